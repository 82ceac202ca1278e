namespace FreshCoat.Engine.Graphics;

/// <summary>
/// A corner of a triangle; <paramref name="Tint"/> is a packed colour that multiplies the material's.
/// </summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Tint = uint.MaxValue);

/// <summary>Indexed triangles that never change; a triangle's front is where cross(b - a, c - a) points.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public static Mesh Empty { get; } = new([], []);

    public string Name { get; init; } = "";

    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public Box Bounds { get; } = BoundsOf(vertices);

    /// <summary>The normal that every vertex has, as on a wall; null when they differ.</summary>
    public Vector3? FlatNormal { get; } = SharedNormalOf(vertices);

    private static Vector3? SharedNormalOf(Vertex[] vertices) => vertices is [var first, ..]
        && Array.TrueForAll(vertices, vertex =>
        Vector3.Dot(vertex.Normal, first.Normal) > 0.999f) ? first.Normal : null;

    private static Box BoundsOf(Vertex[] vertices)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return vertices.Length == 0 ? default : Box.Between(min, max);
    }
}
