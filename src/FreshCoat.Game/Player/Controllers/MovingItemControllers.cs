using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.World.Placeables;

namespace FreshCoat.Game.Player.Controllers;

/// <summary>A controller that a placed item can ask to be moved by.</summary>
internal interface IItemMover
{
    /// <summary>Keeps the item of a move message; false for any other message, or one without its item.</summary>
    bool TryAccept(BaseEventBusMessage message);
}

/// <summary>Moves a placed item of one family.</summary>
public abstract class MovingItemController<TPlaced, TPreview>(string messageName)
    : PreviewItemController<TPreview>, IItemMover
    where TPlaced : PlacedItem
    where TPreview : PlacementPreview
{
    private TPlaced? _next;
    private TPlaced? _moved;

    bool IItemMover.TryAccept(BaseEventBusMessage message)
    {
        _next = message.MessageName == messageName ? (message.CustomData as TPlaced).OrNull() : null;
        return _next is not null;
    }

    protected override void OnActivate()
    {
        (_moved, _next) = (_next, null);
        if (_moved is not null)
            TakePreview(_moved.MainItem)?.SetMoveData(_moved);
    }

    protected override void OnDeactivate()
    {
        _moved.OrNull()?.CancelMove();
        base.OnDeactivate();
    }
}

/// <summary>Moves floor furniture.</summary>
public sealed class MoveFurnitureItemController()
    : MovingItemController<FurnitureItemPlacedController, FurnitureItemTemplateController>("MoveFurniture");

/// <summary>Moves a wall item.</summary>
public sealed class MoveWallFurnitureItemController()
    : MovingItemController<WallFurnitureItemPlacedController, WallFurnitureItemTemplateController>("MoveWallFurniture");

/// <summary>Moves a ceiling item.</summary>
public sealed class MoveCeilingItemController()
    : MovingItemController<CeilingItemPlacedController, CeilingItemTemplateController>("MoveCeilingItem");

/// <summary>Moves an item that stands on a floor or on furniture.</summary>
public sealed class MoveSurfacePlacingItemController()
    : MovingItemController<SurfacePlacingItemPlacedController, SurfacePlacingItemTemplateController>(
        "MoveSurfacePlacingItem");

/// <summary>Moves a yard item.</summary>
public sealed class MoveBackyardItemController()
    : MovingItemController<BackyardItemPlacedController, BackyardItemTemplateController>("MoveBackyardItem");
