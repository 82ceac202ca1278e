using FreshCoat.Desktop.Rendering.Gpu;
using FreshCoat.Desktop.Rendering.Lighting;
using FreshCoat.Desktop.Rendering.Passes;
using Silk.NET.OpenGL;
using Texture = FreshCoat.Engine.Graphics.Texture;

namespace FreshCoat.Desktop.Rendering;

/// <summary>What the latest frame drew, and what the GPU holds.</summary>
public readonly record struct RenderCounts(int DrawCalls, int Triangles, int Meshes, int Textures);

/// <summary>
/// Draws the running engine's cameras and screens. What it makes lives as long as the OpenGL context.
/// </summary>
public sealed class Renderer
{
    private static readonly TimeSpan UploadBudget = TimeSpan.FromMilliseconds(15);

    // So much let go by the GPU is worth handing back to the system.
    private const long GreatLoss = 16 << 20;

    private readonly Device _device;
    private readonly Preloader _preloader;
    private readonly ScenePass _scene;
    private readonly Darkroom _darkroom;
    private readonly UiPass _ui;
    private readonly SunShadows _shadows;
    // For what is drawn beside the world, so that the world's own map is never moved or emptied by it.
    private readonly SunShadows _stillShadows;
    private readonly EyeAdaptation _eye = new();
    private readonly RenderTarget _window, _picture, _multisampled;
    private readonly Queue<Rehearsal> _rehearsals = new(Rehearsal.All());
    private readonly Queue<Texture> _rehearsedPictures = new(Rehearsal.Pictures());
    private RenderTarget? _world;
    private bool _hasShownAFrame;
    // The last frame drawn had working cameras, whether or not they had anything to draw.
    private bool _hadCameras;
    // The world was readied behind the loader and has not been drawn since.
    private bool _isReadied;
    private bool _smoothsEdges;
    private Readying _readying;
    private int _shadowedHalves;
    // What the GPU had let go of when the memory was last handed back.
    private long _freedBefore;

    public Renderer(GL gl)
    {
        _device = new Device(gl);
        _preloader = new Preloader(_device);
        _scene = new ScenePass(_device, _preloader);
        _stillShadows = new SunShadows(_device);
        _darkroom = new Darkroom(_device, _scene, _preloader, _stillShadows);
        _ui = new UiPass(_device);
        _shadows = new SunShadows(_device);
        _window = new RenderTarget(gl) { Claimed = () => WindowWanted?.Invoke() };
        _picture = new RenderTarget(gl, InternalFormat.Rgba8, InternalFormat.DepthComponent32f);
        _multisampled = new RenderTarget(gl, InternalFormat.Rgba8, InternalFormat.DepthComponent32f) { Samples = 4 };
        Multisamples = !_device.IsSoftware;
        _preloader.IsReady(Clouds.Map);
    }

    // The parts in which an arriving location is readied behind the loader, one or more in each frame.
    private enum Readying { Settling, MakingRoom, Loading, Uploading, Collecting, Shadowing }

    /// <summary>Raised when a scene goes onto the GPU and some of its textures are about to be painted.</summary>
    public event Action? Painting;

    /// <summary>Raised when a scene has been loaded onto the GPU, just before its first picture.</summary>
    public event Action? Arrived;

    /// <summary>
    /// Raised once the GPU has let go of much that went unused for a while, such as the pictures of a screen that was
    /// closed, so that the memory behind it can be handed back.
    /// </summary>
    public event Action? LetGo;

    /// <summary>
    /// Raised before anything is drawn into the window's back buffer, which may still hold a frame to show.
    /// </summary>
    public event Action? WindowWanted;

    public string DeviceName => _device.Name;

    /// <summary>Finished once every texture that is being painted in the background now is painted.</summary>
    internal Task Painted => _preloader.Painted;

    /// <summary>Whether the forward path takes four samples a pixel; on by default where a GPU does the work.</summary>
    public bool Multisamples { get; set; }

    /// <summary>
    /// Whether solid meshes are drawn in the reverse of their usual order: a pixel that changes with it alone shows
    /// two surfaces that fight for one depth.
    /// </summary>
    public bool ReversesSolids
    {
        get => _scene.ReversesSolids;
        set => _scene.ReversesSolids = value;
    }

    /// <summary>Whether the latest frame showed a photograph that had not been taken yet.</summary>
    public bool AwaitsPhotographs => _device.Textures.Wanted.Count > 0;

    public RenderCounts Counts => new(
        _scene.Painter.Work.Calls, _scene.Painter.Work.Triangles,
        _device.Meshes.Cache.Count, _device.Textures.Cache.Count + _device.Textures.FlatCache.Count);

