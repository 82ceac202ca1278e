namespace FreshCoat.Engine.Navigation;

/// <summary>The build of whoever is to walk on a map, and how finely it is made; metres and degrees.</summary>
public sealed record AgentSettings(int AgentType, float Radius, float Height, float StepHeight, float SteepestSlope)
{
    public float CellSize { get; init; } = 0.15f;

    /// <summary>The side, in cells, of the square that is worked out in one frame.</summary>
    public int TileSize { get; init; } = 32;
}

/// <summary>The maps that are in use, and what they say about a place.</summary>
public static class WalkableMaps
{
    /// <summary>The area that nobody may enter.</summary>
    public const int BlockedArea = 1;

    private static readonly PerRun<HashSet<WalkableMap>> InUse = new(() => []);

    /// <summary>The known builds: a person, and a smaller figure of no particular type.</summary>
    public static IReadOnlyList<AgentSettings> Agents { get; } =
    [
        new(AgentType: 0, Radius: 0.3f, Height: 1.75f, StepHeight: 0.3f, SteepestSlope: 50),
        new(AgentType: -1, Radius: 0.25f, Height: 1.5f, StepHeight: 0.3f, SteepestSlope: 45),
    ];

    public static void Add(WalkableMap map) => InUse.Value.Add(map);

    public static void Remove(WalkableMap map) => InUse.Value.Remove(map);

    /// <summary>The area of the ground at a point; null where no map in use lets one stand.</summary>
    public static int? AreaAt(Vector3 point) =>
        InUse.Value.Select(map => map.AreaAt(point)).FirstOrDefault(area => area is not null);
}
