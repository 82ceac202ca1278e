using FreshCoat.Game.World.Placeables;

namespace FreshCoat.Game.Player.Controllers;

/// <summary>Moves a placed item of one family; the item is named before the controller is activated.</summary>
public abstract class MovingItemController<TPlaced, TPreview>(
    Action<TPreview, TPlaced> setMoveData, Action<TPreview> place) : PreviewItemController<TPreview>(place)
    where TPlaced : PlacedItem
    where TPreview : PlacementPreview
{
    private TPlaced? _moved;

    /// <summary>Kept apart from the item being moved, whose move still has to be cancelled.</summary>
    protected TPlaced? Next { private get; set; }

    protected override void OnActivate()
    {
        (_moved, Next) = (Next, null);
        if (_moved is not null && TakePreview(_moved.MainItem) is { } preview)
            setMoveData(preview, _moved);
    }

    protected override void OnDeactivate()
    {
        _moved.OrNull()?.CancelMove();
        base.OnDeactivate();
    }
}

/// <summary>Moves floor furniture.</summary>
public sealed class MoveFurnitureItemController()
    : MovingItemController<FurnitureItemPlacedController, FurnitureItemTemplateController>(
        (preview, item) => preview.SetMoveFurnitureData(item), preview => preview.PlaceFurnitureItem())
{
    public void SetFurniture(FurnitureItemPlacedController item) => Next = item;
}

/// <summary>Moves a wall item.</summary>
public sealed class MoveWallFurnitureItemController()
    : MovingItemController<WallFurnitureItemPlacedController, WallFurnitureItemTemplateController>(
        (preview, item) => preview.SetMoveFurnitureData(item), preview => preview.PlaceWallFurnitureItem())
{
    public void SetWallFurniture(WallFurnitureItemPlacedController item) => Next = item;
}

/// <summary>Moves a ceiling item.</summary>
public sealed class MoveCeilingItemController()
    : MovingItemController<CeilingItemPlacedController, CeilingItemTemplateController>(
        (preview, item) => preview.SetMoveCeilingItemData(item), preview => preview.PlaceCeilingItem())
{
    public void SetCeilingItem(CeilingItemPlacedController item) => Next = item;
}

/// <summary>Moves an item that stands on a floor or on furniture.</summary>
public sealed class MoveSurfacePlacingItemController()
    : MovingItemController<SurfacePlacingItemPlacedController, SurfacePlacingItemTemplateController>(
        (preview, item) => preview.SetMoveSurfacePlacingData(item), preview => preview.PlaceItem())
{
    public void SetSurfacePlacingItem(SurfacePlacingItemPlacedController item) => Next = item;
}

/// <summary>Moves a yard item.</summary>
public sealed class MoveBackyardItemController()
    : MovingItemController<BackyardItemPlacedController, BackyardItemTemplateController>(
        (preview, item) => preview.SetMoveBackyardItemData(item), preview => preview.PlaceBackyardItem())
{
    public void SetBackyardItem(BackyardItemPlacedController item) => Next = item;
}
