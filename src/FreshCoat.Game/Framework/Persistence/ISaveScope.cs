namespace FreshCoat.Game.Framework.Persistence;

/// <summary>What the save system needs to know of the game that it saves.</summary>
public interface ISaveScope
{
    string CurrentLocationName { get; }

    IEnumerable<string> LocationNames { get; }

    /// <summary>Writes the money records, if the money has changed since they were last written.</summary>
    void SaveMoney(bool sync);
}
