using FreshCoat.Engine.Audio;

namespace FreshCoat.Content.Sounds;

/// <summary>
/// A value that changes over the seconds since it began: a wave, an envelope or a pitch. Oscillators and filters keep
/// state, so a signal is read once for each sample, in order, and by one reader.
/// </summary>
internal sealed class Signal(Func<float, float> read)
{
    public const float Tick = 1f / Sound.SampleRate;

    public static implicit operator Signal(float constant) => new(_ => constant);

    public static Signal operator +(Signal a, Signal b) => new(t => a.At(t) + b.At(t));

    public static Signal operator *(Signal a, Signal b) => new(t => a.At(t) * b.At(t));

    public float At(float seconds) => read(seconds);

    /// <summary>Keeps what lies below a frequency.</summary>
    public Signal Below(Signal hertz) => Filtered(hertz, 0.7f, (low, _) => low);

    /// <summary>Keeps what lies around a frequency; the sharper, the more it rings.</summary>
    public Signal Around(Signal hertz, float sharpness = 1) => Filtered(hertz, sharpness, (_, band) => band);

    /// <summary>The first seconds as samples, brought to rest at both ends so that they can be laid anywhere.</summary>
    public float[] Record(float seconds)
    {
        const float Attack = 0.0005f;
        const float Release = 0.02f;
        var samples = new float[Sound.FramesIn(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            var (since, left) = (i * Tick, (samples.Length - 1 - i) * Tick);
            samples[i] = At(since) * MathF.Min(1, MathF.Min(since / Attack, left / Release));
        }

        return samples;
    }

    // A state-variable filter with trapezoid integrators, which stays stable however fast it is swept.
    private Signal Filtered(Signal hertz, float sharpness, Func<float, float, float> choose)
    {
        float bandState = 0, lowState = 0;
        return new(t =>
        {
            var gain = MathF.Tan(MathF.PI * hertz.At(t) * Tick);
            var high = (At(t) - (1 / sharpness + gain) * bandState - lowState) / (1 + gain * (1 / sharpness + gain));
            var band = bandState + gain * high;
            var low = lowState + gain * band;
            (bandState, lowState) = (band + gain * high, low + gain * band);
            return choose(low, band / sharpness);
        });
    }
}
