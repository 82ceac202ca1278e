namespace FreshCoat.Engine.Storage;

/// <summary>Something that opening the saved game found and set right by itself, for the player to hear.</summary>
/// <param name="KeptAs">Where what was moved aside now lies; null when nothing was.</param>
/// <param name="Told">The same in words, for the log.</param>
public sealed record SaveFileFinding(SaveFileFinding.Kind What, string? KeptAs, string Told)
{
    public enum Kind
    {
        /// <summary>The saved game could not be read, and was moved aside.</summary>
        Damaged,

        /// <summary>The saved game was another program's database, and was moved aside as it was.</summary>
        Foreign,

        /// <summary>The saved game was an empty file, in which a new game begins.</summary>
        Empty,

        /// <summary>The journal beside the saved game was not its own, and was moved aside unreplayed.</summary>
        StrayJournal,
    }
}
