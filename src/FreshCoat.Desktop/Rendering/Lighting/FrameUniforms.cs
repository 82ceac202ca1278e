/*
 * Packs a shot's view, daylight, fog and shadow figures into one block and sends it whole to the
 * uniform buffer at binding 0. Upload copies the sun matrix and cascades as they stand, so the
 * shadows must already be up to date for the shot.
 */
using System.Runtime.CompilerServices;
using FreshCoat.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace FreshCoat.Desktop.Rendering.Lighting;

/// <summary>
/// What every shader knows of the picture being drawn: the view, the daylight, the fog and the shadows.
/// </summary>
internal sealed class FrameUniforms(Device device)
{
    private const float SunOutdoors = 1.15f, SunIndoors = 1.8f;

    // An eye that has adapted to a room sees its ambient light brighter and warmer than the open air's.
    private static readonly Vector4 AmbientOutdoors = new(0.92f, 0.97f, 1.06f, 0);
    private static readonly Vector4 SkyIndoors = new(1.44f, 1.3f, 1.13f, 0);
    private static readonly Vector4 GroundIndoors = new(1.3f, 1.39f, 1.54f, 0);

    private readonly uint _buffer = device.Gl.GenBuffer();

    public void Upload(in Shot shot, in Matrix4x4 viewProjection, SunShadows shadows, Adaptation eye)
    {
        var (daylight, fog, indoors) = (shot.Daylight, shot.Fog, eye.Indoors);
        // Makes the fog ramp run from 0 at Start to 1 at End, measured along the view: with 10 and
        // 60, a point 35 metres ahead gets (35 - 10) / 50 = 0.5. When fog is off, the 0 blanks the
        // whole row.
        var fogAMetre = fog.IsOn ? 1 / Math.Max(fog.End - fog.Start, 1e-3f) : 0;
        var block = new Block
        {
            ViewProjection = viewProjection,
            WorldToSun = shadows.WorldToSun,
            Eye = new Vector4(shot.Eye, (float)Clock.Elapsed),
            ToSun = new Vector4(-daylight.SunDirection, float.Lerp(0.85f, 0.06f, indoors)),
            SunLight =
                daylight.SunColor.ToLight() * daylight.SunIntensity * float.Lerp(SunOutdoors, SunIndoors, indoors),
            SkyLight =
                daylight.SkyAmbient.ToLight() * Vector4.Lerp(AmbientOutdoors, SkyIndoors, indoors) * eye.Exposure,
            GroundLight =
                daylight.GroundAmbient.ToLight() * Vector4.Lerp(AmbientOutdoors, GroundIndoors, indoors) * eye.Exposure,
            Zenith = daylight.Zenith.ToLight(),
            Horizon = daylight.Horizon.ToLight(),
            FogColor = fog.Color.ToLight(),
            FogRamp = new Vector4(shot.Forward, -Vector3.Dot(shot.Forward, shot.Eye) - fog.Start) * fogAMetre,
            ShadowTexel = new Vector4(shadows.TexelInAtlas, shadows.AlongHeading.X, shadows.AlongHeading.Y),
        };
        Matrix4x4.Invert(viewProjection, out block.ClipToWorld);
        // Fills one row for each cascade in use; the others stay zero from the initializer. The
        // four rows match the most cascades that the map can have.
        shadows.Describe(block.Cascades);

        device.Gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, _buffer);
        device.Gl.BufferData(
            BufferTargetARB.UniformBuffer, new ReadOnlySpan<Block>(in block), BufferUsageARB.StreamDraw);
    }

    // Mirrors frame.glsl.
    private struct Block
    {
        /// <summary>
        /// Holds only four-float vectors and matrices, so the fields pack without gaps. Their order
        /// is the layout: change it together with the shader's.
        /// </summary>
        public Matrix4x4 ViewProjection, ClipToWorld, WorldToSun;
        public Vector4 Eye, ToSun, SunLight, SkyLight, GroundLight, Zenith, Horizon, FogColor, FogRamp, ShadowTexel;
        public InlineArray4<Vector4> Cascades;
    }
}
