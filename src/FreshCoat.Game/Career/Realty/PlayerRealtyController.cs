using System.Text.Json.Nodes;
using FreshCoat.Game.Career.Locations;
using FreshCoat.Game.Framework.Flow;
using FreshCoat.Game.Items.Templates;

namespace FreshCoat.Game.Career.Realty;

/// <summary>All the houses of the career, the one that the player is in, and the way home.</summary>
public sealed class PlayerRealtyController(PlayerCurrentLocationManager locationManager)
    : CareerRecord("realty_controller")
{
    private List<RealtyHouseController> _houses = [];
    private RealtyHouseController? _currentHouse;
    private string _lastVisitedHouse = "";

    /// <summary>One house for each template, in the order of the table.</summary>
    public IReadOnlyList<RealtyHouseController> GetAllHouses() => _houses;

    /// <summary>Null while the player is at a job.</summary>
    public RealtyHouseController? GetCurrentPlayerHouse() => _currentHouse;

    public bool IsPlayerInside(RealtyHouseController house) => house == _currentHouse;

    /// <summary>The house last visited while it is still the player's, or else the first.</summary>
    public RealtyHouseController GetPlayerDefaultHouse() =>
        _houses.Find(house => house.GetTemplate().Id == _lastVisitedHouse && house.IsPlayerOwner()) ?? _houses[0];

    public void SetCurrentPlayerHouse(RealtyHouseController? house)
    {
        _currentHouse = house;
        _lastVisitedHouse = house?.GetTemplate().Id ?? _lastVisitedHouse;
    }

    public void GoToHouse(RealtyHouseController house) => locationManager.GoToRealtyLocation(house);

    public void UpdateHouseDataFromLevel()
    {
        if (LevelManager.Played is { } level)
            _currentHouse?.UpdateDataFromLevel(level.HouseManager.GetAllRooms());
    }

    public void InitializeDefaults()
    {
        Restore(new PlayerRealtySaveModel([], ""));
        SetDirty(true);
    }

    /// <summary>False when there is no sound record.</summary>
    public bool TryRestoreFromModel()
    {
        if (Saver.Read(this, PlayerRealtySaveModel.Read) is not { } record)
            return false;

        Restore(record);
        return true;
    }

    protected override JsonObject GetRecord() =>
        new PlayerRealtySaveModel(_houses.ConvertAll(house => house.GetSaveModel()), _lastVisitedHouse)
            .GetSerializedJson();

    private void Restore(PlayerRealtySaveModel record)
    {
        _houses = [.. ModelsData.HousesData.Values.Select(Restored)];
        _lastVisitedHouse = record.LastVisitedHouse;
        SetCurrentPlayerHouse(_houses.Count > 0 ? GetPlayerDefaultHouse() : null);

        RealtyHouseController Restored(RealtyHouseTemplate template) =>
            record.Houses.LastOrDefault(house => house.Template == template) is { } saved
                ? new(saved, this)
                : new(template, this);
    }
}
