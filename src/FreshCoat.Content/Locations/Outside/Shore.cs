using FreshCoat.Content.Kit;
using FreshCoat.Content.Locations.Building;
using FreshCoat.Content.Materials;

namespace FreshCoat.Content.Locations.Outside;

/// <summary>
/// The land from the back of the pavement to the horizon on the seafront: flat sand round the plot, a belt of dunes
/// with marram grass, a beach running down to the water, and the sea.
/// </summary>
internal sealed class Shore(Box plot, float start)
{
    private const float Reach = 210;
    private const float SeaLevel = -0.45f;
    private const int Dunes = 46;
    private const int LooseTufts = 70;

    private static readonly Material Marram = Palette.Sheet(Color.Hex(0xA3B06A));

    /// <summary>Where the dunes end and the beach begins to fall towards the water.</summary>
    private float BeachTop => plot.Max.Z + 11;

    /// <summary>Where the sea meets the sand.</summary>
    public float WaterEdge => BeachTop + 15;

    private float West => plot.Center.X - Reach;

    private float East => plot.Center.X + Reach;

    public IEnumerable<Model> Pieces() => [Sand(), Sea(), DuneBelt(), Tufts()];

    /// <summary>The flat sand, then the beach in a few falling strips, wet and darker towards the water.</summary>
    private Model Sand()
    {
        var flat = Box.Between(new Vector3(West, 0, start), new Vector3(East, 0, BeachTop));
        (float Z, float Y)[] fall =
            [(BeachTop, 0), (BeachTop + 7, -0.12f), (WaterEdge, SeaLevel), (WaterEdge + 12, -2)];
        var beach = Shape.Join(fall.Zip(fall.Skip(1)).Select(pair => Strip(pair.First, pair.Second)));
        var wet = beach.Tinted(point => Color.Grey(1 + 0.7f * Math.Clamp(point.Y / 0.5f, -1, 0)));
        return new Model().Add(Outdoors.Sand, new Sheet(flat, Direction.Up, [plot.Grown(0.01f)]).Face(), wet);
    }

    /// <summary>
    /// Water out past the far end of sight, cooler and greyer with distance, and surf along its edge.
    /// </summary>
    private Model Sea()
    {
        const float Out = 240;
        var haze = Color.Hex(0xD4E8EC);
        var surface = Strip((WaterEdge - 3, SeaLevel), (WaterEdge + Out, SeaLevel))
            .Tinted(point => Color.Mix(Color.White, haze, Math.Clamp((point.Z - WaterEdge) / Out, 0, 1)));
        var foam = Strip((WaterEdge - 0.5f, SeaLevel + 0.01f), (WaterEdge + 0.7f, SeaLevel + 0.01f));
        return new Model().Add(Outdoors.Sea, surface).Add(Outdoors.Foam, foam);
    }

    /// <summary>Ground from one line along the shore to another, as far as the eye reaches either way.</summary>
    private Shape Strip((float Z, float Y) near, (float Z, float Y) far) => Shape.Face(Direction.Up,
        new Vector3(West, near.Y, near.Z), new Vector3(East, near.Y, near.Z),
        new Vector3(East, far.Y, far.Z), new Vector3(West, far.Y, far.Z));

    /// <summary>Low dunes behind the plot, so that the sea shows over them, and taller ones to either side.</summary>
    private Model DuneBelt()
    {
        var belt = new Model();
        for (var i = 0; i < Dunes; i++)
        {
            var (side, behind) = (i % 2 == 0 ? -1 : 1, i < 8);
            var height = behind ? 0.6f + 0.5f * Noise.Hash(i, 2) : 1.2f + 1.6f * Noise.Hash(i, 2);
            var (length, width) = Span(height);
            var across = 10 + 150 * MathF.Pow(i / (float)Dunes, 1.6f) + 4 * Noise.Hash(i, 3);
            var spot = behind
                ? new Vector3(plot.Center.X + side * (i / 2 * 4.5f + 1.5f), 0, plot.Max.Z + width + 0.8f)
                : new Vector3(plot.Center.X + side * across, 0,
                    float.Lerp(start + width + 1, BeachTop - 1, Noise.Hash(i, 1)));
            var footprint = new Box(spot, new Vector3(length, 1, width) * 2);
            if (!behind && footprint.Overlaps(plot.Grown(1.5f)))
                continue;
            belt.Add(Dune(i, height).Turned(y: -12 + 24 * Noise.Hash(i, 4)).At(spot));
        }

        return belt;
    }

