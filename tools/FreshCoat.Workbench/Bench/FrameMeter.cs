using System.Diagnostics;
using FreshCoat.Desktop.Rendering;
using FreshCoat.Desktop.Windowing;
using FreshCoat.Engine.Audio;

namespace FreshCoat.Workbench.Bench;

/// <summary>What one frame cost. Times are milliseconds; the processor's is summed over all threads.</summary>
internal readonly record struct FrameCost(
    string Stretch, double Time, double ProcessorTime, long AllocatedBytes, RenderCounts Counts);

/// <summary>Runs frames of the game in its window, back to back, and notes what each costs.</summary>
internal sealed class FrameMeter(GameWindow window)
{
    private const int FramesASecond = 30;
    private const int BareFramesInABurst = 25;

    private readonly float[] _mix = new float[AudioOutput.SampleRate / FramesASecond * AudioOutput.Channels];
    private readonly List<double> _bareTimes = [];
    private List<FrameCost> _frames = [];
    private string _stretch = "";

    /// <summary>The median time of a clear and a swap.</summary>
    public double BareTime => _bareTimes.Median(time => time);

    public void RunFrame()
    {
        var (bytes, processor) = (GC.GetTotalAllocatedBytes(precise: true), Environment.CpuUsage.TotalTime);
        var start = Stopwatch.GetTimestamp();
        Runtime.Current.Step(1f / FramesASecond);
        AudioOutput.Fill(_mix);
        var time = Stopwatch.GetElapsedTime(start);
        _frames.Add(new FrameCost(
            _stretch, time.TotalMilliseconds, (Environment.CpuUsage.TotalTime - processor).TotalMilliseconds,
            GC.GetTotalAllocatedBytes(precise: true) - bytes, window.Renderer.Counts));
    }

    /// <summary>Names the frames that follow. Bare frames are timed here, and so all along the way.</summary>
    public void Reach(string stretch)
    {
        _stretch = stretch;
        for (var i = 0; i < BareFramesInABurst && window.Draws; i++)
            _bareTimes.Add(window.TimeBareFrame().TotalMilliseconds);
    }

    /// <summary>The frames that are run while something is played.</summary>
    public List<FrameCost> Record(Action play)
    {
        var frames = _frames = new List<FrameCost>(capacity: 4096);
        play();
        _frames = [];
        return frames;
    }
}
