/*
 * Collects vertices and indices in two lists that grow together, and turns them into a mesh or
 * shape at the end. Polygon and Grid append their vertices first and then go through Triangle,
 * which settles the winding; a whole mesh is appended with its winding as it stands.
 */
namespace FreshCoat.Content.Kit;

/// <summary>Gathers triangles, and winds each one so that it faces where its corners' normals point.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    public int Add(Vertex vertex)
    {
        _vertices.Add(vertex);
        return _vertices.Count - 1;
    }

    public void Add(Mesh mesh)
    {
        // The offset is the count before the mesh's vertices are appended, so the indices must go
        // first: with 4 vertices held, index 0 becomes 4.
        foreach (var index in mesh.Indices)
            _indices.Add(_vertices.Count + index);
        _vertices.AddRange(mesh.Vertices);
    }

    public void Triangle(int a, int b, int c)
    {
        var (p, q, r) = (_vertices[a], _vertices[b], _vertices[c]);
        var front = Vector3.Cross(q.Position - p.Position, r.Position - p.Position);
        // Drops slivers with almost no area, whose facing cannot be told.
        if (front.LengthSquared() < 1e-18f)
            return;
        _indices.AddRange(Vector3.Dot(front, p.Normal + q.Normal + r.Normal) >= 0 ? [a, b, c] : [a, c, b]);
    }

    /// <summary>A convex polygon, its corners in order.</summary>
    public void Polygon(params ReadOnlySpan<Vertex> corners)
    {
        var first = _vertices.Count;
        _vertices.AddRange(corners);
        // A fan from the first corner, which is why the polygon must be convex.
        for (var i = 2; i < corners.Length; i++)
            Triangle(first, first + i - 1, first + i);
    }

    /// <summary>A sheet of quads over a table of vertices.</summary>
    public void Grid(int columns, int rows, Func<int, int, Vertex> vertexAt)
    {
        var first = _vertices.Count;
        for (var i = 0; i < columns * rows; i++)
            Add(vertexAt(i / rows, i % rows));

        for (var column = 1; column < columns; column++)
        {
            for (var row = 1; row < rows; row++)
            {
                // Vertices lie column by column. With 3 rows, column 1 and row 1 give corner 4,
                // and triangles 4, 3, 0 and 4, 0, 1.
                var corner = first + column * rows + row;
                Triangle(corner, corner - 1, corner - rows - 1);
                Triangle(corner, corner - rows - 1, corner - rows);
            }
        }
    }

    public Mesh ToMesh() => new([.. _vertices], [.. _indices]);

    public Shape ToShape() => new(ToMesh());
}
