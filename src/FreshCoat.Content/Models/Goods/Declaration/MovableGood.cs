using FreshCoat.Content.Kit;
using FreshCoat.Engine.Physics;
using FreshCoat.Game.World.Placeables;

namespace FreshCoat.Content.Models.Goods.Declaration;

/// <summary>
/// A good of one of the five families that are placed freely. Its model is built when it is first needed.
/// </summary>
/// <remarks>The model's solid boxes are its colliders, and a model with a <see cref="Lamp.Shade"/> is a lamp.</remarks>
public abstract class MovableGood : Good
{
    private readonly Lazy<Model> _model;

    protected MovableGood(string id, Func<Model> build) : base(id) => _model = new(() =>
    {
        var model = build();
        return model.At(-AnchorOf(model.Bounds));
    });

    /// <summary>How it shines, if it is a lamp.</summary>
    public Lamp Lamp { get; init; } = new();

    /// <summary>
    /// Whether the tops of its solid boxes are surfaces that things can be put on; not so for a bath, a basin, a
    /// lamp or a sloping seat, whose boxes only keep the player out.
    /// </summary>
    public bool CarriesItems { get; init; } = true;

    public override Model Model => _model.Value;

    /// <summary>Out of the surface that the good rests on.</summary>
    protected virtual Vector3 Outwards => Direction.Up;

    protected virtual IEnumerable<Box> Solids => Model.Solids;

    /// <summary>The point of the model that touches the point aimed at.</summary>
    protected virtual Vector3 AnchorOf(Box bounds) => bounds.Center with { Y = bounds.Min.Y };

    /// <summary>The family's component, for an object that has its views and colliders already.</summary>
    protected abstract PlacedItem CreateItem(SceneObject placed);

    protected abstract PlacementPreview CreateFamilyPreview();

    protected override SceneObject BuildPlaced()
    {
        var placed = new SceneObject(Id);
        if (Lamp.IsLamp(Model))
            Lamp.Show(Model, placed);
        else
            placed.Add(Model.View());
        foreach (var solid in Solids)
            placed.Add(new Collider(solid));

        var item = placed.Add(CreateItem(placed));
        (item.MaterialsToColor, item.CarriesItems) = (LinksTo(placed.Components.OfType<MeshView>()), CarriesItems);
        return placed;
    }

    protected sealed override ItemPreview CreatePreview()
    {
        // Enough to clear the dirt on the surface and, for all but the flattest goods, a rug.
        var clearance = Math.Clamp((Model.Bounds.Size * Outwards).Length() / 10, 0.0015f, 0.006f);
        var preview = CreateFamilyPreview();
        (preview.Bounds, preview.CenterShift) = (Model.Bounds, Outwards * clearance);
        return preview;
    }
}

/// <summary>A good that stands on something, with a soft shadow at its foot.</summary>
public abstract class StandingGood(string id, Func<Model> build) : MovableGood(id, build)
{
    private const float FlatHeight = 0.03f;

    private MeshSlot? _shadow;

    /// <summary>The box around the part of the model that is near the ground.</summary>
    protected Box Footprint => BlobShadow.FootprintOf(Model);

    protected bool IsFlat => Model.Bounds.Size.Y <= FlatHeight;

    protected override SceneObject BuildPlaced()
    {
        var placed = base.BuildPlaced();
        if (Model.Bounds.Size.Y > 3 * FlatHeight)
            placed.AddChild("Shadow")
                .Add(new MeshView(_shadow ??= BlobShadow.Under(Footprint)) { CastsShadow = false });
        return placed;
    }
}
