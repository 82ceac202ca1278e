/*
 * Keys each career record by a fixed prefix and the component's name, and leaves registration and
 * writing to the base class.
 */
namespace FreshCoat.Game.Framework.Persistence;

/// <summary>Saves the components of the player's career.</summary>
public sealed class CommonGameComponentSaver() : ComponentSaver<ISavingCommonGameComponent>("Component")
{
    private const string Prefix = "common_component_";

    /// <summary>
    /// Clearing goes by these names and not by the registered components, so it works with none
    /// registered.
    /// </summary>
    private static readonly string[] DeletedNames =
        ["global_ambience", "player", "realty_controller", "work_controller", "quest_manager", "skills_manager"];

    public override string KeyOf(ISavingCommonGameComponent component) => Prefix + component.GetComponentName();

    /// <summary>
    /// Writes even a component that is not dirty, and does not reset its flag.
    /// </summary>
    public void SaveCommonComponent(ISavingCommonGameComponent component, bool sync) => Save(component, sync);

    public void ClearComponentData(ISavingCommonGameComponent component) => Storage.Delete(KeyOf(component));

    public void ClearAllComponentsData() => Array.ForEach(DeletedNames, name => Storage.Delete(Prefix + name));
}
