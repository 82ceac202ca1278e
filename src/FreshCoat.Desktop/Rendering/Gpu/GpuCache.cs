using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace FreshCoat.Desktop.Rendering.Gpu;

/// <summary>Keeps the GPU's copy of each source for as long as the source is asked for, and a little longer.</summary>
/// <param name="bytes">About how much a copy holds, in bytes.</param>
internal sealed class GpuCache<TSource, TCopy>(
    Func<TSource, TCopy> upload, Action<TCopy> release, Func<TSource, long>? bytes = null)
    where TSource : class
{
    public const int FramesBetweenSweeps = 300;

    private readonly Dictionary<TSource, (TCopy Copy, int LastAsked)> _entries =
        new(ReferenceEqualityComparer.Instance);
    private int _frames;

    public int Count => _entries.Count;

    /// <summary>What the copies let go of so far held, all together, in bytes.</summary>
    public long FreedBytes { get; private set; }

    /// <summary>Raised as the copy of a source is let go.</summary>
    public event Action<TSource>? Released;

    public bool Holds(TSource source) => _entries.ContainsKey(source);

    public TCopy Get(TSource source)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_entries, source, out var exists);
        entry = (exists ? entry.Copy : upload(source), _frames);
        return entry.Copy;
    }

    /// <summary>Counts a source as asked for in this frame, without uploading it.</summary>
    public void Keep(TSource source)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_entries, source);
        if (!Unsafe.IsNullRef(ref entry))
            entry.LastAsked = _frames;
    }

    public void EndFrame()
    {
        if (++_frames % FramesBetweenSweeps == 0)
            ReleaseIdle(FramesBetweenSweeps);
    }

    /// <summary>Lets go at once of every copy that was not asked for in this frame nor in so many before it.</summary>
    /// <param name="frames">How many frames before this one count as recent.</param>
    /// <param name="mayGo">Whether a copy may go; all may, by default.</param>
    public void ReleaseIdle(int frames, Func<TSource, bool>? mayGo = null)
    {
        foreach (var (source, (_, lastAsked)) in _entries)
        {
            if (_frames - lastAsked > frames && (mayGo?.Invoke(source) ?? true))
                Release(source);
        }
    }

    /// <summary>How many frames ago a source was last asked for; 0 in this frame.</summary>
    public int FramesSinceAsked(TSource source) => _frames - _entries[source].LastAsked;

    /// <summary>Lets go of a source's copy now, if there is one.</summary>
    public void Release(TSource source)
    {
        if (!_entries.Remove(source, out var entry))
            return;
        release(entry.Copy);
        FreedBytes += bytes?.Invoke(source) ?? 0;
        Released?.Invoke(source);
    }
}
