using FreshCoat.Engine.Physics;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Flow;
using FreshCoat.Game.Framework.Util;
using FreshCoat.Game.Items.Templates;
using FreshCoat.Game.Player.Controllers;
using FreshCoat.Game.World.House;
using FreshCoat.Game.World.Interactives;

namespace FreshCoat.Game.World.Placeables;

/// <summary>An item that stands in the location, which empty hands can move and the sale terminal can sell.</summary>
public abstract class PlacedItem(string moveMessageName) : Component, IBaseWorldInteractiveObject, ISaleObject
{
    /// <summary>Seconds of holding the use button that start move mode.</summary>
    public const float MoveInteractTime = 1;

    private const float ResaleShare = 0.8f;

    // In metres: how near the top of one of its solids the foot of a surface item is that stands on it.
    private const float Resting = 0.01f;

    private int _defaultLayer;
    private List<PlacedItem> _riders = [];

    /// <summary>The material slots that are tinted in move mode.</summary>
    public IReadOnlyList<MaterialLink> MaterialsToColor { get; set; } = [];

    public Color MovedTemplateColor { get; init; } = new(0, 1, 0);

    /// <summary>Whether surface items may be put on its solid tops.</summary>
    public bool CarriesItems { get; set; } = true;

    public ItemBase MainItem { get; private set; } = ItemBase.ItemBaseNull;

    /// <summary>The room it was placed in; none in the yard.</summary>
    public RoomController? ParentRoomController { get; private set; }

    /// <summary>Placed free of charge for a job, and so worth nothing when sold.</summary>
    public bool IsFree { get; private set; }

    public bool IsMovingNow { get; private set; }

    /// <summary>What stood on the item when its move began, and goes where it goes.</summary>
    public IReadOnlyList<PlacedItem> Riders => _riders;

    public virtual int InteractiveType =>
        IsMovingNow ? BaseItemController.NotInteractive : BaseItemController.EmptyHands;

    /// <summary>What it fetches, with what stands on it, which is sold with it.</summary>
    public int Price => GetCurrentPrice() + ItemsStandingOnIt().Sum(rider => rider.Price);

    private protected WorkTimer Timer { get; } = new();

    private protected string RoomId => ParentRoomController?.UniqueId ?? "";

    public virtual void Initialize(ItemBase item, bool isFree, RoomController? room = null)
    {
        (MainItem, IsFree, ParentRoomController, _defaultLayer) = (item, isFree, room, Owner.Layer);
        foreach (var link in MaterialsToColor)
            link.SaveSharedMaterial();
    }

    public int GetCurrentPrice() => IsFree ? 0 : (int)MathF.Round(MainItem.BaseProperties.ShopPrice * ResaleShare);

    public bool Sell()
    {
        if (IsGone)
            return false;

        foreach (var rider in ItemsStandingOnIt())
            rider.Sell();
        Announce(PlacedItemUpdateType.Removed);
        AnnounceToHouse("ItemRemoved");
        Owner.Destroy();
        return true;
    }

    public virtual string GetHint(int interactionType) => "ui-hint_move_item";

    public virtual void StartInteract(float coefficient, int interactionType, ItemBase? data) =>
        Timer.Start(MoveInteractTime);

    public virtual float Interact(float deltaTime) => Timer.Advance(deltaTime);

    public void CancelInteract() { }

    /// <summary>
    /// Enters move mode: the item stays where it is, out of the rays' way, while a preview finds its new place.
    /// </summary>
    public virtual void FinishInteract()
    {
        IsMovingNow = true;
        _riders = [.. ItemsStandingOnIt()];
        SetLayer(Layers.IgnoredByRays);
        _riders.ForEach(rider => rider.SetLayer(Layers.IgnoredByRays));
        SetMaterialColor(MovedTemplateColor);
        EventBus.Instance.Publish(Topic.CustomItemControllerEvents, moveMessageName, this);
    }

    /// <summary>Ends a move at a new pose, to which what stands on the item travels with it.</summary>
    public void PlaceAt(Vector3 position, Vector3 eulerAngles)
    {
        var (from, turnedFrom) = (Owner.WorldToLocal, Owner.Rotation);
        (Owner.Position, Owner.Euler) = (position, eulerAngles);
        var (shift, turn) = (from * Owner.LocalToWorld, Owner.Rotation * Quaternion.Inverse(turnedFrom));
        foreach (var rider in _riders.Where(rider => rider.IsAlive()))
        {
            (rider.Owner.Position, rider.Owner.Rotation) =
                (Vector3.Transform(rider.Owner.Position, shift), Quaternion.Normalize(turn * rider.Owner.Rotation));
            rider.Announce(PlacedItemUpdateType.Moved);
        }

        Announce(PlacedItemUpdateType.Moved);
        CancelMove();
    }

