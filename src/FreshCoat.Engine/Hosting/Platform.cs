namespace FreshCoat.Engine.Hosting;

/// <summary>What the machine gives a run; the defaults are those of a run without a window.</summary>
public sealed record Platform
{
    public string Version { get; init; } = typeof(Platform).Assembly.GetName().Version!.ToString(3);

    /// <summary>The user's language as a two-letter ISO 639 code; null when the system reports none.</summary>
    public string? Language { get; init; } = "en";

    public int Seed { get; init; }

    public TimeProvider WallClock { get; init; } = new SimulatedClock();
}
