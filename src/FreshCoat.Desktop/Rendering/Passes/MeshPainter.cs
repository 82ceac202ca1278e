/*
 * Draws the batches of a DrawQueue as instanced calls, for the camera or for the sun's shadow map.
 * PaintLit and PaintSurfaces share Paint, which picks a shader variant, material and face state
 * for each run, while PaintShadows needs only depth and keeps to two programs. Each path has the
 * queue arrange its poses before it reads the runs, since that fills in where a run's instances
 * begin. TextureReduction and Shadows are read while painting, so they must be set beforehand.
 */
using FreshCoat.Desktop.Rendering.Gpu;
using FreshCoat.Desktop.Rendering.Lighting;
using Silk.NET.OpenGL;

namespace FreshCoat.Desktop.Rendering.Passes;

/// <summary>Turns queues of meshes into draw calls.</summary>
internal sealed class MeshPainter(Device device, LampList lamps)
{
    private const int TrianglesInAHandful = 6000;

    private static readonly ShaderVariant Forward = new("mesh.vert", "forward.frag");
    private static readonly ShaderVariant Surfaces = new("mesh.vert", "surfaces.frag");
    private static readonly ShaderVariant Shadow = new("shadow.vert", "shadow.frag");
    /// <summary>
    /// Stands in where a program samples a texture but the material has none; one full white texel
    /// reads the same at any coordinate.
    /// </summary>
    private static readonly PaintedTexture White = new(1, 1, () => [uint.MaxValue]) { Repeats = true };

    /// <summary>
    /// Carries over from one queue to the next, and grows only with a software renderer.
    /// </summary>
    private int _unflushed;

    public int TextureReduction { get; set; }

    public ShadowSampling Shadows { get; set; }

    /// <summary>What has been drawn since the counts were last set to zero.</summary>
    public (int Calls, int Triangles) Work { get; set; }

    /// <summary>Draws lit colours.</summary>
    public void PaintLit(DrawQueue queue, bool blends) => Paint(queue, isLit: true, blends);

    /// <summary>Draws what the deferred path needs to light the surfaces later.</summary>
    public void PaintSurfaces(DrawQueue queue, bool blends) => Paint(queue, isLit: false, blends);

    /// <summary>Draws depth alone, of both sides, so that a wall with one face still keeps the sun out.</summary>
    public void PaintShadows(DrawQueue queue, in Matrix4x4 worldToClip)
    {
        device.SetState(DepthUse.TestAndWrite);
        device.Gl.Disable(EnableCap.CullFace);
        // Casters outside the depth range of the sun's view are flattened onto its ends instead of
        // clipped, so they still cast.
        device.Gl.Enable(EnableCap.DepthClamp);
        device.Gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes the stored depth away from the sun, so that a lit surface does not shadow itself.
        device.Gl.PolygonOffset(1.6f, 3);
        device.Meshes.SetPoses(queue.ArrangePoses());
        // Plain meshes go first and cut-out ones second, so the program changes once however the
        // runs are mixed. Only cut-outs need their texture, to leave holes in the shadow.
        foreach (var cutOut in (ReadOnlySpan<bool>)[false, true])
        {
            var program = device.Shaders.Use(Shadow with { Features = cutOut ? ShaderFeatures.Cutout : 0 });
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

    private void Paint(DrawQueue queue, bool isLit, bool blends)
    {
        if (queue.Runs.IsEmpty)
            return;

        // Blended surfaces are tested against depth but do not write it, so they never hide what
        // is drawn after them.
        device.SetState(blends ? DepthUse.Test : DepthUse.TestAndWrite, blends);
        // Negative values pull decals towards the eye, off the surface they lie on; this takes
        // effect only in runs that enable the offset below.
        device.Gl.PolygonOffset(-1, -4);
        device.Meshes.SetPoses(queue.ArrangePoses());
        foreach (ref readonly var run in queue.Runs)
        {
            var material = run.Batch.Slot.Material;
            var variant = isLit ? LitVariant(run.Batch) : Surfaces with { Features = material.PaintFeatures };
            var program = device.Shaders.Use(variant);
            Apply(material, program, (variant.Features & ShaderFeatures.Textured) != 0);
            if (variant.Lamps > 0)
                lamps.Apply(program, run.Batch.Lamps, variant.Lamps);

            device.Switch(EnableCap.CullFace, !material.IsTwoSided);
            device.Switch(EnableCap.PolygonOffsetFill, material.IsDecal);
            // A pose with a negative determinant turns the winding round, so the front face must
            // turn too or culling would remove the wrong side.
            device.Gl.FrontFace(run.Batch.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            Draw(run);
        }

        // Culling and winding stay as the last run left them; each painting method sets the
        // culling it needs.
        device.Gl.Disable(EnableCap.PolygonOffsetFill);
    }

    private ShaderVariant LitVariant(in Batch batch)
    {
        var material = batch.Slot.Material;
        var features = material.PaintFeatures | (material.IsPolished ? ShaderFeatures.Polished : 0);
        // Only matt walls and ceilings cover enough of the screen to be worth shaders of their own.
        var isSunless = batch.FacesAwayFromSun && features == ShaderFeatures.Textured;
        // The lamp mask is reduced to none, one or the most a mesh may have, which keeps variants
        // few: a mask of 101 in binary has two bits set and takes MostOnAMesh. A sunless variant
        // also drops shadow sampling, as there is no sunlight to shadow.
        return Forward with
        {
            Features = features | (isSunless ? ShaderFeatures.Sunless : 0),
            Lamps = uint.PopCount(batch.Lamps) > 1 ? LampList.MostOnAMesh : (int)uint.PopCount(batch.Lamps),
            Shadows = isSunless ? default : Shadows,
        };
    }

    private void Apply(Material material, ShaderProgram program, bool isTextured)
    {
        // The third vector holds the tiling in X and Y, the metal flag in Z and, in W, -1 for
        // two-sided materials or 1 for others.
        program.Set("uMaterial", material.Color.ToVector(), material.Glow.ToVector() with { W = material.Gloss },
            new Vector4(material.Tiling, material.IsMetal ? 1 : 0, material.IsTwoSided ? -1 : 1));
        if (isTextured)
            device.Textures.Bind(Unit.Picture, material.Texture ?? White, TextureReduction);
        if (material.Mask is { } mask)
            device.Textures.Bind(Unit.Mask, mask, TextureReduction);
    }

    private void Draw(in DrawQueue.Run run)
    {
        device.Meshes.Draw(run.Batch.Slot.Mesh, run.First, run.Count);
        // Instances count in full: 3 of a mesh with 12 triangles add 36 triangles but one call.
        var triangles = run.Count * run.Batch.Slot.Mesh.TriangleCount;
        Work = (Work.Calls + 1, Work.Triangles + triangles);

        // A software renderer sets triangles up on this thread; its other threads idle until they are handed some.
        if (device.IsSoftware && (_unflushed += triangles) > TrianglesInAHandful)
        {
            device.Gl.Flush();
            _unflushed = 0;
        }
    }
}
