/*
 * Proposes spots for the item of a placement preview, likeliest first; Furnisher.PutDown walks up
 * to them one by one until one works. In picks a generator by the preview's controller type
 * (walls, ceiling, furniture tops or floor) or takes the yard when there is no room. The
 * generators turn grid points into Placement values, and Fits then drops those where the item
 * would collide; indoors IsOnItsSurface also checks what is behind or below. These checks run
 * while the caller enumerates, so they see the scene as it is at that moment.
 */
using FreshCoat.Content.Locations.Building;
using FreshCoat.Content.Locations.Plans;
using FreshCoat.Engine.Physics;
using FreshCoat.Game.World;
using FreshCoat.Game.World.House;
using FreshCoat.Game.World.Outside;
using FreshCoat.Game.World.Placeables;

namespace FreshCoat.Workbench.Playing.Working;

/// <summary>A point to aim a preview at, and how the item would be turned there.</summary>
internal readonly record struct Placement(Vector3 Point, Quaternion Rotation)
{
    /// <summary>The box in the world that an item with these bounds would take.</summary>
    public Box Taken(Box bounds) =>
        bounds.Transformed(Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Point));
}

/// <summary>Thinks of places for the item of a preview, in the order in which a tidy person would try them.</summary>
/// <param name="keepTurn">The item stays turned as it is now, instead of facing away from the nearest wall.</param>
internal sealed class Placements(PlacementPreview preview, bool keepTurn)
{
    private const float Spacing = 0.1f;

    // In metres: what a preview's snapping to its grid may move it by.
    private const float Snapping = 0.05f;
    private const float PictureHeight = 1.5f;
    private const float HighestWorktop = 1.3f;

    private readonly FloorPlan _plan = Here.Plan;

    private Box[] Stairs => _plan.Stairs is null ? [] : [new Flight(_plan, _plan.Stairs).Clearance];

    /// <summary>Free places in a room, or without one in the yard.</summary>
    public IEnumerable<Placement> In(RoomController? room)
    {
        // The yard needs no IsOnItsSurface, because InTheYard has already probed the ground under
        // each point.
        if (room is null)
            return InTheYard().Where(Fits);
        var air = Here.AirOf(room);
        var all = preview switch
        {
            WallFurnitureItemTemplateController => OnWalls(air),
            CeilingItemTemplateController => Spread(air, air.Max.Y),
            SurfacePlacingItemTemplateController { PlaceOnFloor: false } => OnFurniture(air),
            _ => OnTheFloor(air),
        };
        return all.Where(place => Fits(place) && IsOnItsSurface(place));
    }

    /// <summary>
    /// Counts from the start and includes the end only if a step lands on it: 0 to 0.35 by 0.1
    /// gives 0, 0.1, 0.2 and 0.3. Equal ends give one value, so a flat face becomes a single row in
    /// Grid; an end before the start gives none.
    /// </summary>
    private static IEnumerable<float> Steps(float from, float to, float step = Spacing) =>
        Enumerable.Range(0, Math.Max(0, (int)MathF.Floor((to - from) / step) + 1)).Select(i => from + i * step);

    private static IEnumerable<Vector3> Grid(Box area, float height, float step = Spacing) =>
        from x in Steps(area.Min.X, area.Max.X, step)
        from z in Steps(area.Min.Z, area.Max.Z, step)
        select new Vector3(x, height, z);

    private Quaternion Facing(Vector3 direction) => keepTurn ? preview.Owner.Rotation : Rotations.Facing(direction);

    private IEnumerable<Placement> Spread(Box area, float height, float step = Spacing) => Grid(area, height, step)
        .OrderBy(point => Vector3.Distance(point, area.Center))
        .Select(point => new Placement(point, Facing(Direction.Forward)));

    /// <summary>
    /// The sort reads the player's position once, when enumeration starts, so the order does not
    /// follow the player between tries.
    /// </summary>
    private IEnumerable<Placement> InTheYard() =>
        Spread(_plan.Plot.Widened(-1), height: 0, step: 0.5f).OrderBy(place => Vector3.Distance(place.Point, Here.Feet))
            .Where(place => Below(place.Point)?.Object.Find<OutsideSurfacePlacementZone>() is not null);

