namespace FreshCoat.Game.Framework.Util;

/// <summary>Maps a value on an x range to a value from 0 to 1.</summary>
public interface IEvaluator
{
    float MinX { get; }
    float MaxX { get; }
    float MinY { get; }
    float MaxY { get; }
    bool IsInverted { get; set; }

    float Evaluate(float x);
}

/// <summary>A curve from point A to point B, whose heights are kept within 0 to 1.</summary>
public abstract class EvaluatorBase(Vector2 a, Vector2 b) : IEvaluator
{
    protected EvaluatorBase() : this(Vector2.Zero, Vector2.One) { }

    public float MinX => Xa;
    public float MaxX => Xb;
    public float MinY => Math.Min(Ya, Yb);
    public float MaxY => Math.Max(Ya, Yb);
    public bool IsInverted { get; set; }

    protected float Xa { get; } = a.X;
    protected float Xb { get; } = b.X;
    protected float Ya { get; } = Math.Clamp(a.Y, 0, 1);
    protected float Yb { get; } = Math.Clamp(b.Y, 0, 1);

    public float Evaluate(float x) => IsInverted ? 1 - Curve(x) : Curve(x);

    protected abstract float Curve(float x);

    protected float ClampX(float x) => x < Xa ? Xa : Math.Min(x, Xb);
}
