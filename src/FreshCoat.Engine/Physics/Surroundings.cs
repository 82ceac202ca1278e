using Jitter2.Collision;
using Jitter2.LinearMath;

namespace FreshCoat.Engine.Physics;

/// <summary>What a walker's capsule overlaps at one spot, told as the moves that would free it.</summary>
internal struct Surroundings
{
    /// <summary>How far behind an edge the top of a step is felt for, in metres.</summary>
    private const float Toehold = 0.02f;

    /// <summary>An obstacle reaches the capsule's axis, so there is no telling the way out.</summary>
    public bool IsBuried { get; private set; }

    /// <summary>The depth of the deepest overlap.</summary>
    public float Overlap { get; private set; }

    /// <summary>The rise that puts the capsule on top of all that it can stand on.</summary>
    public float Lift { get; private set; }

    /// <summary>The height of what it then stands on.</summary>
    public float GroundHeight { get; private set; }

    /// <summary>The move out of the wall or ceiling that it is deepest in.</summary>
    public Vector3 Push { get; private set; }

    public static Surroundings Of(Walker walker, Vector3 feet, float highestStep)
    {
        var (radius, middle) = (walker.Radius, feet + Direction.Up * (walker.Height / 2));
        var axis = new Rod(Direction.Up * (walker.Height / 2 - radius), 0);
        var level = MathF.Cos(float.DegreesToRadians(walker.SteepestSlope));
        var near = PhysicsWorld.UpToDate.PiecesIn(new Box(middle, new Vector3(2 * radius, walker.Height, 2 * radius)));
        var found = new Surroundings();
        foreach (var piece in near)
        {
            if (!piece.IsObstacle)
                continue;

            var isApart = NarrowPhase.Distance(
                axis, piece, JQuaternion.Identity, piece.RigidBody.Orientation, middle, piece.RigidBody.Position,
                out var onAxis, out var onPiece, out _, out var distance);
            if (!isApart || distance < 1e-3f)
                return new Surroundings { IsBuried = true, Overlap = radius };
            if (distance >= radius)
                continue;

            Vector3 touch = onPiece, away = Vector3.Normalize(onAxis - onPiece), sideways = away with { Y = 0 };
            var depth = radius - distance;
            found.Overlap = MathF.Max(found.Overlap, depth);
            if (away.Y >= level && touch.Y <= highestStep + Toehold)
                found.StandOn(touch, feet, radius);
            else if (StepTop(near, piece.Collider, touch - sideways.Unit() * Toehold, highestStep, level) is { } top
                && top >= touch.Y - Toehold)
                found.StandOn(touch with { Y = top }, feet, radius);
            else if (MathF.Abs(away.Y) >= level)
                found.BackOff(away * depth);
            else
                found.BackOff(sideways * (depth / sideways.LengthSquared()));
        }

        return found;
    }

    /// <summary>The height of a collider's level top under a point, if that is no higher than a step.</summary>
    private static float? StepTop(
        ReadOnlySpan<Piece> near, Collider collider, Vector3 point, float highestStep, float level)
    {
        var down = new Ray(point with { Y = highestStep + 1e-3f }, Direction.Down);
        float? top = null;
        foreach (var piece in near)
        {
            if (piece.Collider == collider && piece.IsHitBy(down, float.MaxValue, out var hit) && hit.Normal.Y >= level)
                top = MathF.Max(top ?? float.MinValue, hit.Point.Y);
        }

        return top;
    }

    // The rounded foot rolls over the point, which makes a flight of stairs a smooth climb.
    private void StandOn(Vector3 point, Vector3 feet, float radius)
    {
        var offCentre = ((point - feet) with { Y = 0 }).LengthSquared();
        var lift = point.Y + MathF.Sqrt(MathF.Max(radius * radius - offCentre, 0)) - radius - feet.Y;
        if (lift > Lift)
            (Lift, GroundHeight) = (lift, point.Y);
    }

    private void BackOff(Vector3 move)
    {
        if (move.LengthSquared() > Push.LengthSquared())
            Push = move;
    }
}
