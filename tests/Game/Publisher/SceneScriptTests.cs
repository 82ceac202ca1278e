/*
 * Tests the scripts that carry a player through splash, consent, level menu, end screen and daily
 * rewards. Most tests build a small scene, act on a component and step or play frames until a
 * load, a delay or a reported video has taken effect. Scenes is an alias for the engine's loader.
 * Progress that must outlive a component is checked by building a second one and seeing what it
 * finds.
 */
using FreshCoat.Engine.Storage;
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Publisher.Scripts;
using Scenes = FreshCoat.Engine.Scenes.SceneLoader;

namespace FreshCoat.Tests.Game.Publisher;

public sealed class SceneScriptTests : PublisherTest
{
    [Fact]
    public void TheSplashShowsItsPolicyPanelOnceInARun()
    {
        // The two splashes are separate instances, so what stops the second from showing its panel
        // has to be remembered outside the component. The second hides itself instead.
        var (first, second) = (Splash(), Splash());
        Show(first);
        Play(1.9f);
        Assert.False(first.Children[1].Active);

        Show(second);
        Play(3);
        Assert.Equal((true, false, false), (first.Children[1].Active, second.Active, second.Children[1].Active));

        static SceneObject Splash() =>
            new SceneObject().With(new Splansh2024()).Holding(new SceneObject(), new SceneObject { Active = false });
    }

    [Fact]
    public void TheConsentFlowLeadsThroughThePolicyIntoTheGame()
    {
        RegisterScenes("Splash", "Policy", "GameStart");
        Scene.Add("Splash").Add<DreskStart>();
        Play(2.2f);
        Assert.Equal("Policy", LoadedScene);

        // Agreeing on a component with Index 1 leads on to the game, while the one above, with
        // Index left alone, reached the policy without a call.
        Scene.Add("Consent").Add(new DreskStart { Index = 1 }).Agree();
        Play(3);
        Assert.Equal("GameStart", LoadedScene);
    }

    [Fact]
    public void ALockedLevelCostsOneVideo()
    {
        RegisterScenes("1", "2");
        var locked = ShowMenu();
        // With UnClockNum at 1 only the first level is open. The second is tinted grey and carries
        // the badge as its one child.
        Assert.Equal((Color.Grey(0.5f), 1), (locked.Require<Widget>().Color, locked.Children.Count));
        Click(locked);
        // The click only asks for the video; the level is loaded once the video is reported as
        // watched.
        Assert.Null(LoadedScene);
        ReportWatchedVideo();
        Assert.Equal("2", LoadedScene);

        // A fresh menu finds the level open, so the unlocking is kept outside the menu component.
        var unlocked = ShowMenu();
        Assert.Empty(unlocked.Children);
        Click(unlocked);
        // Scene "2" was loaded before this click, so its name would prove nothing. That the button
        // is gone shows that the scene was loaded again.
        Assert.True(unlocked.IsGone);
        Assert.Equal(["ShowAD_JL"], Host.Calls);

        SceneObject ShowMenu()
        {
            var menu = new ShowJlVideo { UnClockNum = 1, VideoImg = () => new SceneObject("Badge") };
            Show(new SceneObject("Menu").With(menu).Holding(Button("Level1", -200), Button("Level2", 200)));
            return menu.Objs[1].Owner;
        }
    }

    [Fact]
    public void AWatchedVideoRemovesItsBadge()
    {
        var badge = Button("Badge").With(new VideoBtn());
        Show(new SceneObject("Skin").Holding(badge));
        Click(badge);
        Assert.True(badge.Active);
        ReportWatchedVideo();
        // The unlocking is stored as 1 under the name of the badge's parent, "Skin".
        Assert.Equal((false, 1), (badge.Active, Store.Current.GetInt("Skin")));
    }

