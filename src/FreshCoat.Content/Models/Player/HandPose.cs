using FreshCoat.Content.Kit;

namespace FreshCoat.Content.Models.Player;

/// <summary>
/// How a right hand is held. The wrist is the origin, the fingers point along +z, the back faces +y and the thumb is
/// on the -x side. Each finger, index first, has the degrees by which its three joints bend.
/// </summary>
internal sealed record HandPose(Vector3[] Fingers, Vector3[] ThumbJoints, float Spread = 0)
{
    public static HandPose Open { get; } = new(
        [new(8, 16, 10), new(13, 22, 12), new(18, 27, 14), new(22, 32, 16)],
        [new(-0.048f, -0.014f, 0.050f), new(-0.066f, -0.022f, 0.076f), new(-0.076f, -0.027f, 0.100f)], Spread: 7);

    /// <summary>Closed around a handle about 3 cm thick.</summary>
    public static HandPose Fist { get; } = new(
        [new(46, 76, 44), new(58, 80, 44), new(66, 80, 42), new(72, 74, 40)],
        [new(-0.046f, -0.022f, 0.044f), new(-0.048f, -0.048f, 0.064f), new(-0.034f, -0.064f, 0.084f)], Spread: 1)
    {
        Handle = new Vector3(-0.004f, -0.028f, 0.084f),
    };

    /// <summary>Closed around a roll about 5 cm thick.</summary>
    public static HandPose Clasp { get; } = new(
        [new(30, 56, 40), new(38, 60, 40), new(44, 58, 38), new(50, 52, 34)],
        [new(-0.044f, -0.026f, 0.038f), new(-0.046f, -0.057f, 0.054f), new(-0.038f, -0.076f, 0.074f)], Spread: 2)
    {
        Handle = new Vector3(-0.004f, -0.040f, 0.088f),
    };

    /// <summary>A slab lies on the fingers, and the thumb holds it down.</summary>
    public static HandPose Tray { get; } = new(
        [new(4, 8, 6), new(4, 9, 6), new(5, 10, 6), new(6, 10, 8)],
        [new(-0.044f, -0.026f, 0.040f), new(-0.052f, -0.046f, 0.064f), new(-0.052f, -0.051f, 0.090f)], Spread: 4)
    {
        Handle = new Vector3(0, -0.034f, 0.066f),
    };

    /// <summary>The middle of what is gripped, or the edge of what lies on the fingers.</summary>
    public Vector3 Handle { get; private init; } = new(0, -0.02f, 0.07f);

    /// <summary>The right hand's model.</summary>
    public Model Right => field ??= Glove.Sew(this);

    public Model Left => field ??= Right.Transformed(Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>The poses through which an open hand closes, itself first.</summary>
    public static HandPose[] Closing { get; } = [Open, Between(0.25f), Between(0.5f), Between(0.75f), Fist];

    private static HandPose Between(float share) => new(
        [.. Open.Fingers.Zip(Fist.Fingers, (a, b) => Vector3.Lerp(a, b, share))],
        [.. Open.ThumbJoints.Zip(Fist.ThumbJoints, (a, b) => Vector3.Lerp(a, b, share))],
        float.Lerp(Open.Spread, Fist.Spread, share));
}
