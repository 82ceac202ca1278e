namespace FreshCoat.Engine.Ui;

/// <summary>
/// Makes the widget on its object catch the pointer, and reports what the pointer does. Drags and the wheel go to the
/// nearest touchable, from the touched one upwards, that listens to them. Without listeners it just blocks.
/// </summary>
public sealed class Touchable : Component
{
    /// <summary>True when a finger comes down, false when it is lifted or the touchable stops working.</summary>
    public event Action<bool>? Pressed;

    /// <summary>Raised after the release when the finger is still on the widget and has dragged nothing.</summary>
    public event Action? Clicked;

    public event Action<bool>? Hovered;

    public event Action? DragStarted;

    /// <summary>The finger's motion in pixels, y up.</summary>
    public event Action<Vector2>? Dragged;

    public event Action? DragEnded;

    /// <summary>Another object's drag ended over this one.</summary>
    public event Action<SceneObject>? Dropped;

    /// <summary>Notches; positive is away from the user.</summary>
    public event Action<float>? WheelTurned;

    public bool IsPressed { get; private set; }

    public bool IsHovered { get; private set; }

    /// <summary>
    /// Whether the corners are left out, so that only the ellipse within the widget catches the pointer.
    /// </summary>
    public bool IsRound { get; init; }

    /// <summary>Where the finger that presses or drags this is, or last was, in pixels from the bottom left.</summary>
    public Vector2 FingerPosition { get; internal set; }

    internal bool TakesDrags => Dragged is not null || DragStarted is not null;

    internal bool TakesWheel => WheelTurned is not null;

    /// <summary>The object's touchable, which is added if there is none yet.</summary>
    public static Touchable On(SceneObject node) => node.Find<Touchable>() ?? node.Add<Touchable>();

    /// <summary>Replaces all listeners to clicks by one, or by none.</summary>
    public void SetClick(Action? action) => Clicked = action;

    internal void ReportPress(bool pressed) => Raise(Pressed, IsPressed = pressed);

    internal void ReportHover(bool hovered) => Raise(Hovered, IsHovered = hovered);

    internal void ReportClick() => Raise(Clicked);

    internal void ReportDragStart() => Raise(DragStarted);

    internal void ReportDrag(Vector2 pixels) => Raise(Dragged, pixels);

    internal void ReportDragEnd() => Raise(DragEnded);

    internal void ReportDrop(SceneObject dropped) => Raise(Dropped, dropped);

    internal void ReportWheel(float notches) => Raise(WheelTurned, notches);

    private void Raise(Action? listeners)
    {
        if (!IsGone)
            Log.Guard(listeners);
    }

    private void Raise<T>(Action<T>? listeners, T value)
    {
        if (listeners is not null && !IsGone)
            Log.Guard(value, listeners);
    }
}
