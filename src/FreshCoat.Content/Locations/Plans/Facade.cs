using FreshCoat.Content.Kit;

namespace FreshCoat.Content.Locations.Plans;

/// <summary>How a house looks from the street.</summary>
public sealed record Facade(Material Walls, Material Roofing)
{
    public Material Trim { get; init; } = Palette.WhitePaint;

    /// <summary>The colour of the shutters; null for none.</summary>
    public Color? Shutters { get; init; }

    /// <summary>The width of the roofed porch at the front door; 0 for none.</summary>
    public float Porch { get; init; } = 2;

    public bool HasChimney { get; init; } = true;
}

/// <summary>A pitched roof over a rectangle, with its ridge from west to east unless it faces the street.</summary>
public sealed record Roof(float X, float Z, float Width, float Depth)
{
    public bool GableToStreet { get; init; }

    public bool IsHipped { get; init; }

    /// <summary>In degrees.</summary>
    public float Pitch { get; init; } = 33;
}

/// <summary>A straight flight from the ground floor that rises northwards along the west wall of a room.</summary>
public sealed record Staircase(string Room, float StartsAt);

/// <summary>What closes a plot towards the street.</summary>
public enum Frontage { Pickets, Rails, Hedge, Railings }

/// <summary>What lies around a plot beyond its street: neighbours and a wood, or dunes and the sea behind it.</summary>
public enum Setting { Suburb, Seafront }

/// <summary>What covers a yard around its path; only a lawn has grass to tend.</summary>
public enum Groundcover { Lawn, Asphalt, Sand }

/// <summary>The widths of the ground between a house and its fence.</summary>
public sealed record Yard(float Front = 5, float Back = 3, float West = 3, float East = 3)
{
    public Frontage Frontage { get; init; }

    /// <summary>Where trees stand, as x and z.</summary>
    public IReadOnlyList<(float X, float Z)> Trees { get; init; } = [];

    public Groundcover Ground { get; init; }
}
