/*
 * Checks how DisplayManager opens, blocks, replaces and closes screens, dialogs and the loader, by
 * tapping and playing time in a headless game. xUnit builds a new instance for each test, so each
 * launches its own game, stops the loading in the constructor and disposes of the game at the end.
 * Errors logged on the way are collected with TakeErrors.
 */
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Career.Screens;
using FreshCoat.Game.Framework.Flow;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Workbench;

namespace FreshCoat.Tests.Game.Framework.Ui;

public sealed class DisplayTests : IDisposable
{
    private readonly Headless _game = Headless.Launch();

    public DisplayTests() => MainGameLogicManager.Instance.StopLoading();

    private static DisplayManager Manager => DisplayManager.Instance;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1024, 768, 1440)]
    [InlineData(1366, 768, 1080)]
    [InlineData(1280, 800, 1200)]
    [InlineData(2560, 1080, 1080)]
    public void TheCanvasFollowsTheWindowAndTheLoaderCoversIt(int width, int height, int virtualHeight)
    {
        (Display.Current.Width, Display.Current.Height) = (width, height);
        // The expected heights fit 1920 * height / width with a floor of 1080: 1280 by 800 gives
        // 1200, while 2560 by 1080 would give 810 and stays at 1080.
        _game.Step();

        Assert.Equal(virtualHeight, Manager.ScreenController.Root.VirtualHeight);
        var picture = Scene.Named("loader")!.Require<Sprite>().ScreenArea;
        Assert.True(picture.Grown(0.5f).Contains(Vector2.Zero) && picture.Grown(0.5f).Contains(Display.Current.Size));
    }

    [Fact]
    public void ADialogReportsItsFirstAnswerOnceAndBlocksTheScreenUntilThen()
    {
        List<string> codes = [];
        Manager.ShowDialogView("ConfirmDialogView", ShowParameters.Warning("ui-not_enough_money"), codes.Add);
        // The first answer counts, so the tap on yes changes nothing, and the last tap finds the
        // screen still blocked. The code arrives only during the next second, hence the empty list
        // here.
        _game.Play(0.5f).Tap("ui-no").Tap("ui-yes").Play(0.55f).Tap("loader-new_game");
        Assert.Empty(codes);

        _game.Play(1);
        Assert.Equal([CloseCodes.Cancel], codes);
        Assert.False(Manager.IsDialogOpen);
    }

    [Fact]
    public void ADialogClosesEvenWhenItsHandlerThrows()
    {
        Manager.ShowWarning("ui-warning", _ => throw new InvalidOperationException("Broken"));
        _game.Play(0.5f).Tap("ui-ok").Play(1);

        Assert.False(Manager.IsDialogOpen);
        Assert.Contains("Broken", Assert.Single(_game.TakeErrors()));
    }

    [Fact]
    public void AFinishedTextWinsOverAKeyAndAValueThatIsNoTextShowsNothing()
    {
        // The finished text beats the key, the number 3 is no text and leaves the title empty, and
        // a depth that is no number does not keep the dialog from opening.
        var dialog = Assert.IsType<UiWarningDialogView>(Manager.ShowDialogView(
            "WarningDialogView",
            new() { ["text"] = "ui-ok", ["localizedText"] = "ui-no", ["title"] = 3, ["depth"] = "x" }));

        Assert.Equal(("ui-no", ""), (dialog.WarningText.Text, dialog.TitleLabel.Text));
    }

    [Fact]
    public void TheHelpCountsDownThroughAChangeOfScreenAndOnlyThenCloses()
    {
        var help = Assert.IsType<UiTutorialDialogView>(Manager.ShowDialogView("TutorialDialogView"));
        Manager.ShowScreenView("MainLoadingPauseScreenView");
        // This tap comes too early to close the help. After 2.5 seconds the label still counts 3,
        // and after 5.1 the count is gone.
        _game.Play(1.5f).Tap(help.CloseButton).Play(1);
        Assert.Equal("OK 3 sec.", help.CloseButtonLabel.Text);
        Assert.Null(Scene.Find<LoaderScreen>());

        _game.Play(2.6f);
        Assert.Equal("OK", help.CloseButtonLabel.Text);
        _game.Tap(help.CloseButton).Play(1);
        Assert.True(help.IsGone);
    }

    [Fact]
    public void ASecondLoaderReplacesTheFirstAndHasNoButtons()
    {
        Manager.ShowLoader(withControlButtons: false);
        // Progress beyond 1 is held at a full bar.
        Manager.UpdateLoaderProgress(1.7f);
        _game.Play(1.1f);

        var loader = Assert.Single(Scene.FindAll<LoaderScreen>());
        Assert.Equal((false, 1f), (loader.StartNewGameButton.Active, loader.LoadingBar.FillSprite.Fill));
    }

    [Fact]
    public void AnUnknownViewOpensNothing()
    {
        Assert.Null(Manager.ShowDialogView("Nothing"));
        Assert.Null(Manager.ShowScreenView("Nothing"));
        // A known view without its parameters is refused as well; the three refusals log two
        // errors between them.
        Assert.Null(Manager.ShowDialogView("WarningDialogView"));
        Assert.Equal(2, _game.Step().TakeErrors().Count);
    }

    [Fact]
    public void TheErrorsLogPagesRoundBothWays()
    {
        Array.ForEach(["First", "Second", "Third"], Log.Error);
        var log = Assert.IsType<UiIngameErrorsView>(Manager.ShowDialogView("ErrorsLogPanel"));

        // Going back from the first error wraps to the last, and going on from there wraps to the
        // first.
        _game.Step().Tap(log.PrevErrorButton);
        Assert.Equal("Third", log.CurrentErrorType.Text);
        _game.Tap(log.NextErrorButton).TakeErrors();
        Assert.Equal("First", log.CurrentErrorType.Text);
    }

    [Fact]
    public void SpritesComeByKeyAndAreSizedInProportion()
    {
        var sprite = new Sprite();
        GameHelper.SetSprite(sprite, "Flag_Japan");
        GameHelper.SetSprite(sprite, "Flag_Atlantis");
        // At a height of 100 the flag would be 150 wide, so the width stops at 120 and the height
        // shrinks to 80. The unknown key has left the earlier sprite in place.
        GameHelper.SetSpriteSizeByHeight(sprite, height: 100, maxWidth: 120);

        Assert.Equal(("Flag_Japan", new Vector2(120, 80)), (sprite.SpriteName, sprite.Size));
        Assert.Equal(["SpriteData key NOT FOUND Flag_Atlantis"], _game.TakeErrors());
    }
}
