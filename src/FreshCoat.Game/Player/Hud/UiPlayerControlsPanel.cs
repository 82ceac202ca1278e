/*
 * Switches the HUD's touch controls in blocks whenever a mode change event carries a
 * PlayerControlsMode. The standing blocks are on in each mode but Off, and the placing buttons
 * join them only for the two item kinds that are placed. The panel initializes its blocks, enters
 * Off and only then subscribes, so the first event meets blocks that are ready.
 */
using FreshCoat.Game.Career.Work;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Game.Items.Screens;

namespace FreshCoat.Game.Player.Hud;

/// <summary>Everything that the player touches, switched in blocks by what the player holds.</summary>
public sealed class UiPlayerControlsPanel : UiBasePanelView, IUiEventSubscriber
{
    public required UiMoneyWidgetView MoneyWidgetView { get; init; }

    public required UiLocationCurrentWorkQuestsView CurrentQuestsView { get; init; }

    public required UiActionButtonsView ActionButtons { get; init; }

    public required UiGroundplacedButtonsView GroundplacedButtons { get; init; }

    public required UiCommonPlayerControlsView CommonPlayerControlsView { get; init; }

    /// <summary>
    /// GroundplacedButtons is kept out because it follows a rule of its own; a block added here is
    /// also initialized and switched with the rest.
    /// </summary>
    private UiBaseWidgetView[] StandingBlocks =>
        [MoneyWidgetView, CurrentQuestsView, ActionButtons, CommonPlayerControlsView];

    public void SetControlsMode(PlayerControlsMode mode)
    {
        // A value outside the enum leaves the HUD as it was.
        if (!Enum.IsDefined(mode))
            return;

        foreach (var block in StandingBlocks)
            block.SetEnabled(mode != PlayerControlsMode.Off);

        var isPlacing = mode is PlayerControlsMode.ConstructionItem or PlayerControlsMode.InteriorPlacerItem;
        GroundplacedButtons.SetEnabled(isPlacing);
        // ConstructionItem brings the rotation controls and InteriorPlacerItem only the cancel
        // button. In the other modes the whole block is off, so its inner state doesn't need
        // setting.
        if (isPlacing)
            GroundplacedButtons.SetMode(withRotationButtons: mode == PlayerControlsMode.ConstructionItem);
    }

    public void ReceiveUiEvent(UiEventBase message)
    {
        if (HudModes.Read<PlayerControlsMode>(message) is { } mode)
            SetControlsMode(mode);
    }

    protected override void OnInitialize(ShowParameters? parameters)
    {
        foreach (var block in StandingBlocks.Append(GroundplacedButtons))
            block.Initialize();
        SetControlsMode(PlayerControlsMode.Off);
        UiEventsBroadcaster.Instance.Subscribe(UiEventType.UiModeChange, this);
    }

    protected override void OnShow() => ActionButtons.Enable();

    protected override void OnManualUpdate(float deltaTime)
    {
        ActionButtons.ManualUpdate(deltaTime);
        CurrentQuestsView.ManualUpdate(deltaTime);
    }

    protected override void OnManualDestroy()
    {
        UiEventsBroadcaster.Instance.Unsubscribe(UiEventType.UiModeChange, this);
        // Passed on so that the interaction widget and the crosshair inside this block are
        // destroyed too.
        CommonPlayerControlsView.ManualDestroy();
    }
}