    /// <summary>
    /// Draws the live scene into the window's back buffer, unless no camera draws the world and the screens alone
    /// would look just as they did in the frame drawn last; false when that frame still holds.
    /// </summary>
    public bool DrawFrameIfChanged(PixelSize size)
    {
        var rehearses = Camera.Working.Count == 0 && _rehearsals.Count + _rehearsedPictures.Count > 0;
        var isStill = !AwaitsPhotographs && !Arrival.Current.IsUnderWay && !rehearses && !SeesTheWorld()
            && _ui.IsUnchanged(size);
        if (!isStill)
            DrawFrame(size);
        return !isStill;
    }

    /// <summary>
    /// Forgets what the window shows, so that the next frame is drawn whole, as after it was covered.
    /// </summary>
    public void ForgetShownFrame() => _ui.Forget();

    /// <summary>Draws the live scene into the window's back buffer.</summary>
    public void DrawFrame(PixelSize size)
    {
        _scene.Painter.Work = default;
        _darkroom.Advance();
        // Until the arriving location is whole nothing of it is drawn; without a working camera it has nothing to
        // ready.
        var arrival = Arrival.Current;
        var readies = arrival.IsUnderWay && (!arrival.IsBuilt || Camera.Working.Count > 0);
        if (!readies)
        {
            (_readying, _shadowedHalves) = (Readying.Settling, 0);
            arrival.End();
        }
        else if (arrival.IsBuilt && ReadyWorld(size))
        {
            arrival.End();
            _isReadied = true;
        }

        _isReadied &= Camera.Working.Count > 0;
        if (!readies && !_hadCameras && Camera.Working.Count > 0 && !_isReadied)
        {
            _preloader.LoadAll(MeshView.Working, [Clouds.Map], beforePainting: () => Painting?.Invoke());
            Arrive();
        }

        _preloader.Advance(MeshView.Working);
        var rehearses = Camera.Working.Count == 0 && _hasShownAFrame;
        if (rehearses && _rehearsals.TryDequeue(out var rehearsal))
            Rehearse(rehearsal);
        (_world, _hasShownAFrame) = (null, true);

        _hadCameras = Camera.Working.Count > 0 && !readies;
        for (var i = 0; i < Camera.Working.Count && !readies; i++)
        {
            // A camera that draws over the one before it has nothing to add to where none drew, as under a screen
            // that has switched the world's camera off.
            var camera = Camera.Working[i];
            if (camera.Backdrop == Backdrop.PreviousCamera && _world is null)
                continue;
            camera.RaiseBeforeDrawing();
            DrawWorld(Stage.Live, Shot.From(camera), size);
            camera.RaiseAfterDrawing();
        }

        _isReadied &= _world is null;
        var isWorldShown = _world is not null;
        ShowWorld(size);
        var speck = rehearses && _rehearsedPictures.TryDequeue(out var picture) ? picture : null;
        _ui.Draw(size, isAlone: !isWorldShown && speck is null);
        if (speck is not null)
            _ui.Rehearse(speck, size);
        _device.Meshes.Cache.EndFrame();
        _device.Textures.EndFrame();
        if (FreedBytes - _freedBefore > GreatLoss)
        {
            _freedBefore = FreedBytes;
            LetGo?.Invoke();
        }
        // Whatever is set up is drawn now, not only once the frame is shown.
        _device.Gl.Flush();
    }

    // Whether a working camera draws the world itself, rather than over what another drew.
    private static bool SeesTheWorld()
    {
        for (var i = 0; i < Camera.Working.Count; i++)
        {
            if (Camera.Working[i].Backdrop != Backdrop.PreviousCamera)
                return true;
        }

        return false;
    }

    private long FreedBytes => _device.Meshes.Cache.FreedBytes + _device.Textures.FreedBytes;

    // Whoever hears of an arrival hands the memory back, what the last location left included.
    private void Arrive()
    {
        _freedBefore = FreedBytes;
        Arrived?.Invoke();
    }

