namespace FreshCoat.Desktop.Rendering;

/// <summary>One triangle of a common kind of material, to be drawn in the world or taken as a photograph.</summary>
/// <remarks>
/// A driver finishes a shader only when it is first drawn with, which can take several frames' time. Rehearsing behind
/// the loader keeps that out of play.
/// </remarks>
internal readonly record struct Rehearsal(SceneObject Subject, bool IsPhotograph)
{
    public static Shot Shot => Shot.Toward(Direction.Back, Vector3.Zero);

    /// <summary>The most needed first, since the loader may not last for all of them.</summary>
    public static IEnumerable<Rehearsal> All()
    {
        // A driver has separate code for textures whose sides are powers of two.
        var (tiled, print, painting) = (Blank(4, 4, repeats: true), Blank(4, 4), Blank(4, 3));
        Material[] solid =
        [
            .. from texture in new[] { tiled, null, print, painting }
               from gloss in new[] { 0, 1 }
               select new Material("Solid") { Texture = texture, Gloss = gloss },
        ];
        Material[] all =
        [
            .. solid,
            new("Glass") { Blending = Blending.Transparent, Gloss = 1 },
            new("Shade") { Blending = Blending.Transparent, IsDecal = true },
            new("Stain") { Blending = Blending.Transparent, Texture = print, IsDecal = true },
        ];

        return all.Select(material => On(material, lamps: 0))
            .Concat(all.Select(material => On(material, lamps: 0) with { IsPhotograph = true }))
            .Concat(from lamps in new[] { 1, 2 } from material in all select On(material, lamps))
            .Concat(from lamps in new[] { 0, 1, 2 }
                    from material in solid.Where(material => material is { Texture: not null, Gloss: 0 })
                    select On(material, lamps, normal: Direction.Down));
    }

    /// <summary>One of each kind of texture that the screens show: drawings and texts, then photographs.</summary>
    public static IEnumerable<Texture> Pictures() =>
    [
        Blank(4, 4), Blank(4, 3), Blank(3, 4), Blank(3, 3), Blank(1, 1),
        .. from side in new[] { 4, 3, 1 }
           select new Photograph(side, side, () => new SceneObject()) { Print = Blank(side, side) },
    ];

    private static Rehearsal On(Material material, int lamps, Vector3? normal = null)
    {
        var corners = new Vector3[] { new(0, 0, 0), new(0, 1, 0), new(1, 0, 0) }
            .Select(corner => new Vertex(corner, normal ?? Direction.Up, default));
        var subject = new SceneObject().With(new MeshView(new Mesh([.. corners], [0, 1, 2]), material));
        return new Rehearsal(
            subject.With([.. Enumerable.Range(0, lamps).Select(_ => new PointLight())]), IsPhotograph: false);
    }

    private static PaintedTexture Blank(int width, int height, bool repeats = false) =>
        new(width, height, () => new uint[width * height]) { Repeats = repeats };
}
