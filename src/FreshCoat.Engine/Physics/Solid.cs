using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace FreshCoat.Engine.Physics;

/// <summary>Colliders that move as one, mirrored by one rigid body of the simulation.</summary>
internal sealed class Solid(SceneObject frame, LooseBody? body)
{
    // A transformation that differs by less than this is the same one with other rounding.
    private const float Rounding = 2e-4f;

    private readonly List<Member> _members = [];
    private RigidBody? _rigid;
    private (Vector3 Position, Quaternion Rotation) _placed;
    private Vector3 _centre;
    private bool _hasChanged;
    private bool _needsCutting;

    /// <summary>Null for a solid that only the game moves.</summary>
    public LooseBody? Body => body;

    /// <summary>The simulated body, centred on the colliders; null while there are none.</summary>
    public RigidBody? Rigid => _rigid;

    /// <summary>How far it reaches from its centre.</summary>
    public float Radius { get; private set; }

    public void Add(Collider collider) => _members.Add(new Member(collider));

    public void Remove(Collider collider)
    {
        _members.RemoveAll(member => member.Collider == collider);
        _needsCutting = true;
        NoteChange();
    }

    public void NoteChange()
    {
        if (!_hasChanged)
            PhysicsWorld.Current.NoteChange(this);
        _hasChanged = true;
    }

    /// <summary>Brings the simulation in line with the scene.</summary>
    public void CatchUp()
    {
        _hasChanged = false;
        var pose = (frame.Position, Rotation: Quaternion.Normalize(frame.Rotation));
        var toFrame = Matrix4x4.CreateTranslation(-pose.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(pose.Rotation));
        foreach (var member in _members)
            _needsCutting |= member.Update(toFrame);
        if (!_needsCutting && pose == _placed)
            return;

        WakeNeighbours();
        _placed = pose;
        if (_needsCutting)
            Cut();
        else if (_rigid is not null)
            Place(_rigid);
        WakeNeighbours();
    }

    /// <summary>Where the simulation has the object.</summary>
    public (Vector3 Position, Quaternion Rotation) PoseOf(RigidBody rigid) =>
        ((Vector3)rigid.Position - Rotations.Apply(rigid.Orientation, _centre), rigid.Orientation);

    /// <summary>Moves the object without this counting as the game's doing.</summary>
    public void Show((Vector3 Position, Quaternion Rotation) pose)
    {
        (frame.Position, frame.Rotation) = pose;
        _placed = (frame.Position, Quaternion.Normalize(frame.Rotation));
    }

    private void Cut()
    {
        var world = PhysicsWorld.Current.Simulation;
        if (_rigid is not null)
            world.Remove(_rigid);
        (_rigid, _needsCutting) = (null, false);
        if (_members.Count == 0)
            return;

        var bounds = _members.Select(member => member.Bounds).Aggregate((all, next) => all.Union(next));
        (_centre, Radius) = (bounds.Center, bounds.HalfSize.Length());
        _rigid = world.CreateRigidBody();
        if (body is null)
            _rigid.MotionType = MotionType.Static;
        Place(_rigid);
        _rigid.AddShapes(_members.SelectMany(member => member.Cut(_centre)), MassInertiaUpdateMode.Preserve);
        body?.Tune(_rigid);
    }

    private void Place(RigidBody rigid)
    {
        rigid.Position = _placed.Position + _placed.Rotation.Apply(_centre);
        rigid.Orientation = _placed.Rotation;
        body?.BeginSettling(rigid);
    }

    // What lay on the solid has to fall, and what it was moved into has to give way.
    private void WakeNeighbours()
    {
        if (_rigid is not { Shapes.Count: > 0 } || !LooseBody.Exist || _members is [{ Collider.Blocks: false }])
            return;

        var reach = _rigid.Shapes[0].WorldBoundingBox;
        foreach (var shape in _rigid.Shapes)
            reach = JBoundingBox.CreateMerged(reach, shape.WorldBoundingBox);
        foreach (var piece in PhysicsWorld.Current.PiecesIn(Box.Between(reach.Min, reach.Max).Grown(0.02f)))
        {
            if (piece.RigidBody.MotionType == MotionType.Dynamic)
                piece.RigidBody.SetActivationState(true);
        }
    }

    private sealed class Member(Collider collider)
    {
        private Form? _form;
        private Matrix4x4 _transform;

        public Collider Collider => collider;

        public Box Bounds => collider.Form.Bounds.Transformed(_transform);

        public IEnumerable<Piece> Cut(Vector3 centre) =>
            collider.Form.Cut(collider, _transform * Matrix4x4.CreateTranslation(-centre));

        /// <summary>True when the collider's form or its place within the solid has changed.</summary>
        public bool Update(in Matrix4x4 toFrame)
        {
            var transform = collider.Owner.LocalToWorld * toFrame;
            var change = transform - _transform;
            if (_form == collider.Form
                && change.X.Length() + change.Y.Length() + change.Z.Length() + change.W.Length() < Rounding)
            {
                return false;
            }

            (_form, _transform) = (collider.Form, transform);
            return true;
        }
    }
}
