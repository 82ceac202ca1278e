namespace FreshCoat.Engine.Physics;

/// <summary>The shape of a collider, in its object's own space.</summary>
public abstract class Form(Box bounds)
{
    public Box Bounds => bounds;

    /// <summary>The convex pieces that make up the form after a transformation.</summary>
    internal abstract IEnumerable<Piece> Cut(Collider collider, Matrix4x4 transform);
}

/// <summary>A solid box.</summary>
public sealed class BoxForm(Box box) : Form(box)
{
    internal override IEnumerable<Piece> Cut(Collider collider, Matrix4x4 transform) =>
        [new BoxPiece(collider, Bounds, transform)];
}

/// <summary>Everything within a radius of a line; the radius grows with the object's largest scale.</summary>
public sealed class CapsuleForm(Vector3 from, Vector3 to, float radius) : Form(Box.Between(from, to).Grown(radius))
{
    internal override IEnumerable<Piece> Cut(Collider collider, Matrix4x4 transform)
    {
        var scale = MathF.Max(transform.X.Length(), MathF.Max(transform.Y.Length(), transform.Z.Length()));
        Vector3[] ends = [Vector3.Transform(from, transform), Vector3.Transform(to, transform)];
        return [new Piece(collider, ends, radius * scale)];
    }
}

/// <summary>The convex hull of some points; a few dozen are plenty.</summary>
public sealed class HullForm(IReadOnlyList<Vector3> points)
    : Form(Box.Between(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max)))
{
    internal override IEnumerable<Piece> Cut(Collider collider, Matrix4x4 transform) =>
        [new Piece(collider, [.. points.Distinct().Select(point => Vector3.Transform(point, transform))])];
}

/// <summary>The bare triangles of a mesh: hollow, and met by rays only from the front.</summary>
public sealed class MeshForm(Mesh mesh) : Form(mesh.Bounds)
{
    // Twice the area, in square metres, below which a triangle has no usable normal.
    private const float SmallestArea = 1e-8f;

    public Mesh Mesh => mesh;

    internal override IEnumerable<Piece> Cut(Collider collider, Matrix4x4 transform)
    {
        var isMirrored = transform.GetDeterminant() < 0;
        for (var i = 0; i + 2 < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (Corner(i), Corner(isMirrored ? i + 2 : i + 1), Corner(isMirrored ? i + 1 : i + 2));
            if (Vector3.Cross(b - a, c - a).Length() > SmallestArea)
                yield return new TrianglePiece(collider, a, b, c);
        }

        Vector3 Corner(int index) => Vector3.Transform(mesh.Vertices[mesh.Indices[index]].Position, transform);
    }
}
