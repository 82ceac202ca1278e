/*
 * Sends real mouse and key gestures to the window with xdotool and checks what the engine's input
 * reports. After runs a gesture to its end, then lets the window run some frames while Listen
 * turns each frame's input into words. The steps share one pointer and its buttons, so their order
 * matters.
 */
using FreshCoat.Engine.Input;

namespace FreshCoat.Tests.Desktop;

public sealed class WindowInputTests : StudioTest
{
    [WindowFact]
    public void InstantClicksAndKeysArriveWholeAndTheRightButtonCapturesTheMouse()
    {
        var window = GameProcess.Run("xdotool", "search", "--sync", "--all", "--onlyvisible", "--pid",
            $"{Environment.ProcessId}", "--name", "Fresh Coat");
        Mouse.Current.MayCapture = true;

        // Touches count y from the bottom: 60 down in a window 360 high becomes 300.
        Assert.Equal(
            ["Down <90, 300>", "Lifted <90, 300>", "Down <100, 300>", "Lifted <100, 300>"],
            After($"windowfocus --sync {window} mousemove --window {window} 90 60 click --delay 1 1 "
                + $"mousemove --window {window} 100 60 click 1"));
        Assert.Equal(["W pressed", "W released"], After("key --delay 0 w"));
        Assert.Empty(After("mousedown 3"));
        // While the right button is held, a click is a use and not a touch. Motion may be spread
        // over several frames, so Distinct folds equal directions into one.
        Assert.Equal(["Looked <1, -1>", "Used"], After("mousemove_relative 30 20 sleep 0.1 click 1").Distinct());
        Assert.Empty(After("mouseup 3"));
        Assert.Equal(["Down <100, 300>", "Lifted <100, 300>"], After("click 1"));
    }

    // The whole gesture is over before the next frame begins.
    private List<string> After(string gesture)
    {
        GameProcess.Run("xdotool", gesture.Split(' '));
        List<string> heard = [];
        using var stop = new CancellationTokenSource();
        var lastFrame = Clock.Frame + 15;
        Studio.Window.Run(Runtime, stop.Token, () =>
        {
            Listen(heard);
            if (Clock.Frame == lastFrame)
                stop.Cancel();
        });
        return heard;
    }

    private static void Listen(List<string> heard)
    {
        foreach (var touch in Touches.Current)
            heard.Add($"{touch.Stage} {touch.Position}");
        // Adds at most one word a frame, so hearing both press and release proves that they came
        // in separate frames.
        if (Keyboard.Of(Key.W) is { WasPressed: true } or { WasReleased: true })
            heard.Add(Keyboard.Of(Key.W).IsHeld ? "W pressed" : "W released");
        // Dividing by the absolute value leaves the signs: (30, -20) becomes <1, -1>.
        if (Mouse.Current.CapturedMotion is { X: not 0 } motion)
            heard.Add($"Looked {motion / Vector2.Abs(motion)}");
        if (Mouse.Current.CapturedLeft.WasPressed)
            heard.Add("Used");
    }
}
