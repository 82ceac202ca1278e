namespace FreshCoat.Desktop.Rendering;

/// <summary>
/// One tiny stage for each common kind of material. A driver finishes a shader only when it is first drawn with, which
/// takes several frames' time; drawing these behind the loader keeps that out of play.
/// </summary>
internal static class Rehearsal
{
    public static Shot Shot => Shot.Toward(Direction.Back, Vector3.Zero);

    public static IEnumerable<Stage> Stages()
    {
        var triangle = new Mesh([Corner(0, 0), Corner(0, 1), Corner(1, 0)], [0, 1, 2]);
        return
            from isLit in new[] { false, true }
            from texture in new[] { null, Blank(repeats: true), Blank(repeats: false) }
            from blending in Enum.GetValues<Blending>()
            let material = new Material("Rehearsal") { Texture = texture, Blending = blending }
            select Stage.Of(new SceneObject().With(new MeshView(triangle, material), new PointLight { IsOn = isLit }));
    }

    private static Vertex Corner(float x, float y) => new(new Vector3(x, y, 0), Direction.Back, default);

    private static PaintedTexture Blank(bool repeats) => new(4, 4, () => new uint[16]) { Repeats = repeats };
}
