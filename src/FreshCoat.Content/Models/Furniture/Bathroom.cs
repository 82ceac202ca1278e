/*
 * Builds bathroom fittings, with backs towards -z, from materials passed in by the caller or taken
 * from the palette. Vanity and MirrorCabinet take a Cabinetry and let it make the carcass, drawers
 * or shelves, then add their own parts around these. Tap and Bowl return bare shapes, so the
 * caller picks material and position; Tap is also used by Baths. Parts are stacked by matching
 * heights written as numbers, so a change to one part has to be carried to those resting on it.
 */
using FreshCoat.Content.Kit;

namespace FreshCoat.Content.Models.Furniture;

/// <summary>Basins, toilets and the small things of a bathroom.</summary>
internal static class Bathroom
{
    public static Model Toilet(Material ceramic, Material seat, Material metal)
    {
        // Lathe points are a radius and a height. The last one has radius 0, which closes the pan
        // at y = 0.39, and the stretch then makes the round plan oval.
        var pan = Shape.Lathe(
            [(0.13f, 0), (0.105f, 0.06f), (0.11f, 0.17f), (0.17f, 0.29f), (0.185f, 0.39f), (0, 0.39f)])
                .Stretched(z: 1.3f).At(z: 0.1f);
        // The two discs land at y = 0.3915 and 0.4145; being 0.02 thick, they rest just above the
        // pan and leave a 0.003 slit between seat and lid.
        var seatAndLid = Shape.Cylinder(0.19f, 0.02f, 0.007f)
            .At(y: 0.403f).Row(2, y: 0.023f).Stretched(z: 1.27f).At(z: 0.1f);
        var trap = Shape.Rounded(0.24f, 0.39f, 0.3f, 0.04f).At(z: -0.14f);
        var cistern = Shape.Rounded(0.39f, 0.38f, 0.18f, 0.035f).At(0, 0.38f, -0.23f);
        var cisternLid = Shape.Slab(0.41f, 0.035f, 0.2f, corner: 0.04f, bevel: 0.01f).At(0, 0.75f, -0.225f);
        var button = Shape.Cylinder(0.025f, 0.008f).At(0, 0.785f, -0.225f);

        return new Model()
            .Add(ceramic, pan, trap, cistern, cisternLid)
            .Add(seat, seatAndLid)
            .Add(metal, button);
    }

    public static Model Washbasin(Material ceramic, Material metal)
    {
        var pedestal = Shape.Lathe([(0.13f, 0), (0.085f, 0.08f), (0.075f, 0.55f), (0.11f, 0.68f)])
            .At(z: -0.04f);
        var bowl = Bowl(0.23f, 0.19f).Stretched(x: 1.25f).At(0, 0.65f, 0.02f);
        var ledge = Shape.Rounded(0.5f, 0.09f, 0.12f, 0.025f).At(0, 0.755f, -0.19f);
        var tap = Tap(0.12f).At(0, 0.845f, -0.2f);
        // Bowl's inner floor is at a fifth of its height, here 0.65 + 0.038 = 0.688, so the
        // plughole lies 0.002 above it.
        var plughole = Shape.Disc(0.022f).At(0, 0.69f, 0.02f);

        return new Model()
            .Add(ceramic, pedestal, bowl, ledge)
            .Add(metal, tap, plughole);
    }

    public static Model Vanity(Cabinetry style)
    {
        var top = Shape.Box(0.94f, 0.03f, 0.5f).At(y: 0.7f);
        var drawers = style.Drawers(0.86f, 0.46f, rows: 2).At(0, 0.02f, 0.23f);
        // The drawers are added before the move and so travel with the body; their own z = 0.23 is
        // half its depth, where Body puts its front.
        var cabinet = style.Body(0.9f, 0.5f, 0.46f).Add(drawers).At(0, 0.2f, -0.01f);
        var legs = Shape.Leg(0.2f, 0.018f).Corners(0.4f, 0.18f);

        return new Model()
            .AddSolid(Palette.Stone(Hues.White), top)
            .Add(cabinet)
            .Add(Palette.Brass, legs, Tap(0.24f).At(0, 0.73f, -0.2f))
            .AddSolid(Palette.Porcelain, Bowl(0.19f, 0.12f).At(0, 0.73f, 0.03f));
    }

