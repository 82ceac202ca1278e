using FreshCoat.Engine.Tweening;

namespace FreshCoat.Engine.Animation;

/// <summary>Runs one of its clips at a time: poses the nodes, fades between clips and raises the events.</summary>
public abstract class ClipRunner(IEnumerable<Clip> clips) : Component
{
    private static readonly PerRun<List<ClipRunner>> Listed = new(() => []);

    private readonly Clip[] _clips = [.. clips];
    private Channel[]? _channels;
    private bool _isListed;
    private float _time;
    private float _fadeSeconds;
    private float _sinceStart;
    private int _nextEvent;
    private int _starts;

    /// <summary>The clip that is playing or whose last pose is held.</summary>
    public Clip? Current { get; private set; }

    /// <summary>Whether the current clip has reached its end; a loop has when it has come round once.</summary>
    protected bool HasPlayedThrough { get; private set; }

    /// <summary>Whether what only other clips key returns to the pose that it was built with.</summary>
    protected virtual bool RestsUnkeyedNodes => false;

    private Channel[] Channels => _channels ??=
    [
        .. _clips.SelectMany(clip => clip.Tracks).DistinctBy(track => (track.Node, track.Aspect))
            .Select(track => new Channel(Owner, track.Node, track.Aspect)),
    ];

    /// <summary>The clip of that name; null when there is none.</summary>
    public Clip? ClipNamed(string name) => Array.Find(_clips, clip => clip.Name == name);

    internal static void AdvanceAll()
    {
        var runners = Listed.Value;
        for (int i = 0, count = runners.Count; i < count; i++)
        {
            if (runners[i].IsWorking)
                Log.Guard(runners[i], static runner => runner.Advance());
        }

        runners.RemoveAll(static runner => !(runner._isListed = runner.IsWorking));
    }

    /// <summary>The animation phase of a frame.</summary>
    protected abstract void Advance();

    protected override void OnActivated()
    {
        if (!_isListed)
            Listed.Value.Add(this);
        _isListed = true;
    }

    protected override void OnDeactivated() => Halt();

    protected void Begin(Clip clip, float fadeSeconds)
    {
        Halt();
        (Current, _fadeSeconds, _time, _sinceStart, _nextEvent) = (clip, fadeSeconds, 0, 0, 0);
        foreach (var channel in Channels)
            channel.Follow(clip);
        Show();
    }

    protected void Halt() => (Current, HasPlayedThrough, _starts) = (null, false, _starts + 1);

    /// <summary>Moves the current clip on. An event's listener may start another or switch the object off.</summary>
    protected void Run(float seconds)
    {
        if (Current is not { } clip)
            return;

        var (start, reached) = (_starts, _time + seconds);
        _sinceStart += seconds;
        _time = clip.Loops ? reached % clip.Seconds : MathF.Min(reached, clip.Seconds);
        HasPlayedThrough |= reached >= clip.Seconds;
        Show();

        while (start == _starts)
        {
            if (_nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time <= reached)
                Raise(clip.Events[_nextEvent++]);
            else if (clip.Loops && reached >= clip.Seconds)
                (reached, _nextEvent) = (reached - clip.Seconds, 0);
            else
                break;
        }
    }

    private void Show()
    {
        var fade = _sinceStart < _fadeSeconds ? Ease.InOutSine(_sinceStart / _fadeSeconds) : 1;
        foreach (var channel in Channels)
        {
            if (channel.IsKeyed || RestsUnkeyedNodes)
                channel.Show(_time, fade);
        }
    }

    private void Raise(ClipEvent raised)
    {
        for (var i = 0; i < Owner.Components.Count; i++)
        {
            if (Owner.Components[i] is IClipEventTarget target)
                Log.Guard((target, raised), static c => c.target.OnClipEvent(c.raised.Name, c.raised.Argument));
        }
    }
}
