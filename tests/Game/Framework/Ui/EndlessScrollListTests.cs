/*
 * Checks that an endless list shows the right items in the right cells while it reuses a fixed set
 * of holders. Show attaches a list to the shared view and hands it the adapter; the list then
 * calls back into Numbers, which names each holder after its item and records the fill. Tests
 * compare those names, positions and fills after scrolling or changing the count.
 */
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Tests.Engine.Ui;

namespace FreshCoat.Tests.Game.Framework.Ui;

public sealed class EndlessScrollListTests : UiTest
{
    private const int Cell = 100;

    private readonly Numbers _numbers = new();
    private readonly ScrollView _view;

    public EndlessScrollListTests() =>
        _view = Add(new ClipPanel { Size = new Vector2(300, 650) }).Owner.Add<ScrollView>();

    [Theory]
    [InlineData(30, 1)]
    [InlineData(5, 2)]
    [InlineData(100, 3)]
    public void EveryItemInTheWindowIsShownInItsCellWhereverTheListStands(int count, int perLine)
    {
        Show(count, perLine);
        foreach (var progress in (float[])[0, 0.03f, 0.06f, 0.5f, 0.47f, 1, 0.2f, 0])
        {
            _view.Progress = progress;
            foreach (var item in Enumerable.Range(0, count))
            {
                // The window is 650 high around 0, so its top is at 325 and the first row's centre
                // at 275. With three per line, item 4 is in column 1 of row 1, at (0, 175).
                var centre = new Vector3(item % perLine * Cell - 100, 275 - item / perLine * Cell, 0);
                // A centre 49 outside the edge still leaves one unit of its cell in view.
                if (_view.Panel.Window.Grown(Cell / 2 - 1).Contains(centre.AsVector2()))
                    Assert.Contains(
                        _numbers.Shown, holder => holder.Name == $"{item}" && holder.LocalPosition == centre);
            }
        }

        // A window of 650 can touch 8 rows of 100 at once, so 8 lines of holders are made whatever
        // the count.
        Assert.Equal(8 * perLine, _numbers.Holders.Count);
    }

    [Fact]
    public void ScrollingByOneLineFillsOnlyThatLine()
    {
        Show(count: 30, perLine: 2);
        _numbers.Filled.Clear();
        // The window now spans 160 to 810, rows 1 to 8, so only row 8 with items 16 and 17 needs
        // filling.
        _view.Panel.ScrollTo(new Vector2(0, -1.6f * Cell));

        Assert.Equal([16, 17], _numbers.Filled);
    }

    [Fact]
    public void AListThatBecomesEmptyHidesItsRowsAndComesBackAtTheTop()
    {
        var list = Show(count: 30, perLine: 1);
        _view.Progress = 1;
        _numbers.Count = 0;
        list.SizeChanged();
        Assert.Empty(_numbers.Shown);

        _numbers.Count = 2;
        list.SizeChanged();
        Assert.Equal(["0", "1"], _numbers.Shown.Select(holder => holder.Name));
        Assert.Equal((Vector2.Zero, 1f), (_view.Panel.WindowShift, _view.VisibleShare));
    }

    private EndlessScrollListWrapper Show(int count, int perLine)
    {
        var list = _view.Owner.Add(
            new EndlessScrollListWrapper { MaxPerLine = perLine, CellWidth = Cell, CellHeight = Cell });
        // The count is set before the adapter is attached, because no SizeChanged call follows to
        // make the list read it again.
        _numbers.Count = count;
        list.Initialize();
        list.SetAdapter(_numbers);
        return list;
    }

    private sealed class Numbers : EndlessScrollListAdapter
    {
        public int Count { get; set; }

        public List<SceneObject> Holders { get; } = [];

        public List<int> Filled { get; } = [];

        public IEnumerable<SceneObject> Shown => Holders.Where(holder => holder.Active);

        public override int GetItemsCount() => Count;

        public override SceneObject CreateViewHolder(ScrollView scrollView, SceneObject parent)
        {
            Holders.Add(parent.AddChild("Holder"));
            return Holders[^1];
        }

        public override void UpdateView(SceneObject viewHolder, int position)
        {
            viewHolder.Name = $"{position}";
            Filled.Add(position);
        }
    }
}
