using FreshCoat.Engine.Audio;

namespace FreshCoat.Content.Sounds;

/// <summary>The oscillators, noises and envelopes that every sound is made from.</summary>
internal static class Synth
{
    public static Signal Sine(Signal hertz) => Oscillator(hertz, MathF.Sin);

    /// <summary>A buzzing wave of a fixed number of ever weaker harmonics.</summary>
    public static Signal Buzz(Signal hertz, int harmonics) => Oscillator(hertz, angle =>
    {
        var sum = 0f;
        for (var n = 1; n <= harmonics; n++)
            sum += MathF.Sin(n * angle) / n;
        return sum;
    });

    /// <summary>White noise, the same for the same seed.</summary>
    public static Signal Hiss(int seed)
    {
        var random = new Random(seed);
        return new(_ => random.NextSingle() * 2 - 1);
    }

    /// <summary>Tiny bursts of noise at random moments: grit, leaves, crumpling.</summary>
    public static Signal Crackle(int seed, float perSecond, float grainSeconds = 0.002f)
    {
        var (random, level) = (new Random(seed), 0f);
        var fading = MathF.Exp(-Signal.Tick / grainSeconds);
        return new(_ =>
        {
            var isStruck = random.NextSingle() < perSecond * Signal.Tick;
            level = MathF.Max(level * fading, isStruck ? 0.25f + 0.75f * MathF.Pow(random.NextSingle(), 2) : 1e-9f);
            return level * (random.NextSingle() * 2 - 1);
        });
    }

    /// <summary>Something struck: its partials, the higher of which are weaker and die sooner.</summary>
    public static Signal Ring(float decay, params float[] hertz) => hertz
        .Select((partial, i) => Sine(partial) * Strike(0.001f, decay / (1 + 0.5f * i)) * (1f / (1 + i)))
        .Aggregate((sum, partial) => sum + partial);

    /// <summary>A soft, low blow whose pitch drops.</summary>
    public static Signal Thump(float hertz, float decay) =>
        Sine(Glide(hertz * 1.7f, hertz, decay * 0.4f)) * Strike(0.003f, decay);

    /// <summary>Rises quickly, then falls to about a third in each <paramref name="decay"/>.</summary>
    public static Signal Strike(float attack, float decay) =>
        new(t => (1 - MathF.Exp(-t / attack)) * MathF.Exp(-t / decay));

    /// <summary>Rises smoothly to 1 at a share of its length and falls smoothly to 0 at its end.</summary>
    public static Signal Swell(float seconds, float peakAt = 0.5f) => new(t =>
    {
        var share = MathF.Min(t / seconds, 1);
        var rise = share < peakAt ? share / peakAt : (1 - share) / (1 - peakAt);
        return (1 - MathF.Cos(rise * MathF.PI)) / 2;
    });

    /// <summary>Closes in on a value; about a third of the gap is left after each <paramref name="seconds"/>.</summary>
    public static Signal Glide(float from, float to, float seconds) =>
        new(t => float.Lerp(to, from, MathF.Exp(-t / seconds)));

    /// <summary>Wavers around 1.</summary>
    public static Signal Waver(Signal hertz, float depth) => 1 + Sine(hertz) * depth;

    private static Signal Oscillator(Signal hertz, Func<float, float> wave)
    {
        var turns = 0.0;
        return new(t =>
        {
            turns += hertz.At(t) / (double)Sound.SampleRate;
            turns -= Math.Floor(turns);
            return wave((float)turns * MathF.Tau);
        });
    }
}
