/*
 * Keeps a label equal to the player's total money. OnInitialize draws the current total, and each
 * MoneyChanged message then brings a new total that replaces it. The two sealed widgets add a coin
 * or a shop button and must call base.OnInitialize, without which the label would neither
 * subscribe nor show a first amount.
 */
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Game.Items.Money;

namespace FreshCoat.Game.Items.Screens;

/// <summary>A widget that keeps the player's total money in a label.</summary>
public abstract class UiMoneyView : UiBaseWidgetView, ISubscriber
{
    public required Label MoneyAmountLabel { get; init; }

    public void ReceiveMessage(BaseEventBusMessage message)
    {
        // CustomData is the whole total, not the change; a message with another name or without an
        // int is ignored.
        if (message is { MessageName: HardCurrency.MoneyChanged, CustomData: int total })
            MoneyAmountLabel.ShowNumber(total);
    }

    protected override void OnInitialize()
    {
        EventBus.Instance.Subscribe(Topic.MoneyEvents, this);
        MoneyAmountLabel.ShowNumber(HardCurrency.Instance.GetTotalMoneyAmount());
    }

    protected override void OnDestroyed() => EventBus.Instance.Unsubscribe(Topic.MoneyEvents, this);
}

/// <summary>The player's money beside a coin.</summary>
public sealed class UiMoneyWidgetView : UiMoneyView
{
    public required Sprite MoneyIcon { get; init; }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        MoneyIcon.ShowMoneyIcon();
    }
}

/// <summary>The player's money beside a button that opens the shop.</summary>
public sealed class UiMoneyAmountHudView : UiMoneyView
{
    public required SceneObject OpenShopButton { get; init; }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        Touchable.On(OpenShopButton).SetClick(() => DisplayManager.Instance.ShowPanelView("IngameShopPanel"));
    }
}
