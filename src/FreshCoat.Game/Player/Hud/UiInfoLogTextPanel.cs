/*
 * Listens for notification events and hands their text and time to the sliding widget. It
 * subscribes on initialization, unsubscribes on destruction, and passes the frame time on in
 * between, without which a notification would never time out.
 */
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Ui;

namespace FreshCoat.Game.Player.Hud;

/// <summary>The panel that shows notifications.</summary>
public sealed class UiInfoLogTextPanel : UiBasePanelView, IUiEventSubscriber
{
    public required NotificationWidgetView NotificationWidgetView { get; init; }

    public void ShowNotification(string text, float timeout) => NotificationWidgetView.ShowNotification(text, timeout);

    public void ReceiveUiEvent(UiEventBase message)
    {
        // Other messages of the same event type, with another name or class, are ignored.
        if (message is UiShowNotificationMessage { MessageName: "ShowPlayerNotification" } notification)
            ShowNotification(notification.MessageText, notification.ShowTime);
    }

    protected override void OnInitialize(ShowParameters? parameters)
    {
        NotificationWidgetView.Initialize();
        UiEventsBroadcaster.Instance.Subscribe(UiEventType.ShowNotification, this);
        // Starts hidden; showing the panel is left to its owner.
        Hide();
    }

    protected override void OnManualUpdate(float deltaTime) => NotificationWidgetView.ManualUpdate(deltaTime);

    protected override void OnManualDestroy() =>
        UiEventsBroadcaster.Instance.Unsubscribe(UiEventType.ShowNotification, this);
}
