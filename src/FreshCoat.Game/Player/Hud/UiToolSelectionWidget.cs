using FreshCoat.Engine.Tweening;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Ui;

namespace FreshCoat.Game.Player.Hud;

/// <summary>What the player can choose to hold from the HUD.</summary>
public enum CurrentToolType { Hands, Mop, PaintRoller, SaleTerminal, PuttyKnife, GrassTrimmer, Rake }

/// <summary>Switches between empty hands and the tool chosen last, and opens the tool wheel.</summary>
public sealed class UiToolSelectionWidget : UiBaseWidgetView, IUiButtonLinkedView, ISubscriber
{
    private const string SelectEmptyHands = "SelectEmptyHands";
    private const float SlideSeconds = 0.15f;

    private CurrentToolType _lastActiveTool = CurrentToolType.Mop;
    private bool _handsMode = true;

    public required UiButtonController HandsButton { get; init; }

    public required UiButtonController CurrentToolButton { get; init; }

    public required UiButtonController SelectToolButton { get; init; }

    /// <summary>Slides to the button of what is held; it lies in the same space as the buttons.</summary>
    public required SceneObject SelectionMark { get; init; }

    public required UiQuickInventoryWidget QuickInventoryView { get; init; }

    public void ButtonClicked(UiButtonController button)
    {
        if (button == SelectToolButton)
        {
            QuickInventoryView.Enable();
            return;
        }

        _handsMode = button == HandsButton;
        if (_handsMode)
            EventBus.Instance.Publish(Topic.InventoryEvents, SelectEmptyHands);
        else
            SelectLastActiveTool();
        RefreshButtonColors();
    }

    /// <summary>Puts the tool in the player's hands, also when it is the one that was chosen last.</summary>
    public void OnToolSelected(CurrentToolType tool)
    {
        _lastActiveTool = tool;
        ButtonClicked(CurrentToolButton);
        RefreshToolIcon();
    }

    public void SelectLastActiveTool()
    {
        if (_lastActiveTool != CurrentToolType.Hands)
            EventBus.Instance.Publish(Topic.InventoryEvents, $"Select{_lastActiveTool}");
    }

    public void RefreshToolIcon()
    {
        if (_lastActiveTool != CurrentToolType.Hands)
        {
            CurrentToolButton.SetIconSprite(
                _lastActiveTool == CurrentToolType.SaleTerminal ? "SaleTerminalWhiteIcon" : $"{_lastActiveTool}Icon");
        }
    }

    public void RefreshButtonColors()
    {
        HandsButton.SetIconSpriteColor(IconColor(selected: _handsMode));
        CurrentToolButton.SetIconSpriteColor(IconColor(selected: !_handsMode));
        SelectionMark.TweenLocalPosition(
            (_handsMode ? HandsButton : CurrentToolButton).Owner.LocalPosition, SlideSeconds);

        static Color IconColor(bool selected) =>
            GameColorSchemesData.GetColor(selected ? "selected_tool_icon" : "not_selected_tool_icon");
    }

    /// <summary>The PDA and the goods also take the tool out of the hands, and the buttons have to show it.</summary>
    public void ReceiveMessage(BaseEventBusMessage message)
    {
        if (message.MessageName is not (SelectEmptyHands or "SelectShopItem"))
            return;
        _handsMode = true;
        RefreshButtonColors();
    }

    protected override void OnInitialize()
    {
        this.Link(HandsButton, CurrentToolButton, SelectToolButton);
        QuickInventoryView.Initialize();
        QuickInventoryView.SetParentView(this);
        RefreshToolIcon();
        RefreshButtonColors();
        EventBus.Instance.Subscribe(Topic.InventoryEvents, this);
    }

    protected override void OnDestroyed() => EventBus.Instance.Unsubscribe(Topic.InventoryEvents, this);
}
