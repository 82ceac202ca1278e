/*
 * Stores each object's pose relative to its parent and derives the world matrix and rotation from
 * it on demand. Changing a local part marks the object and its descendants stale; the next world
 * read recomputes through the ancestors and caches the result. World setters convert into the
 * parent's space and go through the local ones.
 */
namespace FreshCoat.Engine.Scenes;

public sealed partial class SceneObject
{
    private Matrix4x4 _localToWorld;
    private Quaternion _worldRotation;
    private bool _poseIsStale = true;
    private GivenAngles _localEuler;
    private GivenAngles _euler;

    public Vector3 LocalPosition { get; set => SetPose(ref field, value); }

    public Quaternion LocalRotation { get; set => SetPose(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => SetPose(ref field, value); } = Vector3.One;

    public Vector3 LocalEuler { get => _localEuler.Of(LocalRotation); set => LocalRotation = _localEuler.Give(value); }

    public Vector3 Position { get => LocalToWorld.Translation; set => LocalPosition = Parent?.ToLocal(value) ?? value; }

    public Quaternion Rotation
    {
        get
        {
            UpdatePose();
            return _worldRotation;
        }
        // The conjugate undoes the parent's turn only for a unit quaternion: under a parent at 90
        // degrees about Y, a world turn of 120 becomes a local 30.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Euler { get => _euler.Of(Rotation); set => Rotation = _euler.Give(value); }

    /// <summary>
    /// The product of the scales up the tree; exact unless a turned child has an unevenly scaled parent.
    /// </summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : LocalScale * Parent.WorldScale;

    public Vector3 Forward { get => Rotation.Apply(Direction.Forward); set => Rotation = Rotations.Facing(value); }

    public Vector3 Up { get => Rotation.Apply(Direction.Up); set => Rotation = Rotations.Between(Direction.Up, value); }

    public Vector3 Right => Rotation.Apply(Direction.Right);

    /// <summary>
    /// The reference points at the cached field, so a held one changes with later updates; copy the
    /// matrix to keep a snapshot.
    /// </summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            UpdatePose();
            return ref _localToWorld;
        }
    }

    /// <summary>The inverse of <see cref="LocalToWorld"/>; all zeros while the object is scaled to nothing.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 ToLocal(Vector3 worldPoint) => Vector3.Transform(worldPoint, WorldToLocal);

    /// <summary>Turns the object where it stands, about an axis of the world.</summary>
    public void TurnAbout(Vector3 worldAxis, float degrees) =>
        Rotation = Quaternion.Normalize(Rotations.About(worldAxis, degrees) * Rotation);

    private void SetPose<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        InvalidatePose();
    }

    private void ExpressPoseIn(SceneObject? parent)
    {
        // Read all three before assigning any, as each setter makes the pose stale and later reads
        // would mix old and new parts. Parent must still be the old one.
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        LocalPosition = parent?.ToLocal(position) ?? position;
        LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;

        // No scale makes up for an axis that the parent has folded flat.
        var outer = parent?.WorldScale ?? Vector3.One;
        // World scale 6 under a parent of 2 gives 3; under 0 the divisor becomes 1, so 6 stays.
        LocalScale = scale / Vector3.ConditionalSelect(Vector3.IsZero(outer), Vector3.One, outer);
    }

    // Below a stale object everything is stale already, so repeated moves cost nothing.
    private void InvalidatePose()
    {
        // Components therefore hear of the first move only, until something reads the world pose
        // again.
        if (_poseIsStale)
            return;

        // Set before the callbacks, so that a handler reading this object's pose gets the new one.
        _poseIsStale = true;
        foreach (var component in _components)
        {
            if (component.IsWorking)
                component.RaiseMoved();
        }

        foreach (var child in _children)
            child.InvalidatePose();
    }

    private void UpdatePose()
    {
        if (!_poseIsStale)
            return;

        var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = LocalPosition;
        // Row vectors apply the left matrix first: local (1,0,0) under a parent at (5,0,0) with
        // scale 2 lands at (7,0,0).
        _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        // Quaternions apply the right factor first, hence the reverse order.
        _worldRotation = Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        _poseIsStale = false;
    }
}
