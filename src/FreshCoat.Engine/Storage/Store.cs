using System.Globalization;

namespace FreshCoat.Engine.Storage;

/// <summary>
/// The player's stored keys and values. Changes can be read back at once; all that were flushed in one frame reach
/// the medium in one transaction when that frame ends.
/// </summary>
public sealed class Store
{
    /// <summary>Begins the keys under which damaged values are kept, so that no play is lost with them.</summary>
    public const string DamagedPrefix = "damaged_";

    private const double RetrySeconds = 5;

    private static readonly PerRun<Store> Run = new(() => new Store(Runtime.Current.Platform.Saves));

    private readonly IStoreMedium _medium;
    private readonly Dictionary<string, object> _entries;
    private readonly Dictionary<string, object?> _pending = [];
    private readonly List<string> _keptAside = [];
    private bool _flushed;
    private double _retryAt;

    /// <summary>Reads the medium, and keeps aside every value of a kind that the game does not write.</summary>
    public Store(IStoreMedium medium)
    {
        (_medium, _entries) = (medium, medium.ReadAll());
        foreach (var (key, value) in _entries.ToArray())
        {
            if (value is ForeignValue foreign && !key.StartsWith(DamagedPrefix, StringComparison.Ordinal))
                KeepAside(key, $"it holds {foreign.Kind}, not text");
        }
    }

    /// <summary>
    /// Raised with a sentence for the log when the saved game had to be made again, before that is logged.
    /// </summary>
    public event Action<string>? Renewed;

    public static Store Current => Run.Value;

    public IReadOnlyCollection<string> Keys => _entries.Keys;

    /// <summary>
    /// While held, nothing is committed, so that a change that takes many frames is kept whole or not at all.
    /// </summary>
    public bool IsHeld { get; private set; }

    /// <summary>Why the changes could not be committed the last time, in words for the log; else null.</summary>
    public string? Failure { get; private set; }

    /// <summary>What kept the changes from being committed the last time; null while saving works.</summary>
    public SavingTrouble? Trouble { get; private set; }

    /// <summary>The file or the folder at fault while <see cref="Trouble"/> lasts.</summary>
    public string? TroubleAt { get; private set; }

    /// <summary>The keys of the records found damaged in this run, in the order found.</summary>
    public IReadOnlyList<string> KeptAside => _keptAside;

    public bool Has(string key) => _entries.ContainsKey(key);

    /// <summary>
    /// The value as text; the fallback when there is none, or when it is of a kind that is kept aside.
    /// </summary>
    public string GetText(string key, string fallback = "") => _entries.GetValueOrDefault(key) switch
    {
        string text => text,
        long number => number.ToString(CultureInfo.InvariantCulture),
        _ => fallback,
    };

    public int GetInt(string key, int fallback = 0) =>
        _entries.GetValueOrDefault(key) is long value and >= int.MinValue and <= int.MaxValue ? (int)value : fallback;

    public void SetText(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, (long)value);

    public void Delete(string key)
    {
        if (_entries.Remove(key))
            _pending[key] = null;
    }

    /// <summary>
    /// Moves a damaged value, as it is, to a key of its own that no earlier damage holds, and leaves its key empty:
    /// the record still counts as saved, and its owner alone starts from its defaults.
    /// </summary>
    /// <returns>The key under which the value is kept.</returns>
    public string KeepAside(string key, string reason)
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(n => n == 1
                ? DamagedPrefix + key
                : string.Create(CultureInfo.InvariantCulture, $"{DamagedPrefix}{n}_{key}"))
            .First(candidate => !Has(candidate));
        Log.Trouble($"The saved record \"{key}\" is damaged and is kept as \"{aside}\": {reason}");
        Set(aside, _entries.GetValueOrDefault(key) ?? "");
        Set(key, "");
        Flush();
        _keptAside.Add(key);
        return aside;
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
    /// <param name="evenIfUnchanged">Finds out, even with nothing to commit, whether the medium is still there.</param>
    public bool Commit(bool evenIfUnchanged = false)
    {
        if (IsHeld)
            return Failure is null;

        try
        {
            if (_pending.Count > 0 || evenIfUnchanged)
                WriteOrRenew();
            _pending.Clear();
            (_flushed, _retryAt, Failure, Trouble, TroubleAt) = (false, 0, null, null, null);
            return true;
        }
        catch (IOException problem)
        {
            Log.Trouble($"Saving failed and will be tried again: {problem.Message}");
            (_flushed, _retryAt, Failure) = (true, Clock.RealElapsed + RetrySeconds, problem.Message);
            (Trouble, TroubleAt) = problem is SavingException saving
                ? (saving.Trouble, saving.Path)
                : (SavingTrouble.Failed, null);
            return false;
        }
    }

    // A medium that has gone is made again where it was, and given everything, since it holds nothing.
    private void WriteOrRenew()
    {
        try
        {
            _medium.Write(_pending);
        }
        catch (LostMediumException lost)
        {
            _medium.Renew();
            _medium.Write(_entries.ToDictionary(entry => entry.Key, object? (entry) => entry.Value));
            var told = $"{lost.Message} Everything is saved again in a new file in its place.";
            Renewed?.Invoke(told);
            Log.Trouble(told);
        }
    }

    private void Set(string key, object value)
    {
        if (!value.Equals(_entries.GetValueOrDefault(key)))
            _pending[key] = _entries[key] = value;
    }
}
