using System.Runtime.InteropServices;

namespace FreshCoat.Desktop.Rendering.Lighting;

/// <summary>
/// Remembers where everything that casts a shadow was, to tell which parts of the map have gone stale.
/// </summary>
internal sealed class ShadowCasters
{
    // Metres. A loose body trembles for a while before it sleeps, by less than any shadow shows.
    private const float Tremble = 0.003f;
    private const int MostChanges = 32;

    private int _frame;

    public Dictionary<MeshView, Caster> All { get; } = [];

    /// <summary>In the world: the old and the new places of what came, went or moved, until they are removed.</summary>
    public List<Box> Changes { get; } = [];

    public void Look(in Stage stage, in Shot shot)
    {
        _frame++;
        var seen = 0;
        for (var i = 0; i < stage.Views.Count; i++)
        {
            var view = stage.Views[i];
            if (!view.CastsShadow || !shot.Sees(view) || !BlocksSun(view))
                continue;

            seen++;
            ref var caster = ref CollectionsMarshal.GetValueRefOrAddDefault(All, view, out var isKnown);
            if (!isKnown || HasChanged(view, caster))
            {
                if (isKnown)
                    NoteChange(caster.Bounds);
                NoteChange(view.Bounds);
                caster = new Caster(view.Bounds, view.Revision, _frame);
            }

            caster.LastSeen = _frame;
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

    // A view that was revised without moving at all has a new mesh or material.
    private static bool HasChanged(MeshView view, in Caster caster) => view.Revision != caster.Revision
        && (view.Bounds.Min - caster.Bounds.Min).Length() + (view.Bounds.Max - caster.Bounds.Max).Length()
            is 0 or > Tremble;

    private void NoteChange(Box place)
    {
        for (var i = 0; i < Changes.Count; i++)
        {
            if (Changes[i].Overlaps(place) || i == MostChanges - 1)
            {
                Changes[i] = Changes[i].Union(place);
                return;
            }
        }

        Changes.Add(place);
    }

    private void ForgetTheUnseen()
    {
        foreach (var (view, caster) in All)
        {
            if (caster.LastSeen != _frame && All.Remove(view))
                NoteChange(caster.Bounds);
        }
    }

    internal record struct Caster(Box Bounds, int Revision, int LastSeen);
}
