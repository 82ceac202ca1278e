namespace FreshCoat.Engine.Audio;

/// <summary>Speakers that share one volume, which the mixer sets by the name of its parameter.</summary>
public sealed class MixerGroup(string parameter)
{
    /// <summary>At and below this level a group is silent.</summary>
    public const float SilentDecibels = -80;

    public string Parameter => parameter;

    public float Decibels { get; set; }

    internal float Gain => Decibels <= SilentDecibels ? 0 : MathF.Pow(10, Decibels / 20);
}

/// <summary>One group of speakers for each named volume parameter.</summary>
public sealed class Mixer(params IEnumerable<string> parameters)
{
    private readonly Dictionary<string, MixerGroup> _groups =
        parameters.ToDictionary(name => name, name => new MixerGroup(name));

    /// <summary>The group whose volume has that name.</summary>
    public MixerGroup this[string parameter] => _groups[parameter];
}
