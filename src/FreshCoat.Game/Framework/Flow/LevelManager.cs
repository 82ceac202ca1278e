/*
 * Creates a fresh object pool and gameplay manager for each visit to a location and tears them
 * down when it ends. GlobalWorldController calls OnLocationLoad as the first loading part, and
 * OnLocationUnload after the synchronous save. IsOnLocation marks the time between the two and
 * gates both the updates and Played.
 */
using FreshCoat.Game.Framework.Util;

namespace FreshCoat.Game.Framework.Flow;

/// <summary>Owns what exists only while a location is played.</summary>
public sealed class LevelManager : Component
{
    private ObjectPoolController? _pool;
    private GameplayManager? _gameplay;

    public static LevelManager Instance => Singleton<LevelManager>.Instance;

    /// <summary>The managers of the location that is being played; null between locations.</summary>
    public static GameplayManager? Played =>
        Singleton<LevelManager>.Existing is { IsOnLocation: true } level ? level.GameplayManager : null;

    public ObjectPoolController ObjectPoolController => _pool ?? throw NoLocation();

    /// <summary>
    /// Throws only before the first load; after an unload it still returns the last visit's
    /// manager, so test IsOnLocation or Played first.
    /// </summary>
    public GameplayManager GameplayManager => _gameplay ?? throw NoLocation();

    public bool IsOnLocation { get; private set; }

    public void Initialize() => Singleton<LevelManager>.Instance = this;

    public void ManualUpdate(float deltaTime)
    {
        if (IsOnLocation)
            GameplayManager.EnvironmentManager.ManualUpdate(deltaTime);
    }

    public void OnLocationLoad()
    {
        _pool = new ObjectPoolController();
        _gameplay = new GameplayManager();
        _gameplay.InstantiatePlayerView();
        _gameplay.InitializeManagers();
        // Set last, so Played stays null while the player and the managers are being built.
        IsOnLocation = true;
    }

    public void OnLocationUnload()
    {
        if (!IsOnLocation)
            return;
        ObjectPoolController.ClearAll();
        GameplayManager.ManualDestroy();
        IsOnLocation = false;
    }

    private static InvalidOperationException NoLocation() => new("No location has been loaded.");
}
