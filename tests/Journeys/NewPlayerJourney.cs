/*
 * Drives one headless game through a new player's first sitting as a single ordered story: help
 * card, job, purchase, cleaning, coins, house trade, settings. The steps share the same running
 * game and its money, so each starts from what the one before it left. Input goes through the
 * scripted player and its controls, while Here and the game's managers are read to check the
 * outcome. Money is checked as a difference around one action, so no step depends on the starting
 * balance. The settings come last and end with a restart that must restore the game.
 */
using FreshCoat.Content.Host;
using FreshCoat.Engine.Localization;
using FreshCoat.Game.Career;
using FreshCoat.Game.Career.Realty;
using FreshCoat.Game.Career.Screens;
using FreshCoat.Game.Career.Work;
using FreshCoat.Game.Framework.Settings;
using FreshCoat.Game.Items.Shop;
using FreshCoat.Workbench;
using FreshCoat.Workbench.Journeys;
using FreshCoat.Workbench.Playing;
using FreshCoat.Workbench.Playing.Working;

namespace FreshCoat.Tests.Journeys;

/// <summary>A first sitting, from the help card through every tab of the PDA.</summary>
public sealed class NewPlayerJourney : IDisposable
{
    public Headless Game { get; } = Headless.Launch(new Platform { Seed = 5 });

    private static RealtyHouseController Cabin => Here.House("cabin");

    private ScriptedPlayer Player => Game.Player;

    private Controls Controls => Player.Controls;

    public void Dispose() => Game.Dispose();

    [Fact]
    public void ANewPlayerWorksShopsDealsInAHouseAndChangesEverySetting()
    {
        Game.Arrive();

        ReadTheHelp();
        DoAJob();
        BuyAGood();
        PayForCleaning();
        EarnCoins();
        BuyVisitAndSellAHouse();
        ChangeEverySetting();
    }

    /// <summary>
    /// The order matters, because ChangeEverySetting pairs two of these arrays by position. Values
    /// are read afresh on each call, so a call after a restart sees the restarted game's player and
    /// camera.
    /// </summary>
    private static object[] Settings()
    {
        var preset = SettingsManager.Instance.CurrentPreset;
        var (display, avatar) = (Display.Current, Here.Level.Player);
        return
        [
            Translations.Language, preset.MuteMusic, preset.MuteSounds, preset.GraphicsSettings.GrassAmount,
            display.Shadows.Style, display.FrameRateCap, display.RenderScale, display.TextureReduction,
            Camera.Working[0].Path, avatar.PlayerMovementController.SensivityMult,
        ];
    }

    /// <summary>
    /// The first click comes too early and must have no effect: the card is still there five
    /// seconds later. Only then is it answered for good, which the later steps need in order to
    /// reach the screen beneath.
    /// </summary>
    private void ReadTheHelp()
    {
        var help = Controls.WaitFor<UiTutorialDialogView>();
        Controls.Click(help.CloseButton);
        Player.Wait(seconds: 5);
        Assert.False(help.IsGone, "The first help card has to be left open for five seconds.");
        Player.Pda.Answer<UiTutorialDialogView>(dialog => dialog.CloseButton);
    }

    private void DoAJob()
    {
        // Picks the offer with the most rooms that hold tasks, since the loop below needs at least
        // two lists to show that progress is counted by room.
        var offer = Here.Offers.MaxBy(job => job.QuestTemplate.RoomTemplates.Count(room => room.RoomTasks.Count > 0));
        Assert.NotNull(offer);
        Player.Pda.TakeJob(offer.GetTemplate().Id);

        var hud = Controls.WaitFor<UiLocationCurrentWorkQuestsView>();
        var lists = Assert.IsType<WorkQuest>(PlayerCareer.CurrentQuest).Rooms.Where(room => room.HasTasks()).ToList();
        Assert.True(lists.Count > 1);
        // The index counts the lists finished before this one. With three lists, the first pass
        // starts at 0 and must end with "1 / 3" on the label. The leave button may not pulse until
        // the last list is done.
        foreach (var (done, list) in lists.Index())
        {
            var room = Here.Room(list.GetParentRoomId());
            Assert.False(hud.IsLeaveButtonPulsing);
            Player.Take(Tool.Hands).Enter(room).Wait(seconds: 1.5f);
            Assert.Equal(list.GetParentRoomName(), ShownList().RoomNameLabel.Key);

            Player.DoTasksOf(list).Take(Tool.Hands).Enter(room).Wait(seconds: 1.5f);
            Assert.Equal("100%", ShownList().PercentLabel.Text);
            Assert.Equal($"{done + 1} / {lists.Count}", hud.AllRoomsProgress.ProgressLabel.Text);
        }
        Assert.True(hud.IsLeaveButtonPulsing);
        AssertEarns(offer.QuestTemplate.FullRewardPrice, Player.Pda.LeaveJob);

        // Searched again on each call, since the shown list changes with the room entered. Single
        // also fails if two lists are shown at once.
        UiRoomTasksInfoWidget ShownList() => Assert.Single(hud.Owner.FindAllBelow<UiRoomTasksInfoWidget>());
    }

