/*
 * Cuts the sources of a map into convex pieces once, on construction, and then tests any column of
 * the world against them. For each column, FootingsAt picks the nearby pieces, casts rays down
 * onto them for level tops, and drops those without headroom, body room or ground around them. No
 * call changes what another finds, so WalkableMap.Rebuild can spread its cells over many frames.
 */
using FreshCoat.Engine.Physics;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace FreshCoat.Engine.Navigation;

/// <summary>Tries an agent out on the sources of a map, one spot at a time.</summary>
internal sealed class Survey(AgentSettings agent, IEnumerable<MapSource> sources, Box bounds)
{
    private static readonly Vector3[] Sides = [Direction.Left, Direction.Right, Direction.Forward, Direction.Back];

    /// <summary>
    /// The least upward part of a unit normal that counts as level: about 0.64 for 50 degrees.
    /// </summary>
    private readonly float _level = MathF.Cos(float.DegreesToRadians(agent.SteepestSlope));

    private readonly Part[] _parts =
    [
        .. from source in sources
           from piece in source.Form.Cut(source.Collider ?? new Collider(source.Form), source.Transform)
           select new Part(source, piece),
    ];

    /// <summary>The heights at which the agent finds level ground, room for its body and no drop beside it.</summary>
    public Footing[] FootingsAt(float x, float z)
    {
        var column = new Box(bounds.Center with { X = x, Z = z }, bounds.Size with { X = 0, Z = 0 });
        var near = Array.FindAll(_parts, part => part.Bounds.Overlaps(column.Grown(agent.Radius)));
        var solid = Array.FindAll(near, part => !part.Source.OnlyMarks);
        List<Footing> footings = [];
        // Highest first, because each top is measured against the last footing kept above it.
        // Pieces meeting at one height give one footing, since a gap of 0 counts as covered.
        foreach (var (ground, area) in Tops(solid, new Vector3(x, 0, z)).OrderByDescending(top => top.Point.Y))
        {
            var isCovered = footings.Count > 0 && footings[^1].Height - ground.Y < agent.Height;
            var isInBounds = column.Grown(1e-4f).Contains(ground);
            if (!isCovered && isInBounds && HasRoom(solid, ground) && !IsAtLedge(solid, ground))
                footings.Add(new Footing(ground.Y, MarkAt(near, ground) ?? area));
        }

        // Blocked ground goes only now, so that it still covers what lies beneath it.
        return [.. footings.Where(footing => footing.Area != WalkableMaps.BlockedArea)];
    }

    /// <summary>
    /// Where marks overlap, the later source wins.
    /// </summary>
    private static int? MarkAt(Part[] parts, Vector3 ground) =>
        Array.FindLast(parts, part => part.Source.OnlyMarks && NarrowPhase.PointTest(part.Piece, ground))?.Source.Area;

    private IEnumerable<(Vector3 Point, int Area)> Tops(Part[] parts, Vector3 spot)
    {
        foreach (var part in parts)
        {
            var above = spot with { Y = part.Bounds.Max.Y + 1 };
            if (part.Piece.LocalRayCast(above, Direction.Down, out var normal, out var drop) && normal.Y >= _level)
                yield return (above + Direction.Down * drop, part.Source.Area);
        }
    }

    /// <summary>
    /// The body starts a step above the ground, so low obstacles don't count: 1.75 tall with a 0.3
    /// step, it spans 0.3 to 1.75.
    /// </summary>
    private bool HasRoom(Part[] parts, Vector3 ground)
    {
        var halfHeight = (agent.Height - agent.StepHeight) / 2;
        var body = SupportPrimitives.CreateCylinder(agent.Radius, halfHeight);
        var middle = ground + Direction.Up * (agent.StepHeight + halfHeight);
        return !parts.Any(part => NarrowPhase.Overlap(part.Piece, body, JQuaternion.Identity, middle));
    }

    /// <summary>
    /// One side without level ground within a step, up or down, is enough.
    /// </summary>
    private bool IsAtLedge(Part[] parts, Vector3 ground) => Sides.Any(side =>
        !Tops(parts, ground + side * agent.Radius).Any(top => MathF.Abs(top.Point.Y - ground.Y) <= agent.StepHeight));

    private sealed class Part
    {
        public Part(MapSource source, Piece piece)
        {
            // Pieces are already in world space, hence no rotation or shift.
            piece.CalculateBoundingBox(JQuaternion.Identity, JVector.Zero, out var box);
            (Source, Piece, Bounds) = (source, piece, Box.Between(box.Min, box.Max));
        }

        public MapSource Source { get; }

        public Piece Piece { get; }

        public Box Bounds { get; }
    }
}
