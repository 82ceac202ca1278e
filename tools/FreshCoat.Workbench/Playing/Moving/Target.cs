using FreshCoat.Engine.Physics;
using FreshCoat.Game.World;

namespace FreshCoat.Workbench.Playing.Moving;

/// <summary>Something to put the crosshair on: the points worth trying, and the hit that counts.</summary>
public sealed record Target(string Name, IReadOnlyList<Vector3> Points, Func<Hit, bool> IsHit)
{
    /// <summary>A little short of the tools' reach and of a tap's, in metres.</summary>
    public const float ToolReach = 4.8f, TapReach = 1.9f;

    private const float SteepestLook = 68;
    private const float PointSpacing = 0.35f;

    public float Reach { get; init; } = ToolReach;

    public int SeenLayers { get; init; } = Layers.Tangible;

    public Triggers Triggers { get; init; } = Triggers.Include;

    /// <summary>Where the player may stand to aim at it.</summary>
    public Func<Vector3, bool> MayStandAt { get; init; } = _ => true;

    /// <summary>The box around the points.</summary>
    public Box Extent { get; } = Points.Select(point => new Box(point, default)).Aggregate((a, b) => a.Union(b));

    /// <summary>Any solid part of a component's object or of what hangs below it, such as a door's leaf.</summary>
    public static Target Of(Component thing) => Of(thing, thing.Owner.FindAllBelow<Collider>());

    /// <summary>The object's own colliders only: a wall without the dirt on it.</summary>
    public static Target Bare(Component thing) => Of(thing, [.. thing.Owner.Components.OfType<Collider>()]);

    /// <summary>A point on which the crosshair would find the target from an eye, the middle ones first.</summary>
    public Vector3? PointSeenFrom(Vector3 eye, float reach)
    {
        if (!Extent.Grown(reach).Contains(eye))
            return null;
        foreach (var point in Points)
        {
            var toward = point - eye;
            if (toward.Length() <= reach && MathF.Abs(Direction.AngleBetween(toward, Direction.Up) - 90) <= SteepestLook
                && IsMetBy(new Ray(eye, toward.Unit())))
                return point;
        }
        return null;
    }

    public bool IsMetBy(Ray ray) => Probe.Ray(ray, Reach, out var hit, SeenLayers, Triggers) && IsHit(hit);

    public override string ToString() => $"\"{Name}\" at {Extent.Center:F2}";

    private static Target Of(Component thing, List<Collider> colliders)
    {
        if (colliders.Exists(collider => !collider.IsTrigger))
            colliders.RemoveAll(collider => collider.IsTrigger);
        var middle = colliders.Select(collider => collider.Bounds).Aggregate((a, b) => a.Union(b)).Center;
        return new Target(
            thing.Owner.Name,
            [.. colliders.SelectMany(PointsIn).OrderBy(point => Vector3.Distance(point, middle))],
            hit => colliders.Contains(hit.Collider));
    }

    private static IEnumerable<Vector3> PointsIn(Collider collider)
    {
        var box = collider.Form.Bounds;
        return from x in Shares(box.Size.X)
               from y in Shares(box.Size.Y)
               from z in Shares(box.Size.Z)
               select collider.Owner.ToWorld(box.Min + box.Size * new Vector3(x, y, z));

        static IEnumerable<float> Shares(float length)
        {
            var count = length < 0.02f ? 1 : Math.Max(3, (int)(length / PointSpacing) | 1);
            return Enumerable.Range(0, count).Select(i => (i + 0.5f) / count);
        }
    }
}
