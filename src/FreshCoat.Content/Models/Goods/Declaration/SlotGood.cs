using FreshCoat.Content.Kit;
using FreshCoat.Engine.Physics;
using FreshCoat.Game.World.House;
using FreshCoat.Game.World.Interactives;
using FreshCoat.Game.World.Placeables;

namespace FreshCoat.Content.Models.Goods.Declaration;

/// <summary>A door or a window: a frame, and leaves that a tap moves.</summary>
/// <remarks>
/// Its origin is the bottom centre of its opening, in the middle of the wall, and +z points outdoors.
/// </remarks>
public sealed class SlotGood : Good
{
    private readonly Lazy<SlotDesign> _design;

    public SlotGood(string id, Func<SlotDesign> design) : base(id) =>
        (_design, ViewFrom) = (new Lazy<SlotDesign>(design), new Vector3(-0.4f, 0.12f, 1));

    public override Model Model =>
        field ??= new Model().Add(_design.Value.Frame).Add(_design.Value.Leaves.Select(leaf => leaf.Closed));

    protected override ItemPreview CreatePreview() => new InteriorPlacerItemTemplateController();

    protected override SceneObject BuildPlaced()
    {
        var design = _design.Value;
        var placed = design.Frame.ToObject(Id).With(new InteriorPlacerItemPlacedController());
        foreach (var leaf in design.Leaves)
            placed.AddChild(leaf.Build()).Add(new SaleObjectLink { LinkedSaleObject = placed });
        if (design.FixedPane is { } pane)
            placed.With(new Collider(pane),
                new CommonInteractiveLink { Linked = placed.Children[0].Require<OpeningPart>() });
        return placed;
    }
}

/// <summary>The parts of a door or a window. The frame stops nobody.</summary>
public sealed record SlotDesign(Model Frame, params Leaf[] Leaves)
{
    /// <summary>A part of the frame that is solid; a tap on it moves the first leaf.</summary>
    public Box? FixedPane { get; init; }

    /// <summary>The same door or window with its frame and every leaf changed alike.</summary>
    public SlotDesign Mapped(Func<Model, Model> change) =>
        new(change(Frame), [.. Leaves.Select(leaf => leaf.Mapped(change))]) { FixedPane = FixedPane };
}

/// <summary>A moving part of a door or a window, and how it moves.</summary>
public sealed class Leaf
{
    // In metres: closes the slit between two leaves, which is just where a player aims at a double door.
    private const float Overlap = 0.005f;

    private readonly Model _model;
    private readonly Vector3 _position;
    private readonly float _yaw;
    private readonly Func<SceneObject, OpeningPart> _motion;

    private Leaf(Model model, Vector3 position, float yaw, Func<SceneObject, OpeningPart> motion) =>
        (_model, _position, _yaw, _motion) = (model, position, yaw, motion);

    internal Model Closed => _model.Turned(y: _yaw).At(_position);

    /// <summary>The same leaf, moving alike, with its model changed where it is modelled.</summary>
    internal Leaf Mapped(Func<Model, Model> change) => new(change(_model), _position, _yaw, _motion);

    /// <summary>
    /// A leaf whose model reaches from its hinge along +x; one hinged on the +x side is turned round.
    /// </summary>
    public static Leaf Hinged(Model model, Vector3 hinge) =>
        new(model, hinge, hinge.X > 0 ? 180 : 0, _ => new RotatingDoor { LeftToRight = hinge.X > 0 });

    /// <summary>A leaf, modelled where it is when closed, that slides along x.</summary>
    public static Leaf Sliding(Model model, float shift) =>
        new(model, default, 0, _ => new SlidingDoor { HorizontalShift = shift });

    /// <summary>A sash, modelled where it is when closed, that rises.</summary>
    public static Leaf Rising(Model model, float shift) =>
        new(model, default, 0, sash => new VerticalOpenWindow { OpeningParts = [sash], VerticalShift = shift });

    internal SceneObject Build()
    {
        var leaf = _model.ToObject("Leaf");
        (leaf.LocalPosition, leaf.LocalEuler) = (_position, new Vector3(0, _yaw, 0));
        foreach (var solid in _model.Solids)
            leaf.Add(new Collider(solid.Grown(Overlap)));
        return leaf.With(_motion(leaf));
    }
}
