namespace FreshCoat.Content.Kit;

/// <summary>
/// Takes vertices out of a closed, smooth skin where it is flat enough to do without them, by folding each into a
/// neighbour. Those that stay keep their places and normals, so the skin is shaded as before.
/// </summary>
public sealed class Thinning
{
    // The cosine of the widest angle between a triangle and the normals of its corners.
    private const float LeastAgreement = 0.6f;

    // Creases are darkened by their vertices' tint; a vertex is folded only into one of nearly its own shade.
    private const float MostShadeChange = 0.12f;

    private readonly Vertex[] _vertices;
    private readonly List<int[]>[] _fans;

    // For each vertex, the tangent planes of all that it stands for, summed as one quadratic form.
    private readonly Matrix4x4[] _planes;

    private Thinning(Mesh mesh)
    {
        _vertices = mesh.Vertices.ToArray();
        _fans = Array.ConvertAll(_vertices, _ => new List<int[]>());
        _planes = Array.ConvertAll(_vertices, TangentPlane);
        foreach (var triangle in mesh.Indices.ToArray().Chunk(3))
            Array.ForEach(triangle, corner => _fans[corner].Add(triangle));
    }

    /// <param name="tolerance">In metres: roughly how far the skin may move.</param>
    /// <param name="isDetailed">Where every vertex has to stay.</param>
    public static Shape Of(Shape skin, float tolerance, Predicate<Vector3> isDetailed)
    {
        const int Rounds = 4;
        var thinning = new Thinning(skin.Mesh);
        // The folds that show least come first.
        for (var round = 1; round <= Rounds; round++)
        {
            for (var vertex = 0; vertex < thinning._vertices.Length; vertex++)
            {
                if (!isDetailed(thinning._vertices[vertex].Position))
                    thinning.Fold(vertex, MathF.Pow(tolerance * round / Rounds, 2));
            }
        }

        return thinning.ToShape();
    }

    private static Matrix4x4 TangentPlane(Vertex vertex)
    {
        var plane = new Vector4(vertex.Normal, -Vector3.Dot(vertex.Normal, vertex.Position));
        return Matrix4x4.Create(plane * plane.X, plane * plane.Y, plane * plane.Z, plane * plane.W);
    }

    private void Fold(int vertex, float mostError)
    {
        var target = -1;
        foreach (var triangle in _fans[vertex])
        {
            var neighbour = triangle[(Array.IndexOf(triangle, vertex) + 1) % 3];
            var point = new Vector4(_vertices[neighbour].Position, 1);
            var error = Vector4.Dot(point, Vector4.Transform(point, _planes[vertex]));
            var shadeChange = Color.Unpack(_vertices[vertex].Tint).R - Color.Unpack(_vertices[neighbour].Tint).R;
            if (error < mostError && Math.Abs(shadeChange) < MostShadeChange && StaysSound(vertex, neighbour))
                (target, mostError) = (neighbour, error);
        }

        if (target >= 0)
            Merge(vertex, target);
    }

    private bool StaysSound(int vertex, int target)
    {
        foreach (var triangle in _fans[vertex])
        {
            if (triangle.Contains(target))
                continue;
            var (a, b, c) = (Moved(triangle[0]), Moved(triangle[1]), Moved(triangle[2]));
            var front = Vector3.Normalize(Vector3.Cross(b.Position - a.Position, c.Position - a.Position));
            if (!(Agrees(front, a) && Agrees(front, b) && Agrees(front, c)))
                return false;
        }

        return true;

        Vertex Moved(int corner) => _vertices[corner == vertex ? target : corner];

        static bool Agrees(Vector3 front, Vertex corner) => Vector3.Dot(front, corner.Normal) > LeastAgreement;
    }

    private void Merge(int vertex, int target)
    {
        foreach (var triangle in _fans[vertex].ToArray())
        {
            if (triangle.Contains(target))
            {
                foreach (var corner in triangle)
                    _fans[corner].Remove(triangle);
            }
            else
            {
                triangle.AsSpan().Replace(vertex, target);
                _fans[target].Add(triangle);
            }
        }

        _fans[vertex].Clear();
        _planes[target] += _planes[vertex];
    }

    private Shape ToShape()
    {
        var builder = new MeshBuilder();
        var kept = _vertices.Select((vertex, i) => _fans[i].Count > 0 ? builder.Add(vertex) : -1).ToArray();
        foreach (var triangle in _fans.SelectMany(fan => fan).Distinct())
            builder.Triangle(kept[triangle[0]], kept[triangle[1]], kept[triangle[2]]);
        return builder.ToShape();
    }
}
