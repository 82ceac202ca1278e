using System.Runtime.InteropServices;

namespace FreshCoat.Engine.Graphics;

/// <summary>What the positions and velocities of particles are relative to.</summary>
public enum ParticleSpace { World, Local, Custom }

/// <summary>One living particle; its yaw is in degrees and its age in seconds.</summary>
public record struct Particle(Vector3 Position, Vector3 Velocity, float Yaw, float Age);

/// <summary>Throws small copies of a mesh along its object's up axis while it plays.</summary>
public sealed class ParticleEmitter(Mesh mesh, Material material) : Component, IEveryFrame
{
    private const float ShrinkingShareOfLife = 0.25f;

    private static readonly PerRun<List<ParticleEmitter>> Emitters = new(() => []);

    private readonly List<Particle> _particles = [];
    private float _played;
    private float _due;

    public static IReadOnlyList<ParticleEmitter> Working => Emitters.Value;

    public MeshSlot Look => new(mesh, material);

    public float PerSecond { get; init; } = 40;

    /// <summary>Seconds for which one <see cref="Play"/> emits, unless the emitter <see cref="Loops"/>.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; } = true;

    /// <summary>Seconds that each particle lives.</summary>
    public float Lifetime { get; init; } = 0.6f;

    public float Speed { get; init; } = 1.5f;

    /// <summary>The greatest angle, in degrees, between a new particle's course and the up axis.</summary>
    public float Spread { get; init; } = 45;

    /// <summary>How far from the object, in metres, a particle may be born.</summary>
    public float Radius { get; init; }

    /// <summary>Downward acceleration in metres a second squared.</summary>
    public float Gravity { get; init; } = 6;

    /// <summary>Degrees a second by which a particle turns head over heels.</summary>
    public float Tumble { get; init; }

    public ParticleSpace Space { get; init; }

    /// <summary>The object that particles are relative to in <see cref="ParticleSpace.Custom"/>.</summary>
    public SceneObject? CustomSpace { get; init; }

    public bool IsPlaying { get; private set; }

    /// <summary>The living particles, free to be steered in place.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    private SceneObject? Anchor => Space switch
    {
        ParticleSpace.Local => Owner,
        ParticleSpace.Custom => CustomSpace,
        _ => null,
    };

    /// <summary>Starts emitting; an emitter that is playing already just goes on.</summary>
    public void Play()
    {
        if (!IsPlaying)
            (IsPlaying, _played) = (true, 0);
    }

    /// <summary>Stops emitting; the living particles fly on.</summary>
    public void Stop() => IsPlaying = false;

    public Vector3 WorldPositionOf(in Particle particle) => Anchor?.ToWorld(particle.Position) ?? particle.Position;

    /// <summary>Where the mesh is drawn for a particle, which shrinks away as its life ends.</summary>
    public Matrix4x4 PoseOf(in Particle particle)
    {
        var size = Math.Clamp((1 - particle.Age / Lifetime) / ShrinkingShareOfLife, 0, 1);
        var pose = Matrix4x4.CreateScale(size)
            * Matrix4x4.CreateFromQuaternion(Rotations.FromEuler(Tumble * particle.Age, particle.Yaw, 0));
        pose.Translation = particle.Position;
        return Anchor is { } anchor ? pose * anchor.LocalToWorld : pose;
    }

    public void OnFrame()
    {
        var seconds = Clock.Delta;
        var living = 0;
        foreach (var particle in Particles)
        {
            if (particle.Age + seconds >= Lifetime)
                continue;
            var velocity = particle.Velocity + Direction.Down * Gravity * seconds;
            Particles[living++] =
                new(particle.Position + velocity * seconds, velocity, particle.Yaw, particle.Age + seconds);
        }

        CollectionsMarshal.SetCount(_particles, living);
        if (!IsPlaying)
            return;

        for (_due += PerSecond * seconds; _due >= 1; _due--)
            _particles.Add(NewParticle());
        _played += seconds;
        IsPlaying = Loops || _played < Duration;
    }

    protected override void OnActivated() => Emitters.Value.Add(this);

    protected override void OnDeactivated()
    {
        Emitters.Value.Remove(this);
        _particles.Clear();
    }

    private Particle NewParticle()
    {
        var yaw = Chance.Between(0, 360);
        var course = (Owner.Rotation * Rotations.FromEuler(Chance.Between(0, Spread), yaw, 0)).Apply(Direction.Up);
        var position = Owner.Position + Chance.Rotation().Apply(Direction.Up) * Chance.Between(0, Radius);
        var toSpace = Anchor?.WorldToLocal ?? Matrix4x4.Identity;
        var velocity = course * Speed * Chance.Between(0.6f, 1);
        return new Particle(Vector3.Transform(position, toSpace), Vector3.TransformNormal(velocity, toSpace), yaw, 0);
    }
}
