/*
 * Prepare finds what a shot sees, gathers its lamps and fills the queues; Draw then paints those
 * queues, so it must follow a Prepare for the same shot. Solid surfaces go first, either through
 * DeferredPass or lit as they are drawn, and both ways leave depth in the target for the glowing,
 * sky and blended layers that follow.
 */
using FreshCoat.Desktop.Rendering.Culling;
using FreshCoat.Desktop.Rendering.Gpu;
using FreshCoat.Desktop.Rendering.Lighting;

namespace FreshCoat.Desktop.Rendering.Passes;

/// <summary>Draws one shot of a stage into a target, on either lighting path.</summary>
internal sealed class ScenePass
{
    private readonly Device _device;
    /// <summary>
    /// Shared by the queues, the painter and the deferred pass, because the lamp masks stored in
    /// batches mean something only against the list they were made from.
    /// </summary>
    private readonly LampList _lamps = new();
    private readonly FrameUniforms _uniforms;
    private readonly SceneQueues _queues;
    private readonly DeferredPass _deferred;

    public ScenePass(Device device, Preloader preloader)
    {
        _device = device;
        Painter = new MeshPainter(device, _lamps);
        _uniforms = new FrameUniforms(device);
        _queues = new SceneQueues(_lamps, preloader);
        _deferred = new DeferredPass(device, Painter, _lamps);
    }

    public MeshPainter Painter { get; }

    public Visibility Visibility { get; } = new();

    /// <inheritdoc cref="SceneQueues.ReversesSolids"/>
    public bool ReversesSolids
    {
        get => _queues.ReversesSolids;
        set => _queues.ReversesSolids = value;
    }

    /// <summary>Culls and sorts for a shot; this also sets the missing textures painting.</summary>
    public void Prepare(in Stage stage, in Shot shot, float aspect)
    {
        // The order matters: the lamps are gathered from what is visible, and filling the queues
        // asks those lamps which of them reach each mesh.
        Visibility.Find(stage, shot, shot.ViewProjection(aspect));
        _lamps.Gather(stage, shot.Eye, Visibility);
        _queues.Fill(Visibility.Views, stage.Emitters, shot);
        Painter.TextureReduction = shot.TextureReduction;
    }

    /// <summary>Draws what was prepared.</summary>
    public void Draw(in Shot shot, SunShadows shadows, Adaptation eye, RenderTarget target, PixelSize size)
    {
        _uniforms.Upload(shot, shot.ViewProjection(size.Aspect), shadows, eye);
        Painter.Shadows = shadows.Sampling;
        shadows.Bind();
        target.Begin(size);
        if (shot.Backdrop == Backdrop.SolidColor)
            _device.ClearColor(shot.Background);

        // A camera drawn over another covers few pixels; lighting them as they are drawn gives the same picture.
        var isDeferred = shot.Path == LightingPath.Deferred && shot.Backdrop != Backdrop.PreviousCamera;
        if (isDeferred)
        {
            _deferred.Draw(_queues, target, size, shot.IsPostProcessed);
        }
        else
        {
            // Only depth is cleared, so a shot over a previous camera keeps the colours beneath
            // it.
            _device.ClearDepth();
            Painter.PaintLit(_queues.Solid, blends: false);
        }

        Painter.PaintLit(_queues.Glowing, blends: false);
        // The sky is tested against depth, so it fills just the pixels no surface covered, and it
        // must be there before anything blends over it.
        if (shot.Backdrop == Backdrop.Sky)
            DrawSky();
        // The deferred path has already blended the decals into its stored surfaces, so drawing
        // them here would apply them twice.
        if (!isDeferred)
            Painter.PaintLit(_queues.Decals, blends: true);
        Painter.PaintLit(_queues.SeeThrough, blends: true);
    }

    private void DrawSky()
    {
        _device.Shaders.Use(ShaderVariant.OverScreen("sky.frag"));
        _device.Textures.Bind(Unit.Picture, Clouds.Map);
        _device.CoverScreen(DepthUse.Test);
    }
}
