/*
 * Tests the components that talk to the publisher's host. They call the host by method name, the
 * scripted host records the call, and its reply comes back through Runtime.Post, addressed to a
 * scene object and one of its methods. Host.Answers replies during the registration itself, while
 * a direct Post plays a reply that arrives later. The tests step frames after a post before they
 * look at its effect.
 */
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Publisher;
using FreshCoat.Game.Publisher.Channel;

namespace FreshCoat.Tests.Game.Publisher;

public sealed class ChannelTests : PublisherTest
{
    [Fact]
    public void TheLatestRewardIsGrantedAtEveryReportAndSurvivesASceneLoad()
    {
        // Both requests reach the host, but the second callback displaces the first. It is kept
        // after a report, so two reports add "second" twice. The scene load in between must not
        // lose it.
        List<string> granted = [];
        ADSS.Ins.ShowRewardVideoAd(() => granted.Add("first"));
        ADSS.Ins.ShowRewardVideoAd(() => granted.Add("second"));
        RegisterScenes("Next");
        SceneLoader.Load("Next");
        Step();
        Assert.Empty(granted);

        ReportWatchedVideo();
        ReportWatchedVideo();
        Assert.Equal(["second", "second"], granted);
        Assert.Equal(["ShowAD_JL", "ShowAD_JL"], Host.Calls);
    }

    [Fact]
    public void ABrokenHostIsNotNoticedAndADestroyedBridgeIsMadeAgain()
    {
        // The scripted host now throws before it notes a call. The exception has to end inside the
        // bridge, which stays in use and logs nothing.
        Host.IsBroken = true;
        var first = ADSS.Ins;
        first.ShowCustomAd();
        Assert.Same(first, ADSS.Ins);

        // A bridge whose owner is destroyed must not be handed out again, so the next read of Ins
        // yields another one.
        first.Owner.Destroy();
        Assert.NotSame(first, ADSS.Ins);
        Assert.Empty(Logged);
    }

    /// <summary>
    /// The last number counts registrations. Showing the button makes one, and the loop below
    /// switches it on twice more, so a piece that registers at each activation reaches 3 and one
    /// that registers only at the start stays at 1.
    /// </summary>
    [Theory]
    [InlineData(typeof(PolicyManager), "SetPolicy", "setPolicy", "Policy", 3)]
    [InlineData(typeof(ToolkitPolicyManager), "SetPolicy", "setPolicy", "Policy", 1)]
    [InlineData(typeof(TrelkZhuXiao), "SetZhuXiao", "setZhuXiao", "CleanPackageData", 3)]
    [InlineData(typeof(MoreGameManager), "SetMoreGame", "setMoreGame", "MoreGame", 3)]
    public void AButtonRegistersCallsTheHostOnceAClickAndHidesWhenUnused(
        Type piece, string method, string callback, string click, int registrations)
    {
        // An answer other than "-1" leaves the button in view, so it can still be clicked below.
        Host.Answers[method] = "yes";
        var button = Button("Piece").With(Assert.IsAssignableFrom<Component>(Activator.CreateInstance(piece)));
        Show(button);
        foreach (var active in new[] { false, true, false, true })
            button.Active = active;
        Click(button);
        Assert.Equal([.. Enumerable.Repeat($"{method} Piece {callback} -1", registrations), click], Host.Calls);

        Runtime.Post("Piece", callback, "-1");
        Step();
        Assert.False(button.Active);
    }

    [Fact]
    public void LabelsShowWhatTheHostAnswers()
    {
        // The host supplies only the part before the @; the domain comes from the settings and is
        // joined to it.
        ProgramSettings.Current = ProgramSettings.Current.With("support_email_domain", "@mail.test");
        (Host.Answers["SetGameName"], Host.Answers["SetEmail"]) = ("Fresh Coat", "help");
        var (name, mail, mailButton) = (new Label(), new Label(), new Touchable());
        Show(
            new SceneObject("Name").With(name, new GameName { EmailNum = name }),
            new SceneObject("Mail").With(mail, mailButton, new EmailManager { EmailNum = mail }));

        Assert.Equal(("Fresh Coat", "客服邮箱：help@mail.test"), (name.Text, mail.Text));
        Assert.False(mailButton.IsOn);
    }

    [Fact]
    public void OnlyMinusOneRunsTheSceneActions()
    {
        var runs = 0;
        var staying = new SceneObject("A").With(new ZentrikEventByAnd { Ue = () => runs++ });
        var closing = new SceneObject("B").With(new ZentrikEventByAnd { Ue = () => runs++, IsClose = true });
        // The reply goes to one object named ZentrikEventByAndMgr, not to A or B, and reaches
        // both. With "0" neither action runs; with "-1" both do, so runs becomes 2, and only the
        // piece with IsClose is hidden.
        Host.Answers["SetZentrikEvent"] = "0";
        Show(staying, closing);
        Assert.Contains("SetZentrikEvent ZentrikEventByAndMgr zentrikSetZentrikEvent -1", Host.Calls);
        Assert.Equal(0, runs);

        Runtime.Post("ZentrikEventByAndMgr", "zentrikSetZentrikEvent", "-1");
        Step();
        Assert.Equal((2, true, false), (runs, staying.Active, closing.Active));
    }
}
