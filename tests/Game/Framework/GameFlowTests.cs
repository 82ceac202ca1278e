/*
 * Plays the whole game without a window, from the loader through play to closing and starting
 * again. A Headless game takes chained commands that let time pass, tap widgets or relaunch, while
 * the properties here read the running game's state from its static instances. What was saved is
 * judged by the entries of game.Saves, which outlive a relaunch. Several cases damage or snapshot
 * these entries between Close and Relaunch, when no game is running to write them.
 */
using FreshCoat.Engine.Input;
using FreshCoat.Engine.Storage;
using FreshCoat.Game.Career;
using FreshCoat.Game.Framework.Flow;
using FreshCoat.Game.Framework.Settings;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Game.Framework.Util;
using FreshCoat.Game.Items.Money;
using FreshCoat.Workbench;

namespace FreshCoat.Tests.Game.Framework;

public sealed class GameFlowTests
{
    /// <summary>
    /// The money of a new game, against which an earned 50 shows whether the old game was kept
    /// (350) or deleted (300).
    /// </summary>
    private const int StartMoney = 300;

    private static int Money => HardCurrency.Instance.GetTotalMoneyAmount();

    private static Vector3 Position => LevelManager.Instance.GameplayManager.Player.Owner.Position;

    /// <summary>
    /// True for any open dialog, so it is read just after arriving, when the help is the one
    /// expected.
    /// </summary>
    private static bool HelpIsShown => DisplayManager.Instance.IsDialogOpen;

    [Fact]
    public void TheGameContinuesAfterThreeSecondsAndShowsItsHelpOnce()
    {
        // At 2.9 seconds no location has been chosen; at 3.1 the loader has gone on by itself and
        // StopLoading returns false, as it is too late to stop.
        using var game = Headless.Launch().Play(2.9f);
        Assert.Null(PlayerCareer.CurrentLocation);
        game.Play(0.2f);
        Assert.False(MainGameLogicManager.Instance.StopLoading());

        game.Arrive();
        Assert.True(HelpIsShown);
        game.Restart();
        Assert.False(HelpIsShown);
    }

    [Theory]
    [InlineData("ui-no", StartMoney + 50, false)]
    [InlineData("ui-yes", StartMoney, true)]
    public void TheLoaderAsksBeforeItDeletesTheGame(string answer, int money, bool isNew)
    {
        using var game = Headless.NewGame();
        HardCurrency.Instance.Earn(50);
        // The tap comes one step after the relaunch, well before the three seconds run out. Five
        // seconds later the game is still not playing, so the open question holds the loader back.
        game.Close().Relaunch().Step().Tap("loader-new_game").Play(5);
        Assert.False(game.IsPlaying);

        game.Tap(answer).Arrive();
        Assert.Equal((money, isNew), (Money, HelpIsShown));
    }

    [Fact]
    public void TheLoaderResetsTheGraphicsAndGoesOn()
    {
        using var game = Headless.Launch().Step().Tap("loader-reset_settings").Play(5).Tap("ui-ok").Arrive();
        Assert.Equal((30, ShadowDetail.VeryHigh), (Display.Current.FrameRateCap, Display.Current.Shadows.Detail));
        Assert.Contains("\"use_fps_limit\":true", $"{game.Saves.Entries[SettingsManager.StorageKey]}");
    }

    [Fact]
    public void ClosingSavesThePlaySinceTheLastAutoSave()
    {
        using var game = Headless.NewGame();
        var start = SavedPosition();
        var reached = Walk(game);
        Assert.True(Vector3.Distance(start, reached) > 0.5f);
        // The walk has moved the player by more than half a unit, yet the store still holds the
        // starting position. The new value found after Close can therefore come from closing
        // alone.
        Assert.Equal(start, SavedPosition());

        game.Close();
        Assert.Equal(reached, SavedPosition());

        // Reads the stored record and not the live player, so it shows what a later start would
        // find.
        Vector3 SavedPosition() =>
            StrictJson.ParseObject($"{game.Saves.Entries["common_component_player"]}").GetVector3Field("LocalPosition");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClosingOnTheLoaderLeavesTheSavedGameAsItWas(bool afterChoosingANewGame)
    {
        using var game = Headless.NewGame().Close();
        // The snapshot is taken before the relaunch, so that whatever the loader writes or deletes
        // shows up as a difference.
        var saved = game.Saves.ReadAll();
        game.Relaunch().Play(1);
        // The second case confirms the new game and closes one step after a location is set. Even
        // then the old records must be there unchanged.
        if (afterChoosingANewGame)
            game.Tap("loader-new_game").Play(1).Tap("ui-yes").PlayUntil(() => PlayerCareer.CurrentLocation is not null)
                .Step();

        Assert.Equal(saved, game.Close().Saves.Entries);
    }

    [Fact]
    public void EveryRecordMayBeDamagedAndTheGameIsStillPlayed()
    {
        using var game = Headless.NewGame().Close();
        var sound = game.Saves.ReadAll();
        // Records with an empty text or no text are passed over, as there is nothing in them to
        // cut short.
        foreach (var (key, _) in sound.Where(entry => entry.Value is string { Length: > 0 }))
        {
            // Each round starts from the sound records with one replaced, without the damaged_
            // copy left by the round before.
            game.Saves.Entries.Clear();
            game.Saves.Write(
                sound.ToDictionary(entry => entry.Key, entry => entry.Key == key ? "{\"cut" : (object?)entry.Value));
            game.Relaunch().Arrive();

            // One error that names the record, and a copy of its text set aside, show that the
            // other records were read without complaint.
            Assert.Contains(key, Assert.Single(game.TakeErrors()));
            Assert.Equal("{\"cut", game.Saves.Entries[$"damaged_{key}"]);
        }
    }

    [Theory]
    [InlineData("common_component_player", null)]
    [InlineData("common_component_work_controller", null)]
    [InlineData("default_player_house_house_manager", new byte[] { 0x7b, 0x00 })]
    [InlineData("HardCurrency", null)]
    public void ARecordThatHoldsNoTextIsKeptAsideAndStoredMoneyIsNeverLost(string key, byte[]? raw)
    {
        using var game = Headless.NewGame().Close();
        var sound = game.Saves.ReadAll();
        // A known amount is stored in every case, so that damage to another record can be seen to
        // leave it alone. In the HardCurrency case the foreign value then takes its place.
        sound["HardCurrency"] = "12345";
        var foreign = new ForeignValue(raw, raw is null ? "nothing" : "a blob");
        game.Saves.Write(
            sound.ToDictionary(entry => entry.Key, entry => entry.Key == key ? foreign : (object?)entry.Value));

        game.Relaunch().Arrive();
        var stored = game.Close().Saves.Entries;

        Assert.Contains(key, Assert.Single(game.TakeErrors()));
        Assert.Equal(foreign, stored[$"damaged_{key}"]);
        // When the money record itself is foreign, its value is kept under the damaged_ key and
        // the record becomes an empty text.
        Assert.Equal(key == "HardCurrency" ? "" : "12345", stored["HardCurrency"]);
    }

    private static Vector3 Walk(Headless game)
    {
        InputFeed.Key(Key.W, held: true);
        game.Play(0.6f);
        InputFeed.Key(Key.W, held: false);
        // The extra second lets the player come to rest, because the position returned is compared
        // for exact equality with the one saved later.
        game.Play(1);
        return Position;
    }
}
