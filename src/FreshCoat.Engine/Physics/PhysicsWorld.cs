using System.Runtime.InteropServices;
using Jitter2;
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace FreshCoat.Engine.Physics;

/// <summary>The run's colliders and their simulation. Changes are noted, and applied when somebody looks.</summary>
public sealed class PhysicsWorld
{
    /// <summary>The layer of things that are only for show: by default nothing finds them or bumps into them.</summary>
    public const int GhostLayer = 2;

    /// <summary>The mask of every layer but <see cref="GhostLayer"/>.</summary>
    public const int UsualLayers = ~(1 << GhostLayer);

    private const float StepSeconds = 1 / 60f;

    private static readonly PerRun<PhysicsWorld?> Run = new();
    private static readonly PerRun<int> SolidMask = new(() => UsualLayers);

    private readonly Queue<Collider> _changedColliders = new();
    private readonly Queue<Solid> _changedSolids = new();
    private readonly List<Piece> _found = [];
    private float _owedSeconds;

    private PhysicsWorld() { }

    /// <summary>Metres a second, each second.</summary>
    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>The mask of the layers whose colliders stop walkers and bodies.</summary>
    public static int SolidLayers { get => SolidMask.Value; set => SolidMask.Value = value; }

    internal static PhysicsWorld Current => Run.Value ??= new PhysicsWorld();

    /// <summary>The world with every change of the scene applied.</summary>
    internal static PhysicsWorld UpToDate
    {
        get
        {
            var world = Current;
            while (world._changedColliders.TryDequeue(out var collider))
                collider.Rehouse();
            while (world._changedSolids.TryDequeue(out var solid))
                solid.CatchUp();
            return world;
        }
    }

    internal World Simulation { get; } = new()
    {
        Gravity = Gravity,
        SolveMode = SolveMode.Deterministic,
        BroadPhaseFilter = new BlockersOnly(),
        NarrowPhaseFilter = null,
    };

    internal static void Advance()
    {
        if (Run.Value is null)
            return;

        // The slack keeps frames of exactly one step from alternating between none and two.
        var world = UpToDate;
        for (world._owedSeconds += Clock.Delta; world._owedSeconds > StepSeconds / 2; world._owedSeconds -= StepSeconds)
        {
            LooseBody.BeforeStep();
            world.Simulation.Step(StepSeconds, multiThread: false);
            LooseBody.AfterStep();
        }
    }

    /// <summary>Frees the simulation's unmanaged memory at the end of a run.</summary>
    internal static void Release() => Run.Value?.Simulation.Dispose();

    internal void NoteChange(Collider collider) => _changedColliders.Enqueue(collider);

    internal void NoteChange(Solid solid) => _changedSolids.Enqueue(solid);

    /// <summary>The pieces that may reach into a box; valid until the next search.</summary>
    internal ReadOnlySpan<Piece> PiecesIn(Box box)
    {
        var sink = new Sink(_found);
        Simulation.DynamicTree.Query(ref sink, new JBoundingBox(box.Min, box.Max));
        return CollectionsMarshal.AsSpan(_found);
    }

    /// <summary>The pieces that may lie on a ray; valid until the next search.</summary>
    internal ReadOnlySpan<Piece> PiecesAlong(Ray ray)
    {
        var sink = new Sink(_found);
        Simulation.DynamicTree.Query(ref sink, ray.Origin, ray.Direction);
        return CollectionsMarshal.AsSpan(_found);
    }

    /// <summary>Whether the straight way between two points enters an obstacle.</summary>
    internal bool IsObstructed(Vector3 from, Vector3 to)
    {
        var (ray, length) = (new Ray(from, (to - from).Unit()), Vector3.Distance(from, to));
        if (ray.Direction == Vector3.Zero)
            return false;

        foreach (var piece in PiecesIn(Box.Between(from, to)))
        {
            if (piece.IsObstacle && piece.IsHitBy(ray, length, out _))
                return true;
        }

        return false;
    }

    private readonly struct Sink : ISink<IDynamicTreeProxy>
    {
        private readonly List<Piece> _pieces;

        public Sink(List<Piece> pieces) => (_pieces = pieces).Clear();

        public void Add(in IDynamicTreeProxy item) => _pieces.Add((Piece)item);
    }

    private sealed class BlockersOnly : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
            ((Piece)proxyA).Collider.Blocks && ((Piece)proxyB).Collider.Blocks;
    }
}
