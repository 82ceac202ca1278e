namespace FreshCoat.Engine.Audio;

/// <summary>A sound clip. Its length is known at once; its samples are made only when somebody listens.</summary>
public sealed class Sound
{
    /// <summary>Frames a second, of every sound and of the output.</summary>
    public const int SampleRate = 44100;

    private readonly Lazy<Task<float[]>> _samples;

    /// <summary>Makes a clip whose interleaved samples <paramref name="render"/> writes, on any thread.</summary>
    public Sound(string name, float seconds, Action<float[]> render, bool stereo = false)
    {
        (Name, Channels, Frames) = (name, stereo ? 2 : 1, Math.Max(1, FramesIn(seconds)));
        _samples = new(() => Task.Run(() =>
        {
            var samples = new float[Frames * Channels];
            render(samples);
            return samples;
        }));
    }

    public string Name { get; }

    public int Channels { get; }

    public int Frames { get; }

    public float Seconds => Frames / (float)SampleRate;

    /// <summary>Whether the samples are there; the first asking sets their making going in the background.</summary>
    public bool IsReady => _samples.Value.IsCompleted;

    /// <summary>The samples, -1 to 1, waiting for them if need be.</summary>
    public ReadOnlySpan<float> Samples => _samples.Value.GetAwaiter().GetResult();

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * SampleRate);
}
