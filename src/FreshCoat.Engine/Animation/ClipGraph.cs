namespace FreshCoat.Engine.Animation;

/// <summary>States, each a clip and known by its name, and the ways between them. It starts in the first.</summary>
public sealed class ClipGraph(params IEnumerable<Clip> states)
{
    private const float UsualFade = 0.15f;

    private readonly List<Way> _ways = [];

    internal Clip[] States { get; } = [.. states];

    /// <summary>The name of the parameter whose value, added to 1, is the speed at which the clips play.</summary>
    public string? HurriedBy { get; init; }

    /// <summary>A trigger leads to a state: from the given one, or else from any.</summary>
    public ClipGraph On(string trigger, string to, string? from = null, float fade = UsualFade) =>
        Add(new Way(trigger, from is null ? null : State(from), State(to), fade));

    /// <summary>When a state has played through, another follows.</summary>
    public ClipGraph After(string from, string to, float fade = UsualFade) =>
        Add(new Way(null, State(from), State(to), fade));

    /// <summary>The first way out of a state for a trigger, or for its end when the trigger is null.</summary>
    internal Way? WayOut(Clip? state, string? trigger)
    {
        foreach (var way in _ways)
        {
            if (way.Trigger == trigger && (way.From is null || way.From == state))
                return way;
        }

        return null;
    }

    private Clip State(string name) =>
        Array.Find(States, state => state.Name == name) ?? throw new ArgumentException($"No state \"{name}\".");

    private ClipGraph Add(Way way)
    {
        _ways.Add(way);
        return this;
    }

    internal sealed record Way(string? Trigger, Clip? From, Clip To, float Fade);
}
