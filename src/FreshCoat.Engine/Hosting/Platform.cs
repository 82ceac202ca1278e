using FreshCoat.Engine.Storage;

namespace FreshCoat.Engine.Hosting;

/// <summary>What the machine gives a run; the defaults are those of a run without a window.</summary>
public sealed record Platform
{
    public string Version { get; init; } = typeof(Platform).Assembly.GetName().Version!.ToString(3);

    /// <summary>The user's language as a two-letter ISO 639 code; null when the system reports none.</summary>
    public string? Language { get; init; } = "en";

    public int Seed { get; init; }

    public TimeProvider WallClock { get; init; } = new SimulatedClock();

    public IStoreMedium Saves { get; init; } = new MemoryMedium();

    /// <summary>Null reads the settings file beside the program.</summary>
    public ProgramSettings? Settings { get; init; }

    public IHost? Host { get; init; }

    public IVibrator? Vibrator { get; init; }

    public IReadOnlyDictionary<string, bool> RemoteFlags { get; init; } = new Dictionary<string, bool>();
}
