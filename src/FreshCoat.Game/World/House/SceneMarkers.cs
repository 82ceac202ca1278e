namespace FreshCoat.Game.World.House;

/// <summary>Its colliders keep holes, loose garbage and furniture away while a house is generated.</summary>
public sealed class NoPlaceableZone : Component
{
    protected override void OnStarted() => Owner.SetLayerOfTree(Layers.NoPlaceZones);
}

/// <summary>The identity under which its object is saved.</summary>
public sealed class UniqueIdComponent : Component
{
    public required string UniqueId { get; init; }
}
