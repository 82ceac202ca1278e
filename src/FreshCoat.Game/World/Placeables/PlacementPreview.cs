using FreshCoat.Engine.Physics;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.World.House;

namespace FreshCoat.Game.World.Placeables;

/// <summary>The preview of an item that is placed freely, turned and moved: one of the five families.</summary>
public abstract class PlacementPreview : ItemPreview
{
    private const float SmallTurn = 15;
    private const float QuarterTurn = 90;

    private readonly List<MeshView> _leftBehind = [];
    private PlacedItem? _movedItem;
    private SceneObject? _carried;

    /// <summary>The room that the item takes up, in the preview's own space.</summary>
    public Box Bounds { get; set; }

    /// <summary>
    /// Draws one side of the test box in by twice this, so that it clears the surface the item rests on.
    /// </summary>
    public Vector3 CenterShift { get; set; }

    /// <summary>Whether the last tick found a place for the item.</summary>
    public bool CanPlace { get; private set; }

    /// <summary>In degrees, from 0 up to 360.</summary>
    protected float Angle { get; private set; }

    /// <summary>The room that a new item would belong to.</summary>
    protected RoomController? Room { get; set; }

    /// <summary>
    /// False where the surface under the aim has a say in the rotation, which then waits for the next tick.
    /// </summary>
    protected virtual bool TurnsAtOnce => true;

    protected virtual bool SoundsWhenPlaced => true;

    protected virtual bool SoundsWhenMoved => SoundsWhenPlaced;

    public override void OnObjectGetFromPull()
    {
        PutDownRiders();
        (_movedItem, Room, Angle, CanPlace) = (null, null, 0, false);
        Owner.LocalRotation = Quaternion.Identity;
        base.OnObjectGetFromPull();
    }

    public override void OnObjectPulled()
    {
        PutDownRiders();
        base.OnObjectPulled();
    }

    /// <summary>Makes a copy of the item at the preview's pose, with no test and no payment.</summary>
    public void PlaceFree(bool isFree, RoomController? room = null)
    {
        if (WorldObjects.Create<PlacedItem>(SelectedItem.PrefabsProperties.Prefab) is not { } placed)
            return;

        placed.Initialize(SelectedItem, isFree, room);
        (placed.Owner.Position, placed.Owner.Rotation) = (Owner.Position, Owner.Rotation);
        placed.AnnouncePlaced();
    }

    /// <summary>Whether nothing is in the item's way at the present pose.</summary>
    public bool CanPlaceHere() => !Probe.AnyInBox(
        Owner.ToWorld(Bounds.Center + CenterShift), Bounds.HalfSize - Vector3.Abs(CenterShift), Owner.Rotation,
        Layers.Tangible, Triggers.Ignore);

    public void SetRotationAngle(float angle)
    {
        Angle = Rotations.Wrap(angle);
        if (TurnsAtOnce)
            Owner.LocalEuler = new Vector3(0, Angle, 0);
    }

    public void Rotate(float degrees) => SetRotationAngle(Angle + degrees);

    public void Rotate(bool clockwise) => Rotate(clockwise ? SmallTurn : -SmallTurn);

    /// <summary>Turns to the next multiple of 90 degrees.</summary>
    public void RotateClampedToMainCardinals(bool clockwise)
    {
        var past = Angle % QuarterTurn;
        SetRotationAngle(Angle - past + (clockwise ? QuarterTurn : past > 0 ? 0 : -QuarterTurn));
    }

    /// <summary>Makes the preview look for a new place for an item that stands in the location already.</summary>
    protected void SetMoveData(PlacedItem item)
    {
        SetSelectedItem(item.MainItem);
        _movedItem = item;
        SetRotationAngle(AngleOf(item.Owner));
        PickUpRiders(item);
    }

    /// <summary>Puts the item where the preview stands, if it can go there and can be paid for.</summary>
    protected void Place()
    {
        // The colour can be a tick behind the pose and behind what was placed a moment ago.
        if (!CanPlace || !CanPlaceHere() || !CarriesItsRiders())
            return;

        if (_movedItem is null)
        {
            Buy(isFree =>
            {
                PlaceFree(isFree, Room);
                PlayInstallSound(SoundsWhenPlaced);
            });
            return;
        }

        _movedItem.PlaceAt(Owner.Position, Owner.Euler);
        PlayerWorldInteractionController.SpendPress();
        EventBus.Instance.Publish(Topic.InventoryEvents, "SelectEmptyHands");
        PlayInstallSound(SoundsWhenMoved);
    }

    protected static bool IsLevel(Vector3 normal, float degrees) =>
        Direction.AngleBetween(normal, Direction.Up) <= degrees;

    /// <summary>Moves the preview to the point aimed at, and answers whether the item can go there.</summary>
    protected abstract bool MoveTo(Hit hit);

    protected virtual float AngleOf(SceneObject placed) => placed.Euler.Y;

    protected sealed override void Follow(Hit hit)
    {
        var valid = MoveTo(hit) && CarriesItsRiders();
        if (valid == CanPlace)
            return;

        CanPlace = valid;
        UpdateTemplateColor(valid);
        if (_movedItem is null)
            ShowPrice(valid);
    }

    /// <summary>
    /// Shows what stands on the moved item standing on the preview instead, where the move would take it; the
    /// things themselves stay where they are, out of sight, until the move ends.
    /// </summary>
    private void PickUpRiders(PlacedItem item)
    {
        var toItem = item.Owner.WorldToLocal;
        _carried = Owner.AddChild("Carried");
        var views = item.Riders.SelectMany(rider => rider.Owner.Tree())
            .SelectMany(node => node.Components.OfType<MeshView>()).Where(view => view.IsWorking).ToList();
        foreach (var view in views)
        {
            Matrix4x4.Decompose(view.Owner.LocalToWorld * toItem, out var scale, out var turn, out var place);
            var copy = new SceneObject(view.Owner.Name)
            {
                Layer = Owner.Layer,
                LocalPosition = place,
                LocalRotation = turn,
                LocalScale = scale,
            };
            _carried.AddChild(copy.With(new MeshView(view.Slots.ToArray()) { CastsShadow = false }));
            view.IsOn = false;
            _leftBehind.Add(view);
        }
    }

    private void PutDownRiders()
    {
        _carried?.Destroy();
        _carried = null;
        foreach (var view in _leftBehind.Where(view => view.IsAlive()))
            view.IsOn = true;
        _leftBehind.Clear();
    }

    private bool CarriesItsRiders() => _movedItem?.RidersFitAt(Owner.Position, Owner.Rotation) != false;

    private static void PlayInstallSound(bool play)
    {
        if (play)
            WorldSounds.Play(WorldSounds.Install);
    }
}
