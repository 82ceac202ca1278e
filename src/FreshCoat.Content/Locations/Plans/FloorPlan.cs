using FreshCoat.Content.Kit;

namespace FreshCoat.Content.Locations.Plans;

/// <summary>The declaration of a whole location. Its first opening is the front door, in a south wall.</summary>
public sealed record FloorPlan
{
    public const float WallThickness = 0.2f;
    public const float GroundFloorLevel = 0.18f;
    public const float SlabThickness = 0.25f;

    public required IReadOnlyList<Room> Rooms { get; init; }

    public required IReadOnlyList<Opening> Openings { get; init; }

    public required Facade Facade { get; init; }

    /// <summary>Left empty, one gabled roof covers the whole house.</summary>
    public IReadOnlyList<Roof> Roofs { get; init; } = [];

    public Staircase? Stairs { get; init; }

    public Yard Yard { get; init; } = new();

    public Setting Setting { get; init; }

    public float RoomHeight { get; init; } = 2.6f;

    /// <summary>What is built in, indoors or out, and can be neither moved nor sold.</summary>
    public Func<IEnumerable<Model>> Fixtures { get; init; } = () => [];

    public IEnumerable<Aperture> Apertures => Openings.Select(Place);

    public Aperture FrontDoor => Place(Openings[0]);

    /// <summary>The box around all rooms, to the middle of the outer walls.</summary>
    public Box Bounds => Rooms.Select(ShellOf).Aggregate((a, b) => a.Union(b));

    /// <summary>The ground within the fence.</summary>
    public Box Plot => Box.Between(
        new Vector3(Bounds.Min.X - Yard.West, 0, Bounds.Min.Z - Yard.Front),
        new Vector3(Bounds.Max.X + Yard.East, 0, Bounds.Max.Z + Yard.Back));

    public float FloorLevel(int storey) => GroundFloorLevel + storey * (RoomHeight + SlabThickness);

    /// <summary>Where the outer walls of a top storey end and its roof begins.</summary>
    public float EavesLevel(int storey) => FloorLevel(storey) + RoomHeight + 0.45f;

    /// <summary>From floor to ceiling, and to the middle of the walls.</summary>
    public Box ShellOf(Room room) => Box.Between(
        new Vector3(room.X, FloorLevel(room.Storey), room.Z),
        new Vector3(room.X + room.Width, FloorLevel(room.Storey) + RoomHeight, room.Z + room.Depth));

    /// <summary>From floor to ceiling, and to the faces of the walls.</summary>
    public Box AirOf(Room room) => ShellOf(room).Widened(-WallThickness / 2);

    public Room? RoomAt(Vector3 point) => Rooms.FirstOrDefault(room => ShellOf(room).Contains(point));

    private Aperture Place(Opening opening)
    {
        var room = Rooms.Single(candidate => candidate.Id == opening.Room);
        var position = room.PointOn(opening.Side, opening.At) with { Y = FloorLevel(room.Storey) + opening.Kind.Sill };
        var beyond = position + (opening.Side.Outwards() + Direction.Up) / 2;
        return new Aperture(opening, room, position, IsExterior: RoomAt(beyond) is null);
    }
}
