using FreshCoat.Game.Career.Realty;
using FreshCoat.Game.Career.Work;
using FreshCoat.Game.Framework.Flow;
using FreshCoat.Game.Items.Templates;

namespace FreshCoat.Game.Career.Locations;

/// <summary>The kind of place that the player is in.</summary>
public enum LocationType { RealtyHouse, Work }

/// <summary>Knows where the player is, owns their houses, jobs and quest, and takes them from place to place.</summary>
public sealed class PlayerCurrentLocationManager
{
    private readonly GlobalPlayerController _player;

    // A job site that was just left. Leaving saves it, so it can be forgotten only afterwards.
    private string? _locationToClear;

    public PlayerCurrentLocationManager(GlobalPlayerController player)
    {
        _player = player;
        PlayerRealtyController = new PlayerRealtyController(this);
        PlayerWorkController = new PlayerWorkController(this);
        PlayerQuestManager = new PlayerQuestManager(this);
    }

    public PlayerRealtyController PlayerRealtyController { get; }
    public PlayerWorkController PlayerWorkController { get; }
    public PlayerQuestManager PlayerQuestManager { get; }
    public LocationType CurrentLocationType { get; private set; }

    internal GameLocationsManager Locations => _player.GetWorldController().GameLocationManager;

    /// <summary>Restores the career and enters the saved location; or home, when that is not possible.</summary>
    public void RestoreFromSaveData()
    {
        if (!PlayerRealtyController.TryRestoreFromModel())
            PlayerRealtyController.InitializeDefaults();
        PlayerWorkController.RestoreFromSaveData();

        var saved = _player.CurrentLocation;
        var location = (saved is null ? null : ResumableJobSite()) ?? ResumeAtHome(saved);
        if (location != saved)
        {
            if (saved is not null)
                Log.Trouble($"The game cannot go on at \"{saved.Name}\"; the player goes to \"{location.Name}\".");
            _player.UpdateLocalPosition(location, location.RespawnPosition, Vector3.Zero);
        }

        CurrentLocationType = PlayerWorkController.IsOnWorkNow() ? LocationType.Work : LocationType.RealtyHouse;
        if (CurrentLocationType == LocationType.Work)
            PlayerRealtyController.SetCurrentPlayerHouse(null);
        Locations.EnterToLocation(location);
    }

    public void GoToWorkLocation(WorkLocationController job)
    {
        if (job != PlayerWorkController.GetCurrentWorkLocation())
            Travel(job.GetTemplate(), job, house: null);
    }

    public void GoToRealtyLocation(RealtyHouseController house)
    {
        if (!house.IsPlayerInside())
            Travel(house.GetTemplate(), job: null, house);
    }

    /// <summary>Saves and unloads the played location.</summary>
    public void LeaveFromCurrentScene() => MainGameLogicManager.Instance.PrepareToLeaveScene();

    public void EnterToLocation(string locationName)
    {
        _player.SetCurrentPlace(Locations.GetGameLocationByName(locationName));
        Locations.EnterToLocation(locationName);
    }

    public void ClearLastLocationIfNeeded()
    {
        if (!string.IsNullOrEmpty(_locationToClear))
            Locations.ClearLocationSaveData(_locationToClear);
        _locationToClear = null;
    }

    /// <summary>Lets the house or the quest take its numbers from the level that has just been restored.</summary>
    public void UpdateLocationDataAfterLevelRestore()
    {
        if (CurrentLocationType == LocationType.Work)
            PlayerQuestManager.UpdateQuestDataFromLevel();
        else
            PlayerRealtyController.UpdateHouseDataFromLevel();
    }

    private void Travel(LocationTemplate destination, WorkLocationController? job, RealtyHouseController? house)
    {
        if (LocationOf(destination) is null)
        {
            Log.Error($"\"{destination.Id}\" lies at the unknown location \"{destination.GameLocationName}\".");
            return;
        }

        MainGameLogicManager.Instance.BeginTrip();
        if (house is not null)
            _locationToClear = PlayerWorkController.GetCurrentWorkLocation()?.GetTemplate().GameLocationName;

        // The first save values the house that is being left; the one after the trip stores where the player went.
        MarkDirty();
        LeaveFromCurrentScene();
        PlayerQuestManager.DestroyCurrentQuest();
        PlayerWorkController.SetCurrentWorkLocation(job);
        PlayerRealtyController.SetCurrentPlayerHouse(house);
        CurrentLocationType = job is null ? LocationType.RealtyHouse : LocationType.Work;
        EnterToLocation(destination.GameLocationName);
        MarkDirty();
    }

    // The quest's record is read even without a job, so that a damaged one is set aside before a save replaces it.
    private GameLocation? ResumableJobSite() =>
        PlayerQuestManager.CanResume() && PlayerWorkController.GetCurrentWorkLocation() is { } job
            ? LocationOf(job.GetTemplate())
            : null;

    private GameLocation ResumeAtHome(GameLocation? saved)
    {
        var left = PlayerWorkController.GetCurrentWorkLocation()?.GetTemplate().GameLocationName ?? saved?.Name;
        PlayerWorkController.SetCurrentWorkLocation(null);
        var home = LocationOf(PlayerRealtyController.GetCurrentPlayerHouse()?.GetTemplate()) ?? Locations.StartLocation;

        // An abandoned job site is forgotten like any other, but never a house.
        if (left != home.Name && ModelsData.HousesData.Values.All(house => house.GameLocationName != left))
            _locationToClear = left;
        return home;
    }

    private GameLocation? LocationOf(LocationTemplate? place) =>
        place is null ? null : Locations.GetGameLocationByName(place.GameLocationName);

    private void MarkDirty()
    {
        PlayerWorkController.SetDirty(true);
        PlayerRealtyController.SetDirty(true);
    }
}
