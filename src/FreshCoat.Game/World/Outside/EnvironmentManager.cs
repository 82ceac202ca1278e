using FreshCoat.Game.Framework.Flow;

namespace FreshCoat.Game.World.Outside;

/// <summary>
/// Owns what lies outside the house: the traffic, and the lawn and the yard where the location has them.
/// </summary>
public sealed class EnvironmentManager : Component, ILocationManager
{
    public CarsSimulationManager? CarsSimulationManager { get; private set; }

    public GrassManager? GrassManager { get; private set; }

    public OutsideSpaceManager? OutsideSpaceManager { get; private set; }

    public void Initialize()
    {
        CarsSimulationManager = new CarsSimulationManager();
        CarsSimulationManager.Initialize();
        GrassManager = Scene.Find<GrassManager>();
        GrassManager?.Initialize();
        OutsideSpaceManager = Scene.Find<OutsideSpaceManager>();
        OutsideSpaceManager?.Initialize();
    }

    public void RestoreFromSaveData() => RestoreParts().ForEach(part => part());

    /// <summary>The yard comes first, so that the lawn finds the blockers of what lies there.</summary>
    public List<Action> RestoreParts() =>
        [() => OutsideSpaceManager?.RestoreFromSaveData(), () => GrassManager?.RestoreFromSaveData()];

    public void ManualUpdate(float deltaTime)
    {
        CarsSimulationManager?.ManualUpdate(deltaTime);
        GrassManager?.ManualUpdate(deltaTime);
    }

    public void SetGrassSettings(int level) => GrassManager?.SetDrawDistanceLevel(level);

    public void ManualDestroy()
    {
        GrassManager?.ManualDestroy();
        OutsideSpaceManager?.ManualDestroy();
        (CarsSimulationManager, GrassManager, OutsideSpaceManager) = (null, null, null);
    }
}
