/*
 * Starts components and calls them in each frame phase. Component.Refresh enlists a component when
 * it begins working; StartPending drains that queue, and RunFrame and RunLateFrame walk one shared
 * list, skipping whatever has stopped or not yet started. Destroyed objects wait in a separate
 * queue until RemoveDestroyed dismantles them.
 */
namespace FreshCoat.Engine.Scenes;

/// <summary>Takes the components through the phases of a frame.</summary>
internal static class Lifecycle
{
    private static readonly PerRun<Queue<Component>> Unstarted = new(() => new());
    private static readonly PerRun<List<Component>> Framed = new(() => []);
    private static readonly PerRun<Queue<SceneObject>> Destroyed = new(() => new());

    public static void Enlist(Component component)
    {
        if (!component.HasStarted)
            Unstarted.Value.Enqueue(component);

        if (component is IEveryFrame or ILateFrame && !component.IsInFrameList)
        {
            component.IsInFrameList = true;
            Framed.Value.Add(component);
        }
    }

    public static void Bury(SceneObject destroyed) => Destroyed.Value.Enqueue(destroyed);

    public static void StartPending()
    {
        while (Unstarted.Value.TryDequeue(out var component))
        {
            // A component switched off before starting is dropped here and queued again when
            // reactivated; one toggled off and on is queued twice, and HasStarted prevents a
            // second start.
            if (!component.IsWorking || component.HasStarted)
                continue;
            component.HasStarted = true;
            Log.Guard(component, static started => started.RaiseStarted());
        }
    }

    public static void RunFrame() => Call<IEveryFrame>(static component => component.OnFrame());

    public static void RunLateFrame()
    {
        // What was made during this frame starts now, so that nothing is drawn before it has started.
        StartPending();
        Call<ILateFrame>(static component => component.OnLateFrame());
        // Clearing the flag as the entry goes lets Enlist add the component again later.
        Framed.Value.RemoveAll(static component => !(component.IsInFrameList = component.IsWorking));
    }

    public static void RemoveDestroyed()
    {
        while (Destroyed.Value.TryDequeue(out var destroyed))
            destroyed.Dismantle();
    }

    private static void Call<T>(Action<T> callback)
    {
        var components = Framed.Value;
        // Indexed because a callback may enlist components, and a foreach would throw when the
        // list grows.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsWorking: true, HasStarted: true } and T listener)
                Log.Guard(listener, callback);
        }
    }
}
