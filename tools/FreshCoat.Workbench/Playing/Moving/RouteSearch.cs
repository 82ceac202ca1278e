namespace FreshCoat.Workbench.Playing.Moving;

/// <summary>A best-first search over a fine grid of places to stand, each probed when the search comes to it.</summary>
/// <param name="Towards">Where the goal is thought to lie; this only orders the search.</param>
internal sealed record RouteSearch(Vector3 Towards, Func<Vector3, bool> IsGoal)
{
    public const float Spacing = 0.1f;

    // Places that are this far apart in height belong to different storeys.
    private const float StoreyBand = 1.5f;
    private const float Haste = 1.5f;

    // In metres: floors meet on the grid's lines, and a ray down such a seam can miss both.
    private const float OffSeams = 0.003f;

    private static readonly (int X, int Z)[] Neighbours =
        [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    /// <summary>How many places to visit before giving up.</summary>
    public int Patience { get; init; } = int.MaxValue;

    public Func<Vector3, bool> IsBarred { get; init; } = _ => false;

    /// <summary>The places from beside the player's feet to the goal; null when there is no way.</summary>
    public List<Vector3>? Run()
    {
        var footing = new Footing();
        var frontier = new PriorityQueue<Place, float>();
        Dictionary<(int, int, int), Place?> known = [];
        var start = new Place(Here.Feet) { Cost = 0 };
        Spread(start, stride: 1);
        // Pressed against something, the player may stand where no route would have led.
        if (frontier.Count == 0)
            Spread(start, stride: 2);

        for (var visited = 0; visited < Patience && frontier.TryDequeue(out var place, out _);)
        {
            if (place.IsVisited)
                continue;
            (place.IsVisited, visited) = (true, visited + 1);
            if (IsGoal(place.Ground))
                return place.Trail();
            Spread(place, stride: 1);
        }
        return null;

        void Spread(Place from, int stride)
        {
            foreach (var (dx, dz) in Neighbours)
            {
                var (x, z) = (Cell(from.Ground.X) + dx * stride, Cell(from.Ground.Z) + dz * stride);
                var key = (x, z, (int)((from.Ground.Y + 0.5f) / StoreyBand));
                if (!known.TryGetValue(key, out var next))
                {
                    var point = new Vector3(x * Spacing + OffSeams, from.Ground.Y, z * Spacing + OffSeams);
                    known[key] = next = footing.GroundAt(point) is { } free && !IsBarred(free) ? new Place(free) : null;
                }
                if (next is not { IsVisited: false })
                    continue;
                var cost = from.Cost + Vector3.Distance(from.Ground, next.Ground);
                if (cost >= next.Cost)
                    continue;
                (next.Cost, next.Previous) = (cost, from);
                frontier.Enqueue(next, cost + Haste * Vector3.Distance(next.Ground, Towards));
            }
        }
    }

    private static int Cell(float metres) => (int)MathF.Round(metres / Spacing);

    private sealed class Place(Vector3 ground)
    {
        public Vector3 Ground => ground;

        public float Cost { get; set; } = float.PositiveInfinity;

        public Place? Previous { get; set; }

        public bool IsVisited { get; set; }

        public List<Vector3> Trail()
        {
            List<Vector3> trail = [];
            for (var place = this; place.Previous is not null; place = place.Previous)
                trail.Add(place.Ground);
            trail.Reverse();
            return trail;
        }
    }
}