    public void CancelMove()
    {
        if (!IsMovingNow)
            return;

        IsMovingNow = false;
        SetLayer(_defaultLayer);
        foreach (var rider in _riders.Where(rider => rider.IsAlive()))
            rider.SetLayer(rider._defaultLayer);
        _riders = [];
        foreach (var link in MaterialsToColor)
            link.ResetToSharedMaterial();
    }

    public void SetMaterialColor(Color color)
    {
        foreach (var link in MaterialsToColor)
            link.GetInstanceMaterial().Color = color;
    }

    internal void AnnouncePlaced()
    {
        Announce(PlacedItemUpdateType.Placed);
        AnnounceToHouse("ItemPlacedInRoom");
    }

    /// <summary>
    /// Whether what stands on the item in move mode would, carried along to a new pose, be clear of everything else.
    /// </summary>
    public bool RidersFitAt(Vector3 position, Quaternion rotation)
    {
        // Touching counts as overlapping, and a rider may stand against a wall.
        const float Clearance = 0.002f;
        var shift = Owner.WorldToLocal
            * Matrix4x4.CreateFromQuaternion(rotation)
            * Matrix4x4.CreateTranslation(position);
        var turn = rotation * Quaternion.Inverse(Owner.Rotation);
        return _riders.Where(rider => rider.IsAlive())
            .SelectMany(rider => rider.Owner.Tree().SelectMany(node => node.Components.OfType<Collider>()))
            .Where(solid => !solid.IsTrigger)
            .All(solid => !Probe.AnyInBox(
                Vector3.Transform(solid.Owner.ToWorld(solid.Form.Bounds.Center), shift),
                solid.Form.Bounds.HalfSize - new Vector3(Clearance), turn * solid.Owner.Rotation,
                Layers.Tangible, Triggers.Ignore));
    }

    /// <summary>The surface items whose foot rests on the top of one of its solids.</summary>
    public IEnumerable<PlacedItem> ItemsStandingOnIt()
    {
        if (!CarriesItems || IsGone)
            return [];

        var solids = Owner.Tree().SelectMany(node => node.Components.OfType<Collider>())
            .Where(solid => !solid.IsTrigger).ToList();
        return LevelManager.Instance.GameplayManager.SurfacePlacingItemsManager.PlacedItems
            .Where(item => item != this && item.IsAlive() && solids.Any(solid => Carries(solid, item.Owner.Position)))
            .ToList();

        static bool Carries(Collider solid, Vector3 foot)
        {
            var (top, point) = (solid.Form.Bounds, Vector3.Transform(foot, solid.Owner.WorldToLocal));
            return MathF.Abs(point.Y - top.Max.Y) <= Resting
                && point.X >= top.Min.X && point.X <= top.Max.X && point.Z >= top.Min.Z && point.Z <= top.Max.Z;
        }
    }

    /// <summary>Tells the family's manager what happened to the item.</summary>
    protected abstract void Announce(PlacedItemUpdateType update);

    protected virtual void AnnounceToHouse(string messageName) =>
        EventBus.Instance.Publish(Topic.HouseEvents, messageName, RoomId);

    // A grass blocker keeps its layer, or grass would grow through an item that has once been moved.
    private void SetLayer(int layer)
    {
        foreach (var node in Owner.Tree().Where(node => node.Layer != Layers.GrassBlockers))
            node.Layer = layer;
    }
}

/// <summary>A placed item together with the kind of record that it is saved in.</summary>
public abstract class PlacedItem<TRecord>(string moveMessageName) : PlacedItem(moveMessageName)
    where TRecord : PlacedItemSaveModel, new()
{
    public virtual void RestoreFromSaveModel(TRecord record, RoomController? room = null)
    {
        Initialize(record.Item, record.IsFree, room);
        (Owner.Position, Owner.Euler) = record.Pose;
    }

    public virtual TRecord GetSaveModel() => new()
    {
        Item = MainItem,
        IsFree = IsFree,
        ParentRoomId = RoomId,
        Pose = new SavedPose(Owner.Position, Owner.Euler),
    };
}
