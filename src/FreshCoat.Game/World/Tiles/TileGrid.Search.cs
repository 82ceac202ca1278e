namespace FreshCoat.Game.World.Tiles;

public sealed partial class TileGrid
{
    // For each tile, the length of the run it starts towards higher z: positive when free, negative when busy.
    private readonly int[] _cache;

    /// <summary>Every free block of that size, ordered by x and then z.</summary>
    public List<TileBlock> FindArea(int width, int height) => FindArea(width, height, (0, 0), (XSize, ZSize));

    /// <summary>
    /// Every free block of that size that lies between <paramref name="start"/> and <paramref name="end"/>.
    /// </summary>
    public List<TileBlock> FindArea(int width, int height, (int X, int Z) start, (int X, int Z) end)
    {
        UpdateCache();
        List<TileBlock> blocks = [];
        var (lastX, lastZ) = (Math.Min(end.X, XSize) - width, Math.Min(end.Z, ZSize) - height);
        for (var x = start.X; x <= lastX; x++)
        {
            for (var z = start.Z; z <= lastZ; z++)
            {
                var run = FreeRun(x, z, width, height);
                if (run < height)
                    continue;

                for (var first = z; first <= Math.Min(z + run - height, lastZ); first++)
                    blocks.Add(new TileBlock(x, first, width, height));
                z += run;
            }
        }

        return blocks;
    }

    /// <summary>Every way to stand an object of that width and depth with its back to the boundary.</summary>
    public List<PlaceArea> FindAreaByBoundary(int width, int height)
    {
        UpdateCache();
        List<PlaceArea> areas = [];
        foreach (var (index, open) in Boundary)
        {
            var (x, z) = Math.DivRem(index, ZSize);
            if (open.HasFlag(OpenSides.LowZ) && IsFree(x, z, width, height))
                areas.Add(new PlaceArea(new TileBlock(x, z, width - 1, height - 1), _zAxis));
            if (open.HasFlag(OpenSides.HighZ) && IsFree(x, z - (height - 1), width, height))
                areas.Add(new PlaceArea(new TileBlock(x, z, width - 1, 1 - height), -_zAxis));
            if (open.HasFlag(OpenSides.LowX) && IsFree(x, z, height, width))
                areas.Add(new PlaceArea(new TileBlock(x, z, height - 1, width - 1), _xAxis));
            if (open.HasFlag(OpenSides.HighX) && IsFree(x - (height - 1), z, height, width))
                areas.Add(new PlaceArea(new TileBlock(x, z, 1 - height, width - 1), -_xAxis));
        }

        return areas;
    }

    /// <summary>
    /// The middle of a random free square that covers <paramref name="edge"/> metres and reaches no further than
    /// <paramref name="highest"/> metres from the lower edge of the z axis; null without one.
    /// </summary>
    public Vector3? FindRandomSpot(float edge, float highest = float.PositiveInfinity)
    {
        var (tiles, rows) = (TilesToCover(edge), highest >= ZSize * Step ? ZSize : (int)(highest / Step + Slack));
        var blocks = FindArea(tiles, tiles, (0, 0), (XSize, rows));
        return blocks.Count == 0 ? null : GetMiddleOf(Chance.OneOf(blocks));
    }

    private bool IsFree(int x, int z, int columns, int rows) =>
        x >= 0 && z >= 0 && x + columns <= XSize && FreeRun(x, z, columns, rows) >= rows;

    // The shortest run from z among the columns; the scan stops at the first that is shorter than needed.
    private int FreeRun(int x, int z, int columns, int needed)
    {
        var shortest = int.MaxValue;
        for (var column = x; column < x + columns && shortest >= needed; column++)
            shortest = Math.Min(shortest, _cache[IndexOf(column, z)]);
        return shortest;
    }

    private void UpdateCache()
    {
        for (var x = 0; x < XSize; x++)
        {
            for (int z = ZSize - 1, run = 0; z >= 0; z--)
            {
                var index = IndexOf(x, z);
                _cache[index] = run = Tiles[index].Busy ? Math.Min(run, 0) - 1 : Math.Max(run, 0) + 1;
            }
        }
    }
}
