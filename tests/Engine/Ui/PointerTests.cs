/*
 * Checks which widget the pointer hits and which events a Touchable raises for it. InputFeed
 * queues mouse input and a Step delivers it, so MoveTo and Stroke run a frame after each change.
 * Listen writes presses, releases and clicks to _heard, whose order the tests compare. Widgets are
 * 100 x 100 around their position unless a size is given, and one unit is one pixel here.
 */
using FreshCoat.Engine.Input;
using FreshCoat.Engine.Ui;

namespace FreshCoat.Tests.Engine.Ui;

public sealed class PointerTests : UiTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void AClickNeedsTheFingerToEndOnTheWidget()
    {
        Listen("a", Add(new Widget()));
        Stroke(new(0, 0), new(40, 0));
        // The widget ends at 50, so letting go at 80 is outside: the release is still reported,
        // but no click.
        Stroke(new(0, 0), new(80, 0));
        Assert.Equal(["a down", "a up", "a click", "a down", "a up"], _heard);
    }

    [Fact]
    public void TheForemostVisibleWidgetIsHit()
    {
        var group = Add(new Widget());
        var (early, late) = (Touchable.On(Add(new Widget(), group).Owner), Touchable.On(Add(new Widget()).Owner));
        var centre = Root.ToScreen(Vector2.Zero);
        // At equal depth the widget added later wins. The steps below then raise the group, make
        // it transparent and switch off the other widget, and each changes what is hit at the same
        // point.
        Assert.Same(late, UiPointer.HitTest(centre));

        group.Owner.RaiseDepth(1);
        Assert.Same(early, UiPointer.HitTest(centre));

        group.Alpha = 0;
        Assert.Same(late, UiPointer.HitTest(centre));

        late.IsOn = false;
        Assert.False(UiPointer.IsOverWidget(centre));
    }

    [Fact]
    public void ClippedPartsAndRoundCornersLetThePointerThrough()
    {
        Touchable.On(Add(new Widget { Size = new(400) }, Add(new ClipPanel())).Owner);
        Add(new Widget(), x: 500).Owner.Add(new Touchable { IsRound = true });
        // The panel clips its 400-wide child to 100, so 60 misses although it is inside the child.
        // The round widget has a radius of 50: 45 from its centre along one axis hits, but 45
        // along both is about 64 away and misses.
        Vector2[] points = [new(40, 0), new(60, 0), new(545, 0), new(545, 45)];
        Assert.Equal([true, false, true, false], points.Select(point => UiPointer.IsOverWidget(Root.ToScreen(point))));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void HidingTheWidgetOrLosingFocusReleasesWithoutAClick(bool hide)
    {
        var widget = Listen("a", Add(new Widget())).Owner;
        MoveTo(Vector2.Zero);
        InputFeed.LeftButton(true);
        Step();

        // Both ways end the press without a button release from the mouse, so the widget must get
        // its "up" from the next Step or it would stay pressed.
        if (hide)
            widget.Active = false;
        else
            InputFeed.FocusLost();
        Step();
        Assert.Equal(["a down", "a up"], _heard);
    }

    [Fact]
    public void ADragReportsAllItsMotionAndDropsInsteadOfClicking()
    {
        var (source, target) = (Listen("a", Add(new Widget())), Listen("b", Add(new Widget(), x: 300)));
        var (moved, dropped) = (Vector2.Zero, default(SceneObject));
        source.Dragged += pixels => moved += pixels;
        target.Dropped += node => dropped = node;
        // The moves add up to 4 + 146 + 150 = 300 across and 20 - 20 = 0 up, so even the first
        // small move must be reported. The stroke ends on the target, which receives the source's
        // object as a drop.
        Stroke(new(0, 0), new(4, 0), new(150, 20), new(300, 0));

        Assert.Equal((new Vector2(300, 0), source.Owner), (moved, dropped));
        Assert.Equal(["a down", "a up"], _heard);
    }

    [Fact]
    public void HoverFollowsTheMouseUnlessItIsCaptured()
    {
        var touchable = Touchable.On(Add(new Widget()).Owner);
        MoveTo(Vector2.Zero);
        Assert.True(touchable.IsHovered);

        Mouse.Current.MayCapture = true;
        // With MayCapture set, the right button captures the mouse, which ends the hover although
        // the pointer has not moved.
        InputFeed.RightButton(true);
        Step();
        Assert.False(touchable.IsHovered);
    }

    [Fact]
    public void ASliderFollowsTheFingerWithinItsTrack()
    {
        var slider = Add(new Widget { Size = new(400, 40) }).Owner.Add<Slider>();
        // The track runs from -200 to 200, so a press at -100 gives 100 / 400 = 0.25 without any
        // movement. The second stroke leaves the track on both axes and the value stops at 1.
        Stroke(new Vector2(-100, 0));
        Assert.Equal(0.25f, slider.Value);
        Stroke(new(0, 0), new(700, 90));
        Assert.Equal(1, slider.Value);
    }

    private Touchable Listen(string name, Widget widget)
    {
        var touchable = Touchable.On(widget.Owner);
        touchable.Pressed += pressed => _heard.Add($"{name} {(pressed ? "down" : "up")}");
        touchable.Clicked += () => _heard.Add($"{name} click");
        return touchable;
    }
}
