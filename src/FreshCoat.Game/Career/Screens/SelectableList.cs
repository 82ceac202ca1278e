/*
 * Keeps one row for each distinct text and at most one of them selected. UpdateItems rebuilds the
 * rows through AddItem. A clicked row calls SelectItem, which goes through SetCurrentItem to move
 * the selection and raise OnUpdateView, and then raises OnSelectionMade. A selection made from
 * code also sets a scroll target, which is centred when the grid reports that it is arranged and
 * dropped when the centring finishes.
 */
using FreshCoat.Engine.Ui;

namespace FreshCoat.Game.Career.Screens;

/// <summary>A list of texts, in the scroll view on its object, of which one is selected.</summary>
public sealed class SelectableList : Component
{
    private readonly List<string> _items = [];
    private readonly Dictionary<string, SelectableListItemView> _childItems = [];
    private SceneObject? _scrollTarget;

    /// <summary>Raised whenever an item is made the current one, also when it was already.</summary>
    public event Action<string>? OnUpdateView;

    public event Action<string>? OnSelectionMade;

    /// <summary>Builds a row with a <see cref="SelectableListItemView"/>.</summary>
    public required Template ItemTemplate { get; init; }

    public required Grid Grid { get; init; }

    public IReadOnlyList<string> Items { get => _items; set => UpdateItems(value); }

    /// <summary>
    /// Null after the rows are replaced, until a text is selected again. Otherwise it is a key of
    /// _childItems, which SetCurrentItem relies on to unselect the old row.
    /// </summary>
    public string? SelectedItem { get; private set; }

    private ScrollSnap Centring => field ??= Owner.Require<ScrollSnap>();

    /// <summary>Replaces the rows.</summary>
    public void UpdateItems(IEnumerable<string> texts)
    {
        // Copied before anything is cleared, since the texts may be this list's own Items.
        string[] newTexts = [.. texts];
        foreach (var row in _childItems.Values)
            row.Owner.Destroy();
        _childItems.Clear();
        _items.Clear();
        (SelectedItem, _scrollTarget) = (null, null);
        Array.ForEach(newTexts, AddItem);
        Grid.Arrange();
    }

    public void AddItem(string text)
    {
        // Empty texts are skipped silently and repeats are logged, so "A", "", "A" gives one row.
        if (text == "")
            return;
        if (_childItems.ContainsKey(text))
        {
            Log.Error($"Item in selectable list already exists: {text}");
            return;
        }

        var row = Grid.Owner.AddChild(ItemTemplate()).Require<SelectableListItemView>();
        // Drops fractions, so a cell of 120.7 by 40.5 gives a row of 120 by 40.
        row.Owner.Require<Widget>().Size = Vector2.Truncate(Grid.CellSize);
        row.ParentList = this;
        row.SetText(text);
        _items.Add(text);
        _childItems[text] = row;
    }

    /// <summary>Selects a text without reporting a choice; false when it is not listed.</summary>
    public bool SetCurrentItem(string text)
    {
        if (!_childItems.TryGetValue(text, out var row))
            return false;

        if (text != SelectedItem)
        {
            if (SelectedItem is not null)
                _childItems[SelectedItem].Unselect();
            SelectedItem = text;
            // A clicked row has marked itself already, so only a selection from code sets a scroll
            // target.
            if (!row.Selected)
                (row.Selected, _scrollTarget) = (true, row.Owner);
            row.UpdateState();
        }

        // Raised for an unchanged selection too, which lets a drop-down close when its current
        // item is clicked again.
        OnUpdateView?.Invoke(text);
        return true;
    }

    public void SelectItem(string text)
    {
        if (SetCurrentItem(text))
            OnSelectionMade?.Invoke(text);
    }

    public void OnGridReposition()
    {
        if (_scrollTarget is null)
            return;
        Centring.IsOn = true;
        Centring.SnapTo(_scrollTarget);
    }

    /// <summary>
    /// Dropping the target keeps later arrangements from scrolling back to it.
    /// </summary>
    public void OnCenteringFinished() => (Centring.IsOn, _scrollTarget) = (false, null);

    protected override void OnCreated()
    {
        Centring.Finished += OnCenteringFinished;
        Centring.IsOn = false;
        Grid.Arranged += OnGridReposition;
    }
}
