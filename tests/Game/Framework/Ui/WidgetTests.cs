/*
 * Checks single widgets and tweens on one 300 by 300 widget at the centre, to which each test adds
 * the component it needs. Input comes as simulated clicks, strokes and button states, or as direct
 * calls to a component's handlers. The nested Listener serves as the linked view and as the long
 * tap target, and writes each callback down as a word, so a test can compare the whole sequence at
 * once.
 */
using FreshCoat.Engine.Input;
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Career.Screens;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Tests.Engine.Ui;

namespace FreshCoat.Tests.Game.Framework.Ui;

public sealed class WidgetTests : UiTest
{
    private readonly Listener _listener = new();
    private readonly Widget _widget;

    public WidgetTests() => _widget = Add(new Widget { Size = new Vector2(300) });

    private SceneObject Node => _widget.Owner;

    [Fact]
    public void AToggleHasFlippedWhenItsViewHearsOfItAndADisabledOneIsDeaf()
    {
        var toggle = Node.Add(new UiToggleButton { MainRoot = Node, OnColor = Color.White, OffColor = Color.Black });
        toggle.Initialize(_listener);
        // Only this first click is heard. Its entry says True because the toggle flips before it
        // tells its view; the second click meets a disabled toggle and changes nothing.
        Click(_widget);
        toggle.Enabled = false;
        Click(_widget);

        Assert.Equal(["pressed", "released", "clicked True"], _listener.Heard);
        Assert.True(toggle.IsOnState());
    }

    [Theory]
    [InlineData(false, 0, 3, "high")]
    [InlineData(false, 170, 4, "high")]
    [InlineData(false, -100, 0, "low")]
    [InlineData(true, 90, 1, "low")]
    public void ASliderStepsByAClickAndFollowsADrag(bool inverted, float drag, int value, string text)
    {
        var slider = Node.Add(
            new UiSliderButton { MainRoot = Node, FilledBarSprite = new Sprite(), Label = new Label() });
        slider.Initialize(_listener);
        slider.SetData(minValue: 0, maxValue: 4, currentValue: 2, changeStep: 1);
        // Each share is the upper end of its text: value 3 of 4 lies beyond 0.5 and reads high,
        // while 0 and 1 still read low.
        slider.SetTextData([(0.25f, "low"), (0.5f, "medium"), (1, "high")]);
        slider.SetInvertedProgressFill(inverted);
        Stroke(Vector2.Zero, new Vector2(drag, 0));

        Assert.Equal((value, text), (slider.CurrentValue, slider.Label?.Text));
        // The values 0 to 4 make five segments. Value 3 fills (3 + 1) / 5 = 0.8, and inverted,
        // value 1 fills (5 - 1) / 5 = 0.8 as well.
        Assert.Equal((inverted ? 5 - value : value + 1) / 5f, slider.FilledBarSprite.Fill, precision: 4);
    }

    [Theory]
    [InlineData(0.4f, new[] { "start", "cancel" })]
    [InlineData(1.2f, new[] { "start", "long", "cancel" })]
    public void ALongTapFiresOncePerPress(float seconds, string[] heard)
    {
        // The listener has to sit on the same node as UILongTap, since nothing else here connects
        // the two.
        Node.With(_listener, new UILongTap());
        MoveTo(Vector2.Zero);
        InputFeed.LeftButton(true);
        Play(seconds);
        InputFeed.LeftButton(false);
        // The extra second shows that nothing fires after the release. A press of 1.2 seconds
        // gives one long tap, and the release still reports a cancel after it.
        Play(1);

        Assert.Equal(heard, _listener.Heard);
    }

    [Theory]
    [InlineData(ArrangementType.Horizontal, 0, 4, 112.5f, 0)]
    [InlineData(ArrangementType.Vertical, 0, 3, 0, -100)]
    [InlineData(ArrangementType.Horizontal, 3, 7, -100, -100)]
    [InlineData(ArrangementType.Vertical, 3, 5, 75, 0)]
    public void ChildrenShareTheirParentsArea(ArrangementType type, int maxInRow, int count, float lastX, float lastY)
    {
        // ToList creates the children once and at once, before the arranger is added.
        var children = Enumerable.Range(0, count).Select(_ => Add(new Widget(), _widget)).ToList();
        Node.Add(new UiArrangeSizeOfChildrenWidgets { WidgetsArrangementType = type, MaxInRow = maxInRow });

        // A limit of 0 puts all children in one line: the last of four is 75 wide, with its centre
        // at 112.5. With a limit of 3, seven children make three rows and the last begins the
        // third, at (-100, -100); five in vertical order make two columns, and the last is second
        // in the right one, at (75, 0).
        AssertNear(new Vector3(lastX, lastY, 0), children[^1].Owner.LocalPosition);
    }

