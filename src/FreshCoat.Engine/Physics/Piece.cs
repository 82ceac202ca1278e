using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace FreshCoat.Engine.Physics;

/// <summary>A convex part of a collider in its solid's frame: the hull of some points, rounded by a radius.</summary>
internal class Piece(Collider collider, Vector3[] points, float radius = 0) : RigidBodyShape
{
    private readonly Vector3 _centre = points.Aggregate(Vector3.Add) / points.Length;

    public Collider Collider => collider;

    /// <summary>Whether it is part of the unmoving world that stops walkers and bodies.</summary>
    public bool IsObstacle => collider.Blocks && collider.Solid is { Body: null };

    public override void GetCenter(out JVector point) => point = _centre;

    public override void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 along = direction;
        var (farthest, reach) = (points[0], float.MinValue);
        foreach (var point in points)
        {
            if (Vector3.Dot(point, along) is var distance && distance > reach)
                (farthest, reach) = (point, distance);
        }

        result = radius > 0 && along.Length() is > 0 and var length ? farthest + along * (radius / length) : farthest;
    }

    /// <summary>A ray that starts inside a piece does not hit it.</summary>
    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda) =>
        NarrowPhase.RayCast(this, origin, direction, out lambda, out normal) && lambda > 0;

    public bool IsHitBy(Ray ray, float reach, out Hit hit)
    {
        var isHit = RayCast(ray.Origin, ray.Direction, out var normal, out var distance) && distance <= reach;
        hit = isHit ? new Hit(collider, ray.At(distance), normal, distance) : default;
        return isHit;
    }

    public bool Overlaps<T>(in T shape, Vector3 position, Quaternion rotation) where T : ISupportMappable =>
        NarrowPhase.Overlap(shape, this, rotation, RigidBody.Orientation, position, RigidBody.Position);
}

/// <summary>A box, which any scale may have sheared; rays meet its faces exactly.</summary>
internal sealed class BoxPiece(Collider collider, Box box, Matrix4x4 transform)
    : Piece(collider, [.. Enumerable.Range(0, 8).Select(corner => Vector3.Transform(Corner(box, corner), transform))])
{
    // Keeps a ray down the seam between two boxes from slipping through it, in metres.
    private const float Seam = 1e-5f;

    private readonly Matrix4x4? _toBox = Matrix4x4.Invert(transform, out var inverse) ? inverse : null;

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        (normal, lambda) = (default, 0);
        if (_toBox is not { } toBox)
            return false;

        var start = Vector3.Transform(origin, toBox) - box.Center;
        var heading = Vector3.TransformNormal(direction, toBox);
        var half = Vector3.Abs(box.HalfSize);
        var (entry, exit, face) = (float.MinValue, float.MaxValue, 0);
        for (var axis = 0; axis < 3; axis++)
        {
            var (middle, speed) = (-start[axis] * MathF.CopySign(1, heading[axis]), MathF.Abs(heading[axis]));
            if (speed < 1e-6f)
            {
                if (MathF.Abs(middle) > half[axis] + Seam)
                    return false;
                continue;
            }

            if ((middle - half[axis]) / speed is var near && near > entry)
                (entry, face) = (near, axis);
            exit = MathF.Min(exit, (middle + half[axis] + Seam) / speed);
        }

        if (entry < 0 || entry > exit)
            return false;

        var outward = new Vector3(toBox[0, face], toBox[1, face], toBox[2, face]) * -MathF.Sign(heading[face]);
        (normal, lambda) = (Vector3.Normalize(outward), entry);
        return true;
    }

    private static Vector3 Corner(Box box, int bits) =>
        box.Min + box.Size * new Vector3(bits & 1, (bits >> 1) & 1, bits >> 2);
}

/// <summary>One triangle of a mesh.</summary>
internal sealed class TrianglePiece(Collider collider, Vector3 a, Vector3 b, Vector3 c) : Piece(collider, [a, b, c])
{
    // Edges count as inside, or a ray down the edge that two triangles share would miss both.
    private const float EdgeShare = 1e-5f;

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var (front, fromCorner) = (Vector3.Cross(b - a, c - a), (Vector3)origin - a);
        var approach = -Vector3.Dot(front, direction);
        var swept = Vector3.Cross(fromCorner, direction);
        var (u, v) = (Vector3.Dot(c - a, swept) / approach, -Vector3.Dot(b - a, swept) / approach);
        (normal, lambda) = (Vector3.Normalize(front), Vector3.Dot(fromCorner, front) / approach);
        return approach > 0 && lambda >= 0 && u >= -EdgeShare && v >= -EdgeShare && u + v <= 1 + EdgeShare;
    }
}
