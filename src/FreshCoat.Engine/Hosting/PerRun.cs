namespace FreshCoat.Engine.Hosting;

/// <summary>
/// A static value that lasts for one run. All mutable static state lives in one of these, so that disposing the
/// <see cref="Runtime"/> leaves the process as if the game had never been started.
/// </summary>
public sealed class PerRun<T>(Func<T>? create = null) : IForgettable
{
    private T _value = default!;
    private bool _isSet;

    /// <summary>The run's value: made on first use when there is a factory, else the default until it is set.</summary>
    public T Value
    {
        get => _isSet || create is null ? _value : Value = create();
        set
        {
            if (!_isSet)
                RunState.Track(this);
            (_value, _isSet) = (value, true);
        }
    }

    void IForgettable.Forget() => (_value, _isSet) = (default!, false);
}

internal interface IForgettable
{
    void Forget();
}

/// <summary>The one place that resets static state.</summary>
internal static class RunState
{
    private static readonly List<IForgettable> Values = [];

    public static void Track(IForgettable value) => Values.Add(value);

    public static void Reset()
    {
        Values.ForEach(value => value.Forget());
        Values.Clear();
    }
}
