/*
 * Builds kitchen furniture from simple shapes paired with materials, with y 0 at the foot of each
 * model and the front towards +z. Counter, Drawers and Sink hand their fronts to Unit, which
 * supplies worktop, carcass, plinth and solid outline; Dresser stacks a rack on a finished
 * Counter. The other models are put together on their own. Offsets add up from call to call, so
 * Sink and Dresser, which place parts against a worktop ending at 0.9, must follow a change of
 * height in Unit.
 */
using FreshCoat.Content.Kit;

namespace FreshCoat.Content.Models.Furniture;

/// <summary>Kitchen units; all worktops are 0.9 m high and 0.6 m deep, so that they line up.</summary>
internal static class Kitchen
{
    public static Model Counter(Cabinetry style, Material top)
    {
        // Doors and drawers share a front 0.73 high: the doors end at 0.56, a gap of 0.01 follows,
        // and the drawers fill 0.57 to 0.73. Unit lifts both by 0.115, so they stop at 0.845, just
        // below the worktop's underside at 0.86.
        var doors = style.Doors(0.86f, 0.56f, handleAt: 0.47f);
        var drawers = style.Drawers(0.86f, 0.16f, rows: 1, columns: 2).At(y: 0.57f);
        return Unit(style, top, width: 0.9f, doors, drawers);
    }

    public static Model Drawers(Cabinetry style, Material top) =>
        Unit(style, top, 0.6f, style.Drawers(0.56f, 0.73f, rows: 3));

    public static Model Sink(Cabinetry style, Material top, Material metal)
    {
        // No hole is cut for the bowl. Basin, plughole and rim are layered at 0.903, 0.906 and
        // 0.912, and sinking them to 0.9 would lose them in the worktop.
        var rim = Shape.Frame(0.52f, 0.42f, 0.03f, bar: 0.025f, bevel: 0.006f).LaidFlat().At(0.2f, 0.912f, 0.03f);
        // The shade follows depth after the move: z runs from -0.16 to 0.22, giving 0.39 at the
        // back and 0.77 at the front. Shifting the basin in z therefore changes its shading too.
        var basin = Shape.Picture(0.48f, 0.38f).LaidFlat().At(0.2f, 0.903f, 0.03f).Shaded(point => 0.55f + point.Z);
        var plughole = Shape.Disc(0.03f).At(0.2f, 0.906f, 0.03f);
        var drainer = Shape.Box(0.4f, 0.008f, 0.42f).At(-0.26f, 0.9f, 0.03f);
        var ribs = Shape.Block(0.32f, 0.014f, 0.014f).At(-0.27f, 0.9f, 0.03f).Row(6, z: 0.06f);
        var tap = Bathroom.Tap(0.26f).At(0.2f, 0.9f, -0.23f);

        return Unit(style, top, width: 1.1f, style.Doors(1.06f, 0.73f, handleAt: 0.62f))
            .Add(metal, rim, basin, drainer, ribs, tap)
            .Add(Palette.Iron, plughole);
    }

    public static Model Island(Cabinetry style)
    {
        var worktop = Shape.Box(1.3f, 0.06f, 0.72f, 0.01f).At(y: 0.84f);
        var carcass = Shape.Box(1.2f, 0.2f, 0.62f).At(y: 0.64f);
        var drawers = style.Drawers(1.1f, 0.16f, rows: 1, columns: 3).At(0, 0.66f, 0.31f);
        var legs = Shape.Box(0.07f, 0.64f, 0.07f).Corners(0.565f, 0.275f);
        // The lower shelf is a stack: bearers end at 0.2, slats lie on them up to 0.22, and the
        // baskets stand there.
        var bearers = Shape.Block(0.04f, 0.05f, 0.5f).At(0.56f, 0.15f).MirroredX();
        var slats = Shape.Block(1.14f, 0.02f, 0.09f).At(y: 0.2f).Row(5, z: 0.12f);
        var baskets = Shape.Box(0.38f, 0.24f, 0.38f, 0.02f).Tapered(1.12f).At(0.25f, 0.22f).MirroredX();

        return new Model()
            .Solid(Shape.Box(1.3f, 0.9f, 0.72f))
            .Add(Palette.Oak, worktop, slats)
            .Add(style.Case, carcass, legs, bearers)
            .Add(drawers)
            .Add(Palette.Wicker, baskets);
    }

