using FreshCoat.Game.Player.Hud;
using FreshCoat.Game.Player.Tools;

namespace FreshCoat.Game.Player.Controllers;

/// <summary>The bare hands, which pick up garbage and take hold of placed items.</summary>
public sealed class EmptyItemController : BaseItemController, IToolWielder
{
    public EmptyItemController()
    {
        IdleState = new ToolIdleState(this);
        InteractState = new ToolActionState(this, HandsController.Action);
    }

    public ItemControllerState IdleState { get; }

    public ItemControllerState InteractState { get; }

    public AimedToolController Tool => field ??=
        HandsController.WeaponPlacer.FindBelow<EmptyHandsToolController>()
        ?? throw new InvalidOperationException("The rig of the empty hands carries no tool.");

    protected override PlayerControlsMode ControlsMode => PlayerControlsMode.EmptyHands;

    // The hands reach out at every press, as they do for a door or a lamp.
    bool IToolWielder.HasWork => true;

    void IToolWielder.StartUse() => ActionFsm.GoTo(InteractState);

    void IToolWielder.Rest() => ActionFsm.GoTo(IdleState);

    protected override void OnInitialize() => Tool.Initialize();

    protected override void OnActivate() => ActionFsm.GoTo(IdleState);

    protected override void OnDeactivate() => Tool.OnObjectPulled();
}
