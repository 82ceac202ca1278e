using FreshCoat.Engine.Physics;

namespace FreshCoat.Tests.Engine.Physics;

/// <summary>A test that builds its world from blocks.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected static Collider Block(Vector3 from, Vector3 to, int layer = 0) =>
        Scene.Add(new SceneObject("Block") { Layer = layer }).Add(new Collider(Box.Between(from, to)));

    protected static Collider Floor(float half = 50) => Block(new(-half, -0.1f, -half), new(half, 0, half));

    /// <summary>A floor, a ceiling at 2.7 m and four walls, all 0.1 m thick, from -2 to 2.</summary>
    protected static void Room()
    {
        Floor(2.1f);
        Block(new(-2.1f, 2.7f, -2.1f), new(2.1f, 2.8f, 2.1f));
        for (var side = 0; side < 4; side++)
            Block(new(-2.1f, 0, 2), new(2.1f, 2.7f, 2.1f)).Owner.Euler = new Vector3(0, 90 * side, 0);
    }

    /// <summary>Level squares that face up, two triangles each, around the origin.</summary>
    protected static Mesh Sheet(int squares, float size)
    {
        Vector3[] corners = [new(0, 0, 0), new(0, 0, 1), new(1, 0, 1), new(0, 0, 0), new(1, 0, 1), new(1, 0, 0)];
        Vertex[] vertices =
        [
            .. from square in Enumerable.Range(0, squares * squares)
               from corner in corners
               let cell = new Vector3(square % squares - squares / 2f, 0, square / squares - squares / 2f)
               select new Vertex((cell + corner) * size, Direction.Up, default),
        ];
        return new Mesh(vertices, [.. Enumerable.Range(0, vertices.Length)]);
    }

    protected static Ray DownAt(float x, float z, float height = 5) => new(new Vector3(x, height, z), Direction.Down);

    // The least of a few calls, since the runtime's own work, such as compiling a method again once it is hot, may fall
    // in any one of them; what the action itself allocates falls in each.
    protected static long BytesAllocatedBy(Action action)
    {
        for (var warmUp = 0; warmUp < 20; warmUp++)
            action();
        var least = long.MaxValue;
        for (var call = 0; call < 5; call++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            action();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return least;
    }
}
