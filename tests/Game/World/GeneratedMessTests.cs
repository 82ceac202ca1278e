using FreshCoat.Content.Locations;
using FreshCoat.Content.Locations.Building;
using FreshCoat.Content.Locations.Plans;
using FreshCoat.Engine.Graphics;
using FreshCoat.Engine.Navigation;
using FreshCoat.Engine.Physics;
using FreshCoat.Game.Career;
using FreshCoat.Game.Items.Templates;
using FreshCoat.Game.World;
using FreshCoat.Game.World.House;
using FreshCoat.Game.World.Interactives;
using FreshCoat.Game.World.Placeables;
using FreshCoat.Workbench;

namespace FreshCoat.Tests.Game.World;

/// <summary>What a new player finds in every house and at every job, whatever the seed.</summary>
public sealed class GeneratedMessTests
{
    private const int JobSeeds = 20, HouseSeeds = 5;

    // In metres: how far from the middle of a doorway a player stands in it, on either side; and the farthest that a
    // stain of a hand's breadth is still noticed.
    private const float DoorwaySides = 0.45f, Sight = 6;

    // In degrees: the part of the picture above its middle that is kept clear of the edge.
    private const float EdgeOfView = 6;

    // In metres above the floor: over the doors' heads, under the ceiling, is where a player who looks round does not
    // look for anything.
    private const float DoorHead = 2.1f;

    private static readonly int Solids = Layers.AllBut(Layers.IgnoredByRays, Layers.NoPlaceZones, Layers.Dirt);

    private readonly List<string> _faults = [];

    [Fact]
    public void AtEveryJobTheMessIsInViewOfAPlayerWhoLooksRoundAndIsInNobodysWay()
    {
        using var game = Headless.NewGame();
        foreach (var job in ModelsData.WorkLocationsTemplates.Values)
        {
            for (var seed = 1; seed <= JobSeeds; seed++)
            {
                Chance.Reseed(seed);
                game.StartJob(job).Play(3);
                var rooms = PlayerCareer.CurrentQuest!.QuestTemplate.RoomTemplates.Select(room => room.RoomTemplate);
                Inspect($"{job.Id}, seed {seed}", Sites.Plans[job.GameLocationName](), rooms);
            }
        }

        Assert.True(_faults.Count == 0, string.Join('\n', _faults));
    }

    [Fact]
    public void InEveryHouseTheMessIsInViewOfAPlayerWhoLooksRoundAndIsInNobodysWay()
    {
        for (var seed = 1; seed <= HouseSeeds; seed++)
        {
            using var game = Headless.NewGame(seed);
            foreach (var house in Staging.AllHouses.Select(house => house.GetTemplate()))
            {
                game.MoveInto(house.GameLocationName).Play(3);
                Inspect($"{house.Id}, seed {seed}", Sites.Plans[house.GameLocationName](), house.RoomTemplates);
            }
        }

        Assert.True(_faults.Count == 0, string.Join('\n', _faults));
    }

    private void Inspect(string where, FloorPlan plan, IEnumerable<HouseRoomTemplate> templates)
    {
        var map = WalkableGround(plan);
        CheckTheWaysThrough(where, plan, map);
        foreach (var template in templates)
        {
            var room = Staging.Rooms.Single(room => room.UniqueId == template.RoomId);
            CheckCounts($"{where}, {room.UniqueId}", room, template);
            CheckInView($"{where}, {room.UniqueId}", plan, room, map);
        }
    }

    /// <summary>
    /// Every doorway is walked through and reached from the front door, up the stairs if need be, and nothing stands
    /// on the stairs or at their ends.
    /// </summary>
    private void CheckTheWaysThrough(string where, FloorPlan plan, WalkableMap map)
    {
        var flight = plan.Stairs is null ? null : new Flight(plan, plan.Stairs);
        var front = plan.FrontDoor.Position - plan.FrontDoor.Opening.Side.Outwards() * DoorwaySides;
        Vector3[] starts = flight is null ? [front] : [front, flight.Head];
        List<(string What, Vector3 Point)> ends = flight is null ? [] : [("the stairs", flight.Foot)];
        foreach (var gap in plan.Apertures.Where(gap => gap.Kind.IsDoorway))
        {
            var outwards = gap.Opening.Side.Outwards() * DoorwaySides;
            Vector3[] sides = gap.IsExterior ? [-outwards, default] : [-outwards, default, outwards];
            ends.AddRange(sides.Select(side => ($"{gap.Room.Id} {gap.Opening.Side} at {side}", gap.Position + side)));
        }

        // The map finds no footing on the steps themselves, which rise more than a step within a body's width.
        foreach (var (what, point) in ends.Where(end => !map.Joins(starts[StoreyOf(end.Point)], end.Point)))
            _faults.Add($"{where}: the front door does not lead to {what}");
        if (flight is null)
            return;

        var stairs = flight.Clearance;
        foreach (var piece in Staging.Rooms.SelectMany(room => room.Garbage).Where(piece =>
                     stairs.Contains(piece.WorldBounds.Center)))
            _faults.Add($"{where}: {piece.GetSaveModel().PrefabName} lies on the stairs");
        foreach (var item in Scene.FindAll<PlacedItem>().Where(item => item.Owner.FindAllBelow<Collider>()
                     .Exists(collider => !collider.IsTrigger && collider.Bounds.Grown(-0.1f).Overlaps(stairs))))
            _faults.Add($"{where}: {item.Owner.Name} stands on the stairs");

        int StoreyOf(Vector3 point) => flight is not null && point.Y > flight.Head.Y - 0.5f ? 1 : 0;
    }

