using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace FreshCoat.Engine.Physics;

/// <summary>Lets its object fall, tumble and come to rest, shaped by its own colliders and its children's.</summary>
public sealed class LooseBody : Component
{
    // A body put down at rest would slip before its contacts have formed. For its first steps it is therefore braked
    // and quick to fall asleep, and its object keeps the very pose it was given, unless it strays too far.
    private const int SettlingSteps = 30;
    private const float SettlingMetres = 0.03f;

    private const float RecoilMetres = 0.02f;

    // One even inertia for all, in square metres: the true one of a thin bottle never stops spinning.
    private const float InertiaPerKilogram = 0.009f;

    private static readonly PerRun<List<LooseBody>> Working = new(() => []);

    private Solid? _solid;
    private Vector3 _centreBeforeStep;
    private int _settlingStepsLeft;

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
            if (body.Solid.Rigid is { } rigid)
                body.Follow(rigid);
        }
    }

    internal void Tune(RigidBody rigid)
    {
        var inertia = InertiaPerKilogram * Mass;
        rigid.SetMassInertia(new JSymmetricMatrix { M11 = inertia, M22 = inertia, M33 = inertia }, Mass);
        rigid.DeactivationThreshold = (2, 0.1f);
        rigid.Friction = 0.6f;
        rigid.EnableCcd = true;
    }

    internal void BeginSettling(RigidBody rigid)
    {
        rigid.Velocity = rigid.AngularVelocity = JVector.Zero;
        (rigid.Damping, rigid.DeactivationTime) = ((0.5f, 0.5f), TimeSpan.FromSeconds(0.1));
        _settlingStepsLeft = SettlingSteps;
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
        if (_settlingStepsLeft > 0 && (--_settlingStepsLeft == 0 || HasStrayed(rigid)))
            EndSettling(rigid);
        if (!rigid.IsActive)
            return;

        KeepOnThisSide(rigid);
        if (_settlingStepsLeft == 0)
            Solid.Show(Solid.PoseOf(rigid));
    }

    private void EndSettling(RigidBody rigid)
    {
        (rigid.Damping, rigid.DeactivationTime) = ((0.002f, 0.05f), TimeSpan.FromSeconds(1));
        _settlingStepsLeft = 0;
    }

    private bool HasStrayed(RigidBody rigid)
    {
        var (position, rotation) = Solid.PoseOf(rigid);
        var halfTurnSine = (rotation * Quaternion.Conjugate(Owner.Rotation)).AsVector4().AsVector3().Length();
        return Vector3.Distance(position, Owner.Position) + 2 * halfTurnSine * Solid.Radius > SettlingMetres;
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
