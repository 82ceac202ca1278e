namespace FreshCoat.Engine.Tweening;

/// <summary>A change spread over time. It plays from the moment it is made, and dies with its target.</summary>
public abstract class Tween
{
    public const int Forever = -1;

    private static readonly PerRun<List<Tween>> Playing = new(() => []);

    private readonly IDestructible _target;
    private Action? _completed;
    private float _elapsed;
    private float _delay;
    private int _passes = 1;
    private int _passesDone;
    private bool _backAndForth;
    private bool _cancelled;

    protected Tween(IDestructible target)
    {
        _target = target;
        Playing.Value.Add(this);
    }

    public bool IsPlaying => !_cancelled && !_target.IsGone && _passesDone != _passes;

    internal bool IsInSequence { get; set; }

    internal float TotalSeconds => _delay + Seconds * Math.Max(_passes, 1);

    /// <summary>The length of one pass.</summary>
    protected abstract float Seconds { get; }

    protected Easing Easing { get; private set; } = Ease.OutQuad;

    /// <summary>Cancels every tween of a target.</summary>
    public static void CancelAll(IDestructible target)
    {
        foreach (var tween in Playing.Value)
            tween._cancelled |= tween._target == target;
    }

    public Tween Eased(Easing easing)
    {
        Easing = easing;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>Plays several passes, or <see cref="Forever"/>; every second one backwards if asked.</summary>
    public Tween Repeated(int passes, bool backAndForth = false)
    {
        (_passes, _backAndForth) = (passes, backAndForth);
        return this;
    }

    /// <summary>Adds a call for when the last pass has ended; a cancelled tween makes none.</summary>
    public Tween Then(Action completed)
    {
        _completed += completed;
        return this;
    }

    /// <summary>Stops where it is.</summary>
    public void Cancel() => _cancelled = true;

    /// <summary>Jumps to the end, as if the time had passed.</summary>
    public void Finish()
    {
        if (IsPlaying)
            Seek(TotalSeconds);
        Cancel();
    }

    internal static void AdvanceAll()
    {
        var tweens = Playing.Value;
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (tween is { IsPlaying: true, IsInSequence: false } && !Log.Guard(tween, static t => t.Advance()))
                tween.Cancel();
        }

        tweens.RemoveAll(static tween => !tween.IsPlaying || tween.IsInSequence);
    }

    internal void Rewind()
    {
        _passesDone = 0;
        Restart();
    }

    internal void Seek(float time)
    {
        if (time < _delay)
            return;

        var position = time >= TotalSeconds && (_passes != Forever || Seconds <= 0)
            ? Math.Max(_passes, 1)
            : (time - _delay) / Seconds;
        while (IsPlaying && _passesDone + 1 <= position)
        {
            ShowPass(1);
            if (++_passesDone == _passes)
                _completed?.Invoke();
            else if (!_backAndForth)
                Restart();
        }

        if (IsPlaying)
            ShowPass(position - _passesDone);
    }

    /// <summary>Shows the state at a share, 0 to 1, of one pass.</summary>
    protected abstract void Show(float share);

    /// <summary>Called between two forward passes.</summary>
    protected virtual void Restart() { }

    private void Advance() => Seek(_elapsed += Clock.Delta);

    private void ShowPass(float share) => Show(_backAndForth && _passesDone % 2 == 1 ? 1 - share : share);
}
