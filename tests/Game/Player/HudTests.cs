/*
 * Drives the heads-up display through a headless game, one fresh game per test, and checks what
 * the player would see and what the rest of the game would hear. Input goes in as taps, raw
 * touches or published events; results are read from scene widgets or from the list that both
 * subscriber methods fill. A test must subscribe itself to a topic or event type before acting, or
 * that list stays empty. Published input takes effect at once in several tests, while touches,
 * animations and window changes need frames to be stepped first.
 */
using FreshCoat.Engine.Input;
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Game.Player.Hud;
using FreshCoat.Workbench;

namespace FreshCoat.Tests.Game.Player;

public sealed class HudTests : IDisposable, ISubscriber, IUiEventSubscriber
{
    private readonly Headless _game = Headless.NewGame();
    private readonly List<string> _heard = [];

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Records bare names in order of arrival, so a test can compare the whole sequence and notice
    /// a missing, doubled or extra message.
    /// </summary>
    void ISubscriber.ReceiveMessage(BaseEventBusMessage message) => _heard.Add(message.MessageName);

    /// <summary>
    /// Writes the name, then the pressed flag for a press message or else the custom data, as in
    /// "UseButtonPressed True". Trim drops the trailing space when there is neither, which leaves
    /// "JumpButtonClicked".
    /// </summary>
    void IUiEventSubscriber.ReceiveUiEvent(UiEventBase message) =>
        _heard.Add(
            $"{message.MessageName} {(message as UiButtonPressedMessage)?.Pressed ?? message.CustomData}".Trim());

    [Fact]
    public void EveryToolOfTheWheelIsSelectedEvenTheOneShownAlready()
    {
        EventBus.Instance.Subscribe(Topic.InventoryEvents, this);
        // Rake comes last on purpose: it is then the current tool, which the later tap on
        // CurrentToolButton must select again.
        string[] tools = ["Mop", "PaintRoller", "SaleTerminal", "PuttyKnife", "GrassTrimmer", "Rake"];
        foreach (var tool in tools)
            _game.Tap("SelectToolButton").Tap($"{tool}Button").Play(1);
        // Empties the hands, takes the current tool back, then opens the wheel and closes it by
        // tapping the wheel itself. Only the first two taps may add messages, hence the two
        // entries after the six tools.
        _game.Tap("HandsButton").Tap("CurrentToolButton").Tap("SelectToolButton").Tap("ToolWheel");

        Assert.Equal([.. tools.Select(tool => $"Select{tool}"), "SelectEmptyHands", "SelectRake"], _heard);
        Assert.Equal("rake", Scene.Find<UiToolSelectionWidget>()!.CurrentToolButton.IconSprite!.SpriteName);
        Assert.Null(Scene.Named("ToolWheel"));
    }

    [Fact]
    public void TheDockShowsEmptyHandsWhoeverEmptiedThem()
    {
        var hands = Scene.Find<UiToolSelectionWidget>()!.HandsButton.IconSprite!;
        // Puts a tool in the hands first, so that the icon starts in the unselected colour and the
        // second check proves a change.
        _game.Tap("CurrentToolButton");
        Assert.Equal(GameColorSchemesData.GetColor("not_selected_tool_icon"), hands.Color);

        // Goes through the bus and not through HandsButton, so the dock has to react to the
        // message and not to its own tap.
        EventBus.Instance.Publish(Topic.InventoryEvents, "SelectEmptyHands");
        Assert.Equal(GameColorSchemesData.GetColor("selected_tool_icon"), hands.Color);
    }

    [Fact]
    public void EachControlsModeShowsItsBlocks()
    {
        string[] standing = ["Money", "UseButton", "JumpButton"];
        // Also fixes the order of the comparison below, so every expected list must name its
        // blocks in this order.
        string[] all = [.. standing, "CancelButton", "RotateLeftButton", "SwipePanel"];
        (object Mode, string[] Shown)[] cases =
        [
            (PlayerControlsMode.ConstructionItem, all),
            ((PlayerControlsMode)5, all),
            (PlayerControlsMode.InteriorPlacerItem, [.. standing, "CancelButton"]),
            (PlayerControlsMode.Off, []),
            (PlayerControlsMode.MeleeItem, standing),
            ("no mode at all", []),
        ];

        // The modes follow one another on the same display, so each case also shows that blocks of
        // the mode before are taken down: six blocks shrink to four, then to none. A value that is
        // no mode at all shows none either.
        foreach (var (mode, shown) in cases)
        {
            UiEventsBroadcaster.Instance.Publish(new UiModeChangeMessage("PlayerControlsMode", mode));
            Assert.Equal(shown, all.Where(name => Scene.Named(name) is not null));
        }
    }

