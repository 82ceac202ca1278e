namespace FreshCoat.Game.Framework.Fsm;

/// <summary>A state machine over an owner, which drives the current state itself.</summary>
public abstract class FiniteStateMachine<T>(T mainObject)
{
    public Action<FiniteStateMachine<T>>? OnStateChanged { get; set; }

    public FsmBaseState<T> CurrentState { get; private set; } = new ZeroState();

    public Type CurrentStateType => CurrentState.GetType();

    public T StateParams { get; set; } = mainObject;

    public abstract void Activate();

    /// <summary>Runs at once, also when a state asks for it from inside its own entry.</summary>
    public void GoTo(FsmBaseState<T> newState)
    {
        CurrentState.Exit();
        CurrentState = newState;
        newState.Attach(this);
        newState.Initialize();
        OnStateChanged?.Invoke(this);
        newState.Enter();
    }

    public void GoTo<TState>() where TState : FsmBaseState<T>, new() => GoTo(new TState());

    /// <summary>The state of a machine that has made no transition yet.</summary>
    public sealed class ZeroState : FsmBaseState<T>;
}
