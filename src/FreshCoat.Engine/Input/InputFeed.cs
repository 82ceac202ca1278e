namespace FreshCoat.Engine.Input;

/// <summary>
/// Where a host reports input. Reports are delivered in order, and one that would hide another from the game, such as
/// the release of a click shorter than a frame, waits for the next frame.
/// </summary>
public static class InputFeed
{
    private static readonly PerRun<Queue<Report>> Waiting = new(() => new());

    private enum Kind { Key, Left, Right, Motion, Wheel, Touch, FocusLost }

    public static void Key(Key key, bool held) => Add(new Report(Kind.Key, (int)key, held));

    public static void LeftButton(bool held) => Add(new Report(Kind.Left, Held: held));

    public static void RightButton(bool held) => Add(new Report(Kind.Right, Held: held));

    /// <summary>The pointer's place in pixels from the bottom left, and the mouse's own motion, y up.</summary>
    public static void MouseMoved(Vector2 position, Vector2 motion) =>
        Add(new Report(Kind.Motion, Position: position, Motion: motion));

    public static void Wheel(float notches) => Add(new Report(Kind.Wheel, Motion: new Vector2(0, notches)));

    public static void Touch(int finger, TouchStage stage, Vector2 position) =>
        Add(new Report(Kind.Touch, finger, Position: position, Stage: stage));

    /// <summary>Releases every key and button and cancels every touch.</summary>
    public static void FocusLost() => Add(new Report(Kind.FocusLost));

    internal static void Deliver()
    {
        Touches.BeginFrame();
        Mouse.Current.BeginFrame();
        foreach (var key in Keyboard.All)
            key.BeginFrame();

        while (Waiting.Value.TryPeek(out var report) && TryApply(report, Mouse.Current))
            Waiting.Value.Dequeue();
    }

    private static void Add(Report report) => Waiting.Value.Enqueue(report);

    private static bool TryApply(Report report, Mouse mouse)
    {
        switch (report.Kind)
        {
            case Kind.Key:
                return Keyboard.All[report.Id].TrySet(report.Held);
            case Kind.Right:
                return mouse.Right.TrySet(report.Held);
            case Kind.Left when report.Held ? mouse.IsCaptured : mouse.CapturedLeft.IsHeld:
                return mouse.CapturedLeft.TrySet(report.Held);
            case Kind.Left:
                var stage = report.Held ? TouchStage.Down : TouchStage.Lifted;
                return Touches.TryApply(Mouse.Finger, stage, mouse.Position);
            case Kind.Motion when mouse.IsCaptured:
                mouse.CapturedMotion += report.Motion;
                return true;
            case Kind.Motion:
                mouse.Position = report.Position;
                return Touches.TryApply(Mouse.Finger, TouchStage.Moved, report.Position);
            case Kind.Wheel:
                mouse.Wheel += report.Motion.Y;
                return true;
            case Kind.Touch:
                return Touches.TryApply(report.Id, report.Stage, report.Position);
            default:
                return Touches.TryCancelAll() & mouse.Right.TrySet(false) & mouse.CapturedLeft.TrySet(false)
                    & Keyboard.All.Count(key => !key.TrySet(false)) == 0;
        }
    }

    private readonly record struct Report(
        Kind Kind, int Id = 0, bool Held = false, Vector2 Position = default, Vector2 Motion = default,
        TouchStage Stage = default);
}
