using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Player.Hud;
using FreshCoat.Game.World.Placeables;

namespace FreshCoat.Game.Player.Controllers;

/// <summary>Places a new item of one family.</summary>
public abstract class PlacingItemController<TPreview>(Action<TPreview> place) : PreviewItemController<TPreview>(place)
    where TPreview : ItemPreview
{
    protected override void OnActivate() => TakePreview(SelectedItem.Item)?.SetSelectedItem(SelectedItem.Item);
}

/// <summary>Places furniture on a floor.</summary>
public sealed class FurnitureItemController()
    : PlacingItemController<FurnitureItemTemplateController>(preview => preview.PlaceFurnitureItem());

/// <summary>Hangs an item on a wall.</summary>
public sealed class WallFurnitureItemController()
    : PlacingItemController<WallFurnitureItemTemplateController>(preview => preview.PlaceWallFurnitureItem());

/// <summary>Hangs an item from a ceiling.</summary>
public sealed class CeilingItemController()
    : PlacingItemController<CeilingItemTemplateController>(preview => preview.PlaceCeilingItem());

/// <summary>Stands an item on a floor or on furniture.</summary>
public sealed class SurfacePlacingItemController()
    : PlacingItemController<SurfacePlacingItemTemplateController>(preview => preview.PlaceItem());

/// <summary>Places an item in the yard.</summary>
public sealed class BackyardItemController()
    : PlacingItemController<BackyardItemTemplateController>(preview => preview.PlaceBackyardItem());

/// <summary>Fits a door or a window; the free slots of its kind show while it is held.</summary>
public sealed class InteriorPlacerItemController()
    : PlacingItemController<InteriorPlacerItemTemplateController>(preview => preview.PlaceInteriorItem())
{
    protected override PlayerControlsMode ControlsMode => PlayerControlsMode.InteriorPlacerItem;

    protected override void OnActivate()
    {
        EventBus.Instance.Publish(
            Topic.InteriorPlacerUpdateEvents, "selected_placer_mode", SelectedItem.Item.PlacerProperties.PlacerType);
        base.OnActivate();
    }

    protected override void OnDeactivate()
    {
        EventBus.Instance.Publish(Topic.InteriorPlacerUpdateEvents, "deselected_placer_mode");
        base.OnDeactivate();
    }
}
