/*
 * Keeps an object's pose both within its current location and in the world, and tells its views
 * about each frame. UpdateLocalPosition stores the local pose and derives the global position
 * through the location, whereas SetGlobalPosition writes the global pair directly and leaves the
 * local one alone.
 */
using FreshCoat.Game.Career.Locations;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Flow;
using FreshCoat.Game.Framework.Ui;

namespace FreshCoat.Game.Player.View;

/// <summary>An object of the world model: its pose in its location, and the notifier that ticks its views.</summary>
public abstract class GlobalObjectController(GlobalWorldController world)
{
    /// <summary>The notification of every played frame; its body is the frame time.</summary>
    public const string ManualUpdateMessage = "on_manual_update";

    /// <summary>
    /// Compared with squared distances, so it stands for a difference of 0.00001 per vector.
    /// </summary>
    private const float SamePose = 1e-10f;

    public ModelViewEventBroadcaster ModelViewEventBroadcaster { get; } = new();

    public Vector3 GlobalPosition { get; private set; }

    public Vector3 GlobalRotation { get; private set; }

    public GameLocation? CurrentLocation { get; private set; }

    public Vector3 LocalPosition { get; private set; }

    /// <summary>Euler angles, each from -180 to 180.</summary>
    public Vector3 LocalRotation { get; private set; }

    public GlobalWorldController GetWorldController() => world;

    public void ManualUpdate(float deltaTime)
    {
        // The subclass moves first, so views react to this frame's state.
        OnManualUpdate(deltaTime);
        ModelViewEventBroadcaster.Publish(ManualUpdateMessage, deltaTime);
    }

    public void SetGlobalPosition(Vector3 globalPosition, Vector3 globalRotation) =>
        (GlobalPosition, GlobalRotation) = (globalPosition, globalRotation);

    public void SetCurrentPlace(GameLocation? location) => CurrentLocation = location;

    public void UpdateLocalPosition(GameLocation location, Vector3 localPosition, Vector3 localRotation)
    {
        // Must be set first, because the overload converts to global through CurrentLocation.
        CurrentLocation = location;
        UpdateLocalPosition(localPosition, localRotation);
    }

    public void UpdateLocalPosition(Vector3 localPosition, Vector3 localRotation)
    {
        // The incoming angles are not yet wrapped, so 270 against a stored -90 counts as a change
        // and stores the same angle again.
        if (Vector3.DistanceSquared(localPosition, LocalPosition) < SamePose
            && Vector3.DistanceSquared(localRotation, LocalRotation) < SamePose)
            return;

        LocalPosition = localPosition;
        LocalRotation = GameHelper.ConstrainRotationTo180Deg(localRotation);
        // Without a location the global position stays as it was.
        GlobalPosition = CurrentLocation?.LocalToGlobalPosition(LocalPosition) ?? GlobalPosition;
    }

    protected virtual void OnManualUpdate(float deltaTime) { }

    protected virtual void OnManualDestroy() { }
}
