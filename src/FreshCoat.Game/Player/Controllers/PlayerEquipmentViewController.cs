/*
 * Keeps one item controller active to match what the player holds. Initialize subscribes, hands
 * the rigs below the owner to their controllers and starts with empty hands; from then on messages
 * drive the changes. A slot selection finds its controller by the key in the item's properties,
 * while a move request finds a mover by type and names the placed item to it first. Both paths end
 * in ActivateItemController, which deactivates the old controller before activating the new one.
 */
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Items.Inventories;
using FreshCoat.Game.Items.Templates;
using FreshCoat.Game.World.Placeables;

namespace FreshCoat.Game.Player.Controllers;

/// <summary>Owns the item controllers and keeps the one for what the player holds active.</summary>
public sealed class PlayerEquipmentViewController : Component, ISubscriber
{
    private const string EmptyHandsKey = "empty_item_controller";

    /// <summary>
    /// Subscribing and unsubscribing both walk this list, so they stay in step; a topic added here
    /// also needs a branch in ReceiveMessage.
    /// </summary>
    private static readonly Topic[] Topics = [Topic.ItemSlotSelected, Topic.CustomItemControllerEvents];

    /// <summary>
    /// The instances are reused for the life of this component. A key has to equal the controller
    /// type named by the item and by the rig, and each mover type may occur only once because
    /// BeginMove looks it up with Single.
    /// </summary>
    private readonly Dictionary<string, BaseItemController> _controllers = new()
    {
        [EmptyHandsKey] = new EmptyItemController(),
        ["mop_item_controller"] = new MopItemController(),
        ["vacuum_cleaner_item_controller"] = new VacuumCleanerItemController(),
        [ItemControllerTypes.Furniture] = new FurnitureItemController(),
        ["move_furniture_item_controller"] = new MoveFurnitureItemController(),
        [ItemControllerTypes.WallFurniture] = new WallFurnitureItemController(),
        ["move_wall_furniture_item_controller"] = new MoveWallFurnitureItemController(),
        [ItemControllerTypes.InteriorPlacer] = new InteriorPlacerItemController(),
        ["paint_roller_item_controller"] = new PaintRollerItemController(),
        ["pda_item_controller"] = new PdaItemController(),
        ["sale_terminal_item_controller"] = new SaleTerminalItemController(),
        ["putty_knife_item_controller"] = new PuttyKnifeItemController(),
        ["wallpaper_item_controller"] = new WallpaperItemController(),
        ["tile_item_controller"] = new TileItemController(),
        [ItemControllerTypes.Ceiling] = new CeilingItemController(),
        ["move_ceiling_item_controller"] = new MoveCeilingItemController(),
        [ItemControllerTypes.SurfacePlacing] = new SurfacePlacingItemController(),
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
        SubscribeToTopics();
        // Comes before the first activation because it switches off every rig it finds, whichever
        // controller is active.
        InitializeItemControllers();
        OnItemInHandsChange(ItemHolder.ItemHolderNull);
    }

    public void ManualDestroy()
    {
        // Unsubscribing first keeps a late message from activating a controller that has already
        // been destroyed.
        UnsubscribeFromTopics();
        foreach (var controller in _controllers.Values)
            controller.ManualDestroy();
    }

    public void ReceiveMessage(BaseEventBusMessage message)
    {
        // A message without a slot, or a slot without a stack, counts as the null stack and so
        // leads to empty hands. Move requests for items that are already gone are dropped.
        if (message.MessageType == Topic.ItemSlotSelected)
            OnItemInHandsChange((message.CustomData as ItemHolderSlot)?.PlacedItem ?? ItemHolder.ItemHolderNull);
        else if (message is { MessageType: Topic.CustomItemControllerEvents, CustomData: PlacedItem { IsGone: false } })
            BeginMove(message);
    }

    /// <summary>Activates the controller that the stack's item names, or else the empty hands.</summary>
    public void OnItemInHandsChange(ItemHolder holder)
    {
        var key = holder.IsNull ? null : holder.Item.BaseProperties.ItemControllerType;
        // A null key can't be looked up in a dictionary, so it is replaced first. A null stack, an
        // item without a key and an unknown key all find nothing and fall back to the empty hands,
        // which still receive the holder.
        ActivateItemController(_controllers.GetValueOrDefault(key ?? "") ?? _controllers[EmptyHandsKey], holder);
    }

    public void ActivateItemController(BaseItemController controller, ItemHolder holder)
    {
        // Runs even when the controller is the one already active. If furniture A is being moved
        // and B is requested, B is waiting in Next, this call cancels A's move, and the activation
        // below then takes up B.
        CurrentItemController?.Deactivate();
        CurrentItemController = controller;
        controller.Activate(holder);
    }

    private void SubscribeToTopics() => Array.ForEach(Topics, topic => EventBus.Instance.Subscribe(topic, this));

    private void UnsubscribeFromTopics() => Array.ForEach(Topics, topic => EventBus.Instance.Unsubscribe(topic, this));

    private void BeginMove(BaseEventBusMessage message)
    {
        // Name and item type must both match; otherwise nothing happens and the current controller
        // stays active.
        switch (message.MessageName, message.CustomData)
        {
            case ("MoveFurniture", FurnitureItemPlacedController item):
                Activate<MoveFurnitureItemController>(mover => mover.SetFurniture(item));
                break;
            case ("MoveWallFurniture", WallFurnitureItemPlacedController item):
                Activate<MoveWallFurnitureItemController>(mover => mover.SetWallFurniture(item));
                break;
            case ("MoveCeilingItem", CeilingItemPlacedController item):
                Activate<MoveCeilingItemController>(mover => mover.SetCeilingItem(item));
                break;
            case ("MoveSurfacePlacingItem", SurfacePlacingItemPlacedController item):
                Activate<MoveSurfacePlacingItemController>(mover => mover.SetSurfacePlacingItem(item));
                break;
            case ("MoveBackyardItem", BackyardItemPlacedController item):
                Activate<MoveBackyardItemController>(mover => mover.SetBackyardItem(item));
                break;
        }

        void Activate<TMover>(Action<TMover> nameItem) where TMover : BaseItemController
        {
            var mover = _controllers.Values.OfType<TMover>().Single();
            // The item has to be named before activation, since the mover's OnActivate reads and
            // clears it. The null stack is passed because the item comes from the world and not
            // from a slot.
            nameItem(mover);
            ActivateItemController(mover, ItemHolder.ItemHolderNull);
        }
    }

    private void InitializeItemControllers()
    {
        foreach (var rig in Owner.FindAllBelow<HandsController>())
        {
            // A rig whose type has no controller is skipped here but is still initialized and
            // switched off.
            _controllers.GetValueOrDefault(rig.ItemControllerType)?.Initialize(rig);
            rig.Initialize();
            rig.Owner.Active = false;
        }
    }
}
