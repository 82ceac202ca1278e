/*
 * Poses the preview of a yard item at the aimed hit and tells whether it may be placed there, by
 * slope, surface and the inherited placement check.
 */
using FreshCoat.Engine.Physics;
using FreshCoat.Game.World.Interactives;
using FreshCoat.Game.World.Outside;

namespace FreshCoat.Game.World.Placeables;

/// <summary>The preview of a yard item, which stands on the yard's ground or on paving.</summary>
public sealed class BackyardItemTemplateController : PlacementPreview
{
    private const float YardGridStep = 0.1f;
    private const float SteepestSlope = 5;

    protected override bool TurnsAtOnce => false;

    public void PlaceBackyardItem() => Place();

    public void SetMoveBackyardItemData(BackyardItemPlacedController item) => SetMoveData(item);

    public bool IsRightSurface(SceneObject surface)
    {
        // Bars only placed items that serve as ground, not the yard itself; without initialised
        // properties nothing is barred.
        var isBarred = SelectedItem.BackyardProperties is { Initialized: true, CanPlaceOnGroundSurfaces: false };
        var host = BaseWorldInteractiveReference.Resolve(surface).Find<BackyardItemPlacedController>();
        return surface.Find<OutsideSurfacePlacementZone>() is not null
            || (!isBarred && host is { GroundSurface: true });
    }

    protected override bool MoveTo(Hit hit)
    {
        var isLevel = IsLevel(hit.Normal, SteepestSlope);
        Owner.Position = Snap(hit.Point, YardGridStep);
        // On too steep a slope the preview stands upright and the spot is refused; the turn comes
        // after, since it is about the new up.
        Owner.Up = isLevel ? hit.Normal : Direction.Up;
        Owner.TurnAbout(Owner.Up, Angle);
        return isLevel && IsRightSurface(hit.Object) && CanPlaceHere();
    }
}
