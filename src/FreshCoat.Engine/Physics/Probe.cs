using Jitter2.Collision;
using Jitter2.LinearMath;

namespace FreshCoat.Engine.Physics;

/// <summary>Whether a query finds trigger colliders.</summary>
public enum Triggers { Include, Ignore }

/// <summary>Where a ray met a collider.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The collider's object.</summary>
    public SceneObject Object => Collider.Owner;
}

/// <summary>
/// Asks what is where. Every query sees the scene as it is at this moment and allocates nothing. A ray ignores a
/// collider that it starts in, and merely touching is not overlapping.
/// </summary>
public static class Probe
{
    private const int Usual = PhysicsWorld.UsualLayers;

    /// <summary>How much smaller than asked an overlap test is made, in metres.</summary>
    private const float Clearance = 0.001f;

    private static readonly PerRun<Collider[]> RoomForOne = new(() => new Collider[1]);

    /// <summary>Finds the first collider on a ray.</summary>
    public static bool Ray(Ray ray, float reach, out Hit hit, int layers = Usual, Triggers triggers = Triggers.Include)
    {
        hit = default;
        return RayAll(ray, reach, new Span<Hit>(ref hit), layers, triggers) > 0;
    }

    /// <summary>Fills a buffer with the nearest colliders on a ray, each once and in order; returns how many.</summary>
    public static int RayAll(
        Ray ray, float reach, Span<Hit> hits, int layers = Usual, Triggers triggers = Triggers.Include)
    {
        ray = ray with { Direction = ray.Direction.Unit() };
        if (ray.Direction == Vector3.Zero)
            return 0;

        var count = 0;
        foreach (var piece in PhysicsWorld.UpToDate.PiecesAlong(ray))
        {
            if (IsWanted(piece.Collider, layers, triggers) && piece.IsHitBy(ray, reach, out var hit))
                count = Insert(hits, count, hit);
        }

        return count;
    }

    /// <summary>Whether any collider reaches into a turned box.</summary>
    public static bool AnyInBox(
        Vector3 center, Vector3 halfSize, Quaternion rotation,
        int layers = Usual, Triggers triggers = Triggers.Include) =>
        AllInBox(center, halfSize, rotation, RoomForOne.Value, layers, triggers) > 0;

    /// <summary>Fills a buffer with colliders that reach into a turned box, each once; returns how many.</summary>
    public static int AllInBox(
        Vector3 center, Vector3 halfSize, Quaternion rotation, Span<Collider> found,
        int layers = Usual, Triggers triggers = Triggers.Include)
    {
        var half = Vector3.Max(Vector3.Abs(halfSize) - new Vector3(Clearance), new Vector3(Clearance / 10));
        var reach = new Box(default, half * 2).Transformed(Matrix4x4.CreateFromQuaternion(rotation));
        return Gather(
            SupportPrimitives.CreateBox(half), reach with { Center = center }, rotation, found, layers, triggers);
    }

    /// <summary>Whether any collider comes within a radius of a line.</summary>
    public static bool AnyInCapsule(
        Vector3 from, Vector3 to, float radius, int layers = Usual, Triggers triggers = Triggers.Include) =>
        AllInCapsule(from, to, radius, RoomForOne.Value, layers, triggers) > 0;

    /// <summary>Fills a buffer with colliders within a radius of a line, each once; returns how many.</summary>
    public static int AllInCapsule(
        Vector3 from, Vector3 to, float radius, Span<Collider> found,
        int layers = Usual, Triggers triggers = Triggers.Include)
    {
        var capsule = new Rod((to - from) / 2, MathF.Max(radius - Clearance, 0));
        return Gather(capsule, Box.Between(from, to).Grown(radius), Quaternion.Identity, found, layers, triggers);
    }

    private static bool IsWanted(Collider collider, int layers, Triggers triggers) =>
        collider.IsOnAnyOf(layers) && !collider.IsUnseen && (triggers == Triggers.Include || !collider.IsTrigger);

    private static int Gather<T>(
        in T shape, Box reach, Quaternion rotation, Span<Collider> found, int layers, Triggers triggers)
        where T : ISupportMappable
    {
        var count = 0;
        foreach (var piece in PhysicsWorld.UpToDate.PiecesIn(reach))
        {
            if (count < found.Length && IsWanted(piece.Collider, layers, triggers)
                && !found[..count].Contains(piece.Collider) && piece.Overlaps(shape, reach.Center, rotation))
            {
                found[count++] = piece.Collider;
            }
        }

        return count;
    }

    // The hit takes the place of its collider's earlier hit, a free place, or that of the farthest.
    private static int Insert(Span<Hit> hits, int count, Hit hit)
    {
        var place = 0;
        while (place < count && hits[place].Collider != hit.Collider)
            place++;
        place = Math.Min(place, hits.Length - 1);
        if (place < 0 || (place < count && hits[place].Distance <= hit.Distance))
            return count;

        count = Math.Max(count, place + 1);
        for (; place > 0 && hits[place - 1].Distance > hit.Distance; place--)
            hits[place] = hits[place - 1];
        hits[place] = hit;
        return count;
    }
}

/// <summary>A line through the origin, thickened by a radius.</summary>
internal readonly struct Rod(Vector3 halfLine, float radius) : ISupportMappable
{
    public void GetCenter(out JVector point) => point = JVector.Zero;

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 along = direction;
        var end = Vector3.Dot(along, halfLine) < 0 ? -halfLine : halfLine;
        result = along.Length() is > 0 and var length ? end + along * (radius / length) : end;
    }
}
