using FreshCoat.Engine.Physics;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.World;
using FreshCoat.Game.World.Interactives;

namespace FreshCoat.Game.Player.View;

/// <summary>Finds what the player aims at, and turns a tap of the use button into a use of a door or a light.</summary>
public sealed class PlayerWorldInteractionController : ISubscriber
{
    private const float TapReach = 2;

    private static readonly TimeSpan LongestTap = TimeSpan.FromMilliseconds(300);
    private static readonly Vector2 Crosshair = new(0.5f);

    private readonly PlayerCameraFxController _cameras;
    private DateTime? _pressedAt;
    private long? _pressedInFrame;
    private long? _spentInFrame;

    public PlayerWorldInteractionController(PlayerViewController view)
    {
        _cameras = view.PlayerCameraFxController;
        EventBus.Instance.Subscribe(Topic.PlayerEvents, this);
    }

    public void ManualDestroy() => EventBus.Instance.Unsubscribe(Topic.PlayerEvents, this);

    /// <summary>Casts a ray through the middle of the view.</summary>
    public bool RaycastInCenterCameraIgnorePlayer(
        out Hit hit, float distance, int layerMask = Layers.Tangible, Triggers triggers = default) =>
        RaycastInCenterCameraIgnorePlayer(out hit, distance, Crosshair, layerMask, triggers);

    /// <summary>Casts a ray through a point of the view, (0, 0) to (1, 1).</summary>
    public bool RaycastInCenterCameraIgnorePlayer(
        out Hit hit, float distance, Vector2 viewportPoint, int layerMask = Layers.Tangible,
        Triggers triggers = default)
    {
        hit = default;
        return _cameras.PlayerCamera?.GetCamera() is { } camera
            && Probe.Ray(camera.RayThrough(viewportPoint), distance, out hit, layerMask, triggers);
    }

    /// <summary>The object of the nearest collider under the crosshair, if there is one within reach.</summary>
    public SceneObject? ObjectUnderCrosshair(float reach) =>
        RaycastInCenterCameraIgnorePlayer(out var hit, reach) ? hit.Object : null;

    /// <summary>
    /// Keeps the present press of the use button from counting as a tap: it has placed or moved something, which
    /// now stands under the crosshair and must not be switched or opened by the same press.
    /// </summary>
    public void SpendPress() => _spentInFrame = Clock.Frame;

    public void ReceiveMessage(BaseEventBusMessage message)
    {
        if (message.MessageName == PlayerEvents.StartUse)
        {
            (_pressedAt, _pressedInFrame) = (Clock.UtcNow, Clock.Frame);
        }
        else if (message.MessageName == PlayerEvents.StopUse)
        {
            // What a press places is placed in the frame in which it begins, before or after the tap hears it begin.
            if (Clock.UtcNow - _pressedAt < LongestTap && !(_spentInFrame >= _pressedInFrame))
                ObjectUnderCrosshair(TapReach)?.Find<ICommonInteractiveObject>()?.Use();
            _pressedAt = null;
        }
    }
}
