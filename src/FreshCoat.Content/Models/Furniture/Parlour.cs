/*
 * Builds a piano and a fireplace, each from named parts that are gathered into one Model by
 * material. Parts are placed by absolute offsets from the centre of the floor, with the front
 * towards +z, so neighbours fit only because their numbers agree. Side parts are drawn once at
 * positive x and mirrored.
 */
using FreshCoat.Content.Kit;
using FreshCoat.Content.Materials;

namespace FreshCoat.Content.Models.Furniture;

/// <summary>The showpieces of a living room.</summary>
internal static class Parlour
{
    public static Model Piano()
    {
        // The 28 white keys take 28 × 0.0465 = 1.302, which just fits between the cheeks at
        // ±0.655. The black keys use the same pitch, so both rows move together.
        const float KeyPitch = 0.0465f;
        var lacquer = Palette.Glaze(Color.Hex(0x3A2A26));
        var body = Shape.Box(1.45f, 1.2f, 0.34f, 0.012f).At(z: -0.12f);
        var keyBed = Shape.Box(1.45f, 0.09f, 0.28f, 0.012f).At(0, 0.62f, 0.18f);
        var moulding = Shape.Frame(1.25f, 0.3f, 0.02f, bar: 0.025f).At(0, 0.84f, 0.055f);
        var lid = Shape.Box(1.3f, 0.09f, 0.09f, 0.02f).At(0, 0.71f, 0.09f);
        var cheek = Shape.Box(0.07f, 0.08f, 0.27f, 0.015f).At(0.69f, 0.7f, 0.18f);
        var leg = Shape.Box(0.06f, 0.62f, 0.06f).At(0.69f, 0, 0.26f);
        var toe = Shape.Box(0.07f, 0.06f, 0.28f).At(0.69f, 0, 0.18f);
        var whiteKeys = Shape.Block(0.044f, 0.02f, 0.17f).At(0, 0.71f, 0.22f).Row(28, x: KeyPitch);
        // Candidates sit on the 27 joints between white keys, at whole multiples of the pitch.
        // Skipping remainders 2 and 6 leaves groups of two and three, 20 keys in all; i = 0 lies
        // at +13 pitches, i = 26 at -13.
        var blackKeys = Enumerable.Range(0, 27).Where(i => i % 7 is not (2 or 6))
            .Select(i => Shape.Block(0.024f, 0.036f, 0.1f).At((13 - i) * KeyPitch, 0.71f, 0.185f));
        var score = Shape.Block(0.36f, 0.24f, 0.004f).Turned(x: -12).At(0, 0.8f, 0.125f);
        var pedals = Shape.Box(0.035f, 0.015f, 0.1f).At(0, 0.05f, 0.09f).Row(3, x: 0.09f);

        return new Model()
            .AddSolid(lacquer, body, keyBed)
            .Add(lacquer, moulding, lid, (cheek + leg + toe).MirroredX())
            .Add(Palette.Porcelain, whiteKeys, score)
            .Add(Palette.Rubber, blackKeys)
            .Add(Palette.Brass, pedals);
    }

    public static Model Fireplace()
    {
        var mantel = Shape.Box(1.36f, 0.06f, 0.36f, 0.015f).At(y: 1.06f);
        var frieze = Shape.Box(1.24f, 0.22f, 0.29f).At(0, 0.84f, -0.03f);
        // Row spreads evenly about its starting point, so the two wider blocks land at y 0 and
        // 0.73 and the upper one ends level with the shaft at 0.8. Raised by the hearth's 0.04,
        // the pilaster meets the frieze at 0.84.
        var pilaster = Shape.Box(0.19f, 0.8f, 0.29f) + Shape.Box(0.23f, 0.07f, 0.32f).At(y: 0.365f).Row(2, y: 0.73f);
        // As wide as the gap between the pilasters, whose tops it would otherwise share.
        var sootyBack = Shape.Block(0.85f, 0.8f, 0.06f).At(0, 0.04f, -0.145f).Projected().Shaded(0.5f);
        var hearth = Shape.Box(1.36f, 0.04f, 0.46f).At(z: 0.05f);
        var grateBars = Shape.Block(0.015f, 0.18f, 0.015f).At(0, 0.04f, 0.14f).Row(8, x: 0.08f);
        var grateRail = Shape.Box(0.62f, 0.02f, 0.02f).At(0, 0.17f, 0.14f);
        var logs = Shape.Rod(new(-0.25f, 0.1f, -0.05f), new(0.25f, 0.1f, -0.04f), 0.055f)
            + Shape.Rod(new(-0.22f, 0.1f, 0.07f), new(0.24f, 0.1f, 0.06f), 0.05f)
            + Shape.Rod(new(-0.2f, 0.19f, 0.05f), new(0.2f, 0.21f, -0.03f), 0.05f);

        // The solid box ends at z 0.18, while the hearth runs on to 0.28.
        return new Model()
            .Solid(Shape.Box(1.36f, 1.12f, 0.36f))
            .Add(Palette.WhitePaint, mantel, frieze, pilaster.At(0.52f, 0.04f, -0.02f).MirroredX())
            .Add(Outdoors.RedBrick, sootyBack)
            .Add(Palette.Iron, hearth, grateBars, grateRail)
            .Add(Palette.Pine, logs);
    }
}
