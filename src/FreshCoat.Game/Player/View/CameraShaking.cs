/*
 * Offers two independent ways to shake a view. CameraShaking tweens a single random kick into the
 * movement controller's angles, while CameraShakingAdvanced offsets a camera object from the
 * position it had on creation, following a height curve for as long as IsShaking is set.
 */
using FreshCoat.Engine.Tweening;

namespace FreshCoat.Game.Player.View;

/// <summary>A springy kick of the view, written to the movement controller's kickback angles.</summary>
public sealed class CameraShaking : Component
{
    public PlayerMovementController? Movement { get; set; }

    public void Shake(float seconds)
    {
        if (Movement is not { } movement)
            return;

        var from = new Vector3(movement.RotationHorizontal, movement.RotationVertical, 0);
        var kick = new Vector3(Chance.Between(-0.3f, 0.3f), Chance.Between(0, 0.5f), 0);
        // An earlier kick still running would write to the same two angles.
        Tween.CancelAll(this);
        this.TweenVector(() => from, Write, from + kick, seconds).Eased(Ease.OutElastic).Then(() => Write(default));

        void Write(Vector3 angles) => (movement.KickbackHorizontal, movement.KickbackVertical) = (angles.X, angles.Y);
    }
}

/// <summary>Bobs a camera up and down along a curve.</summary>
public sealed class CameraShakingAdvanced : Component, IEveryFrame
{
    private Vector3 _restPosition;
    private float _time;

    public required SceneObject ShakedCamera { get; init; }

    /// <summary>The rise in metres at each share of <see cref="ShakeTime"/>.</summary>
    public required Func<float, float> Curve { get; init; }

    public float ShakeTime { get; init; } = 1;

    public float ShakeSpeed { get; init; } = 1;

    public bool Looped { get; init; }

    public bool IsShaking { get; set; }

    public void Shake() => IsShaking = true;

    public void OnFrame()
    {
        if (!IsShaking)
            return;

        // The end is noticed one frame late, so the curve is sampled at 1 first: a time of 0.98
        // plus 0.05 is clamped to 1, and the next frame resets. Without looping the camera stays
        // at Curve(1), so only a curve ending at 0 returns it to rest.
        if (_time >= ShakeTime)
        {
            (IsShaking, _time) = (Looped, 0);
            return;
        }

        _time += Clock.Delta * ShakeSpeed;
        ShakedCamera.LocalPosition = _restPosition + Direction.Up * Curve(MathF.Min(_time / ShakeTime, 1));
    }

    protected override void OnCreated() => _restPosition = ShakedCamera.LocalPosition;
}
