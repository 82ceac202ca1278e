using FreshCoat.Game.Career.Locations;
using FreshCoat.Game.Framework.Flow;

namespace FreshCoat.Game.Player.View;

/// <summary>The world model, which outlives every location; its one entity is the global player.</summary>
public sealed class GlobalEntityManager(GlobalWorldController world)
{
    public GlobalPlayerController PlayerController { get; } = new(world);

    public void ManualUpdate(float deltaTime) => PlayerController.ManualUpdate(deltaTime);

    /// <summary>Reads the player's record, or sets a new game's defaults, and enters the player's location.</summary>
    public void RestoreFromSaveData()
    {
        PlayerController.DataSerializationController.RestoreFromSaveData();
        PlayerController.CurrentLocationManager.RestoreFromSaveData();
    }
}
