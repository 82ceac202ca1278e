using System.Text.Json.Nodes;
using FreshCoat.Engine.Storage;

namespace FreshCoat.Game.Framework.Persistence;

/// <summary>Writes the records of the components that have registered with it, and reads them back.</summary>
public abstract class ComponentSaver<TComponent>(string nounInErrors) where TComponent : class, ISavingComponent
{
    private readonly List<TComponent> _components = [];

    protected static FileReadWriteSaveHelper Storage => FileReadWriteSaveHelper.Instance;

    public abstract string KeyOf(TComponent component);

    public void AddComponentToSaveList(TComponent component)
    {
        if (_components.Contains(component))
            Log.Error($"{nounInErrors} already exists in list");
        else
            _components.Add(component);
    }

    public void RemoveComponentFromSaveList(TComponent component)
    {
        if (!_components.Remove(component))
            Log.Error($"{nounInErrors} NOT exists in list. Cant remove it!");
    }

    /// <summary>
    /// Writes the dirty components; one that fails stays dirty and does not keep the others from saving.
    /// </summary>
    public void SaveAllComponents(bool sync)
    {
        foreach (var component in _components.ToArray())
        {
            if (component.OrNull() is null)
                Log.Error("componentToSave is NULL");
            else if (component.IsDirty() && Log.Guard(() => Save(component, sync)))
                component.SetDirty(false);
        }
    }

    public void CancelAsyncSave() => _components.ForEach(component => Storage.CancelAsyncWork(KeyOf(component)));

    /// <summary>Whether the component has ever been saved, whatever has become of its text.</summary>
    public bool HasRecord(TComponent component) => Store.Current.Has(KeyOf(component));

    /// <inheritdoc cref="StoredRecord.Read"/>
    public T? Read<T>(TComponent component, Func<JsonObject, T?> parse) where T : class =>
        StoredRecord.Read(KeyOf(component), parse);

    /// <inheritdoc cref="StoredRecord.TryRead"/>
    public bool TryRead(TComponent component, Action<JsonObject> read) => StoredRecord.TryRead(KeyOf(component), read);

    protected void Save(TComponent component, bool sync) =>
        Storage.Save(KeyOf(component), component.GetSaveData(), sync);
}
