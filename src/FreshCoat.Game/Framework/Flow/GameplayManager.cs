using FreshCoat.Engine.Storage;
using FreshCoat.Game.Framework.Persistence;
using FreshCoat.Game.Framework.Resources;
using FreshCoat.Game.Player.View;
using FreshCoat.Game.World.House;
using FreshCoat.Game.World.Outside;
using FreshCoat.Game.World.Placeables;

namespace FreshCoat.Game.Framework.Flow;

/// <summary>The player's view and the seven managers of one visit to a location.</summary>
public sealed class GameplayManager
{
    private readonly List<ILocationManager> _managers = [];
    private PlayerViewController? _player;

    public PlayerViewController Player => _player ?? throw new InvalidOperationException("The location has no player.");

    public FurnitureItemsManager FurnitureItemsManager { get; } = new();

    public WallFurnitureItemsManager WallFurnitureItemsManager { get; } = new();

    public CeilingItemsManager CeilingItemsManager { get; } = new();

    public InteriorPlacerItemsManager InteriorPlacerItemsManager { get; } = new();

    public SurfacePlacingItemsManager SurfacePlacingItemsManager { get; } = new();

    public HouseManager HouseManager { get; } = new();

    public EnvironmentManager EnvironmentManager { get; } = new();

    /// <summary>False when the player's template did not load, and once the location has been left.</summary>
    public bool HasPlayer => _player.IsAlive();

    public void InstantiatePlayerView()
    {
        _player = AssetResourcesManager.InstantiateFromReference("Player")?.Require<PlayerViewController>();
        _player?.Initialize(GlobalWorldController.Instance.EntityManager.PlayerController);
    }

    public void InitializeManagers()
    {
        Start(FurnitureItemsManager);
        Start(WallFurnitureItemsManager);
        Start(CeilingItemsManager);
        Start(InteriorPlacerItemsManager);
        Start(SurfacePlacingItemsManager);
        Start(HouseManager);
        Start(EnvironmentManager);
    }

    /// <summary>
    /// Restores the managers from the saves in parts, in order: the house, what is in it, yard, lawn.
    /// </summary>
    public List<Action> RestoreParts() =>
    [
        () =>
        {
            Restore(InteriorPlacerItemsManager);
            Restore(HouseManager);
        },
        () =>
        {
            Restore(CeilingItemsManager);
            Restore(FurnitureItemsManager);
            Restore(WallFurnitureItemsManager);
            Restore(SurfacePlacingItemsManager);
        },
        .. EnvironmentManager.RestoreParts().Select(part => (Action)(() => Log.Guard(part))),
    ];

    public void ManualDestroy()
    {
        _player.OrNull()?.ManualDestroy();
        _player = null;
        _managers.ForEach(manager => manager.ManualDestroy());
        _managers.Clear();
    }

    // A record can parse and still fail to apply; it is kept before the next save overwrites it, and play goes on.
    private static void Restore(ILocationManager manager)
    {
        if (Log.Guard(manager.RestoreFromSaveData) || manager is not ISavingGameLocationComponent saved)
            return;
        var key = SaveLoadManager.Instance.SceneComponentSaver.KeyOf(saved);
        if (Store.Current.Has(key))
            StoredRecord.KeepAside(key, "It could not be applied to the location.");
    }

    private void Start<T>(T manager) where T : Component, ILocationManager
    {
        _managers.Add(Scene.Add(typeof(T).Name).Add(manager));
        manager.Initialize();
    }
}
