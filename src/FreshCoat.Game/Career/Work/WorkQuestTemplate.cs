using System.Text.Json.Nodes;
using FreshCoat.Game.Framework.Resources;
using FreshCoat.Game.Framework.Util;
using FreshCoat.Game.Items.Templates;

namespace FreshCoat.Game.Career.Work;

/// <summary>What is to be done at a job, room by room, and what it pays.</summary>
public sealed class WorkQuestTemplate(string questId, JsonObject json) : TemplateBase
{
    public string QuestId { get; } = questId;
    public string LocalizedName { get; } = json.GetStringField("localized_name");
    public string LocalizedDescription { get; } = json.GetStringField("localized_description");
    public int FullRewardPrice { get; } = json.GetIntField("full_reward_price");

    public IReadOnlyList<WorkQuestRoomTemplate> RoomTemplates { get; } = ConfigurationEntries.ReadAll(
        ReferencesNames.WorkQuestsData,
        json.GetJsonObjField("room_templates"),
        (id, room) => new WorkQuestRoomTemplate(id, room));
}

/// <summary>One room of a job: the state it is found in, and its tasks.</summary>
public sealed class WorkQuestRoomTemplate
{
    private readonly List<WorkQuestTaskTemplate> _tasks = [];

    public WorkQuestRoomTemplate(string roomId, JsonObject json)
    {
        RoomId = roomId;
        RoomTemplate = new(roomId, json.GetJsonObjField("room_template"), ReferencesNames.WorkQuestsData);
        ConfigurationEntries.Read(ReferencesNames.WorkQuestsData, json.GetJsonObjField("room_tasks"), (_, task) =>
            Add(new WorkQuestTaskTemplate(task)));
    }

    public string RoomId { get; }
    public HouseRoomTemplate RoomTemplate { get; }
    public IReadOnlyList<WorkQuestTaskTemplate> RoomTasks => _tasks;

    private void Add(WorkQuestTaskTemplate task)
    {
        // A room's saved tasks are keyed by id, so a namesake would be lost at the first save.
        if (_tasks.Exists(other => other.TaskId == task.TaskId))
            throw new ConfigurationException($"room \"{RoomId}\" already has a task \"{task.TaskId}\"");
        _tasks.Add(task);
    }
}

/// <summary>One thing to do in a room.</summary>
public sealed class WorkQuestTaskTemplate(JsonObject json)
{
    public string TaskId { get; } = json.GetStringField("task_id");
    public WorkQuestTaskType TaskType { get; } = WorkQuestTaskTypes.Parse(json.GetStringField("task_type"));

    public ItemBase RequiredItem { get; } =
        ItemBasePool.Instance.GetItem(json.GetStringField("required_item", ItemBaseNull.SaveName));

    public int RequiredCount { get; } = json.GetIntField("required_count");
}
