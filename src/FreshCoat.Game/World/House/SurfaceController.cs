namespace FreshCoat.Game.World.House;

/// <summary>
/// One wall, floor or ceiling of a room. It adds the <see cref="InteractiveSurface"/> if its object has none.
/// </summary>
public abstract class SurfaceController(BuildingPart buildingPart) : Component
{
    /// <summary>Unique within the room.</summary>
    public required string UniqueId { get; init; }

    public InteractiveSurface InteractiveSurface => field ??= Owner.Require<InteractiveSurface>();

    public RoomController? ParentRoom => InteractiveSurface.ParentRoom;

    public virtual void Initialize() => InteractiveSurface.InitializeMainData();

    public void SetParentRoom(RoomController room) => InteractiveSurface.ParentRoom = room;

    public virtual void RestoreFromSaveModel(SurfaceSaveModel record) =>
        InteractiveSurface.RestoreFromSaveModel(record.Surface);

    protected override void OnCreated() =>
        (Owner.Find<InteractiveSurface>() ?? Owner.Add<InteractiveSurface>()).BuildingPart = buildingPart;
}

/// <summary>A wall of a room.</summary>
public sealed class WallController() : SurfaceController(BuildingPart.Wall)
{
    public WallSaveModel GetSaveModel() => new() { UniqueId = UniqueId, Surface = InteractiveSurface.GetSaveModel() };
}

/// <summary>A ceiling of a room.</summary>
public sealed class CeilingController() : SurfaceController(BuildingPart.Ceiling)
{
    public CeilingSaveModel GetSaveModel() =>
        new() { UniqueId = UniqueId, Surface = InteractiveSurface.GetSaveModel() };
}

/// <summary>A floor of a room; its layer is how the game tells which room the player stands in.</summary>
public sealed class FloorController() : SurfaceController(BuildingPart.Floor)
{
    public override void Initialize()
    {
        Owner.Layer = Layers.Floors;
        base.Initialize();
    }

    public override void RestoreFromSaveModel(SurfaceSaveModel record)
    {
        Owner.Layer = Layers.Floors;
        base.RestoreFromSaveModel(record);
    }

    public FloorSaveModel GetSaveModel() => new() { UniqueId = UniqueId, Surface = InteractiveSurface.GetSaveModel() };
}
