namespace FreshCoat.Engine.Audio;

/// <summary>Mixes everything that plays down to the samples that a host hands to its sound device.</summary>
public static class AudioOutput
{
    public const int SampleRate = Sound.SampleRate;
    public const int Channels = 2;

    private const float Ceiling = 0.95f;
    private const float RecoveryPerFrame = 1f / (0.25f * SampleRate);

    private static readonly PerRun<List<Voice>> Voices = new(() => []);
    private static readonly PerRun<float> LimiterGain = new(() => 1);

    /// <summary>Overwrites the buffer with the next frames, left and right in turn. Main thread only.</summary>
    public static void Fill(Span<float> stereo)
    {
        stereo.Clear();
        DropFinished();
        foreach (var voice in Voices.Value)
            voice.MixInto(stereo);
        Limit(stereo);
    }

    internal static void Add(Voice voice)
    {
        DropFinished();
        Voices.Value.Add(voice);
    }

    private static void DropFinished() => Voices.Value.RemoveAll(static voice => voice.IsOver);

    // Turns the whole mix down just as far as a peak needs, and slowly up again.
    private static void Limit(Span<float> stereo)
    {
        var gain = LimiterGain.Value;
        for (var i = 0; i + 1 < stereo.Length; i += Channels)
        {
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            gain = MathF.Min(gain + (1 - gain) * RecoveryPerFrame, Ceiling / peak);
            stereo[i] *= gain;
            stereo[i + 1] *= gain;
        }

        LimiterGain.Value = gain;
    }
}
