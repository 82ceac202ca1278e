namespace FreshCoat.Engine.Scenes;

/// <summary>The one live scene: its root objects and the look-ups across them.</summary>
public static class Scene
{
    private static readonly PerRun<List<SceneObject>> RootObjects = new(() => []);

    public static IReadOnlyList<SceneObject> Roots => RootList;

    internal static List<SceneObject> RootList => RootObjects.Value;

    /// <summary>Adds an empty root object.</summary>
    public static SceneObject Add(string name) => Add(new SceneObject(name));

    /// <summary>Lets a detached tree enter the scene as a root; its components are created now.</summary>
    public static SceneObject Add(SceneObject root)
    {
        if (root.IsInScene || root.Parent is not null)
            throw new InvalidOperationException($"\"{root}\" is not a detached tree.");

        RootList.Add(root);
        root.EnterScene();
        return root;
    }

    /// <summary>The first such component on an active object.</summary>
    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    /// <summary>All such components on active objects, in the order of the tree.</summary>
    public static List<T> FindAll<T>() where T : class
    {
        List<T> found = [];
        foreach (var root in RootList)
        {
            if (root.IsActiveInScene)
                Lookup.Collect(root, includeInactive: false, found);
        }

        return found;
    }

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Named(string name) =>
        RootList.SelectMany(Lookup.Tree).FirstOrDefault(node => node.IsActiveInScene && node.Name == name);

    /// <summary>Calls a method by name on the components of the object of that name.</summary>
    public static void Send(string objectName, string method, string? argument = null)
    {
        var targets = Named(objectName)?.Components.OfType<IMessageTarget>().ToList() ?? [];
        if (targets.Count == 0)
            Log.Warning($"No active object \"{objectName}\" takes the message \"{method}\"");
        targets.ForEach(target => target.OnHostMessage(method, argument));
    }
}
