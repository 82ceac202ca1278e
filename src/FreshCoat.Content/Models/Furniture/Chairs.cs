/*
 * Builds chairs and stools from shapes placed in floor coordinates, with backs towards -z.
 * DiningChair and OfficeChair also state their solids: UpTo makes one box from the floor to the
 * sitting surface, and the back is passed beside it. The other models here are assembled with Add
 * alone. Parts that come in pairs are drawn at positive x and mirrored.
 */
using FreshCoat.Content.Kit;

namespace FreshCoat.Content.Models.Furniture;

/// <summary>Chairs and stools.</summary>
internal static class Chairs
{
    public static Model DiningChair(Material wood, Material? pad = null)
    {
        var seat = Shape.Box(0.43f, 0.045f, 0.42f, 0.01f).At(y: 0.41f);
        var legs = Shape.Box(0.038f, 0.41f, 0.038f).Corners(0.18f, 0.175f);
        var stretchers = Shape.Block(0.02f, 0.025f, 0.33f).At(0.18f, 0.18f).MirroredX();
        var stiles = Shape.Box(0.038f, 0.46f, 0.032f).At(0.18f).MirroredX();
        var slats = Shape.Box(0.34f, 0.06f, 0.018f).At(y: 0.27f).Row(3, y: 0.115f);
        // The back is tilted while its foot is still at the origin, so it leans from the seat and
        // its foot stays in place.
        var back = (stiles + slats).Turned(x: -7).At(0, 0.43f, -0.175f);

        var cushion = Shape.Rounded(0.38f, 0.035f, 0.36f, 0.017f).At(0, 0.45f, 0.02f);
        var chair = new Model().Add(wood, seat, legs, stretchers, back);
        // The result of Add is dropped here, so this step counts on Add changing the model in
        // place.
        if (pad is not null)
            chair.Add(pad, cushion);
        // The solid ends where the sitter rests: at y = 0.455 on bare wood, or 0.485 with the pad.
        return chair.Solid(UpTo(seat, legs, pad is null ? seat : cushion), back);
    }

    public static Model RockingChair(Material wood)
    {
        var seat = Shape.Slab(0.5f, 0.035f, 0.46f, corner: 0.07f).At(y: 0.39f);
        var cushion = Shape.Cushion(0.42f, 0.07f, 0.38f, 0.02f, 0.012f).At(0, 0.42f, 0.02f);
        var crest = Shape.Box(0.52f, 0.09f, 0.03f, 0.012f).Turned(x: -14).At(0, 0.98f, -0.34f);
        var spindles = Shape.Rod(new(0, 0.41f, -0.19f), new(0, 1, -0.345f), 0.01f).Row(6, x: 0.085f);
        Vector3[] bow = [new(0, 0.13f, -0.52f), new(0, 0.035f, -0.22f), new(0, 0.022f, 0.1f), new(0, 0.09f, 0.4f)];
        var rocker = Shape.Curve(0.02f, bow, steps: 3).At(0.25f);
        var frontLeg = Shape.Rod(new(0.25f, 0.03f, 0.2f), new(0.235f, 0.64f, 0.17f), 0.017f);
        var backLeg = Shape.Rod(new(0.25f, 0.03f, -0.22f), new(0.2f, 0.4f, -0.16f), 0.017f);
        var arm = Shape.Beam(new(0.24f, 0.65f, 0.23f), new(0.225f, 0.65f, -0.26f), 0.06f, 0.024f, 0.008f);

        // Rocker, legs and arm are joined for one side first, so a single mirroring yields a
        // matching pair.
        return new Model()
            .Add(wood, seat, crest, spindles, (rocker + frontLeg + backLeg + arm).MirroredX())
            .Add(Palette.Fabric(Hues.Blush), cushion);
    }

    public static Model OfficeChair(Material cover)
    {
        var seat = Shape.Cushion(0.48f, 0.1f, 0.46f, 0.035f, 0.012f).At(y: 0.42f);
        var back = Shape.Cushion(0.44f, 0.48f, 0.08f, 0.03f, 0.01f).Turned(x: -8).At(0, 0.57f, -0.21f);
        var spine = Shape.Box(0.07f, 0.36f, 0.025f).Turned(x: -8).At(0, 0.42f, -0.24f);
        var column = Shape.Cylinder(0.025f, 0.34f).At(y: 0.09f);
        // The star and the castors must keep the same count of five. Each arm reaches 0.3 from the
        // column and a castor sits at 0.29, under its end.
        var star = Shape.Beam(new(0, 0.12f, 0), new(0, 0.075f, 0.3f), 0.04f, 0.025f).Around(5);
        var castors = Shape.Ball(0.032f).At(y: 0.032f).Around(5, 0.29f);
        var arm = Shape.Tube(0.013f, [new(0.2f, 0.43f, 0), new(0.28f, 0.46f, 0), new(0.28f, 0.66f, 0)]);
        var armrest = Shape.Box(0.06f, 0.025f, 0.26f, 0.01f).At(0.28f, 0.66f);

        // The seat is passed both as outline and as top, so the solid is as wide as the cushion
        // and leaves out the star, arms and castors that stick out beyond it. The castors supply
        // the floor level, 0.
        return new Model()
            .Add(cover, seat, back)
            .Add(Palette.Steel, column, star)
            .Add(Palette.Iron, castors, spine, (arm + armrest).MirroredX())
            .Solid(UpTo(seat, castors, seat), back + spine);
    }

    public static Model BarStool(Material cover)
    {
        var seat = Shape.Cylinder(0.18f, 0.06f, bevel: 0.02f).At(y: 0.68f);
        // Splayed by 8 degrees from 0.12 at the top, the legs are 0.43 lower at the footrest and
        // about 0.06 further out, which matches the ring's radius of 0.18. Changing the splay or
        // the ring's height calls for a new radius.
        var legs = Shape.Leg(0.68f, 0.015f, splay: 8).Around(4, 0.12f);
        var footrest = Shape.Ring(0.18f, 0.016f).At(y: 0.25f);
        return new Model()
            .Add(cover, seat)
            .Add(Palette.Iron, legs, footrest);
    }

    public static Model Pouffe(Material cover)
    {
        // Twelve narrowed balls, about 0.19 wide but set only some 0.07 apart, merge into a ribbed
        // cushion. Their height of about 0.18 above and below the centre puts the base just above
        // the floor, and the button covers the middle where they meet.
        var segments = Shape.Ball(0.17f, sides: 12).Stretched(0.55f, 1.05f, 1).At(y: 0.18f).Around(12, 0.13f);
        var button = Shape.Cylinder(0.1f, 0.03f, bevel: 0.01f).At(y: 0.33f);
        return new Model()
            .Add(cover, segments)
            .Add(Palette.Fabric(Hues.Cream), button);
    }

    /// <summary>The solid under a seat: the seat's outline, from the floor up to the top of what is sat on.</summary>
    private static Shape UpTo(Shape seat, Shape feet, Shape top) => Shape.Span(
        seat.Bounds.Min with { Y = feet.Bounds.Min.Y }, seat.Bounds.Max with { Y = top.Bounds.Max.Y });
}
