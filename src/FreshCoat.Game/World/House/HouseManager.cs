/*
 * Brings the rooms of the played location to their starting state and marks the house for saving
 * when they change. Initialize gathers the rooms, and everything else works on that list.
 * RestoreFromSaveData then hands each room its own record or, when no readable house record
 * exists, falls back on InitializeDefaults, which builds the house from templates. Later, certain
 * messages on the house topic mark it for saving again, and GetSaveModel collects the records of
 * the rooms.
 */
using FreshCoat.Game.Career;
using FreshCoat.Game.Career.Locations;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Items.Templates;

namespace FreshCoat.Game.World.House;

/// <summary>Restores or generates the house of the played location, saves it, and finds its rooms.</summary>
public sealed class HouseManager() : SubscribedLocationComponent("house_manager", Topic.HouseEvents)
{
    private static readonly string[] SaveTriggerNames =
        ["DestroyGarbage", "DestroyDirtySpot", "HoleClosed", "SurfaceChanged", "HoleDestroy", "RoomInitialized"];

    private List<RoomController> _allRooms = [];

    public override void Initialize()
    {
        _allRooms = Scene.FindAll<RoomController>();
        base.Initialize();
    }

    public override void RestoreFromSaveData()
    {
        var wasSaved = Saver.HasRecord(this);
        if (ReadSaveModel(json => new HouseManagerSaveModel(json)) is not { } house)
        {
            // The furniture of a house whose record is damaged still comes back from records of its own.
            InitializeDefaults(withFurniture: !wasSaved);
            return;
        }

        DestroyNoPlaceableZones();
        foreach (var room in _allRooms)
        {
            // Of several records with the same id the last one counts; a room without a record is
            // only initialized and gets nothing from a template.
            if (house.Rooms.FindLast(record => record.RoomUniqueId == room.UniqueId) is { } saved)
                room.RestoreFromSaveModel(saved);
            else
                room.Initialize();
        }

        SetDirty(true);
    }

    /// <summary>
    /// Generates a new house from the room templates of the player's own house or of the current job.
    /// </summary>
    public void InitializeDefaults(bool withFurniture = true)
    {
        _allRooms.ForEach(room => room.Initialize());
        var locationType = PlayerCareer.Locations.CurrentLocationType;
        foreach (var template in RoomTemplatesOf(locationType))
        {
            if (GetRoom(template.RoomId) is not { } room)
                continue;

            foreach (var (surfaceId, surface) in template.SurfaceTemplates)
                room.SetSurfaceState(surfaceId, surface.SurfaceItem);
            // Furniture comes before dirt, and the no-place zones go only after both: OpenFloor
            // surveys a furnished room and recognizes its doorways by those zones.
            if (withFurniture)
                room.SpawnFurnitureInRoom(template.Furniture, isWorkLocation: locationType == LocationType.Work);
            room.GenerateDirt(template.GarbageType, template.RoomDirt, template.RoomGarbage,
                template.CanCreateWallHoles);
        }

        DestroyNoPlaceableZones();
        SetDirty(true);
    }

    public override void ManualDestroy()
    {
        // Counting down stays valid even if a room drops out of the list while it is destroyed.
        for (var i = _allRooms.Count - 1; i >= 0; i--)
            _allRooms[i].ManualDestroy();
        _allRooms.Clear();
        base.ManualDestroy();
    }

    public RoomController? GetRoom(string id) => _allRooms.Find(room => room.UniqueId == id);

    /// <summary>
    /// This is the live list, not a copy, so ManualDestroy empties it for its holders too.
    /// </summary>
    public IReadOnlyList<RoomController> GetAllRooms() => _allRooms;

    protected override IWorldRecord GetSaveModel() =>
        new HouseManagerSaveModel(_allRooms.ConvertAll(room => room.GetSaveModel()));

    protected override void OnMessage(BaseEventBusMessage message)
    {
        if (SaveTriggerNames.Contains(message.MessageName))
            SetDirty(true);
    }

    /// <summary>
    /// Without a current house or quest, or in another type of location, the sequence is empty, so
    /// the rooms are initialized but get no finish, furniture or dirt from templates.
    /// </summary>
    private static IEnumerable<HouseRoomTemplate> RoomTemplatesOf(LocationType locationType) => locationType switch
    {
        LocationType.RealtyHouse => PlayerCareer.Realty.GetCurrentPlayerHouse()?.GetTemplate().RoomTemplates,
        LocationType.Work => PlayerCareer.CurrentQuest?.QuestTemplate.RoomTemplates.Select(room => room.RoomTemplate),
        _ => null,
    } ?? [];

    private static void DestroyNoPlaceableZones() => Scene.FindAll<NoPlaceableZone>().DestroyAll();
}
