/*
 * Gives a component a separate record for each location by putting the location's name into the
 * key. Saving, reading and cancelling go through KeyOf and so follow the current location, while
 * clearing builds its keys from the location names it is given.
 */
namespace FreshCoat.Game.Framework.Persistence;

/// <summary>Saves the components of the played location under that location's name.</summary>
public sealed class GameLocationComponentSaver(ISaveScope scope)
    : ComponentSaver<ISavingGameLocationComponent>("Scene Component")
{
    private static readonly string[] DeletedNames =
    [
        "house_manager", "furniture_items_manager", "wall_furniture_items_manager", "ceiling_items_manager",
        "interior_placer_items_manager", "surface_placing_items_manager", "grass_manager", "outside_space_manager",
    ];

    /// <summary>
    /// Worked out afresh on each call: "grass_manager" in location "a" has the key
    /// "a_grass_manager", and once the current location changes the same component reads and writes
    /// another record.
    /// </summary>
    public override string KeyOf(ISavingGameLocationComponent component) =>
        Key(scope.CurrentLocationName, component.GetComponentName());

    public void SaveGameLocationComponent(ISavingGameLocationComponent component, bool sync) => Save(component, sync);

    /// <summary>Deletes the component's record in every location.</summary>
    public void ClearComponentData(ISavingGameLocationComponent component)
    {
        foreach (var location in scope.LocationNames)
            Storage.Delete(Key(location, component.GetComponentName()));
    }

    public void ClearAllComponentsData()
    {
        foreach (var location in scope.LocationNames)
            ClearAllComponentsDataInLocation(location);
    }

    public void ClearAllComponentsDataInLocation(string locationName) =>
        Array.ForEach(DeletedNames, name => Storage.Delete(Key(locationName, name)));

    private static string Key(string location, string component) => $"{location}_{component}";
}
