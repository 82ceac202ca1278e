using FreshCoat.Content.Kit;
using FreshCoat.Content.Models.Goods.Declaration;
using FreshCoat.Engine.Physics;
using FreshCoat.Game.World.House;
using FreshCoat.Workbench;

namespace FreshCoat.Tests.Content;

/// <summary>
/// Doors and windows: no frame shows a narrow strip of its edge beside a leaf, such as the edge of a frame that stands
/// a centimetre proud of its sash, which breaks into dashes a few metres away.
/// </summary>
public sealed class FittingsTests
{
    // In metres. A leaf is known by its colliders, which stand 5 mm proud of it: a strip of the frame that shows beside
    // one is as wide as this or wider, or is a slit between two leaves that nobody sees.
    private const float NarrowestStrip = 0.02f, WidestSlit = 0.0015f;
    private const float Step = 0.0005f;

    [Theory]
    [InlineData(0.07f, 1)]
    [InlineData(0.04f, 0)]
    public void AFrameDeeperThanItsLeafShowsAStripAtEveryEdge(float frameDepth, int stripsAnEdge)
    {
        using var game = Headless.NewGame(seed: 7);
        var leaf = new Model().AddSolid(Palette.Oak, Shape.Box(0.74f, 0.94f, 0.04f).At(x: 0.37f));
        var frame = new Model().Add(Palette.Oak, Shape.Frame(0.8f, 1, frameDepth, 0.03f));
        var good = new SlotGood("trial_window", () => new SlotDesign(frame, Leaf.Hinged(leaf, new(-0.37f, 0.03f, 0))));
        good.Register();

        var strips = Strips(Assets.Load<Template>($"Templates/{good.AssetName}Prefab")!());

        // Each of the four inner faces of the frame is two triangles, and shows a strip before the leaf and behind it.
        Assert.Equal(4 * 2 * 2 * stripsAnEdge, strips.Count);
    }

    [Fact]
    public void NoDoorOrWindowShowsAStripOfItsFrameBesideALeaf()
    {
        using var game = Headless.NewGame(seed: 7);
        var fittings = GoodsRange.All.OfType<SlotGood>()
            .Select(good => (good.Id, Placed: Assets.Load<Template>($"Templates/{good.AssetName}Prefab")!()))
            .Where(fitting => fitting.Placed.FindAllBelow<OpeningPart>().Count > 0)
            .ToList();

        Assert.True(fittings.Count >= 16, $"only {fittings.Count} doors and windows");
        Assert.All(fittings, fitting =>
        {
            var strips = Strips(fitting.Placed);
            Assert.True(strips.Count == 0, $"{fitting.Id}: {string.Join("; ", strips)}");
        });
    }

    /// <summary>
    /// The strips of the frame's faces that run through the wall and show beside a leaf: each face is walked across
    /// the wall through its middle, and the stretch of it that no leaf covers is measured where it meets one.
    /// </summary>
    private static List<string> Strips(SceneObject placed)
    {
        var leaves = placed.Tree().SelectMany(node => node.Components.OfType<Collider>())
            .Where(collider => !collider.IsTrigger).Select(collider => collider.Bounds).ToList();
        var strips = new List<string>();
        foreach (var slot in placed.Require<MeshView>().Slots)
        {
            var corners = slot.Mesh.Vertices.ToArray();
            foreach (var indices in slot.Mesh.Indices.ToArray().Chunk(3))
            {
                Vector3[] triangle = [.. indices.Select(i => corners[i].Position)];
                var normal = Vector3.Cross(triangle[1] - triangle[0], triangle[2] - triangle[0]).Unit();
                if (MathF.Abs(normal.Z) > 0.1f)
                    continue;
                var middle = (triangle[0] + triangle[1] + triangle[2]) / 3 + normal * Step;
                var (near, far) = (triangle.Min(corner => corner.Z), triangle.Max(corner => corner.Z));
                var covered = Enumerable.Range(0, (int)((far - near) / Step))
                    .Select(i => leaves.Any(leaf => leaf.Contains(middle with { Z = near + (i + 0.5f) * Step })))
                    .ToArray();
                strips.AddRange(Runs(covered)
                    .Where(run => run.BesideALeaf && run.Length * Step is > WidestSlit and < NarrowestStrip)
                    .Select(run => $"{slot.Material.Name} {run.Length * Step * 1000:F1} mm facing {normal:F1}"));
            }
        }

        return strips;
    }

    private static IEnumerable<(int Length, bool BesideALeaf)> Runs(bool[] covered)
    {
        for (var start = 0; start < covered.Length;)
        {
            var end = start;
            while (end < covered.Length && covered[end] == covered[start])
                end++;
            if (!covered[start])
                yield return (end - start, start > 0 || end < covered.Length);
            start = end;
        }
    }
}
