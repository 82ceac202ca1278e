using FreshCoat.Engine.Storage;
using FreshCoat.Game.Framework.Util;

namespace FreshCoat.Game.Framework.Persistence;

/// <summary>The thin layer between the savers and the store, with a queue of writes for each key.</summary>
public sealed class FileReadWriteSaveHelper
{
    public const string SavingMessage = "Start saving to path: ";

    private static readonly PerRun<FileReadWriteSaveHelper> Current = new(() => new FileReadWriteSaveHelper());

    private readonly Dictionary<string, SaveModule> _modules = [];

    public static FileReadWriteSaveHelper Instance => Current.Value;

    /// <summary>
    /// Queues a write and performs the key's oldest. Texts are stored as they are, whatever the password.
    /// </summary>
    public void StartSaveJob(string moduleName, string rawJson, string filePass)
    {
        Log.Info(SavingMessage + moduleName);
        if (!_modules.TryGetValue(moduleName, out var queue))
            _modules[moduleName] = queue = new SaveModule();

        queue.Enqueue(new SaveData(moduleName, rawJson));
        Write(queue.Dequeue());
    }

    /// <summary>Writes a text, either past its key's queue or through it.</summary>
    public void Save(string key, string text, bool sync)
    {
        if (sync)
        {
            CancelAsyncWork(key);
            Write(new SaveData(key, text));
        }
        else
        {
            StartSaveJob(key, text, ProgramSettings.Current[SettingNames.SaversPassword]);
        }
    }

    public void CancelAsyncWork(string moduleName) => _modules.GetValueOrDefault(moduleName)?.Clear();

    public void Delete(string key)
    {
        Store.Current.Delete(key);
        Store.Current.Flush();
    }

    private static void Write(SaveData data)
    {
        Store.Current.SetText(data.PathToModule, data.RawJson);
        Store.Current.Flush();
    }

    private sealed class SaveModule : Queue<SaveData>;

    private readonly record struct SaveData(string ModuleName, string RawJson)
    {
        public string PathToModule => ModuleName;
    }
}
