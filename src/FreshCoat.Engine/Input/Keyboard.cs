namespace FreshCoat.Engine.Input;

/// <summary>Keys by their position, named as on a US keyboard.</summary>
public enum Key { W, A, S, D, E, Q, P, Space, LeftShift, Escape }

/// <summary>The state of one key or mouse button in this frame.</summary>
public sealed class ButtonState
{
    public bool IsHeld { get; private set; }
    public bool WasPressed { get; private set; }
    public bool WasReleased { get; private set; }

    internal void BeginFrame() => WasPressed = WasReleased = false;

    /// <summary>False when the change has to wait, because a button changes once a frame.</summary>
    internal bool TrySet(bool held)
    {
        if (held == IsHeld)
            return true;
        if (WasPressed || WasReleased)
            return false;
        (IsHeld, WasPressed, WasReleased) = (held, held, !held);
        return true;
    }
}

/// <summary>The keys of this frame.</summary>
public static class Keyboard
{
    private static readonly PerRun<ButtonState[]> States =
        new(() => [.. Enum.GetValues<Key>().Select(_ => new ButtonState())]);

    internal static ButtonState[] All => States.Value;

    public static ButtonState Of(Key key) => All[(int)key];
}
