using FreshCoat.Desktop.Rendering.Gpu;
using FreshCoat.Desktop.Rendering.Lighting;
using Silk.NET.OpenGL;

namespace FreshCoat.Desktop.Rendering.Passes;

/// <summary>Draws the solid surfaces unlit, finds their nooks if asked to, and then lights each pixel once.</summary>
internal sealed class DeferredPass(Device device, MeshPainter painter, LampList lamps)
{
    private readonly RenderTarget _surfaces =
        new(device.Gl, InternalFormat.Rgba8, InternalFormat.Rgba8, InternalFormat.DepthComponent32f);

    private readonly RenderTarget _openness = new(device.Gl, InternalFormat.Rgba8);

    /// <summary>Leaves colour and depth in the target, as drawing the same queues forward would.</summary>
    public void Draw(SceneQueues queues, RenderTarget target, PixelSize size, bool occludesAmbient)
    {
        _surfaces.Begin(size);
        device.ClearDepth();
        painter.PaintSurfaces(queues.Solid, blends: false);
        _surfaces.WriteTo(colorImages: 1);
        painter.PaintSurfaces(queues.Decals, blends: true);
        _surfaces.WriteTo(colorImages: 2);

        if (occludesAmbient)
        {
            _openness.Begin(size.Scaled(0.5f));
            BindSurfaces();
            device.Shaders.Use(ShaderVariant.OverScreen("occlusion.frag"));
            device.CoverScreen();
        }

        _surfaces.CopyTo(target, size, ClearBufferMask.DepthBufferBit);
        BindSurfaces();
        _openness.BindImage(0, Unit.Mask);
        var places = lamps.All == 0 ? 0 : LampList.MostOnScreen;
        var program = device.Shaders.Use(ShaderVariant.OverScreen("deferred.frag") with
        {
            Features = ShaderFeatures.Polished | (occludesAmbient ? ShaderFeatures.Masked : 0),
            Lamps = places,
            Shadows = painter.Shadows,
        });
        if (places > 0)
            lamps.Apply(program, lamps.All, places);

        // The covering triangle lies on the far plane, so this lights only the pixels that have a surface.
        device.Gl.DepthFunc(DepthFunction.Greater);
        device.CoverScreen(DepthUse.Test);
        device.Gl.DepthFunc(DepthFunction.Lequal);
    }

    private void BindSurfaces()
    {
        _surfaces.BindImage(0, Unit.Picture);
        _surfaces.BindImage(1, Unit.Normals);
        _surfaces.BindImage(2, Unit.Depth);
    }
}
