namespace FreshCoat.Engine.Animation;

/// <summary>Walks a <see cref="ClipGraph"/> as triggers arrive; it starts over whenever it begins working.</summary>
public sealed class ClipMachine(ClipGraph graph) : ClipRunner(graph.States)
{
    private readonly List<string> _triggers = [];
    private readonly Dictionary<string, float> _parameters = [];

    protected override bool RestsUnkeyedNodes => true;

    /// <summary>Raises a trigger. It waits until a state has a way out for it; earlier ones go first.</summary>
    public void Fire(string trigger)
    {
        Withdraw(trigger);
        _triggers.Add(trigger);
    }

    public void Withdraw(string trigger) => _triggers.Remove(trigger);

    public float Parameter(string name) => _parameters.GetValueOrDefault(name);

    public void SetParameter(string name, float value) => _parameters[name] = value;

    /// <summary>Moves a parameter towards a value; about a third of the gap is left after the damping time.</summary>
    public void DampParameter(string name, float target, float dampingSeconds, float elapsedSeconds) => SetParameter(
        name,
        dampingSeconds > 0 ? float.Lerp(target, Parameter(name), MathF.Exp(-elapsedSeconds / dampingSeconds)) : target);

    protected override void OnActivated()
    {
        base.OnActivated();
        Begin(graph.States[0], fadeSeconds: 0);
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        _triggers.Clear();
    }

    protected override void Advance()
    {
        TakeTriggers();
        var speed = graph.HurriedBy is { } parameter ? MathF.Max(0, 1 + Parameter(parameter)) : 1;
        Run(Clock.Delta * speed);
        if (HasPlayedThrough && graph.WayOut(Current, trigger: null) is { } way)
            Begin(way.To, way.Fade);
    }

    private void TakeTriggers()
    {
        for (var i = 0; i < _triggers.Count; i++)
        {
            if (graph.WayOut(Current, _triggers[i]) is not { } way)
                continue;

            _triggers.RemoveAt(i--);
            var isThereAlready = way.To == Current && (way.To.Loops || !HasPlayedThrough);
            if (!isThereAlready)
                Begin(way.To, way.Fade);
        }
    }
}
