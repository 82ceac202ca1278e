/*
 * Checks tweens and easings by moving one scene node along X and reading its position after
 * simulated time. Time passes only through Play, which runs frames of 1/60 second, so the expected
 * positions follow from the linear easing that Slide sets. xUnit builds a new instance for each
 * test case, so the node and the callback counter start fresh.
 */
using FreshCoat.Engine.Tweening;

namespace FreshCoat.Tests.Engine.Tweening;

public sealed class TweenTests : EngineTest
{
    private readonly SceneObject _node;
    private int _calls;

    public TweenTests() => _node = Scene.Add("Node");

    private float X => _node.LocalPosition.X;

    [Fact]
    public void ADelayedTweenStartsFromTheValueItThenFindsAndEndsExactly()
    {
        Slide(to: 10, seconds: 1).Delayed(0.5f).Then(() => _calls++);
        Play(0.25f);
        _node.LocalPosition = Direction.Right * 6;

        // One second has now passed, half of it delay, so the slide is halfway from the 6 it found
        // to 10, which is 8. Had it read its start when it was created, X would be 5.
        Play(0.75f);
        Assert.Equal(8, X, 0.01f);
        Play(2);
        Assert.Equal((10, 1), (X, _calls));
    }

    [Theory]
    [InlineData(false, 0.25f)]
    [InlineData(true, 0.75f)]
    public void ARepeatedTweenStartsOverOrTurnsRound(bool backAndForth, float expected)
    {
        Slide(to: 1, seconds: 1).Repeated(Tween.Forever, backAndForth);

        // Three whole laps and a quarter: a restarted lap stands at 0.25, while the fourth lap of
        // a back-and-forth tween runs from 1 towards 0 and stands at 0.75.
        Play(3.25f);

        Assert.Equal(expected, X, 0.01f);
    }

    [Theory]
    [InlineData("cancelled", 0.5f, 0)]
    [InlineData("all cancelled", 0.5f, 0)]
    [InlineData("destroyed", 0.5f, 0)]
    [InlineData("finished", 1, 1)]
    public void OnlyAFinishedTweenReachesItsEndAndSaysSo(string fate, float x, int calls)
    {
        var tween = Slide(to: 1, seconds: 1).Then(() => _calls++);
        Play(0.5f);

        Action end = fate switch
        {
            "cancelled" => tween.Cancel,
            "all cancelled" => () => Tween.CancelAll(_node),
            "destroyed" => _node.Destroy,
            _ => tween.Finish,
        };
        end();
        Play(1);

        Assert.Equal(x, X, 0.01f);
        Assert.Equal((calls, false), (_calls, tween.IsPlaying));
    }

    [Fact]
    public void ARepeatedSequenceReplaysEverythingInItNestedSequencesToo()
    {
        var inner = new TweenSequence(_node).Next(Slide(to: 0, seconds: 0.5f)).Call(() => _calls++);
        new TweenSequence(_node).Next(Slide(to: 1, seconds: 0.25f)).Pause(0.25f).Next(inner).Repeated(3);

        // One round lasts 0.25 + 0.25 + 0.5 = 1 second. At 1.75 the second round is halfway
        // through the inner slide from 1 to 0, hence 0.5.
        Play(1.75f);
        Assert.Equal(0.5f, X, 0.01f);
        Play(2);
        Assert.Equal((0, 3), (X, _calls));
    }

    [Fact]
    public void EveryEasingRunsFrom0To1WithoutAJump()
    {
        var easings = typeof(Ease).GetMethods().Where(m => m.IsStatic).Select(m => m.CreateDelegate<Easing>());

        Assert.All(easings, ease =>
        {
            // The added 0 and 1 make a curve fail if it starts or ends more than 0.02 away from
            // them. Reflection picks up the public static methods of Ease, so one that does not
            // fit the Easing delegate makes the test throw.
            float[] path = [0, .. Enumerable.Range(0, 1001).Select(step => ease(step / 1000f)), 1];
            Assert.InRange(path.Zip(path.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.02f);
        });
    }

    private Tween Slide(float to, float seconds) => _node.TweenLocalX(to, seconds).Eased(Ease.Linear);
}
