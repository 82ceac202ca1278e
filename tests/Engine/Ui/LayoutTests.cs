/*
 * Checks how widgets get their place and size: from anchors, by covering another widget, and from
 * tables, grids and tweens. UI space has its origin in the middle of the root with y upwards,
 * while ScreenArea counts pixels from the bottom left of the window. The root lays widgets out
 * during a frame, so tests call Step after changing the window, whereas Cover, Arrange and a new
 * Width take effect at once.
 */
using FreshCoat.Engine.Ui;

namespace FreshCoat.Tests.Engine.Ui;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void AnchorsFollowTheWindowThroughPlainObjects()
    {
        var layer = Root.Owner.AddChild("Plain").AddChild("Layer").Add(new Widget { Anchors = Anchors.Fill(10) });
        var corner = Add(new Widget { Size = new(200, 100), Anchors = Anchors.Pin(Spot.TopRight, -20, -20) }, layer);
        // The layer ends 10 units inside the window and the corner widget another 20 inside that,
        // so its right edge is 1920 - 30 = 1890 and its top 1080 - 30 = 1050.
        Assert.Equal(new Rect(new(1690, 950), new(1890, 1050)), corner.ScreenArea);

        // The handler changes the virtual height while the root is reacting to the new window, and
        // a single Step must already lay out by it. 720 pixels for 1440 units give a scale of 0.5,
        // so the right edge lands at (1920 - 30) / 2 = 945.
        Root.ScreenChanged += () => Root.VirtualHeight = 1440;
        (Display.Current.Width, Display.Current.Height) = (960, 720);
        Step();

        Assert.Equal(new Vector2(1900, 1420), layer.Size);
        Assert.Equal(new Rect(new(845, 655), new(945, 705)), corner.ScreenArea);
    }

    [Fact]
    public void AnAnchoredWidgetCanBeMovedAndKeepsToItsCornerWhenResized()
    {
        var widget = Add(new Widget { Anchors = Anchors.Pin(Spot.BottomLeft) });
        widget.Owner.PlaceAt(Vector2.Zero);
        // Switching the object off and on must not apply the anchor again, or the widget would
        // lose the place it was moved to. A new width does apply it, which puts the widget back in
        // the window's corner.
        widget.Owner.Active = false;
        widget.Owner.Active = true;
        Step();
        Assert.Equal(Vector3.Zero, widget.Owner.Position);

        widget.Width = 300;
        Assert.Equal(new Rect(Vector2.Zero, new(300, 100)), widget.ScreenArea);
    }

    [Fact]
    public void CoveringTakesAnotherWidgetsRectangle()
    {
        var target = Add(new Widget { Size = new(300, 40), Pivot = Spot.TopLeft }, x: 100, y: -50);
        var widget = Add(new Widget());
        widget.Cover(target.Owner);
        Assert.Equal(target.ScreenArea, widget.ScreenArea);
    }

    [Fact]
    public void ATableStacksItsActiveChildrenByTheirOwnSizes()
    {
        var block = Add(new Widget { Pivot = Spot.Top });
        var rows =
            new[] { 40f, 999, 100 }.Select(height => Add(new Widget { Size = new(200, height) }, block)).ToList();
        rows[1].Owner.Active = false;
        block.Owner.Add(new Table { Gap = new(10), ResizesWidget = true });
        Step();

        // The inactive row takes no space and no gap: 40 + 10 + 100 = 150. Rows are placed by
        // their centres below the block's top edge, so the last one lies at -(40 + 10 + 50) =
        // -100.
        Assert.Equal(new Vector2(200, 150), block.Size);
        Assert.Equal([-20, -100], new[] { rows[0], rows[2] }.Select(row => row.Owner.Position.Y));
    }

    [Fact]
    public void AGridFillsRowsFromTheTopLeft()
    {
        var grid = Root.Owner.AddChild("Grid").Add(new Grid
        {
            Columns = 2,
            CellSize = new(100, 50),
            Align = Spot.TopLeft,
        });
        var cells = Enumerable.Range(0, 3).Select(_ => grid.Owner.AddChild("Cell")).ToList();
        grid.Arrange();
        Assert.Equal([new(50, -25, 0), new(150, -25, 0), new(50, -75, 0)], cells.Select(cell => cell.Position));
    }

    [Fact]
    public void AWidgetTweenEndsOnceOrGoesBackAndForth()
    {
        var (once, pulsing, finished) = (Add(new Widget()), Add(new Widget()), 0);
        var move = WidgetTween.PlayOn<PositionTween>(once.Owner, seconds: 0.5f);
        move.To = new Vector3(80, 0, 0);
        move.Finished += () => finished++;
        pulsing.Owner.Add(new AlphaTween { To = 1, Repeat = TweenRepeat.BackAndForth });
        Play(1.25f);

        Assert.Equal((move.To, 1, false), (once.Owner.Position, finished, move.IsOn));
        // Neither the length nor the start value of the pulse is set here, so 0.75 on the way back
        // from 1 rests on the defaults of AlphaTween.
        Assert.Equal(0.75f, pulsing.Alpha, 0.01f);
    }
}
