using System.Runtime.CompilerServices;
using FreshCoat.Desktop.Rendering.Gpu;
using FreshCoat.Desktop.Rendering.Lighting;

namespace FreshCoat.Desktop.Rendering.Passes;

/// <summary>Sorts what is visible by how it has to be drawn.</summary>
internal sealed class SceneQueues(LampList lamps, Preloader preloader)
{
    // The share of the squared draw distance over which a shrinking mesh sinks into the ground.
    private const float ShrinkingShare = 0.45f;

    private readonly List<Blended> _blended = [];
    private Vector3 _eye, _sunDirection;

    public DrawQueue Solid { get; } = new(keepsOrder: false);

    /// <summary>Solid, but with light of its own, which the deferred path has no room to store.</summary>
    public DrawQueue Glowing { get; } = new(keepsOrder: false);

    public DrawQueue Decals { get; } = new(keepsOrder: true);

    /// <summary>From the farthest to the nearest.</summary>
    public DrawQueue SeeThrough { get; } = new(keepsOrder: true);

    /// <summary>
    /// Whether the solid queues are drawn in the reverse of their usual order. Blended ones keep theirs, which their
    /// picture depends on.
    /// </summary>
    public bool ReversesSolids { get; set; }

    public void Fill(ReadOnlySpan<MeshView> views, IReadOnlyList<ParticleEmitter> emitters, in Shot shot)
    {
        foreach (var queue in (ReadOnlySpan<DrawQueue>)[Solid, Glowing, Decals, SeeThrough])
            queue.Clear();
        (_eye, _sunDirection) = (shot.Eye, shot.Daylight.SunDirection);
        _blended.Clear();

        foreach (var view in views)
        {
            for (var i = 0; i < view.Slots.Length; i++)
            {
                var queue = QueueFor(view.Slots[i].Material);
                if (queue == Solid || queue == Glowing)
                    Add(view, i);
                else
                    _blended.Add(new Blended(OrderOf(view, i), view, i));
            }
        }

        _blended.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Slot - b.Slot);
        foreach (var (_, view, slot) in _blended)
            Add(view, slot);

        for (var i = 0; i < emitters.Count; i++)
        {
            if (shot.Sees(emitters[i]))
                Add(emitters[i]);
        }

        if (!ReversesSolids)
            return;
        Solid.Reverse();
        Glowing.Reverse();
    }

    private DrawQueue QueueFor(Material material) => material switch
    {
        { IsDecal: true, Glows: false } => Decals,
        { IsDecal: true } or { Blending: Blending.Transparent } => SeeThrough,
        { Glows: true } => Glowing,
        _ => Solid,
    };

    private bool FacesAwayFromSun(MeshSlot slot, in Matrix4x4 pose) =>
        slot is { Mesh.FlatNormal: { } normal, Material.IsTwoSided: false }
        && Vector3.Dot(Vector3.TransformNormal(normal, pose), _sunDirection) > 0;

    // Any order will do for decals, as long as two that overlap never swap as the eye moves.
    private float OrderOf(MeshView view, int slot) => QueueFor(view.Slots[slot].Material) == Decals
        ? RuntimeHelpers.GetHashCode(view)
        : -Vector3.Distance(_eye, view.Owner.ToWorld(view.Slots[slot].Mesh.Bounds.Center));

    private void Add(MeshView view, int index)
    {
        var (slot, pose) = (view.Slots[index], view.Owner.LocalToWorld);
        if (slot.Material.ShrinksAt is { } limit)
        {
            var size = (1 - Vector3.DistanceSquared(pose.Translation, _eye) / limit) / ShrinkingShare;
            if (size <= 0)
                return;
            pose.Y *= Math.Min(size, 1);
        }

        // Starting every missing texture now lets them be painted side by side while the first is waited for.
        preloader.IsReady(slot.Material.Texture);
        QueueFor(slot.Material).Add(slot, pose, lamps.Reaching(view.Bounds), FacesAwayFromSun(slot, pose));
    }

    private void Add(ParticleEmitter emitter)
    {
        foreach (ref readonly var particle in emitter.Particles)
            QueueFor(emitter.Look.Material).Add(emitter.Look, emitter.PoseOf(particle));
    }

    private readonly record struct Blended(float Order, MeshView View, int Slot);
}
