/*
 * Turns a held button into repeated strokes on the lawn. UpdateLineOfSightObject keeps the latest
 * point hit on the outdoor zone, or null, and Work counts down and passes that point to Stroke,
 * where a subclass decides the effect; the rake tries to grow grass there.
 */
using FreshCoat.Game.Framework.Audio;
using FreshCoat.Game.Framework.Flow;
using FreshCoat.Game.World.Outside;

namespace FreshCoat.Game.Player.Tools;

/// <summary>A tool that works on the lawn just ahead of the player's feet, ten times a second.</summary>
public abstract class YardToolController : AimedToolController
{
    private const float Reach = 2;
    private const float SecondsBetweenStrokes = 0.1f;

    private static readonly Vector2 LowInTheView = new(0.5f, 0.15f);

    private GrassManager? _lawn;
    private Vector3? _pointOnLawn;
    private float _strokeTimer;

    protected bool IsWorkingOnLawn => IsInteracting && _pointOnLawn is not null;

    public sealed override void OnInitialize() =>
        _lawn = LevelManager.Instance.GameplayManager.EnvironmentManager.GrassManager;

    /// <summary>
    /// The whole &amp;&amp; chain is the condition, so a missing lawn, no hit within Reach or a hit
    /// outside the zone all give null, which halts Work.
    /// </summary>
    public sealed override void UpdateLineOfSightObject() => _pointOnLawn =
        _lawn is not null
        && PlayerWorldInteractionController.RaycastInCenterCameraIgnorePlayer(out var hit, Reach, LowInTheView)
        && hit.Object.Find<OutsideSurfacePlacementZone>() is not null
            ? hit.Point
            : null;

    protected override void Work(float deltaTime)
    {
        if (!IsInteracting || _lawn is null || _pointOnLawn is not { } point)
            return;

        // The timer starts at zero, so the first working frame strokes at once. Overshoot is
        // dropped: with frames of 0.03 s, the next stroke comes after four frames, or 0.12 s.
        _strokeTimer -= deltaTime;
        if (_strokeTimer > 0)
            return;
        _strokeTimer = SecondsBetweenStrokes;
        Stroke(_lawn, point);
    }

    protected abstract void Stroke(GrassManager lawn, Vector3 point);
}

/// <summary>The rake, which makes bare lawn grow.</summary>
public sealed class RakeToolController : YardToolController
{
    private static readonly string[] Sounds = ["raking_leaves_0", "raking_leaves_1"];

    private string _lastSound = Sounds[0];

    public void PlayRakingSfx()
    {
        // Stops the previous clip before another is drawn, so that two rakings do not overlap.
        SoundManager.Instance.StopGameFx(_lastSound, fadeOut: 0);
        _lastSound = Chance.OneOf(Sounds);
        SoundManager.Instance.PlayGameFx(_lastSound, fadeIn: 0, volume: 0.5f, looped: false);
    }

    protected override void Stroke(GrassManager lawn, Vector3 point) => lawn.TryGrowGrass(point);
}
