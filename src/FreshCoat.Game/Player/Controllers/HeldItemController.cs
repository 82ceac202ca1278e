using FreshCoat.Game.Framework.Resources;
using FreshCoat.Game.Player.Tools;

namespace FreshCoat.Game.Player.Controllers;

/// <summary>An item controller that puts the held item's model into the hands, and pools it between uses.</summary>
public abstract class HeldItemController<TModel> : BaseItemController where TModel : ToolBaseController
{
    private TModel? _model;

    /// <summary>The model in the hands; there is one only while the controller is active.</summary>
    public TModel Tool => _model ?? throw new InvalidOperationException($"The {GetType().Name} is not active.");

    protected bool IsHolding => _model is not null;

    private string ModelName => SelectedItem.Item.PrefabsProperties.InHandPrefab;

    protected override void OnActivate()
    {
        HandsController.ItemController = this;
        _model = GetToolModel();
    }

    protected override void OnDeactivate() => PushModelToPull();

    /// <summary>Makes the model under the rig; most models sit right on the rig's grip.</summary>
    protected virtual SceneObject? Instantiate(string modelName, SceneObject grip) =>
        AssetResourcesManager.InstantiateFromReferenceScaleSaving(modelName, grip);

    private void PushModelToPull()
    {
        if (_model is not null)
            PoolController.Push(ModelName, _model, changeTransformParent: false);
        _model = null;
    }

    private TModel GetToolModel()
    {
        if (PoolController.Pop(ModelName) is TModel pooled)
            return pooled;

        var model = Instantiate(ModelName, HandsController.WeaponPlacer)?.Find<TModel>()
            ?? throw new InvalidOperationException($"The template \"{ModelName}\" is no {typeof(TModel).Name}.");
        model.Initialize();
        model.OnObjectGetFromPull();
        return model;
    }
}
