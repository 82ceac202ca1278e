/*
 * Joins the player's inventory, saved record and place in the career, and passes each manual
 * update on to the job controller alone. The saver and the location manager receive this object
 * and reach the world through it.
 */
using FreshCoat.Game.Framework.Flow;
using FreshCoat.Game.Items.Inventories;
using FreshCoat.Game.Player.View;

namespace FreshCoat.Game.Career.Locations;

/// <summary>The part of the player that outlives every location: their belongings, place and career.</summary>
public sealed class GlobalPlayerController : GlobalObjectController
{
    public GlobalPlayerController(GlobalWorldController world) : base(world)
    {
        // Constructing this also puts the player's record on the save list, so the SaveLoadManager
        // instance must be reachable by now.
        DataSerializationController = new PlayerDataSerializationController(this);
        CurrentLocationManager = new PlayerCurrentLocationManager(this);
    }

    public static GlobalPlayerController Current => GlobalWorldController.Instance.EntityManager.PlayerController;

    public PlayerInventoryController InventoryController { get; } = new();
    public PlayerDataSerializationController DataSerializationController { get; }
    public PlayerCurrentLocationManager CurrentLocationManager { get; }

    protected override void OnManualUpdate(float deltaTime) =>
        CurrentLocationManager.PlayerWorkController.ManualUpdate(deltaTime);
}
