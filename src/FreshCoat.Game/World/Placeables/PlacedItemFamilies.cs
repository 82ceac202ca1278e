using FreshCoat.Game.Framework.Events;

namespace FreshCoat.Game.World.Placeables;

/// <summary>A placed piece of floor furniture.</summary>
public sealed class FurnitureItemPlacedController() : PlacedItem<FurnitureItemPlacedSaveModel>("MoveFurniture")
{
    protected override void Announce(PlacedItemUpdateType update) =>
        EventBus.Instance.Publish(new FurnitureUpdateMessage(this, update));
}

/// <summary>A placed item that hangs on a wall.</summary>
public sealed class WallFurnitureItemPlacedController() : PlacedItem<WallFurniturePlacedSaveModel>("MoveWallFurniture")
{
    protected override void Announce(PlacedItemUpdateType update) =>
        EventBus.Instance.Publish(new WallFurnitureUpdateMessage(this, update));
}

/// <summary>A placed item that hangs from a ceiling.</summary>
public sealed class CeilingItemPlacedController() : PlacedItem<CeilingItemPlacedSaveModel>("MoveCeilingItem")
{
    protected override void Announce(PlacedItemUpdateType update) =>
        EventBus.Instance.Publish(new CeilingItemUpdateMessage(this, update));
}

/// <summary>A placed item that stands on a floor or on furniture.</summary>
public class SurfacePlacingItemPlacedController()
    : PlacedItem<SurfacePlacingItemPlacedSaveModel>("MoveSurfacePlacingItem")
{
    protected override void Announce(PlacedItemUpdateType update) =>
        EventBus.Instance.Publish(new SurfacePlacingUpdateMessage(this, update));
}

/// <summary>A placed item in the yard.</summary>
public sealed class BackyardItemPlacedController() : PlacedItem<BackyardItemPlacedSaveModel>("MoveBackyardItem")
{
    /// <summary>Whether other yard items may stand on it.</summary>
    public bool GroundSurface => MainItem.BackyardProperties.IsGroundSurface;

    protected override void Announce(PlacedItemUpdateType update) =>
        EventBus.Instance.Publish(Topic.BackyardItemUpdateEvents, update switch
        {
            PlacedItemUpdateType.Placed => "ItemPlaced",
            PlacedItemUpdateType.Removed => "ItemRemoved",
            _ => "ItemMoved",
        }, this);

    // The yard is no part of any room.
    protected override void AnnounceToHouse(string messageName) { }
}
