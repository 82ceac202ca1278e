using System.Diagnostics;
using Texture = FreshCoat.Engine.Graphics.Texture;

namespace FreshCoat.Desktop.Rendering.Gpu;

/// <summary>
/// Walks round the scene a little in every frame, so that what is out of sight is painted in the background, is on the
/// GPU before it comes into view, and stays there.
/// </summary>
internal sealed class Preloader(Device device)
{
    private const int FramesForALap = 60;

    private static readonly TimeSpan Budget = TimeSpan.FromMilliseconds(1.5);

    private readonly Dictionary<PaintedTexture, Task> _painting = [];
    private readonly Queue<Mesh> _meshesToLoad = [];
    private readonly List<PaintedTexture> _texturesToLoad = [];
    private int _next;

    /// <summary>
    /// Goes the whole way round and waits for the paint, which the last frame of a loader can afford. What the GPU
    /// holds for anything else that was not drawn in the last frames, such as the location before, goes first.
    /// </summary>
    /// <param name="alsoKept">Drawn with every scene, though no view shows it.</param>
    /// <param name="beforePainting">Called first, unless every texture is painted or on the GPU already.</param>
    public void LoadAll(IReadOnlyList<MeshView> views, IEnumerable<PaintedTexture> alsoKept, Action beforePainting)
    {
        if (MakeRoomFor(views, alsoKept))
            beforePainting();
        BeginLoading(views);
        while (_meshesToLoad.TryDequeue(out var mesh))
            device.Meshes.Cache.Get(mesh);
        // An upload waits for whatever paint is unfinished.
        _texturesToLoad.ForEach(Upload);
        _texturesToLoad.Clear();
    }

    /// <summary>
    /// Lets the GPU go of every mesh and texture that neither the scene nor the last frame used, such as those of the
    /// location before; true if the scene has textures to paint.
    /// </summary>
    /// <param name="alsoKept">Drawn with every scene, though no view shows it.</param>
    public bool MakeRoomFor(IReadOnlyList<MeshView> views, IEnumerable<PaintedTexture> alsoKept)
    {
        var (slots, textures) = Gather(views);
        LetGoOfAllBut(slots, textures.Concat(alsoKept));
        return !textures.TrueForAll(texture => texture.IsPainted || device.Textures.Cache.Holds(texture));
    }

    /// <summary>
    /// Starts to load the whole scene over the frames that follow: its textures are painted from now on.
    /// </summary>
    public void BeginLoading(IReadOnlyList<MeshView> views)
    {
        var (slots, textures) = Gather(views);
        textures.ForEach(texture => IsReady(texture));
        _meshesToLoad.Clear();
        foreach (var mesh in slots.Select(slot => slot.Mesh).Distinct())
            _meshesToLoad.Enqueue(mesh);
        _texturesToLoad.Clear();
        _texturesToLoad.AddRange(textures);
    }

    /// <summary>Uploads what has been painted, for up to so long; true once the whole scene is on the GPU.</summary>
    public bool LoadSome(TimeSpan budget)
    {
        var start = Stopwatch.GetTimestamp();
        while (_meshesToLoad.Count > 0 && Stopwatch.GetElapsedTime(start) < budget)
            device.Meshes.Cache.Get(_meshesToLoad.Dequeue());
        for (var i = _texturesToLoad.Count - 1; i >= 0 && Stopwatch.GetElapsedTime(start) < budget; i--)
        {
            var texture = _texturesToLoad[i];
            if (!IsReady(texture))
                continue;
            Upload(texture);
            _texturesToLoad.RemoveAt(i);
        }

        return _meshesToLoad.Count == 0 && _texturesToLoad.Count == 0;
    }

    private static (List<MeshSlot> Slots, List<PaintedTexture> Textures) Gather(IReadOnlyList<MeshView> views)
    {
        var slots = views.SelectMany(view => view.Slots.ToArray()).ToList();
        return (slots, slots.Select(slot => slot.Material.Texture).OfType<PaintedTexture>().Distinct().ToList());
    }

    // A trip would otherwise hold both places on the GPU until the sweep, and its peak with them. A texture whose
    // pixels have been let go stays, since painting it again on the way back would hold up the trip.
    private void LetGoOfAllBut(List<MeshSlot> slots, IEnumerable<PaintedTexture> textures)
    {
        const int RecentFrames = 1;
        foreach (var slot in slots)
        {
            device.Meshes.Cache.Keep(slot.Mesh);
            if (slot.Material.Mask is PaintedTexture mask)
                device.Textures.Cache.Keep(mask);
        }

        foreach (var texture in textures)
            device.Textures.Cache.Keep(texture);
        device.Meshes.Cache.ReleaseIdle(RecentFrames);
        device.Textures.Cache.ReleaseIdle(RecentFrames, mayGo: texture => texture.IsPainted);
    }

    // The GPU's copy lasts as long as the scene shows it.
    private void Upload(PaintedTexture texture)
    {
        device.Textures.Cache.Get(texture);
        texture.Forget();
    }

    public void Advance(IReadOnlyList<MeshView> views)
    {
        var start = Stopwatch.GetTimestamp();
        var visits = Math.Min(views.Count, 32 + views.Count / FramesForALap);
        for (; visits > 0 && Stopwatch.GetElapsedTime(start) < Budget; visits--)
        {
            foreach (var (mesh, material) in views[_next = (_next + 1) % views.Count].Slots)
            {
                device.Meshes.Cache.Get(mesh);
                if (material.Texture is PaintedTexture texture && IsReady(texture))
                    device.Textures.Cache.Get(texture);
            }
        }

        foreach (var (texture, task) in _painting)
        {
            if (task.IsCompleted)
                _painting.Remove(texture);
        }
    }

    /// <summary>Finished once every texture that is being painted in the background now is painted.</summary>
    public Task Painted => Task.WhenAll(_painting.Values.ToArray());

    /// <summary>Whether a texture can be used without waiting; if not, it is now being painted.</summary>
    public bool IsReady(Texture? texture)
    {
        if (texture is not PaintedTexture { IsPainted: false } blank || device.Textures.Cache.Holds(blank))
            return true;
        if (!_painting.ContainsKey(blank))
            _painting[blank] = Background.Run(blank.Paint);
        return false;
    }
}
