namespace FreshCoat.Game.Player.Controllers;

/// <summary>The state machine of an item controller; it rests in a zero state that does nothing.</summary>
public sealed class ItemControllerFsm
{
    private readonly ItemControllerState _zeroState = new();

    public ItemControllerFsm() => CurrentState = _zeroState;

    public ItemControllerState CurrentState { get; private set; }

    /// <summary>Going to the current state leaves it and enters it again.</summary>
    public void GoTo(ItemControllerState state)
    {
        CurrentState.Exit();
        CurrentState = state;
        state.Enter();
    }

    public void GoToZeroState() => GoTo(_zeroState);

    public void ManualUpdate(float deltaTime) => CurrentState.Update(deltaTime);
}

/// <summary>One state of an item controller.</summary>
public class ItemControllerState
{
    public virtual void Enter() { }

    public virtual void Update(float deltaTime) { }

    public virtual void Exit() { }

    /// <summary>Hears a message of the player-events topic.</summary>
    public virtual void ReceiveNewEvent(string name, object? data) { }
}
