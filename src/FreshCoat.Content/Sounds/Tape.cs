using FreshCoat.Engine.Audio;

namespace FreshCoat.Content.Sounds;

/// <summary>A sound being laid down layer by layer. On a loop, what runs past the end comes in at the start.</summary>
internal sealed class Tape(float[] samples, int channels, bool loops)
{
    private const float Overlap = 0.2f;
    private const float FadeOut = 0.03f;

    private static readonly float[] EchoSeconds = [0.0437f, 0.0571f, 0.0713f, 0.0839f, 0.1013f, 0.1277f];

    private int Frames => samples.Length / channels;

    /// <summary>Declares a sound that is laid down when first heard and then brought to a peak level.</summary>
    public static Sound Make(
        string name, float seconds, float peak, Action<Tape> record, bool loops = false, bool stereo = false) => new(
        name,
        seconds,
        samples =>
        {
            var tape = new Tape(samples, stereo ? 2 : 1, loops);
            record(tape);
            tape.Master(peak);
        },
        stereo);

    public Tape Add(float at, float seconds, Signal signal) => Add(at, signal.Record(seconds));

    /// <summary>Mixes samples in; the pan runs from -1, left, to 1.</summary>
    public Tape Add(float at, float[] layer, float gain = 1, float pan = 0)
    {
        var start = Sound.FramesIn(at);
        var length = loops ? layer.Length : Math.Min(layer.Length, Frames - start);
        for (var channel = 0; channel < channels; channel++)
        {
            var level = gain * MathF.Sqrt(channel == 0 ? 1 - pan : 1 + pan);
            for (var i = 0; i < length; i++)
                samples[(start + i) % Frames * channels + channel] += layer[i] * level;
        }

        return this;
    }

    /// <summary>Fills a loop with noise, faded into itself across the seam at even power.</summary>
    public Tape Wash(Signal noise) => Span(noise, MathF.Sqrt);

    /// <summary>Fills a loop with a tone, which has to go through a whole number of cycles in it.</summary>
    public Tape Drone(Signal tone) => Span(tone, share => share);

    /// <summary>Adds the dull echoes of a room, which die away within about the given time.</summary>
    /// <remarks>
    /// All echoes go along together, each frame read before anything is added to it, so that no copy of the dry
    /// sound is needed: the music's would be tens of megabytes.
    /// </remarks>
    public Tape Reverberate(float seconds, float level)
    {
        // A loop begins with the echoes of its own end.
        var runUp = loops ? Math.Min(Frames, Sound.FramesIn(2 * seconds)) : 0;
        var lines = new float[EchoSeconds.Length][];
        var (heads, dulled, feedback) =
            (new int[EchoSeconds.Length], new float[EchoSeconds.Length], new float[EchoSeconds.Length]);
        for (var channel = 0; channel < channels; channel++)
        {
            for (var i = 0; i < EchoSeconds.Length; i++)
            {
                lines[i] = new float[Sound.FramesIn(EchoSeconds[i] * (1 + 0.07f * channel))];
                (heads[i], dulled[i], feedback[i]) = (0, 0, MathF.Pow(0.001f, EchoSeconds[i] / seconds));
            }

            for (var frame = -runUp; frame < Frames; frame++)
            {
                var index = (frame < 0 ? frame + Frames : frame) * channels + channel;
                var dry = samples[index];
                for (var i = 0; i < EchoSeconds.Length; i++)
                {
                    var line = lines[i];
                    dulled[i] += (line[heads[i]] - dulled[i]) * 0.4f;
                    line[heads[i]] = dry + dulled[i] * feedback[i];
                    heads[i] = (heads[i] + 1) % line.Length;
                    if (frame >= 0)
                        samples[index] += dulled[i] * level / EchoSeconds.Length;
                }
            }
        }

        return this;
    }

    private Tape Span(Signal signal, Func<float, float> fade)
    {
        var length = Frames * Signal.Tick + Overlap;
        var window = new Signal(t => fade(Math.Clamp(MathF.Min(t, length - t) / Overlap, 0, 1)));
        return Add(0, length, signal * window);
    }

    private void Master(float peak)
    {
        var gain = peak / samples.Max(MathF.Abs);
        for (var i = 0; i < samples.Length; i++)
        {
            var secondsLeft = (Frames - 1 - i / channels) * Signal.Tick;
            samples[i] *= loops ? gain : gain * MathF.Min(1, secondsLeft / FadeOut);
        }
    }
}
