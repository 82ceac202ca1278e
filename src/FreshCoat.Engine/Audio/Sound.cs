namespace FreshCoat.Engine.Audio;

/// <summary>A sound clip. Its length is known at once; its samples are made only when somebody listens.</summary>
public sealed class Sound
{
    /// <summary>Frames a second, of every sound and of the output.</summary>
    public const int SampleRate = 44100;

    // A sample is kept in 16 bits, as a device plays it, which halves the memory of the music. 1 is 2^15.
    private const float Full = 1 << 15;

    private readonly Lazy<Task<short[]>> _samples;

    /// <summary>Makes a clip whose interleaved samples <paramref name="render"/> writes, on any thread.</summary>
    public Sound(string name, float seconds, Action<float[]> render, bool stereo = false)
    {
        (Name, Channels, Frames) = (name, stereo ? 2 : 1, Math.Max(1, FramesIn(seconds)));
        _samples = new(() => Task.Run(() =>
        {
            var samples = new float[Frames * Channels];
            render(samples);
            return Array.ConvertAll(samples, Stored);
        }));
    }

    public string Name { get; }

    public int Channels { get; }

    public int Frames { get; }

    public float Seconds => Frames / (float)SampleRate;

    /// <summary>Whether the samples are there; the first asking sets their making going in the background.</summary>
    public bool IsReady => _samples.Value.IsCompleted;

    /// <summary>The samples as stored, waiting for them if need be; <see cref="Level"/> reads one.</summary>
    public ReadOnlySpan<short> Samples => _samples.Value.GetAwaiter().GetResult();

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>A stored sample as a level from -1 to 1.</summary>
    public static float Level(short sample) => sample / Full;

    private static short Stored(float level) =>
        (short)Math.Clamp(MathF.Round(level * Full), short.MinValue, short.MaxValue);
}
