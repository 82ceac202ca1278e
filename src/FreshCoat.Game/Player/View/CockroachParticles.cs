/*
 * Makes a swarm chase moving targets. OnFrame sends a random target to a random waypoint whenever
 * the timer runs out, and OnLateFrame accelerates each particle towards a target drawn anew every
 * frame, so the swarm follows the targets as a group.
 */
using FreshCoat.Engine.Tweening;

namespace FreshCoat.Game.Player.View;

/// <summary>Steers the particles of its object's emitter after targets that wander between waypoints.</summary>
public sealed class CockroachParticles : Component, IEveryFrame, ILateFrame
{
    private const float SecondsToAWaypoint = 1;

    private float _timer;

    public required IReadOnlyList<SceneObject> Waypoints { get; init; }

    public required IReadOnlyList<SceneObject> Targets { get; init; }

    /// <summary>Seconds until the first target moves.</summary>
    public float MoveTimeTreshold { get; init; } = 1;

    /// <summary>The pull towards a target, in metres a second squared.</summary>
    public float Force { get; init; } = 10;

    private ParticleEmitter Emitter => field ??= Owner.Require<ParticleEmitter>();

    public void MoveTarget() =>
        Chance.OneOf(Targets).TweenPosition(Chance.OneOf(Waypoints).Position, SecondsToAWaypoint);

    public void OnFrame()
    {
        _timer -= Clock.Delta;
        if (_timer > 0)
            return;
        // Equals the tween's length, so one move ends about when the next begins.
        _timer = SecondsToAWaypoint;
        MoveTarget();
    }

    public void OnLateFrame()
    {
        foreach (ref var particle in Emitter.Particles)
        {
            var towards = (Chance.OneOf(Targets).Position - Emitter.WorldPositionOf(particle)).Unit();
            // Height is dropped after normalising, so a target above pulls less sideways: an
            // offset of (3, 4, 0) gives 0.6 of Force along X.
            particle.Velocity += towards with { Y = 0 } * Force * Clock.Delta;
            // Faces the direction of travel: 0 degrees along +Z, 90 along +X.
            particle.Yaw =
                Rotations.Wrap(float.RadiansToDegrees(MathF.Atan2(particle.Velocity.X, particle.Velocity.Z)));
        }
    }

    protected override void OnCreated() => _timer = MoveTimeTreshold;
}
