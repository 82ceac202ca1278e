namespace FreshCoat.Engine.Navigation;

/// <summary>Where an agent can stand: a grid of cells, each with a footing for every storey.</summary>
public sealed class WalkableMap
{
    private Dictionary<(int X, int Z), Footing[]> _cells = [];
    private AgentSettings _agent = WalkableMaps.Agents[0];

    /// <summary>The walkable ground of all storeys, in square metres.</summary>
    public float Surface => _cells.Values.Sum(footings => footings.Length) * _agent.CellSize * _agent.CellSize;

    /// <summary>The area of the walkable ground within a step's height of a point; null when there is none.</summary>
    public int? AreaAt(Vector3 point) => _cells
        .GetValueOrDefault((CellOf(point.X, _agent), CellOf(point.Z, _agent)), [])
        .Where(footing => MathF.Abs(footing.Height - point.Y) <= _agent.StepHeight)
        .Select(footing => (int?)footing.Area)
        .FirstOrDefault();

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

    private static int CellOf(float metres, AgentSettings agent) => (int)MathF.Floor(metres / agent.CellSize);

    private static float Middle(int cell, AgentSettings agent) => (cell + 0.5f) * agent.CellSize;

    private static IEnumerable<int> Cells(float from, float to, AgentSettings agent) => Enumerable
        .Range(CellOf(from, agent), CellOf(to, agent) - CellOf(from, agent) + 1)
        .Where(cell => Middle(cell, agent) >= from && Middle(cell, agent) <= to);
}

internal readonly record struct Footing(float Height, int Area);
