/*
 * Checks how clips move objects, drive components and raise events, both played singly and as the
 * states of a machine. Rig puts the runner and the _witness on one object, with _hand two levels
 * below, so that clips find the hand by name and events reach the witness. Tests then advance the
 * engine by fixed steps, a sixtieth of a second each, and read the hand's position or what the
 * witness heard.
 */
using FreshCoat.Engine.Animation;

namespace FreshCoat.Tests.Engine.Animation;

public sealed class ClipTests : EngineTest
{
    private static readonly Vector3 Rest = new(1, 0, 0);

    private readonly Witness _witness = new();
    private readonly SceneObject _hand = new("Hand") { LocalPosition = Rest };

    [Fact]
    public void AClipPassesThroughItsKeysWithoutOvershootAndThenLetsGo()
    {
        var player = Rig(new ClipPlayer(new Clip("Show", 1)
            .Move("Hand", (0, default), (0.2f, Direction.Up * 0.9f), (1, Direction.Up))
            .Turn("Hand", (0, default), (1, Direction.Up * 360))
            .Drive<Witness>("", (witness, value) => witness.Number = value, (0, 2), (1, 4)), new Clip("Fade", 1)));

        player.Play("Show");
        // Play applies the first keys at once, before any step.
        Assert.Equal((default, 2), (_hand.LocalPosition, _witness.Number));
        var heights = Record(30, () => _hand.LocalPosition.Y);
        // Half a second into a full turn the hand faces backwards, so 0 and 360 degrees are not
        // taken for the same pose.
        AssertNear(Direction.Back, _hand.Forward);
        heights.AddRange(Record(32, () => _hand.LocalPosition.Y));

        Assert.Equal(heights.Order(), heights);
        // The twelfth step ends at 12 / 60 = 0.2 s, exactly on the middle key.
        Assert.Equal(0.9f, heights[11], 1e-4f);
        Assert.Equal((1, 4, false), (heights[^1], _witness.Number, player.IsPlaying));
        _hand.LocalPosition = Rest;
        Step();
        Assert.Equal(Rest, _hand.LocalPosition);

        _hand.LocalPosition = Direction.Up;
        player.Play("Fade");
        // A clip without tracks leaves the hand where it was put; a player, unlike a machine, does
        // not bring it back to rest.
        Assert.Equal(Direction.Up, _hand.LocalPosition);

        player.Play("Missing");
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void ALoopRaisesEveryEventOfEveryRoundInOrderEvenInLongFrames()
    {
        // The events are added out of order on purpose of the check. By 0.1 s the rounds have
        // started at 0, 0.04 and 0.08 and ended at 0.04 and 0.08, which gives azaza; 0.11 s adds
        // nothing, as the next end is at 0.12.
        var clip = new Clip("Rake", 0.04f, loops: true).Event(0.04f, "On", "z").Event(0, "On", "a");
        Rig(new ClipPlayer(clip)).Play("Rake");

        Runtime.Step(0.1f);
        Runtime.Step(0.01f);

        Assert.Equal("azaza", string.Concat(_witness.Heard));
    }

    [Fact]
    public void TriggersFadeBetweenStatesAndWhatAStateLeavesAloneReturnsToRest()
    {
        var machine = Rig(Hands());
        machine.Fire("Idle");
        machine.Fire("Action");

        var heights = Record(20, () => _hand.LocalPosition.Y);
        AssertNear(Rest + Direction.Up, _hand.LocalPosition);
        heights.AddRange(Record(30, () => _hand.LocalPosition.Y));

        Assert.Equal(("Idle", Rest), (machine.Current?.Name, _hand.LocalPosition));
        // The offset is one unit, so a jump would show as a change of 1; at most 0.2 a frame
        // proves a fade.
        Assert.InRange(heights.Zip(heights.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0.1f, 0.2f);
    }

    [Theory]
    [InlineData(false, "Exit")]
    [InlineData(true, "Idle")]
    public void ATriggerWaitsForAStateThatTakesItUnlessWithdrawn(bool withdrawn, string outcome)
    {
        var machine = Rig(Hands());
        machine.Fire("Action");
        // Exit is taken only from Idle, so it waits until Action ends at 0.5 s, unless it is
        // withdrawn first.
        machine.Fire("Exit");
        Step(10);
        Assert.Equal("Action", machine.Current?.Name);

        if (withdrawn)
            machine.Withdraw("Exit");
        Play(0.5f);

        Assert.Equal(outcome, machine.Current?.Name);
    }

    [Fact]
    public void ARigSwitchedOffByItsOwnEventRaisesNoMoreAndStartsOverWhenSwitchedOn()
    {
        var machine = Rig(Hands());
        // Switches the rig off while the first of two events due at the same moment is being
        // raised; the second, late, must then stay unheard.
        _witness.Reaction = () => machine.Owner.Active = false;
        machine.Fire("Exit");
        Play(1);

        machine.Owner.Active = true;

        Assert.Equal(["gone"], _witness.Heard);
        Assert.Equal(("Idle", Rest), (machine.Current?.Name, _hand.LocalPosition));
    }

    [Fact]
    public void ADampedParameterClosesInOnItsTargetAndHurriesTheClips()
    {
        var graph = new ClipGraph(new Clip("Sway", 1).Event(1, "On", "end")) { HurriedBy = "Speed" };
        var machine = Rig(new ClipMachine(graph));

        for (var i = 0; i < 6; i++)
            machine.DampParameter("Speed", 2, dampingSeconds: 0.1f, elapsedSeconds: 1 / 60f);
        // Six steps of 1/60 s make one damping time, which brings Speed to 1.264. The event at 1 s
        // is heard within half a second, so that must at least double the clip's pace.
        Play(0.5f);

        Assert.Equal(2 * (1 - 1 / MathF.E), machine.Parameter("Speed"), 1e-3f);
        Assert.Single(_witness.Heard);
    }

    /// <summary>
    /// Idle moves nothing, so in it the hand belongs at rest. Action returns to Idle by itself,
    /// while Exit has no way on.
    /// </summary>
    private static ClipMachine Hands() => new(
        new ClipGraph(
                new Clip("Idle", 1, loops: true),
                new Clip("Action", 0.5f).MoveBy("Hand", (0, Direction.Up)),
                new Clip("Exit", 0.5f).MoveBy("Hand", (0, Direction.Down))
                    .Event(0.5f, "On", "gone").Event(0.5f, "On", "late"))
            .On("Idle", to: "Idle").On("Action", to: "Action").On("Exit", to: "Exit", from: "Idle")
            .After("Action", "Idle"));

    private T Rig<T>(T runner) where T : ClipRunner
    {
        Scene.Add(new SceneObject("Rig").With(runner, _witness).Holding(new SceneObject("Arm").Holding(_hand)));
        return runner;
    }

    /// <summary>
    /// The spread runs the lazy query at once, so each value is read right after its own step.
    /// </summary>
    private List<float> Record(int frames, Func<float> read) =>
    [
        .. Enumerable.Range(0, frames).Select(_ =>
        {
            Step();
            return read();
        }),
    ];

    private sealed class Witness : Component, IClipEventTarget
    {
        public List<string?> Heard { get; } = [];
        public Action? Reaction { get; set; }
        public float Number { get; set; }

        /// <summary>
        /// The event is noted before the reaction runs, so one that switches the rig off is still
        /// heard.
        /// </summary>
        public void OnClipEvent(string name, string? argument)
        {
            Heard.Add(argument);
            Reaction?.Invoke();
        }
    }
}
