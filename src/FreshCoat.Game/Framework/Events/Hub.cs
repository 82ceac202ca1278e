namespace FreshCoat.Game.Framework.Events;

/// <summary>One channel for each key; delivery is synchronous and goes by the key alone, not by the message.</summary>
public abstract class Hub<TKey, TSubscriber, TMessage>(Action<TSubscriber, TMessage> deliver)
    where TKey : struct, Enum
    where TSubscriber : class
{
    private readonly Dictionary<TKey, Channel<TSubscriber>> _channels = [];

    /// <summary>All subscriptions, with those of destroyed subscribers that have not been dropped yet.</summary>
    public int SubscriberCount => _channels.Values.Sum(channel => channel.Count);

    public void Subscribe(TKey key, TSubscriber subscriber)
    {
        if (!_channels.TryGetValue(key, out var channel))
            _channels[key] = channel = new Channel<TSubscriber>();
        channel.Add(subscriber);
    }

    public void Unsubscribe(TKey key, TSubscriber subscriber) => _channels.GetValueOrDefault(key)?.Remove(subscriber);

    public void Publish(TKey key, TMessage message) => _channels.GetValueOrDefault(key)?.Publish(message, deliver);
}
