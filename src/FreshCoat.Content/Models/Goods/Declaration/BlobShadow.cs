using FreshCoat.Content.Kit;

namespace FreshCoat.Content.Models.Goods.Declaration;

/// <summary>The soft darkening that ties a standing thing to the ground, in sunlight or out of it.</summary>
public static class BlobShadow
{
    // In metres. Higher parts, such as a tree's crown or a lamp's shade, darken nothing.
    private const float HighestCaster = 0.8f;
    private const float WidestBlur = 0.16f;
    private const float Lift = 0.003f;

    private const float Darkness = 0.36f;

    private static readonly Material Shade = new("BlobShadow")
    {
        Color = Color.Hex(0x14100C),
        Blending = Blending.Transparent,
        IsDecal = true,
    };

    /// <summary>The box around the part of a model that is near the ground: up to a height in metres.</summary>
    public static Box FootprintOf(Model model, float height = HighestCaster)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var slot in model.Slots)
        {
            foreach (var vertex in slot.Mesh.Vertices)
            {
                if (vertex.Position.Y <= height)
                    (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
            }
        }

        return Box.Between(min, max);
    }

    /// <summary>
    /// Around the part of a model that is near the ground, up to a height in metres: the corners of its outline as
    /// seen from above (x, z), at most a few dozen of them.
    /// </summary>
    public static Vector2[] OutlineOf(Model model, float height)
    {
        const int MostCorners = 24;
        var points = model.Slots.SelectMany(slot => slot.Mesh.Vertices.ToArray())
            .Where(vertex => vertex.Position.Y <= height)
            .Select(vertex => new Vector2(vertex.Position.X, vertex.Position.Z)).ToList();
        var hull = Outline.Hull(points);
        var step = Math.Max(1, (hull.Count + MostCorners - 1) / MostCorners);
        return [.. hull.Where((_, i) => i % step == 0)];
    }

    /// <summary>A rounded patch that fades out across the edge of a footprint.</summary>
    public static MeshSlot Under(Box footprint)
    {
        const int Around = 16;
        var blur = Math.Min(WidestBlur, 0.3f * Math.Min(footprint.Size.X, footprint.Size.Z));
        (float Reach, float Alpha)[] rings = [(0.01f, Darkness), (1.3f, 0.45f * Darkness), (2.3f, 0)];
        var core = footprint.HalfSize - new Vector3(1.5f * blur);

        List<Vertex> vertices = [];
        List<int> indices = [];
        for (var i = 0; i < rings.Length * Around; i++)
        {
            var (ring, step) = Math.DivRem(i, Around);
            var (corner, turn) = Math.DivRem(step, Around / 4);
            var toCorner = Rotations.FromEuler(0, 90 * corner, 0).Apply(new Vector3(1, 0, 1));
            var outwards = Rotations.FromEuler(0, 90 * corner + 30 * turn, 0).Apply(Direction.Forward);
            var point = footprint.Center + toCorner * core + outwards * blur * rings[ring].Reach;
            vertices.Add(new Vertex(point with { Y = Lift }, Direction.Up, default,
                Color.White.WithAlpha(rings[ring].Alpha).Pack()));

            var next = ring * Around + (step + 1) % Around;
            indices.AddRange(ring == 0 ? [0, i, next] : [i - Around, i, next, i - Around, next, next - Around]);
        }

        return new MeshSlot(new Mesh([.. vertices], [.. indices]), Shade);
    }
}
