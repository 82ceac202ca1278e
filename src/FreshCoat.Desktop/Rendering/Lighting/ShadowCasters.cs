using System.Runtime.InteropServices;

namespace FreshCoat.Desktop.Rendering.Lighting;

/// <summary>
/// Remembers where everything that casts a shadow was, to tell which parts of the map have gone stale.
/// </summary>
internal sealed class ShadowCasters
{
    private int _frame;

    public Dictionary<MeshView, Caster> All { get; } = [];

    /// <summary>In the world: the old and the new places of what came, went or moved since the last look.</summary>
    public List<Box> Changes { get; } = [];

    public void Look(in Stage stage, in Shot shot)
    {
        Changes.Clear();
        _frame++;
        var seen = 0;
        for (var i = 0; i < stage.Views.Count; i++)
        {
            var view = stage.Views[i];
            if (!view.CastsShadow || !shot.Sees(view) || !BlocksSun(view))
                continue;

            seen++;
            ref var caster = ref CollectionsMarshal.GetValueRefOrAddDefault(All, view, out var isKnown);
            var bounds = view.Bounds;
            if (isKnown && caster.Revision != view.Revision)
                Changes.Add(caster.Bounds);
            if (!isKnown || caster.Revision != view.Revision)
                Changes.Add(bounds);
            caster = new Caster(bounds, view.Revision, _frame);
        }

        if (seen < All.Count)
            ForgetTheUnseen();
    }

    private static bool BlocksSun(MeshView view)
    {
        foreach (var slot in view.Slots)
        {
            if (slot.Material.BlocksSun)
                return true;
        }

        return false;
    }

    private void ForgetTheUnseen()
    {
        foreach (var (view, caster) in All)
        {
            if (caster.LastSeen != _frame && All.Remove(view))
                Changes.Add(caster.Bounds);
        }
    }

    internal readonly record struct Caster(Box Bounds, int Revision, int LastSeen);
}
