using FreshCoat.Engine.Ui;

namespace FreshCoat.Game.Career.Screens;

/// <summary>A position tween that can leave single axes alone.</summary>
public sealed class CustomTweenPosition : PositionTween
{
    public bool IgnoreX { get; init; }

    public bool IgnoreY { get; init; }

    public bool IgnoreZ { get; init; }

    protected override void OnStep(float factor, bool finished) =>
        Value = Vector3.Lerp(From, To, factor).Keeping(Value, IgnoreX, IgnoreY, IgnoreZ);
}

/// <summary>A rotation tween that can leave single axes alone.</summary>
public sealed class CustomTweenRotation : RotationTween
{
    public bool IgnoreX { get; init; }

    public bool IgnoreY { get; init; }

    public bool IgnoreZ { get; init; }

    protected override void OnStep(float factor, bool finished) => Owner.LocalEuler =
        Vector3.Lerp(From, To, Math.Clamp(factor, 0, 1)).Keeping(Owner.LocalEuler, IgnoreX, IgnoreY, IgnoreZ);
}

/// <summary>A tween of a plain number that tells its listeners of every value.</summary>
public sealed class CustomTweenValue : WidgetTween<float>
{
    public event Action? OnChangeValue;

    public float Value
    {
        get;
        set
        {
            field = value;
            OnChangeValue?.Invoke();
        }
    }

    /// <summary>Another name for <see cref="Value"/>.</summary>
    public float TweenValue { get => Value; set => Value = value; }

    /// <summary>Tweens an object's value from where it is; without a duration it jumps there.</summary>
    public static CustomTweenValue Begin(SceneObject node, float duration, float to)
    {
        var tween = PlayOn<CustomTweenValue>(node, duration);
        (tween.From, tween.To) = (tween.Value, to);
        if (duration <= 0)
        {
            tween.ShowAt(1, finished: true);
            tween.IsOn = false;
        }

        return tween;
    }

    protected override void OnStep(float factor, bool finished) =>
        Value = float.Lerp(From, To, Math.Clamp(factor, 0, 1));
}

file static class Axes
{
    public static Vector3 Keeping(this Vector3 next, Vector3 current, bool x, bool y, bool z) =>
        new(x ? current.X : next.X, y ? current.Y : next.Y, z ? current.Z : next.Z);
}
