using System.Diagnostics;
using FreshCoat.Desktop.Rendering.Gpu;
using FreshCoat.Desktop.Rendering.Lighting;
using Silk.NET.OpenGL;

namespace FreshCoat.Desktop.Rendering.Passes;

/// <summary>Takes the <see cref="Photograph"/>s that are wanted, a few in each frame.</summary>
/// <param name="shadows">A map of the darkroom's own, which nothing in the world's picture reads.</param>
internal sealed class Darkroom(Device device, ScenePass scene, Preloader preloader, SunShadows shadows)
{
    private const int Oversampling = 2;

    private static readonly TimeSpan Budget = TimeSpan.FromMilliseconds(8);

    private readonly RenderTarget _film = new(device.Gl, InternalFormat.Rgba8, InternalFormat.DepthComponent32f);
    private readonly Dictionary<Photograph, Stage> _posed = [];

    /// <summary>Works until the frame's budget is spent, passing over subjects whose textures are still wet.</summary>
    public void Advance()
    {
        var (start, wanted) = (Stopwatch.GetTimestamp(), device.Textures.Wanted);
        if (wanted.Count == 0)
            _posed.Clear();
        for (var i = 0; i < wanted.Count && Stopwatch.GetElapsedTime(start) < Budget; i++)
        {
            if (IsReady(Pose(wanted[i])) && Stopwatch.GetElapsedTime(start) < Budget)
                Develop(wanted[i]);
        }

        wanted.Clear();
    }

    /// <summary>Takes one photograph now, however long it takes, unless its print still has its pixels.</summary>
    public PaintedTexture Develop(Photograph photograph)
    {
        if (photograph.Print is { IsPainted: true } print)
            return print;

        var stage = Pose(photograph);
        _posed.Remove(photograph);
        var frame = new PhotoFrame(photograph, stage);
        var size = new PixelSize(photograph.Width, photograph.Height).Scaled(Oversampling);
        scene.Prepare(stage, frame.Shot, size.Aspect);
        shadows.Update(stage, frame.Shot, frame.Centre, scene);
        scene.Draw(
            frame.Shot, shadows, new Adaptation(Indoors: photograph.Outdoors ? 0 : 0.5f, Exposure: 1), _film, size);
        LetGoOfPixels(stage);
        var taken = _film.Read(Oversampling);
        photograph.Print ??= taken;
        return taken;
    }

    // The subject's textures, like a scene's, live on the GPU alone for as long as they are drawn, and are painted
    // again if they are ever needed after that.
    private void LetGoOfPixels(in Stage stage)
    {
        foreach (var view in stage.Views)
        {
            foreach (var slot in view.Slots)
            {
                if (slot.Material.Texture is PaintedTexture { IsPainted: true } texture
                    && device.Textures.Cache.Holds(texture))
                    texture.Forget();
            }
        }
    }

    // A subject that cannot be built is logged and gives a clear picture.
    private Stage Pose(Photograph photograph)
    {
        if (_posed.TryGetValue(photograph, out var stage))
            return stage;

        var subject = new SceneObject();
        Log.Guard(() => subject = photograph.Subject());
        return _posed[photograph] = Stage.Of(subject);
    }

    private bool IsReady(Stage stage)
    {
        var isReady = true;
        foreach (var view in stage.Views)
        {
            foreach (var slot in view.Slots)
                isReady &= preloader.IsReady(slot.Material.Texture);
        }

        return isReady;
    }
}
