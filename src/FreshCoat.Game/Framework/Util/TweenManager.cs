using FreshCoat.Engine.Tweening;

namespace FreshCoat.Game.Framework.Util;

/// <summary>The game's facade over tween sequences.</summary>
public static class TweenManager
{
    /// <summary>Called when a tween has played to its end.</summary>
    public delegate void OnTweenComplete();

    public static TweenSequence Add(TweenSequence sequence, Tween tween) => sequence.Next(tween);
}
