/*
 * Renders the score into one looping stereo sound. For each bar, Perform lays down the bass, chord
 * and shaker, then the melody; the echo comes after the last bar, because it is computed from what
 * the tape already holds. Pitched notes go through Play, which caches their samples for one
 * performance. Levels count only relative to each other, since the tape is scaled to its peak
 * afterwards.
 */
using FreshCoat.Engine.Audio;
using static FreshCoat.Content.Sounds.Synth;

namespace FreshCoat.Content.Sounds;

/// <summary>Plays the <see cref="Score"/> on an electric piano, a plucked bass, a vibraphone and a shaker.</summary>
internal sealed class Music(Tape tape)
{
    /// <summary>
    /// At 80 beats a minute a quaver lasts 0.375 s, so a bar takes 3 s and the 24 bars 72 s.
    /// </summary>
    private const float Quaver = 30 / Score.BeatsPerMinute;
    private const float BarSeconds = 8 * Quaver;

    /// <summary>The share of a quaver by which off-beats come late.</summary>
    private const float Swing = 0.16f;

    /// <summary>
    /// Delegates are equal when their method and target are, so naming the same instrument again
    /// finds its entry.
    /// </summary>
    private readonly Dictionary<(Instrument, float Hertz, int Quavers), float[]> _notes = [];
    private readonly float[] _shake = (Hiss(1).Around(6000, 2) * Strike(0.012f, 0.03f)).Record(0.2f);
    private readonly Random _touch = new(1);

    private delegate Signal Instrument(float hertz);

    public static Sound Loop => Tape.Make(
        "music_1", Score.Bars.Count * BarSeconds, peak: 0.9f, tape => new Music(tape).Perform(),
        loops: true, stereo: true);

    private static Signal Piano(float hertz) =>
        (Sine(hertz) + Sine(2 * hertz) * Glide(0.45f, 0.1f, 0.5f) + Sine(3 * hertz) * Glide(0.16f, 0, 0.3f))
        * Strike(0.006f, 1.5f);

    private static Signal Bass(float hertz) => Buzz(hertz, 4).Below(Glide(600, 220, 0.2f)) * Strike(0.008f, 0.9f);

    private static Signal Vibraphone(float hertz) =>
        (Sine(hertz) * Waver(4.5f, 0.14f) + Sine(4 * hertz) * Glide(0.16f, 0, 0.12f)) * Strike(0.003f, 0.9f);

    /// <summary>
    /// Only odd quavers shift: quaver 1 falls at 1.16 * 0.375 = 0.435 s into its bar.
    /// </summary>
    private static float TimeOf(int bar, int quaver) => bar * BarSeconds + (quaver + quaver % 2 * Swing) * Quaver;

    private void Perform()
    {
        for (var bar = 0; bar < Score.Bars.Count; bar++)
        {
            Accompany(bar, Score.Bars[bar]);
            Sing(bar, Score.Bars[bar].Melody.Split(' '));
        }

        tape.Reverberate(seconds: 1.8f, level: 0.55f);
    }

    private void Accompany(int bar, Bar notes)
    {
        var root = Score.Hertz(notes.Bass);
        Play(Bass, root, TimeOf(bar, 0), quavers: 3, level: 0.5f);
        Play(Bass, root, TimeOf(bar, 3), quavers: 1, level: 0.25f);
        // A fifth above a low root, or the same note an octave down for a higher one: 87 Hz goes
        // up to 131, 110 Hz down to 82.5.
        Play(Bass, root * (root < 95 ? 1.5f : 0.75f), TimeOf(bar, 4), quavers: 3, level: 0.38f);

        // The chord is rolled on the first beat and picked note by note in the second half of the bar.
        foreach (var (finger, hertz) in notes.Chord.Split(' ').Select(Score.Hertz).Index())
        {
            var pan = -0.55f + 0.25f * finger;
            // Each finger holds for 3 + finger quavers, until the next line strikes its note
            // again; those second notes all end with the bar.
            Play(Piano, hertz, TimeOf(bar, 0) + 0.018f * finger, quavers: 3 + finger, level: 0.15f, pan);
            Play(Piano, hertz, TimeOf(bar, 3 + finger), quavers: 5 - finger, level: 0.11f, pan);
        }

        for (var quaver = 0; bar >= 4 && quaver < 8; quaver++)
            tape.Add(TimeOf(bar, quaver), _shake, quaver % 4 == 2 ? 0.16f : 0.06f, pan: 0.45f);
    }

    private void Sing(int bar, string[] melody)
    {
        foreach (var (quaver, note) in melody.Index().Where(step => char.IsLetter(step.Item[0])))
        {
            // In "A4 - C5 - F5 - - E5", F5 gets 1 + 2 = 3 quavers. A hold cannot reach into the
            // next bar.
            var length = 1 + melody.Skip(quaver + 1).TakeWhile(next => next == "-").Count();
            var level = quaver % 2 == 0 ? 0.36f : 0.28f;
            Play(Vibraphone, Score.Hertz(note), TimeOf(bar, quaver), length, level, pan: 0.2f);
        }
    }

    // Each note is synthesised once, however often it is played.
    private void Play(Instrument instrument, float hertz, float at, int quavers, float level, float pan = 0)
    {
        const float Damping = 0.07f;
        if (!_notes.TryGetValue((instrument, hertz, quavers), out var samples))
        {
            var held = quavers * Quaver;
            var damper = new Signal(t => t < held ? 1 : MathF.Exp((held - t) / Damping));
            // After five damping times under 1% of the level is left, so the cut is not heard.
            _notes[(instrument, hertz, quavers)] = samples = (instrument(hertz) * damper).Record(held + 5 * Damping);
        }

        // The random touch, 0.9 to 1.1, is applied here and not to the cached samples, so repeats
        // differ in loudness.
        tape.Add(at, samples, level * (0.9f + 0.2f * _touch.NextSingle()), pan);
    }
}
