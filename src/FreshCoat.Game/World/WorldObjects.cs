using FreshCoat.Game.Framework.Resources;

namespace FreshCoat.Game.World;

/// <summary>Makes the world's objects from their assets.</summary>
internal static class WorldObjects
{
    /// <summary>
    /// The component on a new copy of an asset; null, with an error logged, when no such asset carries one.
    /// </summary>
    public static T? Create<T>(string assetName, SceneObject? parent = null) where T : Component
    {
        var made = AssetResourcesManager.InstantiateFromReferenceScaleSaving(assetName, parent);
        if (made?.Find<T>() is { } component)
            return component;

        Log.Error($"Skipped \"{assetName}\": no asset of that name has a {typeof(T).Name}");
        made?.Destroy();
        return null;
    }

    /// <summary>Makes a saved object again where it stood; one that cannot be made is skipped with an error.</summary>
    public static T? Restore<T>(string assetName, SavedPose pose, SceneObject? parent = null) where T : Component
    {
        if (!pose.IsPossible)
        {
            Log.Trouble($"Skipped a saved \"{assetName}\" that stands nowhere");
            return null;
        }

        if (Create<T>(assetName, parent) is not { } component)
            return null;

        component.Owner.Position = pose.Position;
        component.Owner.LocalEuler = pose.Rotation;
        return component;
    }

    public static SavedPose GetSavedPose(this SceneObject node) => new(node.Position, node.LocalEuler);

    /// <summary>Destroys the objects, last first, and empties the list.</summary>
    public static void DestroyAll<T>(this List<T> components) where T : Component
    {
        for (var i = components.Count - 1; i >= 0; i--)
            components[i].Owner.Destroy();
        components.Clear();
    }
}
