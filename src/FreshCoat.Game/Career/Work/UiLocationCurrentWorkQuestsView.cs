/*
 * Runs the HUD block from the loading of the location until the block is destroyed. It starts
 * hidden and waits for LoadFinished; InitializeMainData then shows it, builds the room panels and
 * only now subscribes to the house topic. Without a quest it stays hidden and hears no house
 * events. From then on RoomChanged decides which panel is unfolded, and RoomTaskChanged decides
 * whether the leave button pulses. The panels are updated and refreshed through this view.
 */
using FreshCoat.Engine.Tweening;
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Career.Screens;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Flow;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Game.World.House;

namespace FreshCoat.Game.Career.Work;

/// <summary>The HUD's block for a job: the leave button, the tally of rooms and the current room's panel.</summary>
public sealed class UiLocationCurrentWorkQuestsView : UiBaseWidgetView, ISubscriber
{
    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.2f;

    private readonly OrderedDictionary<string, UiRoomTasksInfoWidget> _panelsByRoomId = [];
    /// <summary>
    /// Set exactly while the button pulses, so it serves both as the handle for cancelling and as
    /// the flag behind IsLeaveButtonPulsing.
    /// </summary>
    private Tween? _pulse;

    public required SceneObject LeaveWorkButton { get; init; }

    /// <summary>The part of the leave button that changes colour and pulses when the job is done.</summary>
    public required Sprite LeaveWorkBackground { get; init; }

    public required Color DefaultButtonColor { get; init; }
    public required Color TargetButtonColor { get; init; }
    public required SceneObject RoomsInfo { get; init; }
    public required AllRoomsProgressWidget AllRoomsProgress { get; init; }
    public required SceneObject RoomPanelsRoot { get; init; }

    public bool IsLeaveButtonPulsing => _pulse is not null;

    public void ReceiveMessage(BaseEventBusMessage message)
    {
        switch (message.MessageType, message.MessageName)
        {
            // The HUD is built before the location, and so before the quest exists.
            case (Topic.LevelStateEvents, GlobalWorldController.LoadFinished):
                // The set-up must run once: a second LoadFinished would create the panels again
                // and subscribe to the house topic twice.
                EventBus.Instance.Unsubscribe(Topic.LevelStateEvents, this);
                InitializeMainData();
                break;
            case (Topic.HouseEvents, PlayerRoomController.RoomChanged):
                // Outside every room the message carries null, which folds all panels and opens
                // none.
                ShowCurrentRoomInfo(message.CustomData as RoomController);
                break;
            case (Topic.HouseEvents, WorkQuestRoomController.RoomTaskChanged):
                UpdatePulse();
                break;
        }
    }

    protected override void OnInitialize()
    {
        SetBlockVisible(false);
        EventBus.Instance.Subscribe(Topic.LevelStateEvents, this);
    }

    // The language may have changed while the PDA hid the block.
    protected override void OnWidgetEnable()
    {
        foreach (var panel in _panelsByRoomId.Values)
            panel.RefreshView();
    }

    protected override void OnManualUpdate(float deltaTime)
    {
        foreach (var panel in _panelsByRoomId.Values)
            panel.ManualUpdate(deltaTime);
    }

    protected override void OnDestroyed()
    {
        EventBus.Instance.Unsubscribe(Topic.LevelStateEvents, this);
        EventBus.Instance.Unsubscribe(Topic.HouseEvents, this);
    }

    private void SetBlockVisible(bool visible) =>
        LeaveWorkButton.Active = RoomsInfo.Active = AllRoomsProgress.Owner.Active = visible;

    private void InitializeMainData()
    {
        if (PlayerCareer.CurrentQuest is not { } quest)
            return;

        SetBlockVisible(true);
        Touchable.On(LeaveWorkButton).SetClick(CareerDialogs.LeaveWork);
        AllRoomsProgress.Initialize();
        AllRoomsProgress.SetRooms(quest.Rooms);
        foreach (var room in quest.Rooms)
            AddPanel(room);

        EventBus.Instance.Subscribe(Topic.HouseEvents, this);
        // RoomChanged is published only when the room changes, so a player who already stands in a
        // room would see no panel until leaving it. Hence the current room is asked for once here.
        ShowCurrentRoomInfo(LevelManager.Played?.Player.PlayerRoomController.CurrentRoomController);
        // A resumed quest may already be complete, in which case no task change need follow to
        // start the pulse.
        UpdatePulse();
    }

    private void AddPanel(WorkQuestRoomController room)
    {
        if (Views.Create<UiRoomTasksInfoWidget>("RoomTasksInfoWidget", RoomPanelsRoot) is not { } panel)
            return;

        panel.Initialize();
        panel.SetQuestRoomController(room);
        _panelsByRoomId[room.GetParentRoomId()] = panel;
    }

    private void ShowCurrentRoomInfo(RoomController? room)
    {
        // Folding comes first even for panels that were never opened: a new panel has IsFolded
        // false, and UnfoldView returns at once unless it is true.
        foreach (var panel in _panelsByRoomId.Values)
            panel.FoldView();
        // A room that is not part of the quest has no panel, so nothing opens there.
        if (room is not null)
            _panelsByRoomId.GetValueOrDefault(room.UniqueId)?.UnfoldView();
    }

    private void UpdatePulse()
    {
        // Without a quest the comparison with null is false, and the pulse stops.
        if (PlayerCareer.CurrentQuest?.GetTotalProgress() >= 1)
            EnableLeaveMissonAnimation();
        else
            DisableLeaveMissonAnimation();
    }

    private void EnableLeaveMissonAnimation()
    {
        // Each further task change at full progress comes through here again. A second endless
        // tween would overwrite the handle of the first, which could then no longer be cancelled.
        if (IsLeaveButtonPulsing)
            return;

        _pulse = LeaveWorkBackground.Owner.TweenScale(new Vector3(PulseScale), PulseSeconds)
            .Repeated(Tween.Forever, backAndForth: true);
        LeaveWorkBackground.TweenColor(TargetButtonColor, PulseSeconds);
    }

    private void DisableLeaveMissonAnimation()
    {
        if (_pulse is null)
            return;

        _pulse.Cancel();
        _pulse = null;
        // The cancelled tween may have stopped anywhere between scale 1 and 1.2, so the normal
        // size is set outright.
        LeaveWorkBackground.Owner.LocalScale = Vector3.One;
        LeaveWorkBackground.TweenColor(DefaultButtonColor, PulseSeconds);
    }
}
