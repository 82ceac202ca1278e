using System.Runtime.InteropServices;

namespace FreshCoat.Desktop.Rendering.Gpu;

/// <summary>Keeps the GPU's copy of each source for as long as the source is asked for, and a little longer.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload, Action<TCopy> release)
    where TSource : class
{
    public const int FramesBetweenSweeps = 300;

    private readonly Dictionary<TSource, (TCopy Copy, bool WasUsed)> _entries = new(ReferenceEqualityComparer.Instance);
    private int _frames;

    public int Count => _entries.Count;

    public bool Holds(TSource source) => _entries.ContainsKey(source);

    public TCopy Get(TSource source)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_entries, source, out var exists);
        entry = (exists ? entry.Copy : upload(source), true);
        return entry.Copy;
    }

    public void EndFrame()
    {
        if (++_frames % FramesBetweenSweeps != 0)
            return;

        foreach (var (source, (copy, wasUsed)) in _entries)
        {
            if (wasUsed)
                CollectionsMarshal.GetValueRefOrNullRef(_entries, source).WasUsed = false;
            else if (_entries.Remove(source))
                release(copy);
        }
    }
}
