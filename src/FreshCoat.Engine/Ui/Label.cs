using System.Globalization;
using FreshCoat.Engine.Localization;
using FreshCoat.Engine.Ui.Text;

namespace FreshCoat.Engine.Ui;

/// <summary>A widget that shows a text. The text wraps, and then shrinks, until it fits the widget.</summary>
public sealed class Label : Widget
{
    private string _text = "";
    private string? _key;
    private object[]? _arguments;
    private string? _formattedIn;
    private string _formatted = "";
    private TextRequest _request;
    private TextImage? _image;

    /// <summary>What is shown. Setting it drops the <see cref="Key"/>.</summary>
    public string Text
    {
        get => _key is null ? _text : _arguments is null ? Translations.Get(_key) : Formatted(_key, _arguments);
        set => (_text, Key, Arguments) = (value, null, null);
    }

    /// <summary>A key of the localisation table, whose text is shown in whichever language is current.</summary>
    public string? Key { get => _key; set => (_key, _formattedIn) = (value, null); }

    /// <summary>What fills the placeholders of the <see cref="Key"/>'s text, such as {0}.</summary>
    public object[]? Arguments { get => _arguments; set => (_arguments, _formattedIn) = (value, null); }

    /// <summary>The largest size of the letters, in virtual units.</summary>
    public float FontSize { get; set; } = 32;

    public bool Bold { get; set; }

    public bool Capitals { get; set; }

    public bool Wraps { get; set; } = true;

    /// <summary>The <see cref="Spot"/> of the widget that the text keeps to.</summary>
    public Vector2 Align { get; set; } = Spot.Centre;

    /// <summary>The colour of a soft rim around the letters, which keeps them legible on any ground.</summary>
    public Color Halo { get; set; } = Color.Clear;

    // Formatted once a language, since the text is read at every frame.
    private string Formatted(string key, object[] arguments)
    {
        if (_formattedIn != Translations.Language)
        {
            _formatted = string.Format(CultureInfo.InvariantCulture, Translations.Get(key), arguments);
            _formattedIn = Translations.Language;
        }

        return _formatted;
    }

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
