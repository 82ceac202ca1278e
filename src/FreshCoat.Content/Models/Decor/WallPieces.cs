/*
 * Builds wall-hung models by pairing shapes with materials in a fresh Model, with fronts facing
 * +z. Both mirrors hand their pane to LookingGlass for its glaze and sheen, while BookShelf takes
 * the model from Shelf and stands books and a cactus on its board. The clock is modelled lying
 * flat and turned upright at the end. No state is kept between calls.
 */
using FreshCoat.Content.Kit;
using FreshCoat.Content.Models.Furniture;

namespace FreshCoat.Content.Models.Decor;

/// <summary>What hangs on a wall.</summary>
internal static class WallPieces
{
    public static Model Painting(Material picture, Material frame, float width)
    {
        var height = width * 0.75f;
        var moulding = Shape.Frame(width + 0.16f, height + 0.16f, 0.035f, bar: 0.035f, bevel: 0.008f);
        // The frame's opening is 0.09 larger than the picture, so a mount 0.1 larger tucks 0.005
        // behind each bar and leaves no slit.
        var mount = Shape.Block(width + 0.1f, height + 0.1f, 0.02f).At(0, 0.03f, -0.006f);
        var canvas = Shape.Picture(width, height).At(0, 0.08f, 0.008f);

        return new Model()
            .Add(frame, moulding)
            .Add(Palette.Matt(Hues.White), mount)
            .Add(picture, canvas);
    }

    public static Model RoundMirror()
    {
        var rim = Shape.Ring(0.32f, 0.035f).FacingForward();
        return new Model()
            .Add(Palette.Brass, rim)
            .Add(LookingGlass(Shape.Roller(0.32f, 0.012f)));
    }

    public static Model TallMirror()
    {
        var frame = Shape.Extrude(Arch(0.28f), depth: 0.03f, bevel: 0.008f);
        var pane = Shape.Extrude(Arch(0.245f), depth: 0.01f).At(z: 0.014f);

        return new Model()
            .Add(Palette.Oak, frame)
            .Add(LookingGlass(pane));

        // The bottom edge drops with the radius, so two arches differ by the same margin all
        // round: 0.28 and 0.245 leave a 0.035 border at sides, top and bottom.
        static (float, float)[] Arch(float radius) =>
            [(-radius, -0.6f - radius), (radius, -0.6f - radius), .. Outline.Arc(0, 0.1f, radius, 0, 180, steps: 10)];
    }

    public static Model Clock()
    {
        var rim = Shape.Lathe([(0.19f, 0), (0.19f, 0.04f), (0.17f, 0.045f), (0.165f, 0.02f)]);
        var face = Shape.Disc(0.17f).At(y: 0.02f);
        var hourMarks = Shape.Block(0.01f, 0.003f, 0.03f).At(y: 0.021f).Around(12, 0.135f);
        // Marks, hour hand and minute hand are stacked at 0.021, 0.024 and 0.028 so that they
        // don't cut into each other. The hands are shifted before they are turned, which makes
        // them pivot on the clock's centre.
        var hourHand = Shape.Block(0.012f, 0.004f, 0.1f).At(0, 0.024f, -0.035f).Turned(y: -58);
        var minuteHand = Shape.Block(0.008f, 0.004f, 0.14f).At(0, 0.028f, -0.055f).Turned(y: 60);

        return new Model()
            .Add(Palette.Paint(Hues.Teal), rim)
            .Add(Palette.WhitePaint, face)
            .Add(Palette.Iron, hourMarks, hourHand, minuteHand)
            .Turned(x: 90);
    }

    public static Model Shelf(Material wood)
    {
        var board = Shape.Box(0.9f, 0.035f, 0.26f).At(y: 0.18f);
        var bracket = Shape.Tube(0.008f, [new(0, 0.175f, -0.12f), new(0, 0, -0.12f), new(0, 0.175f, 0.09f)]);
        return new Model()
            .AddSolid(wood, board)
            .Add(Palette.Iron, bracket.At(0.32f).MirroredX());
    }

    /// <summary>
    /// The height 0.215 is the top of Shelf's board, 0.18 + 0.035, and must change with it.
    /// </summary>
    public static Model BookShelf() => Shelf(Palette.Walnut)
        .Add(Palette.Tintable, Cabinetry.Books(9, seed: 2).At(0.22f, 0.215f, -0.02f))
        .Add(Plants.Cactus().Scaled(0.7f).At(-0.28f, 0.215f));

    /// <summary>Silvered glass, with a slanting sheen in place of a reflection.</summary>
    private static Model LookingGlass(Shape pane)
    {
        // Brightness swings between 0.8 and 1 and is equal wherever X + Y is equal, which gives
        // diagonal bands.
        var sheened = pane.Shaded(point => 0.9f + 0.1f * MathF.Sin((point.X + point.Y) * 4));
        return new Model().Add(Palette.Glaze(Color.Hex(0xC9E0EA)), sheened);
    }
}
