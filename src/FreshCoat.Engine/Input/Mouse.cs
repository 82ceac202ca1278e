namespace FreshCoat.Engine.Input;

/// <summary>The mouse of this frame. Its left button is a finger, except while the pointer is captured.</summary>
public sealed class Mouse
{
    internal const int Finger = 0;

    private static readonly PerRun<Mouse> Run = new(() => new Mouse());

    public static Mouse Current => Run.Value;

    /// <summary>Pixels from the bottom left; it stands still while the pointer is captured.</summary>
    public Vector2 Position { get; internal set; } = new(-1);

    /// <summary>Notches turned in this frame; positive is away from the user.</summary>
    public float Wheel { get; internal set; }

    /// <summary>Set by the game while holding the right button may capture the pointer.</summary>
    public bool MayCapture { get; set; }

    public bool IsCaptured => MayCapture && Right.IsHeld;

    /// <summary>How far the captured mouse moved in this frame, in its own counts, y up.</summary>
    public Vector2 CapturedMotion { get; internal set; }

    /// <summary>The left button, when it was pressed while the pointer was captured.</summary>
    public ButtonState CapturedLeft { get; } = new();

    public ButtonState Right { get; } = new();

    internal void BeginFrame()
    {
        (Wheel, CapturedMotion) = (0, default);
        CapturedLeft.BeginFrame();
        Right.BeginFrame();
    }
}
