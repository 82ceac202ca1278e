namespace FreshCoat.Engine.Geometry;

/// <summary>Makes and reads rotations in degrees; Euler angles apply z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion FromEuler(Vector3 degrees) => FromEuler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion FromEuler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Unit(), float.DegreesToRadians(degrees));

    /// <summary>The rotation that faces <paramref name="forward"/> and stays as upright as it can.</summary>
    public static Quaternion Facing(Vector3 forward, Vector3? up = null)
    {
        var z = forward.Unit();
        var x = Vector3.Cross(up ?? Direction.Up, z).Unit();
        if (x == Vector3.Zero)
            return Between(Direction.Forward, z);

        var y = Vector3.Cross(z, x);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)));
    }

    /// <summary>The shortest rotation that turns one direction into another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        var (a, b) = (from.Unit(), to.Unit());
        var dot = Vector3.Dot(a, b);
        if (dot > -0.999999f)
            return Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), 1 + dot));

        var reference = MathF.Abs(a.Y) < 0.9f ? Direction.Up : Direction.Right;
        return About(reference - a * Vector3.Dot(a, reference), 180);
    }

    public static Vector3 Apply(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>The Euler angles, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        double x = rotation.X, y = rotation.Y, z = rotation.Z, w = rotation.W;
        var scale = 2 / (x * x + y * y + z * z + w * w);
        var sinPitch = scale * (w * x - y * z);

        // Looking straight up or down, yaw and roll turn about the same axis: all of it is reported as yaw.
        if (Math.Abs(sinPitch) > 0.9999999)
        {
            var turn = Math.Atan2(scale * (w * y - x * z), 1 - scale * (y * y + z * z));
            return new Vector3(sinPitch > 0 ? 90 : 270, Degrees(turn), 0);
        }

        return new Vector3(
            Degrees(Math.Asin(sinPitch)),
            Degrees(Math.Atan2(scale * (w * y + x * z), 1 - scale * (x * x + y * y))),
            Degrees(Math.Atan2(scale * (w * z + x * y), 1 - scale * (x * x + z * z))));
    }

    /// <summary>Brings an angle into 0 up to 360.</summary>
    public static float Wrap(float degrees)
    {
        var wrapped = degrees - 360 * MathF.Floor(degrees / 360);
        return wrapped < 360 ? wrapped : 0;
    }

    // Rounding lets a quarter turn read back as exactly 90.
    private static float Degrees(double radians) => Wrap((float)Math.Round(double.RadiansToDegrees(radians), 4));
}
