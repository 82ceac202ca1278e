/*
 * Plays other tweens by seeking them along its own timeline instead of letting AdvanceAll move
 * them. Entries are shown in the order they were added, each at the sequence's time less its own
 * start, and a negative time leaves it untouched. Between passes every entry is rewound.
 */
namespace FreshCoat.Engine.Tweening;

/// <summary>Tweens, pauses and calls on one timeline; its passes all play forwards.</summary>
public sealed class TweenSequence(IDestructible target) : Tween(target)
{
    private readonly IDestructible _target = target;
    private readonly List<(float Start, Tween Tween)> _entries = [];
    private float _length;

    protected override float Seconds => _length;

    /// <summary>Plays a tween after everything added so far.</summary>
    public TweenSequence Next(Tween tween) => At(_length, tween);

    /// <summary>
    /// Reads the tween's total length now, so set its delay and passes before adding it; later
    /// changes don't lengthen the timeline.
    /// </summary>
    public TweenSequence At(float start, Tween tween)
    {
        tween.IsInSequence = true;
        _entries.Add((start, tween));
        _length = Math.Max(_length, start + tween.TotalSeconds);
        return this;
    }

    public TweenSequence Pause(float seconds)
    {
        _length += seconds;
        return this;
    }

    public TweenSequence Call(Action action) => Next(new TweenSequence(_target).Then(action));

    protected override void Show(float share)
    {
        for (var i = 0; i < _entries.Count && IsPlaying; i++)
        {
            var (start, tween) = _entries[i];
            if (tween.IsPlaying)
                tween.Seek(share >= 1 ? tween.TotalSeconds : share * _length - start);
        }
    }

    protected override void Restart() => _entries.ForEach(entry => entry.Tween.Rewind());
}
