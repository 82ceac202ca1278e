using System.Globalization;

namespace FreshCoat.Engine.Storage;

/// <summary>
/// The player's stored keys and values. Changes can be read back at once; all that were flushed in one frame reach
/// the medium in one transaction when that frame ends.
/// </summary>
public sealed class Store(IStoreMedium medium)
{
    private const double RetrySeconds = 5;

    private static readonly PerRun<Store> Run = new(() => new Store(Runtime.Current.Platform.Saves));

    private readonly Dictionary<string, object> _entries = medium.ReadAll();
    private readonly Dictionary<string, object?> _pending = [];
    private bool _flushed;
    private double _retryAt;

    public static Store Current => Run.Value;

    public IReadOnlyCollection<string> Keys => _entries.Keys;

    /// <summary>
    /// While held, nothing is committed, so that a change that takes many frames is kept whole or not at all.
    /// </summary>
    public bool IsHeld { get; private set; }

    public bool Has(string key) => _entries.ContainsKey(key);

    public string GetText(string key, string fallback = "") =>
        _entries.TryGetValue(key, out var value) ? string.Create(CultureInfo.InvariantCulture, $"{value}") : fallback;

    public int GetInt(string key, int fallback = 0) =>
        _entries.GetValueOrDefault(key) is long value and >= int.MinValue and <= int.MaxValue ? (int)value : fallback;

    public void SetText(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, (long)value);

    public void Delete(string key)
    {
        if (_entries.Remove(key))
            _pending[key] = null;
    }

    /// <summary>Has everything that changed so far committed at the end of this frame.</summary>
    public void Flush() => _flushed = true;

    /// <summary>Keeps back whatever has not been committed yet, until <see cref="Release"/>.</summary>
    public void Hold() => IsHeld = true;

    public void Release() => IsHeld = false;

    internal void EndFrame()
    {
        if (_flushed && Clock.RealElapsed >= _retryAt)
            Commit();
    }

    /// <summary>Commits now, unless held. False while changes that the medium refused are pending.</summary>
    public bool Commit()
    {
        if (IsHeld)
            return _retryAt == 0;

        try
        {
            if (_pending.Count > 0)
                medium.Write(_pending);
            _pending.Clear();
            (_flushed, _retryAt) = (false, 0);
            return true;
        }
        catch (IOException problem)
        {
            Log.Error($"Saving failed and will be tried again: {problem.Message}");
            (_flushed, _retryAt) = (true, Clock.RealElapsed + RetrySeconds);
            return false;
        }
    }

    private void Set(string key, object value)
    {
        if (!value.Equals(_entries.GetValueOrDefault(key)))
            _pending[key] = _entries[key] = value;
    }
}
