using FreshCoat.Desktop.Rendering.Gpu;
using FreshCoat.Desktop.Rendering.Lighting;
using Silk.NET.OpenGL;

namespace FreshCoat.Desktop.Rendering.Passes;

/// <summary>Turns queues of meshes into draw calls.</summary>
internal sealed class MeshPainter(Device device, LampList lamps)
{
    private const float CutoutAlpha = 0.45f;

    private static readonly ShaderVariant Forward = new("mesh.vert", "forward.frag");
    private static readonly ShaderVariant Surfaces = new("mesh.vert", "surfaces.frag");
    private static readonly ShaderVariant Shadow = new("shadow.vert", "shadow.frag");
    private static readonly PaintedTexture White = new(1, 1, () => [uint.MaxValue]) { Repeats = true };

    public int TextureReduction { get; set; }

    public int ShadowTaps { get; set; }

    /// <summary>What has been drawn since the counts were last set to zero.</summary>
    public (int Calls, int Triangles) Work { get; set; }

    /// <summary>Draws lit colours.</summary>
    public void PaintLit(DrawQueue queue, bool blends) => Paint(queue, Forward with { ShadowTaps = ShadowTaps }, blends);

    /// <summary>Draws what the deferred path needs to light the surfaces later.</summary>
    public void PaintSurfaces(DrawQueue queue, bool blends) => Paint(queue, Surfaces, blends);

    /// <summary>Draws depth alone, of both sides, so that a wall with one face still keeps the sun out.</summary>
    public void PaintShadows(DrawQueue queue, in Matrix4x4 worldToClip)
    {
        device.SetState(DepthUse.TestAndWrite);
        device.Gl.Disable(EnableCap.CullFace);
        device.Gl.Enable(EnableCap.DepthClamp);
        device.Gl.Enable(EnableCap.PolygonOffsetFill);
        device.Gl.PolygonOffset(1, 2);
        device.Meshes.SetPoses(queue.ArrangePoses());
        foreach (var cutOut in (ReadOnlySpan<bool>)[false, true])
        {
            var program = device.Shaders.Use(Shadow with { Cutout = cutOut });
            program.Set("uWorldToClip", worldToClip);
            foreach (ref readonly var run in queue.Runs)
            {
                if (run.Batch.Slot.Material.IsCutOut != cutOut)
                    continue;
                if (cutOut)
                    Apply(run.Batch.Slot.Material, program, isTextured: true);
                Draw(run);
            }
        }

        device.Gl.Disable(EnableCap.DepthClamp);
        device.Gl.Disable(EnableCap.PolygonOffsetFill);
    }

    private void Paint(DrawQueue queue, in ShaderVariant shader, bool blends)
    {
        if (queue.Runs.IsEmpty)
            return;

        device.SetState(blends ? DepthUse.Test : DepthUse.TestAndWrite, blends);
        device.Gl.PolygonOffset(-1, -4);
        device.Meshes.SetPoses(queue.ArrangePoses());
        foreach (ref readonly var run in queue.Runs)
        {
            var (material, isMasked) = (run.Batch.Slot.Material, run.Batch.Slot.Material.Mask is not null);
            var variant = shader with
            {
                Textured = material.Texture is not null || material.IsCutOut || isMasked,
                Cutout = material.IsCutOut,
                Masked = isMasked,
                Lamps = run.Batch.Lamps != 0 && shader != Surfaces ? LampList.MostOnAMesh : 0,
            };
            var program = device.Shaders.Use(variant);
            Apply(material, program, variant.Textured);
            if (variant.Lamps > 0)
                lamps.Apply(program, run.Batch.Lamps, variant.Lamps);

            device.Switch(EnableCap.CullFace, !material.IsTwoSided);
            device.Switch(EnableCap.PolygonOffsetFill, material.IsDecal);
            device.Gl.FrontFace(run.Batch.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            Draw(run);
        }

        device.Gl.Disable(EnableCap.PolygonOffsetFill);
    }

    private void Apply(Material material, ShaderProgram program, bool isTextured)
    {
        var threshold = material.Blending == Blending.Transparent ? 0 : CutoutAlpha;
        program.Set("uMaterial", material.Color.ToVector(), material.Glow.ToVector() with { W = material.Gloss },
            new Vector4(material.Tiling, material.IsMetal ? 1 : 0, threshold));
        if (isTextured)
            device.Textures.Bind(Unit.Picture, material.Texture ?? White, TextureReduction);
        if (material.Mask is { } mask)
            device.Textures.Bind(Unit.Mask, mask, TextureReduction);
    }

    private void Draw(in DrawQueue.Run run)
    {
        device.Meshes.Draw(run.Batch.Slot.Mesh, run.First, run.Count);
        Work = (Work.Calls + 1, Work.Triangles + run.Count * run.Batch.Slot.Mesh.TriangleCount);
    }
}
