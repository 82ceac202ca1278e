/*
 * Checks when scene objects and their components hear of creation, switching, frames and
 * destruction, and that the scene copes with trees that change or callbacks that throw on the way.
 * Spied builds an object whose Spy component reports each callback into _calls as "name+call", and
 * may run a reaction at one chosen callback. Calls joins and empties that list, so an assertion
 * sees only what was heard since the last reading. Loading a scene and starting a second run are
 * checked here too.
 */
namespace FreshCoat.Tests.Engine.Scenes;

public sealed class LifecycleTests : EngineTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void ATreeHearsNothingUntilItEntersAndThenEachPhaseInTurn()
    {
        var tree = Spied("a").Holding(Spied("b"));
        Step();
        Assert.Equal("", Calls());

        Scene.Add(tree);
        Step();
        // A phase passes through the whole tree, parent before child, before the next phase
        // begins: both are created before either is switched on.
        Assert.Equal("a+created b+created a+on b+on a+started b+started a+frame b+frame a+late b+late", Calls());

        tree.Active = false;
        Step();
        tree.Active = true;
        Step();
        Assert.Equal("a+off b+off a+on b+on a+frame b+frame a+late b+late", Calls());

        tree.Destroy();
        // Destroy switches the tree off at once, but "destroyed" is heard only in the next Step,
        // child first.
        Assert.Equal(("a+off b+off", false), (Calls(), tree.Children[0].IsAlive()));
        Step();
        Assert.Equal("b+destroyed a+destroyed", Calls());
        Assert.Empty(Scene.Roots);
    }

    [Theory]
    [InlineData("created")]
    [InlineData("on")]
    public void AnObjectThatChangesItsParentWhileEnteringWorksAndSoDoItsSiblings(string when)
    {
        // The leaver moves to the top level while its parent's children are still being entered.
        // The sibling comes after it, so a walk upset by the move would miss the sibling.
        var leaver = Spied("leaver", when, spy => spy.Owner.MoveUnder(null, keepWorldPose: true));
        var sibling = Spied("sibling");

        Scene.Add(new SceneObject().Holding(leaver, sibling));

        Assert.All([leaver, sibling], node => Assert.True(node.Require<Spy>().IsWorking, node.Name));
    }

    [Fact]
    public void AnObjectThatLeavesItsParentAsThatIsSwitchedOffDoesNotLeaveASiblingWorking()
    {
        var leaver = Spied("leaver", "off", spy => spy.Owner.MoveUnder(null, keepWorldPose: true));
        var sibling = Spied("sibling");

        Scene.Add(new SceneObject().Holding(leaver, sibling)).Active = false;

        Assert.Equal((true, false), (leaver.Require<Spy>().IsWorking, sibling.Require<Spy>().IsWorking));
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndTheFrameGoesOn()
    {
        Scene.Add(Spied("a", "frame", _ => throw new InvalidOperationException("broken")));
        Scene.Add(Spied("b"));

        Step();

        Assert.EndsWith("a+frame b+frame a+late b+late", Calls());
        Assert.Contains("broken", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void ALoadReplacesAllButTheSurvivorsAndIsDoneWhenEverythingHasStarted()
    {
        var (old, kept) = (Scene.Add("old"), Scene.Add(new SceneObject("kept") { SurvivesLoads = true }));
        // One of the two building steps runs per frame, hence a progress of 0.5 after the first
        // Step.
        SceneLoader.Register(new("House", () => [() => Scene.Add("walls"), () => Scene.Add(Spied("roof"))]));
        var load = SceneLoader.Load("House");

        Step();
        Assert.Equal((0.5f, false, true, false), (load?.Progress, load?.IsDone, old.IsGone, kept.IsGone));
        Step();

        Assert.Equal((1, true), (load?.Progress, load?.IsDone));
        Assert.Contains("roof+started", Calls());
        Assert.Null(SceneLoader.Load("Nowhere"));
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void ANewRunRemembersNothingOfTheLast()
    {
        Scene.Add("old");
        Assets.Add("thing", () => "old");
        // The new run must draw this same number first, so its random sequence starts over.
        var drawn = Chance.Fraction();
        Step();

        Runtime.Dispose();
        using var next = new Runtime(new Platform());

        Assert.Equal((0, 0, drawn), (Scene.Roots.Count, Clock.Frame, Chance.Fraction()));
        Assert.Null(Assets.Load<string>("thing"));
    }

    private string Calls()
    {
        var calls = string.Join(' ', _calls);
        _calls.Clear();
        return calls;
    }

    private SceneObject Spied(string name, string? when = null, Action<Spy>? react = null) =>
        new SceneObject(name).With(new Spy((spy, call) =>
        {
            // Recorded before the reaction, so a callback that throws still leaves its mark.
            _calls.Add($"{name}+{call}");
            if (call == when)
                react?.Invoke(spy);
        }));

    private sealed class Spy(Action<Spy, string> hear) : Component, IEveryFrame, ILateFrame
    {
        public void OnFrame() => hear(this, "frame");

        public void OnLateFrame() => hear(this, "late");

        protected override void OnCreated() => hear(this, "created");

        protected override void OnActivated() => hear(this, "on");

        protected override void OnStarted() => hear(this, "started");

        protected override void OnDeactivated() => hear(this, "off");

        protected override void OnDestroyed() => hear(this, "destroyed");
    }
}
