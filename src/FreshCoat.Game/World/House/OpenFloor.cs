using FreshCoat.Engine.Physics;
using FreshCoat.Game.World.Interactives;
using FreshCoat.Game.World.Tiles;

namespace FreshCoat.Game.World.House;

/// <summary>
/// The part of a newly furnished room that can be walked to from its doorways. Mess that cannot be seen from there,
/// such as in a corner between two cupboards, would keep a job from ever being finished.
/// </summary>
internal sealed class OpenFloor
{
    // In metres.
    private const float BodyWidth = 0.6f, StepHeight = 0.25f, EyeHeight = 1.65f, Reach = 4.5f;

    // In degrees from level: how far a player looks down at the floor, and how far up without craning the neck; the
    // camera shows 31 degrees above the middle of the screen.
    private const float SteepestLookDown = 65, SteepestLookUp = 25;
    private const int TilesBetweenPlaces = 2;

    // A glimpse through a slit from a single place is not enough for anybody to find a thing.
    private const int FewestViews = 4;

    private static readonly int Solids = Layers.AllBut(Layers.IgnoredByRays, Layers.NoPlaceZones, Layers.Dirt);

    private readonly Hit[] _hits = new Hit[8];

    // What the no-place zones keep clear, remembered for after they have gone.
    private readonly Box[] _keptClear;

    /// <summary>Surveys the floor; the no-place zones must still mark the doorways, and no garbage lie about.</summary>
    public OpenFloor(TileSurfaceBaker? floor)
    {
        _keptClear = [.. Scene.FindAll<NoPlaceableZone>().SelectMany(zone => zone.Owner.FindAllBelow<Collider>())
            .Select(zone => zone.Bounds.Grown(0.05f))];
        Places = floor is null ? [] : Survey(floor);
        Landings = Places.Where(place => !IsKeptClear(place)).ToList();
    }

    /// <summary>Points of the floor to stand on; none in a room without marked doorways.</summary>
    public IReadOnlyList<Vector3> Places { get; }

    /// <summary>The places that are out of the way of anybody who walks through.</summary>
    public IReadOnlyList<Vector3> Landings { get; }

    /// <summary>Whether a point is in view, other mess apart. Without places nothing is known to be hidden.</summary>
    public bool CanSee(Vector3 point) => Places.Count < FewestViews
        || Places.Where(place => IsInView(place + Direction.Up * EyeHeight, point)).Skip(FewestViews - 1).Any();

    /// <summary>Whether something there is in view and out of the doorways and the stairs.</summary>
    public bool CanFind(Vector3 point) => CanSee(point) && !IsKeptClear(point);

    private bool IsKeptClear(Vector3 point) => Array.Exists(_keptClear, zone => zone.Contains(point));

    private static List<Vector3> Survey(TileSurfaceBaker floor)
    {
        var grid = floor.BakeTilesWithBottomOffset(StepHeight, EyeHeight - StepHeight, Solids);
        var width = grid.TilesToCover(BodyWidth);
        var unvisited = grid.FindArea(width, width).ToHashSet();
        var reached = unvisited.Where(block => IsAtADoorway(grid.GetMiddleOf(block))).ToList();
        unvisited.ExceptWith(reached);
        for (var i = 0; i < reached.Count; i++)
        {
            var block = reached[i];
            TileBlock[] neighbours =
            [
                block with { X = block.X - 1 }, block with { X = block.X + 1 },
                block with { Z = block.Z - 1 }, block with { Z = block.Z + 1 },
            ];
            reached.AddRange(neighbours.Where(unvisited.Remove));
        }
        return reached.FindAll(block => block.X % TilesBetweenPlaces == 0 && block.Z % TilesBetweenPlaces == 0)
            .ConvertAll(grid.GetMiddleOf);
    }

    private static bool IsAtADoorway(Vector3 place) => Probe.AnyInCapsule(
        place + Direction.Up * StepHeight, place + Direction.Up, radius: 0.01f, Layers.Only(Layers.NoPlaceZones));

    private bool IsInView(Vector3 eye, Vector3 point)
    {
        var toward = point - eye;
        if (toward.Length() > Reach || Direction.AngleBetween(toward, Direction.Down) < 90 - SteepestLookDown
            || Direction.AngleBetween(toward, Direction.Up) < 90 - SteepestLookUp)
            return false;
        var count = Probe.RayAll(new Ray(eye, toward), toward.Length() - 0.01f, _hits, Solids, Triggers.Ignore);
        return _hits.Take(count).All(hit => hit.Object.Find<MessInteractive>() is not null);
    }
}
