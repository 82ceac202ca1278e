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

    protected override float AngleOf(SceneObject placed) =>
        Direction.AngleBetween(placed.Right, Rotations.About(Direction.Up, 90).Apply(placed.Forward));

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

    public bool PlaceOnFloor { get; init; }

    public bool PlaceOnFurniture { get; init; }

    protected override bool SoundsWhenPlaced => false;

    public void PlaceItem() => Place();

    public void SetMoveSurfacePlacingData(SurfacePlacingItemPlacedController item) => SetMoveData(item);

    /// <summary>Whether the item may stand on an object; the object's room becomes the item's.</summary>
    public bool IsRightSurface(SceneObject surface)
    {
        (var isRight, Room) = BaseWorldInteractiveReference.Resolve(surface).Find<ISaleObject>() switch
        {
            _ when PlaceOnFloor && surface.Find<FloorController>() is { } floor => (true, floor.ParentRoom),
            FurnitureItemPlacedController host when PlaceOnFurniture => (true, host.ParentRoomController),
            WallFurnitureItemPlacedController host when PlaceOnFurniture => (true, host.ParentRoomController),
            InteriorPlacerItemPlacedController host when PlaceOnFurniture => (true, host.Placer?.ParentRoom),
            _ => (false, null),
        };
        return isRight;
    }

    protected override bool MoveTo(Hit hit)
    {
        Owner.Position = Snap(hit.Point);
        return IsRightSurface(hit.Object) && IsLevel(hit.Normal, SteepestSlope) && CanPlaceHere();
    }
}
