/*
 * Furnishes a room from a list of item ids and counts, sorting the items by controller type into
 * those for placers, for the floor and for the walls. Floor and wall items share PlaceEach, which
 * borrows a preview from the pool, lets TryStandOnFloor or TryHangOnWall pose it on a free block
 * of tiles, and places the item from there. An item that finds no room is left out without an
 * error.
 */
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Items.Templates;
using FreshCoat.Game.World.Placeables;
using FreshCoat.Game.World.Tiles;

namespace FreshCoat.Game.World.House;

public sealed partial class RoomController
{
    // In metres: how far wall furniture keeps from the lower and the upper edge of its wall.
    private const float WallMarginBelow = 0.8f;
    private const float WallMarginAbove = 0.4f;

    /// <summary>Furnishes a new room with so many copies of each item as there is room for.</summary>
    public void SpawnFurnitureInRoom(IEnumerable<KeyValuePair<string, int>> furniture, bool isWorkLocation)
    {
        List<ItemBase> items = [];
        foreach (var (id, count) in furniture)
        {
            var item = ItemBasePool.Instance.GetItem(id);
            if (item.IsNull)
                Log.Error($"Invalid item to spawn: {id}");
            else
                items.AddRange(Enumerable.Repeat(item, Math.Max(count, 0)));
        }

        // A lookup gives an empty sequence for a missing type, so no check is needed; items of
        // other controller types are passed over.
        var byController = items.ToLookup(item => item.BaseProperties.ItemControllerType);
        PlacePlacerFurniture(byController[ItemControllerTypes.InteriorPlacer], isWorkLocation);
        PlaceFurniture(byController[ItemControllerTypes.Furniture], isWorkLocation);
        PlaceWallFurniture(byController[ItemControllerTypes.WallFurniture], isWorkLocation);
    }

    public void PlacePlacerFurniture(IEnumerable<ItemBase> items, bool isWorkLocation)
    {
        var placedAny = false;
        foreach (var item in items)
        {
            // IsFree is asked again for each item, so a placer filled a moment ago is not chosen
            // twice. Managers are not notified item by item; one message follows for the whole
            // batch.
            var placer = _inRoomPlacers.Find(placer => placer.IsPlacerForItem(item) && placer.IsFree());
            placer?.PlaceItemHere(item, isWorkLocation, notifyManager: false);
            placedAny |= placer is not null;
        }

        if (placedAny)
            EventBus.Instance.Publish(Topic.InteriorPlacerUpdateEvents, "room_initialized");
    }

    /// <summary>Stands each item with its back to an edge of the first floor.</summary>
    public void PlaceFurniture(IEnumerable<ItemBase> items, bool isWorkLocation)
    {
        if (Floors.Count > 0)
            PlaceEach<FurnitureItemTemplateController>(items, isWorkLocation, () => Floors[0], TryStandOnFloor);
    }

    /// <summary>Hangs each item on a random wall.</summary>
    public void PlaceWallFurniture(IEnumerable<ItemBase> items, bool isWorkLocation)
    {
        if (Walls.Count > 0)
            PlaceEach<WallFurnitureItemTemplateController>(items, isWorkLocation, AnyWall, TryHangOnWall);

        SurfaceController AnyWall() => Chance.OneOf(Walls);
    }

    private void PlaceEach<TPreview>(
        IEnumerable<ItemBase> items, bool isFree, Func<SurfaceController> chooseSurface,
        Func<TPreview, TileSurfaceBaker, bool> tryPose) where TPreview : PlacementPreview
    {
        foreach (var item in items)
        {
            // The surface is chosen once per item: if the wall drawn has no room, no other is
            // tried.
            var surface = chooseSurface();
            // The baker is checked first, so no preview leaves the pool that would not be returned
            // below.
            if (BakerOf(surface, surface.UniqueId) is not { } baker
                || PreviewPool.GetTemplateController<TPreview>(item) is not { } preview)
                continue;

            preview.SetSelectedItem(item);
            if (tryPose(preview, baker))
                preview.PlaceFree(isFree, this);
            PreviewPool.PushTemplateToPull(item, preview);
        }
    }

    private static bool TryStandOnFloor(PlacementPreview preview, TileSurfaceBaker baker)
    {
        var (bounds, xAxis, zAxis, down) =
            (preview.Bounds, baker.GetXAxis(), baker.GetZAxis(), baker.GetRaycastDirection());
        // The axes pick out single dimensions: a size of (1.2, 0.8, 0.6) times a downward (0, -1,
        // 0) has the length 0.8, the height to keep free. Baking anew for each item takes account
        // of those already placed.
        var grid = baker.BakeTiles((bounds.Size * down).Length(), Layers.Tangible);
        var areas = grid.FindAreaByBoundary(
            grid.TilesToCover((bounds.Size * xAxis).Length()), grid.TilesToCover((bounds.Size * zAxis).Length()));
        if (areas.Count == 0)
            return false;

        var (area, facing) = Chance.OneOf(areas);
        var rotation = Rotations.Facing(facing);
        // An area can extend backwards from its first tile: a negative width with a positive
        // height gives -xAxis + zAxis, and the outer corner lies half a step against that.
        var spread = (area.Width >= 0 ? xAxis : -xAxis) + (area.Height >= 0 ? zAxis : -zAxis);
        var outerCorner = grid.GetTile(area.X, area.Z).Center - spread * grid.Step / 2;
        // The spread moves the middle sideways and -down lifts it by half the height. Abs drops
        // the signs a rotation brings, so the direction comes from the spread alone.
        var middle = outerCorner + (spread - down) * Vector3.Abs(rotation.Apply(bounds.HalfSize));
        preview.SetRotationAngle(rotation.ToEuler().Y);
        // The object's origin need not be the middle of its bounds, so the turned offset is taken
        // off.
        preview.Owner.Position = middle - rotation.Apply(bounds.Center);
        return true;
    }

    private static bool TryHangOnWall(PlacementPreview preview, TileSurfaceBaker baker)
    {
        var (bounds, xAxis, zAxis, inward) =
            (preview.Bounds, baker.GetXAxis(), baker.GetZAxis(), baker.GetRaycastDirection());
        var rotation = Rotations.Facing(-inward);
        var size = rotation.Apply(bounds.Size);
        // Even a very thin item is tested to a depth of at least one step.
        var grid = baker.BakeTiles(Math.Max((size * inward).Length(), baker.Step), Layers.Tangible);
        // With tiles of 0.2 m the margins are 4 tiles below and 2 above, so a wall 13 tiles high
        // is searched from 4 to 11.
        var blocks = grid.FindArea(
            grid.TilesToCover((size * xAxis).Length()), grid.TilesToCover((size * zAxis).Length()),
            start: (0, grid.TilesToCover(WallMarginBelow)),
            end: (grid.XSize, grid.ZSize - grid.TilesToCover(WallMarginAbove)));
        if (blocks.Count == 0)
            return false;

        var block = Chance.OneOf(blocks);
        var corner = grid.GetTile(block.X, block.Z).Center - (xAxis + zAxis) * grid.Step / 2;
        preview.Owner.LocalRotation = rotation;
        // The offset is in the item's own space, where x runs against the wall's x axis, hence the
        // -1. Half sizes of (0.45, 0.3, 0.02) give (-0.45, 0.3, 0.02): along the wall, up, and out
        // from it, so that the back touches the wall.
        preview.Owner.Position = corner + rotation.Apply(bounds.HalfSize * new Vector3(-1, 1, 1) - bounds.Center);
        return true;
    }
}
