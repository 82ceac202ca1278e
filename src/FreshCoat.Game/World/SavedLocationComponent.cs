using System.Text.Json.Nodes;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Flow;
using FreshCoat.Game.Framework.Persistence;

namespace FreshCoat.Game.World;

/// <summary>A manager of the played location that keeps one record in the location's saves.</summary>
public abstract class SavedLocationComponent(string componentName)
    : Component, ILocationManager, ISavingGameLocationComponent
{
    private bool _isDirty;

    protected static GameLocationComponentSaver Saver => SaveLoadManager.Instance.SceneComponentSaver;

    public virtual void Initialize() => Saver.AddComponentToSaveList(this);

    public abstract void RestoreFromSaveData();

    public virtual void ManualDestroy() => Saver.RemoveComponentFromSaveList(this);

    public string GetComponentName() => componentName;

    public string GetSaveData() => GetSaveModel().GetSerializedJson().ToJsonString();

    public bool IsDirty() => _isDirty;

    public void SetDirty(bool isDirty) => _isDirty = isDirty;

    protected abstract IWorldRecord GetSaveModel();

    /// <summary>The stored record; null when there is none, or when it is damaged and has been set aside.</summary>
    protected TRecord? ReadSaveModel<TRecord>(Func<JsonObject, TRecord> read) where TRecord : class =>
        Saver.Read(this, read);
}

/// <summary>A saved manager on an object of its own that follows one topic of the event bus.</summary>
public abstract class SubscribedLocationComponent(string componentName, Topic topic)
    : SavedLocationComponent(componentName), ISubscriber
{
    public override void Initialize()
    {
        EventBus.Instance.Subscribe(topic, this);
        base.Initialize();
    }

    public override void ManualDestroy()
    {
        EventBus.Instance.Unsubscribe(topic, this);
        base.ManualDestroy();
        if (!BelongsToScene)
            Owner.Destroy();
    }

    public void ReceiveMessage(BaseEventBusMessage message)
    {
        if (message.MessageType == topic)
            OnMessage(message);
    }

    /// <summary>Whether the manager's object was laid out with the scene, and so outlives the manager.</summary>
    protected virtual bool BelongsToScene => false;

    protected abstract void OnMessage(BaseEventBusMessage message);
}
