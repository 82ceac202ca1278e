/*
 * Plays the career screens in a headless game, from the tablet's tabs through dialogs about houses
 * and jobs to settings, languages and cleaning services. Open brings up the tablet on a tab,
 * Answer opens a dialog and taps one of its buttons, and the tests then compare what the screens
 * show with the state of the game. Taps need the fades around them to finish, so the Play times
 * between the steps matter. Each test case starts a new game and disposes of it.
 */
using FreshCoat.Engine.Localization;
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Career;
using FreshCoat.Game.Career.Realty;
using FreshCoat.Game.Career.Screens;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Settings;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Game.Items.Money;
using FreshCoat.Workbench;

namespace FreshCoat.Tests.Game.Career.Screens;

public sealed class PdaTests : IDisposable
{
    private readonly Headless _game = Headless.NewGame();

    /// <summary>
    /// Looked up again on each use, because a view can be replaced while a test runs, as happens
    /// when a language is applied.
    /// </summary>
    private static UiPlayerPdaPanel Pda => Scene.Find<UiPlayerPdaPanel>()!;

    private static UiSettingsView Settings => Scene.Find<UiSettingsView>()!;

    private static int Money => HardCurrency.Instance.GetTotalMoneyAmount();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TabsIgnoreClicksWhileTheyFadeAndClosingGivesTheWorldBack()
    {
        var cameras = Camera.Working.Count;
        Open(pda => pda.ItemsShopButton);
        // The second tap comes while the first tab is still fading in and must be ignored, so Work
        // stays selected. The open tablet also takes one camera out of work, which closing it
        // gives back.
        _game.Tap(Pda.WorkQuestsViewButton.Owner).Tap(Pda.SettingsViewButton.Owner).Play(0.3f);
        Assert.Equal((SelectedPdaCategory.Work, cameras - 1), (Pda.SelectedCategory, Camera.Working.Count));

        _game.Tap(Pda.CloseWindowButton.Owner).Play(1);
        // Earned after the tablet has closed, so the label must follow the balance even then.
        HardCurrency.Instance.Earn(5);
        Assert.Equal(($"{Money}", cameras), (Pda.MoneyBalanceLabel.Text, Camera.Working.Count));
    }

    [Fact]
    public void AHouseIsBoughtOnlyWithEnoughMoneyAndCanThenBeSold()
    {
        Open(pda => pda.PropertyViewButton);
        var row = RowOfAHouseForSale();
        var house = row.House!;
        // The money does not suffice yet, so "house-buy" leads to a further message that has to be
        // closed with "ui-ok" before the row can be tapped again.
        Answer(row, "house-buy").Tap("ui-ok").Play(1);
        Assert.False(house.IsPlayerOwner());

        HardCurrency.Instance.Earn(house.GetTemplate().StartPrice);
        Answer(row, "house-buy");
        // The earned start price is spent in full, which leaves the 300 a new game begins with.
        Assert.Equal((300, "Your property"), (Money, row.PriceLabel.Text));

        // Read before the sale, so that the money can be compared with the price that was offered.
        var worth = house.GetCurrentPriceForSale();
        Answer(row, "house-sell");
        Assert.Equal((300 + worth, false), (Money, house.IsPlayerOwner()));
    }

    [Fact]
    public void ADialogThatOutlivesATripDoesNotSellTheHouseFromInside()
    {
        var house = OwnAnotherHouse();
        CareerDialogs.OfferHouse(house, () => { });
        house.GoToHouse();
        // The dialog was opened before the trip and is still there on arrival. Its sell button
        // must check the present state, since the player now stands inside the house, and only
        // close the dialog.
        _game.Arrive().Play(0.5f).Tap("house-sell").Play(1);

        Assert.True(house.IsPlayerOwner() && house.IsPlayerInside());
        Assert.False(DisplayManager.Instance.IsDialogOpen);
    }

    [Fact]
    public void ADialogAboutAHouseThatHasChangedHandsDoesNothing()
    {
        var house = OwnAnotherHouse();
        CareerDialogs.OfferHouse(house, () => { });
        // Sold behind the open dialog's back, so its "house-go" refers to a house the player no
        // longer owns and must not start a trip.
        house.SellHouse();
        _game.Play(0.5f).Tap("house-go").Play(1);

        Assert.False(house.IsPlayerInside());
    }

    [Fact]
    public void AJobIsTakenAndLeftOnlyWhenConfirmedAndALateAnswerEndsNoOtherJob()
    {
        Open(pda => pda.WorkQuestsViewButton);
        Answer(Scene.Find<UiWorkLocationItemView>()!, "work-go").Arrive();
        Open(pda => pda.WorkQuestsViewButton);
        Answer(Scene.Find<UiCurrentWorkView>()!.LeaveButton, "work-stay");
        Assert.True(PlayerCareer.IsOnWork);

        // Two dialogs for the same job are opened on purpose. Answering the second ends the job,
        // and the first is kept to be answered once another job has begun.
        CareerDialogs.LeaveWork();
        CareerDialogs.LeaveWork();
        var dialogs = Scene.FindAll<UiLeavingWorkDialogView>();
        _game.Play(0.5f).Tap(dialogs[1].LeaveButton).Play(1).Arrive();
        Assert.False(PlayerCareer.IsOnWork);

        PlayerCareer.Work.GetAvailableWorkLocations()[0].GoToWorkLocation();
        // The old dialog must close without ending the new job, so an answer has to be tied to the
        // job it was asked about.
        _game.Arrive().Tap(dialogs[0].LeaveButton).Play(1);
        Assert.True(dialogs[0].IsGone && PlayerCareer.IsOnWork);
    }

