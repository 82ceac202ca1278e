using FreshCoat.Desktop.Rendering;
using FreshCoat.Workbench.Pictures;

namespace FreshCoat.Workbench.Fights;

/// <summary>Two surfaces that fight for one depth, by name, and how many pixels of a picture they spoil.</summary>
public readonly record struct Fight(string Front, string Behind, int Pixels, Vector3 At)
{
    public override string ToString() =>
        FormattableString.Invariant($"{Pixels} px at ({At.X:0.###}, {At.Y:0.###}, {At.Z:0.###}): {Front} | {Behind}");
}

/// <summary>
/// What a picture shows of two surfaces lying at one depth. The solid meshes are drawn twice, the second time in
/// the reverse order: only a pixel where two surfaces tie for the nearest depth can change with the order alone,
/// since blended ones keep theirs and nothing else in a picture depends on it.
/// </summary>
public static class DepthFights
{
    /// <summary>
    /// So many pixels of a picture 1280 by 720 make a fight that a player sees; fewer lie scattered along an edge
    /// where two faces meet.
    /// </summary>
    public const int Seen = 6;

    // Hits along one ray nearer together than this, in metres, are taken as one depth.
    private const float Tie = 0.003f;

    // Faces whose normals are nearer than 8 degrees are taken as lying in one plane.
    private static readonly float Parallel = MathF.Cos(float.DegreesToRadians(8));

    // So many changed pixels of a picture are traced back to the surfaces that they show.
    private const int Traced = 160;

    /// <summary>The pixels that differ between the two orders, each as its column and its row from the top.</summary>
    public static List<(int X, int Y)> Changed(Studio studio, Shot shot, SceneObject? tree = null)
    {
        var renderer = studio.Window.Renderer;
        var usual = studio.Shoot(shot, tree);
        renderer.ReversesSolids = true;
        try
        {
            var reversed = studio.Shoot(shot, tree);
            ReadOnlySpan<uint> a = usual.Pixels, b = reversed.Pixels;
            List<(int, int)> changed = [];
            for (var i = 0; i < a.Length; i++)
            {
                if (a[i] != b[i])
                    changed.Add((i % usual.Width, i / usual.Width));
            }

            return changed;
        }
        finally
        {
            renderer.ReversesSolids = false;
        }
    }

    /// <summary>
    /// The fights in one picture, by the surfaces that a sample of its changed pixels shows; each is credited with its
    /// share of all the changed pixels. A pixel whose ray finds no tie, as at the edge of a face, counts for none.
    /// </summary>
    public static List<Fight> In(Studio studio, Shot shot, SceneObject? tree = null)
    {
        var changed = Changed(studio, shot, tree);
        if (changed.Count == 0)
            return [];

        var size = studio.Window.Window.Size;
        var toWorld = Matrix4x4.Invert(shot.ViewProjection(size.Aspect), out var inverse)
            ? inverse
            : throw new InvalidOperationException("The shot cannot be inverted.");
        var stage = tree is null ? Stage.Live : Stage.Of(tree);
        var views = stage.Views.Where(view => view.IsOn && shot.Sees(view)).ToList();
        var step = Math.Max(1, changed.Count / Traced);
        var sampled = changed.Where((_, i) => i % step == 0).ToList();
        return
        [
            .. from pixel in sampled
            let pair = TieAt(views, RayThrough(toWorld, pixel.X, pixel.Y, size))
            where pair is not null
            group pair.Value by (pair.Value.Front, pair.Value.Behind) into same
            let pixels = same.Count() * changed.Count / sampled.Count
            orderby pixels descending
            select new Fight(same.Key.Front, same.Key.Behind, pixels, same.First().At),
        ];
    }

    private static Ray RayThrough(in Matrix4x4 clipToWorld, int x, int y, PixelSize size)
    {
        var (u, v) = (2 * (x + 0.5f) / size.Width - 1, 1 - 2 * (y + 0.5f) / size.Height);
        var near = Vector4.Transform(new Vector4(u, v, -1, 1), clipToWorld);
        var far = Vector4.Transform(new Vector4(u, v, 1, 1), clipToWorld);
        var (from, to) = (near.AsVector3() / near.W, far.AsVector3() / far.W);
        return new Ray(from, Vector3.Normalize(to - from));
    }

    // The nearest surface along the ray and another of a different look at the same depth, if there is one.
    private static (string Front, string Behind, Vector3 At)? TieAt(List<MeshView> views, Ray ray)
    {
        List<(float Distance, string Surface, Vector3 Normal)> hits = [];
        foreach (var view in views)
        {
            var pose = view.Owner.LocalToWorld;
            if (!Matrix4x4.Invert(pose, out var toLocal))
                continue;
            var local = new Ray(Vector3.Transform(ray.Origin, toLocal),
                Vector3.TransformNormal(ray.Direction, toLocal));
            foreach (var slot in view.Slots)
            {
                // A decal lies on its surface on purpose, and is drawn after the solids, in an order of its own.
                if (slot.Material.IsDecal || !Meets(slot.Mesh.Bounds.Grown(Tie), local))
                    continue;
                foreach (var (distance, normal) in Hits(slot.Mesh, local))
                {
                    var world = Vector3.Distance(Vector3.Transform(local.At(distance), pose), ray.Origin);
                    hits.Add((world, $"{view.Owner} ({slot.Material.Name})",
                        Vector3.Normalize(Vector3.TransformNormal(normal, pose))));
                }
            }
        }

        hits.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        if (hits.Count == 0)
            return null;
        var front = hits[0];
        foreach (var hit in hits.Skip(1))
        {
            if (hit.Distance - front.Distance > Tie)
                break;
            // Faces at an angle only meet along a line, which stays a clean edge whichever of them is drawn first.
            if (hit.Surface != front.Surface && MathF.Abs(Vector3.Dot(hit.Normal, front.Normal)) > Parallel)
            {
                return string.CompareOrdinal(front.Surface, hit.Surface) < 0
                    ? (front.Surface, hit.Surface, ray.At(front.Distance))
                    : (hit.Surface, front.Surface, ray.At(front.Distance));
            }
        }

        return null;
    }

    private static bool Meets(Box box, Ray ray)
    {
        var (low, high) = (0f, float.MaxValue);
        for (var axis = 0; axis < 3; axis++)
        {
            var (origin, direction) = (ray.Origin[axis], ray.Direction[axis]);
            var (min, max) = (box.Min[axis], box.Max[axis]);
            if (MathF.Abs(direction) < 1e-9f)
            {
                if (origin < min || origin > max)
                    return false;
                continue;
            }

            var (a, b) = ((min - origin) / direction, (max - origin) / direction);
            (low, high) = (Math.Max(low, Math.Min(a, b)), Math.Min(high, Math.Max(a, b)));
            if (low > high)
                return false;
        }

        return true;
    }

    // Where the ray crosses the mesh's triangles, from either side, in units of its direction's length.
    private static List<(float Distance, Vector3 Normal)> Hits(Mesh mesh, Ray ray)
    {
        List<(float, Vector3)> found = [];
        ReadOnlySpan<Vertex> corners = mesh.Vertices;
        ReadOnlySpan<int> indices = mesh.Indices;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (corners[indices[i]].Position, corners[indices[i + 1]].Position,
                corners[indices[i + 2]].Position);
            if (ray.Crossing(a, b, c) is { } distance and > 0)
                found.Add((distance, Vector3.Cross(b - a, c - a)));
        }

        return found;
    }
}
