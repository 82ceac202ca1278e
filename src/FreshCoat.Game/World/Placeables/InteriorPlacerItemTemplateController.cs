using FreshCoat.Engine.Physics;

namespace FreshCoat.Game.World.Placeables;

/// <summary>The preview of a door or a window, which snaps into the free slot that the player aims at.</summary>
public sealed class InteriorPlacerItemTemplateController : ItemPreview
{
    private const float HoverHeight = 1;

    private InteriorPlacer? _currentPlacer;

    /// <summary>Which way is up for the preview while it is in no slot.</summary>
    public Vector3 GlobalOrientation { get; init; } = Direction.Up;

    protected override int AimMask => Layers.Tangible;

    protected override Triggers AimTriggers => Triggers.Include;

    public override void OnObjectGetFromPull()
    {
        _currentPlacer = null;
        base.OnObjectGetFromPull();
    }

    public void PlaceInteriorItem()
    {
        // Until the next tick the preview still stands in the slot that it has just filled.
        if (_currentPlacer is { } placer && placer.IsFree())
            Buy(isFree => placer.PlaceItemHere(SelectedItem, isFree, notifyManager: true));
    }

    protected override void Follow(Hit hit)
    {
        _currentPlacer = hit.Object.Find<InteriorPlacer>() is { } placer && placer.IsPlacerForItem(SelectedItem)
            ? placer
            : null;
        if (_currentPlacer is { Owner: var slot })
        {
            (Owner.Position, Owner.Rotation) = (slot.Position, slot.Rotation);
        }
        else
        {
            Owner.Position = Snap(hit.Point) with { Y = FloorHeightBelow(hit.Point.Y) + HoverHeight };
            Owner.Up = GlobalOrientation;
        }

        UpdateTemplateColor(_currentPlacer is not null);
        ShowPrice(_currentPlacer is not null);
    }
}
