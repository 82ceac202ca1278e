using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Flow;
using FreshCoat.Game.Framework.Util;
using FreshCoat.Game.Items.Inventories;
using FreshCoat.Game.Player.Hud;
using FreshCoat.Game.Player.View;

namespace FreshCoat.Game.Player.Controllers;

/// <summary>Drives one kind of thing that the player can hold: it owns a hands rig and a small state machine.</summary>
public abstract class BaseItemController : ISubscriber
{
    // The interaction flags. A world object answers with the union of those that may work on it.
    public const int NotInteractive = 1;
    public const int EmptyHands = 2;
    public const int FurnitureHands = 4;
    public const int InteriorHands = 8;
    public const int MopHands = 16;
    public const int MoveFurnitureHands = 32;
    public const int PaintRollerSurfaceHands = 64;
    public const int PaintRollerBucketHands = 128;
    public const int PdaHands = 256;
    public const int PuttyKnifeSurfaceHands = 512;
    public const int PuttyKnifeBucketHands = 1024;
    public const int WallpapersHands = 2048;
    public const int TileHands = 4096;
    public const int VacuumCleanerHands = 8192;

    public HandsController HandsController
    {
        get => field ?? throw new InvalidOperationException($"No rig serves the {GetType().Name}.");
        private set;
    }

    public ItemControllerFsm ActionFsm { get; } = new();

    /// <summary>The held stack; the null stack while the controller is inactive.</summary>
    public ItemHolder SelectedItem { get; private set; } = ItemHolder.ItemHolderNull;

    protected static ObjectPoolController PoolController => LevelManager.Instance.ObjectPoolController;

    protected static PlayerViewController PlayerView => LevelManager.Instance.GameplayManager.Player;

    /// <summary>The controls that the HUD shows while this controller is active.</summary>
    protected abstract PlayerControlsMode ControlsMode { get; }

    public void Initialize(HandsController rig)
    {
        HandsController = rig;
        OnInitialize();
    }

    public void Activate(ItemHolder holder)
    {
        SelectedItem = holder;
        HandsController.Owner.Active = true;
        HudModes.Announce(ControlsMode);
        EventBus.Instance.Subscribe(Topic.PlayerEvents, this);
        OnActivate();
    }

    public void Deactivate()
    {
        ActionFsm.GoToZeroState();
        EventBus.Instance.Unsubscribe(Topic.PlayerEvents, this);
        OnDeactivate();
        HandsController.Owner.Active = false;
        SelectedItem = ItemHolder.ItemHolderNull;
    }

    public void ManualUpdate(float deltaTime)
    {
        ActionFsm.ManualUpdate(deltaTime);
        OnManualUpdate(deltaTime);
    }

    public virtual void ManualDestroy() => EventBus.Instance.Unsubscribe(Topic.PlayerEvents, this);

    public void ReceiveMessage(BaseEventBusMessage message) =>
        ActionFsm.CurrentState.ReceiveNewEvent(message.MessageName, message.CustomData);

    /// <summary>Hears the events of the rig's clips, once the controller has made itself the rig's listener.</summary>
    public virtual void OnAnimationEvent(string data) { }

    protected virtual void OnInitialize() { }

    protected virtual void OnManualUpdate(float deltaTime) { }

    protected abstract void OnActivate();

    protected virtual void OnDeactivate() { }
}
