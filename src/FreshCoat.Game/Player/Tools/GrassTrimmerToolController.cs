/*
 * Runs the trimmer's motor, blade and clippings around the lawn work of its base class.
 * SetInteractState starts and stops the sound and the spin, while Stroke emits clippings only
 * where grass was really cut. Stroke and Work share a short timer that keeps the clippings flying
 * between cuts.
 */
using FreshCoat.Engine.Tweening;
using FreshCoat.Game.World.Outside;

namespace FreshCoat.Game.Player.Tools;

/// <summary>The grass trimmer, which cuts overgrown lawn and throws clippings while it does.</summary>
public sealed class GrassTrimmerToolController : YardToolController
{
    private const float SecondsToATurn = 0.1f;
    private const float MotorFadeSeconds = 0.1f;
    private const float ClippingsLingerSeconds = 0.2f;

    private static readonly ToolSound Motor = ToolSound.Loop("grass_trimmer_action_loop");

    private Tween? _spin;
    private float _clippingsTimer;

    public required ParticleEmitter GrassParticles { get; init; }

    /// <summary>Spins about its own y axis.</summary>
    public required SceneObject BladeTransform { get; init; }

    public override void SetInteractState(bool interactState)
    {
        base.SetInteractState(interactState);
        // The old spin must end before a new one starts, or two tweens would write the same
        // rotation.
        _spin?.Cancel();
        Motor.Stop(interactState ? 0 : MotorFadeSeconds);
        if (!interactState)
        {
            GrassParticles.Stop();
            return;
        }

        Motor.Play(MotorFadeSeconds);
        // Each turn is measured from the rotation at the press. A full -360 degrees ends where it
        // began, so the repeats join without a jump.
        var rest = BladeTransform.LocalRotation;
        _spin = BladeTransform
            .TweenValue(
                () => 0,
                yaw => BladeTransform.LocalRotation = rest * Rotations.FromEuler(0, yaw, 0),
                -360,
                SecondsToATurn)
            .Eased(Ease.Linear)
            .Repeated(Tween.Forever);
    }

    protected override void Work(float deltaTime)
    {
        // Counted down before base.Work, so that a cut made during that call leaves the full 0.2
        // seconds on the timer.
        _clippingsTimer -= deltaTime;
        base.Work(deltaTime);
        if (!IsWorkingOnLawn || _clippingsTimer <= 0)
            GrassParticles.Stop();
    }

    protected override void Stroke(GrassManager lawn, Vector3 point)
    {
        // A failed cut doesn't renew the timer, so over short grass the clippings die out.
        if (!lawn.TryTrimGrass(point))
            return;
        _clippingsTimer = ClippingsLingerSeconds;
        GrassParticles.Play();
    }
}
