using System.Text.Json.Nodes;
using FreshCoat.Game.Career.Locations;
using FreshCoat.Game.Framework.Flow;
using FreshCoat.Game.Items.Money;
using FreshCoat.Game.Items.Templates;

namespace FreshCoat.Game.Career.Work;

/// <summary>Starts, saves and pays the quest of the current job.</summary>
public sealed class PlayerQuestManager(PlayerCurrentLocationManager locationManager) : CareerRecord("quest_manager")
{
    /// <summary>Null unless a job site is being played.</summary>
    public WorkQuest? CurrentQuest { get; private set; }

    /// <summary>Tasks change without telling the manager, so the record is written at every save.</summary>
    public override bool IsDirty() => true;

    /// <summary>False when the saved quest is one that the game no longer has.</summary>
    public bool CanResume() =>
        ReadRecord() is not { } record || ModelsData.QuestTemplates.ContainsKey(record.WorkQuestId);

    /// <summary>Takes up the saved quest or, on the first visit, starts the job's.</summary>
    public void CreateQuestFromSaveData()
    {
        if (ReadRecord() is { } record && ModelsData.QuestTemplates.ContainsKey(record.WorkQuestId))
            Replace(new WorkQuest(record));
        else
            CreateQuestFromTemplate();
    }

    public void CreateQuestFromTemplate()
    {
        var job = locationManager.PlayerWorkController.GetCurrentWorkLocation();
        Replace(job is null ? null : new WorkQuest(job.QuestTemplate));
    }

    /// <summary>Makes the cleaning tasks count what the restored house really holds.</summary>
    public void UpdateQuestDataFromLevel()
    {
        foreach (var questRoom in CurrentQuest?.Rooms ?? [])
        {
            if (LevelManager.Played?.HouseManager.GetRoom(questRoom.GetParentRoomId()) is { } room)
                questRoom.UpdateStateFromRoom(room);
        }
    }

    public void DestroyCurrentQuest() => Replace(null);

    /// <summary>Pays for the work done. The trip home must follow: the two are stored together or not at all.</summary>
    public void EndCurrentQuest()
    {
        MainGameLogicManager.Instance.BeginTrip();
        if (CurrentQuest?.GetCurrentRewardPrice() is > 0 and var reward)
            HardCurrency.Instance.Earn(reward);
        DestroyCurrentQuest();
        Saver.ClearComponentData(this);
    }

    protected override JsonObject? GetRecord() => CurrentQuest?.GetSerializedJson();

    private WorkQuestSaveModel? ReadRecord() => Saver.Read(this, WorkQuestSaveModel.Read);

    private void Replace(WorkQuest? quest)
    {
        CurrentQuest?.ManualDestroy();
        CurrentQuest = quest;
    }
}
