namespace FreshCoat.Engine.Navigation;

/// <summary>Something in the scene that changes how maps are made for some types of agent.</summary>
public abstract class NavigationMarker : Component
{
    /// <summary>Null for all types.</summary>
    public IReadOnlyList<int>? AgentTypes { get; init; }

    public bool Affects(int agentType) => AgentTypes?.Contains(agentType) ?? true;
}

/// <summary>Gives the colliders on and below its object another area, or keeps them off the map.</summary>
public sealed class NavigationModifier : NavigationMarker
{
    /// <summary>Null leaves the area as it is.</summary>
    public int? Area { get; init; }

    public bool IsIgnored { get; init; }
}

/// <summary>Gives all ground inside a box, in its object's space, another area.</summary>
public sealed class NavigationVolume(Box box, int area) : NavigationMarker
{
    public Box Box => box;

    public int Area => area;
}

/// <summary>Marks an object that walks on the map, and so is no part of it.</summary>
public sealed class NavigationAgent : Component;

/// <summary>A stretch of land, reaching from its object by its size, with trees that are no objects.</summary>
public sealed class Terrain(Vector3 size, IReadOnlyList<Terrain.Tree> trees) : Component
{
    public Vector3 Size => size;

    public IReadOnlyList<Tree> Trees => trees;

    /// <summary>A tree's place, 0 to 1 along each axis of the terrain, and its turn about the up axis.</summary>
    public readonly record struct Tree(Vector3 Share, float Degrees);
}
