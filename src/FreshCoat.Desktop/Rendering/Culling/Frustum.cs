using System.Runtime.Intrinsics;

namespace FreshCoat.Desktop.Rendering.Culling;

/// <summary>The six planes around what a camera sees, laid side by side so that a box meets them all at once.</summary>
internal readonly struct Frustum(in Matrix4x4 m)
{
    private readonly Vector256<float> _x = Planes(m.M11, m.M12, m.M13, m.M14);
    private readonly Vector256<float> _y = Planes(m.M21, m.M22, m.M23, m.M24);
    private readonly Vector256<float> _z = Planes(m.M31, m.M32, m.M33, m.M34);
    private readonly Vector256<float> _offset = Planes(m.M41, m.M42, m.M43, m.M44);

    public bool Touches(in Box box)
    {
        var (centre, half) = (box.Center, box.HalfSize);
        var inside = _x * centre.X + _y * centre.Y + _z * centre.Z + _offset
            + Vector256.Abs(_x) * half.X + Vector256.Abs(_y) * half.Y + Vector256.Abs(_z) * half.Z;
        return Vector256.GreaterThanOrEqualAll(inside, Vector256<float>.Zero);
    }

    private static Vector256<float> Planes(float x, float y, float z, float w) =>
        Vector256.Create(w + x, w - x, w + y, w - y, w + z, w - z, 0, 0);
}
