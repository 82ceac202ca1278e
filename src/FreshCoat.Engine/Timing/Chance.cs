namespace FreshCoat.Engine.Timing;

/// <summary>The run's one source of randomness, repeatable from the platform's seed.</summary>
public static class Chance
{
    private static readonly PerRun<Random> Source = new(() => new Random(Runtime.Current.Platform.Seed));

    public static void Reseed(int seed) => Source.Value = new Random(seed);

    /// <summary>A whole number; both ends are included.</summary>
    public static int Whole(int min, int max) => (int)Source.Value.NextInt64(min, max + 1L);

    public static float Between(float min, float max) => float.Lerp(min, max, Fraction());

    /// <summary>A number from 0 to 1.</summary>
    public static float Fraction() => Source.Value.NextSingle();

    public static T OneOf<T>(IReadOnlyList<T> choices) => choices[Source.Value.Next(choices.Count)];

    /// <summary>A rotation drawn uniformly from all rotations.</summary>
    public static Quaternion Rotation()
    {
        var split = Fraction();
        var (first, second) = (MathF.Sqrt(1 - split), MathF.Sqrt(split));
        var (a, b) = (MathF.SinCos(Between(0, MathF.Tau)), MathF.SinCos(Between(0, MathF.Tau)));
        return new Quaternion(first * a.Sin, first * a.Cos, second * b.Sin, second * b.Cos);
    }
}
