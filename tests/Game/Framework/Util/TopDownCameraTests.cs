/*
 * Checks panning, tapping and zooming of the camera control by feeding raw input and stepping the
 * engine. Rig builds a camera at height -675 for either touch or mouse and writes its taps into a
 * shared list.
 */
using FreshCoat.Engine.Input;
using FreshCoat.Game.Framework.Util;

namespace FreshCoat.Tests.Game.Framework.Util;

public sealed class TopDownCameraTests : EngineTest
{
    private static readonly Vector2 Spot = new(640, 360);

    private readonly List<string> _taps = [];

    [Fact]
    public void ADragPansThenCoastsToAHaltAndIsNoTap()
    {
        var camera = Rig(touch: false);

        InputFeed.MouseMoved(Spot, default);
        InputFeed.LeftButton(true);
        // Moving the pointer 32 to the left pushes the camera 0.5 to the right, the opposite way.
        // After the release it coasts on, so the halt is checked as a range and by a second look.
        InputFeed.MouseMoved(Spot - new Vector2(32, 0), default);
        InputFeed.LeftButton(false);
        Step(2);
        AssertNear(new(0.5f, -675, 0), camera.Position);
        Play(1.1f);
        var halted = camera.Position;
        Play(0.2f);

        Assert.InRange(halted.X, 2, 9);
        Assert.Equal(halted, camera.Position);
        Assert.Empty(_taps);
    }

    [Theory]
    [InlineData(1, "tap")]
    [InlineData(2, "double")]
    public void ClicksAreToldApart(int clicks, string expected)
    {
        Rig(touch: false);
        // Even turns press and odd turns release, so two clicks make four events. A double click
        // must report no single tap besides.
        for (var i = 0; i < 2 * clicks; i++)
            InputFeed.LeftButton(i % 2 == 0);

        Play(0.5f);

        Assert.Equal([expected], _taps);
    }

    [Fact]
    public void PinchingAndTheWheelZoomWithinTheBounds()
    {
        // Both rigs get all the input: the touch one must answer only to the fingers and the other
        // only to the wheel.
        var (pinched, wheeled) = (Rig(touch: true), Rig(touch: false));

        InputFeed.Touch(1, TouchStage.Down, Spot);
        InputFeed.Touch(2, TouchStage.Down, Spot + new Vector2(100, 0));
        InputFeed.Touch(2, TouchStage.Moved, Spot + new Vector2(150, 0));
        InputFeed.Wheel(100);
        Step(3);

        Assert.Equal((-680, -690), (pinched.Position.Y, wheeled.Position.Y));
    }

    private SceneObject Rig(bool touch)
    {
        var control = new ControlTopDownCameraByTouch { IsTouchDevice = touch };
        control.OnTapAction += _ => _taps.Add("tap");
        control.OnDoubleTapAction += _ => _taps.Add("double");
        return Scene.Add(new SceneObject { LocalPosition = new Vector3(0, -675, 0) }.With(new Camera(), control));
    }
}
