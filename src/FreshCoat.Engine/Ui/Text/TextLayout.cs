/*
 * Finds a font size at which a text fits its box, and the place of each run at that size. The
 * constructor does all of it: it cuts paragraphs into words, shapes them once, wraps and shrinks
 * until Fits agrees, then lets Place fill Runs line by line. Word widths are in font sizes, so a
 * smaller size needs new wrapping but no new shaping.
 */
namespace FreshCoat.Engine.Ui.Text;

/// <summary>A text and the box that it has to fit; sizes are pixels.</summary>
internal readonly record struct TextRequest(
    string Text, string Language, bool Bold, bool Capitals, bool Wraps, float FontSize, Vector2 Box, Vector2 Align);

/// <summary>A text that is shaped, broken into lines and shrunk to fit its box.</summary>
internal sealed class TextLayout
{
    // In font sizes. They are the same for every face, so that a fallback never moves a line.
    private const float LineHeight = 1.3f;
    private const float TightLineHeight = 1.1f;
    private const float Baseline = 1.01f;

    private const float ShrinkStep = 0.96f;
    private const float SmallestSize = 2;

    public TextLayout(TextRequest request)
    {
        var text = request.Capitals ? InCapitals(request.Text, request.Language) : request.Text;
        var paragraphs = text.Replace('\t', ' ').ReplaceLineEndings("\n").Split('\n')
            .Select(paragraph => Words(paragraph, request)).ToList();

        FontSize = request.FontSize;
        var lines = Wrap(paragraphs, request.Box.X / FontSize);
        // Dividing the box by the font size brings it into the words' measure. After 40 come 38.4
        // and about 36.9; at 2 or below the loop gives up, and the text may still overflow.
        while (FontSize > SmallestSize && !Fits(lines, request.Box / FontSize))
        {
            FontSize *= ShrinkStep;
            lines = Wrap(paragraphs, request.Box.X / FontSize);
        }

        var step = LineHeight * FontSize;
        // Align.Y counts upwards: 1 puts the lines at the top, 0 at the bottom. One line at size
        // 20 is 26 high, so in a box of 100 an alignment of 0.5 leaves 37 above it.
        var top = (request.Box.Y - lines.Count * step) * (1 - request.Align.Y);
        var widest = lines.Max(WidthOf) * FontSize;
        var corner = new Vector2((request.Box.X - widest) * request.Align.X, top);
        Bounds = new Rect(corner, corner + new Vector2(widest, lines.Count * step));

        foreach (var (row, line) in lines.Index())
        {
            var x = MathF.Round((request.Box.X - WidthOf(line) * FontSize) * request.Align.X);
            foreach (var word in line)
                x = Place(word, x, MathF.Round(top + row * step + Baseline * FontSize));
        }
    }

    public float FontSize { get; }

    /// <summary>Around all lines, from the top left of the box, y down.</summary>
    public Rect Bounds { get; }

    /// <summary>Each run with its start on the baseline, from the top left of the box, y down.</summary>
    public List<(GlyphRun Run, Vector2 Start)> Runs { get; } = [];

    private static string InCapitals(string text, string language) =>
        (language == "tr" ? text.Replace('i', 'İ').Replace('ı', 'I') : text.Replace("ß", "SS")).ToUpperInvariant();

    private static List<Word> Words(string paragraph, TextRequest request)
    {
        var space = Face.Shape(" ", request.Language, request.Bold)[0].Width;
        return [.. (request.Wraps ? LineBreaks.Split(paragraph) : [paragraph]).Select(piece =>
        {
            var letters = piece.TrimEnd(' ');
            var runs = Face.Shape(letters, request.Language, request.Bold);
            return new Word(runs, runs.Sum(run => run.Width), (piece.Length - letters.Length) * space);
        })];
    }

    private static List<List<Word>> Wrap(List<List<Word>> paragraphs, float width)
    {
        List<List<Word>> lines = [];
        foreach (var paragraph in paragraphs)
        {
            lines.Add([]);
            var used = 0f;
            foreach (var word in paragraph)
            {
                // A word wider than the box still goes on a line that has nothing on it yet, which
                // avoids an empty line before it. A paragraph without words keeps its one empty
                // line.
                if (used > 0 && used + word.Width > width)
                {
                    lines.Add([]);
                    used = 0;
                }

                lines[^1].Add(word);
                used += word.Width + word.SpaceAfter;
            }
        }

        return lines;
    }

    /// <summary>
    /// The last line counts only with the tight height, so two lines need 1.3 + 1.1 = 2.4 font
    /// sizes.
    /// </summary>
    private static bool Fits(List<List<Word>> lines, Vector2 box) =>
        (lines.Count - 1) * LineHeight + TightLineHeight <= box.Y && lines.Max(WidthOf) <= box.X;

    private static float WidthOf(List<Word> line) =>
        line.Count == 0 ? 0 : line.Sum(word => word.Width + word.SpaceAfter) - line[^1].SpaceAfter;

    private float Place(Word word, float x, float baseline)
    {
        foreach (var run in word.Runs)
        {
            Runs.Add((run, new Vector2(x, baseline)));
            x += run.Width * FontSize;
        }

        return x + word.SpaceAfter * FontSize;
    }

    private sealed record Word(List<GlyphRun> Runs, float Width, float SpaceAfter);
}
