namespace FreshCoat.Game.Framework.Util;

/// <summary>The run's one instance of a manager, which sets it when it is initialised.</summary>
public static class Singleton<T> where T : class
{
    private static readonly PerRun<T?> Current = new();

    public static T Instance
    {
        get => Existing ?? throw new InvalidOperationException($"No {typeof(T).Name} has been initialised.");
        set => Current.Value = value;
    }

    /// <summary>Null before it has been set and after it was destroyed.</summary>
    public static T? Existing => Current.Value.OrNull();
}
