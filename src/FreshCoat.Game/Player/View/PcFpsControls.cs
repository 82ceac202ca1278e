using FreshCoat.Engine.Input;
using FreshCoat.Game.Framework.Input;

namespace FreshCoat.Game.Player.View;

/// <summary>Receives what the keyboard scheme makes of the keys.</summary>
public interface IPcFpsControlsAdapter
{
    void UpdateMovement(Vector2 direction);

    void RunState(bool held);

    void AttackState(bool held);

    void UseState(bool held);

    void OnJumpClicked();
}

/// <summary>The keyboard scheme: W A S D, Left Shift, Space, E and Q. P switches it off and on.</summary>
public sealed class PcFpsControls : IKeyboardCommandsAdapter
{
    private IPcFpsControlsAdapter? _controlsAdapter;
    private Vector2 _moveDirection;
    private bool _runMode;
    private bool _wasWalking;
    private bool _enabled = true;

    private IPcFpsControlsAdapter? Receiver => _enabled ? _controlsAdapter : null;

    public void ConnectToFpsControls(IPcFpsControlsAdapter adapter) => _controlsAdapter = adapter;

    public void OnKeyboardKeyDown(Key key)
    {
        if (key == Key.P)
            Toggle();
        else if (key == Key.Space)
            Receiver?.OnJumpClicked();
        else
            ReportButton(key, held: true);
    }

    public void OnKeyboardKeyUp(Key key) => ReportButton(key, held: false);

    public void OnKeyboardKeyStayPressed(Key key)
    {
        _runMode |= key == Key.LeftShift;
        _moveDirection = key switch
        {
            Key.W => Vector2.UnitY,
            Key.S => -Vector2.UnitY,
            Key.A => _moveDirection - Vector2.UnitX,
            Key.D => _moveDirection + Vector2.UnitX,
            _ => _moveDirection,
        };
    }

    public void AllDataSent()
    {
        // Standing still is said once, so that a key such as E leaves the on-screen stick alone.
        var isWalking = _moveDirection != Vector2.Zero;
        if (isWalking || _wasWalking)
            Receiver?.UpdateMovement(_moveDirection.Unit());
        // Running always heads straight forwards, so it waits for W; with S held as well, S wins.
        Receiver?.RunState(_runMode && _moveDirection.Y > 0);
        (_moveDirection, _runMode, _wasWalking) = (Vector2.Zero, false, isWalking);
    }

    private void ReportButton(Key key, bool held)
    {
        if (key == Key.E)
            Receiver?.UseState(held);
        else if (key == Key.Q)
            Receiver?.AttackState(held);
    }

    // Keys that are down when the scheme goes off would otherwise never be let go.
    private void Toggle()
    {
        (_moveDirection, _runMode) = (Vector2.Zero, false);
        AllDataSent();
        Receiver?.UseState(false);
        _enabled = !_enabled;
    }
}
