namespace FreshCoat.Engine.Ui;

/// <summary>
/// Brings an item of the <see cref="ScrollView"/> on its object to the centre; while on, also after each drag.
/// </summary>
public sealed class ScrollSnap : Component
{
    private bool _isSnapping;

    public event Action? Finished;

    private ScrollView View => field ??= Owner.Require<ScrollView>();

    public void SnapTo(SceneObject item)
    {
        _isSnapping = true;
        View.GlideTo(PlaceOf(item));
    }

    protected override void OnCreated()
    {
        View.DragEnded += SnapToNearest;
        View.Arrived += () =>
        {
            if (!_isSnapping)
                return;
            _isSnapping = false;
            Finished?.Invoke();
        };
    }

    private Vector2 PlaceOf(SceneObject item) => Owner.ToLocal(item.Position).AsVector2();

    private void SnapToNearest()
    {
        var items = (Owner.FindBelow<Arrangement>()?.Owner ?? Owner).Children.Where(item => item.IsActiveInScene);
        if (IsWorking && items.MinBy(item => Vector2.Distance(PlaceOf(item), View.Panel.Window.Centre)) is { } nearest)
            SnapTo(nearest);
    }
}
