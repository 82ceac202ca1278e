using FreshCoat.Engine.Ui;
using FreshCoat.Game.Framework.Events;

namespace FreshCoat.Game.Player.Hud;

/// <summary>Shows the movement stick where the finger came down, for as long as it stays.</summary>
public sealed class UiJoystickController : Component, IUiEventSubscriber
{
    /// <summary>The viewport position of the UI's origin.</summary>
    public static readonly Vector2 Offset = new(0.5f, 0.5f);

    private Vector2 _joystickInitialPosition;

    public required SceneObject ThumbSpriteTransform { get; init; }

    public void Initialize()
    {
        UiEventsBroadcaster.Instance.Subscribe(UiEventType.ScreenJoystickMove, this);
        Owner.Active = false;
    }

    public void ReceiveUiEvent(UiEventBase message)
    {
        if (message is UiJoystickMoveMessage move)
            OnJoystickMove(move.JoystickPos);
    }

    /// <summary>Follows a viewport position; zero means that the finger was lifted.</summary>
    public void OnJoystickMove(Vector2 position)
    {
        if (position.LengthSquared() < 1e-10f || Owner.FindAbove<UiRoot>() is not { } root)
        {
            Owner.Active = false;
            return;
        }

        var point = (position - Offset) * root.Size;
        if (!Owner.Active)
        {
            Owner.PlaceAt(_joystickInitialPosition = point);
            Owner.Active = true;
        }

        ThumbSpriteTransform.PlaceAt(point - _joystickInitialPosition);
    }

    protected override void OnDestroyed() =>
        UiEventsBroadcaster.Instance.Unsubscribe(UiEventType.ScreenJoystickMove, this);
}
