using System.Runtime.InteropServices;

namespace FreshCoat.Desktop.Rendering.Passes;

/// <summary>What the instances of one draw call have in common.</summary>
internal readonly record struct Batch(MeshSlot Slot, uint Lamps, bool IsMirrored, bool FacesAwayFromSun);

/// <summary>Meshes to draw, gathered into batches.</summary>
/// <param name="keepsOrder">Whether only neighbours may share a batch, as blending requires.</param>
internal sealed class DrawQueue(bool keepsOrder)
{
    private readonly Dictionary<Batch, int> _runOf = [];
    private readonly List<Run> _runs = [];
    private readonly List<(int Run, Matrix4x4 Pose)> _instances = [];
    private readonly List<Matrix4x4> _poses = [];
    private int _latest;

    public ReadOnlySpan<Run> Runs => CollectionsMarshal.AsSpan(_runs);

    public void Clear()
    {
        _runOf.Clear();
        _runs.Clear();
        _instances.Clear();
    }

    public void Add(MeshSlot slot, in Matrix4x4 pose, uint lamps = 0, bool facesAwayFromSun = false)
    {
        if (slot.Mesh.TriangleCount == 0)
            return;

        var batch = new Batch(slot, lamps, pose.GetDeterminant() < 0, facesAwayFromSun);
        if ((_runs.Count == 0 || _runs[_latest].Batch != batch)
            && (keepsOrder || !_runOf.TryGetValue(batch, out _latest)))
        {
            _runOf[batch] = _latest = _runs.Count;
            _runs.Add(new Run { Batch = batch });
        }

        CollectionsMarshal.AsSpan(_runs)[_latest].Count++;
        _instances.Add((_latest, pose));
    }

    /// <summary>
    /// Turns the order of drawing around, runs and the instances in each alike. Where two surfaces lie at one depth,
    /// which of them shows depends on that order alone.
    /// </summary>
    public void Reverse()
    {
        _runs.Reverse();
        _instances.Reverse();
        for (var i = 0; i < _instances.Count; i++)
            _instances[i] = (_runs.Count - 1 - _instances[i].Run, _instances[i].Pose);
        _runOf.Clear();
        _latest = 0;
    }

    /// <summary>The poses run by run; each run learns where its own begin.</summary>
    public ReadOnlySpan<Matrix4x4> ArrangePoses()
    {
        var runs = CollectionsMarshal.AsSpan(_runs);
        var end = 0;
        foreach (ref var run in runs)
            run.First = end += run.Count;

        CollectionsMarshal.SetCount(_poses, end);
        for (var i = _instances.Count - 1; i >= 0; i--)
            _poses[--runs[_instances[i].Run].First] = _instances[i].Pose;
        return CollectionsMarshal.AsSpan(_poses);
    }

    internal record struct Run(Batch Batch, int First, int Count);
}
