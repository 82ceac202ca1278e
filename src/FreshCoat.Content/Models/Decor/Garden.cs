/*
 * Models yard pieces out of simple solids whose sizes and positions are written out as numbers.
 * Each method shapes its parts around the origin, with the ground at y = 0, and then groups them
 * by material in a new Model. Nothing is kept between calls. Parts meet only because their numbers
 * agree, so a changed height or radius has to be carried through to its neighbours in the same
 * method.
 */
using FreshCoat.Content.Kit;
using FreshCoat.Content.Materials;

namespace FreshCoat.Content.Models.Decor;

/// <summary>Paving and ornaments for the yard.</summary>
internal static class Garden
{
    /// <summary>
    /// The shift by half of 1.2 puts a corner of the slab at the origin, so it covers 0 to 1.2
    /// along x and z.
    /// </summary>
    public static Model Paving(Material stone) => new Model()
        .Add(stone, Shape.Box(1.2f, 0.04f, 1.2f, 0.01f).At(0.6f, 0, 0.6f).Projected());

    public static Model Decking()
    {
        var boards = Shape.Box(2, 0.025f, 0.188f).At(y: 0.045f).Row(10, z: 0.2f);
        // Boards 0.188 deep, set 0.2 apart, leave gaps of 0.012. This darkened block shows through
        // them, and its height is the height at which the boards lie.
        var underside = Shape.Block(1.96f, 0.045f, 1.96f).Shaded(0.5f);
        return new Model().Add(Palette.Teak, boards, underside);
    }

    public static Model Kennel()
    {
        var walls = Shape.Extrude([(-0.36f, 0), (0.36f, 0), (0.36f, 0.55f), (0, 0.85f), (-0.36f, 0.55f)], depth: 0.85f);
        // The underside falls a little less steeply than the gable: at x = 0.36 it is at about
        // 0.553, just above the wall's 0.55, so the wall does not poke through.
        var roof = Shape.Extrude(
            [(-0.46f, 0.47f), (0, 0.85f), (0.46f, 0.47f), (0.48f, 0.51f), (0, 0.91f), (-0.48f, 0.51f)], depth: 1);
        var doorway = Shape.Extrude([(-0.16f, 0.03f), (0.16f, 0.03f), .. Outline.Arc(0, 0.34f, 0.16f, 0, 180)], 0.01f);
        var bowl = Shape.Lathe([(0.11f, 0), (0.085f, 0.06f), (0.075f, 0.06f), (0, 0.02f)])
            .At(0.27f, 0, 0.6f);

        return new Model()
            .Add(Outdoors.Siding(Hues.Sky), walls.Projected())
            .Add(Palette.Paint(Hues.Red), roof, bowl)
            .Add(Palette.Rubber, doorway.At(z: 0.426f));
    }

    public static Model Gnome()
    {
        // White, so that the tints below decide the colour of each part.
        var glaze = Palette.Glaze(Color.White);
        var coat = Shape.Lathe([(0.09f, 0.03f), (0.105f, 0.1f), (0.06f, 0.24f)]);
        var boots = Shape.Ball(0.04f).Stretched(z: 1.6f).At(0.045f, 0.035f, 0.05f).MirroredX();
        var head = Shape.Ball(0.065f).At(y: 0.27f);
        var nose = Shape.Ball(0.019f).At(0, 0.272f, 0.068f);
        var hands = Shape.Ball(0.025f).At(0.1f, 0.14f, 0.03f).MirroredX();
        var beard = Shape.Cone(0, 0.058f, 0.15f).Turned(x: -14).At(0, 0.115f, 0.085f);
        var hat = Shape.Cone(0.072f, 0, 0.2f).Turned(x: -10).At(y: 0.295f);

        return new Model()
            .Add(glaze, coat.Tinted(Hues.Navy.Shaded(1.5f)), boots.Tinted(Hues.Charcoal))
            .Add(glaze, (head + nose + hands).Tinted(Color.Hex(0xF0BFA0)))
            .Add(glaze, beard.Tinted(Hues.White), hat.Tinted(Hues.Red));
    }

    public static Model Fountain()
    {
        var basin = Shape.Lathe(
            [(0.62f, 0), (0.6f, 0.26f), (0.65f, 0.28f), (0.65f, 0.34f), (0.53f, 0.34f), (0.52f, 0.2f)]);
        var tier = Shape.Lathe(
            [
                (0.14f, 0.2f), (0.07f, 0.36f), (0.09f, 0.66f), (0.3f, 0.78f), (0.33f, 0.85f),
                (0.28f, 0.85f), (0.05f, 0.8f), (0.04f, 1), (0.08f, 1.07f), (0, 1.18f),
            ]);
        // Each disc is wider than the bowl at its height, so its edge is buried in the concrete:
        // the basin is about 0.526 wide inside at 0.28, against a disc of 0.54.
        var pools = Shape.Disc(0.54f).At(y: 0.28f) + Shape.Disc(0.28f).At(y: 0.84f);
        var trickle = Shape.Curve(
            0.008f, [new(0, 0.85f, 0.3f), new(0, 0.76f, 0.38f), new(0, 0.28f, 0.43f)], 3);

        return new Model()
            .Add(Palette.Concrete, basin, tier)
            .Add(Palette.Glaze(Color.Hex(0x6DB8D6)), pools, trickle.Around(6));
    }
}
