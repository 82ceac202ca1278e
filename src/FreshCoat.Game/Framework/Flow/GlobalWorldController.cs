using FreshCoat.Game.Career.Locations;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Persistence;
using FreshCoat.Game.Framework.Util;
using FreshCoat.Game.Player.View;

namespace FreshCoat.Game.Framework.Flow;

/// <summary>Owns the world model and fixes the order in which a location is built, driven and torn down.</summary>
public sealed class GlobalWorldController : Component
{
    /// <summary>Published on the level topic when every manager of a location has restored its state.</summary>
    public const string LoadFinished = "OnLoadFinished";

    private GlobalEntityManager? _entityManager;
    private GameLocationsManager? _locations;

    public static GlobalWorldController Instance => Singleton<GlobalWorldController>.Instance;

    public LevelManager LevelManager { get; } = new();

    public GlobalEntityManager EntityManager => _entityManager ?? throw NotInitialized();

    public GameLocationsManager GameLocationManager => _locations ?? throw NotInitialized();

    public void Initialize()
    {
        _entityManager = new GlobalEntityManager(this);
        _locations = new GameLocationsManager();
        Owner.Add(LevelManager).Initialize();
        Singleton<GlobalWorldController>.Instance = this;
    }

    public void ManualUpdate(float deltaTime)
    {
        LevelManager.ManualUpdate(deltaTime);
        _entityManager?.ManualUpdate(deltaTime);
    }

    public GameLocation GetCurrentPlayerLocation() =>
        EntityManager.PlayerController.CurrentLocation
            ?? throw new InvalidOperationException("The player is nowhere yet.");

    /// <summary>Brings a loaded location to life in parts, in this order; a caller may give each a frame.</summary>
    public IEnumerable<Action> LocalLevelLoadParts()
    {
        var player = EntityManager.PlayerController;
        yield return () =>
        {
            LevelManager.OnLocationLoad();
            player.CurrentLocationManager.ClearLastLocationIfNeeded();
            if (player.CurrentLocationManager.CurrentLocationType == LocationType.Work)
                player.CurrentLocationManager.PlayerQuestManager.CreateQuestFromSaveData();
        };

        // The last, the lawn, is quick enough to share its frame with what follows.
        var restoring = LevelManager.GameplayManager.RestoreParts();
        foreach (var part in restoring.SkipLast(1))
            yield return part;

        yield return () =>
        {
            restoring[^1]();
            player.CurrentLocationManager.UpdateLocationDataAfterLevelRestore();
            EventBus.Instance.Publish(Topic.LevelStateEvents, LoadFinished);
            EventBus.Instance.Publish(Topic.SaveGame, SaveLoadManager.EnableAutoSave);
        };
    }

    public void OnLocalLevelUnload()
    {
        EventBus.Instance.Publish(Topic.SaveGame, SaveLoadManager.DisableAutoSave);
        EventBus.Instance.Publish(Topic.SaveGame, SaveLoadManager.SaveGameSync);
        LevelManager.OnLocationUnload();
    }

    private static InvalidOperationException NotInitialized() => new("The world has not been initialised.");
}
