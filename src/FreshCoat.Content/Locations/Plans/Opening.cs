namespace FreshCoat.Content.Locations.Plans;

/// <summary>The size of a gap in a wall, and the type of slot in it; an archway has none.</summary>
public sealed record OpeningKind(string? SlotType, float Width, float Height, float Sill = 0)
{
    public bool IsDoorway => Sill == 0;

    /// <summary>The gap in its own space, drawn out to both sides of the wall's middle.</summary>
    public Box Reaching(float distance, float margin = 0) =>
        new(Direction.Up * Height / 2, new Vector3(Width + 2 * margin, Height, 2 * distance));
}

/// <summary>
/// A gap in a room's wall, centred so far from the wall's west or south end; its slot is that room's.
/// </summary>
public sealed record Opening(string Room, Side Side, float At, OpeningKind Kind)
{
    public static Opening Door(string room, Side side, float at) => new(room, side, at, new("single_door", 1, 2.1f));

    public static Opening DoubleDoor(string room, Side side, float at) =>
        new(room, side, at, new("double_door", 1.7f, 2.1f));

    public static Opening Archway(string room, Side side, float at) => new(room, side, at, new(null, 1.6f, 2.15f));

    public static Opening Window(string room, Side side, float at) =>
        new(room, side, at, new("window", 1.6f, 1.3f, 0.95f));

    public static Opening SmallWindow(string room, Side side, float at) =>
        new(room, side, at, new("small_window", 0.8f, 1, 1.25f));
}

/// <summary>An opening as it lies in the world; its own +z points out of its room.</summary>
public sealed record Aperture(Opening Opening, Room Room, Vector3 Position, bool IsExterior)
{
    public OpeningKind Kind => Opening.Kind;

    public Quaternion Rotation => Rotations.Facing(Opening.Side.Outwards());

    public Matrix4x4 ToWorld => Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    /// <summary>What is cut out of the walls.</summary>
    public Box Void => Reaching(FloorPlan.WallThickness);

    /// <summary>The gap, drawn out to both sides of the wall's middle.</summary>
    public Box Reaching(float distance, float margin = 0) => Kind.Reaching(distance, margin).Transformed(ToWorld);
}
