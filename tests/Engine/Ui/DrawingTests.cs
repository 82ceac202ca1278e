/*
 * Checks what the UI hands to the renderer: the order, colour, clip, size and texture of the quads
 * that UiDrawList builds from the widgets below the root. Most tests add widgets, call Quads and
 * compare the result with numbers worked out from the widget sizes. Others check where text may
 * break, which translation a label shows and that a repeated frame allocates no memory. Square
 * supplies a plain white picture where only geometry matters.
 */
using FreshCoat.Engine.Localization;
using FreshCoat.Engine.Ui;
using FreshCoat.Engine.Ui.Text;
using SkiaSharp;

namespace FreshCoat.Tests.Engine.Ui;

public sealed class DrawingTests : UiTest
{
    [Fact]
    public void QuadsComeByDepthWithInheritedAlphaAndClip()
    {
        var panel = Add(new ClipPanel { Depth = 1, Alpha = 0.5f });
        Add(new Sprite { Picture = Picture.Solid, Color = Color.Black.WithAlpha(0.5f) }, panel);
        Add(new Sprite { Picture = Picture.Solid }, panel, y: 400);
        // Added last but drawn first, because its depth of 0 lies below the panel's 1. The black
        // sprite gets 0.5 * 0.5 = 0.25 alpha from the panel, and the one at y 400 lies outside the
        // clip and yields no quad, which leaves two.
        Add(new Sprite { Picture = Picture.Solid });

        var quads = Quads();
        Assert.Equal([Color.White, Color.Black.WithAlpha(0.25f)], quads.Select(quad => quad.Color));
        Assert.Equal(panel.ScreenArea, quads[1].Clip);
    }

    [Fact]
    public void ADrawingLiesTexelOnPixelAtAnyWindowSize()
    {
        Add(new Sprite { Picture = Square(), Size = new(100, 60) }, x: 10.3f);
        (Display.Current.Width, Display.Current.Height) = (1111, 777);
        // The window height sets the scale: 777 / 1080 is about 0.719, so 100 x 60 units become
        // 71.9 x 43.2 pixels. The texture must be painted at the rounded 72 x 43 and its origin
        // moved to a whole pixel, or sampling would blur it.
        Step();

        var quad = Assert.Single(Quads());
        Assert.Equal((72, 43), (quad.Texture.Width, quad.Texture.Height));
        Assert.Equal(
            (new Vector2(72, 0), new Vector2(0, 43), Vector2.Round(quad.Origin)), (quad.Across, quad.Up, quad.Origin));
    }

    [Fact]
    public void ASlicedSpriteKeepsItsRimAndIsCutAtItsFill()
    {
        var sprite = Add(new Sprite { Picture = Square(border: 10), Size = new(300, 100) });
        Assert.Equal([10, 280, 10], Quads().Take(3).Select(quad => quad.Across.X));

        sprite.Fill = 0.5f;
        // Half of 300 is 150, so each of the three rows keeps its left rim of 10 and 140 of the
        // middle, and the right column disappears. The middle is cut short, not squeezed.
        Assert.Equal([10, 140, 10, 140, 10, 140], Quads().Select(quad => quad.Across.X));
    }

    [Theory]
    [InlineData("Paint the walls and carry the rubbish out of the living room")]
    [InlineData("EINSTELLUNGENÜBERNEHMENUNDSPEICHERN")]
    [InlineData("ทาสีผนังและเก็บขยะในห้องนั่งเล่นให้เรียบร้อย")]
    [InlineData("壁を塗って、リビングルームのゴミを片付けてください。")]
    [InlineData("one\ntwo\n\nthree\nfour")]
    public void TextWrapsAndShrinksToStayInItsLabel(string text)
    {
        var label = Add(new Label { Text = text, FontSize = 60, Size = new(240, 120) });
        var quad = Assert.Single(Quads());
        var texture = (PaintedTexture)quad.Texture;
        // The top byte of a pixel is its alpha, so this keeps the clearly painted pixels. Pixel
        // rows count downwards while UI space counts upwards, hence the subtraction from the
        // texture height.
        var ink = texture.Pixels.ToArray().Index().Where(pixel => pixel.Item >> 24 > 100)
            .Select(pixel => Math.DivRem(pixel.Index, texture.Width))
            .Select(at => quad.Origin + new Vector2(at.Remainder, texture.Height - at.Quotient))
            .ToList();

        // An empty texture would pass the check below without testing anything.
        Assert.True(ink.Count > 100);
        Assert.All(ink, point => Assert.True(label.ScreenArea.Grown(2).Contains(point)));
    }

    [Theory]
    [InlineData("well-kept old  house", "well-|kept |old  |house")]
    [InlineData("「家」を、ショップ。", "「家」|を、|ショッ|プ。")]
    [InlineData("ขยะในห้องและ", "ขยะ|ในห้อง|และ")]
    [InlineData("ประเทศ\u200Bไทย", "ประเทศ|ไทย")]
    [InlineData("설정 적용", "설정 |적용")]
    public void LinesBreakWhereTheScriptAllows(string text, string pieces) =>
        Assert.Equal(pieces, string.Join('|', LineBreaks.Split(text)));

    [Fact]
    public void AKeyedLabelFollowsTheLanguageThenEnglishThenItsKey()
    {
        Translations.Add("English", "en", () => new Dictionary<string, string>
        {
            ["yes"] = "Yes",
            ["no"] = "No",
            ["kept"] = "Kept as {0}",
        });
        Translations.Add(
            "German", "de", () => new Dictionary<string, string> { ["yes"] = "Ja", ["kept"] = "Als {0} behalten" });
        Label[] labels =
        [
            Add(new Label { Key = "yes" }), Add(new Label { Key = "no" }), Add(new Label { Key = "maybe" }),
            Add(new Label { Key = "kept", Arguments = ["a.db"] }),
        ];
        Assert.Equal("Kept as a.db", labels[3].Text);
        // Building the quads here paints the English textures, so that the last assertion can show
        // that a change of language repaints the label.
        var before = Quads();

        Translations.Language = "German";
        // German has no "no", so that label falls back to English, and "maybe" is in neither
        // table, so its key is shown.
        Assert.Equal(["Ja", "No", "maybe", "Als a.db behalten"], labels.Select(label => label.Text));
        Assert.NotSame(before[0].Texture, Quads()[0].Texture);
    }

    [Fact]
    public void AnUnchangedFrameAllocatesNothing()
    {
        Add(new Sprite { Picture = Square(border: 10), Depth = 1 });
        Touchable.On(Add(new Label { Text = "Fresh Coat", Capitals = true, Halo = Color.Black }).Owner);
        MoveTo(Vector2.Zero);
        var list = new UiDrawList();
        // The first build may allocate textures and buffers. Only the second frame, on the same
        // list, is measured, and a new UiDrawList there would itself count as an allocation.
        list.Build();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Step();
        list.Build();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static VectorPicture Square(float border = 0) =>
        new(new Vector2(24), canvas => canvas.Clear(SKColors.White)) { Border = border };
}
