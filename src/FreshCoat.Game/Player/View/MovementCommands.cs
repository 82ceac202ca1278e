namespace FreshCoat.Game.Player.View;

/// <summary>What one input of the player comes to, whichever device it came from.</summary>
public abstract class BaseCommand
{
    public abstract void Run(object? data = null);
}

/// <summary>
/// A command that takes a stick's position; these run in every frame, so they can be run without boxing.
/// </summary>
public abstract class StickCommand : BaseCommand
{
    public abstract void Run(Vector2 value);

    public sealed override void Run(object? data = null) => Run(data as Vector2? ?? Vector2.Zero);
}

/// <summary>Walks.</summary>
public sealed class MoveCommand(PlayerMovementController movement) : StickCommand
{
    public override void Run(Vector2 value) => movement.OnPlayerMove(value);
}

/// <summary>Looks, by the distance of a swipe.</summary>
public sealed class RotateCommand(PlayerMovementController movement) : StickCommand
{
    public override void Run(Vector2 value) => movement.OnRotation(value);
}

/// <summary>Looks, at the rate of a held stick.</summary>
public sealed class RotateConstantCommand(PlayerMovementController movement) : StickCommand
{
    public override void Run(Vector2 value) => movement.OnConstantRotation(value);
}

/// <summary>Jumps.</summary>
public sealed class JumpCommand(PlayerMovementController movement) : BaseCommand
{
    private const float JumpSpeed = 13;

    public override void Run(object? data = null) => movement.OnPlayerJump(JumpSpeed);
}

/// <summary>Starts running.</summary>
public sealed class RunCommand(PlayerMovementController movement) : BaseCommand
{
    public override void Run(object? data = null) => movement.SetRunMode(true);
}

/// <summary>Stops running.</summary>
public sealed class StopRunCommand(PlayerMovementController movement) : BaseCommand
{
    public override void Run(object? data = null) => movement.SetRunMode(false);
}
