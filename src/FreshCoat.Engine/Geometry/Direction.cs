namespace FreshCoat.Engine.Geometry;

/// <summary>The six axis directions of the left-handed world, and measures between directions.</summary>
public static class Direction
{
    public static Vector3 Right => Vector3.UnitX;
    public static Vector3 Left => -Vector3.UnitX;
    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Down => -Vector3.UnitY;
    public static Vector3 Forward => Vector3.UnitZ;
    public static Vector3 Back => -Vector3.UnitZ;

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Unit(this Vector3 vector)
    {
        var length = vector.Length();
        return length > 1e-5f ? vector / length : Vector3.Zero;
    }

    /// <inheritdoc cref="Unit(Vector3)"/>
    public static Vector2 Unit(this Vector2 vector)
    {
        var length = vector.Length();
        return length > 1e-5f ? vector / length : Vector2.Zero;
    }

    /// <summary>The unsigned angle in degrees; 0 when either vector has no length.</summary>
    public static float AngleBetween(Vector3 a, Vector3 b) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b) + 0f));

    /// <summary>
    /// The angle in degrees, 0 up to 360, by which a turn about <paramref name="axis"/> brings a to b: the turn of
    /// <see cref="Rotations.About"/>.
    /// </summary>
    public static float AngleAbout(Vector3 a, Vector3 b, Vector3 axis) => Rotations.Wrap(
        float.RadiansToDegrees(MathF.Atan2(Vector3.Dot(Vector3.Cross(a, b), axis.Unit()), Vector3.Dot(a, b))));
}
