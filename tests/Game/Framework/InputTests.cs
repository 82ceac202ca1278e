/*
 * Checks how raw touches and keys become stick movements and key commands. The class is itself the
 * adapter for both the joystick and the keyboard, and its callbacks fill three lists that the
 * cases compare. Touch and key events go into InputFeed, and Frame must follow before they reach
 * the manager and come back through the callbacks.
 */
using FreshCoat.Engine.Input;
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Framework.Input;

namespace FreshCoat.Tests.Game.Framework;

public sealed class InputTests : EngineTest, IScreenMovementJoystickCommandsAdapter, IKeyboardCommandsAdapter
{
    private readonly InputManager _input;
    private readonly List<Vector2> _moves = [], _looks = [];
    private readonly List<string> _keys = [];

    public InputTests()
    {
        _input = new InputManager();
        var joystick = new ScreenMovementJoystick();
        joystick.ConnectToScreenMovementJoystick(this);
        _input.GetTouchScreenInput().ConnectToTouchScreen(joystick);
        _input.GetKeyboardInput().ConnectToKeyboard(this);
    }

    [Fact]
    public void TwoFingersMoveAndLookAndAThirdIsIgnored()
    {
        Touch(1, TouchStage.Down, 200, 300);
        Touch(2, TouchStage.Down, 960, 360);
        Touch(3, TouchStage.Down, 100, 100);
        Touch(3, TouchStage.Moved, 300, 100);
        Touch(1, TouchStage.Moved, 456, 300);
        Touch(1, TouchStage.Moved, 200, 332);
        Touch(2, TouchStage.Moved, 1120, 360);
        Touch(2, TouchStage.Moved, 1120, 180);
        Touch(1, TouchStage.Lifted, 200, 332);

        // The left stick is measured from where the finger came down: 32 pixels give 0.5, while
        // 256 give no more than 1. Back at the starting X only the vertical part is left, and
        // lifting the finger sends zero.
        Assert.Equal([new(0, 0), new(1, 0), new(0, 0.5f), new(0, 0)], _moves);
        // Looking is measured from the finger's last place, as a share of the screen: 160 of 1280
        // is 0.125, and -180 of 720 is -0.25.
        Assert.Equal([new(0, 0), new(0.125f, 0), new(0, -0.25f)], _looks);
    }

    [Fact]
    public void ATouchThatBeginsOnAWidgetMovesNoStick()
    {
        Scene.Add("Ui").With(new UiRoot()).AddChild("Button").With(new Widget(), new Touchable());
        Touch(1, TouchStage.Down, 630, 360);
        // The finger leaves the button for the left side, but where a touch began decides, so
        // neither stick hears of it.
        Touch(1, TouchStage.Moved, 100, 360);
        Assert.Empty(_moves.Concat(_looks));
    }

    [Fact]
    public void TheKeyboardIsReadOnlyWhileAKeyIsHeldOrHasJustBeenReleased()
    {
        foreach (var held in new[] { false, true, false, false })
        {
            InputFeed.Key(Key.A, held);
            InputFeed.Key(Key.W, held);
            Frame();
        }

        // The first and last frames send nothing, not even the closing dot. The frame of the press
        // sends both the press and the held key, and W precedes A although A was fed first.
        Assert.Equal("+W +A W A . -W -A .", string.Join(' ', _keys));
    }

    void IScreenMovementJoystickCommandsAdapter.OnJoystickLeftInputChanged(Vector2 input) => _moves.Add(input);

    void IScreenMovementJoystickCommandsAdapter.OnJoystickRightInputChanged(Vector2 input) => _looks.Add(input);

    void IKeyboardCommandsAdapter.OnKeyboardKeyDown(Key key) => _keys.Add($"+{key}");

    void IKeyboardCommandsAdapter.OnKeyboardKeyUp(Key key) => _keys.Add($"-{key}");

    void IKeyboardCommandsAdapter.OnKeyboardKeyStayPressed(Key key) => _keys.Add($"{key}");

    void IKeyboardCommandsAdapter.AllDataSent() => _keys.Add(".");

    private void Touch(int finger, TouchStage stage, float x, float y)
    {
        InputFeed.Touch(finger, stage, new Vector2(x, y));
        Frame();
    }

    private void Frame()
    {
        Step();
        // The manager is not part of the scene, so it is updated by hand after the step, with that
        // frame's time.
        _input.ManualUpdate(Clock.Delta);
    }
}