    [Fact]
    public void SettingsChangeNothingUntilTheyAreAppliedAndThenOutlastARestart()
    {
        Open(pda => pda.SettingsViewButton);
        UiButtonController[] options =
        [
            Settings.MusicToggleButton, Settings.SoundToggleButton, Settings.ShadowsButton, Settings.RenderingButton,
            Settings.FpsLimitButton, Settings.ScreenResButton, Settings.GrassButton, Settings.TextureResButton,
            Settings.SensitivityButton,
        ];
        var before = Stored();
        Array.ForEach(options, option => _game.Tap(option.Owner));
        // Neither the nine option taps nor this button may change the stored preset. The options
        // stay as chosen on screen, and the tap on SaveButton below puts them into effect.
        _game.Tap(Settings.SaveAndExitButton.Owner);
        Assert.Equal(before, Stored());

        var chosen = Shown();
        _game.Tap(Settings.SaveButton.Owner);
        var display = Display.Current;
        Assert.Equal(
            (ShadowStyle.None, 30, 0.5f, 1),
            (display.Shadows.Style, display.FrameRateCap, display.RenderScale, display.TextureReduction));

        _game.Restart();
        Open(pda => pda.SettingsViewButton);
        Assert.Equal(chosen, Shown());

        // Compares serialized text, as a kept reference to the preset could change along with it
        // and hide a difference.
        static string Stored() => SettingsManager.Instance.CurrentPreset.GetSerializedJson().ToJsonString();

        static List<string> Shown() =>
        [
            .. Settings.Owner.FindAllBelow<Label>().Select(label => label.Text),
            $"{Settings.SensitivityButton.CurrentValue}",
        ];
    }

    [Fact]
    public void ALanguageTakesHoldWhenItIsAppliedAndThePdaReturnsToItsSettings()
    {
        Open(pda => pda.SettingsViewButton);
        var first = Settings;
        _game.Tap(first.LanguageSelectorWidget.PrevLanguageButton);
        // The view already shows the chosen language while the game itself is still in English.
        Assert.Equal(("应用设置", "English"), (first.SaveButton.Label?.Text, Translations.Language));

        _game.Tap(first.SaveButton.Owner).Play(0.5f);
        Assert.Equal(("Chinese", true), (Translations.Language, first.IsGone));
        // Applying the language has replaced the settings view, so the selector is taken from the
        // new one.
        var selector = Settings.LanguageSelectorWidget;
        Assert.Equal(("简体中文", "Flag_China"), (selector.LanguageLabel.Text, selector.FlagSprite.SpriteName));
        Assert.Equal(LanguageCard.All.Count, LanguageCard.All.DistinctBy(card => card.FlagSprite).Count());
    }

    [Fact]
    public void AServiceCostsWhatItShowsAndIsThenNoLongerOffered()
    {
        // Enough for all four services, so that a lack of money cannot be the reason a purchase
        // fails.
        HardCurrency.Instance.Earn(10_000);
        var dialog = Assert.IsType<UiPlayerRealtyHelperDialogView>(
            DisplayManager.Instance.ShowDialogView("PlayerRealtyHelperDialogView"));
        ServiceButton[] services = [dialog.YardGarbage, dialog.Grass, dialog.HouseGarbage, dialog.HouseDirt];
        foreach (var service in services)
        {
            // The price is taken from the label just before the tap, which ties the amount charged
            // to the amount shown. The label must hold a bare number for this.
            var left = Money - int.Parse(service.PriceLabel.Text);
            _game.Step().Tap(service.Button).Play(1.2f);
            Assert.Equal((left, false), (Money, service.Button.Active));
        }
    }

    [Theory]
    [InlineData(14_399, "03:59:59")]
    [InlineData(-5, "00:00:00")]
    [InlineData(100_000, "24:46:40")]
    public void TheCountdownStaysWithinItsDigits(int seconds, string text) =>
        Assert.Equal(text, UiWorkEmptyPlaceholderView.Format(seconds));

    private static RealtyHouseController OwnAnotherHouse()
    {
        var house = PlayerCareer.Realty.GetAllHouses().First(house => !house.IsPlayerOwner());
        // Earns just the price that buying then spends, so the balance ends where it was.
        HardCurrency.Instance.Earn(house.GetTemplate().StartPrice);
        Assert.True(house.BuyHouse());
        return house;
    }

    private static UiRealtyItemView RowOfAHouseForSale() =>
        Scene.FindAll<UiRealtyItemView>().First(row => row.House?.IsPlayerOwner() is false);

    private void Open(Func<UiPlayerPdaPanel, UiButtonController> tab)
    {
        EventBus.Instance.Publish(Topic.InventoryEvents, "SelectPda");
        // The tablet opens over several frames, and its tabs can be tapped only once its main root
        // is active. The 0.3 seconds after the tap let the tab finish fading, during which it
        // would ignore clicks.
        _game.PlayUntil(() => Scene.Find<UiPlayerPdaPanel>() is { MainRoot.Active: true }).Step();
        _game.Tap(tab(Pda).Owner).Play(0.3f);
    }

    /// <summary>
    /// Waits 0.5 seconds for the dialog to come up before tapping the button, which is found by
    /// name, and 1.3 seconds for the answer to play out.
    /// </summary>
    private Headless Answer(Component opener, string button) =>
        _game.Tap(opener.Owner).Play(0.5f).Tap(button).Play(1.3f);
}
