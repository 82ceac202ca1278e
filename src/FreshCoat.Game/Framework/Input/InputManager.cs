/*
 * Owns the touch and keyboard readers and polls both when GameManager drives a frame. Adapters
 * connect through the two getters.
 */
using FreshCoat.Game.Framework.Util;

namespace FreshCoat.Game.Framework.Input;

/// <summary>Reads the touches and the keys once a frame and passes them to whatever has connected.</summary>
public sealed class InputManager
{
    private readonly TouchScreenInputController _touchScreen = new();
    private readonly KeyboardInputController _keyboard = new();

    public InputManager()
    {
        // A second instance is logged and not registered, so Instance keeps the first and its
        // connected adapters.
        if (Singleton<InputManager>.Existing is null)
            Singleton<InputManager>.Instance = this;
        else
            Log.Error("Attempt of creating second InputManager");
    }

    public static InputManager Instance => Singleton<InputManager>.Instance;

    public TouchScreenInputController GetTouchScreenInput() => _touchScreen;

    public KeyboardInputController GetKeyboardInput() => _keyboard;

    public void ManualUpdate(float deltaTime)
    {
        // Touches go first, so what held keys report comes later in the same frame.
        _touchScreen.Read();
        _keyboard.Read();
    }
}
