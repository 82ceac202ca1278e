namespace FreshCoat.Game.Framework.Events;

/// <summary>Listens to topics of the <see cref="EventBus"/> and picks its messages by name.</summary>
public interface ISubscriber
{
    void ReceiveMessage(BaseEventBusMessage message);
}

/// <summary>A message on the <see cref="EventBus"/>: its topic, a name and one optional object.</summary>
public class BaseEventBusMessage(Topic messageType, string messageName, object? customData = null)
{
    public BaseEventBusMessage() : this(default, "") { }

    public Topic MessageType { get; init; } = messageType;

    public string MessageName { get; init; } = messageName;

    public object? CustomData { get; set; } = customData;
}

/// <summary>The game-wide hub between world objects, held items, views and the rules.</summary>
public sealed class EventBus()
    : Hub<Topic, ISubscriber, BaseEventBusMessage>(static (subscriber, message) => subscriber.ReceiveMessage(message))
{
    private static readonly PerRun<EventBus> Current = new(() => new EventBus());

    public static EventBus Instance => Current.Value;

    /// <summary>Publishes a message on its own topic.</summary>
    public void Publish(BaseEventBusMessage message) => Publish(message.MessageType, message);

    public void Publish(Topic topic, string name, object? data = null) =>
        Publish(new BaseEventBusMessage(topic, name, data));
}
