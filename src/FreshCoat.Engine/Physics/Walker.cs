namespace FreshCoat.Engine.Physics;

/// <summary>
/// Moves its object as an upright capsule that slides along walls and climbs steps. It wades through loose bodies,
/// and no query finds it.
/// </summary>
public sealed class Walker : Component
{
    // Overlaps and moves below these, in metres, are rounding.
    private const float Slack = 0.002f;
    private const float Tremor = 0.0002f;

    private const int MostCorrections = 8;
    private const float EscapeReach = 3;
    private const float EscapeSpacing = 0.1f;
    private const int EscapeHeadings = 16;

    private float _groundHeight;

    public float Radius { get; init; } = 0.3f;

    public float Height { get; init; } = 1.75f;

    /// <summary>How far the soles are below the object's origin.</summary>
    public float OriginHeight { get; init; }

    /// <summary>The highest step that it walks up.</summary>
    public float StepHeight { get; init; } = 0.3f;

    /// <summary>The steepest slope that it stands on, in degrees.</summary>
    public float SteepestSlope { get; init; } = 50;

    /// <summary>Whether the last move up or down ended on something to stand on.</summary>
    public bool IsOnGround { get; private set; }

    /// <summary>Moves as far as the world allows, first stepping out of whatever it overlaps.</summary>
    public void Move(Vector3 motion)
    {
        if (!IsWorking || !float.IsFinite(motion.LengthSquared()))
            return;

        var start = Owner.Position - Direction.Up * OriginHeight;
        if (!IsOnGround || MathF.Abs(_groundHeight - start.Y) > Radius + Slack)
            _groundHeight = start.Y;

        var feet = Freed(start);
        Travel(ref feet, motion with { Y = 0 });
        if (motion.Y != 0)
            IsOnGround = Travel(ref feet, Direction.Up * motion.Y) && motion.Y < 0;
        if (Vector3.Distance(feet, start) > Tremor)
            Owner.Position = feet + Direction.Up * OriginHeight;
    }

    private Surroundings Around(Vector3 feet) => Surroundings.Of(this, feet, _groundHeight + StepHeight);

    /// <summary>Goes in strides too short to pass through anything; true when something held it up.</summary>
    private bool Travel(ref Vector3 feet, Vector3 motion)
    {
        var strides = (int)MathF.Ceiling(motion.Length() / (Radius / 2));
        for (var i = 0; i < strides; i++)
        {
            var next = feet + motion / strides;
            if (!Settle(ref next, isFalling: motion.Y < 0, out var ground))
                return true;

            (feet, _groundHeight) = (next, ground ?? _groundHeight);
            if (ground is not null && motion.Y < 0)
                return true;
        }

        return false;
    }

    /// <summary>Lifts the capsule onto the ground and pushes it out of walls; false when it does not fit.</summary>
    private bool Settle(ref Vector3 feet, bool isFalling, out float? ground)
    {
        ground = null;
        for (var i = 0; i < MostCorrections; i++)
        {
            var around = Around(feet);
            if (around.IsBuried)
                return false;

            if (around.Lift > Tremor / 2 && (isFalling || around.Push.Length() <= Tremor))
                (feet.Y, ground) = (feet.Y + around.Lift, around.GroundHeight);
            else if (around.Push.Length() > Tremor)
                feet += around.Push;
            else
                return true;
        }

        return Around(feet).Overlap <= Slack;
    }

    private Vector3 Freed(Vector3 feet)
    {
        var settled = feet;
        if (Around(feet).Overlap <= Slack)
            return feet;
        if (Settle(ref settled, isFalling: false, out _) && CanReach(feet, settled))
            return settled;

        // Pinned by a door or built over: take the nearest free spot on this side of the walls.
        for (var distance = EscapeSpacing; distance <= EscapeReach; distance += EscapeSpacing)
        {
            for (var heading = 0; heading <= EscapeHeadings; heading++)
            {
                var (sin, cos) = MathF.SinCos(heading * MathF.Tau / EscapeHeadings);
                var spot = feet + distance * (heading < EscapeHeadings ? new Vector3(sin, 0, cos) : Direction.Up);
                if (Around(spot).Overlap <= Slack && CanReach(feet, spot))
                    return spot;
            }
        }

        return feet;
    }

    private bool CanReach(Vector3 from, Vector3 to)
    {
        var head = Direction.Up * (Height - Radius);
        return !PhysicsWorld.UpToDate.IsObstructed(from + head, to + head);
    }
}
