namespace FreshCoat.Engine.Storage;

/// <summary>Where a <see cref="Store"/> lasts between runs. A value is a string or a long.</summary>
public interface IStoreMedium
{
    Dictionary<string, object> ReadAll();

    /// <summary>Writes all of the changes or none; a null value deletes its key.</summary>
    /// <exception cref="IOException">Nothing was written.</exception>
    void Write(IReadOnlyDictionary<string, object?> changes);
}

/// <summary>A medium that outlasts a run but not the process.</summary>
public sealed class MemoryMedium : IStoreMedium
{
    public Dictionary<string, object> Entries { get; } = [];

    /// <summary>While set, every write fails as on a full disk.</summary>
    public bool IsFull { get; set; }

    public Dictionary<string, object> ReadAll() => new(Entries);

    public void Write(IReadOnlyDictionary<string, object?> changes)
    {
        if (IsFull)
            throw new IOException("The disk is full.");

        foreach (var (key, value) in changes)
        {
            if (value is null)
                Entries.Remove(key);
            else
                Entries[key] = value;
        }
    }
}
