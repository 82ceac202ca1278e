namespace FreshCoat.Engine.Geometry;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Box(Vector3 Center, Vector3 Size)
{
    public Vector3 HalfSize => Size / 2;
    public Vector3 Min => Center - HalfSize;
    public Vector3 Max => Center + HalfSize;

    /// <summary>The box between two opposite corners, given in any order.</summary>
    public static Box Between(Vector3 a, Vector3 b) => new((a + b) / 2, Vector3.Abs(b - a));

    public Box Union(Box other) => Between(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Box Grown(float margin) => new(Center, Size + new Vector3(2 * margin));

    public bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Vector3.Abs(point - Center), HalfSize);

    public bool Overlaps(Box other) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(other.Center - Center), HalfSize + other.HalfSize);

    /// <summary>The smallest axis-aligned box around this one after a transformation.</summary>
    public Box Transformed(in Matrix4x4 m) => new(
        Vector3.Transform(Center, m),
        Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * Size.X
        + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * Size.Y
        + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * Size.Z);
}

/// <summary>A half-line with a unit direction.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>
    /// How far along the ray it crosses the triangle, from either side, in units of the direction's length; null
    /// where it misses.
    /// </summary>
    public float? Crossing(Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var across = Vector3.Cross(Direction, ac);
        var determinant = Vector3.Dot(ab, across);
        if (MathF.Abs(determinant) < 1e-12f)
            return null;

        var start = Origin - a;
        var u = Vector3.Dot(start, across) / determinant;
        var up = Vector3.Cross(start, ab);
        var v = Vector3.Dot(Direction, up) / determinant;
        var distance = Vector3.Dot(ac, up) / determinant;
        return u >= 0 && v >= 0 && u + v <= 1 && distance >= 0 ? distance : null;
    }
}
