/*
 * Runs iterators as coroutines: each yielded Wait says when the next step may run. A new routine
 * joins the run's shared list and takes its first step inside the constructor, if its object is
 * active. After that, ResumeAll drives it, with separate passes for ordinary waits and for the end
 * of the frame, and drops routines that no longer run.
 */
namespace FreshCoat.Engine.Timing;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly record struct Wait(float Duration, bool UntilEndOfFrame)
{
    public static Wait NextFrame => default;

    /// <summary>Until the frame has been drawn.</summary>
    public static Wait EndOfFrame => new(0, true);

    public static Wait Seconds(float seconds) => new(seconds, false);
}

/// <summary>Work spread over frames; it ends early when its component is gone or its object is deactivated.</summary>
public sealed class Routine
{
    private static readonly PerRun<List<Routine>> All = new(() => []);

    private readonly Component _owner;
    private readonly IEnumerator<Wait> _steps;
    private readonly int _activation;
    private bool _ended;
    private long _yieldedInFrame;
    private double _dueAt;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        (_owner, _steps, _activation) = (owner, steps.GetEnumerator(), owner.Owner.Activations);
        All.Value.Add(this);
        if (IsRunning)
            Resume();
    }

    public bool IsRunning =>
        !_ended && !_owner.IsGone && _owner.Owner.IsActiveInScene && _owner.Owner.Activations == _activation;

    public void Stop() => _ended = true;

    internal static void ResumeAll(bool endOfFrame)
    {
        var routines = All.Value;
        // The count is taken before the loop, so a routine started by one of these steps, which
        // has already taken its first step, waits for a later pass.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsRunning && routines[i].IsDue(endOfFrame))
                routines[i].Resume();
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    /// <summary>
    /// Seconds(0.5f) yielded at 2.0 elapsed is due from 2.5; NextFrame has no duration, so only the
    /// frame check holds it back.
    /// </summary>
    private bool IsDue(bool endOfFrame) => _steps.Current.UntilEndOfFrame
        ? endOfFrame
        : !endOfFrame && Clock.Frame > _yieldedInFrame && Clock.Elapsed >= _dueAt;

    private void Resume()
    {
        if (!Log.Guard(this, static routine => routine.Step()))
            Stop();
    }

    private void Step()
    {
        if (_steps.MoveNext())
            (_yieldedInFrame, _dueAt) = (Clock.Frame, Clock.Elapsed + _steps.Current.Duration);
        else
            Stop();
    }
}
