using FreshCoat.Engine.Input;
using FreshCoat.Engine.Ui;

namespace FreshCoat.Workbench.Soak;

/// <summary>Fingers, keys and a mouse that act at random, though more often on a control than beside it.</summary>
internal sealed class RandomInput(Random random)
{
    private const int Fingers = 3;

    private static readonly Key[] Keys = [.. Enum.GetValues<Key>(), Key.W, Key.W, Key.E, Key.E];

    // What has been pressed is let go of when its time, in the run's real seconds, has come.
    private readonly PriorityQueue<Action, double> _releases = new();

    private (int Weight, Action Act)[] Gestures => field ??=
    [
        (20, HoldSomeKey),
        (40, () => Press(OnSomeControl(), seconds: 0)),
        (6, () => Press(OnSomeControl(), SomeSeconds())),
        (4, () => Press(Anywhere(), seconds: 0)),
        (4, () => Drag(OnSomeControl())),
        (4, () => Drag(Anywhere())),
        (4, () => Hold(InputFeed.RightButton)),
        (4, () => Hold(InputFeed.LeftButton)),
        (10, () => InputFeed.MouseMoved(Anywhere(), Anywhere() - Anywhere())),
        (3, () => InputFeed.Wheel(random.Next(-9, 10))),
        (1, InputFeed.FocusLost),
    ];

    /// <summary>The controls whose middle nothing covers.</summary>
    public static List<Touchable> Reachable() =>
        Scene.FindAll<Touchable>().FindAll(control => UiPointer.HitTest(MiddleOf(control)) == control);

    public static Vector2 MiddleOf(Touchable control) => control.Owner.Find<Widget>()?.ScreenArea.Centre ?? default;

    /// <summary>Reports one frame's input, which holds a new gesture with the given chance.</summary>
    public void Feed(double chance)
    {
        while (_releases.TryPeek(out _, out var due) && due <= Clock.RealElapsed)
            _releases.Dequeue()();
        if (random.NextDouble() >= chance)
            return;
        var roll = random.Next(Gestures.Sum(gesture => gesture.Weight));
        Gestures.First(gesture => (roll -= gesture.Weight) < 0).Act();
    }

    /// <summary>Waits for the hands to rise, then holds a control for about as long as work takes.</summary>
    public void HoldDown(string control) => After(0.7, () =>
    {
        if (Scene.Named(control)?.Find<Touchable>() is { } shown)
            Press(MiddleOf(shown), seconds: 1 + random.NextDouble() * 4);
    });

    public void LetGo()
    {
        _releases.Clear();
        InputFeed.FocusLost();
    }

    private double SomeSeconds() => Math.Pow(random.NextDouble(), 2) * 4;

    private Vector2 Anywhere() =>
        new(random.NextSingle() * Display.Current.Width, random.NextSingle() * Display.Current.Height);

    // The many tiles of a list count as one control, or they would crowd out its buttons.
    private Vector2 OnSomeControl() =>
        Reachable().GroupBy(control => control.Owner.Name).ToList() is { Count: > 0 } kinds
            ? MiddleOf(random.OneOf([.. random.OneOf(kinds)]))
            : Anywhere();

    private void After(double seconds, Action release) => _releases.Enqueue(release, Clock.RealElapsed + seconds);

    private void Hold(Action<bool> button)
    {
        button(true);
        After(SomeSeconds(), () => button(false));
    }

    private void HoldSomeKey()
    {
        var key = random.OneOf(Keys);
        Hold(held => InputFeed.Key(key, held));
    }

    private void Press(Vector2 point, double seconds)
    {
        var finger = random.Next(Fingers);
        InputFeed.Touch(finger, TouchStage.Down, point);
        After(seconds, () => InputFeed.Touch(finger, TouchStage.Lifted, point));
    }

    private void Drag(Vector2 from)
    {
        var (finger, to, seconds) = (random.Next(Fingers), Anywhere(), SomeSeconds());
        InputFeed.Touch(finger, TouchStage.Down, from);
        After(seconds / 3, () => InputFeed.Touch(finger, TouchStage.Moved, (from + to) / 2));
        After(seconds / 2, () => InputFeed.Touch(finger, TouchStage.Moved, to));
        After(seconds, () => InputFeed.Touch(finger, TouchStage.Lifted, to));
    }
}
