namespace FreshCoat.Content.Locations.Plans;

/// <summary>A side of a room. The street lies to the south, which is -z.</summary>
public enum Side { South, East, North, West }

/// <summary>A rectangular room, measured from its south-west corner to the middle of its walls.</summary>
public sealed record Room(string Id, float X, float Z, float Width, float Depth, int Storey = 0)
{
    /// <summary>The point on the middle line of a wall, so far from its west or south end, at height 0.</summary>
    public Vector3 PointOn(Side side, float at) => side switch
    {
        Side.South => new Vector3(X + at, 0, Z),
        Side.North => new Vector3(X + at, 0, Z + Depth),
        Side.West => new Vector3(X, 0, Z + at),
        _ => new Vector3(X + Width, 0, Z + at),
    };

    public float LengthOf(Side side) => side is Side.South or Side.North ? Width : Depth;
}

/// <summary>The directions that belong to a side.</summary>
public static class Sides
{
    public static IReadOnlyList<Side> All { get; } = Enum.GetValues<Side>();

    public static Vector3 Outwards(this Side side) => side switch
    {
        Side.South => Direction.Back,
        Side.North => Direction.Forward,
        Side.West => Direction.Left,
        _ => Direction.Right,
    };

    /// <summary>The face of a box on that side, as a box without thickness.</summary>
    public static Box Face(this Box box, Vector3 outwards) =>
        new(box.Center + box.HalfSize * outwards, box.Size * (Vector3.One - Vector3.Abs(outwards)));

    /// <summary>The box made larger sideways but not in height.</summary>
    public static Box Widened(this Box box, float margin) =>
        box with { Size = box.Size + new Vector3(2, 0, 2) * margin };

    /// <summary>The box with the same ground plan between two other heights.</summary>
    public static Box Spanning(this Box box, float bottom, float top) =>
        Box.Between(box.Min with { Y = bottom }, box.Max with { Y = top });
}
