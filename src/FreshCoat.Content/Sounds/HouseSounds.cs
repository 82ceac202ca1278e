/*
 * Describes the house and screen sounds as recipes: each lays short signals on a tape at given
 * times, some adding an echo last. All lists them, and helpers such as Step, Latch, Bagging and
 * Slide turn one recipe into variants by pitch, timing or seed. Knock and Click are signals shared
 * by several recipes. Noise and the coins' scatter use fixed seeds, so the numbers in the code
 * decide the result.
 */
using FreshCoat.Engine.Audio;
using static FreshCoat.Content.Sounds.Synth;

namespace FreshCoat.Content.Sounds;

/// <summary>Steps, doors, furniture, garbage, money and the screens.</summary>
internal static class HouseSounds
{
    /// <summary>
    /// Each read runs the recipes again, so a caller that needs the sounds more than once should
    /// keep the result. Bagging uses its seed and the next one, so seeds passed to it should be at
    /// least 2 apart to keep the rustles different.
    /// </summary>
    public static IEnumerable<Sound> All =>
    [
        Step(0, hertz: 82), Step(1, hertz: 93), Step(2, hertz: 74),
        Latch("door_key_1", pitch: 1, turn: 0.15f), Latch("door_key_2", pitch: 0.84f, turn: 0.21f),
        Bagging("garbage_collect_1", seed: 21, landing: Ring(0.04f, 1180, 1930, 3050) * 0.16f),
        Bagging("garbage_collect_2", seed: 25, landing: Ring(0.03f, 310, 540, 870) * 0.3f),
        SettingDown, Till,
        Slide("ui_slide_1", peak: 0.4f, from: 2400, to: 600, note: 523.25f),
        Slide("ui_slide_2", peak: 0.16f, from: 600, to: 2600, note: 783.99f),
    ];

    // Two legs of something wooden meet the floor, one just after the other.
    private static Sound SettingDown => Tape.Make("install_furniture", 0.5f, peak: 0.5f, tape => tape
        .Add(0, 0.4f, Knock(30, 1))
        .Add(0.075f, 0.4f, Knock(31, 1.14f) * 0.55f)
        .Reverberate(0.3f, 0.5f));

    // The drawer opens, two bells ring a fourth apart, and coins settle.
    private static Sound Till => Tape.Make("money", 1.1f, peak: 0.32f, tape =>
    {
        // The second bell starts at 0.15 and lasts 0.95, which fills the tape of 1.1 exactly.
        tape.Add(0, 0.12f, Hiss(40).Around(1500) * Strike(0.002f, 0.02f) + Thump(150, 0.02f) * 0.4f)
            .Add(0.05f, 0.9f, Ring(0.13f, 1568, 3144, 4330) * 0.6f)
            .Add(0.15f, 0.95f, Ring(0.2f, 2093, 4197, 5780) * 0.7f);
        // The fixed seed scatters the coins the same way each time. Pitch is drawn before time, so
        // swapping the two draws would change the sound.
        var random = new Random(41);
        for (var coin = 0; coin < 7; coin++)
        {
            var hertz = 3300 + 1900 * random.NextSingle();
            // Coins start 0.05 apart with up to 0.03 of jitter, so they stay in order with at
            // least 0.02 between them. The last starts by 0.39 at the latest.
            var at = 0.06f + 0.05f * coin + 0.03f * random.NextSingle();
            // The level falls from 0.22 for the first coin to 0.10 for the seventh; from the
            // twelfth on it would be zero or negative.
            tape.Add(at, 0.2f, Ring(0.03f, hertz, hertz * 1.58f) * (0.22f - 0.02f * coin));
        }

        tape.Reverberate(0.4f, 0.4f);
    });

    // The heel lands, then the sole scuffs.
    private static Sound Step(int number, float hertz) =>
        Tape.Make($"ground_step_{number}", 0.3f, peak: 0.17f, tape => tape
            .Add(0, 0.25f, Thump(hertz, 0.03f) + Hiss(number).Around(hertz * 6) * Strike(0.002f, 0.022f) * 4)
            .Add(0.065f + 0.008f * number, 0.2f, Thump(hertz * 1.4f, 0.02f) * 0.3f
                + Hiss(number + 3).Around(hertz * 11) * Strike(0.005f, 0.03f) * 1.3f)
            .Add(0.02f, 0.2f, Crackle(number + 6, 500).Around(2400) * Swell(0.2f, 0.25f) * 0.3f));

    // The key ticks in, grinds round, and the bolt snaps back.
    private static Sound Latch(string name, float pitch, float turn) => Tape.Make(name, 0.55f, peak: 0.34f, tape => tape
        .Add(0, 0.1f, Click(10, 1.5f * pitch) * 0.45f)
        .Add(0.03f, turn, Crackle(11, 160).Around(3100 * pitch, 4) * Swell(turn) * 1.6f)
        .Add(turn, 0.15f, Click(12, 1.15f * pitch) * 0.6f)
        .Add(turn + 0.045f, 0.25f, Click(13, 0.8f * pitch) + Knock(14, 1.5f * pitch) * 0.5f)
        .Reverberate(0.25f, 0.45f));

    // A plastic bag rustles, and something lands in it.
    private static Sound Bagging(string name, int seed, Signal landing) =>
        Tape.Make(name, 0.65f, peak: 0.36f, tape => tape
            .Add(0, 0.34f, Crackle(seed, 420).Around(3000).Below(6500) * Swell(0.34f, 0.35f))
            .Add(0.22f, 0.4f, Crackle(seed + 1, 260).Around(2100).Below(6000) * Swell(0.4f, 0.15f))
            .Add(0.25f, 0.3f, Thump(105, 0.04f) * 0.3f + landing));

    /// <summary>
    /// The noise sweeps between the two pitches, downwards when from is the higher, and a soft note
    /// follows. That note starts at 0.07 and lasts 0.35, so it ends with the tape at 0.42.
    /// </summary>
    private static Sound Slide(string name, float peak, float from, float to, float note) =>
        Tape.Make(name, 0.42f, peak, tape => tape
            .Add(0, 0.3f, Hiss(50).Around(Glide(from, to, 0.14f), 2).Below(4000) * Swell(0.3f, 0.35f))
            .Add(0.07f, 0.35f, Sine(note) * Strike(0.012f, 0.06f) * 0.22f));

    /// <summary>
    /// Pitch scales the thump and all ring partials together, so the knock keeps its character: at
    /// 1.14 the thump moves from 78 to about 89. The noise burst at the start stays unscaled.
    /// </summary>
    private static Signal Knock(int seed, float pitch) =>
        Thump(78 * pitch, 0.05f) + Ring(0.04f, 185 * pitch, 318 * pitch, 545 * pitch, 910 * pitch) * 0.8f
        + Hiss(seed).Below(1500) * Strike(0.001f, 0.012f) * 2;

    /// <summary>
    /// Shorter and brighter than Knock, with no thump under it. Only the ring follows pitch; the
    /// seed picks the noise, so clicks of one latch differ in more than pitch.
    /// </summary>
    private static Signal Click(int seed, float pitch) =>
        Ring(0.014f, 1650 * pitch, 2710 * pitch, 4120 * pitch) * 0.6f
        + Hiss(seed).Around(2600) * Strike(0.0004f, 0.004f) * 2;
}
