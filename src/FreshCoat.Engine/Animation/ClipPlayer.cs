namespace FreshCoat.Engine.Animation;

/// <summary>Plays its clips by name, and touches only what the playing clip keys.</summary>
public sealed class ClipPlayer(params IEnumerable<Clip> clips) : ClipRunner(clips)
{
    public bool IsPlaying => Current is { } clip && (clip.Loops || !HasPlayedThrough);

    /// <summary>Starts a clip, showing its first pose at once; an unknown name logs an error.</summary>
    public void Play(string name, float fadeSeconds = 0)
    {
        if (ClipNamed(name) is { } clip)
            Begin(clip, fadeSeconds);
        else
            Log.Error($"\"{Owner}\" has no clip \"{name}\"");
    }

    /// <summary>Stops at the present pose.</summary>
    public void Stop() => Halt();

    protected override void Advance()
    {
        if (IsPlaying)
            Run(Clock.Delta);
    }
}
