using FreshCoat.Engine.Tweening;

namespace FreshCoat.Engine.Ui;

/// <summary>What a widget tween does when it reaches its end.</summary>
public enum TweenRepeat { Once, Loop, BackAndForth }

/// <summary>
/// A tween that a template carries as a component. It plays while it is on, and switches itself off when done.
/// </summary>
public abstract class WidgetTween : Component, IEveryFrame
{
    private float _elapsed;

    public event Action? Finished;

    public float Seconds { get; set; } = 1;

    public Easing Easing { get; set; } = Ease.Linear;

    public TweenRepeat Repeat { get; set; }

    /// <summary>Plays the object's tween of that kind, which is added if there is none, once from its start.</summary>
    public static T PlayOn<T>(SceneObject node, float seconds) where T : WidgetTween, new()
    {
        var tween = node.Find<T>() ?? node.Add<T>();
        (tween.Seconds, tween.Repeat) = (seconds, TweenRepeat.Once);
        tween.Restart();
        return tween;
    }

    public void Restart() => (_elapsed, IsOn) = (0, true);

    /// <summary>Shows the state at a share, 0 to 1, of the time.</summary>
    public void ShowAt(float share, bool finished) => OnStep(Easing(Math.Clamp(share, 0, 1)), finished);

    void IEveryFrame.OnFrame()
    {
        _elapsed += Clock.RealDelta;
        if (Seconds <= 0 || (Repeat == TweenRepeat.Once && _elapsed >= Seconds))
        {
            IsOn = false;
            ShowAt(1, finished: true);
            Finished?.Invoke();
            return;
        }

        var passes = _elapsed / Seconds;
        ShowAt(Repeat == TweenRepeat.BackAndForth ? 1 - Math.Abs(passes % 2 - 1) : passes % 1, finished: false);
    }

    /// <summary>
    /// Applies the eased factor: 0 at the start, 1 at the end, and beyond where the easing overshoots.
    /// </summary>
    protected abstract void OnStep(float factor, bool finished);
}

/// <summary>A widget tween between two values.</summary>
public abstract class WidgetTween<T> : WidgetTween where T : struct
{
    public T From { get; set; }

    public T To { get; set; }
}

/// <summary>Moves its object between two local positions.</summary>
public class PositionTween : WidgetTween<Vector3>
{
    public Vector3 Value { get => Owner.LocalPosition; set => Owner.LocalPosition = value; }

    protected override void OnStep(float factor, bool finished) => Value = Vector3.Lerp(From, To, factor);
}

/// <summary>Turns its object between two sets of local Euler angles.</summary>
public class RotationTween : WidgetTween<Vector3>
{
    public Quaternion Value { get => Owner.LocalRotation; set => Owner.LocalRotation = value; }

    protected override void OnStep(float factor, bool finished) =>
        Value = Rotations.FromEuler(Vector3.Lerp(From, To, factor));
}

/// <summary>Scales its object.</summary>
public sealed class ScaleTween : WidgetTween<Vector3>
{
    protected override void OnStep(float factor, bool finished) => Owner.LocalScale = Vector3.Lerp(From, To, factor);
}

/// <summary>Fades the widget on its object.</summary>
public sealed class AlphaTween : WidgetTween<float>
{
    protected override void OnStep(float factor, bool finished) =>
        Owner.Require<Widget>().Alpha = float.Lerp(From, To, factor);
}

/// <summary>Starts tweens of a widget's own values from code.</summary>
public static class WidgetTweens
{
    public static Tween TweenAlpha(this Widget widget, float to, float seconds) =>
        widget.TweenValue(() => widget.Alpha, alpha => widget.Alpha = alpha, to, seconds);

    public static Tween TweenColor(this Widget widget, Color to, float seconds) =>
        widget.TweenColor(() => widget.Color, color => widget.Color = color, to, seconds);

    public static Tween TweenHeight(this Widget widget, float to, float seconds) =>
        widget.TweenValue(() => widget.Height, height => widget.Height = height, to, seconds);

    public static Tween TweenFill(this Sprite sprite, float to, float seconds) =>
        sprite.TweenValue(() => sprite.Fill, fill => sprite.Fill = fill, to, seconds);
}
