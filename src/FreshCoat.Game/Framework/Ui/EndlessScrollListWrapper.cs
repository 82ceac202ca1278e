using FreshCoat.Engine.Ui;

namespace FreshCoat.Game.Framework.Ui;

/// <summary>
/// Shows a list of any length, in the scroll view on or above its object, with only the rows that fit and two more.
/// The holders form a ring: an item is always shown by the holder at its position modulo their number.
/// </summary>
public sealed class EndlessScrollListWrapper : Component
{
    private const int SpareLines = 2;
    private const int Nothing = -1;

    private EndlessScrollListAdapter? _adapter;
    private SceneObject[] _viewHolders = [];
    private int[] _shownPositions = [];
    private Widget? _bottomBound;
    private int _itemCount;

    public int MaxPerLine { get; init; } = 1;

    public required float CellWidth { get; init; }

    public required float CellHeight { get; init; }

    private ScrollView ScrollView => field ??= Owner.FindAbove<ScrollView>()
        ?? throw new InvalidOperationException($"\"{Owner}\" is in no scroll view.");

    private ClipPanel Panel => ScrollView.Panel;

    public void Initialize()
    {
        AddBound("TopBound", Spot.Top);
        _bottomBound = AddBound("BottomBound", Spot.Bottom);
        Panel.WindowMoved += OnPanelMove;
    }

    public void SetAdapter(EndlessScrollListAdapter adapter)
    {
        Array.ForEach(_viewHolders, holder => holder.Destroy());
        _adapter = adapter;
        _viewHolders = new SceneObject[((int)MathF.Round(Panel.Height / CellHeight) + SpareLines) * MaxPerLine];
        _shownPositions = new int[_viewHolders.Length];
        for (var i = 0; i < _viewHolders.Length; i++)
            _viewHolders[i] = adapter.CreateViewHolder(ScrollView, Panel.Owner);
        SizeChanged();
    }

    /// <summary>Shows the adapter's items anew, from the top.</summary>
    public void SizeChanged()
    {
        if (_adapter is null)
            return;

        _itemCount = _adapter.GetItemsCount();
        foreach (var (i, holder) in _viewHolders.Index())
        {
            if (i < _itemCount)
                _adapter.EnableView(holder);
            else
                _adapter.DisableView(holder);
        }

        Array.Fill(_shownPositions, Nothing);
        var contentHeight = Math.Max(CellHeight * LinesFor(_itemCount), Panel.Height);
        _bottomBound?.Owner.PlaceAt(Panel.Area.At(Spot.Top) - new Vector2(0, contentHeight));
        ScrollView.Stop();
        Panel.ScrollTo(Vector2.Zero);
        OnPanelMove(Panel);
    }

    /// <summary>Refills the holders where they are.</summary>
    public void NotifyOnChange()
    {
        Array.Fill(_shownPositions, Nothing);
        OnPanelMove(Panel);
    }

    public void OnPanelMove(ClipPanel panel)
    {
        // A line is kept until the middle of the next has left the window, so that one is spare on either side.
        var line = (int)MathF.Floor(-panel.WindowShift.Y / CellHeight - 0.5f);
        var first = MaxPerLine * Math.Clamp(line, 0, LinesFor(Math.Max(0, _itemCount - _viewHolders.Length)));
        for (var position = first; position < Math.Min(first + _viewHolders.Length, _itemCount); position++)
            Show(position);
    }

    private int LinesFor(int items) => (items + MaxPerLine - 1) / MaxPerLine;

    private void Show(int position)
    {
        var index = position % _viewHolders.Length;
        if (_shownPositions[index] == position)
            return;

        _shownPositions[index] = position;
        var (line, column) = Math.DivRem(position, MaxPerLine);
        var offset = new Vector2((column + 0.5f) * CellWidth, -(line + 0.5f) * CellHeight);
        _viewHolders[index].PlaceAt(Panel.Area.At(Spot.TopLeft) + offset);
        _adapter?.UpdateView(_viewHolders[index], position);
    }

    // The two bounds span the content for the scroll view.
    private Widget AddBound(string name, Vector2 edge)
    {
        var bound = Panel.Owner.AddChild(name).Add(new Widget { Size = new Vector2(Panel.Width, 2), Pivot = edge });
        bound.Owner.PlaceAt(Panel.Area.At(edge));
        return bound;
    }
}
