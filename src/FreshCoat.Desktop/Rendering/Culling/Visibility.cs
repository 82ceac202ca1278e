/*
 * Narrows a stage's views to those worth drawing for one camera and puts them in drawing order.
 * Find gathers what the frustum touches, sorts it by reach, draws the large solid views into the
 * occlusion buffer and then measures how far each view is hidden behind them. Views and Shows
 * answer from what the last Find left behind, so Find must run first for each new camera.
 */
using System.Runtime.InteropServices;

namespace FreshCoat.Desktop.Rendering.Culling;

/// <summary>Finds the views that can show in a picture.</summary>
internal sealed class Visibility
{
    // Sizes over distances: roughly angles, in radians.
    private const float SmallestSeen = 0.003f;
    private const float SmallestOccluder = 0.25f;

    private const float MostlyHidden = 0.4f;

    private readonly OcclusionBuffer _occlusion = new();
    private readonly List<MeshView> _views = [];
    private readonly List<MeshView> _glimpsed = [];
    /// <summary>
    /// Runs parallel to _views, index for index, from gathering until the hidden views are taken
    /// out.
    /// </summary>
    private readonly List<float> _reaches = [];
    private Frustum _frustum;

    /// <summary>
    /// In the order that shades the fewest pixels twice: near and small before far and large, and last whatever is only
    /// glimpsed, as through a window.
    /// </summary>
    public ReadOnlySpan<MeshView> Views => CollectionsMarshal.AsSpan(_views);

    public bool Shows(in Box box) => _frustum.Touches(box) && !_occlusion.Hides(box);

    public void Find(in Stage stage, in Shot shot, in Matrix4x4 viewProjection)
    {
        _frustum = new Frustum(viewProjection);
        _occlusion.Begin(viewProjection);
        GatherInFrustum(stage.Views, shot);
        CollectionsMarshal.AsSpan(_reaches).Sort(CollectionsMarshal.AsSpan(_views));
        // The occlusion buffer is still empty here, so in a flat view nothing counts as hidden and
        // Shows tests the frustum alone.
        if (shot.FlatViewHalfHeight is not null)
            return;

        // Going from near to far lets an occluder already drawn spare the work for those behind
        // it. A diagonal of 3 counts at a reach of 10, where it must exceed 2.5, but not at 14,
        // where it must exceed 3.5.
        for (var i = 0; i < _views.Count; i++)
        {
            var size = _views[i].Bounds.Size.Length();
            if (size > 1 && size > SmallestOccluder * _reaches[i] && !_occlusion.Hides(_views[i].Bounds))
                AddOccluder(_views[i]);
        }

        _glimpsed.Clear();
        var kept = 0;
        // Writing into the list while reading it is sound because kept never passes the view being
        // read, and a span, unlike the list's enumerator, allows it.
        foreach (var view in Views)
        {
            var hidden = _occlusion.HiddenShareOf(view.Bounds);
            if (hidden < MostlyHidden)
                _views[kept++] = view;
            else if (hidden < 1)
                _glimpsed.Add(view);
        }

        CollectionsMarshal.SetCount(_views, kept);
        _views.AddRange(_glimpsed);
    }

    private void GatherInFrustum(IReadOnlyList<MeshView> views, in Shot shot)
    {
        _views.Clear();
        _reaches.Clear();
        for (var i = 0; i < views.Count; i++)
        {
            var view = views[i];
            if (!shot.Sees(view))
                continue;
            var box = view.Bounds;
            if (!_frustum.Touches(box))
                continue;

            var (distance, size) = (Vector3.Distance(box.Center, shot.Eye), box.Size.Length());
            if (size > SmallestSeen * distance)
            {
                _views.Add(view);
                // The reach runs to the far side of the box: at distance 10, a diagonal of 2 gives
                // 11 and one of 8 gives 14, so the smaller goes first.
                _reaches.Add(distance + size / 2);
            }
        }
    }

    private void AddOccluder(MeshView view)
    {
        foreach (var (mesh, material) in view.Slots)
        {
            // What shows through a surface must not be hidden by it, so each slot is judged by its
            // own material.
            if (material.Blending == Blending.Opaque && !material.IsDecal && material.ShrinksAt is null
                && material.Mask is null)
                _occlusion.Add(mesh, view.Owner.LocalToWorld, material.IsTwoSided);
        }
    }
}
