/*
 * Thins a finely divided ring and checks that it loses at least two thirds of its triangles, stays
 * closed and keeps its round shape. The ring is built here with shared vertices at its seams,
 * because the check for holes compares vertex indices and not positions.
 */
using FreshCoat.Content.Kit;

namespace FreshCoat.Tests.Content;

public sealed class ThinningTests
{
    [Fact]
    public void ARingLosesMostOfItsTrianglesButStaysClosedAndRound()
    {
        const float Radius = 0.3f, Tolerance = 0.02f;
        var ring = Ring(Radius, steps: 64);

        // The ring reaches out to 1.3, so only a small patch of its outer side counts as detailed,
        // and that patch must keep its number of vertices.
        var thinned = Thinning.Of(ring, Tolerance, isDetailed: point => point.X > 1.25f).Mesh;

        Assert.InRange(thinned.TriangleCount, 100, ring.Mesh.TriangleCount / 3);
        Assert.Equal(Detailed(ring.Mesh), Detailed(thinned));
        var triangles = thinned.Indices.ToArray().Chunk(3).ToList();
        var edges = triangles.SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) }).ToHashSet();
        // In a closed surface the neighbouring triangle runs along the shared edge the other way,
        // so an edge without its reverse borders a hole.
        Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
        Assert.All(triangles, triangle =>
        {
            var middle = triangle.Aggregate(Vector3.Zero, (sum, i) => sum + thinned.Vertices[i].Position) / 3;
            // Flattened and scaled to length 1, the middle gives the nearest point of the core
            // circle.
            var fromCore = Vector3.Distance(middle, (middle with { Y = 0 }).Unit());
            Assert.InRange(fromCore, Radius - Tolerance, Radius + Tolerance);
        });

        static int Detailed(Mesh mesh) => mesh.Vertices.ToArray().Count(vertex => vertex.Position.X > 1.25f);
    }

    // Its core is the unit circle, and its seams share their vertices.
    private static Shape Ring(float radius, int steps)
    {
        var builder = new MeshBuilder();
        for (var i = 0; i < steps * steps; i++)
        {
            var core = Rotations.FromEuler(0, i / steps * 360f / steps, 0).Apply(Direction.Forward);
            var (sin, cos) = MathF.SinCos(i % steps * MathF.Tau / steps);
            var normal = core * cos + Direction.Up * sin;
            builder.Add(new Vertex(core + normal * radius, normal, default));
        }

        for (var i = 0; i < steps * steps; i++)
        {
            builder.Triangle(i, Beside(i, 1, 0), Beside(i, 1, 1));
            builder.Triangle(i, Beside(i, 1, 1), Beside(i, 0, 1));
        }

        return builder.ToShape();

        // Both steps wrap: with 64 steps, the vertex around from 63 is 0 and not 64, which would
        // belong to the next section.
        int Beside(int i, int along, int around) => (i / steps + along) % steps * steps + (i + around) % steps;
    }
}
