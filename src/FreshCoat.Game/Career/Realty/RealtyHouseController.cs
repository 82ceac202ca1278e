using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Flow;
using FreshCoat.Game.Framework.Persistence;
using FreshCoat.Game.Items.Money;
using FreshCoat.Game.Items.Templates;
using FreshCoat.Game.World.House;

namespace FreshCoat.Game.Career.Realty;

/// <summary>One house of the career, owned or for sale.</summary>
public sealed class RealtyHouseController
{
    private readonly PlayerRealtyController _realty;
    private readonly RealtyHouseTemplate _template;
    private bool _isOwned;

    public RealtyHouseController(RealtyHouseTemplate template, PlayerRealtyController realty)
    {
        (_realty, _template, _isOwned) = (realty, template, template.PlayerIsOwnerByDefault);
        RealtyHouseInfoData = new RealtyHouseInfoData(template);
    }

    public RealtyHouseController(HouseSaveModel record, PlayerRealtyController realty)
    {
        (_realty, _template) = (realty, record.Template);
        _isOwned = record.PlayerIsOwner || _template is { PlayerIsOwnerByDefault: true, PlayerCanSellIt: false };
        RealtyHouseInfoData = new RealtyHouseInfoData(record.Info);
    }

    public RealtyHouseInfoData RealtyHouseInfoData { get; }

    public RealtyHouseTemplate GetTemplate() => _template;

    public bool IsPlayerOwner() => _isOwned;

    public bool IsPlayerCanSellIt() => _template.PlayerCanSellIt;

    public bool IsPlayerInside() => _realty.IsPlayerInside(this);

    public int GetCurrentPriceForSale() => RealtyHouseInfoData.CurrentCost;

    public void GoToHouse() => _realty.GoToHouse(this);

    /// <summary>Pays the start price; the wallet tells the player when it cannot.</summary>
    public bool BuyHouse()
    {
        if (_isOwned || !HardCurrency.Instance.PayPrice(_template.StartPrice, showDialog: true))
            return false;

        ChangeHands(owned: true);
        return true;
    }

    /// <summary>Credits the house's value and forgets all that was done in it.</summary>
    public bool SellHouse()
    {
        if (!_isOwned)
            return false;

        HardCurrency.Instance.Earn(RealtyHouseInfoData.CurrentCost);
        RealtyHouseInfoData.ResetData(_template);
        GlobalWorldController.Instance.GameLocationManager.ClearLocationSaveData(_template.GameLocationName);
        ChangeHands(owned: false);
        return true;
    }

    /// <summary>Values the house from its rooms; on the first visit their mess is noted first.</summary>
    public void UpdateDataFromLevel(IReadOnlyList<RoomController> rooms)
    {
        if (LevelManager.Played is not { } level)
            return;

        var survey = HouseSurvey.Of(level, rooms);
        if (RealtyHouseInfoData.IsNewHouse)
        {
            RealtyHouseInfoData.RecordFirstVisit(survey);
            _realty.SetDirty(true);
        }

        RealtyHouseInfoData.Appraise(_template, survey);
    }

    /// <summary>Values the house from the played level, which must be its own.</summary>
    public void UpdateCurrentCost()
    {
        if (LevelManager.Played is { } level)
            RealtyHouseInfoData.Appraise(_template, HouseSurvey.Of(level, level.HouseManager.GetAllRooms()));
    }

    public HouseSaveModel GetSaveModel()
    {
        if (IsPlayerInside())
            UpdateCurrentCost();
        return new HouseSaveModel(_template, _isOwned, RealtyHouseInfoData.GetSaveModel());
    }

    // The money is stored at once, so the ownership must be too.
    private void ChangeHands(bool owned)
    {
        _isOwned = owned;
        _realty.SetDirty(true);
        EventBus.Instance.Publish(Topic.SaveGame, SaveLoadManager.SaveGameSync);
    }
}
