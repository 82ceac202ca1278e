using FreshCoat.Engine.Input;
using SDL;
using static SDL.SDL3;

namespace FreshCoat.Desktop.Windowing;

/// <summary>Passes the window's events on to the engine, and holds the pointer while the game asks for it.</summary>
internal sealed class WindowEvents(Window window)
{
    // Keys go by their place on the keyboard, so that W A S D is the same square in every layout.
    private static readonly Dictionary<SDL_Scancode, Key> Keys = Enum.GetValues<Key>().ToDictionary(ScancodeOf);

    private readonly List<SDL_FingerID?> _fingers = [];
    private Vector2 _pointer;
    private bool _isExposed;

    public unsafe void Pump()
    {
        SDL_Event report;
        while (SDL_PollEvent(&report))
            Handle(report);
    }

    /// <summary>
    /// Whether the window has had to be drawn again since this was last asked, as after it was covered.
    /// </summary>
    public bool TakeExposure()
    {
        var isExposed = _isExposed;
        _isExposed = false;
        return isExposed;
    }

    /// <summary>Called after the game has had its say in a frame.</summary>
    public void FollowCapture() => window.CapturePointer(Mouse.Current.IsCaptured, _pointer);

    private static SDL_Scancode ScancodeOf(Key key) => key switch
    {
        Key.LeftShift => SDL_Scancode.SDL_SCANCODE_LSHIFT,
        _ => Enum.Parse<SDL_Scancode>($"SDL_SCANCODE_{key}", ignoreCase: true),
    };

    private void Handle(in SDL_Event report)
    {
        switch (report.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Runtime.Current.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED
                or SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                _isExposed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                InputFeed.FocusLost();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !report.key.repeat:
                OnKey(report.key.scancode, report.key.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                OnPointer(new Vector2(report.motion.x, report.motion.y),
                    new Vector2(report.motion.xrel, -report.motion.yrel));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                OnButton(report.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                InputFeed.Wheel(report.wheel.y);
                break;
            case >= SDL_EventType.SDL_EVENT_FINGER_DOWN and <= SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                OnFinger(report.tfinger);
                break;
        }
    }

    private void OnKey(SDL_Scancode scancode, bool isDown)
    {
        if (Keys.TryGetValue(scancode, out var key))
            InputFeed.Key(key, isDown);
        else if (scancode == SDL_Scancode.SDL_SCANCODE_F11 && isDown)
            window.IsFullScreen = !window.IsFullScreen;
    }

    private void OnPointer(Vector2 point, Vector2 motion)
    {
        if (!Mouse.Current.IsCaptured)
            _pointer = point;
        var pixel = _pointer * window.PixelsInAPoint;
        InputFeed.MouseMoved(pixel with { Y = window.Size.Height - pixel.Y }, motion);
    }

    private void OnButton(in SDL_MouseButtonEvent press)
    {
        // A window that opens under the pointer has heard of no motion before the first click.
        if (press.down)
            OnPointer(new Vector2(press.x, press.y), Vector2.Zero);
        if (press.Button == SDLButton.SDL_BUTTON_LEFT)
            InputFeed.LeftButton(press.down);
        else if (press.Button == SDLButton.SDL_BUTTON_RIGHT)
            InputFeed.RightButton(press.down);
    }

    // The mouse is finger 0; real fingers take the lowest free number after it.
    private void OnFinger(in SDL_TouchFingerEvent touch)
    {
        if (!_fingers.Contains(touch.fingerID) && !_fingers.Contains(null))
            _fingers.Add(null);
        var index = _fingers.IndexOf(_fingers.Contains(touch.fingerID) ? touch.fingerID : null);
        var stage = touch.type switch
        {
            SDL_EventType.SDL_EVENT_FINGER_DOWN => TouchStage.Down,
            SDL_EventType.SDL_EVENT_FINGER_MOTION => TouchStage.Moved,
            SDL_EventType.SDL_EVENT_FINGER_UP => TouchStage.Lifted,
            _ => TouchStage.Cancelled,
        };
        _fingers[index] = stage is TouchStage.Down or TouchStage.Moved ? touch.fingerID : null;
        InputFeed.Touch(index + 1, stage, new Vector2(touch.x, 1 - touch.y) * Display.Current.Size);
    }
}
