using FreshCoat.Game.Player.Controllers;

namespace FreshCoat.Game.World.Interactives;

/// <summary>A stain on a wall or a floor, which the mop removes; it fades as it is mopped.</summary>
public sealed class DirtySpotInteractive() : MessInteractive(BaseItemController.MopHands, "ui-hint_clean_up", 2)
{
    private DirtySpotSaveModel _saveModel = new("", "", default, Vector3.One);
    private string _roomId = "";

    public void Initialize(string surfaceId, string prefabName, string roomId) =>
        SetSaveModel(new DirtySpotSaveModel(surfaceId, prefabName, Owner.GetSavedPose(), Owner.LocalScale), roomId);

    public void SetSaveModel(DirtySpotSaveModel record, string roomId) => (_saveModel, _roomId) = (record, roomId);

    public DirtySpotSaveModel GetSaveModel() => _saveModel;

    public string GetParentRoomId() => _roomId;

    public override void FinishInteract() => AnnounceAndDestroy("DestroyDirtySpot");

    /// <summary>The stain fades as it is mopped off.</summary>
    protected override void ShowLeft(float share)
    {
        if (Owner.Find<MeshView>() is not { } view || Owner.Find<DecalController>() is not { } decal)
            return;
        var full = decal.Material.Color;
        if (view.MaterialAt().Color.A != full.A * share)
            view.OwnMaterial().Color = full.WithAlpha(full.A * share);
    }
}
