using FreshCoat.Game.Items.Templates;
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

    public override void StartInteract(float coefficient, int interactionType, ItemBase? data)
    {
        base.StartInteract(coefficient, interactionType, data);
        ShowLeft(1);
    }

    public override float Interact(float deltaTime)
    {
        var progress = base.Interact(deltaTime);
        ShowLeft(1 - Math.Clamp(progress, 0, 1));
        return progress;
    }

    public override void CancelInteract() => ShowLeft(1);

    public override void FinishInteract() => AnnounceAndDestroy("DestroyDirtySpot");

    /// <summary>Shows as much of the stain as is still to be mopped off.</summary>
    private void ShowLeft(float share)
    {
        if (Owner.Find<MeshView>() is not { } view || Owner.Find<DecalController>() is not { } decal)
            return;
        var full = decal.Material.Color;
        if (view.MaterialAt().Color.A != full.A * share)
            view.OwnMaterial().Color = full.WithAlpha(full.A * share);
    }
}