    [Fact]
    public void TheButtonsAndTheSwipePanelPublishTheirEvents()
    {
        // Clicks, presses and drags travel under separate event types, and the expected list mixes
        // all three.
        UiEventType[] types = [UiEventType.UiButtonClicked, UiEventType.UiButtonPressed, UiEventType.UiTouchWidgetDrag];
        foreach (var type in types)
            UiEventsBroadcaster.Instance.Subscribe(type, this);
        // The rotate buttons, the cancel button and the swipe panel are on screen only in a mode
        // that shows them, so this must precede the taps.
        HudModes.Announce(PlayerControlsMode.ConstructionItem);
        _game.Tap("UseButtonRight").Tap("JumpButton").Tap("RotateLeftButton").Tap("RotateRightButton");

        var strip = Vector2.Round(Scene.Named("SwipePanel")!.Require<Widget>().ScreenArea.Centre);
        InputFeed.Touch(0, TouchStage.Down, strip);
        // A move of 40 across comes out as an angle of 20. The lift that follows, a fraction
        // further and 9 higher, must add no second rotation.
        InputFeed.Touch(0, TouchStage.Moved, strip + new Vector2(40, 0));
        InputFeed.Touch(0, TouchStage.Lifted, strip + new Vector2(40.1f, 9));
        _game.Step(3).Tap("CancelButton");

        // One tap on the use button gives two entries, down and up, because it reports being held;
        // the other buttons report one click.
        Assert.Equal(
            [
                "UseButtonPressed True", "UseButtonPressed False", "JumpButtonClicked", "RotateToLeftButtonClicked",
                "RotateToRightButtonClicked", "RotateItemTemplateByAngle 20", "CancelPlaceButtonClicked",
            ],
            _heard);
    }

    [Fact]
    public void WorkUnderWayShowsItsBarInPlaceOfTheCrosshair()
    {
        var (controls, events) = (Scene.Find<UiCommonPlayerControlsView>()!, UiEventsBroadcaster.Instance);
        var (hint, crosshair) = (controls.InteractWidget, controls.CrosshairView.CrosshairSprite);

        // A hint alone shows its text and no bar; the bar appears only with the first progress
        // value, which also hides the crosshair.
        events.Publish(UiEventType.InteractWithObject, "ShowInteractionHint", "Mop it");
        Assert.Equal(("Mop it", true, false), (hint.Title.Text, hint.Title.IsWorking, hint.Progress.IsWorking));

        events.Publish(UiEventType.InteractWithObject, "UpdateInteractProgress", 0.5f);
        Assert.Equal((0.5f, true, false), (hint.Progress.Fill, hint.Progress.IsWorking, crosshair.IsWorking));

        events.Publish(UiEventType.InteractWithObject, "HideInteractionHint");
        Assert.Equal((false, true), (hint.Title.IsWorking, crosshair.IsWorking));
    }

    [Fact]
    public void TheStickIsDrawnWhereTheFingerCameDown()
    {
        var start = new Vector2(300, 400);
        InputFeed.Touch(0, TouchStage.Down, start);
        // The finger goes 400 to the right, far past the stick's reach, so the thumb must stop 64
        // from the centre while the base stays where the touch began.
        InputFeed.Touch(0, TouchStage.Moved, start + new Vector2(400, 0));
        _game.Step(2);

        var stick = Scene.Find<UiJoystickController>()!;
        Assert.Equal(start, Vector2.Round(stick.Owner.Require<Widget>().ScreenArea.Centre));
        Assert.Equal(
            start + new Vector2(64, 0), Vector2.Round(stick.ThumbSpriteTransform.Require<Widget>().ScreenArea.Centre));

        InputFeed.Touch(0, TouchStage.Lifted, start);
        _game.Step();
        Assert.False(stick.IsWorking);
    }

    [Fact]
    public void ANotificationStaysForItsTimeAfterItHasDroppedIn()
    {
        var view = Scene.Find<NotificationWidgetView>()!;
        UiEventsBroadcaster.Instance.Publish(
            new UiShowNotificationMessage("ShowPlayerNotification", "Saved", showTime: 1));

        // The show time is 1, yet the whole widget is still inside the window after 1.6 seconds:
        // the time spent dropping in is not taken from it. By 2 seconds it has left entirely.
        _game.Play(1.6f);
        Assert.Equal("SAVED", view.Label.Text);
        Assert.True(view.Widget.ScreenArea.Max.Y < Display.Current.Height);

        _game.Play(0.4f);
        Assert.True(view.Widget.ScreenArea.Min.Y > Display.Current.Height);
    }

    [Fact]
    public void NoControlCoversAnotherOrLeavesTheWindowAtAnyShape()
    {
        HudModes.Announce(PlayerControlsMode.ConstructionItem);
        foreach (var size in new[] { (1024, 768), (1280, 720), (2520, 1080) })
        {
            (Display.Current.Width, Display.Current.Height) = size;
            // The layout follows the new window size only once a frame has run.
            _game.Step();
            var areas =
                Scene.FindAll<UiButtonController>().Select(button => button.GetRootWidget().ScreenArea).ToList();

            // Guards the two checks below, which would pass on an empty list.
            Assert.Equal(12, areas.Count);
            Assert.All(
                areas, area => Assert.Equal(area, area.Intersection(new Rect(Vector2.Zero, Display.Current.Size))));
            // Every area overlaps itself, so exactly one match means that it touches no other
            // button.
            Assert.All(areas, area => Assert.Single(areas, other => !other.Intersection(area).IsEmpty));
        }
    }
}
