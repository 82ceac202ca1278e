/*
 * Turns touches and the mouse into reports to touchables. Deliver first lets the roots follow the
 * window, so that hits are tested against current sizes, then passes each touch to Follow and
 * finally updates hover and wheel. A touch that lands on a touchable gets a Grip, kept per finger
 * until it ends, which decides between click and drag. HitTest and Nearest choose who hears of it.
 */
using FreshCoat.Engine.Input;

namespace FreshCoat.Engine.Ui;

/// <summary>Finds what lies under the fingers and the mouse, and tells those touchables.</summary>
public static class UiPointer
{
    // As a share of the window's height: a finger that moves less than this is still clicking.
    private const float DragThreshold = 0.01f;

    private static readonly PerRun<Dictionary<int, Grip>> Grips = new(() => []);
    private static readonly PerRun<Touchable?> Hovering = new();
    private static readonly PerRun<SceneObject?> Selected = new();

    /// <summary>The object that was pressed last.</summary>
    public static SceneObject? LastPressed => Selected.Value.OrNull();

    /// <summary>The foremost touchable at a point in pixels from the bottom left.</summary>
    public static Touchable? HitTest(Vector2 pixel) => HitTest(pixel, ignored: null);

    public static bool IsOverWidget(Vector2 pixel) => HitTest(pixel) is not null;

    internal static void Deliver()
    {
        UiRoot.FollowWindow();
        foreach (var touch in Touches.Current)
            Follow(touch);

        var mouse = Mouse.Current;
        var hovered = mouse.IsCaptured || mouse.Position.X < 0 ? null : HitTest(mouse.Position);
        if (hovered != Hovering.Value)
        {
            Hovering.Value?.ReportHover(false);
            Hovering.Value = hovered;
            hovered?.ReportHover(true);
        }

        if (mouse.Wheel != 0)
            Nearest(hovered, static touchable => touchable.TakesWheel)?.ReportWheel(mouse.Wheel);
    }

    private static Touchable? HitTest(Vector2 pixel, Touchable? ignored)
    {
        var stack = WidgetStack.Collect();
        for (var i = stack.Length - 1; i >= 0; i--)
        {
            // The stack is walked from its end, which is the front. A widget squashed to no width
            // or height has no inverse matrix and cannot be hit.
            if (stack[i].Widget.Owner.Find<Touchable>() is not { IsWorking: true } touchable || touchable == ignored
                || !stack[i].Clip.Contains(pixel) || !Matrix3x2.Invert(stack[i].ToPixels, out var toLocal))
            {
                continue;
            }

            var (area, point) = (stack[i].Widget.SeenArea, Vector2.Transform(pixel, toLocal));
            // For the ellipse, the distance from the centre is measured in shares of the size. On
            // a 200 by 100 widget, an offset of (60, 0) gives 0.3 and hits, while (80, 40) gives
            // about 0.57 and misses.
            if (touchable.IsRound ? ((point - area.Centre) / area.Size).Length() <= 0.5f : area.Contains(point))
                return touchable;
        }

        return null;
    }

    private static Touchable? Nearest(Touchable? from, Func<Touchable, bool> listens)
    {
        for (var node = from?.Owner; node is not null; node = node.Parent)
        {
            if (node.Find<Touchable>() is { IsWorking: true } touchable && listens(touchable))
                return touchable;
        }

        return null;
    }

    private static void Follow(Touch touch)
    {
        if (touch.Stage == TouchStage.Down && HitTest(touch.Position) is { } touched)
        {
            // The finger's position is set before the press is reported, because listeners to
            // Pressed, such as the slider's, read it.
            Grips.Value[touch.Finger] = new Grip(touched, touch.Position);
            (Selected.Value, touched.FingerPosition) = (touched.Owner, touch.Position);
            touched.ReportPress(true);
        }
        else if (Grips.Value.TryGetValue(touch.Finger, out var grip))
        {
            // A row that is recycled during a drag does not end the drag of its list.
            var holds = (grip.Dragged ?? grip.Pressed).IsWorking;
            if (holds)
                grip.MoveTo(touch.Position);
            if (holds && !touch.HasEnded)
                return;
            Grips.Value.Remove(touch.Finger);
            grip.Release(completed: holds && touch.Stage == TouchStage.Lifted);
        }
    }

    private sealed class Grip(Touchable pressed, Vector2 start)
    {
        private Vector2 _position = start;

        public Touchable Pressed => pressed;

        public Touchable? Dragged { get; private set; }

        public void MoveTo(Vector2 position)
        {
            var motion = position - _position;
            pressed.FingerPosition = position;
            // The last position stays at the start until a drag begins, so slow motion adds up to
            // the threshold, 10.8 pixels at a height of 1080, and the first report carries the
            // whole distance. If no touchable takes drags, the touch can still end in a click.
            if (Dragged is null && motion.Length() > DragThreshold * Display.Current.Height)
            {
                Dragged = Nearest(pressed, static touchable => touchable.TakesDrags);
                Dragged?.ReportDragStart();
            }

            if (Dragged is null || motion == Vector2.Zero)
                return;
            Dragged.FingerPosition = _position = position;
            Dragged.ReportDrag(motion);
        }

        public void Release(bool completed)
        {
            // The target is looked up before the listeners run, as they may move or remove
            // widgets. The dragged touchable is ignored, since it may itself lie under the finger.
            // A touch that was not completed has no target, so it ends the drag and the press
            // without a drop or a click.
            var under = completed ? HitTest(pressed.FingerPosition, ignored: Dragged) : null;
            Dragged?.ReportDragEnd();
            pressed.ReportPress(false);
            if (Dragged is not null)
                under?.ReportDrop(Dragged.Owner);
            else if (under == pressed)
                pressed.ReportClick();
        }
    }
}
