using FreshCoat.Game.Framework.Events;

namespace FreshCoat.Game.World.Placeables;

/// <summary>What happened to a placed item; only buckets are ever <see cref="Updated"/>.</summary>
public enum PlacedItemUpdateType { Placed, Removed, Moved, Updated }

/// <summary>A placed item's news for its manager, on the topic of its family.</summary>
public abstract class PlacedItemUpdateMessage<TItem>(Topic topic, TItem item, PlacedItemUpdateType updateType)
    : BaseEventBusMessage(topic, "")
{
    public TItem Item => item;

    public PlacedItemUpdateType UpdateType => updateType;
}

/// <summary>News of a piece of floor furniture.</summary>
public sealed class FurnitureUpdateMessage(FurnitureItemPlacedController item, PlacedItemUpdateType updateType)
    : PlacedItemUpdateMessage<FurnitureItemPlacedController>(Topic.FurnitureUpdateEvents, item, updateType)
{
    public FurnitureItemPlacedController FurnitureController => Item;
}

/// <summary>News of a piece of wall furniture.</summary>
public sealed class WallFurnitureUpdateMessage(WallFurnitureItemPlacedController item, PlacedItemUpdateType updateType)
    : PlacedItemUpdateMessage<WallFurnitureItemPlacedController>(Topic.WallFurnitureUpdateEvents, item, updateType)
{
    public WallFurnitureItemPlacedController WallFurnitureController => Item;
}

/// <summary>News of a ceiling item.</summary>
public sealed class CeilingItemUpdateMessage(CeilingItemPlacedController item, PlacedItemUpdateType updateType)
    : PlacedItemUpdateMessage<CeilingItemPlacedController>(Topic.CeilingItemUpdateEvents, item, updateType)
{
    public CeilingItemPlacedController CeilingItemPlacedController => Item;
}

/// <summary>News of a surface item.</summary>
public sealed class SurfacePlacingUpdateMessage(
    SurfacePlacingItemPlacedController item, PlacedItemUpdateType updateType)
    : PlacedItemUpdateMessage<SurfacePlacingItemPlacedController>(Topic.SurfacePlacingUpdateEvents, item, updateType)
{
    public SurfacePlacingItemPlacedController SurfacePlacingItemPlacedController => Item;
}
