/*
 * Builds tweens from a getter, a setter, a goal and a function that mixes two values. The scene
 * object methods wrap a property in such a pair, and all of them end in a ValueTween, whose base
 * constructor registers it to play. The returned tween can still be given an easing, a delay or
 * passes before it is next advanced.
 */
namespace FreshCoat.Engine.Tweening;

/// <summary>
/// Starts tweens. Each reads its starting value when it first plays, and eases out unless told otherwise.
/// </summary>
public static class Tweens
{
    public static Tween TweenValue(
        this IDestructible target, Func<float> get, Action<float> set, float to, float seconds) =>
        new ValueTween<float>(target, get, set, to, seconds, float.Lerp);

    public static Tween TweenVector(
        this IDestructible target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        new ValueTween<Vector3>(target, get, set, to, seconds, Vector3.Lerp);

    public static Tween TweenColor(
        this IDestructible target, Func<Color> get, Action<Color> set, Color to, float seconds) =>
        new ValueTween<Color>(target, get, set, to, seconds, Color.Mix);

    public static Tween TweenPosition(this SceneObject node, Vector3 to, float seconds) =>
        node.TweenVector(() => node.Position, value => node.Position = value, to, seconds);

    public static Tween TweenLocalPosition(this SceneObject node, Vector3 to, float seconds) =>
        node.TweenVector(() => node.LocalPosition, value => node.LocalPosition = value, to, seconds);

    /// <summary>
    /// Writes back the current position with only X replaced, so it can run beside TweenLocalY
    /// without either undoing the other.
    /// </summary>
    public static Tween TweenLocalX(this SceneObject node, float to, float seconds) => node.TweenValue(
        () => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition with { X = x }, to, seconds);

    public static Tween TweenLocalY(this SceneObject node, float to, float seconds) => node.TweenValue(
        () => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition with { Y = y }, to, seconds);

    public static Tween TweenScale(this SceneObject node, Vector3 to, float seconds) =>
        node.TweenVector(() => node.LocalScale, value => node.LocalScale = value, to, seconds);

    /// <summary>Turns the shortest way.</summary>
    public static Tween TweenLocalRotation(this SceneObject node, Quaternion to, float seconds) =>
        new ValueTween<Quaternion>(
            node, () => node.LocalRotation, value => node.LocalRotation = value, to, seconds, Quaternion.Slerp);

    private sealed class ValueTween<T>(
        IDestructible target, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> mix)
        : Tween(target) where T : struct
    {
        /// <summary>
        /// Null until the first Show, then kept for good, so repeated passes all start from the
        /// same value and backward ones return to it.
        /// </summary>
        private T? _from;

        protected override float Seconds => seconds;

        /// <summary>
        /// A share of 1 sets the goal itself, past easing and mixing, so rounding can't leave the
        /// value just short of it.
        /// </summary>
        protected override void Show(float share)
        {
            _from ??= get();
            set(share >= 1 ? to : mix(_from.Value, to, Easing(share)));
        }
    }
}
