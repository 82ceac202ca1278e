/*
 * Supplies easing curves as pure functions that tweens call with the share of a pass. They start
 * at 0 and end at 1, but may leave that range between.
 */
namespace FreshCoat.Engine.Tweening;

/// <summary>Maps the elapsed share of a motion, 0 to 1, to the share of the way covered.</summary>
public delegate float Easing(float t);

/// <summary>The usual easing curves.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => t * (2 - t);

    public static float InOutQuad(float t) => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t);

    public static float InOutCubic(float t) => t < 0.5f ? 4 * t * t * t : 1 - 4 * (1 - t) * (1 - t) * (1 - t);

    public static float OutSine(float t) => MathF.Sin(t * MathF.PI / 2);

    public static float InOutSine(float t) => (1 - MathF.Cos(t * MathF.PI)) / 2;

    /// <summary>
    /// Overshoots on the way: at t = 0.1 the result is 1.25. Without the case for 1 it would end
    /// near 1.0005.
    /// </summary>
    public static float OutElastic(float t) =>
        t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * 10 * MathF.Tau / 3);

    /// <summary>
    /// Four parabolas of equal curvature that meet at height 1, where x is 1, 2 and 2.5.
    /// </summary>
    public static float OutBounce(float t)
    {
        var x = t * 2.75f;
        var (middle, height) = x switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - middle) * (x - middle) + height;
    }
}
