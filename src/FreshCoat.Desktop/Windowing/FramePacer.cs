using System.Diagnostics;
using static SDL.SDL3;

namespace FreshCoat.Desktop.Windowing;

/// <summary>Keeps frames from coming faster than a cap.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _previous;
    private double _due;

    /// <summary>Whether the next frame is not due yet.</summary>
    public bool IsEarly => _due > _clock.Elapsed.TotalSeconds;

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the previous one began.</summary>
    public float WaitForFrame(int framesASecond)
    {
        var early = _due - _clock.Elapsed.TotalSeconds;
        if (early > 0)
            SDL_DelayNS((ulong)(early * 1e9));

        // Counting from when a frame was due makes up for oversleeping, but never for a whole slow frame.
        var (now, period) = (_clock.Elapsed.TotalSeconds, framesASecond > 0 ? 1.0 / framesASecond : 0);
        _due = Math.Max(_due + period, now + period / 2);
        var seconds = now - _previous;
        _previous = now;
        return (float)seconds;
    }
}
