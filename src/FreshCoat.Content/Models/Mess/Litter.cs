/*
 * Builds the models of household rubbish: bottles, cups, cartons, boxes, bags and a heap that
 * combines several of them. Each public method makes a new Model from Kit shapes. Printed and
 * coloured parts share the white Print material and carry their colour as a tint, while glass and
 * sacks have materials of their own. Labels and bands lie a millimetre or more outside the surface
 * that they cover, so that the two don't coincide; keep such gaps when sizes change.
 */
using FreshCoat.Content.Kit;

namespace FreshCoat.Content.Models.Mess;

/// <summary>Household rubbish.</summary>
internal static class Litter
{
    private static readonly Material Print = Palette.Matt(Color.White);
    private static readonly Color Cardboard = Color.Hex(0xC29A62);

    /// <summary>
    /// The profile's heights are fractions of the height, but the neck's radii of 0.017 and 0.016
    /// are fixed, so radius * 0.8f should stay above them. With a height of 0.34 the label runs
    /// from 0.051 to 0.153, below the shoulder at 0.187.
    /// </summary>
    public static Model GlassBottle(uint glass, Color paper, float height, float radius)
    {
        var bottle = Shape.Lathe(
            [
                (0, 0), (radius, 0), (radius, height * 0.55f), (radius * 0.8f, height * 0.66f),
                (0.017f, height * 0.78f), (0.016f, height), (0, height),
            ]);
        // The bands have as many sides as the glass, so that their flats lie outside its own everywhere.
        var sides = Shape.SidesFor(radius);
        var label = Band(radius, height * 0.15f, height * 0.3f, paper, sides);
        // Band adds 0.001 itself, so the stripe lies at radius + 0.002, in front of the label at
        // radius + 0.001.
        var stripe = Band(radius + 0.001f, height * 0.25f, height * 0.08f, Hues.Wine, sides);
        var foil = Band(0.018f, height * 0.88f, height * 0.12f, Hues.Mustard, sides);

        return new Model()
            .Add(Palette.Glaze(Color.Hex(glass)), bottle)
            .Add(Print, label, stripe, foil);
    }

    /// <summary>A green bottle broken on the floor: a few flat slivers round where it fell.</summary>
    public static Model Shards()
    {
        const float Thickness = 0.004f;
        (float X, float Z, float Turn, float Size)[] pieces =
        [
            (0, 0, 0, 1), (0.09f, 0.05f, 70, 0.7f), (-0.08f, 0.07f, 150, 0.8f), (0.05f, -0.09f, 230, 0.6f),
            (-0.11f, -0.04f, 300, 0.5f), (0.16f, -0.02f, 110, 0.4f),
        ];
        // The slivers are cut upright and turned 90 degrees about X to lie flat. Lifting them by
        // half their thickness puts their underside on the floor.
        var glass = Shape.Join(pieces.Select(piece => Shape
            .Extrude([(0, 0), (0.06f * piece.Size, 0.012f), (0.02f * piece.Size, 0.05f * piece.Size)], Thickness)
            .Turned(x: 90, y: piece.Turn).At(piece.X, Thickness / 2, piece.Z)));
        return new Model().Add(Palette.Glaze(Color.Hex(0x2F6B3C)), glass);
    }

    public static Model PlasticBottle()
    {
        var bottle = Shape.Lathe(
            [
                (0, 0), (0.05f, 0), (0.05f, 0.08f), (0.043f, 0.1f),
                (0.05f, 0.12f), (0.05f, 0.23f), (0.018f, 0.31f), (0, 0.31f),
            ]);
        var label = Band(0.054f, 0.14f, 0.075f, Hues.Red, Shape.SidesFor(0.05f));
        var cap = Shape.Cylinder(0.02f, 0.025f).At(y: 0.305f).Tinted(Hues.Navy);
        return new Model()
            .Add(Palette.Glaze(Color.Hex(0xB5DCEA)), bottle.Roughened(0.003f))
            .Add(Print, label, cap);
    }

