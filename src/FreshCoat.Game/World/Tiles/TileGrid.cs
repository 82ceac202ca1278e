namespace FreshCoat.Game.World.Tiles;

/// <summary>A rectangle of tiles: its first tile and its extent along the grid's X and Z axes.</summary>
public readonly record struct TileBlock(int X, int Z, int Width, int Height);

/// <summary>Square tiles over a flat surface, each knowing whether something can be put on it.</summary>
public sealed partial class TileGrid
{
    private const int ClusterEdge = 5;

    // In tiles: keeps a length that is a whole number of steps from being rounded to its neighbour.
    private const float Slack = 1e-3f;

    private readonly Vector3 _xAxis, _yAxis, _zAxis;

    /// <param name="yAxis">Points into the surface.</param>
    public TileGrid(Box bounds, Tile[] tiles, Vector3 xAxis, Vector3 yAxis, Vector3 zAxis, float step)
    {
        (Bounds, Tiles, Step) = (bounds, tiles, step);
        (_xAxis, _yAxis, _zAxis) = (xAxis, yAxis, zAxis);
        XSize = CountTiles(bounds, xAxis, step);
        ZSize = CountTiles(bounds, zAxis, step);
        _cache = new int[XSize * ZSize];
        Boundary = CalculateBoundary();
        CastClusters = CalculateCastClusters();
    }

    /// <summary>The sides of a tile at which the grid or the flat surface ends.</summary>
    [Flags]
    public enum OpenSides { None = 0, LowX = 2, LowZ = 4, HighX = 8, HighZ = 16 }

    public Box Bounds { get; }

    public int XSize { get; }

    public int ZSize { get; }

    /// <summary>The edge of a tile in metres.</summary>
    public float Step { get; }

    /// <summary>Column by column; see <see cref="IndexOf"/>.</summary>
    public Tile[] Tiles { get; }

    public IReadOnlyList<BoundaryPoint> Boundary { get; }

    public IReadOnlyList<CastCluster> CastClusters { get; }

    /// <summary>How many whole tiles fit into a box along one of the world's axes.</summary>
    public static int CountTiles(Box bounds, Vector3 axis, float step) =>
        (int)((axis * bounds.Size).Length() / step + Slack);

    /// <summary>How many tiles it takes to cover a length in metres.</summary>
    public int TilesToCover(float length) => Math.Max(1, (int)MathF.Ceiling(length / Step - Slack));

    public Vector3 GetXAxis() => _xAxis;

    public Vector3 GetYAxis() => _yAxis;

    public Vector3 GetZAxis() => _zAxis;

    public int IndexOf(int x, int z) => z + x * ZSize;

    public Tile GetTile(int x, int z) => Tiles[IndexOf(x, z)];

    public Vector3 GetMiddleOf(TileBlock block) =>
        GetTile(block.X + block.Width / 2, block.Z + block.Height / 2).Center;

    /// <summary>The flat part of the surface, in square metres.</summary>
    public float GetSurfaceArea() => (float)Math.Round((double)Step * Step * Tiles.Count(tile => tile.Valid), 4);

    private List<BoundaryPoint> CalculateBoundary()
    {
        OrderedDictionary<int, OpenSides> open = [];
        for (var x = 0; x < XSize; x++)
        {
            for (var z = 0; z < ZSize; z++)
            {
                var (index, valid) = (IndexOf(x, z), GetTile(x, z).Valid);
                if (valid)
                {
                    Open(index, OpenSides.LowX, x == 0 || !GetTile(x - 1, z).Valid);
                    Open(index, OpenSides.LowZ, z == 0 || !GetTile(x, z - 1).Valid);
                    Open(index, OpenSides.HighX, x == XSize - 1);
                    Open(index, OpenSides.HighZ, z == ZSize - 1);
                }
                else
                {
                    Open(index - 1, OpenSides.HighZ, z > 0 && GetTile(x, z - 1).Valid);
                    Open(index - ZSize, OpenSides.HighX, x > 0 && GetTile(x - 1, z).Valid);
                }
            }
        }

        return [.. open.Select(point => new BoundaryPoint(point.Key, point.Value))];

        void Open(int index, OpenSides side, bool isOpen)
        {
            if (isOpen)
                open[index] = open.GetValueOrDefault(index) | side;
        }
    }

    private List<CastCluster> CalculateCastClusters()
    {
        List<CastCluster> clusters = [];
        for (var x = 0; x < XSize; x += ClusterEdge)
        {
            for (var z = 0; z < ZSize; z += ClusterEdge)
            {
                var block = new TileBlock(x, z, Math.Min(ClusterEdge, XSize - x), Math.Min(ClusterEdge, ZSize - z));
                if (FirstValidTile(block) is not { } valid)
                    continue;

                var corner = Vector3.Abs(_xAxis + _zAxis) * GetTile(x, z).Center + Vector3.Abs(_yAxis) * valid.Center;
                var toMiddle = Step * ((block.Width - 1) * _xAxis + (block.Height - 1) * _zAxis) / 2;
                clusters.Add(new CastCluster(corner + toMiddle, block));
            }
        }

        return clusters;
    }

    private Tile? FirstValidTile(TileBlock block)
    {
        for (var i = 0; i < block.Width * block.Height; i++)
        {
            if (GetTile(block.X + i / block.Height, block.Z + i % block.Height) is { Valid: true } tile)
                return tile;
        }

        return null;
    }

    /// <summary>A tile is valid where the surface is flat, and busy where it is invalid or occupied.</summary>
    public record struct Tile(Vector3 Center, bool Valid, bool Busy);

    /// <summary>A valid tile on the edge of the flat surface.</summary>
    public readonly record struct BoundaryPoint(int Index, OpenSides Directions);

    /// <summary>A block of tiles that one overlap test can find empty.</summary>
    public readonly record struct CastCluster(Vector3 Center, TileBlock Cluster);

    /// <summary>
    /// A free block against the boundary and the way an object there faces. The block's extents are signed, and one
    /// less than its size.
    /// </summary>
    public readonly record struct PlaceArea(TileBlock Area, Vector3 Direction);
}