    private IEnumerable<Placement> OnTheFloor(Box air)
    {
        // Farthest from the centre first, which puts corners ahead of the middle of a wall; open
        // floor comes after, from the centre outwards.
        var alongWalls = Sides.All.SelectMany(side => Along(air, side))
            .OrderByDescending(place => Vector3.Distance(place.Point, air.Center));
        // A list, because both passes below go through it. A place that passes both comes up
        // twice, and PutDown skips the repeat if it has failed.
        var all = alongWalls.Concat(Spread(air, air.Min.Y)).ToList();
        // The sweep of a door's leaf is given up only when nothing else is left.
        return KeepingClear(doorways: 1.25f).Concat(KeepingClear(doorways: 0.75f));

        IEnumerable<Placement> KeepingClear(float doorways)
        {
            var ways = _plan.Apertures.Where(gap => gap.Kind.IsDoorway)
                .Select(gap => gap.Reaching(doorways, margin: 0.1f)).Concat(Stairs).ToList();
            return all.Where(place => !ways.Exists(place.Taken(preview.Bounds).Overlaps));
        }
    }

    private IEnumerable<Placement> Along(Box air, Side side)
    {
        var rotation = Facing(-side.Outwards());
        // The 0.06 m added here is just over the 0.05 m margin in Fits, so that the wall itself
        // does not count as a collision.
        var taken = new Placement(default, rotation).Taken(preview.Bounds).Widened(1.2f * Snapping);
        // Where the item's origin may lie with the item still inside the room. If the air spans -2
        // to 2 and the item takes 1.2 centred on 0.1, the origin runs from -1.5 to 1.3. An item
        // too large gives size zero, hence still a point, which is left to Fits.
        var room = new Box(air.Center - taken.Center, Vector3.Max(air.Size - taken.Size, default));
        return Grid(room.Face(side.Outwards()), air.Min.Y).Select(point => new Placement(point, rotation));
    }

    /// <summary>
    /// The ray starts 1.3 m above the floor, so higher tops are not found, and the normal must be
    /// almost upright. Heights are rounded to 0.1 m: 0.88 and 0.92 tie, and ties keep Spread's
    /// order from the centre outwards.
    /// </summary>
    private IEnumerable<Placement> OnFurniture(Box air) =>
        from place in Spread(air, air.Min.Y)
        let top = Below(place.Point, HighestWorktop)
        where top is { Normal.Y: > 0.999f } hit && hit.Object.FindAbove<FurnitureItemPlacedController>() is not null
        let point = top.GetValueOrDefault().Point
        orderby MathF.Round(point.Y, 1) descending
        select place with { Point = point };

    /// <summary>
    /// Tries all walls at 1.5 m, then at 1.9 m, then at 1.1 m. The turn comes from the wall even if
    /// keepTurn is set.
    /// </summary>
    private static IEnumerable<Placement> OnWalls(Box air) =>
        from height in (float[])[PictureHeight, PictureHeight + 0.4f, PictureHeight - 0.4f]
        from side in Sides.All
        let wall = air.Face(side.Outwards())
        from point in Grid(wall, air.Min.Y + height).OrderBy(point => Vector3.Distance(point, wall.Center))
        select new Placement(point, Rotations.Facing(-side.Outwards()));

    /// <summary>
    /// Starts above the point so that a surface level with it is hit, and gives null if there is
    /// nothing down to 5 cm below it.
    /// </summary>
    private static Hit? Below(Vector3 point, float from = 0.1f) => Probe.Ray(
        new Ray(point + Direction.Up * from, Direction.Down), from + 0.05f, out var hit,
        Layers.AllBut(Layers.IgnoredByRays, Layers.Dirt), Triggers.Ignore)
        ? hit
        : null;

    /// <summary>Not over a window or a stairwell.</summary>
    private bool IsOnItsSurface(Placement place)
    {
        var taken = place.Taken(preview.Bounds);
        return preview switch
        {
            WallFurnitureItemTemplateController => !_plan.Apertures.Any(gap => gap.Void.Overlaps(taken)),
            CeilingItemTemplateController => !Stairs.Any(taken.Overlaps),
            FurnitureItemTemplateController => Below(place.Point)?.Object.Find<FloorController>() is not null,
            _ => Below(place.Point) is not null,
        };
    }

    private bool Fits(Placement place)
    {
        var margin = preview is WallFurnitureItemTemplateController ? default : new Vector3(Snapping, 0, Snapping);
        // The shift trims one side only: with a half size of 0.5 and a shift of 0.02, the box runs
        // from -0.46 to 0.5 around the old centre, before the margin is added.
        return !Probe.AnyInBox(
            place.Point + place.Rotation.Apply(preview.Bounds.Center + preview.CenterShift),
            preview.Bounds.HalfSize - Vector3.Abs(preview.CenterShift) + margin, place.Rotation,
            Layers.Tangible, Triggers.Ignore);
    }
}
