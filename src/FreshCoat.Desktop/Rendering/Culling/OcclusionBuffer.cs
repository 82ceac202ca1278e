using System.Buffers;
using System.Runtime.CompilerServices;

namespace FreshCoat.Desktop.Rendering.Culling;

/// <summary>A coarse depth picture of the large triangles in view, for skipping whatever is behind them.</summary>
internal sealed class OcclusionBuffer
{
    private const int Width = 192;
    private const int Height = 108;
    private const float SmallestArea = 0.05f;
    private const float Seam = 1e-3f;

    // Metres: a box with a corner nearer the eye than this, or behind it, is never hidden.
    private const float NearestCorner = 0.05f;

    // What is drawn on a wall is not hidden by the wall: only cells more than 1 % nearer than the box hide it.
    private const float NearerBy = 1.01f;

    private static readonly ConditionalWeakTable<Mesh, Vector3[]> LargeTriangles = [];

    // One over the depth, so that 0 is infinitely far and it varies linearly across a triangle.
    private readonly float[] _nearness = new float[Width * Height + Vector<float>.Count];
    private Matrix4x4 _worldToScreen;

    public void Begin(in Matrix4x4 viewProjection)
    {
        Array.Clear(_nearness);
        // To (column, row, 1) x depth, with whole numbers at the centres of cells.
        _worldToScreen = viewProjection * new Matrix4x4(
            Width / 2f, 0, 0, 0, 0, Height / 2f, 0, 0, 0, 0, 0, 0, (Width - 1) / 2f, (Height - 1) / 2f, 1, 1);
    }

    public void Add(Mesh mesh, in Matrix4x4 pose, bool isTwoSided)
    {
        var corners = LargeTriangles.GetValue(mesh, FindLargeTriangles);
        var toScreen = pose * _worldToScreen;
        var front = isTwoSided ? 0 : -float.CopySign(1, pose.GetDeterminant());
        for (var i = 0; i < corners.Length; i += 3)
        {
            Fill(Vector3.Transform(corners[i], toScreen), Vector3.Transform(corners[i + 1], toScreen),
                Vector3.Transform(corners[i + 2], toScreen), front);
        }
    }

    /// <summary>How much of the box's rectangle on the screen is covered by something nearer, from 0 to 1.</summary>
    public float HiddenShareOf(in Box box)
    {
        var (min, max, nearest) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), float.MaxValue);
        for (var i = 0; i < 8; i++)
        {
            var corner = box.Min + box.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2);
            var point = Vector3.Transform(corner, _worldToScreen);
            if (point.Z < NearestCorner)
                return 0;
            var cell = point.AsVector2() / point.Z;
            (min, max, nearest) =
                (Vector2.MinNative(min, cell), Vector2.MaxNative(max, cell), Math.Min(nearest, point.Z));
        }

        // The cells all round the box count too: an edge may pass anywhere between two centres.
        var (left, right) = ((int)Math.Clamp(min.X, 0, Width - 1), (int)Math.Clamp(max.X + 1, 0, Width - 1));
        var (bottom, top) = ((int)Math.Clamp(min.Y, 0, Height - 1), (int)Math.Clamp(max.Y + 1, 0, Height - 1));
        var (limit, hidden) = (new Vector<float>(NearerBy / nearest), Vector<int>.Zero);
        for (var row = bottom; row <= top; row++)
        {
            for (var column = left; column <= right; column += Vector<float>.Count)
            {
                hidden -= Vector.GreaterThan(new Vector<float>(_nearness, row * Width + column), limit)
                    & Vector.LessThanOrEqual(Vector<int>.Indices, new Vector<int>(right - column));
            }
        }

        return Vector.Sum(hidden) / (float)((right - left + 1) * (top - bottom + 1));
    }

    public bool Hides(in Box box) => HiddenShareOf(box) >= 1;

    private static Vector3[] FindLargeTriangles(Mesh mesh)
    {
        var (corners, count) = (ArrayPool<Vector3>.Shared.Rent(mesh.Indices.Length), 0);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
            // A wall with its small triangles left out would be full of holes.
            if (mesh.FlatNormal is not null || Vector3.Cross(b - a, c - a).Length() >= 2 * SmallestArea)
                (corners[count++], corners[count++], corners[count++]) = (a, b, c);
        }

        var large = corners[..count];
        ArrayPool<Vector3>.Shared.Return(corners);
        return large;

        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;
    }

    // Edges are planes through the eye, so a triangle that reaches behind the camera needs no clipping.
    private void Fill(Vector3 a, Vector3 b, Vector3 c, float front)
    {
        var volume = Vector3.Dot(a, Vector3.Cross(b, c));
        if (volume * front < 0 || Math.Abs(volume) < 1e-3f || (a.Z <= 0 && b.Z <= 0 && c.Z <= 0))
            return;

        var (bottom, top) = (0f, Height - 1f);
        if (a.Z > 0 && b.Z > 0 && c.Z > 0)
        {
            var (first, second, third) = (a.Y / a.Z, b.Y / b.Z, c.Y / c.Z);
            bottom = Math.Max(bottom, MathF.Ceiling(Math.Min(first, Math.Min(second, third)) - Seam));
            top = Math.Min(top, Math.Max(first, Math.Max(second, third)) + Seam);
        }

        if (bottom > top || (a.X < 0 && b.X < 0 && c.X < 0)
            || (a.X > Width * a.Z && b.X > Width * b.Z && c.X > Width * c.Z))
            return;

        var (edgeA, edgeB, edgeC) =
            (Vector3.Cross(b, c) / volume, Vector3.Cross(c, a) / volume, Vector3.Cross(a, b) / volume);
        var plane = edgeA + edgeB + edgeC;
        for (var row = bottom; row <= top; row++)
        {
            var (left, right) = (0f, Width - 1f);
            Narrow(edgeA, row, ref left, ref right);
            Narrow(edgeB, row, ref left, ref right);
            Narrow(edgeC, row, ref left, ref right);
            if (left <= right)
                FillRow((int)row, (int)MathF.Ceiling(left), (int)right, plane);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Narrow(Vector3 edge, float row, ref float left, ref float right)
    {
        var atLeftBorder = edge.Y * row + edge.Z;
        if (edge.X > 0)
            left = float.MaxNative(left, -atLeftBorder / edge.X - Seam);
        else if (edge.X < 0)
            right = float.MinNative(right, -atLeftBorder / edge.X + Seam);
        else if (atLeftBorder < 0)
            right = -1;
    }

    private void FillRow(int row, int left, int right, Vector3 plane)
    {
        for (var column = left; column <= right; column += Vector<float>.Count)
        {
            var columns = Vector<float>.Indices + new Vector<float>(column);
            var nearness = (columns * plane.X + new Vector<float>(plane.Y * row + plane.Z))
                & Vector.LessThanOrEqual<float>(columns, new Vector<float>(right));
            var cells = _nearness.AsSpan(row * Width + column);
            Vector.MaxNative(new Vector<float>(cells), nearness).CopyTo(cells);
        }
    }
}
