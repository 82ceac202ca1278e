/*
 * Checks a ScrollView driven by dragging, the wheel, a scroll bar and ScrollSnap. The constructor
 * builds the same list of rows for each test and runs a frame before any input, and tests then
 * feed input, let time pass and read Scrolled. That is 0 at the top and grows as the content moves
 * up.
 */
using FreshCoat.Engine.Input;
using FreshCoat.Engine.Ui;

namespace FreshCoat.Tests.Engine.Ui;

public sealed class ScrollViewTests : UiTest
{
    private readonly ScrollView _view;
    private readonly List<Widget> _rows;

    // Twenty rows of 100 in a window of 400 leave 1600 to scroll.
    public ScrollViewTests()
    {
        var panel = Add(new ClipPanel { Size = new(400), Anchors = Anchors.Pin(Spot.Centre) });
        _view = panel.Owner.Add<ScrollView>();
        _rows =
            [.. Enumerable.Range(0, 20).Select(i => Add(new Widget { Size = new(400, 100) }, panel, y: 150 - 100 * i))];
        Step();
    }

    private float Scrolled => -_view.Panel.WindowShift.Y;

    [Fact]
    public void DraggingARowScrollsAndCoastsWithoutClickingIt()
    {
        var (clicks, window) = (0, _view.Panel.ScreenArea);
        Touchable.On(_rows[3].Owner).Clicked += () => clicks++;
        // The finger starts on the fourth row, which has a click listener, and moves 60 up. The
        // press must turn into a scroll and not a click, and its speed must carry the content on
        // after release.
        Stroke(new(0, -150), new(0, -130), new(0, -110), new(0, -90));
        var atRelease = Scrolled;
        Play(3);

        Assert.InRange(atRelease, 60, 80);
        Assert.InRange(Scrolled, 150, 600);
        Assert.Equal(0, clicks);
        Assert.Equal(window.Min.Y, _view.Panel.ScreenArea.Min.Y, 0.01f);
    }

    [Fact]
    public void ContentPulledPastItsEndSpringsBack()
    {
        Stroke(new(0, 150), new(0, -150));
        // The finger pulls 300 down from the top, but the content gives way by at most half of
        // that, then returns to exactly 0.
        Assert.InRange(Scrolled, -150, -30);
        Play(1);
        Assert.Equal(0, Scrolled);
    }

    [Theory]
    [InlineData(20, -2, 320)]
    [InlineData(20, -50, 1600)]
    [InlineData(20, 3, 0)]
    [InlineData(2, -3, 0)]
    public void TheWheelScrollsWithinTheContent(int rows, float notches, float expected)
    {
        _rows.Skip(rows).ToList().ForEach(row => row.Owner.Active = false);
        MoveTo(Vector2.Zero);
        InputFeed.Wheel(notches);
        Play(1);
        Assert.Equal(expected, Scrolled, 0.01f);
    }

    [Fact]
    public void TheBarMovesTheViewAndHidesWhenAllFits()
    {
        var track = Add(new Widget { Size = new(20, 400) }, x: 300);
        track.Owner.Add(new ScrollBar { View = _view, Thumb = Add(new Widget(), track) });
        // The window shows a fifth of the content, so the thumb is 80 long, has 320 to travel and
        // is centred at 160. Dragging it by 160 is half its way, and half of 1600 is 800.
        Stroke(new(300, 160), new(300, 0));
        Assert.Equal(800, Scrolled, 0.1f);

        _rows.Skip(4).ToList().ForEach(row => row.Owner.Destroy());
        Step();
        Assert.Equal(0, track.Alpha);
    }

    [Fact]
    public void CentringBringsARowToTheMiddleAndSaysSoOnce()
    {
        var (centring, finished) = (_view.Owner.Add<ScrollSnap>(), 0);
        centring.Finished += () => finished++;
        // The tenth row starts at 150 - 900 = -750, within the scroll range, so it can reach the
        // middle exactly.
        centring.SnapTo(_rows[9].Owner);
        Play(2);

        AssertNear(Vector3.Zero, _rows[9].Owner.Position, 0.01f);
        Assert.Equal(1, finished);
    }
}
