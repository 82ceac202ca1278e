using FreshCoat.Content.Locations.Plans;
using FreshCoat.Content.Materials;
using FreshCoat.Engine.Physics;
using FreshCoat.Game.World;
using FreshCoat.Game.World.House;
using FreshCoat.Game.World.Placeables;

namespace FreshCoat.Content.Locations.Building;

/// <summary>Builds a room as the game needs it: six surfaces to work on, its slots, and what must stay clear.</summary>
internal static class Rooms
{
    private const float HalfWall = FloorPlan.WallThickness / 2;
    private const float TileStep = 0.1f;
    private const float CornerShadeWidth = 0.45f;
    private const float CornerShade = 0.85f;

    // In metres from the middle of the wall. An open leaf reaches about a metre into either room, and a body has to get
    // round its end: furniture any nearer would fence the room off behind its own door.
    private const float DoorwayClearance = 1.75f;
    private const float WindowClearance = 0.4f;

    public static SceneObject Build(FloorPlan plan, Room room)
    {
        var air = plan.AirOf(room);
        var flight = plan.Stairs is null ? null : new Flight(plan, plan.Stairs);
        Box[] gaps = [.. plan.Apertures.Select(gap => gap.Void)], well = flight is null ? [] : [flight.Well];
        var node = Joinery.Of(plan, room).ToObject(room.Id);

        var controller = new RoomController
        {
            UniqueId = room.Id,
            Walls = [.. Sides.All.Select(Wall)],
            // A floor carries on to the middle of its walls, so that there is no gap in a doorway.
            Floors = [Surface(new FloorController { UniqueId = "floor" }, Direction.Down, plan.ShellOf(room), well)],
            Ceilings = [Surface(new CeilingController { UniqueId = "ceiling" }, Direction.Up, air, well)],
        };

        var own = plan.Apertures.Where(gap => gap.Room == room).ToList();
        foreach (var (index, gap) in own.Index())
        {
            if (gap.Kind.SlotType is { } type)
                node.AddChild(Slot(gap, type, $"{room.Id}_{type}_{index}"));
        }

        var clear = own
            .Select(gap => gap.Reaching(gap.Kind.IsDoorway ? DoorwayClearance : WindowClearance, margin: 0.15f))
            .Select(zone => zone.Spanning(zone.Min.Y, air.Max.Y))
            .Concat(flight is not null && plan.Stairs?.Room == room.Id ? [flight.Clearance] : []);
        node.AddChild(new SceneObject("Keep clear") { Layer = Layers.NoPlaceZones })
            .Colliding(clear).Add<NoPlaceableZone>();
        return node.With(controller, new Interior(air));

        WallController Wall(Side side) =>
            Surface(new WallController { UniqueId = $"wall_{side}".ToLowerInvariant() }, side.Outwards(), air, gaps);

        T Surface<T>(T surface, Vector3 outwards, Box solidTo, Box[] voids) where T : SurfaceController
        {
            var sheet = new Sheet(air.Face(outwards), -outwards, voids);
            var view = new MeshView(sheet.Face(CornerShadeWidth, CornerShade).Mesh, Finishes.Grounds["putty_wall"]);
            node.AddChild(surface.UniqueId)
                .Colliding(new Sheet(solidTo.Face(outwards), -outwards, voids).Solids(HalfWall))
                .With(view, sheet.Baker(TileStep), surface);
            return surface;
        }
    }

    private static SceneObject Slot(Aperture gap, string type, string id) =>
        new SceneObject(id) { LocalPosition = gap.Position, LocalRotation = gap.Rotation }.With(
            new Collider(gap.Kind.Reaching(HalfWall)) { IsTrigger = true },
            new UniqueIdComponent { UniqueId = id },
            new InteriorPlacer { PlacerType = type });
}
