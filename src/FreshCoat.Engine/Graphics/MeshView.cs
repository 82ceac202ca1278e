namespace FreshCoat.Engine.Graphics;

/// <summary>One mesh and the material it is drawn with.</summary>
public readonly record struct MeshSlot(Mesh Mesh, Material Material);

/// <summary>Draws meshes at its object's pose, one for each material slot.</summary>
public sealed class MeshView(params IEnumerable<MeshSlot> slots) : Component
{
    private static readonly PerRun<List<MeshView>> Views = new(() => []);

    private readonly MeshSlot[] _slots = [.. slots];
    private Material?[]? _own;
    private Box? _bounds;
    private int _listIndex;

    public MeshView(Mesh mesh, Material material) : this(new MeshSlot(mesh, material)) { }

    /// <summary>Every view that is working, in no particular order.</summary>
    public static IReadOnlyList<MeshView> Working => Views.Value;

    public ReadOnlySpan<MeshSlot> Slots => _slots;

    /// <summary>The mesh of the first slot.</summary>
    public Mesh Mesh
    {
        get => _slots[0].Mesh;
        set
        {
            _slots[0] = _slots[0] with { Mesh = value };
            Revise();
        }
    }

    /// <summary>The box around all slots, in the world.</summary>
    public Box Bounds => IsWorking ? _bounds ??= Measure() : Measure();

    /// <summary>Differs whenever the view has moved or been given another mesh or material.</summary>
    public int Revision { get; private set; }

    public bool CastsShadow { get; set; } = true;

    /// <summary>The material that a slot is drawn with now; it may be shared, so leave it unchanged.</summary>
    public Material MaterialAt(int slot = 0) => _slots[slot].Material;

    public void SetMaterial(Material material, int slot = 0)
    {
        _slots[slot] = _slots[slot] with { Material = material };
        Revision++;
    }

    /// <summary>A slot's material as a copy that only this view uses, free to be changed.</summary>
    public Material OwnMaterial(int slot = 0)
    {
        _own ??= new Material?[_slots.Length];
        if (_own[slot] != MaterialAt(slot))
            SetMaterial(_own[slot] = MaterialAt(slot).Copy(), slot);
        return MaterialAt(slot);
    }

    protected override void OnMoved() => Revise();

    protected override void OnActivated()
    {
        Revise();
        _listIndex = Views.Value.Count;
        Views.Value.Add(this);
    }

    protected override void OnDeactivated()
    {
        var views = Views.Value;
        (views[_listIndex] = views[^1])._listIndex = _listIndex;
        views.RemoveAt(views.Count - 1);
    }

    private void Revise() => (_bounds, Revision) = (null, Revision + 1);

    private Box Measure()
    {
        var box = _slots.Length > 0 ? Mesh.Bounds : default;
        for (var i = 1; i < _slots.Length; i++)
            box = box.Union(_slots[i].Mesh.Bounds);
        return box.Transformed(Owner.LocalToWorld);
    }
}
