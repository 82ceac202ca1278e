namespace FreshCoat.Engine.Ui;

/// <summary>A widget outside whose window nothing below it is seen or touched.</summary>
public sealed class ClipPanel : Widget
{
    public event Action<ClipPanel>? WindowMoved;

    /// <summary>How far the window is moved over the content, in the panel's own space.</summary>
    public Vector2 WindowShift
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            WindowMoved?.Invoke(this);
        }
    }

    /// <summary>The part of the panel's own space that is seen.</summary>
    public Rect Window => Area.Moved(WindowShift);

    internal override Rect SeenArea => Window;

    /// <summary>
    /// Sets the window shift and moves the object against it, so that the window stays and the content moves.
    /// </summary>
    public void ScrollTo(Vector2 shift)
    {
        Owner.LocalPosition -= new Vector3(shift - WindowShift, 0);
        WindowShift = shift;
    }
}
