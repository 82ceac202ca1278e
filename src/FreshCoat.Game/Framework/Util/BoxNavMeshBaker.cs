/*
 * Builds a walkable map for a box from the colliders in it, marker volumes and terrain trees.
 * Initialize registers the map, Bake fills it after a delay, and the pool callbacks take it out of
 * WalkableMaps and put it back. Modifiers, volumes and trees are searched for once and then shared
 * by all bakers until ClearStaticData.
 */
using FreshCoat.Engine.Navigation;

namespace FreshCoat.Game.Framework.Util;

/// <summary>Works out the walkable ground inside a box while the game runs.</summary>
public sealed class BoxNavMeshBaker : Component, IPoolObject
{
    private const int AgentIndex = 1;
    private const int DefaultArea = 3;

    private static readonly PerRun<SharedSources?> Shared = new();

    private readonly WalkableMap _map = new();
    private AgentSettings? _settings;

    public int SeenLayers { get; init; } = -1;

    /// <summary>Forgets the modifiers, volumes and trees that all bakers share.</summary>
    public static void ClearStaticData() => Shared.Value = null;

    public void Initialize() => WalkableMaps.Add(_map);

    public Routine Bake(Box bounds, float delay) => StartRoutine(BakeAfter(bounds, delay));

    public void OnObjectPulled() => WalkableMaps.Remove(_map);

    public void OnObjectGetFromPull() => WalkableMaps.Add(_map);

    public SceneObject GetCachedTransform() => Owner;

    public void ManualDestory()
    {
        WalkableMaps.Remove(_map);
        Owner.Destroy();
    }

    private static AgentSettings MakeSettings()
    {
        var agent = WalkableMaps.Agents[AgentIndex];
        return agent with { AgentType = Math.Max(agent.AgentType, 0), CellSize = 0.25f, TileSize = 64 };
    }

    private static bool IsAgent(SceneObject node) => node.Find<NavigationAgent>() is not null;

    private static MapSource SourceOf(NavigationVolume volume)
    {
        var (node, box) = (volume.Owner, volume.Box);
        // A mirrored node has a negative scale, which would make the size negative: 2 at scale -3
        // becomes 6.
        var source = MapSource.OfBox(
            node.ToWorld(box.Center), box.Size * Vector3.Abs(node.WorldScale), node.Rotation, volume.Area);
        return source with { OnlyMarks = true };
    }

    /// <summary>
    /// Share is a fraction of the terrain's size. Each tree becomes a blocked box of size 1;
    /// without a terrain there are none.
    /// </summary>
    private static IEnumerable<MapSource> TreesOf(Terrain? terrain) => terrain?.Trees.Select(tree => MapSource.OfBox(
        terrain.Owner.Position + terrain.Size * tree.Share,
        Vector3.One,
        Rotations.About(Direction.Up, tree.Degrees),
        WalkableMaps.BlockedArea)) ?? [];

    private IEnumerable<Wait> BakeAfter(Box bounds, float delay)
    {
        yield return Wait.Seconds(delay);

        // The first bake to get here fills the shared set, using its own SeenLayers; later scene
        // changes count only after ClearStaticData.
        var shared = Shared.Value ??= new SharedSources(
            [.. Markers<NavigationModifier>()],
            [.. Markers<NavigationVolume>().Select(SourceOf), .. TreesOf(Scene.Find<Terrain>())]);
        // Triggers and objects with a NavigationAgent do not shape the ground. The shared boxes
        // join after the filter because it demands a collider.
        var sources = MapSource.Collect(bounds, SeenLayers, DefaultArea, shared.Modifiers)
            .Where(source => source.Collider is { IsTrigger: false, Owner: var node } && !IsAgent(node))
            .Concat(shared.Boxes);
        foreach (var wait in _map.Rebuild(_settings ??= MakeSettings(), sources, bounds))
            yield return wait;
    }

    /// <summary>
    /// A marker on layer 3 passes when SeenLayers contains the bit 8.
    /// </summary>
    private IEnumerable<T> Markers<T>() where T : NavigationMarker => Scene.FindAll<T>().Where(marker =>
        marker.IsWorking && BitmaskHelper.IsSet(SeenLayers, 1 << marker.Owner.Layer) && marker.Affects(agentType: 0));

    private sealed record SharedSources(NavigationModifier[] Modifiers, MapSource[] Boxes);
}
