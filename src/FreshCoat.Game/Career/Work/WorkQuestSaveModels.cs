/*
 * Converts a quest's progress to and from JSON on three nested levels: quest, room and task.
 * Reading and writing both start at the quest and hand each level down to the next record. Rooms
 * and tasks are stored as object members keyed by their ids, so the ids must be unique within
 * their parent, and the field names have to agree between Read and GetSerializedJson.
 */
using System.Text.Json.Nodes;
using FreshCoat.Game.Framework.Util;
using FreshCoat.Game.Items.Templates;

namespace FreshCoat.Game.Career.Work;

/// <summary>The saved form of a quest under way.</summary>
public sealed record WorkQuestSaveModel(string WorkQuestId, IReadOnlyList<WorkQuestRoomSaveModel> RoomSaveModels)
{
    public static WorkQuestSaveModel Read(JsonObject json) => new(
        json.GetStringField("work_quest_id"),
        [.. json.ConvertToDictStringObject("work_quest_rooms").Select(WorkQuestRoomSaveModel.Read)]);

    public JsonObject GetSerializedJson()
    {
        // Assigning by key means that a second room with the same id would replace the first.
        JsonObject rooms = [];
        foreach (var room in RoomSaveModels)
            rooms[room.RoomId] = room.GetSerializedJson();
        return new JsonObject { ["work_quest_id"] = WorkQuestId, ["work_quest_rooms"] = rooms };
    }
}

/// <summary>The saved form of one room's tasks.</summary>
public sealed record WorkQuestRoomSaveModel(string RoomId, IReadOnlyList<WorkQuestTaskSaveModel> RoomTaskSaveModels)
{
    /// <summary>
    /// The room id exists only as the member's key. The keys of the tasks are dropped, since each
    /// task body repeats its id.
    /// </summary>
    public static WorkQuestRoomSaveModel Read(KeyValuePair<string, JsonObject> member) =>
        new(member.Key, [.. member.Value.ConvertToDictStringObject().Values.Select(WorkQuestTaskSaveModel.Read)]);

    public JsonObject GetSerializedJson()
    {
        JsonObject tasks = [];
        foreach (var task in RoomTaskSaveModels)
            tasks[task.TaskId] = task.GetSerializedJson();
        return tasks;
    }
}

/// <summary>The saved form of a task.</summary>
public sealed record WorkQuestTaskSaveModel(
    string TaskId,
    WorkQuestTaskType TaskType,
    int StartAmount,
    int RemainingAmount,
    bool IsCompleted,
    ItemBase RequiredItem)
{
    /// <summary>
    /// Negative amounts become 0, so -3 reads as 0, and an unknown type text reads as
    /// RemoveGarbage. The item is saved as an id and looked up in the pool again.
    /// </summary>
    public static WorkQuestTaskSaveModel Read(JsonObject json) => new(
        json.GetStringField("task_id"),
        WorkQuestTaskTypes.Parse(json.GetStringField("task_type")),
        Math.Max(0, json.GetIntField("start_amount")),
        Math.Max(0, json.GetIntField("remaining_amount")),
        json.GetBoolField("is_completed"),
        ItemBasePool.Instance.GetItem(json.GetStringField("required_item")));

    public JsonObject GetSerializedJson() => new()
    {
        ["task_id"] = TaskId,
        ["task_type"] = TaskType.ToText(),
        ["start_amount"] = StartAmount,
        ["remaining_amount"] = RemainingAmount,
        ["is_completed"] = IsCompleted,
        ["required_item"] = RequiredItem.Id,
    };
}
