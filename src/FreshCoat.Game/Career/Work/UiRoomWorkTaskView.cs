/*
 * Presents several tasks of one kind in a single row. AddLinkedTask subscribes the row to each
 * task, and a TaskChanged message leads to UpdateActiveTask, which picks the task to show and
 * redraws. Name and amount belong to that one task, whereas the tick depends on all linked tasks.
 */
using FreshCoat.Engine.Localization;
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Game.Items.Templates;
using FreshCoat.Game.World.House;

namespace FreshCoat.Game.Career.Work;

/// <summary>The row for all of a room's tasks of one kind; it shows the one that the player is working on.</summary>
public sealed class UiRoomWorkTaskView : UiBaseWidgetView, IModelViewSubscriber
{
    private readonly List<WorkQuestTask> _linkedTasks = [];
    private WorkQuestTask? _activeTask;

    public required Label TaskNameLabel { get; init; }
    public required Label AmountLabel { get; init; }

    /// <summary>Ticks the row off once all its tasks are done.</summary>
    public required Sprite CompletedSprite { get; init; }

    public void AddLinkedTask(WorkQuestTask task)
    {
        _linkedTasks.Add(task);
        task.Subscribe(this);
        // Passing the present task keeps it on show while it is open; a newly linked task does not
        // push it aside.
        UpdateActiveTask(_activeTask);
    }

    public void OnNewMessage(IModelViewEventBroadcaster model, string type, object? body)
    {
        if (type == WorkQuestTask.TaskChanged && model is WorkQuestTask task)
            UpdateActiveTask(task);
    }

    /// <summary>Also picks up a change of language.</summary>
    protected override void OnRefreshView()
    {
        TaskNameLabel.Text = _activeTask is null ? "" : NameOf(_activeTask);
        // TaskAmount is what remains, so a task that began with 5 and has 2 left reads "3/5".
        AmountLabel.Text = _activeTask is { StartTaskAmount: var all, TaskAmount: var left }
            ? $"{all - left}/{all}"
            : "";
        CompletedSprite.Owner.Active = _linkedTasks.TrueForAll(task => task.GetProgress() >= 1);
    }

    /// <summary>
    /// The tasks belong to the quest and would otherwise go on sending messages to a destroyed row.
    /// </summary>
    protected override void OnDestroyed() => _linkedTasks.ForEach(task => task.Unsubscribe(this));

    private static string NameOf(WorkQuestTask task)
    {
        // The item's name is looked up before the kind is known, so tasks for dirt and garbage
        // need a RequiredItem too, although their texts leave it out.
        var item = Translations.Get(task.RequiredItem.BaseProperties.LocalizedName);
        return task.TaskType switch
        {
            WorkQuestTaskType.RemoveDirt => Translations.Get("task_name-clean_dirt"),
            WorkQuestTaskType.ChangeRoomSurfaceItem => $"{SurfaceHint(task.RequiredItem)} \"{item}\"",
            WorkQuestTaskType.PlaceItem => $"{Translations.Get("task_name-place_item")} : \"{item}\"",
            _ => Translations.Get("task_name-remove_garbage"),
        };
    }

    private static string SurfaceHint(ItemBase item) => item.SurfaceProperties switch
    {
        { Initialized: false } => "",
        { SurfaceType: SurfaceState.Paint } => Translations.Get("task_name-change_room_surface_paint"),
        { SurfaceType: SurfaceState.Wallpaper } => Translations.Get("task_name-change_room_surface_wallpaper"),
        _ => Translations.Get("task_name-change_room_surface_tile"),
    };

    private void UpdateActiveTask(WorkQuestTask? lastChanged)
    {
        // An unfinished task that has just changed is shown. Otherwise the first open one in
        // linking order takes over, and when none is left, the last linked. With A and B open,
        // finishing A shows B, and finishing B as well keeps B with its full count.
        _activeTask = lastChanged is { IsCompleted: false }
            ? lastChanged
            : _linkedTasks.Find(task => !task.IsCompleted) ?? _linkedTasks.LastOrDefault();
        RefreshView();
    }
}
