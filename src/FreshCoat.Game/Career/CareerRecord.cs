using System.Text.Json.Nodes;
using FreshCoat.Game.Framework.Persistence;

namespace FreshCoat.Game.Career;

/// <summary>A part of the career that is saved as one record of its own, whatever the location.</summary>
public abstract class CareerRecord : ISavingCommonGameComponent
{
    private readonly string _name;
    private bool _isDirty;

    protected CareerRecord(string name)
    {
        _name = name;
        Saver.AddComponentToSaveList(this);
    }

    protected static CommonGameComponentSaver Saver => SaveLoadManager.Instance.CommonComponentSaver;

    public string GetComponentName() => _name;

    public string GetSaveData() => GetRecord()?.ToJsonString() ?? "";

    public virtual bool IsDirty() => _isDirty;

    public void SetDirty(bool dirty) => _isDirty = dirty;

    /// <summary>The present state, or null when there is nothing to keep.</summary>
    protected abstract JsonObject? GetRecord();
}
