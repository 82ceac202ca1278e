/*
 * Gives each mesh a vertex array with its own vertex and index buffers, which the cache makes
 * through Upload and frees through Release, and draws it instanced. One pose buffer is shared by
 * all these vertex arrays, so SetPoses has to fill it before Draw takes a range from it. A draw
 * reaches its first pose through a base instance or, without that extension, by pointing the
 * mesh's layout at it.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace FreshCoat.Desktop.Rendering.Gpu;

/// <summary>The meshes on the GPU, each drawn at any number of poses with one call.</summary>
internal sealed class MeshStore
{
    private const uint PoseAttribute = 4;
    private const uint PoseRows = 4;

    private static readonly uint VertexSize = (uint)Unsafe.SizeOf<Vertex>();
    private static readonly uint PoseSize = (uint)Unsafe.SizeOf<Matrix4x4>();

    private readonly GL _gl;
    private readonly uint _poses;

    // Without this a layout changes with every draw, and a driver may compile its shaders anew for such a one.
    private readonly bool _startsAtAnyPose;

    public MeshStore(GL gl)
    {
        (_gl, _poses, Cache) = (gl, gl.GenBuffer(), new(Upload, Release, BytesOf));
        _startsAtAnyPose = gl.IsExtensionPresent("ARB_base_instance");
    }

    public GpuCache<Mesh, Buffers> Cache { get; }

    /// <summary>Replaces the list of poses that <see cref="Draw"/> picks from.</summary>
    public void SetPoses(ReadOnlySpan<Matrix4x4> poses)
    {
        // The buffer keeps its name and only gets new storage, so the layouts that already point
        // at it stay valid.
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _poses);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, poses, BufferUsageARB.StreamDraw);
    }

    public unsafe void Draw(Mesh mesh, int firstPose, int poseCount)
    {
        const DrawElementsType Index = DrawElementsType.UnsignedInt;
        var (corners, poses) = ((uint)mesh.Indices.Length, (uint)poseCount);
        // Get comes before the bind because an upload binds a vertex array of its own. The layout
        // brings its index buffer along, so the null offset below means the start of that buffer.
        _gl.BindVertexArray(Cache.Get(mesh).Layout);
        if (_startsAtAnyPose)
        {
            _gl.DrawElementsInstancedBaseInstance(
                PrimitiveType.Triangles, corners, Index, null, poses, (uint)firstPose);
            return;
        }

        // The layout still points at the pose of its previous draw, so it is set anew each time.
        PointAtPose(firstPose);
        _gl.DrawElementsInstanced(PrimitiveType.Triangles, corners, Index, null, poses);
    }

    /// <summary>
    /// Changes whichever vertex array is bound, so the caller has to bind the mesh's own first.
    /// </summary>
    private void PointAtPose(int index)
    {
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _poses);
        for (var row = 0u; row < PoseRows; row++)
        {
            // A pose takes 64 bytes and a row 16, so row 1 of pose 2 starts at 2 * 64 + 64 / 4 =
            // 144. Three floats are read from each row, which leaves out the matrix's fourth
            // column.
            var offset = (nint)(index * PoseSize + row * PoseSize / PoseRows);
            _gl.VertexAttribPointer(PoseAttribute + row, 3, VertexAttribPointerType.Float, false, PoseSize, offset);
        }
    }

    private Buffers Upload(Mesh mesh)
    {
        var buffers = new Buffers(_gl.GenVertexArray(), _gl.GenBuffer(), _gl.GenBuffer());
        // Bound first, since it records the index buffer and the pointers set below. A pointer
        // refers to the array buffer bound at that moment, so those for the vertices must precede
        // PointAtPose, which binds the poses.
        _gl.BindVertexArray(buffers.Layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers.Vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers.Indices);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        _gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, VertexSize, 0);
        _gl.VertexAttribPointer(1, 3, VertexAttribPointerType.Float, false, VertexSize, 12);
        _gl.VertexAttribPointer(2, 2, VertexAttribPointerType.Float, false, VertexSize, 24);
        _gl.VertexAttribPointer(3, 4, VertexAttribPointerType.UnsignedByte, true, VertexSize, 32);
        PointAtPose(0);
        for (var attribute = 0u; attribute < PoseAttribute + PoseRows; attribute++)
        {
            _gl.EnableVertexAttribArray(attribute);
            // Attributes 0 to 3 advance with every vertex, 4 to 7 once per instance.
            _gl.VertexAttribDivisor(attribute, attribute < PoseAttribute ? 0u : 1u);
        }

        return buffers;
    }

    private static long BytesOf(Mesh mesh) => mesh.Vertices.Length * VertexSize + mesh.Indices.Length * sizeof(uint);

    private void Release(Buffers buffers)
    {
        _gl.DeleteVertexArray(buffers.Layout);
        _gl.DeleteBuffers([buffers.Vertices, buffers.Indices]);
    }

    internal readonly record struct Buffers(uint Layout, uint Vertices, uint Indices);
}
