using FreshCoat.Game.Framework.Resources;
using FreshCoat.Game.Player.Hud;
using FreshCoat.Game.Player.Tools;

namespace FreshCoat.Game.Player.Controllers;

/// <summary>The controller of a hand tool: raise it, then idle and work as the use button says.</summary>
public abstract class ToolItemController<TTool> : HeldItemController<TTool>, IToolWielder
    where TTool : AimedToolController
{
    protected ToolItemController()
    {
        IdleState = new ToolIdleState(this);
        EnterState = new ToolEnterState(() => ActionFsm.GoTo(IdleState));
        ActionState = StateThatPlays(HandsController.Action);
    }

    public ItemControllerState EnterState { get; }

    public ItemControllerState IdleState { get; }

    public ItemControllerState ActionState { get; }

    AimedToolController IToolWielder.Tool => Tool;

    bool IToolWielder.HasWork => HasWork;

    protected sealed override PlayerControlsMode ControlsMode => PlayerControlsMode.MeleeItem;

    /// <summary>A tool that may be used on anything works for as long as the button is held.</summary>
    protected virtual bool HasWork => true;

    void IToolWielder.StartUse()
    {
        if (ChooseAction() is { } state)
            ActionFsm.GoTo(state);
    }

    void IToolWielder.Rest() => ActionFsm.GoTo(IdleState);

    /// <summary>The state that a press of the use button leads to; null when the tool has nothing to work on.</summary>
    protected virtual ItemControllerState? ChooseAction() => ActionState;

    /// <summary>Makes a working state whose motion is the rig's clip of that trigger.</summary>
    protected ItemControllerState StateThatPlays(string trigger) => new ToolActionState(this, trigger);

    protected sealed override void OnActivate()
    {
        // Not every tool has hints of its own to replace the last one with.
        ToolBaseController.ShowHint(false);
        SpawnToolInHand();
        ActionFsm.GoTo(EnterState);
    }

    private void SpawnToolInHand()
    {
        base.OnActivate();
        Tool.SetSelectedItem(SelectedItem.Item);
    }
}

/// <summary>
/// The controller of a tool that starts only on something it can work on. Its model keeps its template's position.
/// </summary>
public abstract class TargetedToolItemController<TTool> : ToolItemController<TTool>
    where TTool : TargetingToolController
{
    protected override bool HasWork => Tool.IsAtWork;

    protected override ItemControllerState? ChooseAction() => Tool.CanInteract ? ActionState : null;

    protected override SceneObject? Instantiate(string modelName, SceneObject grip) =>
        AssetResourcesManager.InstantiateFromReferenceScaleAndPositionSaving(modelName, grip);
}
