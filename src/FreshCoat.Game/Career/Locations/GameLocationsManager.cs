using FreshCoat.Game.Framework.Flow;
using FreshCoat.Game.Framework.Persistence;
using FreshCoat.Game.Framework.Resources;
using FreshCoat.Game.Items.Templates;

namespace FreshCoat.Game.Career.Locations;

/// <summary>The table of locations, and the way into them.</summary>
public sealed class GameLocationsManager
{
    private const string StartLocationName = "default_player_house";
    private const ReferencesNames Document = ReferencesNames.GameLocationsData;

    private readonly OrderedDictionary<string, GameLocation> _locations = [];

    public GameLocationsManager() =>
        ConfigurationEntries.Read(Document, ReferencesManager.Instance.GetDocument(Document), (key, json) =>
            Add(key, new GameLocation(json)));

    public IReadOnlyDictionary<string, GameLocation> GameLocations => _locations;

    /// <summary>The location last entered.</summary>
    public GameLocation? CurrentLocation { get; private set; }

    /// <summary>Where a new game begins; the game cannot run without it.</summary>
    public GameLocation StartLocation =>
        GetGameLocationByName(StartLocationName) ?? throw ReferencesManager.Lacks(Document, StartLocationName);

    public GameLocation? GetGameLocationByName(string key) => _locations.GetValueOrDefault(key);

    /// <summary>Starts loading the location's scene.</summary>
    public void EnterToLocation(GameLocation location)
    {
        CurrentLocation = location;
        MainGameLogicManager.Instance.LoadNewScene(location.SceneData.SceneName);
    }

    public void EnterToLocation(string key) =>
        EnterToLocation(GetGameLocationByName(key) ?? throw ReferencesManager.Lacks(Document, key));

    /// <summary>Forgets everything that was done at a location, so that it is generated anew.</summary>
    public void ClearLocationSaveData(string locationName) =>
        SaveLoadManager.Instance.SceneComponentSaver.ClearAllComponentsDataInLocation(locationName);

    // Locations are found by key but saved by name.
    private void Add(string key, GameLocation location) => _locations[key] = location.Name == key
        ? location
        : throw new ConfigurationException("its name differs from its key");
}
