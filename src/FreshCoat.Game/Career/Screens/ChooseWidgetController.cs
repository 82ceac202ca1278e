/*
 * Turns a button with a label into a drop-down over a SelectableList. A click shows the panel and
 * grows it; when the list names its current item through OnUpdateView, the label takes that text
 * and the panel shrinks and is hidden. Only a selection made through SelectItem goes on to
 * OnChoose. Initialize must run before use, since it records the closed height and subscribes to
 * the list.
 */
using FreshCoat.Engine.Tweening;
using FreshCoat.Engine.Ui;

namespace FreshCoat.Game.Career.Screens;

/// <summary>A field that drops down into a <see cref="SelectableList"/> and shows what was chosen there.</summary>
public sealed class ChooseWidgetController : Component
{
    private const string None = "None";
    private const float MoveSeconds = 0.2f;

    private float _closedHeight;
    private Tween? _motion;

    public event Action<string>? OnChoose;

    public int VisibleItemsCount { get; init; } = 5;

    public required Label Label { get; init; }

    /// <summary>The widget that opens the list, and gives the rows their size.</summary>
    public required Widget Button { get; init; }

    public required SelectableList SelectableList { get; init; }

    private ClipPanel Panel => field ??= SelectableList.Owner.Require<ClipPanel>();

    public void Initialize()
    {
        Label.Text = None;
        // Read before any tween moves the panel, because each close returns to this height.
        _closedHeight = Panel.Height;
        // Must precede SetItems, since a row takes its size from the cell size when it is added.
        SelectableList.Grid.CellSize = Button.Size;
        SetItems([]);
        SelectableList.OnUpdateView += OnUpdateView;
        SelectableList.OnSelectionMade += OnSelectionMade;
        Touchable.On(Button.Owner).Clicked += OnClick;
    }

    /// <summary>
    /// "None" takes the first row, so a second "None" among the texts is logged as a duplicate and
    /// dropped.
    /// </summary>
    public void SetItems(IEnumerable<string> texts) => SelectableList.UpdateItems(texts.Prepend(None));

    public void ChooseAlreadySelectedItem(string text) => SelectableList.SetCurrentItem(text);

    public void SelectItem(string text) => SelectableList.SelectItem(text);

    public void OnClick()
    {
        ShowList(true);
        // With 5 visible items and a button 40 high, the panel opens to 200.
        MoveTo(Button.Height * VisibleItemsCount);
    }

    public void OnUpdateView(string text)
    {
        Label.Text = text;
        MoveTo(_closedHeight).Delayed(0.1f).Then(() => ShowList(false));
    }

    public void OnSelectionMade(string text) => OnChoose?.Invoke(text);

    protected override void OnDestroyed()
    {
        SelectableList.OnUpdateView -= OnUpdateView;
        SelectableList.OnSelectionMade -= OnSelectionMade;
    }

    private Tween MoveTo(float height)
    {
        // Stops the running tween first, or an opening and a closing one would both drive the
        // height.
        _motion?.Cancel();
        return _motion = Panel.TweenHeight(height, MoveSeconds).Eased(Ease.InOutCubic);
    }

    private void ShowList(bool shown)
    {
        Label.Alpha = Button.Alpha = shown ? 0 : 1;
        Panel.Alpha = shown ? 1 : 0;
    }
}
