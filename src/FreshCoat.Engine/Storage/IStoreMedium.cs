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
    /// <summary>For no cause that the game can name; the log has the system's words.</summary>
    Failed,

    /// <summary>A write failed for want of room on the disk that holds the path.</summary>
    DiskFull,

    /// <summary>The file at the path has reached the size that the system lets a file grow to.</summary>
    TooLarge,

    /// <summary>The path may not be written by the user who runs the game.</summary>
    NotAllowed,

    /// <summary>Another copy of the game uses the saved game at the path.</summary>
    InUse,

    /// <summary>Another program holds a lock on the saved game at the path.</summary>
    Locked,

    /// <summary>What lies at the path is of no use there; <see cref="SavingException.Obstacle"/> says what.</summary>
    InTheWay,
}

/// <summary>What lies where the game needs a file or a folder of its own.</summary>
public enum Obstacle
{
    Folder,
    File,
    NoPlainFile,
    LinkToNothing,
    LinkLoop,
}

/// <summary>
/// Nothing was written; <see cref="Trouble"/> and <see cref="Path"/> say why, for the player, and the message says it
/// for the log.
/// </summary>
public sealed class SavingException(
    string message, SavingTrouble trouble, string path, Exception? inner = null, Obstacle? obstacle = null)
    : IOException(message, inner)
{
    public SavingTrouble Trouble { get; } = trouble;

    /// <summary>The file or the folder at fault.</summary>
    public string Path { get; } = path;

    /// <summary>What lies in the way, when <see cref="Trouble"/> is <see cref="SavingTrouble.InTheWay"/>.</summary>
    public Obstacle? Obstacle { get; } = obstacle;
}

/// <summary>A medium that outlasts a run but not the process.</summary>
public sealed class MemoryMedium : IStoreMedium
{
    public Dictionary<string, object> Entries { get; private set; } = [];

    /// <summary>While set, every write fails as on a full disk.</summary>
    public bool IsFull { get; set; }

    /// <summary>While set, every write fails with it.</summary>
    public SavingException? Refusal { get; set; }

    /// <summary>While set, every write finds the medium gone, as when its folder has been removed.</summary>
    public bool IsLost { get; set; }

    public Dictionary<string, object> ReadAll() => new(Entries);

    public void Write(IReadOnlyDictionary<string, object?> changes)
    {
        if (IsLost)
            throw new LostMediumException("The saved game has gone from its place.");
        if (IsFull)
            throw new SavingException("the disk is full", SavingTrouble.DiskFull, "memory");
        if (Refusal is not null)
            throw Refusal;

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
