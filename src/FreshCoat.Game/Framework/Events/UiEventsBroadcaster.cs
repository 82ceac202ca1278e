namespace FreshCoat.Game.Framework.Events;

/// <summary>Listens to events of the <see cref="UiEventsBroadcaster"/>.</summary>
public interface IUiEventSubscriber
{
    void ReceiveUiEvent(UiEventBase message);
}

/// <summary>An event on the <see cref="UiEventsBroadcaster"/>: its type, a name and one optional object.</summary>
public class UiEventBase(UiEventType messageType, string messageName, object? customData = null)
{
    public UiEventBase() : this(default, "") { }

    public UiEventType MessageType { get; init; } = messageType;

    public string MessageName { get; init; } = messageName;

    public object? CustomData { get; set; } = customData;
}

/// <summary>The hub from widgets and the touch input to the player's controls and the HUD.</summary>
public sealed class UiEventsBroadcaster()
    : Hub<UiEventType, IUiEventSubscriber, UiEventBase>(static (subscriber, e) => subscriber.ReceiveUiEvent(e))
{
    private static readonly PerRun<UiEventsBroadcaster> Current = new(() => new UiEventsBroadcaster());

    public static UiEventsBroadcaster Instance => Current.Value;

    /// <summary>Publishes an event under its own type.</summary>
    public void Publish(UiEventBase message) => Publish(message.MessageType, message);

    public void Publish(UiEventType type, string name, object? data = null) =>
        Publish(new UiEventBase(type, name, data));
}
