/*
 * Turns a room into a save record and rebuilds a room from one. RestoreFromSaveModel brings back
 * the surfaces first, then lays the dirt spots and holes on them as decals, adds the garbage, and
 * finds the placers before it fills the free ones. Spots and holes find their surface by its
 * UniqueId. What is restored goes into the same lists that GetSaveModel reads.
 */
using FreshCoat.Game.Items.Templates;
using FreshCoat.Game.World.Interactives;

namespace FreshCoat.Game.World.House;

public sealed partial class RoomController
{
    // A dirt spot outside this range of sizes has no mesh to mop.
    private const float SmallestSpot = 0.05f;
    private const float LargestSpot = 20;

    private static readonly Dictionary<string, string> DefaultItemByPlacerType = new()
    {
        ["single_door"] = "single_door_7",
        ["small_window"] = "single_window_1",
        ["window"] = "window_double_1",
        ["double_door"] = "double_door_1",
    };

    /// <summary>
    /// The flag is written as true, so a room restored from this record does not get the default
    /// doors and windows again.
    /// </summary>
    public RoomSaveModel GetSaveModel() => new(
        UniqueId,
        DoorAndWindowsSpawned: true,
        [.. Walls.Select(wall => wall.GetSaveModel())],
        [.. Floors.Select(floor => floor.GetSaveModel())],
        [.. Ceilings.Select(ceiling => ceiling.GetSaveModel())],
        _allDirtySpots.ConvertAll(spot => spot.GetSaveModel()),
        _allHoles.ConvertAll(hole => hole.GetSaveModel()),
        _allGarbage.ConvertAll(garbage => garbage.GetSaveModel()));

    public void RestoreFromSaveModel(RoomSaveModel record)
    {
        RestoreSurfaces(Walls, record.Walls);
        RestoreSurfaces(Floors, record.Floors);
        RestoreSurfaces(Ceilings, record.Ceilings);

        foreach (var surface in Walls.Concat<SurfaceController>(Floors))
        {
            // A spot whose SurfaceId matches no wall or floor is not restored.
            foreach (var spot in record.DirtySpots.Where(spot => spot.SurfaceId == surface.UniqueId))
                CreateDirtySpot(spot, surface.InteractiveSurface);
        }

        foreach (var wall in Walls)
            CreateWallHoles(record.Holes.Where(hole => hole.SurfaceId == wall.UniqueId), wall.InteractiveSurface);
        _allGarbage.AddRange(GarbageInteractive.Restore(record.Garbage, Owner, UniqueId));

        // Has to come before the defaults, which go through the placers that this call finds.
        InitializeMainData();
        if (!record.DoorAndWindowsSpawned)
            PlaceDefaultDoorsAndWindows();
    }

    private void RestoreSurfaces(IEnumerable<SurfaceController> surfaces, IEnumerable<SurfaceSaveModel> records)
    {
        foreach (var surface in surfaces)
        {
            // If two records name one surface, the last wins. A surface without a record is set up
            // as new, so an empty list of records prepares a whole new room.
            if (records.LastOrDefault(record => record.UniqueId == surface.UniqueId) is { } saved)
                surface.RestoreFromSaveModel(saved);
            else
                surface.Initialize();
            surface.SetParentRoom(this);
        }
    }

    private void CreateDirtySpot(DirtySpotSaveModel record, InteractiveSurface surface)
    {
        // Clamp alters a scale with any axis out of range: (1, 0.04, 1) becomes (1, 0.05, 1),
        // differs from the record and is skipped. 0.05 and 20 themselves pass.
        if (record.Scale != Vector3.Clamp(record.Scale, new Vector3(SmallestSpot), new Vector3(LargestSpot)))
        {
            Log.Trouble($"Skipped a saved \"{record.PrefabName}\" of the size {record.Scale}");
            return;
        }

        if (WorldObjects.Restore<DirtySpotInteractive>(record.PrefabName, record.Pose, surface.Owner) is not { } spot)
            return;

        // The scale decides how much of the surface the decal cuts out, so it is set before
        // LayDecal.
        spot.Owner.LocalScale = record.Scale;
        LayDecal(spot, surface);
        spot.SetSaveModel(record, UniqueId);
        _allDirtySpots.Add(spot);
    }

    private void CreateWallHoles(IEnumerable<BrickHoleSaveModel> records, InteractiveSurface surface)
    {
        List<BrickHoleInteractive> holes = [];
        foreach (var record in records)
        {
            var hole = WorldObjects.Restore<BrickHoleInteractive>(record.PrefabName, record.Pose, surface.Owner);
            if (hole is null)
                continue;
            // Comes before SetSaveModel: CreateDecal sets the plain decal material and would hide
            // the putty of a hole saved as puttied.
            LayDecal(hole, surface);
            hole.SetSaveModel(record);
            holes.Add(hole);
        }

        AddWallHoles(holes, surface);
    }

    private void PlaceDefaultDoorsAndWindows()
    {
        foreach (var placer in _inRoomPlacers.Where(placer => placer.IsFree()))
        {
            // A placer whose type is not in the table stays empty.
            if (DefaultItemByPlacerType.TryGetValue(placer.PlacerType, out var id))
                placer.PlaceItemHere(ItemBasePool.Instance.GetItem(id), isItemPlacedForWork: true, notifyManager: true);
        }
    }
}