    private void BuyAGood()
    {
        var (good, bedroom) = (Here.Good("rocking_chair"), Here.Room("bedroom"));
        // A negative amount means money spent. The count of 1 afterwards relies on no such chair
        // standing in the bedroom beforehand.
        AssertEarns(-good.BaseProperties.ShopPrice, () => Player.Furnisher.Place(good, bedroom));
        Assert.Equal(1, Here.Level.FurnitureItemsManager.GetPlacedItemCountInRoom(good, bedroom.UniqueId));
    }

    private void PayForCleaning()
    {
        Controls.Click("RealtyHelperButton");
        var services = Controls.WaitFor<UiPlayerRealtyHelperDialogView>();
        // The expected cost is parsed from the label the player sees, so the shown price and the
        // charged price must agree.
        var (button, price) = services.HouseGarbage;
        AssertEarns(-int.Parse(price.Text), () => Controls.Click(button));
        Assert.Empty(Here.Rooms.SelectMany(room => room.Garbage));
        Player.Pda.Answer<UiPlayerRealtyHelperDialogView>(dialog => dialog.ClosingAreas[^1]);
    }

    /// <summary>
    /// The money is compared only after the card has gone and one further frame has run.
    /// </summary>
    private void EarnCoins() => AssertEarns(ShopInappSlotView.VideoReward, () =>
    {
        Player.Pda.Open(SelectedPdaCategory.InappShop);
        Controls.Click(Controls.WaitFor<ShopInappSlotView>().BuyColliderGo);
        var card = Controls.WaitFor<RewardCard>();
        Controls.WaitUntil(() => card.IsGone, "the end of the card");
        Controls.Step();
    });

    private void BuyVisitAndSellAHouse()
    {
        var (home, price) = (Here.Name, Cabin.GetTemplate().StartPrice);
        AssertEarns(-price, () => Player.Pda.BuyHouse("cabin"));
        Player.Pda.GoToHouse("cabin");
        Player.Enter(Here.Room("bedroom")).Pda.GoToHouse(home);

        // Resale must bring something but less than was paid, so buying and selling at once is a
        // loss. The sale price is then read before the sale runs, because arguments are evaluated
        // first.
        Assert.InRange(Cabin.GetCurrentPriceForSale(), 1, price - 1);
        AssertEarns(Cabin.GetCurrentPriceForSale(), () => Player.Pda.SellHouse("cabin"));
        Assert.False(Cabin.IsPlayerOwner());
    }

    private void ChangeEverySetting()
    {
        var before = Settings();
        Player.Pda.Open(SelectedPdaCategory.Settings);
        var page = Controls.WaitFor<UiSettingsView>();
        // These eight clicks, the drag and the language button make ten changes, one for each
        // value in Settings. A new setting needs an entry in both places.
        Array.ForEach<Component>(
            [
                page.MusicToggleButton, page.SoundToggleButton, page.ShadowsButton, page.RenderingButton,
                page.FpsLimitButton, page.ScreenResButton, page.GrassButton, page.TextureResButton,
            ],
            Controls.Click);
        Controls.Drag(page.SensitivityButton.Owner, new Vector2(60, 0));
        Controls.Click(page.LanguageSelectorWidget.NextLanguageButton);
        Controls.Click(page.SaveButton);
        Player.Wait(seconds: 0.5f).Take(Tool.Hands).Enter(Here.Room("kitchen"));

        var after = Settings();
        // Compared pair by pair, so one control without effect fails even if the others worked.
        // The same values must then survive the restart.
        Assert.All(before.Zip(after), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.Empty(Game.RestartAndCompare());
        Assert.Equal(after, Settings());
    }

    private static void AssertEarns(int amount, Action play)
    {
        var before = Here.Money;
        play();
        Assert.Equal(amount, Here.Money - before);
    }
}
