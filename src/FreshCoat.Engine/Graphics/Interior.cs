namespace FreshCoat.Engine.Graphics;

/// <summary>The air of one room: a lamp inside it lights nothing beyond it, and an eye inside it adapts.</summary>
/// <param name="space">From wall to wall and from floor to ceiling, in the object's own space.</param>
public sealed class Interior(Box space) : Component
{
    private static readonly PerRun<List<Interior>> Rooms = new(() => []);

    public static IReadOnlyList<Interior> Working => Rooms.Value;

    /// <summary>In the world.</summary>
    public Box Bounds => space.Transformed(Owner.LocalToWorld);

    protected override void OnActivated() => Rooms.Value.Add(this);

    protected override void OnDeactivated() => Rooms.Value.Remove(this);
}
