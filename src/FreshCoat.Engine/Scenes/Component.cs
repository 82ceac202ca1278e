using System.Diagnostics.CodeAnalysis;

namespace FreshCoat.Engine.Scenes;

/// <summary>Something that lives in a scene and can be destroyed while references to it remain.</summary>
public interface IDestructible
{
    bool IsGone { get; }
}

/// <summary>A component that is called in every frame while it is working.</summary>
public interface IEveryFrame
{
    void OnFrame();
}

/// <summary>A component that is called in every frame after animation and physics, just before drawing.</summary>
public interface ILateFrame
{
    void OnLateFrame();
}

/// <summary>A component that the host can call by its object's name and the name of a method.</summary>
public interface IMessageTarget
{
    void OnHostMessage(string method, string? argument);
}

/// <summary>One piece of a scene object's behaviour or appearance.</summary>
public abstract class Component : IDestructible
{
    private SceneObject? _owner;

    public SceneObject Owner
    {
        get => _owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");
        internal set => _owner = _owner is null ? value : throw new InvalidOperationException("Already on an object.");
    }

    /// <summary>The component's own switch.</summary>
    public bool IsOn
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Switched on, and on an object that is active in the scene.</summary>
    public bool IsWorking { get; private set; }

    public bool IsGone => _owner is { IsGone: true };

    internal bool WasCreated { get; private set; }
    internal bool HasStarted { get; set; }
    internal bool IsInFrameList { get; set; }

    /// <summary>Runs the steps at once up to their first wait, and the rest as the waits end.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => new(this, steps);

    public Routine CallAfter(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    internal void Create()
    {
        if (WasCreated || IsGone)
            return;
        WasCreated = true;
        Log.Guard(this, static component => component.OnCreated());
    }

    internal void Refresh()
    {
        var working = WasCreated && IsOn && Owner.IsActiveInScene;
        if (working == IsWorking)
            return;

        IsWorking = working;
        if (working)
        {
            Lifecycle.Enlist(this);
            Log.Guard(this, static component => component.OnActivated());
        }
        else
        {
            Log.Guard(this, static component => component.OnDeactivated());
        }
    }

    internal void RaiseStarted() => OnStarted();

    internal void RaiseMoved() => OnMoved();

    internal void RaiseDestroyed() => OnDestroyed();

    /// <summary>Once, when the object enters the scene, active or not.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Whenever the component begins working.</summary>
    protected virtual void OnActivated() { }

    /// <summary>Once, in the first frame in which the component is working, before any frame call.</summary>
    protected virtual void OnStarted() { }

    /// <summary>When the world pose changes for the first time since it was last read. Only take note here.</summary>
    protected virtual void OnMoved() { }

    /// <summary>Whenever the component stops working, also when its object is destroyed.</summary>
    protected virtual void OnDeactivated() { }

    /// <summary>Once, at the end of the frame in which the object was destroyed.</summary>
    protected virtual void OnDestroyed() { }
}

/// <summary>Treats references to destroyed things as absent.</summary>
public static class Destructible
{
    public static bool IsAlive([NotNullWhen(true)] this IDestructible? thing) => thing is { IsGone: false };

    /// <summary>The reference itself, or null when it refers to something destroyed.</summary>
    public static T? OrNull<T>(this T? thing) where T : class => thing is IDestructible { IsGone: true } ? null : thing;
}
