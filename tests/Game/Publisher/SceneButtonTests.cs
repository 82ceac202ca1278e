/*
 * Tests the scripts behind scene buttons, held buttons and backdrops by feeding them touches,
 * mouse input and a screen size. SceneButton is an alias for the publisher's own SceneLoader
 * component, which shares its name with the engine's loader that LoadedScene reads. Results are
 * read from the loaded scene, the host's recorded calls or the object's scale after frames have
 * run.
 */
using FreshCoat.Content.Kit;
using FreshCoat.Engine.Input;
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Publisher;
using FreshCoat.Game.Publisher.Scripts;
using SceneButton = FreshCoat.Game.Publisher.Scripts.SceneLoader;

namespace FreshCoat.Tests.Game.Publisher;

public sealed class SceneButtonTests : PublisherTest
{
    [Fact]
    public void TheWayHomeAndBackLeadsThroughTheHost()
    {
        RegisterScenes("Loading", "GameStart");
        Scene.Add("End").Add(new ShowAD { IsEnableShow = true }).首页();
        // The way home waits: nothing is loaded at 1.9 seconds and "Loading" is there by 2.2. The
        // start button below needs only two frames.
        Play(1.9f);
        Assert.Null(LoadedScene);
        Play(0.3f);
        Assert.Equal("Loading", LoadedScene);

        Scene.Add("Start").Add<SceneButton>().LoadScene();
        Step(2);
        Assert.Equal("GameStart", LoadedScene);
        Assert.Equal(["ShowAD_YS", "ShowAD_YS", "StartGame"], Host.Calls);
    }

    [Fact]
    public void TheSpeedUpButtonIsReachedThroughItsCoverAndReplacesAnEarlierReward()
    {
        var rewards = 0;
        ADSS.Ins.RewardCallback = () => rewards++;
        var button = Button("SpeedUp").With(new JL2SpeedUp());
        var menu = new ShowYSAd();
        // Both buttons lie at the same place, with "Image" added after "SpeedUp", so the click at
        // their common centre has to get past the cover.
        Show(new SceneObject("Menu").With(menu).Holding(button, Button("Image")));

        Click(button);
        ReportWatchedVideo();
        Assert.Equal(["ShowAD_JL"], Host.Calls);
        // The click puts its own reward in place of the counting one, so the report leaves rewards
        // at 0.
        Assert.Equal((0, 2), (rewards, menu.Objs.Count));
    }

    [Fact]
    public void AButtonStaysHeldWhenThePointerSlipsOffIt()
    {
        var point = new BtnPoint();
        var centre = Show(Button("Held").With(point)).Children[0].Require<Widget>().ScreenArea.Centre;
        InputFeed.MouseMoved(centre, default);
        InputFeed.LeftButton(held: true);
        Assert.Equal((true, true), AFrameLater());
        // The pointer leaves the button while the mouse button is still down. IsOnPress lasts
        // until the release, whereas WasPressedThisFrame is true for the first frame only.
        InputFeed.MouseMoved(Vector2.Zero, -centre);
        Assert.Equal((true, false), AFrameLater());
        InputFeed.LeftButton(held: false);
        Assert.Equal((false, false), AFrameLater());

        (bool, bool) AFrameLater()
        {
            Step();
            return (point.IsOnPress, point.WasPressedThisFrame);
        }
    }

    [Fact]
    public void BackdropsCoverAWideScreen()
    {
        (Display.Current.Width, Display.Current.Height) = (2160, 1080);
        // The view is 10 units high and, on this 2:1 screen, 20 wide. The 4 by 2 box therefore
        // needs a scale of 5 both ways.
        Scene.Add(new SceneObject().With(new Camera { FlatViewHalfHeight = 5 }));
        var stretched = Scene.Add("Stretched").With(new SpriteStretch());
        var fitted = Scene.Add("Fitted")
            .With(new Model().Add(new Material("Sky"), Shape.Box(4, 2, 0.1f)).View(), new ScaleToFitScreen());
        Step();

        // 1.18125 is 1.05 times 1.125, and 1.125 is this screen's 2:1 divided by 16:9.
        AssertNear(new Vector3(1.18125f, 1.18125f, 1.05f), stretched.LocalScale);
        AssertNear(new Vector3(5, 5, 1), fitted.LocalScale);
    }
}
