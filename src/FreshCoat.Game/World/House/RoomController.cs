/*
 * Keeps the lists of a room's mess in step with what happens in the house. A room without a record
 * starts through Initialize, a saved one through RestoreFromSaveModel, and both call
 * InitializeMainData, which subscribes to the house events. From then on ReceiveMessage takes
 * destroyed garbage, spots and holes off their lists, and the counts follow. ManualDestroy ends
 * the subscription.
 */
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Items.Templates;
using FreshCoat.Game.World.Interactives;
using FreshCoat.Game.World.Placeables;

namespace FreshCoat.Game.World.House;

/// <summary>One room of the house: its surfaces, its door and window slots, and the mess in it.</summary>
public sealed partial class RoomController : Component, ISubscriber
{
    private readonly List<DirtySpotInteractive> _allDirtySpots = [];
    private readonly List<BrickHoleInteractive> _allHoles = [];
    private readonly List<GarbageInteractive> _allGarbage = [];
    /// <summary>
    /// Empty until InitializeMainData, which replaces the list, so a Placers reference taken
    /// earlier does not show the new one.
    /// </summary>
    private List<InteriorPlacer> _inRoomPlacers = [];

    /// <summary>The key by which saves, jobs and placed items refer to the room.</summary>
    public required string UniqueId { get; init; }

    public IReadOnlyList<WallController> Walls { get; init; } = [];

    public IReadOnlyList<FloorController> Floors { get; init; } = [];

    public IReadOnlyList<CeilingController> Ceilings { get; init; } = [];

    /// <summary>The walls, then the floors, then the ceilings.</summary>
    public IEnumerable<SurfaceController> Surfaces => [.. Walls, .. Floors, .. Ceilings];

    /// <summary>
    /// This is the live list, not a copy: a loop over it fails if a destroy event removes a spot
    /// midway.
    /// </summary>
    public IReadOnlyList<DirtySpotInteractive> DirtySpots => _allDirtySpots;

    public IReadOnlyList<BrickHoleInteractive> Holes => _allHoles;

    public IReadOnlyList<GarbageInteractive> Garbage => _allGarbage;

    public IReadOnlyList<InteriorPlacer> Placers => _inRoomPlacers;

    /// <summary>Prepares a room that has no record.</summary>
    public void Initialize()
    {
        _allDirtySpots.Clear();
        _allGarbage.Clear();
        // With no records to match, every surface is initialized as new and gets this room as its
        // parent.
        RestoreSurfaces(Surfaces, []);
        InitializeMainData();
    }

    /// <summary>
    /// The search runs once, so a placer that is put under the room later is missing from the list
    /// until the next call.
    /// </summary>
    public void InitializeMainData()
    {
        EventBus.Instance.Subscribe(Topic.HouseEvents, this);
        _inRoomPlacers = Owner.FindAllBelow<InteriorPlacer>();
        _inRoomPlacers.ForEach(placer => placer.SetParentRoom(this));
    }

    /// <summary>
    /// Undoes the subscription of InitializeMainData. The lists are just emptied; the objects in
    /// them are not destroyed here.
    /// </summary>
    public void ManualDestroy()
    {
        EventBus.Instance.Unsubscribe(Topic.HouseEvents, this);
        _allGarbage.Clear();
        _allDirtySpots.Clear();
        _allHoles.Clear();
    }

    /// <summary>
    /// An id that matches no surface changes nothing.
    /// </summary>
    public void SetSurfaceState(string surfaceId, ItemBase item) =>
        Surfaces.FirstOrDefault(surface => surface.UniqueId == surfaceId)
            ?.InteractiveSurface.SetState(item, notifyOnChanged: false);

    public void ReceiveMessage(BaseEventBusMessage message)
    {
        // The payload's type is part of each pattern, so a message with a different payload is
        // ignored. An object that belongs to another room is not in the list, and Remove then does
        // nothing.
        switch (message.MessageType, message.MessageName, message.CustomData)
        {
            case (Topic.HouseEvents, "DestroyGarbage", GarbageInteractive garbage):
                _allGarbage.Remove(garbage);
                break;
            case (Topic.HouseEvents, "DestroyDirtySpot", DirtySpotInteractive spot):
                _allDirtySpots.Remove(spot);
                break;
            case (Topic.HouseEvents, "HoleDestroy", BrickHoleInteractive hole):
                _allHoles.Remove(hole);
                break;
        }
    }

    public int GetGarbageCountInThisRoom() => _allGarbage.Count;

    public int GetDirtySpotsCountInThisRoom() => _allDirtySpots.Count;

    /// <summary>Puttied holes count too, until a finish covers them.</summary>
    public int GetWallHolesCountInThisRoom() => _allHoles.Count;

    public void RemoveAllGarbage() => _allGarbage.DestroyAll();

    public void ClearAllDirtySpotsAndWallHoles()
    {
        _allDirtySpots.DestroyAll();
        _allHoles.DestroyAll();
        // AddWallHoles gave the holes to the wall's surface as well as to _allHoles, so both have
        // to let go of them.
        foreach (var wall in Walls)
            wall.InteractiveSurface.ForgetHoles();
    }

    /// <summary>The mean comfort of the room's finishes; 0 for a room without surfaces.</summary>
    public float GetSurfaceItemsComfort() => Surfaces.Select(ComfortOf).DefaultIfEmpty().Average();

    /// <summary>
    /// A surface without an item is reported but not left out: its coefficient still counts in the
    /// mean.
    /// </summary>
    private static float ComfortOf(SurfaceController surface)
    {
        var item = surface.InteractiveSurface.AppliedItem;
        if (item.IsNull)
            Log.Warning($"No item is applied to the surface {surface.Owner.Name}");
        return item.BaseProperties.ComfortCoefficient;
    }
}
