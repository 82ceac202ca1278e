namespace FreshCoat.Game.Framework.Events;

/// <summary>A data object that tells its views when it changes.</summary>
public interface IModelViewEventBroadcaster
{
    void Subscribe(IModelViewSubscriber subscriber);

    void Unsubscribe(IModelViewSubscriber subscriber);

    void Publish(string type, object? body, IModelViewEventBroadcaster? mainBroadcaster);
}

/// <summary>A view that watches data objects.</summary>
public interface IModelViewSubscriber
{
    void OnNewMessage(IModelViewEventBroadcaster model, string type, object? body);
}

/// <summary>The notifier of one data object, which either derives from it or holds one and forwards to it.</summary>
public class ModelViewEventBroadcaster : IModelViewEventBroadcaster
{
    private readonly Channel<IModelViewSubscriber> _views = new();

    public void Subscribe(IModelViewSubscriber subscriber) => _views.Add(subscriber);

    public void Unsubscribe(IModelViewSubscriber subscriber) => _views.Remove(subscriber);

    /// <summary>Views are given <paramref name="mainBroadcaster"/> as the sender, or else this notifier.</summary>
    public void Publish(string type, object? body = null, IModelViewEventBroadcaster? mainBroadcaster = null) =>
        _views.Publish(
            (Sender: mainBroadcaster ?? this, Type: type, Body: body),
            static (view, change) => view.OnNewMessage(change.Sender, change.Type, change.Body));
}