    /// <summary>Tufts in the flat sand along the pavement and round the plot, where nothing is built.</summary>
    private Model Tufts()
    {
        var tufts = new Model();
        for (var i = 0; i < LooseTufts; i++)
        {
            var spot = new Vector3(
                plot.Center.X + (Noise.Hash(i, 7) - 0.5f) * 90, 0, start + 1 + (BeachTop - start) * Noise.Hash(i, 8));
            if (!plot.Grown(1).Contains(spot))
                tufts.Add(Tuft(i).Scaled(0.7f + 0.5f * Noise.Hash(i, 9)).At(spot));
        }

        return tufts;
    }

    /// <summary>A mound of sand, longer along the shore than across it, with marram grass on its flanks.</summary>
    private static Model Dune(int seed, float height)
    {
        (float Radius, float Y)[] profile = [(1, 0), (0.8f, 0.32f), (0.48f, 0.78f), (0, 1)];
        var (length, width) = Span(height);
        var mound = Shape.Lathe(profile, sides: 11).Roughened(0.05f, seed)
            .Stretched(length, height, width).At(y: -0.05f)
            .Tinted(point => Color.Grey(0.84f + 0.2f * point.Y / height)).Projected();
        var dune = new Model().Add(Outdoors.Sand, mound);
        for (var i = 0; i < 7; i++)
        {
            var (reach, bearing) = (0.35f + 0.4f * Noise.Hash(seed, i), i * 137.5f + seed * 31);
            var y = height * Between(profile, reach) - 0.06f;
            var at = Rotations.FromEuler(0, bearing, 0).Apply(Direction.Forward * reach)
                * new Vector3(length, 0, width);
            dune.Add(Tuft(seed * 7 + i).At(at.X, y, at.Z));
        }

        return dune;
    }

    /// <summary>How far a dune of that height reaches along the shore and across it, from its middle.</summary>
    private static (float Length, float Width) Span(float height) => (height * 3.2f + 2, height * 1.6f + 1.2f);

    /// <summary>The height of a lathe's profile at a share of its radius.</summary>
    private static float Between((float Radius, float Y)[] profile, float radius)
    {
        var outer = profile.Zip(profile.Skip(1)).First(pair => pair.Second.Radius <= radius);
        var share = (outer.First.Radius - radius) / (outer.First.Radius - outer.Second.Radius);
        return float.Lerp(outer.First.Y, outer.Second.Y, share);
    }

    /// <summary>A clump of long, stiff blades that lean outwards, pale at the tips.</summary>
    private static Model Tuft(int seed)
    {
        var blades = Shape.Many(11, i =>
        {
            var bearing = Rotations.FromEuler(0, i * 137.5f + seed * 53, 0);
            var (height, lean) = (0.45f + 0.35f * Noise.Hash(seed, i, 1), 0.12f + 0.25f * Noise.Hash(seed, i, 2));
            var root = bearing.Apply(Direction.Forward * 0.05f);
            var tip = root + bearing.Apply(new Vector3(0, height, lean));
            var side = bearing.Apply(Direction.Right * 0.018f);
            return Shape.Face(bearing.Apply(Direction.Forward), root - side, root + side, tip)
                .Tinted(point => Color.Mix(Color.Grey(0.8f), Color.Hex(0xE8DDA0), point.Y / height));
        });
        return new Model().Add(Marram, blades);
    }
}
