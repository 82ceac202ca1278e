/*
 * Runs a panel of five category buttons, each with a page that is built on first use.
 * ButtonClicked passes a tab click to Open, which moves the selection, restyles the buttons and
 * hands the old and new pages to ChangeChildScreen. That shows the first page at once and
 * cross-fades later ones; while the fade runs, further clicks and Open calls are dropped. The
 * panel also turns the player's main camera off while it is shown, and follows MoneyEvents until
 * it is destroyed.
 */
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Framework.Audio;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Game.Items.Inventories;
using FreshCoat.Game.Items.Money;
using FreshCoat.Game.Items.Screens;
using FreshCoat.Game.Player.View;
using FreshCoat.Game.Publisher;

namespace FreshCoat.Game.Career.Screens;

/// <summary>The tabs of the PDA.</summary>
public enum SelectedPdaCategory { ItemsShop, InappShop, Settings, Property, Work }

/// <summary>The screen of the PDA: the player's money, and five tabs that fade into one another.</summary>
public sealed class UiPlayerPdaPanel : UiBasePanelView, IUiButtonLinkedView, ISubscriber
{
    private const float FadeSeconds = 0.1f;
    private const float SelectedScale = 1.1f;

    private Routine? _tabChange;
    private Camera? _playerMainCamera;

    /// <summary>Repeats the caption of the selected tab.</summary>
    public required Label TitleLabel { get; init; }

    public required Label MoneyBalanceLabel { get; init; }

    public required Sprite MoneyIcon { get; init; }

    public required UiButtonController CloseWindowButton { get; init; }

    public required UiButtonController ItemsShopButton { get; init; }

    public required UiButtonController InappShopButton { get; init; }

    public required UiButtonController SettingsViewButton { get; init; }

    public required UiButtonController PropertyViewButton { get; init; }

    public required UiButtonController WorkQuestsViewButton { get; init; }

    public required Color UnselectedColor { get; init; }

    public required Color SelectedColor { get; init; }

    public required SceneObject ChildPanelContainer { get; init; }

    public SelectedPdaCategory SelectedCategory { get; private set; }

    // In the order of the categories.
    private Tab[] Tabs => field ??=
    [
        new(ItemsShopButton, "ItemsShopView"),
        new(InappShopButton, "InappShopView"),
        new(SettingsViewButton, "SettingsView"),
        new(PropertyViewButton, "RealtyView"),
        new(WorkQuestsViewButton, "WorkQuestsView"),
    ];

    /// <summary>
    /// The cast is a valid index only while Tabs and the enum keep the same order: Work is 4 and
    /// picks the fifth entry, WorkQuestsView. Change both together.
    /// </summary>
    private Tab SelectedTab => Tabs[(int)SelectedCategory];

    private bool IsChangingTab => _tabChange is { IsRunning: true };

    public void ShowItemsShop() => Open(SelectedPdaCategory.ItemsShop);

    public void ShowInappShop() => Open(SelectedPdaCategory.InappShop);

    public void ShowSettings() => Open(SelectedPdaCategory.Settings);

    public void ShowProperty() => Open(SelectedPdaCategory.Property);

    public void ShowWorkQuests() => Open(SelectedPdaCategory.Work);

    public void SwitchTab(string tabName)
    {
        if (tabName == "settings")
            ShowSettings();
    }

    public void ButtonClicked(UiButtonController button)
    {
        // During a fade even the close button is ignored. A click on the selected tab is dropped
        // too, as it would fade a page into itself.
        if (IsChangingTab || button == SelectedTab.Button)
            return;

        if (button == CloseWindowButton)
        {
            ADSS.Ins.ShowCustomAd();
            // The panel does not hide itself here; that is left to whoever handles LeavePad.
            EventBus.Instance.Publish(Topic.PlayerEvents, "LeavePad", ("SelectEmptyHands", (ItemHolder?)null));
        }
        else
        {
            // The position in Tabs doubles as the category's number: the settings button is found
            // at 2, and Settings is 2. FindIndex gives -1 for an unknown button, so a linked
            // button must either belong to a tab or have its own branch above.
            Open((SelectedPdaCategory)Array.FindIndex(Tabs, tab => tab.Button == button));
        }

        SoundManager.Instance.PlayUiSound("ui_slide_2");
    }