    [Fact]
    public void TheFifthClickAsksForAVideoHoweverEmptyTheBar()
    {
        var panel = new DreskXiaZaiDianJi { Slider = new Slider() };
        Show(new SceneObject("Panel").With(new Widget(), panel.Slider, panel));
        for (var click = 0; click < 5; click++)
        {
            // Checked before each of the five clicks, so the first four ask for nothing and the
            // call comes from the fifth.
            Assert.Empty(Host.Calls);
            panel.BtnClick();
            // Each click finds the bar empty again after the second played below, so it never
            // rises above 0.16. The video therefore depends on the number of clicks, not on the
            // bar.
            Assert.Equal(0.16f, panel.Slider.Value, 0.001f);
            Play(1);
        }

        // The second report must add nothing: the host is asked for one advert of each kind in
        // all.
        ReportWatchedVideo();
        ReportWatchedVideo();
        Play(1.1f);
        Assert.True(panel.IsGone);
        Assert.Equal(["ShowAD_JL", "ShowAD_YS"], Host.Calls);
    }

    /// <summary>
    /// Scenes are named from "0". From 2 of five the next is 3; from the last of five the draw
    /// gives 3; from the last of four nothing can be drawn, so an error is logged and scene 3
    /// stays.
    /// </summary>
    [Theory]
    [InlineData(5, "2", "3", 0)]
    [InlineData(5, "4", "3", 0)]
    [InlineData(4, "3", "3", 1)]
    public void TheNextLevelFollowsOrIsDrawnOrCannotBe(int scenes, string from, string to, int errors)
    {
        RegisterScenes([.. Enumerable.Range(0, scenes).Select(index => $"{index}")]);
        Scenes.Load(from);
        Step();
        var end = new UIEND { Sps = [Picture.Solid], Img = new Sprite() };
        Show(new SceneObject().With(end).Holding(new SceneObject(), new SceneObject(), new SceneObject()));

        end.NextLevel();
        Step();
        // A successful load takes the end screen away with the old scene, so it is still alive
        // only in the case with an error.
        Assert.Equal((to, errors, errors > 0), (LoadedScene, TakeErrors().Count, end.IsAlive()));
    }

    [Fact]
    public void ASceneThatTheBuildLacksLeavesThePresentOne()
    {
        var present = Scene.Add("Present");
        // No scene is registered here, so both ways into the game fail, each with one error, and
        // the present scene is kept.
        present.Add(new DreskStart { Index = 1 }).Agree();
        present.Add<HomeSrc>().开始游戏();
        Step(2);
        Assert.Equal((2, false), (TakeErrors().Count, present.IsGone));
    }

    [Fact]
    public void AnAnchorWaitsForItsViewport()
    {
        var anchor = Scene.Add("Anchor")
            .With(new ViewportAnchor { AnchorType = AnchorType.TopLeft, AnchorOffset = Vector3.UnitX });
        // Three frames pass without a viewport, which the anchor must survive and then catch up
        // on.
        Step(3);
        Scene.Add(new SceneObject().With(new Camera(), new CameraViewportHandler { UnitsSize = 16 }));
        Step();
        // The view is 16 wide and 9 high around the origin, so its top left corner is (-8, 4.5),
        // and the offset of 1 along X gives -7.
        AssertNear(new Vector3(-7, 4.5f, 0), anchor.Position);
    }

    [Fact]
    public void RewardsComeOnceADayAndStaminaGrowsBack()
    {
        var clock = Assert.IsType<SimulatedClock>(Clock.Wall);
        var panel = Scene.Add("Rewards").Add(new AdMore { ClaimCaption = new Label(), Notice = new Label() });
        Assert.Null(panel.Spin());
        Assert.Equal("金币不足", panel.Notice.Text);

        for (var day = 0; day < 7; day++)
        {
            Assert.Equal(day < 6 ? "领取" : "双倍领取", panel.ClaimCaption.Text);
            // The second claim on the same day is refused. No frame runs between a claim and the
            // next look at the caption, so the claim itself has to set the next day's text.
            Assert.Equal((true, false), (panel.Claim(), panel.Claim()));
            clock.Advance(TimeSpan.FromDays(1));
        }

        // The seventh claim closes the week: Day returns to 0 and Week rises to 1.
        Assert.Equal((800, 1, 0), (panel.Coins, panel.Week, panel.Day));
        // Nine attempts are more than the stock, so the count of successes is the stamina
        // available: five when full, and two grown back after 25 minutes.
        Assert.Equal(5, Enumerable.Range(0, 9).Count(_ => panel.SpendStamina()));
        clock.Advance(TimeSpan.FromMinutes(25));
        Assert.Equal(2, Enumerable.Range(0, 9).Count(_ => panel.SpendStamina()));
    }
}