    private void CheckCounts(string where, RoomController room, HouseRoomTemplate template)
    {
        var dirt = template.RoomDirt;
        foreach (var surface in room.Walls.Concat<SurfaceController>(room.Floors))
        {
            var area = surface.InteractiveSurface.TileSurfaceBaker!.GetGrid().GetSurfaceArea();
            var spots = surface.Owner.FindAllBelow<DirtySpotInteractive>().Count;
            var expected = dirt <= 0 ? 0 : Math.Max((int)(area * RoomController.MaxDirtPerSquare * dirt), 1);
            if (spots != expected)
                _faults.Add($"{where}: {spots} spots of dirt on {surface.UniqueId}, not {expected}");
        }

        // A heap keeps out of the way even where that leaves a narrow room without one; loose garbage that finds no
        // room under the ceiling is left out.
        var floor = room.Floors[0].InteractiveSurface.TileSurfaceBaker!.GetGrid().GetSurfaceArea();
        var heaps = room.Garbage.Count(piece => piece.GetSaveModel().PrefabName == "GarbageHeapPrefab");
        var mostHeaps = template.RoomGarbage <= 0
            ? 0 : (int)MathF.Ceiling(floor * RoomController.MaxGarbagePerSquare * template.RoomGarbage);
        if (heaps > mostHeaps)
            _faults.Add($"{where}: {heaps} heaps of garbage, not {mostHeaps}");
    }

    /// <summary>
    /// Each piece of mess is seen, whole or in part, from some spot of the room by a player who holds the view level.
    /// </summary>
    private void CheckInView(string where, FloorPlan plan, RoomController room, WalkableMap map)
    {
        var player = Staging.Level.Player.Owner;
        var camera = player.FindAllBelow<Camera>()
            .Single(camera => (camera.SeenLayers & Layers.Only(Layers.Hands)) == 0);
        var walker = player.Require<Walker>();
        var eyeHeight = camera.Owner.Position.Y - (player.Position.Y - walker.OriginHeight);
        var highest = float.DegreesToRadians(camera.FieldOfView / 2 - EdgeOfView);
        var air = plan.AirOf(plan.Rooms.Single(each => each.Id == room.UniqueId));
        var eyes = map.Spots.Where(spot => air.Contains(spot + Direction.Up * 0.5f))
            .Select(spot => spot + Direction.Up * eyeHeight).ToList();
        var hits = new Hit[16];
        IEnumerable<(string What, Vector3 Point)> mess =
        [
            .. room.DirtySpots.Select(spot => ($"dirt on {spot.GetSaveModel().SurfaceId}", spot.Owner.Position)),
            .. room.Holes.Select(hole => ("a hole", hole.Owner.Position)),
            .. room.Garbage.Select(piece => (piece.GetSaveModel().PrefabName, piece.WorldBounds.Center)),
        ];
        foreach (var (what, point) in mess.Where(piece => !eyes.Exists(eye => Sees(eye, piece.Point))))
            _faults.Add($"{where}: nobody who looks round finds {what} at {point}");
        foreach (var (what, point) in mess.Where(piece => piece.Point.Y - air.Min.Y > DoorHead))
            _faults.Add($"{where}: {what} is over the doors' heads, at {point}");

        bool Sees(Vector3 eye, Vector3 point)
        {
            var toward = point - eye;
            var distance = toward.Length();
            if (distance > Sight || MathF.Asin(toward.Y / distance) > highest)
                return false;
            var count = Probe.RayAll(new Ray(eye, toward / distance), distance - 0.02f, hits, Solids, Triggers.Ignore);
            return hits.Take(count).All(hit => hit.Object.FindAbove<MessInteractive>() is not null);
        }
    }

    /// <summary>
    /// Where a player can walk in the house: loose things are waded through and doors swing open, the rest is solid.
    /// </summary>
    private static WalkableMap WalkableGround(FloorPlan plan)
    {
        var bounds = plan.Bounds.Grown(0.5f);
        var sources = MapSource.Collect(bounds, Solids, defaultArea: 0, modifiers: []).Where(source =>
            source.Collider is { IsTrigger: false, Owner: var node }
            && node.FindAbove<LooseBody>() is null && node.FindAbove<InteriorPlacer>() is null);
        var map = new WalkableMap();
        foreach (var _ in map.Rebuild(WalkableMaps.Agents[0], sources, bounds))
        {
        }

        return map;
    }
}
