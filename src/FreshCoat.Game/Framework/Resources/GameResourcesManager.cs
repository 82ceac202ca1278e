/*
 * Loads the start-up data in order, unpacking the configuration archive first because the asset
 * registry and the settings are both built from it.
 */
using FreshCoat.Game.Framework.Settings;
using FreshCoat.Game.Items.Templates;

namespace FreshCoat.Game.Framework.Resources;

/// <summary>Reads the configuration, the asset registry and the settings at start.</summary>
public sealed class GameResourcesManager : Component
{
    public ReferencesManager ReferencesManager => ReferencesManager.Instance;

    public AssetResourcesManager AssetManager { get; } = new();

    public SettingsManager SettingsManager => SettingsManager.Instance;

    public void Initialize()
    {
        // The constructor also sets the shared instance, which the ReferencesManager property
        // above returns.
        var references = new ReferencesManager();
        ModelsData.Load();
        Owner.Add(AssetManager).Initialize(references);
        _ = new SettingsManager(references);
    }
}
