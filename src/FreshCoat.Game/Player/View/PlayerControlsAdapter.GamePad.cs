/*
 * Maps a gamepad's sticks and face buttons onto the commands and state methods that the keys and
 * the HUD also use.
 */
namespace FreshCoat.Game.Player.View;

/// <summary>Receives the sticks and the face buttons of a gamepad.</summary>
public interface IGamePadCommandsAdapter
{
    void OnLeftStickChanged(Vector2 axes);

    void OnRightStickChanged(Vector2 axes);

    void OnButtonA(bool pressed);

    void OnButtonB(bool pressed);

    void OnButtonX(bool pressed);

    void OnButtonY(bool pressed);
}

public sealed partial class PlayerControlsAdapter : IGamePadCommandsAdapter
{
    public void OnLeftStickChanged(Vector2 axes) => _moveCommand.Run(axes);

    /// <summary>
    /// The stick gives a rate that holds until the next call, so turning ends only when a centred
    /// stick is reported.
    /// </summary>
    public void OnRightStickChanged(Vector2 axes) => _rotateConstantCommand.Run(axes);

    public void OnButtonA(bool pressed)
    {
        // A release is ignored, so one press asks for one jump.
        if (pressed)
            OnJumpClicked();
    }

    public void OnButtonB(bool pressed) => RunState(pressed);

    public void OnButtonX(bool pressed) => UseState(pressed);

    public void OnButtonY(bool pressed) => AttackState(pressed);
}
