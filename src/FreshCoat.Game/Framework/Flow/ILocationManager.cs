namespace FreshCoat.Game.Framework.Flow;

/// <summary>A manager that lives for one visit to a location.</summary>
public interface ILocationManager
{
    void Initialize();

    void RestoreFromSaveData();

    void ManualDestroy();
}
