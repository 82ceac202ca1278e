/*
 * Base for states whose hooks do nothing unless overridden. The machine attaches itself first,
 * then calls Initialize and Enter, so both may use StateParams and Fsm, which throw in a
 * constructor.
 */
namespace FreshCoat.Game.Framework.Fsm;

/// <summary>One state of a <see cref="FiniteStateMachine{T}"/>.</summary>
public abstract class FsmBaseState<T>
{
    private (FiniteStateMachine<T> Machine, T Owner)? _entry;

    /// <summary>The machine's owner, as it was when this state was entered.</summary>
    public T StateParams => Entry.Owner;

    public FiniteStateMachine<T> Fsm => Entry.Machine;

    private (FiniteStateMachine<T> Machine, T Owner) Entry =>
        _entry ?? throw new InvalidOperationException($"{GetType().Name} has not been entered.");

    public virtual void Initialize() { }

    public virtual void Enter() { }

    public virtual void ManualUpdate(float delta) { }

    public virtual void Exit() { }

    /// <summary>
    /// Exits this state and enters the next before returning; code after the call runs in a state
    /// already left.
    /// </summary>
    public void GoTo(FsmBaseState<T> state) => Fsm.GoTo(state);

    public void GoTo<TState>() where TState : FsmBaseState<T>, new() => Fsm.GoTo<TState>();

    internal void Attach(FiniteStateMachine<T> machine) => _entry = (machine, machine.StateParams);
}
