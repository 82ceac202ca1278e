/*
 * Builds a house's outside from its floor plan. Pieces yields an elevation per side, the roof and
 * the doorsteps, and Shut adds blind doors and windows to those. An elevation goes room by room:
 * it takes the room's outer face, cuts out the openings and whatever rooms further out cover, and
 * has Sheet turn the rest into a visible wall and solid boxes. Doorsteps takes the first outer
 * doorway in the plan's order for the front door, so that order decides where a porch goes.
 */
using FreshCoat.Content.Kit;
using FreshCoat.Content.Locations.Plans;
using FreshCoat.Content.Materials;

namespace FreshCoat.Content.Locations.Building;

/// <summary>The outside of a house: its outer walls, plinth, steps, porch and roof.</summary>
internal static class Exterior
{
    private const float HalfWall = FloorPlan.WallThickness / 2;
    private const float PorchDepth = 1.3f;

    /// <summary>The outside in pieces small enough to be culled one by one.</summary>
    public static IEnumerable<Model> Pieces(FloorPlan plan) =>
        [.. Sides.All.Select(side => Elevation(plan, side)), Roofs.Over(plan), .. Doorsteps(plan)];

    /// <summary>The whole outside with its doors and windows shut, for a house that nobody enters.</summary>
    public static Model Shut(FloorPlan plan) => new Model().Add(Pieces(plan)).Add(plan.Apertures
        .Where(gap => gap.IsExterior).Select(gap => Joinery.Blind(gap.Kind, plan.Facade).Transformed(gap.ToWorld)));

    /// <summary>A step at every outer door; the front door's is its porch.</summary>
    public static IEnumerable<Model> Doorsteps(FloorPlan plan) =>
        plan.Apertures.Where(gap => gap.IsExterior && gap.Kind.IsDoorway).Select((gap, index) =>
            (index == 0 && plan.Facade.Porch > 0 ? Porch(plan.Facade) : Step(gap.Kind.Width + 0.5f, 0.7f))
            .At(y: -FloorPlan.GroundFloorLevel, z: HalfWall).Transformed(gap.ToWorld));

    private static Model Elevation(FloorPlan plan, Side side)
    {
        var model = new Model();
        var outwards = side.Outwards();
        var gaps = plan.Apertures.Where(gap => gap.IsExterior && gap.Opening.Side == side).ToList();
        foreach (var room in plan.Rooms)
        {
            var shell = Clad(plan, room);
            var face = shell.Face(outwards);
            // The shell ends in the middle of the wall, so its face moves out by half a wall.
            face = face with { Center = face.Center + outwards * HalfWall };
            // Another room cuts this wall only if its side lies further out than the face just
            // moved; rooms in line with this one leave it whole. Widening by half a wall carries
            // the cut to the other room's outer surface.
            var voids = gaps.Select(gap => gap.Void).Concat(plan.Rooms.Select(other => Clad(plan, other))
                .Where(other => Vector3.Dot(other.Face(outwards).Center - face.Center, outwards) > 0)
                .Select(other => other.Widened(HalfWall))).ToList();

            // Without the post's square the wall would stop half a wall short of an outer corner.
            // Both sides that meet there widen their face, but only south and north add the board,
            // so it is built once.
            foreach (var corner in OuterCorners(plan, room, side))
            {
                var size = new Vector3(FloorPlan.WallThickness, shell.Size.Y, FloorPlan.WallThickness);
                var post = new Box(corner with { Y = shell.Center.Y }, size);
                face = face.Union(post.Face(outwards));
                if (side is Side.South or Side.North)
                    model.Add(plan.Facade.Trim, Shape.Filling(post).At(Proud(corner, shell)));
            }

            var sheet = new Sheet(face, outwards, voids);
            model.Add(plan.Facade.Walls, sheet.Face()).Solid(sheet.Solids(HalfWall).Select(box => Shape.Filling(box)));
            // Facing the sheet inwards makes its solids grow outwards, 2.5 cm proud of the wall.
            // Above the ground floor the band has no height, which gives Sheet a single cut and so
            // no boxes.
            var plinth = new Sheet(face.Spanning(0, room.Storey == 0 ? 0.4f : 0), -outwards, voids);
            model.Add(Outdoors.Masonry, plinth.Solids(0.025f).Select(box => Shape.Filling(box).Projected()));
        }

        return model.Add(gaps.Select(gap => Joinery.Surround(gap.Kind, plan.Facade).Transformed(gap.ToWorld)));
    }

    /// <summary>How far a corner board stands out from both its walls.</summary>
    private static Vector3 Proud(Vector3 corner, Box shell) =>
        new Vector3(MathF.Sign(corner.X - shell.Center.X), 0, MathF.Sign(corner.Z - shell.Center.Z)) * 0.035f;

    /// <summary>A room's share of the outer walls' height.</summary>
    private static Box Clad(FloorPlan plan, Room room) => plan.ShellOf(room).Spanning(
        room.Storey == 0 ? 0 : plan.EavesLevel(room.Storey - 1), plan.EavesLevel(room.Storey));

    /// <summary>
    /// Shells are grown by a centimetre so that a neighbour touching the corner counts too. A count
    /// of one means that only the room itself is there, so the corner is free.
    /// </summary>
    private static IEnumerable<Vector3> OuterCorners(FloorPlan plan, Room room, Side side) =>
        new[] { 0, room.LengthOf(side) }
            .Select(at => room.PointOn(side, at) with { Y = plan.ShellOf(room).Center.Y })
            .Where(corner => plan.Rooms.Count(other => plan.ShellOf(other).Grown(0.01f).Contains(corner)) == 1);

    private static Model Step(float width, float depth) =>
        new Model().AddSolid(Palette.Concrete, Shape.Box(width, 0.15f, depth, bevel: 0.015f).At(z: depth / 2));

    private static Model Porch(Facade facade)
    {
        const float Height = 2.62f;
        var (x, z) = (facade.Porch / 2 - 0.12f, PorchDepth - 0.14f);
        // The post stands on the 0.15 m step and ends at 2.47 m, a centimetre inside the ceiling,
        // whose underside is at 2.46 m.
        var post = Shape.Block(0.12f, Height - 0.3f, 0.12f).At(x, 0.15f, z);
        var braces = Shape.Beam(new(x, Height - 0.55f, z), new(x - 0.4f, Height - 0.13f, z), 0.06f, 0.06f).MirroredX();
        var ceiling = Shape.Block(2 * x + 0.22f, 0.16f, PorchDepth - 0.02f)
            .At(0, Height - 0.16f, PorchDepth / 2 - 0.01f);
        // A gable rises with its span, so a porch wider than 3 m gets the flatter pitch to keep
        // its roof low.
        var pitch = facade.Porch > 3 ? 16 : 27;
        var roof = new Roof(-x, 0.1f, 2 * x, PorchDepth - 0.3f) { GableToStreet = true, Pitch = pitch };
        var doormat = Shape.Box(0.8f, 0.015f, 0.45f).At(y: 0.15f, z: 0.35f);

        return Step(facade.Porch, PorchDepth)
            .AddSolid(facade.Trim, post, post.Stretched(x: -1))
            .Add(facade.Trim, braces)
            .Add(Outdoors.Siding(facade.Trim.Color), ceiling)
            .Add(Roofs.Pitched(roof, facade, overhang: 0.16f).At(y: Height, z: 0.04f))
            .Add(Palette.Fabric(Hues.Tan), doormat);
    }
}
