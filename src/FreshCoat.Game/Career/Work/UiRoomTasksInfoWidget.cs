/*
 * Fills and animates the task panel of one room. SetQuestRoomController links each task to the row
 * for its type, creating the row when the type first occurs. The rows then follow their tasks by
 * themselves, while the bar and percentage are compared with the room's progress on manual
 * updates. FoldView has to run before the first UnfoldView, because a new panel counts as
 * unfolded.
 */
using FreshCoat.Engine.Tweening;
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Game.Framework.Util;

namespace FreshCoat.Game.Career.Work;

/// <summary>The panel of one room of a job: its name, its progress and a row for each kind of task.</summary>
public sealed class UiRoomTasksInfoWidget : UiBaseWidgetView
{
    private const float UnfoldStepSeconds = 0.2f;
    private const float NearlyDone = 0.99f;

    // Rows that name an item need two lines.
    private const float TallRowHeight = 100;

    private readonly Dictionary<WorkQuestTaskType, UiRoomWorkTaskView> _rows = [];
    private WorkQuestRoomController? _room;
    private float _shownProgress;
    private TweenSequence? _unfolding;

    public required Label RoomNameLabel { get; init; }
    public required Label PercentLabel { get; init; }
    public required Sprite CompletedSprite { get; init; }
    public required Sprite ProgressBar { get; init; }

    /// <summary>Holds the rows; it unrolls from its widget's pivot, as the panel opens from its own.</summary>
    public required Table TaskTable { get; init; }

    public required Widget FadeGroup { get; init; }

    public bool IsFolded { get; private set; }

    public void SetQuestRoomController(WorkQuestRoomController room)
    {
        _room = room;
        RoomNameLabel.Key = room.GetParentRoomName();
        foreach (var task in room.GetTasks())
            GetTaskViewByType(task.TaskType)?.AddLinkedTask(task);
        // Arranging waits until all rows exist and the tall ones have their height.
        TaskTable.Arrange();
        ShowProgress(room.GetProgress());
    }

    public void UnfoldView()
    {
        if (!IsFolded)
            return;

        IsFolded = false;
        Enable();
        // The rows take their texts afresh before the panel becomes visible.
        RefreshView();
        // Everything starts collapsed: the panel without width, the fade group transparent, the
        // table without height. The three tweens bring each back to full.
        MainRoot.LocalScale = new Vector3(0, 1, 1);
        FadeGroup.Alpha = 0;
        TaskTable.Owner.LocalScale = new Vector3(1, 0, 1);
        _unfolding = new TweenSequence(this);
        TweenManager.Add(_unfolding, MainRoot.TweenScale(Vector3.One, UnfoldStepSeconds));
        TweenManager.Add(_unfolding, FadeGroup.TweenAlpha(1, UnfoldStepSeconds));
        TweenManager.Add(_unfolding, TaskTable.Owner.TweenScale(Vector3.One, UnfoldStepSeconds));
    }

    public void FoldView()
    {
        IsFolded = true;
        // Stops an opening that is still under way. Whatever size it leaves behind does no harm,
        // since UnfoldView sets all starting values again.
        _unfolding?.Cancel();
        Disable();
    }

    protected override void OnManualUpdate(float deltaTime)
    {
        if (_room?.GetProgress() is { } progress && progress != _shownProgress)
            ShowProgress(progress);
    }

    protected override void OnRefreshView()
    {
        foreach (var row in _rows.Values)
            row.RefreshView();
    }

    /// <summary>
    /// Null means that the type is unknown or the row could not be created; the caller then leaves
    /// the task without a row.
    /// </summary>
    private UiRoomWorkTaskView? GetTaskViewByType(WorkQuestTaskType type)
    {
        if (_rows.TryGetValue(type, out var existing))
            return existing;
        if (!Enum.IsDefined(type))
        {
            Log.Error($"Work Quest Task Type {type} is not supported");
            return null;
        }

        if (Views.Create<UiRoomWorkTaskView>("RoomTaskItemView", TaskTable.Owner) is not { } row)
            return null;

        if (type is WorkQuestTaskType.ChangeRoomSurfaceItem or WorkQuestTaskType.PlaceItem)
            row.GetRootWidget().Height = TallRowHeight;
        return _rows[type] = row;
    }

    private void ShowProgress(float progress)
    {
        _shownProgress = ProgressBar.Fill = progress;
        PercentLabel.Text = $"{progress * 100:F0}%";
        // The tick comes slightly before the end: at 0.992 the label reads 99% and the tick is
        // already on.
        CompletedSprite.Owner.Active = progress > NearlyDone;
    }
}
