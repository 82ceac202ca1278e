using FreshCoat.Engine.Physics;

namespace FreshCoat.Game.World.Tiles;

/// <summary>Covers a surface with a <see cref="TileGrid"/> and finds out which of its tiles are occupied.</summary>
public sealed partial class TileSurfaceBaker : Component
{
    private TileGrid? _grid;
    private float _bottomOffset;

    /// <summary>The world direction that points into the surface.</summary>
    public enum RaycastDirection { Forward, Back, Left, Right, Down, Up }

    /// <summary>The box around the surface, in world space; for a flat surface it has no thickness.</summary>
    public required Box Bounds { get; init; }

    public required RaycastDirection Inward { get; init; }

    /// <summary>The object whose colliders are the surface; the baker's own when none is given.</summary>
    public SceneObject? Target { get; init; }

    /// <summary>Whether the colliders below the target belong to the surface too.</summary>
    public bool WithChildren { get; init; }

    /// <summary>The edge of a tile in metres.</summary>
    public float Step { get; init; } = 0.1f;

    /// <summary>How far from the surface something still occupies a tile, in metres.</summary>
    public float Offset { get; set; } = 0.25f;

    /// <summary>
    /// Finds where the surface is flat. A scene does this as it is built, once its colliders are in place.
    /// </summary>
    public TileGrid Prebake() => _grid = CreateRawTileGrid();

    public TileGrid GetGrid()
    {
        if (_grid is not null)
            return _grid;

        Log.Error($"Not prebaked grid found on {Owner.Name}");
        return Prebake();
    }

    /// <summary>Marks the tiles that something on those layers occupies.</summary>
    public TileGrid BakeTiles(int raycastLayers) => BakeTiles(Offset, raycastLayers);

    /// <inheritdoc cref="BakeTiles(int)"/>
    public TileGrid BakeTiles(float offset, int raycastLayers) => BakeTilesWithBottomOffset(0, offset, raycastLayers);

    /// <summary>Tests a layer of space that begins <paramref name="bottomOffset"/> metres off the surface.</summary>
    public TileGrid BakeTilesWithBottomOffset(float bottomOffset, float topOffset, int raycastLayers)
    {
        (_bottomOffset, Offset) = (bottomOffset, topOffset);
        var grid = GetGrid();
        UpdateBusyData(grid, raycastLayers);
        return grid;
    }

    public Vector3 GetRaycastDirection() => Inward switch
    {
        RaycastDirection.Forward => Direction.Forward,
        RaycastDirection.Back => Direction.Back,
        RaycastDirection.Left => Direction.Left,
        RaycastDirection.Right => Direction.Right,
        RaycastDirection.Down => Direction.Down,
        _ => Direction.Up,
    };

    public Vector3 GetXAxis() => IsLevel ? Direction.Right : Vector3.Cross(Direction.Up, GetRaycastDirection());

    public Vector3 GetZAxis() => IsLevel ? Direction.Forward : Direction.Up;

    private bool IsLevel => Inward is RaycastDirection.Down or RaycastDirection.Up;

    private List<Collider> FindSurfaceColliders() => WithChildren
        ? (Target ?? Owner).FindAllBelow<Collider>()
        : [.. (Target ?? Owner).Components.OfType<Collider>()];
}
