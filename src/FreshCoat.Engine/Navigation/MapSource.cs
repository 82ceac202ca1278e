using FreshCoat.Engine.Physics;

namespace FreshCoat.Engine.Navigation;

/// <summary>A shape in the world that a map is made from, and the area that its top belongs to.</summary>
public sealed record MapSource(Form Form, Matrix4x4 Transform, int Area)
{
    /// <summary>The collider that it was taken from, if any.</summary>
    public Collider? Collider { get; init; }

    /// <summary>It is no obstacle and no ground, and only gives its area to the ground inside it.</summary>
    public bool OnlyMarks { get; init; }

    public static MapSource OfBox(Vector3 center, Vector3 size, Quaternion rotation, int area) => new(
        new BoxForm(new Box(default, size)),
        Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(center),
        area);

    /// <summary>The working colliders that reach into a box; for each, the nearest modifier above it decides.</summary>
    public static IEnumerable<MapSource> Collect(
        Box bounds, int layers, int defaultArea, IReadOnlyList<NavigationModifier> modifiers) =>
        from collider in Scene.FindAll<Collider>()
        where collider.IsWorking && collider.IsOnAnyOf(layers) && collider.Bounds.Overlaps(bounds)
        let modifier = Nearest(modifiers, collider.Owner)
        where modifier is not { IsIgnored: true }
        select new MapSource(collider.Form, collider.Owner.LocalToWorld, modifier?.Area ?? defaultArea)
        {
            Collider = collider,
        };

    private static NavigationModifier? Nearest(IReadOnlyList<NavigationModifier> modifiers, SceneObject? node) =>
        node is null ? null : modifiers.FirstOrDefault(each => each.Owner == node) ?? Nearest(modifiers, node.Parent);
}
