using System.Text.Json.Nodes;
using FreshCoat.Game.Framework.Resources;
using FreshCoat.Game.Framework.Util;
using FreshCoat.Game.Items.Inventories;
using FreshCoat.Game.Items.Money;

namespace FreshCoat.Game.Career.Locations;

/// <summary>Saves and restores the global player, and gives them what a new game starts with.</summary>
public sealed class PlayerDataSerializationController(GlobalPlayerController player) : CareerRecord("player")
{
    private const int StartMoney = 300;

    private GameLocationsManager Locations => player.GetWorldController().GameLocationManager;

    private PlayerInventory Inventory => player.InventoryController.PlayerInventory;

    /// <summary>The pose changes all the time, so the record is written at every save.</summary>
    public override bool IsDirty() => true;

    /// <summary>Only the absence of a record means a new game; an emptied or damaged one leaves the money.</summary>
    public void RestoreFromSaveData()
    {
        if (!Saver.HasRecord(this))
            InitializeDefaults();
        else if (Saver.Read(this, PlayerSaveModel.Read) is { } record)
            Restore(record);
        else
            ResetInventoryAndPose();
    }

    /// <summary>Starts a new game. Purchased money is kept.</summary>
    public void InitializeDefaults()
    {
        ResetInventoryAndPose();
        var wallet = HardCurrency.Instance;
        wallet.WriteMoney(0, -wallet.GetMoneyAmount());
        wallet.WriteMoney(StartMoney, StartMoney);
    }

    public PlayerSaveModel GetModel() => new(
        player.GlobalPosition,
        player.GlobalRotation,
        Locations.CurrentLocation?.Name ?? "",
        player.LocalPosition,
        player.LocalRotation,
        Inventory.GetModel());

    protected override JsonObject GetRecord() => GetModel().GetSerializedJson();

    private void ResetInventoryAndPose()
    {
        Inventory.InitializeDefault();
        var start = ReferencesManager.Instance.GetDocument(ReferencesNames.StartGameConfiguration)["player"];
        var rotation = new Vector3(0, start.GetFloatField("rotation_y"), 0);
        player.UpdateLocalPosition(Locations.StartLocation, start.GetVector3Field("position"), rotation);
    }

    private void Restore(PlayerSaveModel record)
    {
        Inventory.RestoreFromModel(record.PlayerInventory);
        player.SetGlobalPosition(record.PlayerPosition, record.PlayerRotation);
        if (Locations.GetGameLocationByName(record.PlayerGameLocation) is { } location)
            player.UpdateLocalPosition(location, record.LocalPosition, record.LocalRotation);
        else
            Log.Trouble($"The saved location \"{record.PlayerGameLocation}\" no longer exists; the player goes home.");
    }
}
