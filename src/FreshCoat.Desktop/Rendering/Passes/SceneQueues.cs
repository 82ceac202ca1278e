using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using FreshCoat.Desktop.Rendering.Gpu;
using FreshCoat.Desktop.Rendering.Lighting;

namespace FreshCoat.Desktop.Rendering.Passes;

/// <summary>Sorts what is visible by how it has to be drawn.</summary>
internal sealed class SceneQueues(LampList lamps, Preloader preloader)
{
    // The share of the squared draw distance over which a shrinking mesh sinks into the ground.
    private const float ShrinkingShare = 0.45f;

    private readonly List<MeshView> _decalViews = [];
    private readonly List<int> _decalOrder = [];
    private Vector3 _sunDirection;

    public DrawQueue Solid { get; } = new(keepsOrder: false);

    /// <summary>Solid, but with light of its own, which the deferred path has no room to store.</summary>
    public DrawQueue Glowing { get; } = new(keepsOrder: false);

    public DrawQueue Decals { get; } = new(keepsOrder: true);

    /// <summary>From the farthest to the nearest.</summary>
    public DrawQueue SeeThrough { get; } = new(keepsOrder: true);

    public void Fill(ReadOnlySpan<MeshView> nearestFirst, IReadOnlyList<ParticleEmitter> emitters, in Shot shot)
    {
        foreach (var queue in (ReadOnlySpan<DrawQueue>)[Solid, Glowing, Decals, SeeThrough])
            queue.Clear();
        _decalViews.Clear();
        _decalOrder.Clear();
        _sunDirection = shot.Daylight.SunDirection;

        foreach (var view in nearestFirst)
        {
            Add(view, Solid, shot.Eye);
            Add(view, Glowing, shot.Eye);
            NoteDecals(view);
        }

        // Any order will do for decals, as long as two that overlap never swap as the eye moves.
        CollectionsMarshal.AsSpan(_decalOrder).Sort(CollectionsMarshal.AsSpan(_decalViews));
        foreach (var view in _decalViews)
            Add(view, Decals, shot.Eye);
        for (var i = nearestFirst.Length - 1; i >= 0; i--)
            Add(nearestFirst[i], SeeThrough, shot.Eye);

        for (var i = 0; i < emitters.Count; i++)
        {
            if (shot.Sees(emitters[i]))
                Add(emitters[i]);
        }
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

    private void NoteDecals(MeshView view)
    {
        foreach (var slot in view.Slots)
        {
            if (slot.Material.IsDecal)
            {
                _decalViews.Add(view);
                _decalOrder.Add(RuntimeHelpers.GetHashCode(view));
                return;
            }
        }
    }

    private void Add(MeshView view, DrawQueue queue, Vector3 eye)
    {
        foreach (var slot in view.Slots)
        {
            if (QueueFor(slot.Material) != queue)
                continue;

            var pose = view.Owner.LocalToWorld;
            if (slot.Material.ShrinksAt is { } limit)
            {
                var size = (1 - Vector3.DistanceSquared(pose.Translation, eye) / limit) / ShrinkingShare;
                if (size <= 0)
                    continue;
                pose.Y *= Math.Min(size, 1);
            }

            // Starting every missing texture now lets them be painted side by side while the first is waited for.
            preloader.IsReady(slot.Material.Texture);
            queue.Add(slot, pose, lamps.Reaching(view.Bounds), FacesAwayFromSun(slot, pose));
        }
    }

    private void Add(ParticleEmitter emitter)
    {
        foreach (ref readonly var particle in emitter.Particles)
            QueueFor(emitter.Look.Material).Add(emitter.Look, emitter.PoseOf(particle));
    }
}
