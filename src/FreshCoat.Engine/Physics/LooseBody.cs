using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace FreshCoat.Engine.Physics;

/// <summary>Lets its object fall, tumble and come to rest, shaped by its own colliders and its children's.</summary>
public sealed class LooseBody : Component
{
    // A body put down at rest settles a little. Until some part of it moves this far, it keeps the pose it was given.
    private const float SettlingMetres = 0.03f;

    // The share of its speed that it keeps in each step meanwhile, so that its contacts form before it can slip.
    private const float SettlingDrag = 0.5f;

    private const float RecoilMetres = 0.02f;

    // One even inertia for all, in square metres: the true one of a thin bottle never stops spinning.
    private const float InertiaPerKilogram = 0.009f;

    private static readonly PerRun<List<LooseBody>> Working = new(() => []);

    private Solid? _solid;
    private Vector3 _centreBeforeStep;
    private int _leftPlacement;

    /// <summary>In kilograms.</summary>
    public float Mass { get; init; } = 1;

    public bool IsResting => Solid.Rigid is { IsActive: false };

    internal static bool Exist => Working.Value.Count > 0;

    internal Solid Solid => _solid ??= new Solid(Owner, this);

    /// <summary>The nearest working body on an object or above it.</summary>
    internal static LooseBody? Carrying(SceneObject? node) =>
        node is null ? null : node.Find<LooseBody>() is { IsWorking: true } body ? body : Carrying(node.Parent);

    internal static void BeforeStep()
    {
        foreach (var body in Working.Value)
            body._centreBeforeStep = body.Solid.Rigid?.Position ?? default;
    }

    internal static void AfterStep()
    {
        foreach (var body in Working.Value)
        {
            if (body.Solid.Rigid is { IsActive: true } rigid)
                body.Follow(rigid);
        }
    }

    internal void Tune(RigidBody rigid)
    {
        var inertia = InertiaPerKilogram * Mass;
        rigid.SetMassInertia(new JSymmetricMatrix { M11 = inertia, M22 = inertia, M33 = inertia }, Mass);
        rigid.Damping = (0.002f, 0.05f);
        rigid.DeactivationThreshold = (2, 0.1f);
        rigid.Friction = 0.6f;
        rigid.EnableCcd = true;
    }

    protected override void OnActivated()
    {
        Working.Value.Add(this);
        RehouseColliders();
    }

    protected override void OnDeactivated()
    {
        Working.Value.Remove(this);
        RehouseColliders();
    }

    private void RehouseColliders() =>
        Owner.FindAllBelow<Collider>(includeInactive: true).ForEach(collider => collider.NoteChange());

    private void Follow(RigidBody rigid)
    {
        KeepOnThisSide(rigid);
        var pose = Solid.PoseOf(rigid);
        var halfTurnSine = (pose.Rotation * Quaternion.Conjugate(Owner.Rotation)).AsVector4().AsVector3().Length();
        var strayed = Vector3.Distance(pose.Position, Owner.Position) + 2 * halfTurnSine * Solid.Radius;
        if (_leftPlacement == Solid.Placements || strayed >= SettlingMetres)
        {
            _leftPlacement = Solid.Placements;
            Solid.Show(pose);
        }
        else if (rigid.Contacts.Count > 0)
        {
            rigid.Velocity *= SettlingDrag;
            rigid.AngularVelocity *= SettlingDrag;
        }
    }

    // The solver can squeeze a body through a wall; its centre is never let across one.
    private void KeepOnThisSide(RigidBody rigid)
    {
        var (world, before) = (PhysicsWorld.Current, _centreBeforeStep);
        if (!world.IsObstructed(before, rigid.Position))
            return;

        // Put back exactly, a half-sunk body would repeat the same step for ever.
        var clear = before + (before - (Vector3)rigid.Position).Unit() * RecoilMetres;
        (rigid.Position, rigid.Velocity) = (world.IsObstructed(before, clear) ? before : clear, JVector.Zero);
    }
}
