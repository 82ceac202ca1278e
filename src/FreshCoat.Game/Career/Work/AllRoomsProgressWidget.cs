/*
 * Shows how many rooms of a job are done, as text such as "2 / 5". SetRooms supplies the rooms,
 * and later a RoomTaskChanged message on the house topic makes UpdateProgress count them all
 * again. Only initialization subscribes to that topic, so without it the tally stays as SetRooms
 * left it.
 */
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Ui;

namespace FreshCoat.Game.Career.Work;

/// <summary>Counts the finished rooms of a job.</summary>
public sealed class AllRoomsProgressWidget : UiBaseWidgetView, ISubscriber
{
    private List<WorkQuestRoomController> _rooms = [];

    public required Label ProgressLabel { get; init; }

    /// <summary>Shown from the first finished room on.</summary>
    public required Sprite CompletedSprite { get; init; }

    public void SetRooms(IEnumerable<WorkQuestRoomController> rooms)
    {
        // Rooms without tasks are dropped here and count in neither number: three rooms, one of
        // them empty, can reach "2 / 2".
        _rooms = [.. rooms.Where(room => room.HasTasks())];
        UpdateProgress();
    }

    public void ReceiveMessage(BaseEventBusMessage message)
    {
        if (message is { MessageType: Topic.HouseEvents, MessageName: WorkQuestRoomController.RoomTaskChanged })
            UpdateProgress();
    }

    protected override void OnInitialize() => EventBus.Instance.Subscribe(Topic.HouseEvents, this);

    protected override void OnDestroyed() => EventBus.Instance.Unsubscribe(Topic.HouseEvents, this);

    private void UpdateProgress()
    {
        var finished = _rooms.Count(room => room.GetProgress() >= 1);
        ProgressLabel.Text = $"{finished} / {_rooms.Count}";
        CompletedSprite.Owner.Active = finished > 0;
    }
}
