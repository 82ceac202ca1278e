namespace FreshCoat.Game.Framework.Events;

/// <summary>
/// Subscribers that are called from the last registered to the first, and that may subscribe, unsubscribe and publish
/// while they are being called.
/// </summary>
internal sealed class Channel<TSubscriber> where TSubscriber : class
{
    private readonly List<TSubscriber?> _entries = [];
    private int _walks;

    public int Count => _entries.Count;

    public void Add(TSubscriber subscriber)
    {
        if (!_entries.Contains(subscriber))
            _entries.Add(subscriber);
    }

    public void Remove(TSubscriber subscriber)
    {
        var index = _entries.IndexOf(subscriber);
        if (index < 0)
            return;
        _entries[index] = null;
        Compact();
    }

    public void Publish<TMessage>(TMessage message, Action<TSubscriber, TMessage> deliver)
    {
        _walks++;
        try
        {
            for (var i = _entries.Count - 1; i >= 0; i--)
            {
                if (_entries[i].OrNull() is { } subscriber)
                    deliver(subscriber, message);
            }
        }
        finally
        {
            _walks--;
            Compact();
        }
    }

    // Nothing moves while a walk is under way, or it would call somebody twice.
    private void Compact()
    {
        if (_walks == 0)
            _entries.RemoveAll(static entry => entry.OrNull() is null);
    }
}
