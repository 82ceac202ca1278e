using FreshCoat.Engine.Physics;
using FreshCoat.Game.Career;
using FreshCoat.Game.World.House;
using FreshCoat.Game.World.Interactives;

namespace FreshCoat.Game.World.Placeables;

/// <summary>
/// The preview of an item that slides over a floor or a ceiling; its colour tells of the previous tick's pose.
/// </summary>
public abstract class LevelSurfacePreview<TSurface> : PlacementPreview where TSurface : SurfaceController
{
    /// <summary>The height at which the preview waits while the aim is off its kind of surface.</summary>
    protected abstract float NearestSurfaceHeight(float aimedHeight);

    protected sealed override bool MoveTo(Hit hit)
    {
        var surface = hit.Object.Find<TSurface>();
        var valid = surface is not null && CanPlaceHere();
        Room = surface?.ParentRoom;
        Owner.Position = Snap(hit.Point) with { Y = surface is null ? NearestSurfaceHeight(hit.Point.Y) : hit.Point.Y };
        return valid;
    }
}

/// <summary>The preview of floor furniture.</summary>
public sealed class FurnitureItemTemplateController : LevelSurfacePreview<FloorController>
{
    public void PlaceFurnitureItem() => Place();

    public void SetMoveFurnitureData(FurnitureItemPlacedController item) => SetMoveData(item);

    protected override float NearestSurfaceHeight(float aimedHeight) => FloorHeightBelow(aimedHeight);
}

/// <summary>The preview of a ceiling item.</summary>
public sealed class CeilingItemTemplateController : LevelSurfacePreview<CeilingController>
{
    protected override bool SoundsWhenMoved => false;

    public void PlaceCeilingItem() => Place();

    public void SetMoveCeilingItemData(CeilingItemPlacedController item) => SetMoveData(item);

    protected override float NearestSurfaceHeight(float aimedHeight) =>
        PlayerCareer.CurrentLocation?.CeilingsData.FirstOrDefault(ceiling => ceiling > aimedHeight, aimedHeight)
        ?? aimedHeight;
}

/// <summary>The preview of wall furniture, which faces out of the wall and turns in the wall's plane.</summary>
public sealed class WallFurnitureItemTemplateController : PlacementPreview
{
    protected override bool TurnsAtOnce => false;

    protected override bool SoundsWhenPlaced => false;

    public void PlaceWallFurnitureItem() => Place();

    public void SetMoveFurnitureData(WallFurnitureItemPlacedController item) => SetMoveData(item);

    // Its turn in the wall's plane, from the pose that faces out of the wall upright.
    protected override float AngleOf(SceneObject placed) => Direction.AngleAbout(
        Rotations.About(Direction.Up, 90).Apply(placed.Forward), placed.Right, placed.Forward);

    protected override bool MoveTo(Hit hit)
    {
        Owner.Position = hit.Point;
        Owner.Rotation = MathF.Abs(hit.Normal.Y) <= 0.001f ? Rotations.Facing(hit.Normal) : Quaternion.Identity;
        Owner.TurnAbout(Owner.Forward, Angle);

        var wall = hit.Object.Find<WallController>();
        Room = wall?.ParentRoom;
        return wall is not null && CanPlaceHere();
    }
}

/// <summary>The preview of an item that stands on a floor or on furniture.</summary>
public sealed class SurfacePlacingItemTemplateController : PlacementPreview
{
    private const float SteepestSlope = 3;

    // In metres: how far above and below the foot the ground under each point of it is looked for, and how little a
    // wrinkle of a surface may differ from the level of the foot.
    private const float SupportSearch = 0.02f;
    private const float SupportTolerance = 0.01f;

    // In metres: how far above and below the foot a piece of furniture may be drawn where the foot rests on it, as a
    // duvet is puffed up above its box and a cushion falls away at its edge, and how wide a gap between two cushions
    // a foot may stand across.
    private const float DrawnAbove = 0.05f;
    private const float DrawnBelow = 0.04f;
    private const float Bridged = 0.06f;

