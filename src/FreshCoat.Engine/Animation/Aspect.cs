namespace FreshCoat.Engine.Animation;

/// <summary>Something about an object that a clip can key. Its value travels as four numbers, whatever it is.</summary>
internal sealed class Aspect
{
    public static Aspect Position { get; } = new()
    {
        Read = node => node.LocalPosition.AsVector4(),
        Write = (node, value) => node.LocalPosition = value.AsVector3(),
    };

    public static Aspect Scale { get; } = new()
    {
        Read = node => node.LocalScale.AsVector4(),
        Write = (node, value) => node.LocalScale = value.AsVector3(),
    };

    public static Aspect Rotation { get; } = new()
    {
        Read = node => node.LocalRotation.AsVector4(),
        Write = (node, value) => node.LocalRotation = value.AsQuaternion(),
        FromKey = degrees => Rotations.FromEuler(degrees).AsVector4(),
        Offset = (rest, turn) => (rest.AsQuaternion() * turn.AsQuaternion()).AsVector4(),
        Blend = (from, to, share) => Quaternion.Slerp(from.AsQuaternion(), to.AsQuaternion(), share).AsVector4(),
    };

    /// <summary>Null for what can only be written, and so has no rest value.</summary>
    public Func<SceneObject, Vector4>? Read { get; private init; }

    public required Action<SceneObject, Vector4> Write { get; init; }

    public Func<Vector3, Vector4> FromKey { get; private init; } = key => key.AsVector4();

    public Func<Vector4, Vector4, Vector4> Offset { get; private init; } = Vector4.Add;

    public Func<Vector4, Vector4, float, Vector4> Blend { get; private init; } = Vector4.Lerp;

    public static Aspect Number(Action<SceneObject, float> set) =>
        new() { Write = (node, value) => set(node, value.X) };
}
