namespace FreshCoat.Engine.Storage;

/// <summary>
/// Where a <see cref="Store"/> lasts between runs. A value is a string or a long, or a <see cref="ForeignValue"/>
/// that was found in the medium and that the game never writes of its own accord.
/// </summary>
public interface IStoreMedium
{
    Dictionary<string, object> ReadAll();

    /// <summary>Writes all of the changes or none; a null value deletes its key.</summary>
    /// <exception cref="LostMediumException">
    /// The medium is no longer the one at the place where it was opened; nothing was written.
    /// </exception>
    /// <exception cref="IOException">
    /// Nothing was written; the message says why, for the log. A <see cref="SavingException"/> also says why for the
    /// player.
    /// </exception>
    void Write(IReadOnlyDictionary<string, object?> changes);

    /// <summary>After a loss, starts a new and empty medium at the place where the lost one was opened.</summary>
    /// <exception cref="IOException">It could not be made.</exception>
    void Renew();
}

/// <summary>
/// A stored value of a kind that the game does not write, such as a blob; it is kept as it was found.
/// </summary>
/// <param name="Raw">What the medium holds: a byte array, a number or null.</param>
/// <param name="Kind">In words, for the log.</param>
public sealed record ForeignValue(object? Raw, string Kind);

/// <summary>The medium was taken away, or another was put in its place, while the game ran.</summary>
public sealed class LostMediumException(string message) : IOException(message);

/// <summary>Why nothing could be saved, so that the player can be told in the game's language.</summary>
public enum SavingTrouble
{
    Failed,
    DiskFull,
    NotAllowed,

    /// <summary>Another copy of the game has taken the folder, which had been removed and made again.</summary>
    InUse,
}

/// <summary>Nothing was written; <see cref="Trouble"/> says why, for the player.</summary>
public sealed class SavingException(string message, SavingTrouble trouble, Exception? inner = null)
    : IOException(message, inner)
{
    public SavingTrouble Trouble { get; } = trouble;
}

/// <summary>A medium that outlasts a run but not the process.</summary>
public sealed class MemoryMedium : IStoreMedium
{
    public Dictionary<string, object> Entries { get; private set; } = [];

    /// <summary>While set, every write fails as on a full disk.</summary>
    public bool IsFull { get; set; }

    /// <summary>While set, every write finds the medium gone, as when its folder has been removed.</summary>
    public bool IsLost { get; set; }

    public Dictionary<string, object> ReadAll() => new(Entries);

    public void Write(IReadOnlyDictionary<string, object?> changes)
    {
        if (IsLost)
            throw new LostMediumException("The saved game has gone from its place.");
        if (IsFull)
            throw new SavingException("the disk is full", SavingTrouble.DiskFull);

        foreach (var (key, value) in changes)
        {
            if (value is null)
                Entries.Remove(key);
            else
                Entries[key] = value;
        }
    }

    public void Renew() => (Entries, IsLost) = ([], false);
}
