namespace FreshCoat.Content.Kit;

/// <summary>Flat outlines to spin or extrude.</summary>
public static class Outline
{
    private const float SmoothestEdgeCosine = 0.64f;

    /// <summary>
    /// Points along a circle between two angles, in degrees anticlockwise from +x; by default as many as it takes to
    /// look round (<see cref="Shape.SidesFor"/>).
    /// </summary>
    public static (float X, float Y)[] Arc(float x, float y, float radius, float from, float to, int? steps = null)
    {
        var count = steps ?? Math.Max((int)MathF.Ceiling(Shape.SidesFor(radius) * MathF.Abs(to - from) / 360), 1);
        return
        [
            .. Enumerable.Range(0, count + 1)
                .Select(i => float.SinCosPi(float.Lerp(from, to, i / (float)count) / 180))
                .Select(angle => (x + radius * angle.CosPi, y + radius * angle.SinPi)),
        ];
    }

    /// <summary>Centred on the origin.</summary>
    public static (float X, float Y)[] RoundedRectangle(float width, float height, float corner)
    {
        var (x, y) = (width / 2 - corner, height / 2 - corner);
        return
        [
            .. Arc(x, y, corner, 0, 90), .. Arc(-x, y, corner, 90, 180),
            .. Arc(-x, -y, corner, 180, 270), .. Arc(x, -y, corner, 270, 360),
        ];
    }

    /// <summary>The corners of the smallest convex outline around the points, anticlockwise.</summary>
    public static List<Vector2> Hull(IEnumerable<Vector2> points)
    {
        var sorted = points.Distinct().OrderBy(point => point.X).ThenBy(point => point.Y).ToList();
        if (sorted.Count < 3)
            return sorted;

        // Each half is walked along the sorted points, dropping every corner that turns the wrong way.
        List<Vector2> hull = [];
        foreach (var half in new[] { sorted, Enumerable.Reverse(sorted).ToList() })
        {
            var start = hull.Count;
            foreach (var point in half)
            {
                while (hull.Count >= start + 2 && Turn(hull[^2], hull[^1], point) <= 0)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }

            hull.RemoveAt(hull.Count - 1);
        }

        return hull;

        static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
    }

    internal static Vector2[] Points(ReadOnlySpan<(float, float)> outline)
    {
        List<Vector2> points = [];
        foreach (var (x, y) in outline)
        {
            if (points.Count == 0 || Vector2.Distance(points[^1], new Vector2(x, y)) > 1e-5f)
                points.Add(new Vector2(x, y));
        }

        return [.. points];
    }

    internal static Vector2[] Anticlockwise(Vector2[] points)
    {
        if (Vector2.Distance(points[0], points[^1]) < 1e-5f)
            points = points[..^1];
        var area = points.Select((point, i) => Vector2.Cross(point, points[(i + 1) % points.Length])).Sum();
        return area >= 0 ? points : [.. Enumerable.Reverse(points)];
    }

    internal static Vector2[] Inset(Vector2[] points, float distance) =>
    [
        .. points.Select((point, i) =>
        {
            var (before, after) = (NormalOf(points, i - 1), NormalOf(points, i));
            return point - (before + after) * distance / Math.Max(1 + Vector2.Dot(before, after), 0.3f);
        }),
    ];

    /// <summary>The edges, with normals on their right that are shared across gentle bends.</summary>
    internal static IEnumerable<(End From, End To)> Edges(Vector2[] points, bool closed)
    {
        var (count, length) = (closed ? points.Length : points.Length - 1, 0f);
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (points[i], points[(i + 1) % points.Length]);
            var start = new End(from, Shared(i, i - 1), length);
            length += Vector2.Distance(from, to);
            yield return (start, new End(to, Shared(i, i + 1), length));
        }

        // The longer edge prevails, which keeps a face flat up to its bevel.
        Vector2 Shared(int edge, int neighbour) =>
            (closed || (neighbour >= 0 && neighbour < count))
            && Vector2.Dot(NormalOf(points, edge), NormalOf(points, neighbour)) > SmoothestEdgeCosine
                ? (Across(points, edge) + Across(points, neighbour)).Unit()
                : NormalOf(points, edge);
    }

    /// <summary>Clips ears off an anticlockwise outline.</summary>
    internal static IEnumerable<(int, int, int)> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = Corner(i);
            return Turn(a, b, c) > 0 && !left.Any(p =>
                p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
        }

        float Turn(int a, int b, int c) => Vector2.Cross(points[b] - points[a], points[c] - points[a]);
    }

    private static Vector2 NormalOf(Vector2[] points, int edge) => Across(points, edge).Unit();

    private static Vector2 Across(Vector2[] points, int edge)
    {
        var along = points[(edge + 1) % points.Length] - points[(edge + points.Length) % points.Length];
        return new Vector2(along.Y, -along.X);
    }

    /// <summary>One end of an edge, and how far along the outline it lies.</summary>
    internal readonly record struct End(Vector2 Point, Vector2 Normal, float Length);
}
