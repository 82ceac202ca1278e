/*
 * Supplies the keys by which EventBus separates its channels: a subscriber hears what is published
 * under a topic it subscribed to.
 */
namespace FreshCoat.Game.Framework.Events;

/// <summary>The topics of the <see cref="EventBus"/>.</summary>
public enum Topic
{
    /// <summary>
    /// As value 0, this is the topic of a message made without arguments.
    /// </summary>
    ItemHolderSelected,
    SaveGame,
    PlayerEvents,
    InventoryEvents,
    ItemSlotSelected,
    FurnitureUpdateEvents,
    WallFurnitureUpdateEvents,
    CeilingItemUpdateEvents,
    InteriorPlacerUpdateEvents,
    SurfacePlacingUpdateEvents,
    BackyardItemUpdateEvents,
    CustomItemControllerEvents,
    HouseEvents,
    MoneyEvents,
    LevelStateEvents,
    PlayerWorkEvents,
}
