namespace FreshCoat.Engine.Ui;

/// <summary>An upright rectangle from its bottom left to its top right corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static Rect Unit => new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    /// <summary>The point at a share, 0 to 1, of the width and the height.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Rect Moved(Vector2 by) => new(Min + by, Max + by);

    public Rect Grown(float by) => new(Min - new Vector2(by), Max + new Vector2(by));

    public Rect Intersection(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The upright rectangle around this one after a transformation.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        var centre = Vector2.Transform(Centre, matrix);
        var reach = (Vector2.Abs(matrix.X * Size.X) + Vector2.Abs(matrix.Y * Size.Y)) / 2;
        return new Rect(centre - reach, centre + reach);
    }
}

/// <summary>
/// The corners, edges and centre of a rectangle as shares of its size: for pivots, anchors and alignment.
/// </summary>
public static class Spot
{
    public static Vector2 TopLeft => new(0, 1);
    public static Vector2 Top => new(0.5f, 1);
    public static Vector2 TopRight => new(1, 1);
    public static Vector2 Left => new(0, 0.5f);
    public static Vector2 Centre => new(0.5f, 0.5f);
    public static Vector2 Right => new(1, 0.5f);
    public static Vector2 BottomLeft => new(0, 0);
    public static Vector2 Bottom => new(0.5f, 0);
    public static Vector2 BottomRight => new(1, 0);
}
