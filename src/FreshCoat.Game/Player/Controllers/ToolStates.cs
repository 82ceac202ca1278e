using FreshCoat.Game.Player.Tools;
using FreshCoat.Game.Player.View;

namespace FreshCoat.Game.Player.Controllers;

/// <summary>The tool is being raised; a press in this time is lost.</summary>
internal sealed class ToolEnterState(Action raised) : ItemControllerState
{
    private const float Seconds = 0.5f;

    private float _remaining;

    public override void Enter() => _remaining = Seconds;

    public override void Update(float deltaTime)
    {
        _remaining -= deltaTime;
        if (_remaining <= 0)
            raised();
    }
}

/// <summary>A state in which the tool looks about while the rig plays the clip of one trigger.</summary>
internal abstract class ToolState(IToolWielder wielder, string trigger) : ItemControllerState
{
    protected IToolWielder Wielder => wielder;

    protected string Trigger => trigger;

    public override void Enter() => wielder.HandsController.SetAnimationTrigger(trigger);

    public override void Update(float deltaTime) => wielder.Tool.ManualUpdate(deltaTime);

    public override void Exit() => wielder.HandsController.ResetAnimationTrigger(trigger);
}

/// <summary>The tool waits for the use button.</summary>
internal sealed class ToolIdleState(IToolWielder wielder) : ToolState(wielder, HandsController.Idle)
{
    public override void ReceiveNewEvent(string name, object? data)
    {
        if (name == PlayerEvents.StartUse)
            Wielder.StartUse();
    }
}

/// <summary>
/// The tool works for as long as the use button is held. The hands rest while there is nothing to work on, and take up
/// the work again when the tool finds more.
/// </summary>
internal sealed class ToolActionState(IToolWielder wielder, string trigger) : ToolState(wielder, trigger)
{
    private bool _isMoving;

    public override void Enter()
    {
        base.Enter();
        _isMoving = true;
        Wielder.Tool.SetInteractState(true);
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        if (Wielder.HasWork == _isMoving)
            return;

        _isMoving = !_isMoving;
        var (from, to) = _isMoving ? (HandsController.Idle, Trigger) : (Trigger, HandsController.Idle);
        Wielder.HandsController.ResetAnimationTrigger(from);
        Wielder.HandsController.SetAnimationTrigger(to);
    }

    public override void Exit()
    {
        base.Exit();
        Wielder.Tool.SetInteractState(false);
    }

    public override void ReceiveNewEvent(string name, object? data)
    {
        if (name == PlayerEvents.StopUse)
            Wielder.Rest();
    }
}

/// <summary>What the tool states need of their controller.</summary>
internal interface IToolWielder
{
    HandsController HandsController { get; }

    AimedToolController Tool { get; }

    /// <summary>Whether the held button has something to work on.</summary>
    bool HasWork { get; }

    /// <summary>Goes to the state that a press of the use button calls for, if any.</summary>
    void StartUse();

    /// <summary>Goes to the idle state.</summary>
    void Rest();
}
