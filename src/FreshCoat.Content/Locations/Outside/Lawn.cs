using FreshCoat.Content.Kit;
using FreshCoat.Game.World.Outside;

namespace FreshCoat.Content.Locations.Outside;

/// <summary>A yard's lawn: its baked tiles, and the tufts that grow on them.</summary>
internal static class Lawn
{
    /// <summary>The lawn shows a tuft seven times as large as its mesh.</summary>
    private const float TuftScale = 7;

    private static readonly Lazy<Mesh> FullTuft = new(() => Tuft(blades: 22, width: 0.017f));
    private static readonly Lazy<Mesh> ThinTuft = new(() => Tuft(blades: 10, width: 0.028f));

    public static void Register()
    {
        Assets.AddTemplate("Templates/GrassPrefab", () => Grass(FullTuft.Value));
        Assets.AddTemplate("Templates/GrassLowPrefab", () => Grass(ThinTuft.Value));
    }

    /// <summary>A lawn over the whole plot but for what stands or is laid on it.</summary>
    public static SceneObject Over(Box plot, IReadOnlyList<Box> covered)
    {
        var (columns, rows) = ((int)(plot.Size.X / GrassManager.Step), (int)(plot.Size.Z / GrassManager.Step));
        var origin = plot.Center - new Vector3(columns, 0, rows) * GrassManager.Step / 2;
        var tiles = Enumerable.Range(0, columns * rows).Select(index =>
        {
            var center = origin + new Vector3(index / rows + 0.5f, 0, index % rows + 0.5f) * GrassManager.Step;
            var jitter = new Vector3(Noise.Hash(index) - 0.5f, 0, Noise.Hash(index, 1) - 0.5f) * 0.1f;
            var isOpen = !covered.Any(box => box.Grown(0.14f).Contains(center));
            return new GrassManager.GrassTileInfo(center, center + jitter, Direction.Up, isOpen);
        });
        return new SceneObject("Lawn") { LocalPosition = origin }.With(new GrassManager
        {
            Size = new Vector2(columns, rows),
            GrassTiles = [.. tiles],
            GrassMaterial = Blades(Color.Hex(0x86BD4E)),
            OvergrownGrassMaterial = Blades(Color.Hex(0xB9B85E)),
        });
    }

    private static Material Blades(Color color) => new("Grass") { Color = color, IsTwoSided = true };

    private static SceneObject Grass(Mesh tuft) =>
        new SceneObject("Grass").With(new MeshView(tuft, Palette.Foliage) { CastsShadow = false });

    private static Mesh Tuft(int blades, float width)
    {
        var builder = new MeshBuilder();
        for (var i = 0; i < blades; i++)
        {
            var spread = 0.24f * MathF.Sqrt((i + 0.5f) / blades);
            var root = Rotations.FromEuler(0, i * 137.5f, 0).Apply(Direction.Forward * spread);
            var facing = Rotations.FromEuler(0, 360 * Noise.Hash(i), 0);
            var (height, lean) = (0.09f + 0.1f * Noise.Hash(i, 1), 0.03f + 0.07f * Noise.Hash(i, 2));
            var tip = root + facing.Apply(new Vector3(0, height, lean));
            var side = facing.Apply(Direction.Right * width);
            builder.Polygon(
                Blade(root - side, 0.68f), Blade(root + side, 0.68f), Blade(tip, 0.88f + 0.12f * Noise.Hash(i, 3)));
        }

        return builder.ToMesh();

        // Lit like the ground it grows from, a lawn reads as one surface rather than as noise.
        static Vertex Blade(Vector3 point, float light) =>
            new(point / TuftScale, Direction.Up, default, Color.Grey(light).Pack());
    }
}
