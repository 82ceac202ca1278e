using FreshCoat.Engine.Physics;

namespace FreshCoat.Game.World;

/// <summary>The scene layers that have a fixed meaning, and masks made of them.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Skipped by every ray and overlap test: the player, previews, an item being moved.</summary>
    public const int IgnoredByRays = PhysicsWorld.GhostLayer;

    public const int Ui = 5;

    /// <summary>Drawn only by the hands' camera.</summary>
    public const int Hands = 8;

    public const int Floors = 9;

    /// <summary>Tools hit it; placement rays pass it.</summary>
    public const int Dirt = 10;

    public const int NoPlaceZones = 11;

    public const int GrassBlockers = 12;

    /// <summary>The mask of everything that rays and overlap tests can meet.</summary>
    public const int Tangible = PhysicsWorld.UsualLayers;

    public static int Only(int layer) => 1 << layer;

    public static int AllBut(params ReadOnlySpan<int> layers)
    {
        var mask = -1;
        foreach (var layer in layers)
            mask &= ~Only(layer);
        return mask;
    }
}
