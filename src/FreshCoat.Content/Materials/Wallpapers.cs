/*
 * Draws the wallpapers as vector shapes on a canvas of 256 by 256 units. Each design hands its
 * ground colour, the width of a repeat in metres and a print action to Paper, which fills the
 * ground, runs the print and makes a repeating material. Designs with a single motif draw it
 * around (0, 0) and pass it through HalfDrop, which stamps it across the repeat. What is drawn
 * later covers what came before.
 */
using FreshCoat.Content.Kit;
using SkiaSharp;

namespace FreshCoat.Content.Materials;

/// <summary>The wallpaper designs, each one repeat of 256 by 256 units.</summary>
internal static class Wallpapers
{
    /// <summary>
    /// Grows from the origin to a tip 30 units up, so a stamp's place is the foot of the leaf, its
    /// angle the direction and its scale the length.
    /// </summary>
    private const string Leaf = "M0 0Q11 -12 0 -30Q-11 -12 0 0Z";

    public static Material Stripes(Color ground, Color stripe) => Paper(ground, 0.3f, canvas =>
    {
        canvas.Rectangle(stripe, 20, 0, 96, 256);
        canvas.Rectangle(stripe, 176, 0, 6, 256);
        canvas.Rectangle(stripe, 190, 0, 6, 256);
    });

    /// <summary>
    /// Two translucent bands cross in one quarter of the repeat. There the check covers about 70
    /// percent, 1 - 0.55 * 0.55, which gives the third, darker tone of gingham.
    /// </summary>
    public static Material Gingham(Color ground, Color check) => Paper(ground, 0.18f, canvas =>
    {
        canvas.Rectangle(check.WithAlpha(0.45f), 0, 0, 128, 256);
        canvas.Rectangle(check.WithAlpha(0.45f), 0, 0, 256, 128);
    });

    public static Material Dots(Color ground, Color dot) =>
        Paper(ground, 0.2f, HalfDrop(canvas => canvas.Circle(dot, 0, 0, 20)));

    public static Material Chevron(Color ground, Color line) => Paper(ground, 0.32f, canvas =>
    {
        // Lines start at -64, 64 and 192. The first lies above the canvas at its peaks, but its
        // valleys reach down to 32 and continue those that the last line loses at 288.
        for (var y = -64; y <= 256; y += 128)
            canvas.Path(line, $"M-128 {y + 96}L0 {y}L128 {y + 96}L256 {y}L384 {y + 96}", lineWidth: 30);
    });

    /// <summary>
    /// The curve is only the left half of a frame around the small diamond; the stamps to the right
    /// draw the other half.
    /// </summary>
    public static Material Trellis(Color ground, Color line) => Paper(ground, 0.34f, HalfDrop(canvas =>
    {
        canvas.Path(line, "M0 -128C0 -64 -128 -64 -128 0C-128 64 0 64 0 128", lineWidth: 6);
        canvas.Path(line, "M0 -16L10 0L0 16L-10 0Z");
    }));

    public static Material Fans(Color ground, Color line)
    {
        const string Rim = "M-128 0A128 128 0 0 1 128 0";
        // The ribs spring from (0, 128), where the rims of the two fans in the next row meet.
        const string Ribs = "M0 128V-104M0 128Q0 0 -48 -92M0 128Q0 0 48 -92M0 128Q-4 10 -88 -56M0 128Q4 10 88 -56";
        return Paper(ground, 0.36f, HalfDrop(canvas => canvas.Path(line, Rim + Ribs, lineWidth: 3)));
    }

    public static Material Stars(Color ground, Color star) => Paper(ground, 0.45f, HalfDrop(canvas =>
    {
        const string Star = "M0 -20L5.3 -7.3L19 -6.2L8.6 2.8L11.8 16.2L0 9L-11.8 16.2L-8.6 2.8L-19 -6.2L-5.3 -7.3Z";
        canvas.Path(star, Star);
        canvas.Stamp(92, -24, 25, 0.45f, small => small.Path(Hues.White, Star));
        canvas.Circle(Hues.White, -30, 70, 3);
    }));

    public static Material Flowers(Color ground, Color petal, Color leaf) => Paper(ground, 0.42f, HalfDrop(canvas =>
    {
        // The leaves reach 57 units and the petals 30, so the leaves go first and only their tips
        // show around the blossom.
        foreach (var angle in new[] { 50, 170, 280 })
            canvas.Stamp(0, 0, angle, 1.9f, turned => turned.Path(leaf, Leaf));
        for (var i = 0; i < 5; i++)
            canvas.Stamp(0, 0, i * 72, 1, turned => turned.Circle(petal, 0, -17, 13));
        canvas.Circle(Hues.Mustard, 0, 0, 8);
        canvas.Stamp(120, 12, 20, 0.8f, bud => bud.Path(leaf, Leaf));
        canvas.Circle(petal, 131, -16, 7);
    }));

    public static Material Fronds(Color ground, Color leaf)
    {
        return Paper(ground, 0.42f, HalfDrop(canvas => canvas.Stamp(0, 0, 28, 1, Frond)));

        void Frond(SKCanvas canvas)
        {
            canvas.Path(leaf, "M0 85V-60", lineWidth: 2.5f);
            canvas.Stamp(0, -56, 0, 0.9f, tip => tip.Path(leaf, Leaf));
            // Twelve leaves climb the stem from 62 to -48, on alternate sides, shrinking from 1.6
            // to 0.94. Every third is lighter.
            for (var i = 0; i < 12; i++)
            {
                var green = leaf.Shaded(i % 3 == 0 ? 1.12f : 1);
                canvas.Stamp(0, 62 - i * 10, i % 2 == 0 ? 52 : -52, 1.6f - i * 0.06f, side => side.Path(green, Leaf));
            }
        }
    }

    /// <summary>A motif at the corners and in the middle of the repeat.</summary>
    private static Action<SKCanvas> HalfDrop(Action<SKCanvas> motif) => canvas =>
    {
        // Counting by twos through a grid of 5 by 5 hits every second place, like the dark squares
        // of a chessboard: 6 gives (0, 0) and 12 gives (128, 128). Stamps outside the canvas
        // supply the parts that hang over the opposite edge, so a motif may reach up to 256 units
        // from its origin.
        for (var i = 0; i < 25; i += 2)
            canvas.Stamp((i % 5 - 1) * 128, (i / 5 - 1) * 128, 0, 1, motif);
    };

    private static Material Paper(Color ground, float metres, Action<SKCanvas> print)
    {
        return Textures.Drawn(256, 256, Draw, repeats: true).Every(metres);

        void Draw(SKCanvas canvas)
        {
            // The ground comes first and fills the whole canvas, since the print leaves gaps.
            canvas.Rectangle(ground, 0, 0, 256, 256);
            print(canvas);
        }
    }
}