    public static Model TowelRail(Color color)
    {
        var uprights = Shape.Cylinder(0.014f, 0.8f).At(0.24f).MirroredX();
        // Seven rungs centred on y = 0.4 run from 0.07 to 0.73, within the 0.8 tall uprights.
        var rungs = Shape.Crossbar(0.48f, 0.01f).At(y: 0.4f).Row(7, y: 0.11f);
        var brackets = Shape.Rod(new(0.24f, 0.4f, 0), new(0.24f, 0.4f, -0.06f), 0.012f)
            .Row(2, y: 0.6f).MirroredX();
        var towel = Shape.Rounded(0.32f, 0.44f, 0.05f, 0.02f).At(y: 0.21f);
        // The stripes are a little wider and deeper than the towel, so they show on its surface
        // instead of being buried in it.
        var stripes = Shape.Box(0.322f, 0.025f, 0.053f).At(y: 0.29f).Row(2, y: 0.05f);

        return new Model()
            .Add(Palette.Steel, uprights, rungs, brackets)
            .Add(Palette.Fabric(color), towel)
            .Add(Palette.Fabric(Hues.White), stripes);
    }

    public static Model MirrorCabinet(Cabinetry style)
    {
        Color[] labels = [Hues.Teal, Hues.Blush, Hues.White];
        // Shading comes after the move and so reads final heights: from about 0.85 at y = 0.16 to
        // 0.99 at 0.62.
        var doors = Shape.Box(0.28f, 0.46f, 0.012f)
            .At(0.143f, 0.16f, 0.075f).MirroredX().Shaded(point => 0.8f + point.Y * 0.3f);
        var jars = labels.Select((color, i) =>
            Shape.Cylinder(0.022f, 0.06f + i * 0.012f).At(i * 0.07f, 0.03f, 0.02f).Tinted(color));
        // At lifts the body alone, because the shelves, doors and jars are added afterwards. The
        // open shelf stays at the origin below it, and the jars stand at y = 0.03 on its lowest
        // board.
        return style.Body(0.6f, 0.5f, 0.14f).At(y: 0.14f)
            .Add(style.Shelves(0.6f, 0.16f, 0.14f, compartments: 1))
            .Add(Palette.Glaze(Color.Hex(0xC5DCE6)), doors)
            .Add(Palette.Tintable, jars);
    }

    public static Model LaundryBasket()
    {
        var basket = Shape.Cone(0.18f, 0.22f, 0.52f).Retextured(uv => new Vector2(uv.Y, uv.X));
        var lid = Shape.Lathe([(0.235f, 0.52f), (0.235f, 0.55f), (0, 0.6f)]);
        var loop = Shape.Ring(0.04f, 0.014f).FacingForward().At(y: 0.6f);
        // The liner follows the basket's slope from slightly outside: at y = 0.43 the basket's
        // radius is about 0.213 and the liner's 0.218, so the cloth hides the rim.
        var liner = Shape.Cone(0.218f, 0.227f, 0.09f).At(y: 0.43f);

        return new Model()
            .Add(Palette.Wicker, basket, lid, loop)
            .Add(Palette.Fabric(Hues.White), liner);
    }

    /// <summary>A swan-necked mixer whose spout reaches towards +z.</summary>
    public static Shape Tap(float height)
    {
        // Only the heights scale with the parameter; the spout ends at z = 0.14 whatever the
        // height. Tap(0.12f) rises to 0.12 and drops to about 0.094 at the tip.
        Vector3[] neck = [new(0, 0, 0), new(0, height * 0.7f, 0), new(0, height, 0.06f), new(0, height * 0.78f, 0.14f)];
        var valve = Shape.Lathe([(0.022f, 0), (0.012f, 0.03f), (0.025f, 0.04f), (0, 0.055f)]);
        return Shape.Curve(0.011f, neck, steps: 3) + valve.Row(2, x: 0.14f);
    }

    /// <summary>
    /// The profile climbs the outside, crosses the rim and comes down inside to a closed floor.
    /// Shading goes from 0.84 at the base to 1 at the rim and uses the bowl's own height, so it
    /// must be done here, before a caller moves the shape. The height must not be zero.
    /// </summary>
    private static Shape Bowl(float radius, float height)
    {
        (float Out, float Up)[] shares =
            [(0.4f, 0), (0.85f, 0.4f), (1, 1), (0.88f, 1), (0.72f, 0.5f), (0.3f, 0.2f), (0, 0.2f)];
        return Shape.Lathe([.. shares.Select(share => (radius * share.Out, height * share.Up))])
            .Shaded(point => 0.84f + 0.16f * point.Y / height);
    }
}
