namespace FreshCoat.Engine.Audio;

/// <summary>One playing of a sound. The device lags behind the game, so it outlives its end by a moment.</summary>
internal sealed class Voice(Sound sound, bool loops, MixerGroup? group)
{
    // Every change of loudness is spread out, 10 ms for the full range: a jump would click.
    private const float GainStep = 1f / (0.01f * Sound.SampleRate);
    private const double LongestLag = 1;

    private double _endsAt = loops ? double.PositiveInfinity : Clock.RealElapsed + sound.Seconds;
    private bool _isReleased;
    private bool _isSpent;
    private int _frame;
    private float? _gain;

    public float Volume { get; set; }

    public bool HasEnded => Clock.RealElapsed >= _endsAt;

    /// <summary>Nothing more of it will be heard.</summary>
    public bool IsOver => _isSpent || Clock.RealElapsed > _endsAt + LongestLag;

    public void Release() => (_isReleased, _endsAt) = (true, Clock.RealElapsed);

    public void MixInto(Span<float> stereo)
    {
        if (!sound.IsReady)
            return;

        var samples = sound.Samples;
        var target = _isReleased || !Listener.IsPresent ? 0 : Volume * (group?.Gain ?? 1);

        // A loop begins in mid-wave and has to be faded in; any other sound keeps its own attack.
        var gain = _gain ?? (loops ? 0 : target);
        for (var i = 0; i + 1 < stereo.Length && !_isSpent; i += 2)
        {
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            stereo[i] += gain * Sound.Level(samples[_frame * sound.Channels]);
            stereo[i + 1] += gain * Sound.Level(samples[(_frame + 1) * sound.Channels - 1]);
            _frame = (_frame + 1) % sound.Frames;
            _isSpent = (_frame == 0 && !loops) || (_isReleased && gain <= 0);
        }

        _gain = gain;
    }
}