    public void ReceiveMessage(BaseEventBusMessage message)
    {
        // Both the name and an int payload must match; other messages on the topic leave the label
        // alone.
        if (message is { MessageName: HardCurrency.MoneyChanged, CustomData: int total })
            MoneyBalanceLabel.ShowNumber(total);
    }

    protected override void OnInitialize(ShowParameters? parameters)
    {
        // If no camera of this type is found the field stays null, and SwitchCamera then does
        // nothing.
        _playerMainCamera = Scene.FindAll<GameCameraController>()
            .Find(camera => camera.CameraType == GameCameraType.PlayerMain)?.GetCamera();
        SwitchCamera(on: false);
        this.Link([CloseWindowButton, .. Tabs.Select(tab => tab.Button)]);

        MoneyIcon.ShowMoneyIcon();
        // The balance is read once here, because the subscription below only brings later changes.
        MoneyBalanceLabel.ShowNumber(HardCurrency.Instance.GetTotalMoneyAmount());
        EventBus.Instance.Subscribe(Topic.MoneyEvents, this);
        ShowItemsShop();
    }

    protected override void OnShow()
    {
        // Pages are kept between openings, so the selected one is brought up to date rather than
        // built again.
        SelectedTab.View?.RefreshView();
        SwitchCamera(on: false);
    }

    protected override void OnHide() => SwitchCamera(on: true);

    protected override void OnManualDestroy() => EventBus.Instance.Unsubscribe(Topic.MoneyEvents, this);

    /// <summary>
    /// The two fades run one after the other, 0.1 seconds out and 0.1 in, so a tab change blocks
    /// the next for about 0.2 seconds.
    /// </summary>
    private static IEnumerable<Wait> CrossFade(UiBaseWidgetView from, UiBaseWidgetView to)
    {
        var fade = from.GetRootWidget().TweenAlpha(0, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);
        // The tween and the wait need not end on the same frame, so the tween is stopped before
        // its view is disabled.
        fade.Cancel();
        from.Disable();
        to.GetRootWidget().Alpha = 0;
        to.Enable();
        to.GetRootWidget().TweenAlpha(1, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);
    }

    private void SwitchCamera(bool on) => _playerMainCamera.OrNull()?.IsOn = on;

    private void Open(SelectedPdaCategory category)
    {
        if (IsChangingTab)
            return;

        // Read before SelectedCategory changes, because SelectedTab follows that property and
        // would already give the new page.
        var from = SelectedTab.View;
        SelectedCategory = category;
        TitleLabel.Key = SelectedTab.Button.Label?.Key;
        foreach (var tab in Tabs)
            Mark(tab.Button, selected: tab == SelectedTab);

        // The view is stored in its tab, so later visits reuse it. If creation gives null, the
        // page change is skipped.
        if ((SelectedTab.View ??= CreateView(SelectedTab.Template)) is { } to)
            ChangeChildScreen(from, to);
    }

    private void ChangeChildScreen(UiBaseWidgetView? from, UiBaseWidgetView to)
    {
        // No earlier page exists on the first opening, so there is nothing to fade out and the new
        // page appears at full alpha.
        if (from is null)
        {
            to.GetRootWidget().Alpha = 1;
            to.Enable();
        }
        else
        {
            _tabChange = StartRoutine(CrossFade(from, to));
        }
    }

    private UiBaseWidgetView? CreateView(string template)
    {
        var view = Views.Create<UiBaseWidgetView>(template, ChildPanelContainer);
        // Starts transparent, so the page stays unseen until ChangeChildScreen shows it or fades
        // it in.
        view?.GetRootWidget().Alpha = 0;
        view?.Initialize();
        return view;
    }

    private void Mark(UiButtonController button, bool selected)
    {
        button.SetBackgroundSpriteColor(selected ? SelectedColor : UnselectedColor);
        button.TweenScaleX(selected ? SelectedScale : 1, FadeSeconds);
        button.BackgroundSprite?.Depth = selected ? 4 : 3;
    }

    private sealed class Tab(UiButtonController button, string template)
    {
        public UiButtonController Button => button;

        public string Template => template;

        /// <summary>Created on first use, and then kept.</summary>
        public UiBaseWidgetView? View { get; set; }
    }
}
