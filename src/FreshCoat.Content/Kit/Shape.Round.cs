namespace FreshCoat.Content.Kit;

public sealed partial class Shape
{
    /// <summary>
    /// Sides enough for a curve of this radius to look round from as near as an eye can come to it: no flat facet
    /// stands more than three quarters of a millimetre inside the true curve. Parts whose radius lies outside the
    /// bounds are too small for their facets to show, or would cost more triangles than their curve is worth.
    /// </summary>
    public static int SidesFor(float radius)
    {
        const float Sag = 0.00075f;
        const int Fewest = 6, Most = 32;
        if (radius <= Sag)
            return Fewest;
        var sides = MathF.PI / MathF.Acos(1 - Sag / radius);
        return Math.Clamp(2 * (int)MathF.Ceiling(sides / 2), Fewest, Most);
    }

    /// <summary>
    /// A profile spun about the y axis. Give it from the bottom, outwards and up, and for a vessel on down its inside;
    /// bends sharper than about 50 degrees stay edges.
    /// </summary>
    public static Shape Lathe(ReadOnlySpan<(float Radius, float Y)> profile, int? sides = null)
    {
        var points = Outline.Points(profile);
        var widest = points.Max(point => point.X);
        var around = sides ?? SidesFor(widest);
        var builder = new MeshBuilder();
        foreach (var edge in Outline.Edges(points, closed: false))
        {
            builder.Grid(around + 1, 2, (side, end) =>
            {
                var (point, normal, length) = end == 0 ? edge.From : edge.To;
                var angle = MathF.Tau * (side + 0.5f) / around;
                var outwards = new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle));
                var position = outwards * point.X + Direction.Up * point.Y;
                var isFlat = edge.From.Point.Y == edge.To.Point.Y;
                var uv = isFlat ? Project(position, Direction.Up) : new Vector2(length, angle * widest);
                return new Vertex(position, outwards * normal.X + Direction.Up * normal.Y, uv);
            });
        }

        return builder.ToShape();
    }

    public static Shape Cylinder(float radius, float height, float bevel = 0, int? sides = null)
    {
        if (bevel <= 0)
            return Cone(radius, radius, height, sides);
        var inner = radius - bevel;
        return Lathe(
            [(0, 0), (inner, 0), (radius, bevel), (radius, height - bevel), (inner, height), (0, height)], sides);
    }

    /// <summary>A cylinder that lies along z, centred on the origin.</summary>
    public static Shape Roller(float radius, float length, float bevel = 0, int? sides = null) =>
        Cylinder(radius, length, bevel, sides).Centered().FacingForward();

    /// <summary>A cone, or a cut one, closed at both ends.</summary>
    public static Shape Cone(float bottomRadius, float topRadius, float height, int? sides = null) =>
        Lathe([(0, 0), (bottomRadius, 0), (topRadius, height), (0, height)], sides);

    /// <summary>A flat circle that faces up.</summary>
    public static Shape Disc(float radius, int? sides = null) => Lathe([(radius, 0), (0, 0)], sides);

    /// <summary>A sphere centred on the origin.</summary>
    public static Shape Ball(float radius, int? sides = null)
    {
        var around = sides ?? SidesFor(radius);
        return Lathe(Outline.Arc(0, 0, radius, from: -90, to: 90, steps: Math.Max(around / 2, 3)), around)
            .Mapped(vertex => vertex with { Normal = vertex.Position.Unit() });
    }

    /// <summary>A ring that lies flat, centred on the origin.</summary>
    public static Shape Ring(float radius, float thickness, int? sides = null) =>
        Lathe(Outline.Arc(radius, 0, thickness / 2, from: -90, to: 270, steps: 8), sides);

    /// <summary>
    /// A round furniture leg, thinner at the foot, which stands out towards +z by the splay in degrees.
    /// </summary>
    public static Shape Leg(float height, float radius = 0.022f, float splay = 0)
    {
        var lean = MathF.Tan(float.DegreesToRadians(splay));
        return Cone(radius * 0.6f, radius, height)
            .Warped(point => point with { Z = point.Z + (height - point.Y) * lean });
    }

    /// <summary>A round bar that lies along x, centred on the origin.</summary>
    public static Shape Crossbar(float length, float radius, int? sides = null) =>
        Rod(Direction.Left * length / 2, Direction.Right * length / 2, radius, sides);

    /// <summary>A straight round bar between two points, in place.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, int? sides = null) =>
        Tube(radius, [from, to], sides);

    /// <summary>A round bar bent smoothly through the points, in place.</summary>
    public static Shape Curve(float radius, Vector3[] through, int steps = 4, int? sides = null)
    {
        var path = Enumerable.Range(0, (through.Length - 1) * steps + 1)
            .Select(i => Spline(through, i / steps, i % steps / (float)steps));
        return Tube(radius, [.. path], sides);
    }

    /// <summary>A round bar along straight runs between the points, in place, closed at both ends.</summary>
    public static Shape Tube(float radius, Vector3[] path, int? sides = null)
    {
        var around = sides ?? SidesFor(radius);
        var (frames, lengths) = (new Quaternion[path.Length], new float[path.Length]);
        var (frame, heading) = (Quaternion.Identity, Direction.Up);
        for (var i = 0; i < path.Length; i++)
        {
            var behind = path[i] - path[Math.Max(i - 1, 0)];
            var ahead = path[Math.Min(i + 1, path.Length - 1)] - path[i];
            var tangent = behind.Unit() + ahead.Unit();
            (frame, heading) = (Rotations.Between(heading, tangent) * frame, tangent);
            (frames[i], lengths[i]) = (frame, lengths[Math.Max(i - 1, 0)] + behind.Length());
        }

        var builder = new MeshBuilder();
        builder.Grid(around + 1, path.Length, (side, i) =>
            new Vertex(Rim(i, side), Outwards(i, side), new Vector2(lengths[i], MathF.Tau * radius * side / around)));
        builder.Polygon(Cap(0, Direction.Down));
        builder.Polygon(Cap(path.Length - 1, Direction.Up));
        return builder.ToShape();

        Vertex[] Cap(int i, Vector3 facing) =>
            [.. Enumerable.Range(0, around).Select(side => new Vertex(Rim(i, side), frames[i].Apply(facing), default))];

        Vector3 Outwards(int i, int side) =>
            (frames[i] * Rotations.FromEuler(0, 360f * side / around, 0)).Apply(Direction.Forward);

        Vector3 Rim(int i, int side) => path[i] + Outwards(i, side) * radius;
    }

    /// <summary>An outline in x and y, convex or not, given a depth that is centred on z = 0.</summary>
    public static Shape Extrude(ReadOnlySpan<(float X, float Y)> outline, float depth, float bevel = 0)
    {
        var points = Outline.Anticlockwise(Outline.Points(outline));
        var inset = Outline.Inset(points, bevel);
        var builder = new MeshBuilder();
        var cap = inset.Select(point => builder.Add(Front(point))).ToArray();
        foreach (var (a, b, c) in Outline.Triangulate(inset))
            builder.Triangle(cap[a], cap[b], cap[c]);

        var rim = new MeshBuilder();
        foreach (var (i, edge) in Outline.Edges(points, closed: true).Index())
        {
            rim.Grid(2, 2, (end, side) => Side(end == 0 ? edge.From : edge.To, side * 2 - 1));
            builder.Grid(2, 2, (end, onCap) => onCap == 0
                ? Side(end == 0 ? edge.From : edge.To, 1)
                : Front(inset[(i + end) % inset.Length]));
        }

        return builder.ToShape().MirroredZ() + rim.ToShape();

        Vertex Front(Vector2 point) => new(new Vector3(point, depth / 2), Direction.Forward, point);

        Vertex Side(Outline.End end, float sign) => new(
            new Vector3(end.Point, sign * (depth / 2 - bevel)), new Vector3(end.Normal, 0),
            new Vector2(end.Length, sign * depth / 2));
    }

    /// <summary>A slab with rounded corners in plan, such as a table top.</summary>
    public static Shape Slab(float width, float height, float depth, float corner, float bevel = 0.004f) =>
        Extrude(Outline.RoundedRectangle(width, depth, corner), height, bevel).Turned(x: 90).At(y: height / 2);

    private static Vector3 Spline(Vector3[] points, int index, float t)
    {
        Vector3 a = At(-1), b = At(0), c = At(1), d = At(2);
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

        Vector3 At(int offset) => points[Math.Clamp(index + offset, 0, points.Length - 1)];
    }
}
