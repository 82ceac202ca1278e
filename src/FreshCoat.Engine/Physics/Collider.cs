namespace FreshCoat.Engine.Physics;

/// <summary>
/// Gives its object a form that queries find and that stops walkers and bodies. It follows the object's pose, scale
/// and layer, and an object may carry several.
/// </summary>
public sealed class Collider(Form form) : Component
{
    public Collider(Box box) : this(new BoxForm(box)) { }

    public Collider(Mesh mesh) : this(new MeshForm(mesh)) { }

    public Form Form
    {
        get;
        set
        {
            field = value;
            if (IsWorking)
                NoteChange();
        }
    } = form;

    /// <summary>A trigger stops nothing; only queries that ask for triggers find it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>An unseen collider stops walkers and bodies, but no query finds it: the edge of the world.</summary>
    public bool IsUnseen { get; init; }

    /// <summary>The box around it in the world.</summary>
    public Box Bounds => Form.Bounds.Transformed(Owner.LocalToWorld);

    internal bool Blocks => !IsTrigger && (IsUnseen || IsOnAnyOf(PhysicsWorld.SolidLayers));

    internal Solid? Solid { get; private set; }

    internal bool HasChanged { get; private set; }

    internal bool IsOnAnyOf(int layerMask) => (layerMask & (1 << Owner.Layer)) != 0;

    internal void NoteChange()
    {
        if (!HasChanged)
            PhysicsWorld.Current.NoteChange(this);
        HasChanged = true;
    }

    /// <summary>Joins the solid that it belongs to now: its body's, its own, or none.</summary>
    internal void Rehouse()
    {
        HasChanged = false;
        var own = Solid is { Body: null } ? Solid : null;
        var home = IsWorking ? LooseBody.Carrying(Owner)?.Solid ?? own ?? new Solid(Owner, body: null) : null;
        if (home != Solid)
        {
            Solid?.Remove(this);
            home?.Add(this);
            Solid = home;
        }

        home?.NoteChange();
    }

    protected override void OnActivated() => NoteChange();

    protected override void OnMoved() => NoteChange();

    protected override void OnDeactivated() => NoteChange();
}
