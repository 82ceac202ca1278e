/*
 * Checks how routines and delayed calls advance with the frames, and how the clock treats a long
 * stall. Routines and calls belong to a component, here an empty Host on an object in the scene,
 * whose state decides whether they go on.
 */
namespace FreshCoat.Tests.Engine.Timing;

public sealed class RoutineTests : EngineTest
{
    private readonly Component _host;

    public RoutineTests() => _host = Scene.Add("Host").Add<Host>();

    [Fact]
    public void ARoutineStartsAtOnceAndResumesAsEachWaitEnds()
    {
        List<string> marks = [];
        // A dot marks the drawing of each frame, so the string shows on which side of it a step
        // ran.
        Runtime.Drawing += () => marks.Add(".");

        _host.StartRoutine(Steps());
        Step(6);

        // "b" follows the first frame's drawing, "c" precedes the second's, and "d" comes three
        // frames after "c".
        Assert.Equal("a.bc...d..", string.Concat(marks));

        IEnumerable<Wait> Steps()
        {
            marks.Add("a");
            yield return Wait.EndOfFrame;
            marks.Add("b");
            yield return Wait.NextFrame;
            marks.Add("c");
            yield return Wait.Seconds(0.04f);
            marks.Add("d");
        }
    }

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("component off", true)]
    [InlineData("object off and on", false)]
    [InlineData("destroyed", false)]
    [InlineData("stopped", false)]
    public void ADelayedCallEndsWithItsObject(string mishap, bool isMade)
    {
        var made = false;
        var call = _host.CallAfter(0.1f, () => made = true);

        _host.IsOn = mishap != "component off";
        // Switching the object off ends the call for good, even though it is on again before any
        // frame runs.
        _host.Owner.Active = mishap != "object off and on";
        _host.Owner.Active = true;
        if (mishap == "destroyed")
            _host.Owner.Destroy();
        if (mishap == "stopped")
            call.Stop();
        Play(1);

        Assert.Equal(isMade, made);
    }

    [Fact]
    public void AStallIsClampedForTheGameButNotForTheWallClock()
    {
        var before = Clock.UtcNow;
        Clock.Speed = 0.5f;

        Runtime.Step(30);

        // The 30 seconds are cut to 0.1, which half speed makes 0.05, while UtcNow moves on by all
        // 30.
        Assert.Equal((0.05f, 0.1f, 30), (Clock.Delta, Clock.RealDelta, (Clock.UtcNow - before).TotalSeconds));
    }

    private sealed class Host : Component;
}
