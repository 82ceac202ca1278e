/*
 * Opens the tutorial dialog in a headless game, shows two banners with it and requires that all
 * three lie on the screen without overlap. It then destroys the banners and requires the card back
 * at its earlier place, with a button that still closes the dialog.
 */
using FreshCoat.Content.Host;
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Career.Screens;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Workbench;

namespace FreshCoat.Tests.Content;

public sealed class BannerTests : IDisposable
{
    private readonly Headless _game = Headless.NewGame();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void BannersAndTheHelpCardHideNothingOfEachOtherAndAllComesBackWhenTheyGo()
    {
        var help = Assert.IsType<UiTutorialDialogView>(DisplayManager.Instance.ShowDialogView("TutorialDialogView"));
        _game.Play(1);
        // Measured before any banner exists, since this is the place that the card must return to
        // once they are gone.
        var alone = CardOf(help);
        Widget[] banners =
        [
            Banners.Show("The saved game was damaged, so a new one begins."),
            Banners.Show("The game cannot be saved, because the disk is full; it keeps trying.", closable: false),
        ];
        _game.Step();

        var screen = new Rect(Vector2.Zero, Display.Current.Size);
        Rect[] areas = [CardOf(help), .. banners.Select(banner => banner.ScreenArea)];
        for (var i = 0; i < areas.Length; i++)
        {
            Assert.Equal(areas[i], areas[i].Intersection(screen));
            // Starting at i + 1 compares each pair once: 0-1, 0-2 and 1-2 for the three areas.
            for (var j = i + 1; j < areas.Length; j++)
                Assert.True(areas[i].Intersection(areas[j]).IsEmpty, $"{areas[i]} overlaps {areas[j]}");
        }

        Array.ForEach(banners, banner => banner.Owner.Destroy());
        _game.Step(2);
        Assert.Equal(alone, CardOf(help));
        _game.Play(5);
        Assert.Equal("OK", help.CloseButtonLabel.Text);
        _game.Tap(help.CloseButton).Play(1);
        Assert.True(help.IsGone);
    }

    private static Rect CardOf(UiTutorialDialogView help) => help.MainRoot.Require<Widget>().ScreenArea;
}