    public bool PlaceOnFloor { get; init; }

    public bool PlaceOnFurniture { get; init; }

    /// <summary>
    /// The outline of the part of the item that rests on its support, as points in the preview's own ground plane
    /// (x, z); empty, the corners of its bounds.
    /// </summary>
    public IReadOnlyList<Vector2> FootOutline { get; init; } = [];

    protected override bool SoundsWhenPlaced => false;

    public void PlaceItem() => Place();

    public void SetMoveSurfacePlacingData(SurfacePlacingItemPlacedController item) => SetMoveData(item);

    /// <summary>Whether the item may stand on an object; the object's room becomes the item's.</summary>
    public bool IsRightSurface(SceneObject surface)
    {
        (var isRight, Room) = SupportOf(surface);
        return isRight;
    }

    protected override bool MoveTo(Hit hit)
    {
        Owner.Position = Snap(hit.Point);
        return IsRightSurface(hit.Object) && IsLevel(hit.Normal, SteepestSlope) && StandsWhole() && CanPlaceHere();
    }

    private (bool IsRight, RoomController? Room) SupportOf(SceneObject surface) =>
        BaseWorldInteractiveReference.Resolve(surface).Find<ISaleObject>() switch
        {
            _ when PlaceOnFloor && surface.Find<FloorController>() is { } floor => (true, floor.ParentRoom),
            FurnitureItemPlacedController { CarriesItems: true } host when PlaceOnFurniture =>
                (true, host.ParentRoomController),
            WallFurnitureItemPlacedController { CarriesItems: true } host when PlaceOnFurniture =>
                (true, host.ParentRoomController),
            InteriorPlacerItemPlacedController host when PlaceOnFurniture => (true, host.Placer?.ParentRoom),
            _ => (false, null),
        };

    /// <summary>
    /// Whether the whole outline of the item's foot, and its middle, rests on a level surface that it may stand on, at
    /// the height of the foot: no part of the foot hangs over an edge, off a round top, or stands across a step.
    /// </summary>
    private bool StandsWhole()
    {
        foreach (var point in FootPoints())
        {
            var foot = Owner.ToWorld(new Vector3(point.X, 0, point.Y));
            var down = new Ray(foot + Direction.Up * SupportSearch, Direction.Down);
            if (!Probe.Ray(down, 2 * SupportSearch, out var ground, AimMask, AimTriggers)
                || MathF.Abs(ground.Point.Y - foot.Y) > SupportTolerance
                || !IsLevel(ground.Normal, SteepestSlope) || !SupportOf(ground.Object).IsRight
                || !IsDrawnUnder(ground.Object, foot))
                return false;
        }

        return true;
    }

    private IEnumerable<Vector2> FootPoints()
    {
        if (FootOutline.Count > 0)
            return FootOutline.Prepend(Vector2.Zero);
        var (centre, half) = (new Vector2(Bounds.Center.X, Bounds.Center.Z), new Vector2(Bounds.HalfSize.X, 0));
        var across = new Vector2(0, Bounds.HalfSize.Z);
        return [centre, centre - half - across, centre - half + across, centre + half - across, centre + half + across];
    }

    // Furniture collides as boxes, which reach past a round or sloping top: its own drawing has the say.
    private static bool IsDrawnUnder(SceneObject support, Vector3 foot)
    {
        if (support.Find<FloorController>() is not null
            || BaseWorldInteractiveReference.Resolve(support).Find<ISaleObject>() is not Component { Owner: var host })
            return true;

        return IsOn(foot) || (IsOn(foot + Direction.Right * Bridged) && IsOn(foot + Direction.Left * Bridged))
            || (IsOn(foot + Direction.Forward * Bridged) && IsOn(foot + Direction.Back * Bridged));

        bool IsOn(Vector3 point) =>
            DrawnSurface.Below(host, point + Direction.Up * DrawnAbove) <= DrawnAbove + DrawnBelow;
    }
}
