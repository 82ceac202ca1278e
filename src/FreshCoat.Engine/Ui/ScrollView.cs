namespace FreshCoat.Engine.Ui;

/// <summary>
/// Scrolls the <see cref="ClipPanel"/> on its object over the widgets below it, by drag, momentum and wheel.
/// </summary>
public sealed class ScrollView : Component, IEveryFrame
{
    private const float UnitsPerNotch = 160;
    private const float Friction = 4;
    private const float Stiffness = 14;
    private const float OverscrollGive = 0.35f;
    private const float RestingSpeed = 10;

    private float _speed;
    private float _draggedThisFrame;
    private bool _isDragged;
    private float? _goal;

    public event Action? DragEnded;

    /// <summary>Raised when a glide has reached its goal.</summary>
    public event Action? Arrived;

    public bool IsHorizontal { get; init; }

    public ClipPanel Panel => field ??= Owner.Require<ClipPanel>();

    /// <summary>The share of the content's length that the window shows, up to 1.</summary>
    public float VisibleShare => Panel.Size[Axis] / Math.Max(Panel.Size[Axis] + Math.Abs(Range.End - Range.Start), 1);

    /// <summary>0 at the top or the left end of the content, 1 at the other.</summary>
    public float Progress
    {
        get => Range is var (start, end) && start != end ? Math.Clamp((Offset - start) / (end - start), 0, 1) : 0;
        set
        {
            Stop();
            Offset = float.Lerp(Range.Start, Range.End, Math.Clamp(value, 0, 1));
        }
    }

    internal int Axis => IsHorizontal ? 0 : 1;

    private float Offset
    {
        get => Panel.WindowShift[Axis];
        set => Panel.ScrollTo(Panel.WindowShift.WithElement(Axis, value));
    }

    // The window shifts that show the two ends of the content. Content that fits stays at the start.
    private (float Start, float End) Range
    {
        get
        {
            var content = Owner.ContentArea() ?? Panel.Window;
            var (low, high) = (content.Min[Axis] - Panel.Area.Min[Axis], content.Max[Axis] - Panel.Area.Max[Axis]);
            return IsHorizontal ? (low, Math.Max(low, high)) : (high, Math.Min(low, high));
        }
    }

    /// <summary>Ends momentum and any glide.</summary>
    public void Stop() => (_speed, _goal) = (0, null);

    /// <summary>
    /// Glides until a point of the panel's space is as near to the window's centre as the content allows.
    /// </summary>
    public void GlideTo(Vector2 point) => (_speed, _goal) = (0, Limited(point[Axis] - Panel.Area.Centre[Axis]));

    void IEveryFrame.OnFrame()
    {
        var seconds = Clock.RealDelta;
        if (_isDragged && seconds > 0)
            (_speed, _draggedThisFrame) = (float.Lerp(_speed, _draggedThisFrame / seconds, 0.5f), 0);
        else if (_goal is { } goal)
            Glide(goal, seconds);
        else if (_speed != 0)
            Coast(seconds);
    }

    protected override void OnCreated()
    {
        var touchable = Touchable.On(Owner);
        touchable.Pressed += pressed => _speed = pressed ? 0 : _speed;
        touchable.DragStarted += () => (_isDragged, _speed, _goal) = (true, 0, null);
        touchable.Dragged += Drag;
        touchable.DragEnded += EndDrag;
        touchable.WheelTurned += notches =>
            (_speed, _goal) = (0, Limited((_goal ?? Offset) + notches * UnitsPerNotch * (IsHorizontal ? -1 : 1)));
    }

    private float Limited(float offset)
    {
        var (start, end) = Range;
        return Math.Clamp(offset, Math.Min(start, end), Math.Max(start, end));
    }

    private void Drag(Vector2 pixels)
    {
        var step = -pixels[Axis] * (Owner.FindAbove<UiRoot>()?.UnitsPerPixel ?? 1);
        var inside = Limited(Offset + step) - Limited(Offset);
        _draggedThisFrame += inside;
        Offset += inside + (step - inside) * OverscrollGive;
    }

    private void EndDrag()
    {
        (_isDragged, _draggedThisFrame) = (false, 0);
        if (Limited(Offset) != Offset)
            (_speed, _goal) = (0, Limited(Offset));
        DragEnded?.Invoke();
    }

    private void Coast(float seconds)
    {
        var free = Offset + _speed * seconds;
        Offset = Limited(free);
        _speed = Offset != free || Math.Abs(_speed) < RestingSpeed ? 0 : _speed * MathF.Exp(-Friction * seconds);
    }

    private void Glide(float goal, float seconds)
    {
        if (Math.Abs(goal - Offset) > 0.5f)
        {
            Offset = float.Lerp(goal, Offset, MathF.Exp(-Stiffness * seconds));
            return;
        }

        (Offset, _goal) = (goal, null);
        Arrived?.Invoke();
    }
}
