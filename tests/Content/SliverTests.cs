using FreshCoat.Content.Kit;
using FreshCoat.Game.Items.Templates;
using FreshCoat.Workbench;

namespace FreshCoat.Tests.Content;

/// <summary>
/// No model and no place draws a needle: a long thin triangle that shares no edge with any other. Blades of grass are
/// such triangles on purpose, drawn two-sided.
/// </summary>
public sealed class SliverTests
{
    // In metres: corners nearer than this are one corner; a needle is longer than this and much thinner than long.
    private const float Weld = 0.0005f;
    private const float ShortestNeedle = 0.05f;
    private const float Thinness = 20;

    [Fact]
    public void ALoneThinTriangleIsFoundAndOneOfAClosedShapeIsNot()
    {
        var rod = Shape.Box(0.01f, 0.6f, 0.01f);
        var builder = new MeshBuilder();
        builder.Polygon(Corner(0, 0, 0), Corner(0.002f, 0.4f, 0), Corner(0.004f, 0, 0));

        Assert.Empty(Needles(rod.Mesh));
        Assert.Single(Needles((rod + builder.ToShape()).Mesh));

        static Vertex Corner(float x, float y, float z) => new(new Vector3(x, y, z), Direction.Back, default);
    }

    [Fact]
    public void NoTemplateDrawsANeedle()
    {
        using var game = Headless.NewGame(seed: 7);
        var templates = Assets.Paths.Where(path => path.StartsWith("Templates/", StringComparison.Ordinal)).ToList();
        Assert.All(templates, path =>
        {
            var made = Assets.Load<Template>(path)?.Invoke() ?? new SceneObject();
            Assert.Empty(Needles(made));
            made.Destroy();
        });
    }

    [Fact]
    public void NoHouseOrJobSiteDrawsANeedle()
    {
        using var game = Headless.Launch();
        var places = ModelsData.HousesData.Values
            .Select(house => (house.GameLocationName, (Action)(() => game.Arrive().MoveInto(house.GameLocationName))))
            .Concat(ModelsData.WorkLocationsTemplates.Values.Select(job => (job.Id, (Action)(() =>
                game.Arrive().StartJob(job)))));
        Assert.All(places, place =>
        {
            place.Item2();
            var needles = MeshView.Working.SelectMany(view => Needles(view.Owner)).Distinct();
            Assert.True(!needles.Any(), $"{place.Item1}: {string.Join("; ", needles)}");
        });
    }

    private static IEnumerable<string> Needles(SceneObject tree) =>
        from view in tree.Tree().SelectMany(node => node.Components.OfType<MeshView>())
        from slot in view.Slots.ToArray()
        where !slot.Material.IsTwoSided
        from needle in Needles(slot.Mesh)
        select $"{view.Owner} ({slot.Material.Name}): {needle}";

    private static List<string> Needles(Mesh mesh)
    {
        var (corners, indices) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray());
        var triangles = indices.Chunk(3).Select(corner => corner.Select(i => corners[i].Position).ToArray()).ToList();
        var edges = triangles.SelectMany(Edges).CountBy(edge => edge).ToDictionary();
        return
        [
            .. from triangle in triangles
            let longest = Edges(triangle).Max(edge => Vector3.Distance(edge.Item1, edge.Item2))
            let width = Vector3.Cross(triangle[1] - triangle[0], triangle[2] - triangle[0]).Length() / longest
            where longest > ShortestNeedle && longest > Thinness * width
                && Edges(triangle).All(edge => edges[edge] == 1)
            select $"{triangle[0]} {triangle[1]} {triangle[2]}",
        ];
    }

    // Each edge runs from the lesser of its welded ends, so that the two triangles beside it name it alike.
    private static IEnumerable<(Vector3, Vector3)> Edges(Vector3[] triangle) =>
        from i in Enumerable.Range(0, 3)
        let a = Welded(triangle[i])
        let b = Welded(triangle[(i + 1) % 3])
        select a.X < b.X || (a.X == b.X && (a.Y < b.Y || (a.Y == b.Y && a.Z <= b.Z))) ? (a, b) : (b, a);

    private static Vector3 Welded(Vector3 point) => Vector3.Round(point / Weld) * Weld;
}
