using FreshCoat.Engine.Animation;
using FreshCoat.Engine.Input;
using FreshCoat.Engine.Physics;
using FreshCoat.Engine.Storage;
using FreshCoat.Engine.Tweening;
using FreshCoat.Engine.Ui;

namespace FreshCoat.Engine.Hosting;

/// <summary>One run of the engine: a host makes it, steps it frame by frame and disposes it.</summary>
public sealed class Runtime : IDisposable
{
    private static readonly PerRun<Runtime?> Running = new();

    private readonly Queue<(string Target, string Method, string? Argument)> _hostMessages = new();

    public Runtime(Platform platform)
    {
        if (Running.Value is not null)
            throw new InvalidOperationException("Dispose the running engine before starting another.");

        RunState.Reset();
        Platform = platform;
        Running.Value = this;
    }

    /// <summary>Raised in the drawing phase of every frame.</summary>
    public event Action? Drawing;

    /// <summary>Raised by <see cref="Close"/>, while the scene is still whole: the last chance to save.</summary>
    public event Action? Closing;

    public static Runtime Current => Running.Value ?? throw new InvalidOperationException("No engine is running.");

    public Platform Platform { get; }

    public bool QuitRequested { get; private set; }

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Queues a call from the host to the object of that name; it arrives before the next frame.</summary>
    public void Post(string target, string method, string? argument = null) =>
        _hostMessages.Enqueue((target, method, argument));

    /// <summary>Runs one frame that began <paramref name="seconds"/> after the previous one.</summary>
    public void Step(float seconds)
    {
        Clock.Advance(seconds);
        for (var waiting = _hostMessages.Count; waiting > 0; waiting--)
            Log.Guard(_hostMessages.Dequeue(), static m => Scene.Send(m.Target, m.Method, m.Argument));

        InputFeed.Deliver();
        UiPointer.Deliver();
        SceneLoader.Advance();
        Lifecycle.StartPending();
        Lifecycle.RunFrame();
        Routine.ResumeAll(endOfFrame: false);
        Tween.AdvanceAll();
        ClipRunner.AdvanceAll();
        Log.Guard(PhysicsWorld.Advance);
        Lifecycle.RunLateFrame();
        Drawing?.Invoke();
        Routine.ResumeAll(endOfFrame: true);
        Lifecycle.RemoveDestroyed();
        Store.Current.EndFrame();
    }

    /// <summary>Ends the run in an orderly way. Disposing without closing is what a crash looks like.</summary>
    /// <exception cref="CannotRunException">The last changes could not be stored.</exception>
    public void Close()
    {
        Log.Guard(Closing);
        if (!Store.Current.Commit(evenIfUnchanged: true))
            throw new CannotRunException($"Your latest progress could not be saved, because {Store.Current.Failure}.");
    }

    public void Dispose()
    {
        if (Running.Value != this)
            return;
        PhysicsWorld.Release();
        RunState.Reset();
    }
}
