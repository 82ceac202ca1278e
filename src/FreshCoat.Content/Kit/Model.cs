namespace FreshCoat.Content.Kit;

/// <summary>Shapes merged into one mesh for each material, and the boxes that collide for them.</summary>
public sealed class Model
{
    private readonly List<(Material Material, Shape Shape)> _parts = [];
    private readonly List<Box> _solids = [];
    private MeshSlot[]? _slots;

    /// <summary>One slot for each material, in the order of first use.</summary>
    public IReadOnlyList<MeshSlot> Slots => _slots ??=
    [
        .. _parts.GroupBy(part => part.Material, part => part.Shape)
            .Select(shapes => new MeshSlot(Shape.Join(shapes).Mesh, shapes.Key)),
    ];

    public Box Bounds => _parts.Select(part => part.Shape.Bounds).Aggregate((a, b) => a.Union(b));

    /// <summary>The boxes that were declared solid, or else the bounds.</summary>
    public IReadOnlyList<Box> Solids => _solids.Count > 0 ? _solids : [Bounds];

    /// <summary>Only the boxes that were declared solid.</summary>
    public IReadOnlyList<Box> DeclaredSolids => _solids;

    public int TriangleCount => _parts.Sum(part => part.Shape.Mesh.TriangleCount);

    public Model Add(Material material, params IEnumerable<Shape> shapes)
    {
        _parts.AddRange(shapes.Where(shape => shape.Mesh.TriangleCount > 0).Select(shape => (material, shape)));
        _slots = null;
        return this;
    }

    /// <summary>Adds shapes and makes the box around each of them solid.</summary>
    public Model AddSolid(Material material, params Shape[] shapes) => Add(material, shapes).Solid(shapes);

    public Model Add(params IEnumerable<Model> models)
    {
        foreach (var model in models)
        {
            _parts.AddRange(model._parts);
            _solids.AddRange(model._solids);
        }

        _slots = null;
        return this;
    }

    /// <summary>Makes the box around each shape solid, without drawing it.</summary>
    public Model Solid(params IEnumerable<Shape> shapes)
    {
        _solids.AddRange(shapes.Select(shape => shape.Bounds));
        return this;
    }

    public Model At(float x = 0, float y = 0, float z = 0) => At(new Vector3(x, y, z));

    public Model At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    public Model Turned(float x = 0, float y = 0, float z = 0) =>
        Transformed(Matrix4x4.CreateFromQuaternion(Rotations.FromEuler(x, y, z)));

    public Model Scaled(float factor) => Transformed(Matrix4x4.CreateScale(factor));

    /// <summary>The model and its mirror image on the other side of x = 0.</summary>
    public Model MirroredX() => new Model().Add(this, Transformed(Matrix4x4.CreateScale(-1, 1, 1)));

    public Model Transformed(Matrix4x4 matrix)
    {
        var result = new Model();
        result._parts.AddRange(_parts.Select(part => (part.Material, part.Shape.Transformed(matrix))));
        result._solids.AddRange(_solids.Select(solid => solid.Transformed(matrix)));
        return result;
    }

    /// <summary>The model with every shape changed as its material asks; what is solid stays as it was.</summary>
    public Model Mapped(Func<Material, Shape, Shape> change)
    {
        var result = new Model();
        result._parts.AddRange(_parts.Select(part => (part.Material, change(part.Material, part.Shape))));
        result._solids.AddRange(_solids);
        return result;
    }

    /// <summary>A new view of the model; all views of one model share its meshes.</summary>
    public MeshView View() => new(Slots);

    /// <summary>A detached object that shows the model and does not collide.</summary>
    public SceneObject ToObject(string name) => new SceneObject(name).With(View());
}
