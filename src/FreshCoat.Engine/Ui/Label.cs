using FreshCoat.Engine.Localization;
using FreshCoat.Engine.Ui.Text;

namespace FreshCoat.Engine.Ui;

/// <summary>A widget that shows a text. The text wraps, and then shrinks, until it fits the widget.</summary>
public sealed class Label : Widget
{
    private string _text = "";
    private TextRequest _request;
    private TextImage? _image;

    /// <summary>What is shown. Setting it drops the <see cref="Key"/>.</summary>
    public string Text
    {
        get => Key is null ? _text : Translations.Get(Key);
        set => (_text, Key) = (value, null);
    }

    /// <summary>A key of the localisation table, whose text is shown in whichever language is current.</summary>
    public string? Key { get; set; }

    /// <summary>The largest size of the letters, in virtual units.</summary>
    public float FontSize { get; set; } = 32;

    public bool Bold { get; set; }

    public bool Capitals { get; set; }

    public bool Wraps { get; set; } = true;

    /// <summary>The <see cref="Spot"/> of the widget that the text keeps to.</summary>
    public Vector2 Align { get; set; } = Spot.Centre;

    /// <summary>The colour of a soft rim around the letters, which keeps them legible on any ground.</summary>
    public Color Halo { get; set; } = Color.Clear;

    internal override void Draw(in Brush brush)
    {
        if (Text is not { Length: > 0 } text)
            return;

        var request = new TextRequest(
            text, Translations.LanguageTag, Bold, Capitals, Wraps, FontSize * brush.PixelsPerUnit, brush.Size, Align);
        if (_image is null || request != _request)
            (_request, _image) = (request, TextImage.For(request));

        if (Halo.A > 0)
            brush.Draw(_image.Halo, _image.Area, Rect.Unit, Halo.WithAlpha(Halo.A * Color.A), _image.Area);
        brush.Draw(_image.Letters, _image.Area, Rect.Unit, Color, _image.Area);
    }
}
