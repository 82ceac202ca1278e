namespace FreshCoat.Content.Kit;

/// <summary>
/// A piece of geometry without a material. Unless it says otherwise a primitive stands on y = 0, centred on the y axis,
/// with texture coordinates in metres; every operation returns a new shape, and they apply in the order written.
/// </summary>
public sealed partial class Shape(Mesh mesh)
{
    public Mesh Mesh => mesh;

    public Box Bounds => mesh.Bounds;

    public static Shape operator +(Shape a, Shape b) => Join(a, b);

    public static Shape Join(params IEnumerable<Shape> shapes)
    {
        var builder = new MeshBuilder();
        foreach (var shape in shapes)
            builder.Add(shape.Mesh);
        return builder.ToShape();
    }

    /// <summary>Joins the shapes made for 0 up to <paramref name="count"/>.</summary>
    public static Shape Many(int count, Func<int, Shape> make) => Join(Enumerable.Range(0, count).Select(make));

    public Shape At(float x = 0, float y = 0, float z = 0) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turned about the origin, in degrees: x tips the top forwards (+z), z tips it towards -x.</summary>
    public Shape Turned(float x = 0, float y = 0, float z = 0) => Turned(Rotations.FromEuler(x, y, z));

    public Shape Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    public Shape Scaled(float factor) => Stretched(factor, factor, factor);

    public Shape Stretched(float x = 1, float y = 1, float z = 1) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Moved so that the middle of its bounds is the origin.</summary>
    public Shape Centered() => At(-Bounds.Center);

    /// <summary>Tipped so that its top points to +z: a ring stands up, a cylinder becomes a knob on a front.</summary>
    public Shape FacingForward() => Turned(x: 90);

    /// <summary>Centred on the origin and laid on its back, so that its front faces up.</summary>
    public Shape LaidFlat() => Centered().Turned(x: -90);

    /// <summary>The shape and its mirror image on the other side of x = 0.</summary>
    public Shape MirroredX() => this + Stretched(x: -1);

    /// <summary>The shape and its mirror image on the other side of z = 0.</summary>
    public Shape MirroredZ() => this + Stretched(z: -1);

    /// <summary>Four mirrored copies, at plus and minus x and z.</summary>
    public Shape Corners(float x, float z) => At(x, 0, z).MirroredX().MirroredZ();

    /// <summary>Copies on a circle about the y axis, each with its +z pointing outwards.</summary>
    public Shape Around(int count, float radius = 0) => Many(count, i => At(z: radius).Turned(y: 360f * i / count));

    /// <summary>Copies a step apart, centred on where the shape is.</summary>
    public Shape Row(int count, float x = 0, float y = 0, float z = 0) =>
        Many(count, i => At(new Vector3(x, y, z) * (i - (count - 1) / 2f)));

    /// <summary>Multiplies the material's colour; many colours can share one material this way.</summary>
    public Shape Tinted(Color color) => Tinted(_ => color);

    /// <inheritdoc cref="Tinted(Color)"/>
    public Shape Tinted(Func<Vector3, Color> colorAt) =>
        Mapped(vertex => vertex with { Tint = (Color.Unpack(vertex.Tint) * colorAt(vertex.Position)).Pack() });

    /// <summary>Darkens the material's colour: 1 leaves it as it is, 0 is black.</summary>
    public Shape Shaded(float light) => Tinted(Color.Grey(light));

    /// <inheritdoc cref="Shaded(float)"/>
    public Shape Shaded(Func<Vector3, float> lightAt) => Tinted(point => Color.Grey(lightAt(point)));

    /// <summary>Narrows x and z evenly from the bottom up to a share of their size at the top.</summary>
    public Shape Tapered(float top) => Warped(point =>
    {
        var share = float.Lerp(1, top, (point.Y - Bounds.Min.Y) / Bounds.Size.Y);
        return point * new Vector3(share, 1, share);
    });

    /// <summary>Pushes every point by up to that amount, for stones, foliage and crumpled things.</summary>
    public Shape Roughened(float amount, int seed = 0) => Warped(point =>
    {
        var phase = point * (9 / Bounds.Size.Length()) + new Vector3(seed * 1.7f, seed * 2.3f, seed * 3.1f);
        return point + amount * new Vector3(
            MathF.Sin(phase.Y * 2.1f + phase.Z * 1.3f), MathF.Sin(phase.Z * 1.9f + phase.X * 1.5f),
            MathF.Sin(phase.X * 2.3f + phase.Y * 1.1f));
    });

    /// <summary>Moves every point by a smooth function; the normals follow.</summary>
    public Shape Warped(Func<Vector3, Vector3> move) => Mapped(vertex =>
    {
        const float Reach = 1e-3f;
        var frame = Rotations.Between(Direction.Forward, vertex.Normal);
        var moved = move(vertex.Position);
        var across = (move(vertex.Position + frame.Apply(Direction.Right) * Reach) - moved) / Reach;
        var along = (move(vertex.Position + frame.Apply(Direction.Up) * Reach) - moved) / Reach;
        var normal = Vector3.Cross(across, along).Unit();
        return vertex with { Position = moved, Normal = normal == Vector3.Zero ? vertex.Normal : normal };
    });

    /// <summary>Every triangle lit flat, for a chiselled look.</summary>
    public Shape Faceted()
    {
        var builder = new MeshBuilder();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
            var normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Unit();
            builder.Polygon(a with { Normal = normal }, b with { Normal = normal }, c with { Normal = normal });
        }

        return builder.ToShape();

        Vertex Corner(int index) => mesh.Vertices[mesh.Indices[index]];
    }

    /// <summary>Lays the texture along the axes where the shape now is, so that it runs on across neighbours.</summary>
    public Shape Projected() => Mapped(vertex => vertex with { Uv = Project(vertex.Position, vertex.Normal) });

    /// <summary>Scales, turns or shifts the texture by changing its coordinates.</summary>
    public Shape Retextured(Func<Vector2, Vector2> change) => Mapped(vertex => vertex with { Uv = change(vertex.Uv) });

    public Shape Mapped(Func<Vertex, Vertex> change)
    {
        var vertices = mesh.Vertices.ToArray();
        for (var i = 0; i < vertices.Length; i++)
            vertices[i] = change(vertices[i]);
        return new Shape(new Mesh(vertices, mesh.Indices.ToArray()));
    }

    public Shape Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var normals = Matrix4x4.Transpose(inverse);
        var (vertices, indices) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray());
        foreach (ref var vertex in vertices.AsSpan())
        {
            vertex = vertex with
            {
                Position = Vector3.Transform(vertex.Position, matrix),
                Normal = Vector3.TransformNormal(vertex.Normal, normals).Unit(),
            };
        }

        // A mirror turns every triangle inside out.
        if (matrix.GetDeterminant() < 0)
            Array.Reverse(indices);
        return new Shape(new Mesh(vertices, indices));
    }

    /// <summary>Texture coordinates in metres on the axis plane that a normal faces most.</summary>
    public static Vector2 Project(Vector3 point, Vector3 normal)
    {
        var facing = Vector3.Abs(normal);
        if (facing.Y >= facing.X && facing.Y >= facing.Z)
            return new Vector2(point.X, point.Z);
        var across = facing.X > facing.Z ? point.Z * MathF.Sign(normal.X) : -point.X * MathF.Sign(normal.Z);
        return new Vector2(across, point.Y);
    }
}
