/*
 * Feeds raw input events between frames and checks what Touches, Keyboard and Mouse report once
 * the runtime has stepped. Several events may arrive before one step, so the feed has to spread a
 * press and its release over successive frames. Events are therefore queued first, and state is
 * read only after Step.
 */
using FreshCoat.Engine.Input;

namespace FreshCoat.Tests.Engine.Input;

public sealed class InputFeedTests : EngineTest
{
    [Fact]
    public void ADragAndAClickShorterThanAFrameShowEveryStageAtItsOwnPlace()
    {
        // Moves between two button changes merge: 2 and 5 become one move to 5, with a delta of 4
        // from the press at 1. The move to 9 happens with no finger down, so it only sets where
        // the second press lands, with a delta of 0.
        InputFeed.MouseMoved(new Vector2(1, 0), default);
        InputFeed.LeftButton(true);
        InputFeed.MouseMoved(new Vector2(2, 0), default);
        InputFeed.MouseMoved(new Vector2(5, 0), default);
        InputFeed.LeftButton(false);
        InputFeed.MouseMoved(new Vector2(9, 0), default);
        InputFeed.LeftButton(true);
        InputFeed.LeftButton(false);

        var frames = Frames(6, () =>
            string.Concat(Touches.Current.ToArray().Select(t => $"{t.Stage} {t.Position.X} {t.Delta.X}")));

        Assert.Equal(["Down 1 0", "Moved 5 4", "Lifted 5 0", "Down 9 0", "Lifted 9 0", ""], frames);
    }

    [Fact]
    public void AKeyTappedWithinAFrameIsPressedInOneAndReleasedInTheNext()
    {
        var key = Keyboard.Of(Key.E);
        InputFeed.Key(Key.E, true);
        InputFeed.Key(Key.E, false);

        // The key is already up when the first frame begins, yet that frame must report it as
        // held, or code that looks once a frame would miss the tap.
        Assert.Equal(
            [(true, true, false), (false, false, true), (false, false, false)],
            Frames(3, () => (key.WasPressed, key.IsHeld, key.WasReleased)));
    }

    [Fact]
    public void WhileCapturedTheMouseLooksAndItsLeftButtonIsNoFinger()
    {
        var mouse = Mouse.Current;
        // Capture has to be allowed before the right button goes down for this test's capture to
        // begin.
        mouse.MayCapture = true;
        InputFeed.RightButton(true);
        InputFeed.MouseMoved(new Vector2(50), new Vector2(3, 4));
        InputFeed.LeftButton(true);
        Step();
        Assert.Equal((new Vector2(3, 4), true), (mouse.CapturedMotion, mouse.CapturedLeft.IsHeld));
        Assert.True(Touches.Current.IsEmpty);

        InputFeed.RightButton(false);
        InputFeed.LeftButton(false);
        // Both buttons go up in the same frame, and the left release must still reach CapturedLeft
        // although the capture ends there.
        Step();
        Assert.Equal((default, true), (mouse.CapturedMotion, mouse.CapturedLeft.WasReleased));
    }

    [Fact]
    public void LosingFocusLetsGoOfEverythingEvenWhatWasPressedInThatFrame()
    {
        InputFeed.Key(Key.W, true);
        InputFeed.RightButton(true);
        InputFeed.Touch(3, TouchStage.Down, default);
        InputFeed.FocusLost();

        // A touch shows one stage a frame, so Down takes the first step and Cancelled is read
        // after the second.
        Step(2);

        Assert.Equal(
            (false, false, TouchStage.Cancelled),
            (Keyboard.Of(Key.W).IsHeld, Mouse.Current.Right.IsHeld, Touches.Current[0].Stage));
    }

    private List<T> Frames<T>(int count, Func<T> read)
    {
        List<T> seen = [];
        for (var frame = 0; frame < count; frame++)
        {
            // Stepping comes before reading, so the first entry already reflects the events queued
            // by the caller.
            Step();
            seen.Add(read());
        }

        return seen;
    }
}
