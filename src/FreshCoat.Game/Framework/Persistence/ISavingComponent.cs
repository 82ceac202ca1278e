namespace FreshCoat.Game.Framework.Persistence;

/// <summary>Something whose whole state is saved as one JSON text under its name.</summary>
public interface ISavingComponent
{
    string GetComponentName();

    string GetSaveData();

    /// <summary>Whether the state has changed since the last save.</summary>
    bool IsDirty();

    void SetDirty(bool dirty);
}

/// <summary>A saved component that belongs to the player's whole career.</summary>
public interface ISavingCommonGameComponent : ISavingComponent;

/// <summary>A saved component that has one record for each location.</summary>
public interface ISavingGameLocationComponent : ISavingComponent;
