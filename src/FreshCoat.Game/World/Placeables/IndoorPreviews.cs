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

    // In metres: how far above and below the foot the ground under each corner is looked for, and how little a
    // wrinkle of a surface may differ from the level of the foot.
    private const float SupportSearch = 0.02f;
    private const float SupportTolerance = 0.01f;

    public bool PlaceOnFloor { get; init; }

    public bool PlaceOnFurniture { get; init; }

    /// <summary>The part of the item that rests on its support, in the preview's own space; unset, all of it.</summary>
    public Box? Foot { get; init; }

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
    /// Whether every corner of the item's foot, and its middle, rests on a level surface that it may stand on, at the
    /// height of the foot: no part of the foot hangs over an edge or stands across a step.
    /// </summary>
    private bool StandsWhole()
    {
        var resting = Foot ?? Bounds;
        var (centre, half) = (resting.Center, resting.HalfSize);
        Span<Vector2> outline = [new(0, 0), new(-1, -1), new(-1, 1), new(1, -1), new(1, 1)];
        foreach (var corner in outline)
        {
            var foot = Owner.ToWorld(new Vector3(centre.X + corner.X * half.X, 0, centre.Z + corner.Y * half.Z));
            var down = new Ray(foot + Direction.Up * SupportSearch, Direction.Down);
            if (!Probe.Ray(down, 2 * SupportSearch, out var ground, AimMask, AimTriggers)
                || MathF.Abs(ground.Point.Y - foot.Y) > SupportTolerance
                || !IsLevel(ground.Normal, SteepestSlope) || !SupportOf(ground.Object).IsRight)
                return false;
        }

        return true;
    }
}
