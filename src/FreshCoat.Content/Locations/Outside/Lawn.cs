using FreshCoat.Content.Kit;
using FreshCoat.Content.Materials;
using FreshCoat.Game.World.Outside;

namespace FreshCoat.Content.Locations.Outside;

/// <summary>A yard's lawn: its baked tiles, and the tufts that grow on them.</summary>
internal static class Lawn
{
    /// <summary>The lawn shows a tuft seven times as large as its mesh.</summary>
    private const float TuftScale = 7;

    private static readonly Lazy<Mesh> FullTuft = new(() => Tuft(blades: 22, width: 0.017f));
    private static readonly Lazy<Mesh> ThinTuft = new(() => Tuft(blades: 10, width: 0.028f));
    private static readonly Lazy<Mesh[,]> SoilPatches = new(Patches);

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
            SoilPatches = SoilPatches.Value,
            SoilMaterial = Outdoors.Soil,
        });
    }

    private static Material Blades(Color color) => new("Grass") { Color = color, IsTwoSided = true };

    private static SceneObject Grass(Mesh tuft) =>
        new SceneObject("Grass").With(new MeshView(tuft, Palette.Foliage) { CastsShadow = false });

    /// <summary>One patch of earth for each tile over which the soil's texture repeats.</summary>
    private static Mesh[,] Patches()
    {
        var repeat = (int)MathF.Round(1 / (Outdoors.Soil.Tiling.X * GrassManager.Step));
        var patches = new Mesh[repeat, repeat];
        for (var i = 0; i < patches.Length; i++)
            patches[i / repeat, i % repeat] = Patch(i / repeat, i % repeat);
        return patches;
    }

    /// <summary>
    /// A tile of earth that reaches raggedly past its edges, so that bare ground has no straight border; where two
    /// patches overlap they show the same earth.
    /// </summary>
    private static Mesh Patch(int column, int row)
    {
        const int Rim = 24;
        var (half, corner) = (GrassManager.Step / 2, new Vector2(column, row) * GrassManager.Step);
        var builder = new MeshBuilder();
        var middle = builder.Add(Earth(Vector2.Zero));
        var rim = Enumerable.Range(0, Rim).Select(i =>
        {
            var angle = MathF.Tau * i / Rim;
            var outwards = new Vector2(MathF.Sin(angle), MathF.Cos(angle));
            var onSquare = outwards / MathF.Max(MathF.Abs(outwards.X), MathF.Abs(outwards.Y));
            return builder.Add(Earth(onSquare * (half + 0.015f + 0.05f * Noise.Hash(i, row * 7 + column))));
        }).ToArray();
        for (var i = 0; i < Rim; i++)
            builder.Triangle(middle, rim[i], rim[(i + 1) % Rim]);
        return builder.ToMesh();

        Vertex Earth(Vector2 point) =>
            new(new Vector3(point.X, 0, point.Y), Direction.Up, corner + new Vector2(half) + point);
    }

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
