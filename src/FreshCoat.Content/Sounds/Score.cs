namespace FreshCoat.Content.Sounds;

/// <summary>
/// One bar of the music: a bass note, a chord, and eight quavers of melody, where "-" holds a note and "." rests.
/// </summary>
internal sealed record Bar(string Bass, string Chord, string Melody);

/// <summary>The notes of the music, in F major: a tune, its answer, and a middle part that leads back.</summary>
internal static class Score
{
    public const float BeatsPerMinute = 80;

    public static IReadOnlyList<Bar> Bars { get; } =
    [
        new("F2", "A3 C4 E4 G4", "A4 - C5 - F5 - - E5"),
        new("A2", "G3 C4 E4 A4", "C5 - - - . . A4 C5"),
        new("Bb2", "A3 D4 F4 A4", "D5 - F5 - A5 - - G5"),
        new("C3", "G3 C4 E4 G4", "G5 - - - E5 - . ."),
        new("D2", "A3 C4 D4 F4", "F5 - - E5 D5 - A4 -"),
        new("A2", "G3 C4 E4 G4", "C5 - - D5 E5 - C5 -"),
        new("G2", "Bb3 D4 F4 A4", "D5 - Bb4 - A4 - Bb4 -"),
        new("C2", "G3 Bb3 D4 E4", "G4 - - - - - . ."),

        new("F2", "A3 C4 E4 G4", "A4 - C5 - F5 - - G5"),
        new("A2", "G3 C4 E4 A4", "A5 - - - E5 - C5 -"),
        new("Bb2", "A3 D4 F4 A4", "D5 - F5 - A5 - - C6"),
        new("C3", "G3 C4 E4 G4", "G5 - - - . . E5 G5"),
        new("D2", "A3 C4 D4 F4", "A5 - - G5 F5 - D5 -"),
        new("G2", "Bb3 D4 F4 G4", "Bb4 - D5 - G5 - F5 -"),
        new("C2", "G3 Bb3 C4 E4", "E5 - - D5 C5 - E5 -"),
        new("F2", "A3 C4 F4 G4", "F5 - - - - - . ."),

        new("Bb2", "A3 D4 F4 A4", ". . F5 G5 A5 - F5 -"),
        new("C3", "G3 C4 E4 G4", "G5 - - - C5 - - -"),
        new("A2", "G3 C4 E4 A4", ". . E5 F5 G5 - E5 -"),
        new("D2", "A3 C4 D4 F4", "F5 - - - A4 - - -"),
        new("G2", "Bb3 D4 F4 G4", ". . Bb4 C5 D5 - F5 -"),
        new("A2", "G3 C4 E4 G4", "E5 - C5 - A4 - C5 -"),
        new("Bb2", "A3 D4 F4 A4", "D5 - - - F5 - D5 -"),
        new("C2", "G3 Bb3 D4 E4", "C5 - - - - - G4 -"),
    ];

    /// <summary>The frequency of a note such as "A4" or "Bb2".</summary>
    public static float Hertz(string note)
    {
        var semitone = "C.D.EF.G.A.B".IndexOf(note[0]) - (note[1] == 'b' ? 1 : 0) + 12 * (note[^1] - '0');
        return 440 * MathF.Pow(2, (semitone - 57) / 12f);
    }
}
