using FreshCoat.Content.Kit;
using FreshCoat.Content.Locations.Plans;
using FreshCoat.Content.Materials;

namespace FreshCoat.Content.Locations.Building;

/// <summary>The woodwork of a house: skirting, cornices, and what frames its doors and windows.</summary>
internal static class Joinery
{
    private const float HalfWall = FloorPlan.WallThickness / 2;
    private const float Casing = 0.08f;
    // How far every architrave of an opening reaches into the gap, to hide the cut edge of the wall. Casings and the
    // reveal between them reach equally far, so that no sliver of the reveal's end shows beside a casing.
    private const float IntoGap = 0.004f;
    // The casing outside an opening, and how far it is set into the face of the wall.
    private const float OuterCasingDepth = 0.035f;
    private const float IntoWall = 0.0025f;

    /// <summary>The skirting and cornice of a room, and the linings of the openings that belong to it.</summary>
    public static Model Of(FloorPlan plan, Room room)
    {
        var air = plan.AirOf(room);
        var doorways = plan.Apertures.Where(gap => gap.Kind.IsDoorway).Select(gap => gap.Void);
        var model = new Model();
        foreach (var side in Sides.All)
        {
            model.Add(Palette.WhitePaint, Moulding(air.Spanning(air.Min.Y, air.Min.Y + 0.1f), side, 0.016f, doorways));
            if (plan.Stairs?.Room != room.Id || side != Side.West)
                model.Add(Palette.WhitePaint, Moulding(air.Spanning(air.Max.Y - 0.05f, air.Max.Y), side, 0.03f, []));
        }

        return model.Add(
            plan.Apertures.Where(gap => gap.Room == room).Select(gap => Lining(gap).Transformed(gap.ToWorld)));
    }

    /// <summary>What surrounds an opening on the outside of the house, in the opening's own space.</summary>
    public static Model Surround(OpeningKind kind, Facade facade)
    {
        var casing = Architrave(kind, 0.11f, OuterCasingDepth).At(z: HalfWall - IntoWall + OuterCasingDepth / 2);
        var hood = Hood(kind.Width + 0.32f).At(y: kind.Height + 0.1f, z: HalfWall);
        var model = new Model().Add(facade.Trim, casing, hood);
        if (kind.IsDoorway)
            return model;

        var sill = Shape.Block(kind.Width + 0.3f, 0.06f, 0.11f).At(y: -0.055f, z: HalfWall + 0.055f);
        model.Add(facade.Trim, sill);
        return facade.Shutters is { } color ? model.Add(Shutters(kind, color)) : model;
    }

    /// <summary>
    /// The hood over an opening, standing out from the face of the wall. Its underside rises at a slant from the front
    /// of the casing to its own front: a flat underside that stood that far proud would be a narrow strip turned to
    /// the ground, which breaks into dashes a few metres away.
    /// </summary>
    private static Shape Hood(float width)
    {
        const float Height = 0.05f, Reach = 0.08f, Slant = 0.025f;
        const float OverCasing = OuterCasingDepth - IntoWall;
        // Drawn across the wall, with -x outwards, and laid along it.
        return Shape.Extrude([(0, 0), (-OverCasing, 0), (-Reach, Slant), (-Reach, Height), (0, Height)], depth: width)
            .Turned(y: 90);
    }

    private static Model Shutters(OpeningKind kind, Color color)
    {
        var width = Math.Min(kind.Width / 2, 0.42f);
        var slats = Shape.Block(width, kind.Height, 0.025f).Projected().Retextured(uv => uv * 2.5f);
        var frame = Shape.Frame(width + 0.01f, kind.Height + 0.01f, 0.04f, bar: 0.055f).At(y: -0.005f);
        return new Model()
            .Add(Outdoors.Siding(color), slats)
            .Add(Palette.Paint(color), frame)
            .At(x: (kind.Width + width) / 2 + 0.12f, z: HalfWall + 0.02f).MirroredX();
    }

    /// <summary>A shut door or dark panes, for a house that is only seen from outside.</summary>
    public static Model Blind(OpeningKind kind, Facade facade)
    {
        var face = Shape.Picture(kind.Width, kind.Height).At(z: HalfWall - 0.02f);
        var mullion = Shape.Block(0.06f, kind.Height, 0.03f).At(z: HalfWall - 0.01f);
        if (kind.IsDoorway)
        {
            var pane = Shape.Picture(kind.Width - 0.4f, 0.6f).At(y: 1.25f, z: HalfWall - 0.01f);
            return new Model().Add(Palette.Paint(facade.Shutters ?? Hues.Tan), face).Add(Pane, pane);
        }

        var transom = Shape.Block(kind.Width, 0.05f, 0.02f).At(y: kind.Height * 0.62f, z: HalfWall - 0.01f);
        return new Model().Add(Pane, face.Shaded(point => 0.55f + 0.45f * point.Y / kind.Height))
            .Add(facade.Trim, mullion, transom);
    }

    private static Material Pane => Palette.Glaze(Color.Hex(0x7598B3));

    private static IEnumerable<Shape> Moulding(Box band, Side side, float depth, IEnumerable<Box> gaps) =>
        new Sheet(band.Face(side.Outwards()), side.Outwards(), gaps).Solids(depth).Select(box => Shape.Filling(box));

    private static Model Lining(Aperture gap)
    {
        var kind = gap.Kind;
        // Outside, the reveal stops where the casing, set a little into the wall, begins: had they overlapped, the
        // inner faces of both, one white and one in the colour of the trim, would fight along the whole opening.
        var reveal = gap.IsExterior
            ? Architrave(kind, 0.02f, FloorPlan.WallThickness - IntoWall).At(z: -IntoWall / 2)
            : Architrave(kind, 0.02f, FloorPlan.WallThickness);
        var casing = Architrave(kind, Casing, 0.024f).At(z: -HalfWall - 0.012f);
        var threshold = Shape.Box(kind.Width, 0.028f, FloorPlan.WallThickness + 0.03f).At(y: -0.02f);
        var sill = Shape.Box(kind.Width + 0.22f, 0.036f, FloorPlan.WallThickness + 0.06f).At(y: -0.032f, z: -0.035f);
        var model = new Model().Add(Palette.WhitePaint, reveal, gap.IsExterior ? casing : casing.MirroredZ());

        return kind.IsDoorway ? model.Add(Palette.Oak, threshold) : model.Add(Palette.WhitePaint, sill);
    }

    /// <summary>Two jambs and a head, which reach a little into the gap to hide the cut edge of the wall.</summary>
    private static Shape Architrave(OpeningKind kind, float width, float depth) =>
        Shape.Block(width, kind.Height - IntoGap, depth).At(x: (kind.Width + width) / 2 - IntoGap).MirroredX()
        + Shape.Block(kind.Width + 2 * (width - IntoGap), width, depth).At(y: kind.Height - IntoGap);
}
