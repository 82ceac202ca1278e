using FreshCoat.Content.Kit;

namespace FreshCoat.Content.Models.Player;

/// <summary>
/// How a right hand is held. The wrist is the origin, the fingers point along +z, the back faces +y and the thumb is
/// on the -x side. Each finger, index first, has the degrees by which its three joints bend.
/// </summary>
internal sealed class HandPose
{
    private readonly Lazy<Model> _right;
    private readonly Lazy<Model> _left;

    private HandPose(Vector3[] fingers, Vector3[] thumbJoints, float spread)
    {
        (Fingers, ThumbJoints, Spread) = (fingers, thumbJoints, spread);
        _right = new(() => Glove.Sew(this));
        _left = new(() => _right.Value.Transformed(Matrix4x4.CreateScale(-1, 1, 1)));
    }

    public static HandPose Open { get; } = new(
        [new(4, 15, 10), new(7, 19, 12), new(9, 22, 13), new(9, 24, 14)],
        [new(-0.048f, -0.014f, 0.050f), new(-0.066f, -0.022f, 0.076f), new(-0.076f, -0.027f, 0.100f)], spread: 8);

    /// <summary>Closed around a handle about 3 cm thick.</summary>
    public static HandPose Fist { get; } = new(
        [new(46, 76, 44), new(58, 80, 44), new(66, 80, 42), new(72, 74, 40)],
        [new(-0.046f, -0.022f, 0.044f), new(-0.048f, -0.048f, 0.064f), new(-0.034f, -0.064f, 0.084f)], spread: 1)
    {
        Handle = new Vector3(-0.004f, -0.028f, 0.084f),
    };

    /// <summary>A slab lies on the fingers, and the thumb holds it down.</summary>
    public static HandPose Tray { get; } = new(
        [new(4, 8, 6), new(4, 9, 6), new(5, 10, 6), new(6, 10, 8)],
        [new(-0.040f, -0.030f, 0.036f), new(-0.038f, -0.052f, 0.060f), new(-0.030f, -0.053f, 0.087f)], spread: 4)
    {
        Handle = new Vector3(0, -0.034f, 0.056f),
    };

    /// <summary>The poses through which an open hand closes, itself first.</summary>
    public static HandPose[] Closing { get; } = [Open, Between(0.25f), Between(0.5f), Between(0.75f), Fist];

    public Vector3[] Fingers { get; }

    public Vector3[] ThumbJoints { get; }

    /// <summary>Degrees between neighbouring fingers.</summary>
    public float Spread { get; }

    /// <summary>The middle of what is gripped, or the edge of what lies on the fingers.</summary>
    public Vector3 Handle { get; private init; } = new(0, -0.02f, 0.07f);

    /// <summary>Models every pose now, so that none holds up the frame that first shows it.</summary>
    public static void WarmUp() =>
        Array.ForEach([.. Closing, Tray], pose => _ = (pose._right.Value.Slots, pose._left.Value.Slots));

    public Model ModelOf(bool left) => (left ? _left : _right).Value;

    private static HandPose Between(float share) => new(
        [.. Open.Fingers.Zip(Fist.Fingers, (a, b) => Vector3.Lerp(a, b, share))],
        [.. Open.ThumbJoints.Zip(Fist.ThumbJoints, (a, b) => Vector3.Lerp(a, b, share))],
        float.Lerp(Open.Spread, Fist.Spread, share));
}
