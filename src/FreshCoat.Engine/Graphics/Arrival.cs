namespace FreshCoat.Engine.Graphics;

/// <summary>
/// A location that is whole but not yet seen: the renderer readies it behind the loader, a part in each frame, and the
/// game keeps the loader up until it is over.
/// </summary>
public sealed class Arrival
{
    private static readonly PerRun<Arrival> Run = new(() => new Arrival());

    public static Arrival Current => Run.Value;

    /// <summary>
    /// Whether anything readies the world; without a renderer an arrival is over as soon as it begins.
    /// </summary>
    public bool IsReadied { get; set; }

    /// <summary>From <see cref="Begin"/> until the world is on the GPU and its shadow map is whole.</summary>
    public bool IsUnderWay { get; private set; }

    /// <summary>
    /// Whether the location is whole, so that the renderer may ready it; until then it draws no world.
    /// </summary>
    public bool IsBuilt { get; private set; }

    /// <summary>Called by the game as it starts to bring a loaded scene to life, while the loader covers it.</summary>
    public void Begin() => (IsUnderWay, IsBuilt) = (IsReadied, false);

    /// <summary>Called by the game once the location is built and restored.</summary>
    public void Built() => IsBuilt = true;

    /// <summary>Called by the renderer once the world can be shown within a frame's time.</summary>
    public void End() => IsUnderWay = false;
}
