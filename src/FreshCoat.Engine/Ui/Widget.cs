namespace FreshCoat.Engine.Ui;

/// <summary>
/// A rectangle of the UI, one to an object. By itself it is invisible: a frame for anchors, a group to fade, an area
/// to touch. UI space is the scene's x and y below a <see cref="UiRoot"/>, in virtual units from the screen's centre.
/// </summary>
public class Widget : Component
{
    private Vector2 _size = new(100);
    private Rect? _anchoredAt;

    public event Action? Resized;

    public Vector2 Size
    {
        get => _size;
        set
        {
            if (Resize(value))
                FollowAnchors();
        }
    }

    public float Width { get => Size.X; set => Size = Size with { X = value }; }

    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>The <see cref="Spot"/> of the rectangle that lies at the object's position.</summary>
    public Vector2 Pivot
    {
        get;
        set
        {
            (field, _anchoredAt) = (value, null);
            FollowAnchors();
            PlaceChildren();
        }
    } = Spot.Centre;

    /// <summary>
    /// The place in the nearest widget above. It is taken only when it changes, so the object can still be moved.
    /// </summary>
    public Anchors? Anchors
    {
        get;
        set
        {
            (field, _anchoredAt) = (value, null);
            FollowAnchors();
        }
    }

    /// <summary>
    /// Added to the depth of the widgets above. Higher draws later; equals draw in the order of the tree.
    /// </summary>
    public int Depth { get; set; }

    /// <summary>The tint of this widget alone.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The opacity of this widget and all below it. What is faded out cannot be touched.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Area => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    /// <summary>The nearest widget above this one.</summary>
    public Widget? Container => Owner.Parent?.FindAbove<Widget>();

    /// <summary>The depth at which the widget is drawn: its own and that of all above it.</summary>
    public int TotalDepth => Depth + (Container?.TotalDepth ?? 0);

    /// <summary>Where the widget is seen, in pixels from the bottom left.</summary>
    public Rect ScreenArea => SeenArea.Transformed(Owner.Plane() * (Owner.FindAbove<UiRoot>()?.ToPixels ?? default));

    /// <summary>The rectangle in the object's own space that is seen and touched.</summary>
    internal virtual Rect SeenArea => Area;

    /// <summary>Takes the place and size that another object's widget has now; without one nothing changes.</summary>
    public void Cover(SceneObject other)
    {
        if (other.Find<Widget>() is not { } target || Owner.Parent is not { } parent)
            return;

        var frame = Container?.Area ?? default;
        var place = target.AreaIn(parent);
        var (from, to) = (place.Min - frame.Min, place.Max - frame.Max);
        Anchors = Ui.Anchors.Fill(from.X, -to.Y, -to.X, from.Y);
    }

    /// <summary>The upright rectangle that the widget takes in another object's space.</summary>
    public Rect AreaIn(SceneObject space) =>
        Matrix3x2.Invert(space.Plane(), out var toSpace) ? SeenArea.Transformed(Owner.Plane() * toSpace) : default;

    internal virtual void Draw(in Brush brush) { }

    protected override void OnCreated() => FollowAnchors();

    protected override void OnActivated() => FollowAnchors();

    private static void PlaceBelow(SceneObject node)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Find<Widget>() is { } widget)
                widget.FollowAnchors();
            else
                PlaceBelow(node.Children[i]);
        }
    }

    private void PlaceChildren()
    {
        if (WasCreated)
            PlaceBelow(Owner);
    }

    private bool Resize(Vector2 size)
    {
        if (size == _size)
            return false;
        _size = size;
        PlaceChildren();
        Log.Guard(Resized);
        return true;
    }

    private void FollowAnchors()
    {
        if (!WasCreated || Anchors is not { } anchors || Container is not { } container)
            return;

        var place = anchors.Place(container.Area, Size);
        if (place == _anchoredAt)
            return;

        _anchoredAt = place;
        Owner.PlaceAt(place.At(Pivot) - (SeenArea.Min - Area.Min));
        Resize(new Vector2(
            anchors.From.X == anchors.To.X ? Width : place.Size.X,
            anchors.From.Y == anchors.To.Y ? Height : place.Size.Y));
    }
}
