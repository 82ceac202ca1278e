namespace FreshCoat.Engine.Ui;

/// <summary>
/// A named set of pictures. Anyone may add to it, and a picture is made only when it is first asked for.
/// </summary>
public sealed class Atlas
{
    private static readonly PerRun<Dictionary<string, Atlas>> Atlases = new(() => []);

    private readonly Dictionary<string, Lazy<Picture>> _pictures = [];

    private Atlas(string name) => Name = name;

    public string Name { get; }

    public IEnumerable<string> SpriteNames => _pictures.Keys;

    /// <summary>The run's atlas of that name, which starts empty.</summary>
    public static Atlas Named(string name) =>
        Atlases.Value.TryGetValue(name, out var atlas) ? atlas : Atlases.Value[name] = new Atlas(name);

    public void Add(string spriteName, Func<Picture> make) => _pictures[spriteName] = new Lazy<Picture>(make);

    public void Add(string spriteName, Func<Texture> make) => Add(spriteName, () => Picture.Of(make()));

    public Picture? Find(string spriteName) => _pictures.GetValueOrDefault(spriteName)?.Value;

    /// <summary>
    /// The atlas as a <see cref="Template"/>: an object of its name with an <see cref="AtlasHolder"/>.
    /// </summary>
    public SceneObject Build() => new SceneObject(Name).With(new AtlasHolder(this));
}

/// <summary>Lets a template carry an atlas.</summary>
public sealed class AtlasHolder(Atlas atlas) : Component
{
    public Atlas Atlas => atlas;
}
