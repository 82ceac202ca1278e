using System.Collections;

namespace FreshCoat.Game.Framework.Util;

/// <summary>Draws items at random, each in proportion to its weight.</summary>
public sealed class WeightedList<T> : ICollection<WeightedList<T>.Entry>
{
    private readonly List<Entry> _entries = [];
    private float _accumulatedWeight;

    public int Count => _entries.Count;

    public bool IsReadOnly => false;

    public void Add(T item, float weight) => Add(new Entry(weight, _accumulatedWeight += weight, item));

    /// <summary>Appends an entry as it is; its running total is the caller's business.</summary>
    public void Add(Entry entry) => _entries.Add(entry);

    /// <summary>The default value when nothing is drawn.</summary>
    public T? GetRandom(bool remove = false)
    {
        var mark = Chance.Fraction() * _accumulatedWeight;
        var index = _entries.FindIndex(entry => entry.AccumulatedWeight >= mark);
        if (index < 0)
            return default;

        var drawn = _entries[index];
        if (remove)
            Remove(drawn);
        return drawn.Item;
    }

    /// <summary>Independent draws, so an item can come up more than once.</summary>
    public List<T?> GetRandomList(int size) => [.. Enumerable.Range(0, size).Select(_ => GetRandom())];

    public bool Remove(Entry entry)
    {
        if (!_entries.Remove(entry))
            return false;

        _accumulatedWeight = 0;
        for (var i = 0; i < _entries.Count; i++)
            _entries[i] = _entries[i] with { AccumulatedWeight = _accumulatedWeight += _entries[i].Weight };
        return true;
    }

    public void Clear() => _entries.Clear();

    public bool Contains(Entry entry) => _entries.Contains(entry);

    public void CopyTo(Entry[] array, int arrayIndex) => _entries.CopyTo(array, arrayIndex);

    public IEnumerator<Entry> GetEnumerator() => _entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>An item, its weight, and the total of the weights up to and including it.</summary>
    public readonly record struct Entry(float Weight, float AccumulatedWeight, T Item);
}
