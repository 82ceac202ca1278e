using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using FreshCoat.Engine.Ui;
using SkiaSharp;
using Svg.Skia;

namespace FreshCoat.Content.Screens.Kit;

/// <summary>The SVG files of the screens, and the atlases that sprite keys point into.</summary>
public static partial class Drawings
{
    private const string Folder = "Drawings/";

    private static readonly ConcurrentDictionary<string, Picture> Loaded = [];
    private static readonly ConcurrentDictionary<string, Lazy<SKSvg>> Parsed = [];
    private static readonly Lock Parser = new();

    /// <summary>Every SVG file, by its name without the extension.</summary>
    public static Atlas Icons => Atlas.Named(nameof(Icons));

    /// <summary>The pictures of what the shop sells.</summary>
    public static Atlas Goods => Atlas.Named(nameof(Goods));

    /// <summary>The pictures of the houses.</summary>
    public static Atlas Houses => Atlas.Named(nameof(Houses));

    public static void Register()
    {
        foreach (var name in EmbeddedFiles.NamesIn(Folder))
            Icons.Add(name, () => Loaded.GetOrAdd(name, Load));
        foreach (var atlas in (Atlas[])[Icons, Goods, Houses])
            Assets.AddTemplate($"Templates/{atlas.Name}", atlas.Build);
    }

    /// <summary>Parses every drawing now; the first alone takes a fifth of a second.</summary>
    public static void WarmUp()
    {
        foreach (var name in EmbeddedFiles.NamesIn(Folder).OrderByDescending(name => name is "loader" or "logo"))
            SvgOf(name);
    }

    // Parsing is slow and only drawing needs it, so the size is read from the text.
    private static Picture Load(string name)
    {
        var box = ViewBox().Match(EmbeddedFiles.Read(Folder + name)).Groups;
        var size = new Vector2(Number(box["width"]), Number(box["height"]));
        return new VectorPicture(size, canvas =>
        {
            var picture = SvgOf(name).Picture ?? throw new InvalidDataException($"The drawing \"{name}\" is empty.");
            canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        });

        static float Number(Group group) => float.Parse(group.Value, CultureInfo.InvariantCulture);
    }

    /// <summary>Draws an SVG text on a square of <paramref name="side"/> pixels, as unpremultiplied RGBA.</summary>
    public static SKBitmap Rasterize(string text, int side)
    {
        using var svg = Parse(text);
        var picture = svg.Picture ?? throw new InvalidDataException("The drawing is empty.");
        using var drawn = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(drawn))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(side / picture.CullRect.Width, side / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }

        // Icon files and windows want straight alpha.
        var plain = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var pixels = drawn.PeekPixels();
        pixels.ReadPixels(plain.Info, plain.GetPixels(), plain.RowBytes, 0, 0);
        return plain;
    }

    private static SKSvg SvgOf(string name) =>
        Parsed.GetOrAdd(name, new Lazy<SKSvg>(() => Parse(EmbeddedFiles.Read(Folder + name)))).Value;

    private static SKSvg Parse(string text)
    {
        lock (Parser)
            return SKSvg.CreateFromSvg(text);
    }

    [GeneratedRegex("""viewBox="\S+ \S+ (?<width>[\d.]+) (?<height>[\d.]+)""")]
    private static partial Regex ViewBox();
}
