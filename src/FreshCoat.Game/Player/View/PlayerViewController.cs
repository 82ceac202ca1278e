/*
 * Builds the avatar's parts in Initialize and runs them whenever the global player's broadcaster
 * sends the manual-update message. Within a frame the controls come first, so that movement acts
 * on the same frame's mouse motion; the held item follows, then the position is reported after the
 * move, and the room comes last. The parts reach each other through this object's properties,
 * which throw if read before they are set. ManualDestroy ends the subscriptions before it destroys
 * the scene object.
 */
using FreshCoat.Game.Career;
using FreshCoat.Game.Career.Locations;
using FreshCoat.Game.Career.Work;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Flow;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Game.Player.Controllers;

namespace FreshCoat.Game.Player.View;

/// <summary>The first-person avatar of the played location; the global player's frame notification drives it.</summary>
public sealed class PlayerViewController : Component, IModelViewSubscriber
{
    public GlobalPlayerController GlobalPlayer { get => Built(field); private set; }

    public SceneObject CachedTransform => Owner;

    public bool Initialized { get; private set; }

    public PlayerCameraFxController PlayerCameraFxController { get => Built(field); private set; }

    public PlayerControlsAdapter PlayerControls { get => Built(field); private set; }

    public PlayerMovementController PlayerMovementController { get => Built(field); private set; }

    public PlayerWorldInteractionController WorldInteractionController { get => Built(field); private set; }

    public PlayerEquipmentViewController PlayerEquipmentViewController { get => Built(field); private set; }

    public PlayerRoomController PlayerRoomController { get => Built(field); private set; }

    /// <summary>Whether a dialog or the PDA stands between the player and the world.</summary>
    public bool IsViewCovered =>
        DisplayManager.Instance.IsDialogOpen
            || PlayerEquipmentViewController.CurrentItemController is PdaItemController;

    /// <summary>Builds the avatar's parts; each needs the ones before it.</summary>
    public void Initialize(GlobalPlayerController globalPlayer)
    {
        // Comes first because the movement controller takes its starting yaw from the owner's
        // angles, which this sets from the global player.
        LinkToGlobalPlayer(globalPlayer);
        PlayerMovementController = Owner.Require<PlayerMovementController>();
        PlayerMovementController.Initialize();
        PlayerCameraFxController = new PlayerCameraFxController(this);
        // Keeps the camera controller built just above, through which it casts its rays.
        WorldInteractionController = new PlayerWorldInteractionController(this);
        PlayerEquipmentViewController = Built(Owner.FindBelow<PlayerEquipmentViewController>());
        PlayerEquipmentViewController.Initialize();
        PlayerControls = new PlayerControlsAdapter(this);
        PlayerControls.ConnectToControlsInput();
        PlayerRoomController = new PlayerRoomController(this);
        // Replaces the position taken over from the global player, unless the current location
        // gives none.
        PlaceOnDefaultPosition();
        Initialized = true;
    }

    /// <summary>Stands the avatar on the location's entrance; it keeps facing the way it did.</summary>
    public void PlaceOnDefaultPosition() => Owner.Position =
        GlobalWorldController.Instance.GameLocationManager.CurrentLocation?.RespawnPosition ?? Owner.Position;

    public void OnNewMessage(IModelViewEventBroadcaster model, string type, object? body)
    {
        // Messages of another type, or with a body that is not a float, are ignored.
        if (type == GlobalObjectController.ManualUpdateMessage && body is float deltaTime)
            ManualUpdate(deltaTime);
    }

    public void ManualUpdate(float deltaTime)
    {
        // The subscription is made at the start of Initialize and the flag set at its end, so a
        // frame message in between finds parts missing and must be dropped.
        if (!Initialized)
            return;

        // Asked anew in each frame, so taking out or putting away the PDA covers or uncovers the
        // view without any event.
        PlayerControls.ManualUpdate(IsViewCovered);
        PlayerMovementController.ManualUpdate(deltaTime);
        PlayerEquipmentViewController.CurrentItemController?.ManualUpdate(deltaTime);
        GlobalPlayer.UpdateLocalPosition(Owner.Position, Owner.LocalEuler);
        PlayerRoomController.ManualUpdate(deltaTime);
    }

    public void ManualDestroy()
    {
        // Initialized stays true, so it is this that keeps a later frame message from reaching the
        // parts being taken down.
        GlobalPlayer.ModelViewEventBroadcaster.Unsubscribe(this);
        // Stops listening before the controls let go of the use button, so that this release
        // cannot count as a tap on a door or a light.
        WorldInteractionController.ManualDestroy();

        // While the held tool still listens, so that letting go of the use button ends its sound.
        PlayerControls.DisconnectFromControlsInput();
        PlayerEquipmentViewController.ManualDestroy();
        Owner.Destroy();
    }

    public void OnRespawn()
    {
        PlayerCameraFxController.ResetCameraRotation();
        // Clears a partial lock as well as a full one.
        LockMovement(false);
        PlaceOnDefaultPosition();
    }

    /// <summary>
    /// A full lock stops walking and looking, and the movement controller zeroes its move input
    /// meanwhile, so the avatar does not set off with the old input when unlocked.
    /// </summary>
    public void LockMovement(bool enableLock) =>
        PlayerMovementController.LockState = enableLock ? PlayerLockState.FullLock : PlayerLockState.NotLocked;

    /// <summary>
    /// Turns a missing part into an error that names its type, both for a property read too early
    /// and for an equipment controller that is not found below the owner.
    /// </summary>
    private static T Built<T>(T? part) where T : class =>
        part ?? throw new InvalidOperationException($"The player has no {typeof(T).Name}.");

    private void LinkToGlobalPlayer(GlobalPlayerController globalPlayer)
    {
        GlobalPlayer = globalPlayer;
        (Owner.LocalPosition, Owner.LocalEuler) = (globalPlayer.LocalPosition, globalPlayer.LocalRotation);
        globalPlayer.ModelViewEventBroadcaster.Subscribe(this);
    }
}
