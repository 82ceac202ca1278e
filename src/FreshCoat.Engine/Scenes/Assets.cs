namespace FreshCoat.Engine.Scenes;

/// <summary>Builds a fresh, detached object tree each time it is called.</summary>
public delegate SceneObject Template();

/// <summary>The run's resources by path: templates, materials, sounds, raw bytes.</summary>
public static class Assets
{
    private static readonly PerRun<Dictionary<string, Lazy<object>>> Table = new(() => []);

    public static IEnumerable<string> Paths => Table.Value.Keys;

    /// <summary>Registers a resource that is made when it is first loaded.</summary>
    public static void Add<T>(string path, Func<T> make) where T : class => Table.Value[path] = new Lazy<object>(make);

    public static void AddTemplate(string path, Template template) => Add(path, () => template);

    /// <summary>The resource at a path; null when there is none of that type.</summary>
    public static T? Load<T>(string path) where T : class => Table.Value.GetValueOrDefault(path)?.Value as T;
}
