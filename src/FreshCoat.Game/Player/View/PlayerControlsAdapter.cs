/*
 * Gathers touch, keys, mouse, gamepad and HUD into one set of commands for moving, looking,
 * jumping, using and attacking. The constructor joins the stick and key schemes to this adapter,
 * and ConnectToControlsInput hooks them to the devices. ManualUpdate then reads the mouse and
 * watches whether the view is covered. Covering detaches the keyboard and lets go of moving,
 * running and using, and disconnecting starts with the same step.
 */
using FreshCoat.Engine.Input;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Input;

namespace FreshCoat.Game.Player.View;

/// <summary>Turns the on-screen sticks, the HUD's buttons, the keys and the captured mouse into commands.</summary>
public sealed partial class PlayerControlsAdapter : IScreenMovementJoystickCommandsAdapter, IPcFpsControlsAdapter
{
    /// <summary>At sensitivity 0; the settings make it up to nine times as much.</summary>
    public const float DegreesPerMouseCount = 0.1f;

    private readonly ScreenMovementJoystick _screenMovementJoystick = new();
    private readonly PcFpsControls _fpsControls = new();
    private readonly StartUseCommand _startUseCommand = new();
    private readonly StopUseCommand _stopUseCommand = new();
    private readonly StartAttackCommand _startAttackCommand = new();
    private readonly StopAttackCommand _stopAttackCommand = new();
    private readonly JumpCommand _jumpCommand;
    private readonly MoveCommand _moveCommand;
    private readonly RotateCommand _rotateCommand;
    private readonly RotateConstantCommand _rotateConstantCommand;
    private readonly RunCommand _runCommand;
    private readonly StopRunCommand _stopRunCommand;
    private bool _isUsing;
    private bool _isCovered;

    public PlayerControlsAdapter(PlayerViewController view)
    {
        var movement = view.PlayerMovementController;
        (_jumpCommand, _moveCommand) = (new(movement), new(movement));
        (_rotateCommand, _rotateConstantCommand) = (new(movement), new(movement));
        (_runCommand, _stopRunCommand) = (new(movement), new(movement));
        _screenMovementJoystick.ConnectToScreenMovementJoystick(this);
        _fpsControls.ConnectToFpsControls(this);
    }

    public void ConnectToControlsInput()
    {
        InputManager.Instance.GetTouchScreenInput().ConnectToTouchScreen(_screenMovementJoystick);
        InputManager.Instance.GetKeyboardInput().ConnectToKeyboard(_fpsControls);
        foreach (var type in HudEventTypes)
            UiEventsBroadcaster.Instance.Subscribe(type, this);
    }

    public void DisconnectFromControlsInput()
    {
        // Detaches the keyboard and lets go of the use button, which leaves only touch and the HUD
        // to detach below.
        SetCovered(true);
        InputManager.Instance.GetTouchScreenInput().ConnectToTouchScreen(null);
        foreach (var type in HudEventTypes)
            UiEventsBroadcaster.Instance.Unsubscribe(type, this);
    }

    /// <summary>Reads the captured mouse, or keeps the keys and the mouse out while the view is covered.</summary>
    public void ManualUpdate(bool isViewCovered)
    {
        // Acts on changes only; run in every covered or uncovered frame, it would keep
        // reconnecting the keyboard.
        if (isViewCovered != _isCovered)
            SetCovered(isViewCovered);
        if (isViewCovered)
            return;

        var mouse = Mouse.Current;
        // SetCovered is not called if the first frame is uncovered, because _isCovered starts as
        // false, so capture has to be allowed here too.
        mouse.MayCapture = true;
        // A still mouse is skipped because a zero would overwrite a swipe already set for this
        // frame. At sensitivity 0, 100 counts make 10 degrees: LookInputFor gives about 0.103,
        // which the movement controller boosts to 0.167 of 60 degrees. At sensitivity 8 the same
        // motion turns 90 degrees.
        if (mouse.CapturedMotion != Vector2.Zero)
            _rotateCommand.Run(PlayerMovementController.LookInputFor(mouse.CapturedMotion * DegreesPerMouseCount));
        // Only the button's changes are reported; passing IsHeld in every frame would end a use
        // begun by a key or the HUD.
        if (mouse.CapturedLeft.WasPressed || mouse.CapturedLeft.WasReleased)
            UseState(mouse.CapturedLeft.IsHeld);
    }

    /// <summary>
    /// Touch stays connected while the view is covered, so the stick is silenced here, with a zero
    /// because the last move input would otherwise hold.
    /// </summary>
    public void OnJoystickLeftInputChanged(Vector2 value) => _moveCommand.Run(_isCovered ? Vector2.Zero : value);

    public void OnJoystickRightInputChanged(Vector2 value) => _rotateCommand.Run(_isCovered ? Vector2.Zero : value);

    public void UpdateMovement(Vector2 direction) => _moveCommand.Run(direction);

    /// <summary>
    /// The key scheme repeats this whenever its keys are all sent; SetRunMode raises its event only
    /// on a change.
    /// </summary>
    public void RunState(bool held) => (held ? _runCommand : (BaseCommand)_stopRunCommand).Run();

    public void AttackState(bool held) => (held ? _startAttackCommand : (BaseCommand)_stopAttackCommand).Run();

    /// <summary>
    /// A key, a mouse button and the HUD share the one use button, so only its changes are passed on.
    /// </summary>
    public void UseState(bool held)
    {
        // With E and the mouse button both down, the first release ends the use and the second
        // changes nothing.
        if (held == _isUsing)
            return;
        _isUsing = held;
        (held ? _startUseCommand : (BaseCommand)_stopUseCommand).Run();
    }

    public void OnJumpClicked() => _jumpCommand.Run();

    private void SetCovered(bool covered)
    {
        _isCovered = covered;
        Mouse.Current.MayCapture = !covered;
        InputManager.Instance.GetKeyboardInput().ConnectToKeyboard(covered ? null : _fpsControls);
        if (!covered)
            return;

        // The movement controller keeps its last move input, and a detached keyboard can no longer
        // send the zero that stops it, so the avatar would walk on.
        _moveCommand.Run(Vector2.Zero);
        _rotateCommand.Run(Vector2.Zero);
        RunState(false);
        UseState(false);
    }
}
