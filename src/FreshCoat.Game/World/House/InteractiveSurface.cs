using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Resources;
using FreshCoat.Game.Items.Templates;
using FreshCoat.Game.World.Interactives;
using FreshCoat.Game.World.Tiles;

namespace FreshCoat.Game.World.House;

/// <summary>The repairable face of a wall, floor or ceiling, which shows the finish last applied to it.</summary>
public sealed partial class InteractiveSurface : Component, IBaseWorldInteractiveObject
{
    private List<BrickHoleInteractive> _holes = [];
    private ItemBase _beforeWithHolesItem = ItemBase.ItemBaseNull;

    public BuildingPart BuildingPart { get; set; }

    public SurfaceState CurrentSurfaceState { get; private set; }

    /// <summary>The finish that the surface shows; the null item before it has been given one.</summary>
    public ItemBase AppliedItem { get; private set; } = ItemBase.ItemBaseNull;

    public RoomController? ParentRoom { get; set; }

    public MeshView MeshFilter => field ??= Owner.Require<MeshView>();

    public TileSurfaceBaker? TileSurfaceBaker { get; private set; }

    private bool HasHoles => CurrentSurfaceState == SurfaceState.WithHoles;

    public void InitializeMainData()
    {
        AppliedItem = ItemBase.ItemBaseNull;
        TileSurfaceBaker = Owner.Find<TileSurfaceBaker>();
        _sourceColor = MeshFilter.MaterialAt().Color;
    }

    public void RestoreFromSaveModel(InteractiveSurfaceSaveModel record)
    {
        InitializeMainData();
        SetState(record.CurrentItem, notifyOnChanged: false);
    }

    /// <summary>Holes have records of their own, so a wall with holes is saved as it was before them.</summary>
    public InteractiveSurfaceSaveModel GetSaveModel() => new(HasHoles ? _beforeWithHolesItem : AppliedItem);

    /// <summary>Applies a finish, which covers any holes; an item that is no finish shows the bare brick.</summary>
    public void SetState(ItemBase item, bool notifyOnChanged)
    {
        if (!item.SurfaceProperties.Initialized)
            item = ItemBasePool.Instance.GetItem("brick_wall");

        var finish = item.SurfaceProperties;
        if (HasHoles)
            ClearHoles();
        else if (finish.SurfaceType == SurfaceState.WithHoles)
            _beforeWithHolesItem = AppliedItem;

        (AppliedItem, CurrentSurfaceState) = (item, finish.SurfaceType);
        if (!string.IsNullOrEmpty(finish.Material)
            && AssetResourcesManager.LoadMaterialFromReference(finish.Material) is { } material)
        {
            MeshFilter.SetMaterial(material);
            _sourceColor = MeshFilter.OwnMaterial().Color = finish.Color;
        }

        if (notifyOnChanged)
            EventBus.Instance.Publish(Topic.HouseEvents, "SurfaceChanged", this);
    }

    public void SetWallHoles(List<BrickHoleInteractive> holes)
    {
        if (holes.Count > 0)
            SetState(ItemBasePool.Instance.GetItem("with_holes_wall"), notifyOnChanged: false);
        _holes = holes;
    }

    public void ClearHoles()
    {
        _holes.ForEach(hole => hole.RemoveFromWall());
        _holes.Clear();
    }

    /// <summary>Goes back to the finish it had before its holes, which the room has taken away.</summary>
    public void ForgetHoles()
    {
        _holes.Clear();
        if (HasHoles)
            SetState(_beforeWithHolesItem, notifyOnChanged: false);
    }

    public bool CheckHolesIsPuttied() => _holes.TrueForAll(static hole => hole.InPuttyState);

    /// <summary>Whether dirt lies on the surface; no finish goes over it, since it would show through.</summary>
    public bool IsDirty => Owner.FindBelow<DirtySpotInteractive>() is not null;

    public void ManualDestroy() { }
}
