/*
 * Takes a wall hole from open to puttied and keeps its save record in step. New and restored holes
 * both go through SetSaveModel, which loads the putty material before it applies the saved state.
 * SetPuttyState is the one way into the puttied state, and nothing here leads back. The decal must
 * be laid first, because showing the putty needs its MeshView.
 */
using FreshCoat.Engine.Physics;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Resources;
using FreshCoat.Game.Items.Templates;
using FreshCoat.Game.Player.Controllers;

namespace FreshCoat.Game.World.Interactives;

/// <summary>A hole in a wall. The putty knife fills it, and the wall's next finish covers it.</summary>
public sealed class BrickHoleInteractive()
    : MessInteractive(BaseItemController.PuttyKnifeSurfaceHands, "ui-hint_to_putty", 2)
{
    private BrickHoleSaveModel _saveModel = new("", "", IsPuttied: false, default);
    private Material? _puttyMaterial;

    public bool InPuttyState { get; private set; }

    public override int InteractiveType => InPuttyState ? BaseItemController.NotInteractive : base.InteractiveType;

    /// <summary>
    /// The pose is read here, so the hole must already be in its place on the wall.
    /// </summary>
    public void Initialize(string prefabName, string surfaceId) =>
        SetSaveModel(new BrickHoleSaveModel(surfaceId, prefabName, IsPuttied: false, Owner.GetSavedPose()));

    public void InitializeMainData() => _puttyMaterial = AssetResourcesManager.LoadMaterialFromReference(
        ItemBasePool.Instance.GetItem("putty_hole").SurfaceProperties.Material);

    public void SetSaveModel(BrickHoleSaveModel record)
    {
        InitializeMainData();
        _saveModel = record;
        if (record.IsPuttied)
            SetPuttyState(notify: false);
    }

    public BrickHoleSaveModel GetSaveModel() => _saveModel;

    public void SetPuttyState(bool notify)
    {
        // A second call changes nothing and publishes no second HoleClosed.
        if (InPuttyState)
            return;

        InPuttyState = true;
        _saveModel = _saveModel with { IsPuttied = true };
        SetPuttyMaterial();

        // Rays now reach the wall, which is the next thing to work on.
        Owner.Find<Collider>()?.IsOn = false;
        if (notify)
            EventBus.Instance.Publish(Topic.HouseEvents, "HoleClosed", this);
    }

    /// <summary>Shows putty in the hole's own shape.</summary>
    public void SetPuttyMaterial()
    {
        // Before InitializeMainData has loaded the material, the hole keeps its look.
        if (_puttyMaterial is null)
            return;

        var view = Owner.Require<MeshView>();
        view.SetMaterial(_puttyMaterial);
        // The cutout comes from the texture of the hole's decal material; without one, the putty
        // is shown with no cutout set here.
        if (Owner.Require<DecalController>().Material.Texture is { } shape)
            view.OwnMaterial().Set(Material.CutoutTexture, shape);
    }

    /// <summary>
    /// The room listens for this name and takes the hole off its list.
    /// </summary>
    public void RemoveFromWall() => AnnounceAndDestroy("HoleDestroy");

    public override float Interact(float deltaTime) => InPuttyState ? 0 : base.Interact(deltaTime);

    public override void FinishInteract() => SetPuttyState(notify: true);
}
