using FreshCoat.Game.Framework.Flow;
using FreshCoat.Game.Framework.Util;

namespace FreshCoat.Game.World.Outside;

/// <summary>One route through the street.</summary>
public sealed class CarPath : Component
{
    /// <summary>At least two.</summary>
    public required IReadOnlyList<SceneObject> Points { get; init; }
}

/// <summary>Sends one car at a time along the scene's paths, a few seconds after the last one has left.</summary>
public sealed class CarsSimulationManager
{
    private List<CarPath> _availablePaths = [];
    private string _currentCarAssetName = "";
    private float _timer;

    public CarController? CurrentCar { get; private set; }

    private static ObjectPoolController Pool => LevelManager.Instance.ObjectPoolController;

    public void Initialize()
    {
        _availablePaths = Scene.FindAll<CarPath>();
        RestartTimer();
    }

    public void ManualUpdate(float deltaTime)
    {
        if (CurrentCar is not null)
            CurrentCar.ManualUpdate(deltaTime);
        else if (_availablePaths.Count > 0 && (_timer -= deltaTime) <= 0)
            SpawnCar();
    }

    /// <summary>Takes back a car that has reached the end of its route.</summary>
    public void PushModelToPull(CarController car)
    {
        Pool.Push(_currentCarAssetName, car, changeTransformParent: false);
        CurrentCar = null;
    }

    private void RestartTimer() => _timer = Chance.Whole(5, 9);

    private void SpawnCar()
    {
        RestartTimer();
        _currentCarAssetName = Chance.Fraction() > 0.5f ? "CarPrefab" : "BrumtaverPrefab";
        CurrentCar = Pool.Pop(_currentCarAssetName) as CarController ?? CreateCar();
        CurrentCar?.SetPath(Chance.OneOf(_availablePaths));
    }

    private CarController? CreateCar()
    {
        var car = WorldObjects.Create<CarController>(_currentCarAssetName);
        car?.Manager = this;
        car?.OnObjectGetFromPull();
        return car;
    }
}
