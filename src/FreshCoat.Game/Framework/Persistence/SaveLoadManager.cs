using FreshCoat.Engine.Storage;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Util;

namespace FreshCoat.Game.Framework.Persistence;

/// <summary>Decides when the game is saved: on request, and at intervals while a location is played.</summary>
public sealed class SaveLoadManager(ISaveScope scope) : Component, ISubscriber
{
    public const string SaveGameSync = "SaveGameSync";
    public const string EnableAutoSave = "EnableAutoSave";
    public const string DisableAutoSave = "DisableAutoSave";

    private const float AutoSaveSeconds = 30;

    private Routine? _autoSave;

    public static SaveLoadManager Instance => Singleton<SaveLoadManager>.Instance;

    public CommonGameComponentSaver CommonComponentSaver { get; } = new();

    public GameLocationComponentSaver SceneComponentSaver { get; } = new(scope);

    public void Initialize()
    {
        EventBus.Instance.Subscribe(Topic.SaveGame, this);
        Singleton<SaveLoadManager>.Instance = this;
        Runtime.Current.Closing += SaveIfPlaying;
    }

    public void ReceiveMessage(BaseEventBusMessage message)
    {
        switch (message.MessageType, message.MessageName)
        {
            case (Topic.SaveGame, SaveGameSync):
                SaveSync();
                break;
            case (Topic.SaveGame, EnableAutoSave):
                StartAutoSave(AutoSaveSeconds);
                break;
            case (Topic.SaveGame, DisableAutoSave):
                StopAutoSave();
                break;
        }
    }

    public void SaveSync()
    {
        Save(sync: true);
        Log.Info("保存游戏");
    }

    /// <summary>
    /// One auto-save step. The first after a trip makes the game whole again, and so ends the store's hold.
    /// </summary>
    public void SaveGame()
    {
        Save(sync: false);
        Store.Current.Release();
    }

    /// <summary>Saves at once, and then every <paramref name="period"/> seconds.</summary>
    public void StartAutoSave(float period)
    {
        StopAutoSave();
        _autoSave = StartRoutine(AutoSave(period));
    }

    public void StopAutoSave()
    {
        _autoSave?.Stop();
        _autoSave = null;
        CommonComponentSaver.CancelAsyncSave();
        SceneComponentSaver.CancelAsyncSave();
    }

    // On the loader the components hold no game yet, or half of one.
    private void SaveIfPlaying()
    {
        if (_autoSave is null)
            return;
        SaveSync();
        Store.Current.Release();
    }

    private IEnumerable<Wait> AutoSave(float period)
    {
        while (true)
        {
            SaveGame();
            yield return Wait.Seconds(period);
        }
    }

    private void Save(bool sync)
    {
        CommonComponentSaver.SaveAllComponents(sync);
        SceneComponentSaver.SaveAllComponents(sync);
        scope.SaveMoney(sync);
    }
}