    // Each part costs a frame at most; true once the world can be drawn whole within a frame's time.
    private bool ReadyWorld(PixelSize size)
    {
        switch (_readying)
        {
            case Readying.Settling:
                // The game's last part of building the location takes the frame in which it is whole.
                _readying = Readying.MakingRoom;
                return false;
            case Readying.MakingRoom:
                // The collection before painting has a frame to itself.
                _readying = Readying.Loading;
                if (_preloader.MakeRoomFor(MeshView.Working, [Clouds.Map]))
                {
                    Painting?.Invoke();
                    return false;
                }

                goto case Readying.Loading;
            case Readying.Loading:
                _preloader.BeginLoading(MeshView.Working);
                _readying = Readying.Uploading;
                goto case Readying.Uploading;
            case Readying.Uploading:
                if (_preloader.LoadSome(UploadBudget))
                    _readying = Readying.Collecting;
                return false;
            case Readying.Collecting:
                Arrive();
                _readying = Readying.Shadowing;
                return false;
            case Readying.Shadowing:
                // What moves meanwhile, such as a passing car, is drawn with the first picture, in the next frame.
                var shot = Shot.From(Camera.Working[0]);
                _scene.Prepare(Stage.Live, shot, size.Scaled(Display.Current.RenderScale).Aspect);
                // Two frames a cascade, each drawing half of what casts a shadow on it.
                UpdateShadows(Stage.Live, shot, _shadows, onlyCascade: _shadowedHalves / 2, inHalves: true);
                if (++_shadowedHalves < 2 * _shadows.CascadeCount)
                    return false;
                (_readying, _shadowedHalves) = (Readying.Settling, 0);
                return true;
            default:
                throw new InvalidOperationException($"No such part of an arrival: {_readying}.");
        }
    }

    /// <summary>
    /// Lets a frame go by undrawn. The next frame that is drawn loads what it shows first, like the first frame with
    /// a camera, since the scene may have changed meanwhile.
    /// </summary>
    public void SkipFrame()
    {
        (_readying, _shadowedHalves, _hadCameras) = (Readying.Settling, 0, false);
        _ui.Forget();
        Arrival.Current.End();
    }

    /// <summary>Draws one shot, without the screens, into the window's back buffer.</summary>
    public void DrawStill(in Stage stage, in Shot shot, PixelSize size)
    {
        (_world, _scene.Painter.Work, _hadCameras) = (null, default, true);
        _eye.Forget();
        DrawWorld(stage, shot, size);
        ShowWorld(size);
    }

    /// <summary>Only clears the back buffer: the least that a frame can cost.</summary>
    public void DrawNothing(PixelSize size)
    {
        _window.Begin(size);
        _device.ClearColor(Color.Black);
    }

    /// <summary>What is in the back buffer.</summary>
    public PaintedTexture Capture(int shrink = 1) => _window.Read(shrink);

    /// <inheritdoc cref="Darkroom.Develop"/>
    public PaintedTexture Develop(Photograph photograph) => _darkroom.Develop(photograph);

    private void Rehearse(Rehearsal rehearsal)
    {
        _world = null;
        if (rehearsal.IsPhotograph)
            Develop(new Photograph(8, 8, () => rehearsal.Subject) { ViewFrom = Direction.Back });
        else
            DrawWorld(Stage.Of(rehearsal.Subject), Rehearsal.Shot, new PixelSize(16, 16), _stillShadows);
        _eye.Forget();
    }

    // The first shot of a frame settles the target and the light; later ones are drawn over it in the same light.
    private void DrawWorld(in Stage stage, in Shot shot, PixelSize windowSize, SunShadows? shadows = null)
    {
        shadows ??= _shadows;
        var size = windowSize.Scaled(Display.Current.RenderScale);
        _scene.Prepare(stage, shot, size.Aspect);
        if (_world is null)
        {
            _world = shot.Path == LightingPath.Deferred ? _picture
                : Multisamples ? _multisampled
                : size == windowSize ? _window : _picture;
            _smoothsEdges = shot.IsPostProcessed;
            _world.Begin(size);
            if (shot.Backdrop == Backdrop.PreviousCamera)
                _device.ClearColor(Color.Black);
            else
                FollowEye(stage, shot, shadows);
        }

        _scene.Draw(shot, shadows, _eye.Current, _world, size);
    }

    private void FollowEye(in Stage stage, in Shot shot, SunShadows shadows)
    {
        UpdateShadows(stage, shot, shadows);
        _eye.Follow(stage, shot.Eye);
    }

    private void UpdateShadows(
        in Stage stage, in Shot shot, SunShadows shadows, int? onlyCascade = null, bool inHalves = false)
    {
        var lead = shot.Shadows.Fit == ShadowFit.Close ? shot.Shadows.Distance * 0.3f : 0;
        shadows.Update(stage, shot, shot.Eye + shot.Forward * lead, _scene, onlyCascade, inHalves);
    }

    private void ShowWorld(PixelSize size)
    {
        if (_world == _multisampled)
            _multisampled.CopyTo(_picture, _multisampled.Size);

        if (_world is null)
        {
            DrawNothing(size);
        }
        else if (_smoothsEdges)
        {
            _window.Begin(size);
            _picture.BindImage(0, Unit.Picture);
            _device.Shaders.Use(ShaderVariant.OverScreen("smooth.frag"));
            _device.CoverScreen();
        }
        else if (_world != _window)
        {
            _picture.CopyTo(_window, size);
        }
    }
}
