using FreshCoat.Game.Framework.Flow;
using FreshCoat.Game.Items.Templates;

namespace FreshCoat.Game.World.Placeables;

/// <summary>Lends out placement previews, each made once for a location and then reused.</summary>
public static class PreviewPool
{
    /// <summary>
    /// The item's preview, freshly reset; null, with an error logged, when it has none of that class.
    /// </summary>
    public static T? GetTemplateController<T>(ItemBase item) where T : ItemPreview
    {
        var name = item.PrefabsProperties.TemplatePrefab;
        if (LevelManager.Instance.ObjectPoolController.Pop(name) is T pooled)
            return pooled;

        var made = WorldObjects.Create<T>(name);
        made?.Initialize();
        made?.OnObjectGetFromPull();
        return made;
    }

    public static void PushTemplateToPull(ItemBase item, ItemPreview preview) =>
        LevelManager.Instance.ObjectPoolController.Push(
            item.PrefabsProperties.TemplatePrefab, preview, changeTransformParent: false);
}
