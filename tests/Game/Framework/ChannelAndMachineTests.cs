/*
 * Checks the order of calls in the event bus and in the state machine. Listeners and states write
 * to one shared list, _calls, so each expected list shows the exact order in which things ran. The
 * bus is a single shared instance, and the listeners are components whose owners' names appear in
 * the entries.
 */
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Fsm;

namespace FreshCoat.Tests.Game.Framework;

public sealed class ChannelAndMachineTests : EngineTest
{
    private const Topic House = Topic.HouseEvents;

    private readonly List<string> _calls = [];

    private static EventBus Bus => EventBus.Instance;

    [Fact]
    public void TheLastSubscriberIsCalledFirstAndADestroyedOneNotAtAll()
    {
        var (first, second, _) = (Subscribe("first"), Subscribe("second"), Subscribe("third"));
        // A second subscription neither doubles the calls nor moves the listener: had it moved to
        // the end, "first" would be called before "third".
        Bus.Subscribe(House, first);
        second.Owner.Destroy();
        Bus.Publish(House, "go");
        Assert.Equal(["third go", "first go"], _calls);
    }

    [Fact]
    public void ChangesAndNestedPublishesDuringAPublishCallNobodyTwice()
    {
        var (_, leaving, _, meddler) = (Subscribe("a"), Subscribe("leaving"), Subscribe("b"), Subscribe("meddler"));
        // The meddler subscribed last and is therefore called first, while the others still wait
        // for "outer". The nested "inner" reaches the changed list, with "late" and without
        // "leaving". The outer round then goes on with b and a, and "late" does not hear it.
        meddler.Once = () =>
        {
            Bus.Unsubscribe(House, leaving);
            Subscribe("late");
            Bus.Publish(House, "inner");
        };
        Bus.Publish(House, "outer");
        Assert.Equal(
            ["meddler outer", "late inner", "meddler inner", "b inner", "a inner", "b outer", "a outer"], _calls);
    }

    [Fact]
    public void AStateThatMovesOnFromItsEntryIsExitedBeforeTheNextBegins()
    {
        var machine = new Machine(_calls) { OnStateChanged = _ => _calls.Add("changed") };
        machine.GoTo<Passing>();
        Assert.IsType<Resting>(machine.CurrentState);
        // The first "changed" announces Passing, whose Enter asks for Resting. Passing must write
        // "exit" before Resting writes "initialize", and only then is the second change announced.
        Assert.Equal(["changed", "exit", "initialize", "changed"], _calls);
    }

    private Listener Subscribe(string name)
    {
        var listener = Scene.Add(name).Add(new Listener(_calls));
        Bus.Subscribe(House, listener);
        return listener;
    }

    private sealed class Listener(List<string> calls) : Component, ISubscriber
    {
        /// <summary>
        /// Cleared before it is invoked, because the action publishes again and reaches this same
        /// listener; otherwise it would call itself without end.
        /// </summary>
        public Action? Once { get; set; }

        public void ReceiveMessage(BaseEventBusMessage message)
        {
            calls.Add($"{Owner.Name} {message.MessageName}");
            (var once, Once) = (Once, null);
            once?.Invoke();
        }
    }

    private sealed class Machine(List<string> calls) : FiniteStateMachine<List<string>>(calls)
    {
        public override void Activate() { }
    }

    private sealed class Passing : FsmBaseState<List<string>>
    {
        public override void Enter() => GoTo<Resting>();

        public override void Exit() => StateParams.Add("exit");
    }

    private sealed class Resting : FsmBaseState<List<string>>
    {
        public override void Initialize() => StateParams.Add("initialize");
    }
}
