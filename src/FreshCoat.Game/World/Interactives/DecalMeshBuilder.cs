using System.Runtime.InteropServices;

namespace FreshCoat.Game.World.Interactives;

/// <summary>Gathers the clipped polygons of one decal, in the decal's unit cube, into a mesh.</summary>
public sealed class DecalMeshBuilder
{
    private const float MergeDistanceSquared = 1e-4f;

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    /// <param name="textureRectangle">Left, bottom, width and height.</param>
    public void AddPolygon(IReadOnlyList<Vector3> points, Vector3 normal, Vector4 textureRectangle)
    {
        var first = AddVertex(points[0], normal, textureRectangle);
        for (var k = 1; k < points.Count - 1; k++)
        {
            _indices.Add(first);
            _indices.Add(AddVertex(points[k], normal, textureRectangle));
            _indices.Add(AddVertex(points[k + 1], normal, textureRectangle));
        }
    }

    /// <summary>
    /// The index of the point's vertex; a point within a centimetre of an earlier one shares its vertex.
    /// </summary>
    public int AddVertex(Vector3 point, Vector3 normal, Vector4 textureRectangle)
    {
        var index = FindVertex(point);
        if (index >= 0)
        {
            _vertices[index] = _vertices[index] with { Normal = (_vertices[index].Normal + normal).Unit() };
            return index;
        }

        var share = Vector2.Clamp(new Vector2(point.X + 0.5f, point.Y + 0.5f), Vector2.Zero, Vector2.One);
        var uv = textureRectangle.AsVector2() + share * new Vector2(textureRectangle.Z, textureRectangle.W);
        _vertices.Add(new Vertex(point, normal, uv));
        return _vertices.Count - 1;
    }

    public int FindVertex(Vector3 point) =>
        _vertices.FindIndex(vertex => Vector3.DistanceSquared(vertex.Position, point) < MergeDistanceSquared);

    /// <summary>Moves every vertex along its normal.</summary>
    public void Push(float distance)
    {
        foreach (ref var vertex in CollectionsMarshal.AsSpan(_vertices))
            vertex = vertex with { Position = vertex.Position + vertex.Normal * distance };
    }

    /// <summary>Hands over what was gathered and leaves the builder empty.</summary>
    public Mesh ToMesh(string name)
    {
        var mesh = new Mesh(_indices.Count == 0 ? [] : [.. _vertices], [.. _indices]) { Name = name };
        _vertices.Clear();
        _indices.Clear();
        return mesh;
    }
}
