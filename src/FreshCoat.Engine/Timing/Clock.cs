namespace FreshCoat.Engine.Timing;

/// <summary>The time of the current frame, in seconds, and the wall clock.</summary>
public static class Clock
{
    /// <summary>The most game time that one frame may take, so that a stall does not teleport anything.</summary>
    public const float LongestFrame = 0.1f;

    private const float Smoothing = 0.2f;

    private static readonly PerRun<State> Run = new(() => new State());

    /// <summary>Game time since the previous frame.</summary>
    public static float Delta => Run.Value.Delta;

    /// <summary><see cref="Delta"/> averaged over the last few frames.</summary>
    public static float AverageDelta => Run.Value.AverageDelta;

    /// <summary><see cref="Delta"/> regardless of <see cref="Speed"/>.</summary>
    public static float RealDelta => Run.Value.RealDelta;

    /// <summary>Game time since the run began.</summary>
    public static double Elapsed => Run.Value.Elapsed;

    /// <summary>Real time since the run began, stalls included.</summary>
    public static double RealElapsed => Run.Value.RealElapsed;

    public static long Frame => Run.Value.Frame;

    /// <summary>Game seconds to a real second; 0 pauses the game.</summary>
    public static float Speed { get => Run.Value.Speed; set => Run.Value.Speed = value; }

    public static TimeProvider Wall => Runtime.Current.Platform.WallClock;

    public static DateTime Now => Wall.GetLocalNow().DateTime;

    public static DateTime UtcNow => Wall.GetUtcNow().UtcDateTime;

    internal static void Advance(float seconds)
    {
        var state = Run.Value;
        state.RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        state.Delta = state.RealDelta * state.Speed;
        state.AverageDelta = state.Frame == 0 ? state.Delta : float.Lerp(state.AverageDelta, state.Delta, Smoothing);
        state.Elapsed += state.Delta;
        state.RealElapsed += seconds;
        state.Frame++;
        (Wall as SimulatedClock)?.Advance(TimeSpan.FromSeconds(seconds));
    }

    private sealed class State
    {
        public float Delta, AverageDelta, RealDelta, Speed = 1;
        public double Elapsed, RealElapsed;
        public long Frame;
    }
}
