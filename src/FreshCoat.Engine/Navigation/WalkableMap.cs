namespace FreshCoat.Engine.Navigation;

/// <summary>Where an agent can stand: a grid of cells, each with a footing for every storey.</summary>
public sealed class WalkableMap
{
    private Dictionary<(int X, int Z), Footing[]> _cells = [];
    private AgentSettings _agent = WalkableMaps.Agents[0];

    /// <summary>The walkable ground of all storeys, in square metres.</summary>
    public float Surface => _cells.Values.Sum(footings => footings.Length) * _agent.CellSize * _agent.CellSize;

    /// <summary>The middle of every cell at the height of each footing in it.</summary>
    public IEnumerable<Vector3> Spots => _cells.SelectMany(cell => cell.Value.Select(footing =>
        new Vector3(Middle(cell.Key.X, _agent), footing.Height, Middle(cell.Key.Z, _agent))));

    /// <summary>The area of the walkable ground within a step's height of a point; null when there is none.</summary>
    public int? AreaAt(Vector3 point) => _cells
        .GetValueOrDefault((CellOf(point.X, _agent), CellOf(point.Z, _agent)), [])
        .Where(footing => MathF.Abs(footing.Height - point.Y) <= _agent.StepHeight)
        .Select(footing => (int?)footing.Area)
        .FirstOrDefault();

    /// <summary>Whether an agent standing at one point can walk to the other, a step up or down at a time.</summary>
    public bool Joins(Vector3 from, Vector3 to)
    {
        if (FootingAt(from) is not { } start || FootingAt(to) is not { } goal)
            return false;

        HashSet<(int X, int Z, float Height)> reached = [start];
        Queue<(int X, int Z, float Height)> edge = new([start]);
        while (edge.TryDequeue(out var here))
        {
            if (here == goal)
                return true;
            (int X, int Z)[] neighbours =
                [(here.X - 1, here.Z), (here.X + 1, here.Z), (here.X, here.Z - 1), (here.X, here.Z + 1)];
            foreach (var cell in neighbours)
            {
                foreach (var footing in _cells.GetValueOrDefault(cell, []))
                {
                    var next = (cell.X, cell.Z, footing.Height);
                    if (MathF.Abs(footing.Height - here.Height) <= _agent.StepHeight && reached.Add(next))
                        edge.Enqueue(next);
                }
            }
        }

        return false;
    }

    /// <summary>A routine that makes the map anew, a tile a frame; the old one holds until the end.</summary>
    public IEnumerable<Wait> Rebuild(AgentSettings agent, IEnumerable<MapSource> sources, Box bounds)
    {
        var survey = new Survey(agent, sources, bounds);
        Dictionary<(int X, int Z), Footing[]> cells = [];
        var tiles =
            from columns in Cells(bounds.Min.X, bounds.Max.X, agent).Chunk(agent.TileSize)
            from rows in Cells(bounds.Min.Z, bounds.Max.Z, agent).Chunk(agent.TileSize)
            select columns.SelectMany(x => rows.Select(z => (X: x, Z: z)));
        foreach (var tile in tiles)
        {
            yield return Wait.NextFrame;
            foreach (var cell in tile)
            {
                if (survey.FootingsAt(Middle(cell.X, agent), Middle(cell.Z, agent)) is [_, ..] footings)
                    cells[cell] = footings;
            }
        }

        (_cells, _agent) = (cells, agent);
    }

    private (int X, int Z, float Height)? FootingAt(Vector3 point)
    {
        var (x, z) = (CellOf(point.X, _agent), CellOf(point.Z, _agent));
        return _cells.GetValueOrDefault((x, z), [])
            .Where(footing => MathF.Abs(footing.Height - point.Y) <= _agent.StepHeight)
            .Select(footing => ((int X, int Z, float Height)?)(x, z, footing.Height))
            .FirstOrDefault();
    }

    private static int CellOf(float metres, AgentSettings agent) => (int)MathF.Floor(metres / agent.CellSize);

    private static float Middle(int cell, AgentSettings agent) => (cell + 0.5f) * agent.CellSize;

    private static IEnumerable<int> Cells(float from, float to, AgentSettings agent) => Enumerable
        .Range(CellOf(from, agent), CellOf(to, agent) - CellOf(from, agent) + 1)
        .Where(cell => Middle(cell, agent) >= from && Middle(cell, agent) <= to);
}

internal readonly record struct Footing(float Height, int Area);
