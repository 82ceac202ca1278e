namespace FreshCoat.Engine.Ui;

/// <summary>A widget outside whose window nothing below it is seen or touched.</summary>
public sealed class ClipPanel : Widget
{
    public event Action<ClipPanel>? ClipMoved;

    /// <summary>How far the window is moved over the content, in the panel's own space.</summary>
    public Vector2 ClipOffset
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ClipMoved?.Invoke(this);
        }
    }

    /// <summary>The part of the panel's own space that is seen.</summary>
    public Rect Window => Area.Moved(ClipOffset);

    internal override Rect SeenArea => Window;

    /// <summary>
    /// Sets the clip offset and moves the object against it, so that the window stays and the content moves.
    /// </summary>
    public void ScrollTo(Vector2 clipOffset)
    {
        Owner.LocalPosition -= new Vector3(clipOffset - ClipOffset, 0);
        ClipOffset = clipOffset;
    }
}
