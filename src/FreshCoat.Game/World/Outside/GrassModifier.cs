namespace FreshCoat.Game.World.Outside;

/// <summary>
/// Keeps grass from growing under its object's colliders. The object is active only while the lawn looks for it.
/// </summary>
public sealed class GrassModifier : Component
{
    private static readonly PerRun<List<GrassModifier>> Modifiers = new(() => []);

    public static IReadOnlyList<GrassModifier> AllModifiers => Modifiers.Value;

    public static void ActivateAllModifiers() =>
        Modifiers.Value.ForEach(static modifier => modifier.Owner.Active = true);

    public static void DeactivateAllModifiers() =>
        Modifiers.Value.ForEach(static modifier => modifier.Owner.Active = false);

    // Not left until the start: the lawn looks for the blocker of a new item in the very frame that makes it.
    protected override void OnCreated()
    {
        Owner.SetLayerOfTree(Layers.GrassBlockers);
        Modifiers.Value.Add(this);
        Owner.Active = false;
    }

    protected override void OnDestroyed() => Modifiers.Value.Remove(this);
}
