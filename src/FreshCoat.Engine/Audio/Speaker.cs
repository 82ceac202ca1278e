namespace FreshCoat.Engine.Audio;

/// <summary>Plays one sound at a time. It keeps time by the engine's clock, with or without a sound device.</summary>
public sealed class Speaker : Component
{
    private Voice? _voice;

    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public Sound? Sound { get; set; }

    /// <summary>Whether the next <see cref="Play"/> goes on until it is stopped.</summary>
    public bool Loops { get; set; }

    public MixerGroup? Group { get; init; }

    /// <summary>0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Playing?.Volume = field;
        }
    } = 1;

    public bool IsPlaying => Playing is not null;

    private Voice? Playing => _voice is { HasEnded: false } ? _voice : null;

    /// <summary>Starts the sound from its beginning; a speaker that is not working stays silent.</summary>
    public void Play()
    {
        Stop();
        if (IsWorking && Sound is not null)
            AudioOutput.Add(_voice = new Voice(Sound, Loops, Group) { Volume = Volume });
    }

    public void Stop() => Playing?.Release();

    protected override void OnDeactivated() => Stop();
}

/// <summary>The scene's ears: nothing is heard unless one is working.</summary>
public sealed class Listener : Component
{
    private static readonly PerRun<int> WorkingCount = new();

    internal static bool IsPresent => WorkingCount.Value > 0;

    protected override void OnActivated() => WorkingCount.Value++;

    protected override void OnDeactivated() => WorkingCount.Value--;
}
