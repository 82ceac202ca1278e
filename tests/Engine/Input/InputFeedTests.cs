using FreshCoat.Engine.Input;

namespace FreshCoat.Tests.Engine.Input;

public sealed class InputFeedTests : EngineTest
{
    [Fact]
    public void A_drag_and_a_click_shorter_than_a_frame_show_every_stage_at_its_own_place()
    {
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
    public void A_key_tapped_within_a_frame_is_pressed_in_one_and_released_in_the_next()
    {
        var key = Keyboard.Of(Key.E);
        InputFeed.Key(Key.E, true);
        InputFeed.Key(Key.E, false);

        Assert.Equal(
            [(true, true, false), (false, false, true), (false, false, false)],
            Frames(3, () => (key.WasPressed, key.IsHeld, key.WasReleased)));
    }

    [Fact]
    public void While_captured_the_mouse_looks_and_its_left_button_is_no_finger()
    {
        var mouse = Mouse.Current;
        mouse.MayCapture = true;
        InputFeed.RightButton(true);
        InputFeed.MouseMoved(new Vector2(50), new Vector2(3, 4));
        InputFeed.LeftButton(true);
        Step();
        Assert.Equal((new Vector2(3, 4), true), (mouse.CapturedMotion, mouse.CapturedLeft.IsHeld));
        Assert.True(Touches.Current.IsEmpty);

        InputFeed.RightButton(false);
        InputFeed.LeftButton(false);
        Step();
        Assert.Equal((default, true), (mouse.CapturedMotion, mouse.CapturedLeft.WasReleased));
    }

    [Fact]
    public void Losing_focus_lets_go_of_everything_even_what_was_pressed_in_that_frame()
    {
        InputFeed.Key(Key.W, true);
        InputFeed.RightButton(true);
        InputFeed.Touch(3, TouchStage.Down, default);
        InputFeed.FocusLost();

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
            Step();
            seen.Add(read());
        }

        return seen;
    }
}
