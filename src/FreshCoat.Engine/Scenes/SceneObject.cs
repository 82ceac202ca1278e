namespace FreshCoat.Engine.Scenes;

/// <summary>A node of the scene tree. It is detached, and its components idle, until it enters the scene.</summary>
public sealed partial class SceneObject(string name = "Object") : IDestructible
{
    private static readonly PerRun<List<Component>> Visited = new(() => []);

    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];

    public string Name { get; set; } = name;

    /// <summary>0 to 31; cameras and physics queries choose layers by a bit mask.</summary>
    public int Layer { get; set; }

    /// <summary>The object's own switch; see <see cref="IsActiveInScene"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether a root object stays when another scene is loaded.</summary>
    public bool SurvivesLoads { get; set; }

    public bool IsInScene { get; private set; }

    /// <summary>In the scene, and active together with all its ancestors.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsGone { get; private set; }

    public SceneObject? Parent { get; private set; }

    /// <summary>The children in order; a destroyed one stays listed, inactive, until the frame ends.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    internal int Activations { get; private set; }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        _components.Add(component);
        if (IsInScene)
        {
            component.Create();
            component.Refresh();
        }

        return component;
    }

    /// <summary>Adds components and returns this object, for declaring a tree in one expression.</summary>
    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            Add(component);
        return this;
    }

    /// <summary>Adds children and returns this object, for declaring a tree in one expression.</summary>
    public SceneObject Holding(params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            AddChild(child);
        return this;
    }

    /// <summary>Adds an empty child on this object's layer.</summary>
    public SceneObject AddChild(string name) => AddChild(new SceneObject(name) { Layer = Layer });

    /// <summary>Puts an object under this one, keeping its local pose, and returns that child.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.MoveUnder(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Changes the parent; null makes the object a root.</summary>
    public void MoveUnder(SceneObject? parent, bool keepWorldPose)
    {
        if (parent is not null && parent.IsUnder(this))
            throw new InvalidOperationException($"\"{Name}\" cannot be put under itself.");

        if (keepWorldPose)
            ExpressPoseIn(parent);
        Unlink();
        Parent = parent;
        (parent?._children ?? (IsInScene ? Scene.RootList : null))?.Add(this);
        InvalidatePose();

        if (parent is { IsGone: true })
            Destroy();
        else if (parent is { IsInScene: true } && !IsInScene)
            EnterScene();
        else
            RefreshActivity();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies somewhere below it.</summary>
    public bool IsUnder(SceneObject ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    public void SetLayerOfTree(int layer) => Visit(layer, static (node, value) => node.Layer = value);

    /// <summary>The tree is gone and stops working at once; its components hear of it when the frame ends.</summary>
    public void Destroy()
    {
        if (IsGone)
            return;
        Visit(true, static (node, gone) => node.IsGone = gone);
        RefreshActivity();
        Lifecycle.Bury(this);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void EnterScene()
    {
        Visit(true, static (node, entered) => node.IsInScene = entered);
        UpdateActivityFlags();
        VisitComponents(static component => component.Create(), static component => component.Refresh());
    }

    internal void Dismantle()
    {
        while (_children.Count > 0)
            _children[^1].Dismantle();

        for (var i = 0; IsInScene && i < _components.Count; i++)
        {
            if (_components[i].WasCreated)
                Log.Guard(_components[i], static component => component.RaiseDestroyed());
        }

        Unlink();
        IsInScene = false;
    }

    private void Unlink() => (Parent?._children ?? (IsInScene ? Scene.RootList : null))?.Remove(this);

    // The flags of the whole tree change first, so that a callback never sees it half switched.
    private void RefreshActivity()
    {
        if (UpdateActivityFlags())
            VisitComponents(static component => component.Refresh());
    }

    private bool UpdateActivityFlags()
    {
        var active = IsInScene && Active && !IsGone && (Parent?.IsActiveInScene ?? true);
        if (active == IsActiveInScene)
            return false;

        IsActiveInScene = active;
        Activations++;
        foreach (var child in _children)
            child.UpdateActivityFlags();
        return true;
    }

    private void Visit<T>(T state, Action<SceneObject, T> visit)
    {
        visit(this, state);
        foreach (var child in _children)
            child.Visit(state, visit);
    }

    // Callbacks may rearrange the tree, so its components are listed first. Nested visits stack on the one list.
    private void VisitComponents(params ReadOnlySpan<Action<Component>> passes)
    {
        var listed = Visited.Value;
        var first = listed.Count;
        Visit(listed, static (node, list) => list.AddRange(node._components));
        foreach (var pass in passes)
        {
            for (int i = first, end = listed.Count; i < end; i++)
                pass(listed[i]);
        }

        listed.RemoveRange(first, listed.Count - first);
    }
}