    public static Model Dresser(Cabinetry style)
    {
        // At 0.26 deep, the offset of -0.17 puts the rack's back at -0.3, flush with the unit
        // below.
        var rack = style.Shelves(0.88f, 1, 0.26f, compartments: 3).At(0, 0.9f, -0.17f);
        var cornice = Shape.Box(0.88f, 0.06f, 0.26f).Tapered(1.08f).At(0, 1.9f, -0.16f);
        // The tint picks out the rim by height, 0.02 against 0.012 in the middle, so it has to
        // come before the plate is turned on edge.
        var plate = Shape.Lathe([(0, 0), (0.11f, 0.02f), (0.065f, 0.012f), (0, 0.012f)])
            .Tinted(point => point.Y > 0.015f ? Hues.Sky : Color.White);
        var plates = plate.Turned(x: 78).At(0, 1.69f, -0.23f).Row(3, x: 0.26f);
        // Cups stand on the second board: 0.9 + 0.03 + (1 - 0.03) / 3 is about 1.253.
        var cups = Shape.Cone(0.032f, 0.045f, 0.09f).At(0, 1.253f, -0.12f).Row(5, x: 0.15f);

        return Counter(style, Palette.Oak)
            .Add(rack)
            .Add(style.Case, cornice)
            .Add(Palette.Porcelain, plates, cups);
    }

    public static Model WallCabinet(Cabinetry style)
    {
        var doors = style.Doors(0.86f, 0.58f, handleAt: 0.1f).At(0, 0.02f, 0.16f);
        // Flush with the body at the back (-0.16), the cornice overhangs the front by 0.03.
        var cornice = Shape.Box(0.92f, 0.03f, 0.35f).At(0, 0.62f, 0.015f);
        return style.Body(0.9f, 0.62f, 0.32f)
            .Add(doors)
            .Add(style.Case, cornice);
    }

    public static Model CafeCounter()
    {
        var top = Shape.Box(1.9f, 0.05f, 0.66f, 0.01f).At(y: 0.85f);
        var body = Shape.Box(1.8f, 0.85f, 0.56f);
        var battens = Shape.Block(0.05f, 0.72f, 0.025f).At(0, 0.11f, 0.29f).Row(20, x: 0.089f);
        var cakeStand = Shape.Lathe([(0.08f, 0), (0.02f, 0.03f), (0.02f, 0.07f), (0.18f, 0.09f), (0, 0.09f)], 12);
        // Each layer is tinted before the cake is joined, since the whole cake shares one
        // material.
        var sponge = Shape.Cylinder(0.13f, 0.07f).Tinted(Hues.Tan);
        var icing = Shape.Cylinder(0.135f, 0.03f, 0.01f).At(y: 0.07f).Tinted(Hues.Blush);
        var cherries = Shape.Ball(0.016f).At(y: 0.11f).Around(6, 0.09f).Tinted(Hues.Red);

        return new Model()
            .AddSolid(Palette.Stone(Hues.White), top)
            .AddSolid(Palette.Paint(Hues.Forest), body)
            .Add(Palette.Oak, battens)
            .Add(Palette.Porcelain, cakeStand.At(0.6f, 0.9f))
            .Add(Palette.Tintable, (sponge + icing + cherries).At(0.6f, 0.99f));
    }

    public static Model PedalBin()
    {
        // The profile is open at the bottom, which the foot covers by overlapping it from 0.03 to
        // 0.04.
        var can = Shape.Lathe(
            [(0.15f, 0.03f), (0.15f, 0.5f), (0.156f, 0.5f), (0.156f, 0.53f), (0.12f, 0.57f), (0, 0.59f)]);
        var foot = Shape.Cylinder(0.157f, 0.04f);
        var pedal = Shape.Box(0.1f, 0.015f, 0.07f).At(0, 0.02f, 0.18f);
        var seal = Shape.Cylinder(0.153f, 0.012f).At(y: 0.488f);

        return new Model()
            .Add(Palette.Steel, can)
            .Add(Palette.Rubber, foot, pedal, seal);
    }

    /// <summary>
    /// Fronts arrive with their foot at y 0 and their back at z 0; they are moved to the carcass
    /// face at z 0.25. To fit, they must stay below 0.745 high.
    /// </summary>
    private static Model Unit(Cabinetry style, Material top, float width, params Model[] fronts)
    {
        var worktop = Shape.Box(width, 0.04f, 0.6f).At(y: 0.86f);
        var carcass = Shape.Box(width - 0.01f, 0.76f, 0.55f).At(0, 0.1f, -0.025f);
        var plinth = Shape.Block(width - 0.01f, 0.1f, 0.48f).At(z: -0.06f).Shaded(0.7f);
        return new Model()
            .Solid(Shape.Box(width, 0.9f, 0.6f))
            .Add(top, worktop)
            .Add(style.Case, carcass, plinth)
            .Add(fronts.Select(front => front.At(0, 0.115f, 0.25f)));
    }
}
