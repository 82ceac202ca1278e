using System.Reflection;
using FreshCoat.Content.Screens.Kit;
using SkiaSharp;

namespace FreshCoat.Desktop.Icon;

/// <summary>The game's icon, drawn once as SVG: on the window, and in the icon files of the published builds.</summary>
public static class GameIcon
{
    /// <summary>The file name, without an extension, of the icon's files beside the program.</summary>
    public const string Name = "fresh-coat";

    /// <summary>The icon on a square of <paramref name="side"/> pixels, as unpremultiplied RGBA.</summary>
    public static SKBitmap Draw(int side) => Drawings.Rasterize(Svg.Value, side);

    private static readonly Lazy<string> Svg = new(() =>
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream($"{Name}.svg")
            ?? throw new InvalidOperationException("The game's icon is not in the program.");
        return new StreamReader(stream).ReadToEnd();
    });
}
