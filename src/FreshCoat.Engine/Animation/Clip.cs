namespace FreshCoat.Engine.Animation;

/// <summary>A component that hears the events of the clips played on its object.</summary>
public interface IClipEventTarget
{
    void OnClipEvent(string name, string? argument);
}

/// <summary>
/// A keyframed motion of an object's descendants, which are found by name ("" is the object itself). Keys are pairs
/// of a time in seconds and a value. Once declared, a clip can be shared by any number of objects.
/// </summary>
public sealed class Clip(string name, float seconds, bool loops = false)
{
    public string Name => name;

    public float Seconds { get; } = seconds > 0 ? seconds : throw new ArgumentOutOfRangeException(nameof(seconds));

    public bool Loops => loops;

    internal List<Track> Tracks { get; } = [];

    internal List<ClipEvent> Events { get; } = [];

    /// <summary>Keys the local position.</summary>
    public Clip Move(string node, params (float Time, Vector3 Position)[] keys) => Add(node, Aspect.Position, keys);

    /// <summary>Keys the local position as an offset from where the node was built.</summary>
    public Clip MoveBy(string node, params (float Time, Vector3 Offset)[] keys) =>
        Add(node, Aspect.Position, keys, isRelative: true);

    /// <summary>Keys the local Euler angles, in degrees; 0 to 360 is a full turn.</summary>
    public Clip Turn(string node, params (float Time, Vector3 Degrees)[] keys) => Add(node, Aspect.Rotation, keys);

    /// <summary>Keys a turn about the node's own axes, from the rotation that it was built with.</summary>
    public Clip TurnBy(string node, params (float Time, Vector3 Degrees)[] keys) =>
        Add(node, Aspect.Rotation, keys, isRelative: true);

    /// <summary>Keys the local scale.</summary>
    public Clip Scale(string node, params (float Time, Vector3 Scale)[] keys) => Add(node, Aspect.Scale, keys);

    /// <summary>Keys the local scale, alike on all axes.</summary>
    public Clip Scale(string node, params (float Time, float Scale)[] keys) => Scale(node, Widen(keys));

    /// <summary>Keys any number of a component on the node; it jumps rather than cross-fades between clips.</summary>
    public Clip Drive<T>(string node, Action<T, float> set, params (float Time, float Value)[] keys) where T : class =>
        Add(node, Aspect.Number((target, value) => set(target.Require<T>(), value)), Widen(keys));

    /// <summary>Calls every <see cref="IClipEventTarget"/> on the animated object when the time is reached.</summary>
    public Clip Event(float time, string eventName, string? argument = null)
    {
        time = Math.Clamp(time, 0, Seconds);
        Events.Insert(Events.Count(earlier => earlier.Time <= time), new ClipEvent(time, eventName, argument));
        return this;
    }

    private static (float, Vector3)[] Widen((float Time, float Value)[] keys) =>
        [.. keys.Select(key => (key.Time, new Vector3(key.Value)))];

    private Clip Add(string node, Aspect aspect, (float, Vector3)[] keys, bool isRelative = false)
    {
        Tracks.Add(new Track(node, aspect, new Curve(keys, loops), isRelative));
        return this;
    }
}

internal sealed record Track(string Node, Aspect Aspect, Curve Curve, bool IsRelative);

internal readonly record struct ClipEvent(float Time, string Name, string? Argument);
