using FreshCoat.Engine.Input;
using FreshCoat.Engine.Ui;

namespace FreshCoat.Workbench.Playing;

/// <summary>The scripted player could not do what it was asked to.</summary>
public sealed class StuckException(string message) : Exception(message);

/// <summary>The scripted player's only way to act: the keys, the mouse, and letting frames pass.</summary>
public sealed class Controls(Action runFrame)
{
    private const int FramesOfADrag = 10;

    /// <summary>Raised between frames, for whoever watches, measures or interrupts.</summary>
    public event Action? FrameEnded;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            runFrame();
            FrameEnded?.Invoke();
        }
    }

    public void Wait(float seconds) => TryWaitUntil(() => false, seconds);

    public bool TryWaitUntil(Func<bool> condition, float withinSeconds)
    {
        for (var waited = 0f; !condition(); waited += Clock.RealDelta)
        {
            if (waited >= withinSeconds)
                return false;
            Step();
        }
        return true;
    }

    /// <exception cref="StuckException">The condition did not come true in that much game time.</exception>
    public void WaitUntil(Func<bool> condition, string awaited, float withinSeconds = 30)
    {
        if (!TryWaitUntil(condition, withinSeconds))
            throw new StuckException($"Waited {withinSeconds} s in vain for {awaited}.");
    }

    /// <summary>Waits until such a view is shown.</summary>
    public T WaitFor<T>() where T : class
    {
        T? view = null;
        TryWaitUntil(() => (view = Scene.Find<T>()) is not null, withinSeconds: 5);
        return view ?? throw new StuckException($"No {typeof(T).Name} was shown.");
    }

    /// <summary>Holds a key until a condition comes true; false when the time ran out first.</summary>
    public bool Hold(Key key, float seconds, Func<bool>? until = null)
    {
        InputFeed.Key(key, held: true);
        Step();
        var cameTrue = TryWaitUntil(until ?? (() => false), seconds);
        InputFeed.Key(key, held: false);
        Step();
        return cameTrue;
    }

    public void Tap(Key key) => Hold(key, seconds: 0);

    /// <summary>Moves the mouse with its right button held, by so many counts, in the next frame.</summary>
    public static void Steer(Vector2 counts)
    {
        InputFeed.RightButton(held: true);
        InputFeed.MouseMoved(Mouse.Current.Position, counts);
    }

    /// <summary>Whether a click on the middle of an object's widget would reach it.</summary>
    public static bool CanClick(SceneObject node) =>
        UiPointer.HitTest(MiddleOf(node)) is { } touched && node.Tree().Contains(touched.Owner);

    /// <summary>Clicks an object as soon as it can be reached.</summary>
    public void Click(SceneObject node)
    {
        WaitUntil(() => CanClick(node), $"\"{node}\" to be within reach of the pointer", withinSeconds: 3);
        Drag(node, Vector2.Zero);
    }

    public void Click(Component button) => Click(button.Owner);

    /// <summary>Clicks the active object of that name, once there is one.</summary>
    public void Click(string name)
    {
        TryWaitUntil(() => Scene.Named(name) is not null, withinSeconds: 3);
        Click(Scene.Named(name) ?? throw new StuckException($"Nothing named \"{name}\" is shown."));
    }

    /// <summary>Presses on the middle of an object, and lets go so many pixels from there.</summary>
    public void Drag(SceneObject node, Vector2 pixels)
    {
        var start = MiddleOf(node);
        PointAt(start);
        InputFeed.LeftButton(held: true);
        Step();
        for (var frame = 1; frame <= FramesOfADrag && pixels != Vector2.Zero; frame++)
            PointAt(start + pixels * frame / FramesOfADrag);
        InputFeed.LeftButton(held: false);
        Step(2);
    }

    /// <summary>Turns the wheel over an object; positive is away from the user.</summary>
    public void Scroll(SceneObject node, float notches)
    {
        PointAt(MiddleOf(node));
        InputFeed.Wheel(notches);
        Step();
    }

    private static Vector2 MiddleOf(SceneObject node) => node.Require<Widget>().ScreenArea.Centre;

    private void PointAt(Vector2 pixel)
    {
        InputFeed.RightButton(held: false);
        InputFeed.MouseMoved(pixel, Vector2.Zero);
        Step();
    }
}
