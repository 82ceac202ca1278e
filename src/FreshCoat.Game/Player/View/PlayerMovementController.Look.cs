using FreshCoat.Game.Framework.Events;

namespace FreshCoat.Game.Player.View;

public sealed partial class PlayerMovementController
{
    public const float RotationSpeedMultiplier = 7;
    public const float FullRotationValue = 60;
    public const float MinimumY = -70;
    public const float MaximumY = 70;

    /// <summary>The share of the remaining turn that the view makes in each frame.</summary>
    private const float Responsiveness = 0.8f;

    private const float ConstantRotationShare = 0.01f;

    private readonly UiEventBase _looked = new(UiEventType.PlayerCameraRotationChange, "PlayerCameraRotationChange");
    private Vector2 _rotationValue;
    private Vector2 _constantRotationValue;

    /// <summary>The child that carries the cameras and is pitched for looking up and down.</summary>
    public required SceneObject CameraPivot { get; init; }

    /// <summary>The yaw in degrees.</summary>
    public float RotationHorizontal { get; set; }

    /// <summary>The pitch in degrees; positive looks up.</summary>
    public float RotationVertical { get; set; }

    /// <summary>The angles of the latest <see cref="CameraShaking"/>; the look itself does not follow them.</summary>
    public float KickbackVertical { get; set; }

    /// <inheritdoc cref="KickbackVertical"/>
    public float KickbackHorizontal { get; set; }

    /// <summary>
    /// The look input that turns by these degrees at sensitivity 0. A finger's swipe counts for more the faster it is;
    /// this undoes that for a mouse, which has to turn the same for the same distance.
    /// </summary>
    public static Vector2 LookInputFor(Vector2 degrees)
    {
        return new Vector2(Unboosted(degrees.X / FullRotationValue), Unboosted(degrees.Y / FullRotationValue));

        static float Unboosted(float turn) => MathF.Abs(turn) >= RotationSpeedMultiplier
            ? turn / RotationSpeedMultiplier
            : 2 * turn / (1 + MathF.Sqrt(1 + 4 * (RotationSpeedMultiplier - 1) * MathF.Abs(turn)));
    }

    /// <summary>Sets the next frame's look input, in viewport units.</summary>
    public void OnRotation(Vector2 value) => _rotationValue = value;

    /// <summary>Sets a stick's look rate, which holds until the next call and overrides other look input.</summary>
    public void OnConstantRotation(Vector2 value) => _constantRotationValue = value;

    private void SetCurrentRotation()
    {
        var swipe = new Vector2(
            Boosted(_rotationValue.X, RotationSpeedMultiplier), Boosted(_rotationValue.Y, RotationSpeedMultiplier));
        var turn = FullRotationValue * (_constantRotationValue.LengthSquared() < 1e-10f
            ? swipe * (1 + SensivityMult)
            : _constantRotationValue * ConstantRotationShare);
        _rotationValue = Vector2.Zero;

        RotationHorizontal = MathF.IEEERemainder(RotationHorizontal + turn.X, 360);
        RotationVertical = Math.Clamp(RotationVertical + turn.Y, MinimumY, MaximumY);
        Owner.Rotation = Towards(Owner.Rotation, Rotations.FromEuler(0, RotationHorizontal, 0));
        CameraPivot.LocalRotation = Towards(CameraPivot.LocalRotation, Rotations.FromEuler(-RotationVertical, 0, 0));

        _looked.CustomData = CameraPivot.Rotation;
        UiEventsBroadcaster.Instance.Publish(_looked);

        static Quaternion Towards(Quaternion from, Quaternion to) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Responsiveness));
    }
}