    public static Model Cup()
    {
        var cup = Shape.Cone(0.04f, 0.058f, 0.17f).Tinted(Hues.White);
        var sleeve = Shape.Cone(0.047f, 0.054f, 0.07f).At(y: 0.05f).Tinted(Hues.Tan);
        var lid = Shape.Cone(0.062f, 0.052f, 0.016f).At(y: 0.168f).Tinted(Hues.Charcoal);
        return new Model().Add(Print, cup, sleeve, lid, Straw(y: 0.18f));
    }

    public static Model JuiceCarton()
    {
        var carton = Shape.Box(0.11f, 0.22f, 0.075f).Tinted(Color.Hex(0xF7D96B));
        var band = Shape.Box(0.112f, 0.05f, 0.077f).Tinted(Hues.Leaf);
        var orange = Shape.Roller(0.036f, 0.079f).At(y: 0.125f).Tinted(Hues.Orange);
        return new Model().Add(Print, carton, band, orange, Straw(y: 0.22f));
    }

    public static Model MilkCarton()
    {
        var carton = Shape.Extrude(
            [
                (-0.045f, 0), (0.045f, 0), (0.045f, 0.2f), (0.004f, 0.24f),
                (0.004f, 0.26f), (-0.004f, 0.26f), (-0.004f, 0.24f), (-0.045f, 0.2f),
            ],
            depth: 0.09f);
        var band = Shape.Block(0.092f, 0.08f, 0.092f).At(y: 0.02f).Tinted(Hues.Sky.Shaded(0.85f));
        var badge = Shape.Roller(0.024f, 0.093f).At(y: 0.145f).Around(2).Tinted(Hues.Navy);
        return new Model().Add(Print, carton.Tinted(Hues.White), band, badge);
    }

    public static Model NoodleBox()
    {
        var box = Shape.Block(0.11f, 0.14f, 0.1f).Tapered(1.35f).Tinted(Hues.White);
        // The box widens by 1.35 over its height, so it is 0.121 wide where the band starts and
        // about 0.135 where it ends. The band goes from 0.124 to about 0.138 and stays just
        // outside.
        var band = Shape.Block(0.124f, 0.05f, 0.113f).Tapered(1.11f).At(y: 0.04f).Tinted(Hues.Red);
        var flaps = Shape.Block(0.14f, 0.055f, 0.003f)
            .Turned(x: 35).At(y: 0.14f, z: 0.066f).MirroredZ().Tinted(Hues.Cream);
        var noodles = Shape.Ball(0.06f)
            .Roughened(0.008f).Stretched(y: 0.35f).At(y: 0.14f).Tinted(Hues.Mustard);
        var chopstick = Shape.Rod(new(0, 0.1f, 0), new(0.06f, 0.26f, 0), 0.004f).Tinted(Hues.Sand);

        return new Model().Add(Print, box, band, flaps, noodles, chopstick.Row(2, z: 0.02f));
    }

    public static Model PizzaBox()
    {
        var box = Shape.Box(0.38f, 0.04f, 0.38f).Tinted(Hues.Cream.Shaded(0.95f));
        var sauce = Shape.Disc(0.14f).Tinted(Hues.Red);
        var cheese = Shape.Disc(0.115f).At(y: 0.001f).Tinted(Hues.Mustard);
        var salami = Shape.Disc(0.02f).At(y: 0.002f).Around(5, 0.07f).Tinted(Hues.Red);
        var borders = Shape.Block(0.34f, 0.001f, 0.018f).At(z: 0.165f).MirroredZ().Tinted(Hues.Leaf);
        var picture = (sauce + cheese + salami + borders).At(y: 0.021f);
        // The picture lies 0.021 from the origin. The first turn stands it up, the mirror adds its
        // twin, and the second turn lays both flat again, one above and one below. Raised by 0.02,
        // half the box's height, they end at 0.041 and -0.001, a millimetre outside the lid and
        // the bottom.
        var onLidAndBottom = picture.Turned(x: 90).MirroredZ().Turned(x: 90).At(y: 0.02f);

        return new Model().Add(Print, box, onLidAndBottom);
    }

    public static Model TapedBox(float scale)
    {
        var box = Shape.Box(0.42f, 0.27f, 0.32f, 0.008f).Roughened(0.004f).Tinted(Cardboard);
        var tape = Shape.Block(0.432f, 0.282f, 0.06f).At(y: -0.006f).Tinted(Hues.Sand);
        var label = Shape.Block(0.12f, 0.08f, 0.332f).At(0.1f, 0.12f).Tinted(Hues.White);
        return new Model().Add(Print, box, tape, label).Scaled(scale);
    }

