using FreshCoat.Engine.Physics;
using FreshCoat.Game.Framework.Audio;
using FreshCoat.Game.Framework.Events;

namespace FreshCoat.Game.Player.View;

/// <summary>What the player is kept from doing.</summary>
public enum PlayerLockState { NotLocked, LockMovement, LockRotation, FullLock }

/// <summary>Walks, runs and jumps the avatar, and turns it and its camera pivot for looking.</summary>
public sealed partial class PlayerMovementController : Component
{
    public const float MoveSpeedMultiplier = 10;
    public const float BackMoveCoefficient = 0.1f;

    private const float SidewaysDeadZone = 0.35f;
    private const float SlowestAudibleSpeed = 0.1f;
    private const float MetresBetweenStepSounds = 3;

    private static readonly string[] StepSounds = ["ground_step_0", "ground_step_1", "ground_step_2"];

    private readonly BaseEventBusMessage _moved = new(Topic.PlayerEvents, "PlayerMove");
    private Vector2 _moveInput;
    private float _jumpVelocity;
    private float _stepSoundTime;

    public event Action<bool>? RunModeChanged;

    public float RunMultiplier { get; init; } = 2;

    public PlayerLockState LockState { get; set; }

    public bool RunMode { get; private set; }

    /// <summary>Whether a jump has begun and the avatar is still on the ground.</summary>
    public bool Jump { get; private set; }

    /// <summary>Forwards, in metres a second.</summary>
    public float Speed { get; set; }

    /// <summary>Sideways, in metres a second.</summary>
    public float SideSpeed { get; set; }

    /// <summary>The control sensitivity of the settings, 0 to 8.</summary>
    public float SensivityMult { get; set; }

    private Walker Body => field ??= Owner.Require<Walker>();

    public void Initialize() => (Speed, SideSpeed, RotationHorizontal) = (3, 1, Owner.Euler.Y);

    /// <summary>The motion follows the smoothed frame time; only the step sounds count the plain one.</summary>
    public void ManualUpdate(float deltaTime)
    {
        var velocity = MoveCharacter(deltaTime);
        UpdateVelocityJump();

        if (LockState is PlayerLockState.NotLocked or PlayerLockState.LockMovement)
            SetCurrentRotation();
        if (LockState is PlayerLockState.NotLocked or PlayerLockState.LockRotation)
            ApplyMoveVector(velocity * Clock.AverageDelta);
    }

    /// <summary>Sets the stick's position, x to the right and y forwards; it holds until the next call.</summary>
    public void OnPlayerMove(Vector2 direction) => _moveInput = direction;

    /// <summary>The speed has to outdo gravity, which is added to every move as a constant velocity.</summary>
    public void OnPlayerJump(float jumpSpeed)
    {
        if (!Jump && IsGrounded())
            (Jump, _jumpVelocity) = (true, jumpSpeed);
    }

    public void SetRunMode(bool state)
    {
        if (state != RunMode)
            RunModeChanged?.Invoke(state);
        RunMode = state;
    }

    public void ResetJumpVelocity() => _jumpVelocity = 0;

    public void EnableCharacterController(bool enable) => Body.IsOn = enable;

    public bool IsCharacterControllerEnabled() => Body.IsOn;

    public bool IsGrounded() => Body.IsOnGround;

    /// <summary>Makes an input count for more the larger it is: up to <paramref name="atFull"/> times at 1.</summary>
    private static float Boosted(float input, float atFull) =>
        input * float.Lerp(1, atFull, MathF.Min(MathF.Abs(input), 1));

    private Vector3 MoveCharacter(float deltaTime)
    {
        var walking = WalkingVelocity();
        PlayMoveSounds(walking.Length(), deltaTime);
        return walking + PhysicsWorld.Gravity + Direction.Up * _jumpVelocity;
    }

    private Vector3 WalkingVelocity()
    {
        if (LockState == PlayerLockState.FullLock)
            return (_moveInput = Vector2.Zero).AsVector3();

        var keenness = 1 + 0.2f * SensivityMult;
        var side =
            MathF.Abs(_moveInput.X) < SidewaysDeadZone ? 0 : Boosted(_moveInput.X, MoveSpeedMultiplier) * keenness;
        var ahead = Boosted(RunMode ? 1 : _moveInput.Y, MoveSpeedMultiplier) * keenness;
        ahead = Math.Clamp(ahead < 0 ? ahead * BackMoveCoefficient : ahead, -1, 1) * (RunMode ? RunMultiplier : 1);
        return Owner.Rotation.Apply(new Vector3(Math.Clamp(side, -1, 1) * SideSpeed, 0, ahead * Speed)) with { Y = 0 };
    }

    private void UpdateVelocityJump()
    {
        if (IsGrounded())
            (_jumpVelocity, Jump) = (Jump ? _jumpVelocity : 0, false);
        else if (LockState == PlayerLockState.NotLocked)
            _jumpVelocity += PhysicsWorld.Gravity.Y * Clock.AverageDelta;
    }

    private void ApplyMoveVector(Vector3 displacement)
    {
        Body.Move(displacement);
        _moved.CustomData = displacement;
        EventBus.Instance.Publish(_moved);
    }

    private void PlayMoveSounds(float speed, float deltaTime)
    {
        if (speed <= SlowestAudibleSpeed)
            return;

        if (_stepSoundTime > 0)
        {
            _stepSoundTime -= deltaTime;
            return;
        }

        if (IsGrounded())
            SoundManager.Instance.PlayGameFxForced(Chance.OneOf(StepSounds), fadeIn: 0, volume: 1, looped: false);
        _stepSoundTime = MetresBetweenStepSounds / speed;
    }
}
