using FreshCoat.Content;
using FreshCoat.Content.Host;
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Publisher;
using FreshCoat.Game.Publisher.Channel;
using FreshCoat.Tests.Game.Publisher;

namespace FreshCoat.Tests.Content;

public sealed class StandInHostTests() : PublisherTest(new StandInHost())
{
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void TheCardBlocksTheScreenAndRewardsOnlyAtItsEnd(bool dismissed, int rewards)
    {
        GameContent.Register();
        var (clicks, granted, beneath) = (0, 0, Button("Beneath", x: 700));
        beneath.Require<Widget>().Depth = 6000;
        beneath.Require<Touchable>().Clicked += () => clicks++;
        Show(beneath);

        ADSS.Ins.ShowRewardVideoAd(() => granted++);
        // A second request while the card is up must neither grant anything nor hold the screen
        // longer.
        ADSS.Ins.ShowRewardVideoAd();
        Click(beneath);
        Play(4.5f);
        Assert.Equal((0, 0), (clicks, granted));

        if (dismissed)
            Click(Assert.IsType<SceneObject>(Scene.Named("close")));
        Play(6);
        Click(beneath);
        // The single click is the last one; the earlier one was swallowed by the card.
        Assert.Equal((1, rewards), (clicks, granted));
    }

    [Fact]
    public void NoChannelPieceIsUsed()
    {
        var policy = Button("Policy").With(new PolicyManager());
        Show(policy);
        Assert.False(policy.Active);
    }
}
