namespace FreshCoat.Engine.Scenes;

/// <summary>Finds components, by class or by interface, on and around an object.</summary>
public static class Lookup
{
    /// <summary>The first such component on the object itself.</summary>
    public static T? Find<T>(this SceneObject node) where T : class
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is T match)
                return match;
        }

        return null;
    }

    /// <summary>A component that the object's template is bound to carry.</summary>
    public static T Require<T>(this SceneObject node) where T : class =>
        node.Find<T>() ?? throw new InvalidOperationException($"\"{node}\" has no {typeof(T).Name}.");

    /// <summary>The nearest such component on the object or one of its ancestors.</summary>
    public static T? FindAbove<T>(this SceneObject node) where T : class =>
        node.Find<T>() ?? node.Parent?.FindAbove<T>();

    /// <summary>The first such component on the object or below it.</summary>
    public static T? FindBelow<T>(this SceneObject node, bool includeInactive = false) where T : class =>
        node.FindAllBelow<T>(includeInactive).FirstOrDefault();

    /// <summary>All such components on the object and below it, parents first.</summary>
    public static List<T> FindAllBelow<T>(this SceneObject node, bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(node, includeInactive, found);
        return found;
    }

    /// <summary>The object and everything below it that is not destroyed, parents first.</summary>
    public static IEnumerable<SceneObject> Tree(this SceneObject node) =>
        node.IsGone ? [] : node.Children.SelectMany(Tree).Prepend(node);

    internal static void Collect<T>(SceneObject node, bool includeInactive, List<T> found)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is T match)
                found.Add(match);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { IsGone: false } child && (child.Active || includeInactive))
                Collect(child, includeInactive, found);
        }
    }
}