    public static Model OpenBox(float scale)
    {
        // With four sides the radius is measured to the corners: 0.24 gives walls about 0.339 wide
        // and 0.17 from the middle, which is why the flaps are 0.335 wide and hinged at 0.168. The
        // shade grows from 0.8 at the floor to about 0.98 at the rim.
        var box = Shape.Lathe(
            [(0, 0), (0.24f, 0), (0.24f, 0.26f), (0.232f, 0.26f), (0.232f, 0.01f), (0, 0.01f)],
            sides: 4).Faceted().Tinted(point => Cardboard.Shaded(0.8f + point.Y * 0.7f));
        var flap = Shape.Block(0.335f, 0.13f, 0.006f).Tinted(Cardboard);
        var flaps = Shape.Many(4, i => flap.Turned(x: 55 + i * 27).At(y: 0.26f, z: 0.168f).Turned(y: i * 90));
        return new Model().Add(Print, box, flaps, Paper(seed: 1).At(0.05f, 0.07f)).Scaled(scale);
    }

    public static Model Bag(Color color, float scale, int seed = 0)
    {
        var sack = Shape.Lathe(
            [
                (0, 0), (0.17f, 0.015f), (0.24f, 0.13f), (0.23f, 0.27f),
                (0.13f, 0.39f), (0.03f, 0.45f), (0.075f, 0.54f), (0, 0.5f),
            ]);
        // The height must match the waist of the profile, where the radius is 0.03 at 0.45.
        var tie = Shape.Ring(0.04f, 0.02f).At(y: 0.45f).Tinted(Hues.Mustard);
        return new Model()
            .Add(Palette.Paint(color), sack.Roughened(0.018f, seed).Faceted())
            .Add(Print, tie)
            .Scaled(scale);
    }

    public static Model Heap()
    {
        var bigBag = Bag(Hues.Charcoal, 1.1f, seed: 1).Turned(z: 10).At(-0.15f, 0, 0.12f);
        var greenBag = Bag(Hues.Forest, 0.9f, seed: 2).Turned(x: 14).At(0.27f, 0, 0.22f);
        var fallenBag = Bag(Hues.Charcoal, 0.8f, seed: 3).Turned(x: -62).At(0.08f, 0.14f, -0.05f);
        var box = TapedBox(0.8f).Turned(y: 25).At(-0.35f, 0, -0.25f);
        var bottle = GlassBottle(0x2F6B3C, Hues.Cream, 0.3f, 0.04f).Turned(x: 90, y: 70).At(0.25f, 0.04f, -0.36f);
        var cup = Cup().Turned(z: 84).At(-0.3f, 0.04f, 0.46f);
        // Each paper is moved out along Z first and turned afterwards, so the turn carries it
        // round the heap in steps of 63 degrees rather than spinning it in place.
        var papers = Shape.Many(6, i => Paper(i).At(y: 0.04f, z: 0.44f + 0.1f * Noise.Hash(i)).Turned(y: i * 63));

        return new Model()
            .Add(bigBag, greenBag, fallenBag, box, bottle, cup)
            .Add(Print, papers)
            .Solid(Shape.Box(0.85f, 0.5f, 0.85f));
    }

    private static Shape Paper(int seed) =>
        Shape.Ball(0.055f, 5).Roughened(0.014f, seed).Faceted().Tinted(seed % 3 == 0 ? Hues.Sand : Hues.White);

    private static Shape Straw(float y) =>
        Shape.Tube(0.005f, [new(0.015f, y, 0), new(0.02f, y + 0.05f, 0), new(0.055f, y + 0.07f, 0)], 4)
            .Tinted(Hues.Red);

    /// <summary>
    /// Takes the radius of the surface to cover, not the band's own, and makes an open strip
    /// without ends.
    /// </summary>
    private static Shape Band(float radius, float y, float height, Color color, int sides) =>
        Shape.Lathe([(radius + 0.001f, y), (radius + 0.001f, y + height)], sides).Tinted(color);
}