    [Fact]
    public void AStickReportsItsPushAndSpringsBack()
    {
        var node = Add(new Widget(), _widget).Owner;
        var knob = node.Add(new AxisSliderSpriteControl
        {
            MainRoot = node,
            BoundsWidget = _widget,
            LockVerticalMovement = true,
            SpringToOriginalPosForce = 150,
        });
        knob.OnDragStart();
        // Half of the 300 wide bounds is 150, so a push of -75 reads -0.5. The 40 upwards is
        // dropped because vertical movement is locked.
        knob.OnDrag(new Vector2(-75, 40));
        knob.ManualUpdate(0.1f);
        Assert.Equal(new Vector2(-0.5f, 0), knob.GetCurrentValueOnAxis());

        knob.OnDragEnd();
        // With a force of 150 the knob covers the 75 units back to its origin within this 0.6
        // seconds.
        knob.ManualUpdate(0.6f);
        Assert.Equal((0f, Vector3.Zero), (knob.GetCurrentValue(), node.LocalPosition));
    }

    [Fact]
    public void AChooserOpensTakesAClickOnARowAndCloses()
    {
        var panel = Add(new ClipPanel { Size = new Vector2(300, 10), Pivot = Spot.Top, Alpha = 0 }, y: -200);
        var grid = panel.Owner.AddChild("Rows").Add(new Grid { Align = Spot.Top });
        var list = panel.Owner.With(new ScrollView(), new ScrollSnap())
            .Add(new SelectableList { Grid = grid, ItemTemplate = Row });
        var chooser = Node.Add(
            new ChooseWidgetController { Label = new Label(), Button = _widget, SelectableList = list });
        _widget.Height = 60;
        chooser.Initialize();
        chooser.OnChoose += _listener.Heard.Add;
        chooser.SetItems(["Oak"]);
        // The second call gives the choices that count: the last row in the grid is then Elm,
        // which the click below relies on.
        chooser.SetItems(["Ash", "Elm"]);
        Click(_widget);
        // The panel needs time to move between its closed height of 10 and its open height of 300,
        // so each click is followed by a wait.
        Play(0.3f);
        Assert.Equal(300, panel.Height);

        Click(grid.Owner.Children[^1].Require<Widget>());
        Play(0.4f);
        Assert.Equal(["Elm"], _listener.Heard);
        Assert.Equal(("Elm", 10f, 3), (chooser.Label.Text, panel.Height, grid.Owner.Children.Count));

        // The list is given this function and not a finished row, so each call builds a separate
        // object.
        static SceneObject Row() => new SceneObject().With(
            new Widget(),
            new SelectableListItemView { Label = new Label(), SelectedState = new(), UnSelectedState = new() });
    }

    [Fact]
    public void CustomTweensKeepIgnoredAxesAndJumpWithoutADuration()
    {
        Node.LocalPosition = new Vector3(0, 7, 0);
        Node.Add(new CustomTweenPosition { To = new Vector3(10), IgnoreY = true });
        // Without a duration the tween holds its end value and is off as soon as Begin returns,
        // with no frame played.
        var value = CustomTweenValue.Begin(Node, duration: 0, to: 3);
        Assert.Equal((3f, false), (value.Value, value.IsOn));

        Play(1.1f);
        // X and Z reach 10 while Y keeps the 7 it had before the tween.
        AssertNear(new Vector3(10, 7, 10), Node.LocalPosition);
    }

    private sealed class Listener : Component, IUiButtonLinkedView, ICanUiLongTap
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// For a button that is no toggle the cast gives null, and nothing follows the word
        /// clicked.
        /// </summary>
        public void ButtonClicked(UiButtonController button) =>
            Heard.Add($"clicked {(button as UiToggleButton)?.IsOnState()}");

        public void ButtonPressed(UiButtonController button, bool pressed) =>
            Heard.Add(pressed ? "pressed" : "released");

        public void OnLongTapStart(float duration) => Heard.Add("start");

        public void OnLongTapCanceled() => Heard.Add("cancel");

        public void OnLongTap(SceneObject node) => Heard.Add("long");
    }
}
