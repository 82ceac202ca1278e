/*
 * Turns text into positioned glyphs for TextLayout. Shape walks through the text, asks For which
 * face suits a character, and closes a run whenever the face changes. For tries the preferred
 * regular or bold face first and otherwise asks the system for a match, remembering the answer.
 * Faces are shared through Loaded, and glyph places are divided by the shaping size, so that a run
 * can be used at another font size without shaping it again.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace FreshCoat.Engine.Ui.Text;

/// <summary>
/// Glyphs of one face in a row; distances are in font sizes, from the start of the run on the baseline.
/// </summary>
internal sealed record GlyphRun(Face Face, ushort[] Glyphs, SKPoint[] Places, float Width);

/// <summary>One of the system's typefaces, ready to shape text.</summary>
internal sealed class Face
{
    private const float ShapingSize = 512;

    private static readonly string[] Families = ["Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans"];
    /// <summary>
    /// Keyed by family and weight, so that typefaces found by different routes end in one Face.
    /// Shape compares faces by reference and would otherwise split runs needlessly.
    /// </summary>
    private static readonly ConcurrentDictionary<(string Family, bool Bold), Face> Loaded = [];
    private static readonly ConcurrentDictionary<(Rune Character, string Language, bool Bold), Face> Fallbacks = [];
    private static readonly Lazy<Face> Regular = new(() => Preferred(bold: false));
    private static readonly Lazy<Face> Heavy = new(() => Preferred(bold: true));

    private readonly SKShaper _shaper;
    private readonly SKFont _font;

    private Face(SKTypeface typeface) =>
        (Typeface, _shaper, _font) = (typeface, new SKShaper(typeface), new SKFont(typeface, ShapingSize));

    public SKTypeface Typeface { get; }

    /// <summary>Shapes a text, changing the face wherever the preferred one lacks a character.</summary>
    public static List<GlyphRun> Shape(string text, string language, bool bold)
    {
        List<GlyphRun> runs = [];
        Face? face = null;
        var (start, end) = (0, 0);
        foreach (var character in text.EnumerateRunes())
        {
            // A combining mark or joiner stays with the face of the character before it, because
            // shaping can set it on its base only within one run. Only at the start of a text does
            // it choose a face itself.
            var isMark = Rune.GetUnicodeCategory(character) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;
            var wanted = isMark && face is not null ? face : For(character, language, bold);
            if (face is not null && wanted != face)
            {
                runs.Add(face.Shape(text[start..end]));
                start = end;
            }

            (face, end) = (wanted, end + character.Utf16SequenceLength);
        }

        // An empty text never sets a face and gives an empty list.
        if (face is not null)
            runs.Add(face.Shape(text[start..]));
        return runs;
    }

    private static Face For(Rune character, string language, bool bold)
    {
        var preferred = (bold ? Heavy : Regular).Value;
        if (preferred._font.ContainsGlyph(character.Value))
            return preferred;

        // The answer is kept per character even when no match is found; the preferred face then
        // stands in, and the system is not searched again.
        return Fallbacks.GetOrAdd((character, language, bold), _ =>
        {
            // A family that is made for the script looks better beside the preferred one than the system's first
            // choice.
            var family = LineBreaks.IsThai(character.Value) ? "Noto Sans Thai" : Families[0];
            // The tag steers which regional shapes the system prefers. U+4E2D is asked for as
            // zh-CN when the language is en, but as ja when it is ja.
            var tag = language is "ja" or "ko" || character.Value < 0x2E80 ? language : "zh-CN";
            var match = SKFontManager.Default.MatchCharacter(family, StyleOf(bold), [tag], character.Value);
            return match is null ? preferred : Of(match, bold);
        });
    }

    private static SKFontStyle StyleOf(bool bold) => bold ? SKFontStyle.Bold : SKFontStyle.Normal;

    private static Face Preferred(bool bold) => Of(
        Families.Select(family => SKFontManager.Default.MatchFamily(family, StyleOf(bold))).OfType<SKTypeface>()
            .FirstOrDefault() ?? SKTypeface.Default,
        bold);

    private static Face Of(SKTypeface typeface, bool bold) =>
        Loaded.GetOrAdd((typeface.FamilyName, bold), _ => new Face(typeface));

    private GlyphRun Shape(string text)
    {
        var shaped = _shaper.Shape(text, _font);
        return new GlyphRun(
            this, [.. shaped.Codepoints.Select(glyph => (ushort)glyph)],
            [.. shaped.Points.Select(point => new SKPoint(point.X / ShapingSize, point.Y / ShapingSize))],
            shaped.Width / ShapingSize);
    }
}
