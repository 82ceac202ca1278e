/*
 * Works out by physics queries where a surface is flat and which of its tiles are occupied. One
 * pass casts a ray at each tile corner and builds a grid whose tiles are valid where their four
 * corners lie level. The other pass can be repeated on that grid and rewrites only the busy flags,
 * testing a box over each cluster first and single tiles only where the box meets something. Both
 * passes put the surface's colliders on another layer for their queries and restore them
 * afterwards.
 */
using FreshCoat.Engine.Physics;

namespace FreshCoat.Game.World.Tiles;

public sealed partial class TileSurfaceBaker
{
    private const float FlatnessTolerance = 0.001f;

    // Rays are cast this far beside the grid's corners, so that none runs along the edge of a collider.
    private const float RayInset = 0.0005f;

    // Overlap tests keep a millimetre clear of what they touch, which is about as high as a decal floats.
    private const float DecalAllowance = 0.0006f;

    private TileGrid CreateRawTileGrid()
    {
        var (inward, xAxis, zAxis) = (GetRaycastDirection(), GetXAxis(), GetZAxis());
        var (columns, rows) = (TileGrid.CountTiles(Bounds, xAxis, Step), TileGrid.CountTiles(Bounds, zAxis, Step));
        var restoreLayers = MoveSurfaceTo(Layers.NoPlaceZones);
        var corners = CastCorners(columns, rows);
        restoreLayers();

        var tiles = new TileGrid.Tile[columns * rows];
        for (var i = 0; i < tiles.Length; i++)
        {
            var (x, z) = Math.DivRem(i, rows);
            var first = corners[x, z];
            var valid = first.RaycastHit && IsLevelWith(corners[x, z + 1])
                && IsLevelWith(corners[x + 1, z]) && IsLevelWith(corners[x + 1, z + 1]);
            // A ray that missed leaves its corner at the ray's start, so the centre of an invalid
            // tile may lie off the surface.
            tiles[i] = new TileGrid.Tile(first.Point + (xAxis + zAxis) * Step / 2, valid, Busy: !valid);

            bool IsLevelWith(PointInfo other) =>
                other.RaycastHit && MathF.Abs(Vector3.Dot(inward, other.Point - first.Point)) <= FlatnessTolerance;
        }

        // The grid derives its boundary and clusters from the valid flags here, so these must be
        // final by now.
        return new TileGrid(Bounds, tiles, xAxis, inward, zAxis, Step);
    }

    private PointInfo[,] CastCorners(int columns, int rows)
    {
        var (inward, xAxis, zAxis) = (GetRaycastDirection(), GetXAxis(), GetZAxis());
        var length = (inward * Bounds.Size).Length() + Offset;
        // Rays start half the offset before the box and end half the offset behind it: with no
        // thickness and an offset of 0.25, they run from 0.125 m in front to 0.125 m behind.
        var firstOrigin = Bounds.Center - (inward + xAxis + zAxis) * Bounds.HalfSize - inward * Offset / 2;
        var (colliders, hits) = (FindSurfaceColliders(), new Hit[8]);

        // Neighbouring tiles share corners, so 30 by 40 tiles take 31 by 41 rays.
        var corners = new PointInfo[columns + 1, rows + 1];
        for (var x = 0; x <= columns; x++)
        {
            for (var z = 0; z <= rows; z++)
            {
                var origin = firstOrigin + (xAxis * x + zAxis * z) * Step;
                var inset = (xAxis * (x < columns ? 1 : -1) + zAxis * (z < rows ? 1 : -1)) * RayInset;
                var distance = DistanceToSurface(colliders, new Ray(origin + inset, inward), length, hits);
                // The inset shifts only the ray; the stored point stays exactly on the grid.
                corners[x, z] = new PointInfo(origin + inward * (distance ?? 0), distance is not null);
            }
        }

        return corners;
    }

    // The surface shares its layer with the no-place zones while it is baked, so rays have to look past those.
    private static float? DistanceToSurface(List<Collider> surface, Ray ray, float length, Hit[] hits)
    {
        var count = Probe.RayAll(ray, length, hits, Layers.Only(Layers.NoPlaceZones), Triggers.Ignore);
        foreach (var hit in hits.AsSpan(0, count))
        {
            if (surface.Contains(hit.Collider))
                return hit.Distance;
        }

        return null;
    }

    /// <summary>Puts the surface on a layer and returns the way back.</summary>
    private Action MoveSurfaceTo(int layer)
    {
        // All layers are recorded before any changes, so an object with two colliders still gets
        // its own layer back.
        var parts = FindSurfaceColliders().ConvertAll(collider => (collider.Owner, collider.Owner.Layer));
        parts.ForEach(part => part.Owner.Layer = layer);
        return () => parts.ForEach(part => part.Owner.Layer = part.Layer);
    }

    private void UpdateBusyData(TileGrid grid, int layers)
    {
        // Otherwise a surface on one of the tested layers would occupy its own tiles.
        var restoreLayers = MoveSurfaceTo(Layers.IgnoredByRays);
        foreach (var (center, block) in grid.CastClusters)
        {
            var isEmpty = IsBlockEmpty(center, block, layers);
            for (var i = 0; i < block.Width * block.Height; i++)
            {
                // Tiles are structs, so the flag must be written through a reference into the
                // array.
                ref var tile = ref grid.Tiles[grid.IndexOf(block.X + i / block.Height, block.Z + i % block.Height)];
                tile.Busy = !tile.Valid || (!isEmpty && IsTileOccupied(tile.Center, layers));
            }
        }

        restoreLayers();
    }

    private bool IsBlockEmpty(Vector3 center, TileBlock block, int layers)
    {
        var reach = -GetRaycastDirection() * ReachFrom(center);
        // On walls the x axis can point towards negative coordinates, hence the absolute value.
        var size = Vector3.Abs((block.Width * GetXAxis() + block.Height * GetZAxis()) * Step + reach);
        var middle = FootOf(center) + reach / 2;
        return !Probe.AnyInBox(middle, size / 2, Quaternion.Identity, layers, Triggers.Ignore);
    }

    /// <summary>
    /// With a step of 0.1 and a reach of 0.25, the capsule's end centres lie 0.05 and 0.2 m from
    /// the foot.
    /// </summary>
    private bool IsTileOccupied(Vector3 center, int layers)
    {
        var (outward, radius) = (-GetRaycastDirection(), Step / 2);
        var foot = FootOf(center);
        return Probe.AnyInCapsule(
            foot + outward * radius, foot + outward * (ReachFrom(center) - radius), radius, layers, Triggers.Ignore);
    }

    private Vector3 FootOf(Vector3 point) => point - GetRaycastDirection() * (_bottomOffset - DecalAllowance);

    // At least one step, or a tile's capsule would poke through the surface.
    private float ReachFrom(Vector3 point)
    {
        var inward = GetRaycastDirection();
        return Math.Max(MathF.Abs(Vector3.Dot(Bounds.Max - inward * Offset - point, inward)), Step);
    }

    private readonly record struct PointInfo(Vector3 Point, bool RaycastHit);
}
