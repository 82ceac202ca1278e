using FreshCoat.Engine.Input;

namespace FreshCoat.Game.Framework.Input;

/// <summary>Receives one reading of the keyboard: presses and releases, then the held keys, then the end.</summary>
public interface IKeyboardCommandsAdapter
{
    void OnKeyboardKeyDown(Key key);

    void OnKeyboardKeyUp(Key key);

    void OnKeyboardKeyStayPressed(Key key);

    void AllDataSent();
}

/// <summary>Takes the keys while nobody else does.</summary>
public sealed class EmptyKeyboardCommandsAdapter : IKeyboardCommandsAdapter
{
    public void OnKeyboardKeyDown(Key key) { }

    public void OnKeyboardKeyUp(Key key) { }

    public void OnKeyboardKeyStayPressed(Key key) { }

    public void AllDataSent() { }
}

/// <summary>Reports the game's keys to the connected adapter.</summary>
public sealed class KeyboardInputController
{
    // The controls let W and S replace the direction and A and D add to it, so diagonals need this order.
    private static readonly Key[] Keys = [Key.W, Key.S, Key.A, Key.D, Key.LeftShift, Key.Space, Key.E, Key.Q, Key.P];

    private IKeyboardCommandsAdapter _adapter = new EmptyKeyboardCommandsAdapter();

    public void ConnectToKeyboard(IKeyboardCommandsAdapter? adapter) =>
        _adapter = adapter ?? new EmptyKeyboardCommandsAdapter();

    /// <summary>An idle keyboard reports nothing, so that it never cancels the on-screen stick.</summary>
    internal void Read()
    {
        if (!Array.Exists(Keys, static key => Keyboard.Of(key) is { IsHeld: true } or { WasReleased: true }))
            return;

        foreach (var key in Keys)
        {
            if (Keyboard.Of(key).WasPressed)
                _adapter.OnKeyboardKeyDown(key);
            if (Keyboard.Of(key).WasReleased)
                _adapter.OnKeyboardKeyUp(key);
        }

        foreach (var key in Keys)
        {
            if (Keyboard.Of(key).IsHeld)
                _adapter.OnKeyboardKeyStayPressed(key);
        }

        _adapter.AllDataSent();
    }
}
