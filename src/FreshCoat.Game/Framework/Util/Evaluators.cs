namespace FreshCoat.Game.Framework.Util;

/// <summary>The straight line through A and B, which goes on beyond them until it meets 0 or 1.</summary>
public sealed class LinearEvaluator(Vector2 a, Vector2 b) : EvaluatorBase(a, b)
{
    public LinearEvaluator() : this(Vector2.Zero, Vector2.One) { }

    protected override float Curve(float x) => Math.Clamp(Ya + (Yb - Ya) / (Xb - Xa) * (x - Xa), 0, 1);
}

/// <summary>A power curve from A to B.</summary>
public sealed class PowerEvaluator(Vector2 a, Vector2 b, float power = 2) : EvaluatorBase(a, b)
{
    public const float MinP = 0;
    public const float MaxP = 10000;

    private readonly float _p = Math.Clamp(power, MinP, MaxP);

    public PowerEvaluator() : this(Vector2.Zero, Vector2.One) { }

    protected override float Curve(float x) => Ya + (Yb - Ya) * MathF.Pow((ClampX(x) - Xa) / (Xb - Xa), _p);
}

/// <summary>
/// A tunable sigmoid from A to B: steep in the middle for a negative k, flat there for a positive one.
/// </summary>
public sealed class SigmoidEvaluator(Vector2 a, Vector2 b, float k = -0.6f) : EvaluatorBase(a, b)
{
    public const float MinK = -0.99999f;
    public const float MaxK = 0.99999f;

    private readonly float _k = Math.Clamp(k, MinK, MaxK);

    public SigmoidEvaluator() : this(Vector2.Zero, Vector2.One) { }

    protected override float Curve(float x)
    {
        var t = Math.Abs(2 / (Xb - Xa)) * (ClampX(x) - (Xa + Xb) * 0.5f);
        var s = (1 - _k) * t / (_k * (1 - 2 * Math.Abs(t)) + 1);
        return (Ya + Yb) * 0.5f + (Yb - Ya) * 0.5f * s;
    }
}

/// <summary>Jumps from 0 to 1 where x reaches a share of B's.</summary>
public sealed class StepEvaluator(Vector2 a, Vector2 b, float threshold = 0.5f) : EvaluatorBase(a, b)
{
    private readonly float _xThreshold = Math.Clamp(threshold, 0, 1);

    public StepEvaluator() : this(Vector2.Zero, Vector2.One) { }

    protected override float Curve(float x) => x / Xb >= _xThreshold ? 1 : 0;
}
