using FreshCoat.Engine.Ui;
using FreshCoat.Game.Framework.Events;

namespace FreshCoat.Game.Framework.Input;

/// <summary>Receives the two virtual sticks.</summary>
public interface IScreenMovementJoystickCommandsAdapter
{
    /// <summary>The movement stick, inside the unit circle.</summary>
    void OnJoystickLeftInputChanged(Vector2 input);

    /// <summary>How far the look finger has moved since its last move, in viewport units.</summary>
    void OnJoystickRightInputChanged(Vector2 input);
}

/// <summary>Makes a finger on the left half of the screen a movement stick, and one on the right half a look.</summary>
public sealed class ScreenMovementJoystick : ITouchScreenCommandsAdapter
{
    /// <summary>The stick's radius as a share of the screen's width.</summary>
    public const float MAX_JOYSTICK_PIXEL_OFFSET = 0.05f;

    private IScreenMovementJoystickCommandsAdapter? _adapter;
    private ScreenTouchInfo? _left, _right;
    private Vector2 _lastLook;

    public void ConnectToScreenMovementJoystick(IScreenMovementJoystickCommandsAdapter? adapter) => _adapter = adapter;

    public void OnTouchStart(ScreenTouchInfo touch)
    {
        if (UiPointer.IsOverWidget(touch.TouchPos))
            return;

        var start = touch.GetStartViewPortPos();
        if (start.X < 0.5f)
        {
            _left = touch;
            MoveStick("OnJoystickMoveStart", start, Vector2.Zero);
        }
        else
        {
            (_right, _lastLook) = (touch, start);
            _adapter?.OnJoystickRightInputChanged(Vector2.Zero);
        }
    }

    public void OnTouchMove(ScreenTouchInfo touch)
    {
        if (touch == _left)
        {
            var radius = MAX_JOYSTICK_PIXEL_OFFSET * Display.Current.Width;
            var offset = touch.TouchPos - touch.StartTouchPos;
            var input = offset / Math.Max(offset.Length(), radius);
            MoveStick("OnJoystickMove", (touch.StartTouchPos + input * radius) / Display.Current.Size, input);
        }
        else if (touch == _right)
        {
            _adapter?.OnJoystickRightInputChanged(touch.GetViewPortPos() - _lastLook);
            _lastLook = touch.GetViewPortPos();
        }
    }

    public void OnTouchFinish(ScreenTouchInfo touch)
    {
        if (touch == _left)
        {
            _left = null;
            MoveStick("OnJoystickMoveFinish", Vector2.Zero, Vector2.Zero);
        }
        else if (touch == _right)
        {
            _right = null;
            _adapter?.OnJoystickRightInputChanged(Vector2.Zero);
        }
    }

    private void MoveStick(string message, Vector2 drawnAt, Vector2 input)
    {
        UiEventsBroadcaster.Instance.Publish(new UiJoystickMoveMessage(message, drawnAt));
        _adapter?.OnJoystickLeftInputChanged(input);
    }
}
