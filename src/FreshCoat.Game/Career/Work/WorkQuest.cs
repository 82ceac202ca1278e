using System.Text.Json.Nodes;
using FreshCoat.Game.Items.Templates;

namespace FreshCoat.Game.Career.Work;

/// <summary>The job under way: its rooms, how far it has come and what it would pay now.</summary>
public sealed class WorkQuest
{
    /// <summary>Less progress than this is not paid at all.</summary>
    public const float LeastPaidProgress = 0.7f;

    private const float PaidProgressSpan = 0.3f;
    private const float LeastShare = 0.6f;
    private const float FinishingShare = 0.4f;

    private static readonly string[] FreeAtEveryJob = ["putty_bucket"];

    private readonly List<WorkQuestRoomController> _rooms;

    public WorkQuest(WorkQuestTemplate template)
    {
        QuestTemplate = template;
        _rooms = [.. template.RoomTemplates.Select(room => new WorkQuestRoomController(room))];
    }

    /// <summary>Restores the rooms that both the record and its template have.</summary>
    public WorkQuest(WorkQuestSaveModel record)
    {
        QuestTemplate = ModelsData.QuestTemplates[record.WorkQuestId];
        _rooms =
        [
            .. from saved in record.RoomSaveModels
               join room in QuestTemplate.RoomTemplates on saved.RoomId equals room.RoomId
               select new WorkQuestRoomController(room, saved),
        ];
    }

    public WorkQuestTemplate QuestTemplate { get; }

    public string QuestId => QuestTemplate.QuestId;

    public IReadOnlyList<WorkQuestRoomController> Rooms => _rooms;

    public WorkQuestRoomController? GetQuestRoomController(string roomId) =>
        _rooms.Find(room => room.GetParentRoomId() == roomId);

    /// <summary>From 0 to 1: the rooms' progress, weighted by how much there was to do in each.</summary>
    public float GetTotalProgress()
    {
        // Dividing once, at the end, makes a finished job exactly 1 whatever the weights.
        var (done, total) = (0.0, 0.0);
        foreach (var room in _rooms)
        {
            double weight = room.GetAllTasksWeight();
            (done, total) = (done + room.GetProgress() * weight, total + weight);
        }

        return total > 0 ? (float)(done / total) : 0;
    }

    /// <summary>Nothing below 70 %; from there 60 % of the full price, rising steeply towards the end.</summary>
    public int GetCurrentRewardPrice()
    {
        var progress = GetTotalProgress();
        if (progress < LeastPaidProgress)
            return 0;
        if (progress >= 1)
            return QuestTemplate.FullRewardPrice;

        var t = (progress - LeastPaidProgress) / PaidProgressSpan;
        return (int)MathF.Floor((LeastShare + FinishingShare * t * t * t) * QuestTemplate.FullRewardPrice);
    }

    /// <summary>Whether the item is free here, because an open task asks for it or every job provides it.</summary>
    public bool IsItemForAnyTask(ItemBase item) =>
        _rooms.SelectMany(room => room.GetTasks()).Any(task => AsksFor(task, item))
        || item.Names.Any(FreeAtEveryJob.Contains);

    public WorkQuestSaveModel GetSaveModel() => new(QuestId, _rooms.ConvertAll(room => room.GetSaveModel()));

    public JsonObject GetSerializedJson() => GetSaveModel().GetSerializedJson();

    public void ManualDestroy() => _rooms.ForEach(room => room.ManualDestroy());

    private static bool AsksFor(WorkQuestTask task, ItemBase item) =>
        task is { IsCompleted: false, TaskType: WorkQuestTaskType.ChangeRoomSurfaceItem or WorkQuestTaskType.PlaceItem }
        && task.RequiredItem.Equals(item);
}
