using FreshCoat.Content.Kit;
using FreshCoat.Engine.Physics;
using FreshCoat.Game.World;
using FreshCoat.Game.World.Outside;
using FreshCoat.Game.World.Placeables;

namespace FreshCoat.Content.Models.Goods.Declaration;

/// <summary>
/// Furniture that stands on a floor. One no higher than 3 cm is a rug, which other furniture can stand over.
/// </summary>
public sealed class FloorGood(string id, Func<Model> build) : StandingGood(id, build)
{
    private const float RugThickness = 0.01f;

    protected override IEnumerable<Box> Solids =>
        IsFlat ? [Box.Between(Model.Bounds.Min, Model.Bounds.Max with { Y = RugThickness })] : base.Solids;

    protected override PlacedItem CreateItem(SceneObject placed)
    {
        // Like dirt, a rug is met by the tools and passed by the rays that place things.
        if (IsFlat)
            placed.Layer = Layers.Dirt;
        return new FurnitureItemPlacedController();
    }

    protected override PlacementPreview CreateFamilyPreview() => new FurnitureItemTemplateController();
}

/// <summary>A good that hangs on a wall by the middle of its back.</summary>
public sealed class WallGood(string id, Func<Model> build) : MovableGood(id, build)
{
    protected override Vector3 Outwards => Direction.Forward;

    protected override Vector3 AnchorOf(Box bounds) => bounds.Center with { Z = bounds.Min.Z };

    protected override PlacedItem CreateItem(SceneObject placed) => new WallFurnitureItemPlacedController();

    protected override PlacementPreview CreateFamilyPreview() => new WallFurnitureItemTemplateController();
}

/// <summary>A good that hangs from a ceiling by the middle of its top.</summary>
public sealed class CeilingGood : MovableGood
{
    public CeilingGood(string id, Func<Model> build) : base(id, build) => ViewFrom = new Vector3(-0.5f, -0.45f, 1);

    protected override Vector3 Outwards => Direction.Down;

    protected override Vector3 AnchorOf(Box bounds) => bounds.Center with { Y = bounds.Max.Y };

    protected override PlacedItem CreateItem(SceneObject placed) => new CeilingItemPlacedController();

    protected override PlacementPreview CreateFamilyPreview() => new CeilingItemTemplateController();
}

/// <summary>A good that stands on a floor, or on the solid boxes of furniture and shelves.</summary>
public class SurfaceGood(string id, Func<Model> build) : StandingGood(id, build)
{
    // In metres: the part of the good that rests on its support, such as the foot of a bowl or the base of a lamp.
    private const float FootHeight = 0.02f;

    public bool OnFloor { get; init; } = true;

    public bool OnFurniture { get; init; } = true;

    protected override PlacedItem CreateItem(SceneObject placed) => new SurfacePlacingItemPlacedController();

    protected sealed override PlacementPreview CreateFamilyPreview() => new SurfacePlacingItemTemplateController
    {
        PlaceOnFloor = OnFloor,
        PlaceOnFurniture = OnFurniture,
        FootOutline = BlobShadow.OutlineOf(Model, FootHeight),
    };
}

/// <summary>A good for the yard, under which no grass grows.</summary>
public sealed class YardGood(string id, Func<Model> build) : StandingGood(id, build)
{
    // The lawn keeps its tiles well clear of a blocker, so the blocker is this much smaller than the good.
    private const float BlockerInset = 0.15f;

    protected override PlacedItem CreateItem(SceneObject placed)
    {
        var footprint = Footprint;
        var size = Vector3.Max(footprint.Size - new Vector3(2 * BlockerInset), new Vector3(0.05f));
        var blocker =
            new Collider(new Box(footprint.Center with { Y = 0 }, size with { Y = 0.2f })) { IsTrigger = true };
        placed.AddChild(
            new SceneObject("GrassBlocker") { Layer = Layers.GrassBlockers }.With(blocker, new GrassModifier()));
        return new BackyardItemPlacedController();
    }

    protected override PlacementPreview CreateFamilyPreview() => new BackyardItemTemplateController();
}
