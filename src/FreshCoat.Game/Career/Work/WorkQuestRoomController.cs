/*
 * Keeps the running tasks of one job room, built from the template or from a saved record, and
 * listens to the house topic from construction until ManualDestroy. ReceiveMessage filters each
 * message by name, payload type and room id, then either takes one off an open task or recounts
 * placed items through the level's managers. Changes go out on the same topic, so the controller
 * also receives its own RoomTaskChanged, which matches no case and ends there. UpdateStateFromRoom
 * replaces the cleaning amounts with what the room holds.
 */
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Flow;
using FreshCoat.Game.Items.Templates;
using FreshCoat.Game.World.House;
using FreshCoat.Game.World.Interactives;
using FreshCoat.Game.World.Placeables;

namespace FreshCoat.Game.Career.Work;

/// <summary>The tasks of one room of a job, which it counts down as the house reports what the player does.</summary>
public sealed class WorkQuestRoomController : ISubscriber
{
    /// <summary>Published on the house topic whenever a task of any room has changed.</summary>
    public const string RoomTaskChanged = "RoomTaskChanged";

    /// <summary>
    /// Gives the room id and name even when the tasks come from a record, whose own room id is not
    /// read here.
    /// </summary>
    private readonly WorkQuestRoomTemplate _template;
    private readonly List<WorkQuestTask> _tasks;

    /// <summary>The tasks are those of the record when there is one, else those of the template.</summary>
    public WorkQuestRoomController(WorkQuestRoomTemplate template, WorkQuestRoomSaveModel? record = null)
    {
        _template = template;
        _tasks = record is null
            ? [.. template.RoomTasks.Select(task => new WorkQuestTask(task))]
            : [.. record.RoomTaskSaveModels.Select(task => new WorkQuestTask(task))];
        EventBus.Instance.Subscribe(Topic.HouseEvents, this);
    }

    public string GetParentRoomId() => _template.RoomId;

    /// <summary>The text key of the room's name.</summary>
    public string GetParentRoomName() => _template.RoomTemplate.LocalizedRoomName;

    public IReadOnlyList<WorkQuestTask> GetTasks() => _tasks;

    public bool HasTasks() => _tasks.Count > 0;

    /// <summary>The room's share in the whole job: all that there was to do in it.</summary>
    public int GetAllTasksWeight() => int.CreateSaturating(_tasks.Sum(task => (long)task.StartTaskAmount));

    /// <summary>The mean progress of the tasks; 1 without any.</summary>
    public float GetProgress()
    {
        // Tasks weigh the same whatever their size: 2 of 4 done (0.5) and 0 of 1 done (0) give
        // 0.25.
        var sum = 0f;
        foreach (var task in _tasks)
            sum += task.GetProgress();
        return HasTasks() ? sum / _tasks.Count : 1;
    }

    /// <summary>Makes the cleaning tasks count what the room really holds.</summary>
    public void UpdateStateFromRoom(RoomController room)
    {
        // A new task takes the count as its start amount too, while a restored one keeps its saved
        // start: start 10 with 4 found gives a progress of 0.6.
        foreach (var task in _tasks)
        {
            if (task.TaskType == WorkQuestTaskType.RemoveGarbage)
                task.SetAmountFound(room.GetGarbageCountInThisRoom());
            else if (task.TaskType == WorkQuestTaskType.RemoveDirt)
                task.SetAmountFound(room.GetDirtySpotsCountInThisRoom());
        }
    }

    public void ReceiveMessage(BaseEventBusMessage message)
    {
        // The hub delivers by the key it was published under, so a message's own topic can differ
        // from it.
        if (message.MessageType != Topic.HouseEvents)
            return;

        var id = GetParentRoomId();
        switch (message.MessageName, message.CustomData)
        {
            case ("DestroyGarbage", GarbageInteractive garbage) when garbage.GetParentRoomId() == id:
                CountDown(WorkQuestTaskType.RemoveGarbage);
                break;
            case ("DestroyDirtySpot", DirtySpotInteractive spot) when spot.GetParentRoomId() == id:
                CountDown(WorkQuestTaskType.RemoveDirt);
                break;
            case ("SurfaceChanged", InteractiveSurface surface) when surface.ParentRoom?.UniqueId == id:
                CountDown(WorkQuestTaskType.ChangeRoomSurfaceItem, surface.AppliedItem);
                break;
            // Here the payload is the room id itself. Both events lead to a full recount, because
            // removing an item can reopen a finished task, which counting down cannot do.
            case ("ItemPlacedInRoom" or "ItemRemoved", string roomId) when roomId == id:
                RecountPlacedItems();
                break;
        }
    }

    public WorkQuestRoomSaveModel GetSaveModel() =>
        new(GetParentRoomId(), _tasks.ConvertAll(task => task.GetSaveModel()));

    public void ManualDestroy()
    {
        // Afterwards the room reports no tasks and a progress of 1, so a save model has to be
        // taken before this call.
        _tasks.Clear();
        EventBus.Instance.Unsubscribe(Topic.HouseEvents, this);
    }

    private static IPlacedItemCounter? ManagerOf(ItemBase item)
    {
        var level = LevelManager.Played;
        // Null, for another controller type or without a played level, makes the recount treat the
        // item as not placed at all.
        return item.BaseProperties.ItemControllerType switch
        {
            ItemControllerTypes.Furniture => level?.FurnitureItemsManager,
            ItemControllerTypes.WallFurniture => level?.WallFurnitureItemsManager,
            ItemControllerTypes.InteriorPlacer => level?.InteriorPlacerItemsManager,
            ItemControllerTypes.SurfacePlacing => level?.SurfacePlacingItemsManager,
            ItemControllerTypes.Ceiling => level?.CeilingItemsManager,
            _ => null,
        };
    }

    private static void AnnounceChange() => EventBus.Instance.Publish(Topic.HouseEvents, RoomTaskChanged);

    private void CountDown(WorkQuestTaskType type, ItemBase? applied = null)
    {
        // One event counts for one task, the first open match in list order. With garbage tasks of
        // 3 and 2, the fourth piece takes the second task from 2 to 1.
        var open = _tasks.Find(task =>
            !task.IsCompleted && task.TaskType == type && (applied is null || task.RequiredItem.Equals(applied)));
        if (open is null)
            return;

        // The task tells its own views first; the house topic hears of it after that.
        open.RemoveTaskAmount(1);
        AnnounceChange();
    }

    private void RecountPlacedItems()
    {
        // FindAll returns a new list, so a listener that reacts to the announcement by clearing
        // the tasks does not break this loop.
        foreach (var task in _tasks.FindAll(task => task.TaskType == WorkQuestTaskType.PlaceItem))
        {
            // The done amount is set outright: with a start of 3 and 2 placed, 1 is left, however
            // many events led there.
            var placed = ManagerOf(task.RequiredItem)?.GetPlacedItemCountInRoom(task.RequiredItem, GetParentRoomId());
            if (task.SetNewTaskAmountDone(placed ?? 0))
                AnnounceChange();
        }
    }
}
