using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Items.Inventories;

namespace FreshCoat.Game.Player.Controllers;

/// <summary>Owns the item controllers and keeps the one for what the player holds active.</summary>
public sealed class PlayerEquipmentViewController : Component, ISubscriber
{
    private const string EmptyHandsKey = "empty_item_controller";

    private readonly Dictionary<string, BaseItemController> _controllers = new()
    {
        [EmptyHandsKey] = new EmptyItemController(),
        ["mop_item_controller"] = new MopItemController(),
        ["vacuum_cleaner_item_controller"] = new VacuumCleanerItemController(),
        ["furniture_item_controller"] = new FurnitureItemController(),
        ["move_furniture_item_controller"] = new MoveFurnitureItemController(),
        ["wall_furniture_item_controller"] = new WallFurnitureItemController(),
        ["move_wall_furniture_item_controller"] = new MoveWallFurnitureItemController(),
        ["interior_placer_item_controller"] = new InteriorPlacerItemController(),
        ["paint_roller_item_controller"] = new PaintRollerItemController(),
        ["pda_item_controller"] = new PdaItemController(),
        ["sale_terminal_item_controller"] = new SaleTerminalItemController(),
        ["putty_knife_item_controller"] = new PuttyKnifeItemController(),
        ["wallpaper_item_controller"] = new WallpaperItemController(),
        ["tile_item_controller"] = new TileItemController(),
        ["ceiling_item_controller"] = new CeilingItemController(),
        ["move_ceiling_item_controller"] = new MoveCeilingItemController(),
        ["surface_placing_item_controller"] = new SurfacePlacingItemController(),
        ["move_surface_placing_item_controller"] = new MoveSurfacePlacingItemController(),
        ["grass_trimmer_item_controller"] = new GrassTrimmerItemController(),
        ["rake_item_controller"] = new RakeItemController(),
        ["backyard_item_controller"] = new BackyardItemController(),
        ["move_backyard_item_controller"] = new MoveBackyardItemController(),
    };

    /// <summary>The values that an item's "item_controller_type" can have.</summary>
    public IEnumerable<string> ControllerKeys => _controllers.Keys;

    public BaseItemController? CurrentItemController { get; private set; }

    public void Initialize()
    {
        EventBus.Instance.Subscribe(Topic.ItemSlotSelected, this);
        EventBus.Instance.Subscribe(Topic.CustomItemControllerEvents, this);
        InitializeItemControllers();
        OnItemInHandsChange(ItemHolder.ItemHolderNull);
    }

    public void ManualDestroy()
    {
        EventBus.Instance.Unsubscribe(Topic.ItemSlotSelected, this);
        EventBus.Instance.Unsubscribe(Topic.CustomItemControllerEvents, this);
        foreach (var controller in _controllers.Values)
            controller.ManualDestroy();
    }

    public void ReceiveMessage(BaseEventBusMessage message)
    {
        if (message.MessageType == Topic.ItemSlotSelected)
            OnItemInHandsChange((message.CustomData as ItemHolderSlot)?.PlacedItem ?? ItemHolder.ItemHolderNull);
        else if (MoverFor(message) is { } mover)
            ActivateItemController(mover, ItemHolder.ItemHolderNull);
    }

    /// <summary>Activates the controller that the stack's item names, or else the empty hands.</summary>
    public void OnItemInHandsChange(ItemHolder holder)
    {
        var key = holder.IsNull ? null : holder.Item.BaseProperties.ItemControllerType;
        ActivateItemController(_controllers.GetValueOrDefault(key ?? "") ?? _controllers[EmptyHandsKey], holder);
    }

    public void ActivateItemController(BaseItemController controller, ItemHolder holder)
    {
        CurrentItemController?.Deactivate();
        CurrentItemController = controller;
        controller.Activate(holder);
    }

    private BaseItemController? MoverFor(BaseEventBusMessage message) =>
        _controllers.Values.FirstOrDefault(controller => controller is IItemMover mover && mover.TryAccept(message));

    private void InitializeItemControllers()
    {
        foreach (var rig in Owner.FindAllBelow<HandsController>())
        {
            _controllers.GetValueOrDefault(rig.ItemControllerType)?.Initialize(rig);
            rig.Initialize();
            rig.Owner.Active = false;
        }
    }
}
