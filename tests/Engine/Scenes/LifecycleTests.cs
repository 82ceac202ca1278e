namespace FreshCoat.Tests.Engine.Scenes;

public sealed class LifecycleTests : EngineTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_tree_hears_nothing_until_it_enters_and_then_each_phase_in_turn()
    {
        var tree = Spied("a").Holding(Spied("b"));
        Step();
        Assert.Equal("", Calls());

        Scene.Add(tree);
        Step();
        Assert.Equal("a+created b+created a+on b+on a+started b+started a+frame b+frame a+late b+late", Calls());

        tree.Active = false;
        Step();
        tree.Active = true;
        Step();
        Assert.Equal("a+off b+off a+on b+on a+frame b+frame a+late b+late", Calls());

        tree.Destroy();
        Assert.Equal(("a+off b+off", false), (Calls(), tree.Children[0].IsAlive()));
        Step();
        Assert.Equal("b+destroyed a+destroyed", Calls());
        Assert.Empty(Scene.Roots);
    }

    [Theory]
    [InlineData("created")]
    [InlineData("on")]
    public void An_object_that_changes_its_parent_while_entering_works_and_so_do_its_siblings(string when)
    {
        var leaver = Spied("leaver", when, spy => spy.Owner.MoveUnder(null, keepWorldPose: true));
        var sibling = Spied("sibling");

        Scene.Add(new SceneObject().Holding(leaver, sibling));

        Assert.All([leaver, sibling], node => Assert.True(node.Require<Spy>().IsWorking, node.Name));
    }

    [Fact]
    public void An_object_that_leaves_its_parent_as_that_is_switched_off_does_not_leave_a_sibling_working()
    {
        var leaver = Spied("leaver", "off", spy => spy.Owner.MoveUnder(null, keepWorldPose: true));
        var sibling = Spied("sibling");

        Scene.Add(new SceneObject().Holding(leaver, sibling)).Active = false;

        Assert.Equal((true, false), (leaver.Require<Spy>().IsWorking, sibling.Require<Spy>().IsWorking));
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_frame_goes_on()
    {
        Scene.Add(Spied("a", "frame", _ => throw new InvalidOperationException("broken")));
        Scene.Add(Spied("b"));

        Step();

        Assert.EndsWith("a+frame b+frame a+late b+late", Calls());
        Assert.Contains("broken", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void A_load_replaces_all_but_the_survivors_and_is_done_when_everything_has_started()
    {
        var (old, kept) = (Scene.Add("old"), Scene.Add(new SceneObject("kept") { SurvivesLoads = true }));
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
    public void A_new_run_remembers_nothing_of_the_last()
    {
        Scene.Add("old");
        Assets.Add("thing", () => "old");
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
