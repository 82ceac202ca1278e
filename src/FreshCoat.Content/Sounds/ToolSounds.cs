using FreshCoat.Engine.Audio;
using static FreshCoat.Content.Sounds.Synth;

namespace FreshCoat.Content.Sounds;

/// <summary>The tools at work.</summary>
internal static class ToolSounds
{
    public static IEnumerable<Sound> All =>
        [Mopping, Rolling, Papering, Plastering, Scooping, Trimming, Raking(0), Raking(1)];

    // Wet strokes there and back.
    private static Sound Mopping => Strokes("broom", count: 4, every: 0.42f, peak: 0.42f, (seed, isBack) =>
        Hiss(seed).Around(isBack ? Glide(1900, 900, 0.25f) : Glide(1100, 2700, 0.25f), 1.2f).Below(5000)
        + Crackle(seed + 10, 140, 0.004f).Around(950, 4) * 1.5f);

    // A sleeve rolls up and down through wet paint: the paint tacks and lets go, and the frame rumbles at each turn.
    private static Sound Rolling => Strokes("paint_roller_rolling", count: 4, every: 0.5f, peak: 0.3f, (seed, isBack) =>
        Crackle(seed + 100, 1500, 0.0012f).Around(isBack ? 1900 : 2300, 0.6f).Below(5000)
        + Hiss(seed + 105).Below(170) * Waver(4, 0.5f) * 2.5f
        + Hiss(seed + 110).Around(isBack ? Glide(900, 650, 0.3f) : Glide(650, 900, 0.3f), 0.7f) * 0.25f);

    // A steel blade drags grit across a wall.
    private static Sound Plastering => Strokes("plastering", count: 4, every: 0.5f, peak: 0.38f, (seed, isBack) =>
        Crackle(seed + 20, 2200, 0.001f).Around(isBack ? 1300 : 1700, 0.8f).Below(5500)
        + Hiss(seed + 25).Around(isBack ? Glide(3300, 2700, 0.3f) : Glide(2800, 3600, 0.3f), 12) * 0.7f
        + Hiss(seed + 30).Around(280) * 0.6f);

    // The blade digs into paste, which lets go with a smack, and taps the bucket's rim.
    private static Sound Scooping => Tape.Make("putty_knife_get_putty", 1.3f, peak: 0.42f, loops: true, record: tape =>
    {
        for (var scoop = 0; scoop < 2; scoop++)
        {
            var at = scoop * 0.65f;
            var paste = Crackle(60 + scoop, 240, 0.005f).Around(Glide(330, 1150, 0.3f), 3).Below(2500);
            tape.Add(at, 0.5f, paste * Swell(0.5f, 0.4f) * 2.5f)
                .Add(at + 0.33f, 0.15f, Sine(Glide(170, 480 + 60 * scoop, 0.04f)) * Strike(0.004f, 0.025f) * 0.3f)
                .Add(at + 0.52f, 0.2f, Ring(0.025f, 420, 790, 1370) * 0.12f);
        }
    });

    // A sheet flaps off the roll and is smoothed down.
    private static Sound Papering => Tape.Make("wallpaper_interaction", 2.6f, peak: 0.24f, tape =>
    {
        var sheet = Crackle(70, 700).Around(2600, 0.8f) * Waver(Glide(22, 9, 0.4f), 0.7f);
        tape.Add(0, 0.8f, sheet.Below(6500) * Swell(0.8f, 0.25f))
            .Add(0.62f, 0.2f, Hiss(71).Below(500) * Strike(0.004f, 0.03f) * 2);
        for (var stroke = 0; stroke < 3; stroke++)
        {
            var rub = Hiss(72 + stroke).Around(Glide(2900, 1500, 0.35f)) * 0.5f
                + Crackle(76 + stroke, 40).Around(3000) * 0.4f;
            tape.Add(0.75f + 0.58f * stroke, 0.66f, rub.Below(5500) * Swell(0.66f, 0.35f));
        }
    });

    // An electric motor's whine, the whirr of the line, and stalks being cut.
    private static Sound Trimming =>
        Tape.Make("grass_trimmer_action_loop", 2, peak: 0.36f, loops: true, record: tape => tape
            .Drone(Buzz(146 * Waver(1.5f, 0.012f), 18).Below(1700) * Waver(73, 0.25f) * 0.5f)
            .Drone(Buzz(876 * Waver(1.5f, 0.012f), 3) * 0.05f)
            .Wash(Hiss(80).Around(1300).Below(4000) * Waver(146, 0.8f) * 0.7f)
            .Wash(Crackle(81, 90).Around(3000).Below(6000) * 0.6f));

    // The tines land, twang, and drag through dry leaves.
    private static Sound Raking(int number) => Tape.Make($"raking_leaves_{number}", 0.75f, peak: 0.5f, tape => tape
        .Add(0, 0.25f, Ring(0.04f, 640 + 70 * number, 1010, 1730) * 0.07f + Thump(110, 0.025f) * 0.1f)
        .Add(0, 0.72f, Crackle(90 + number, 650).Around(Glide(3600, 2200 - 300 * number, 0.3f)).Below(7000)
            * Swell(0.72f, 0.25f))
        .Add(0.02f, 0.6f, Hiss(92 + number).Around(700) * Waver(31, 0.5f) * Swell(0.6f, 0.3f) * 0.35f));

    private static Sound Strokes(string name, int count, float every, float peak, Func<int, bool, Signal> rub) =>
        Tape.Make(name, count * every, peak, loops: true, record: tape =>
        {
            for (var stroke = 0; stroke < count; stroke++)
            {
                var (isBack, seconds) = (stroke % 2 == 1, every * 1.2f);
                tape.Add(stroke * every, seconds, rub(stroke, isBack) * Swell(seconds, 0.35f) * (isBack ? 0.75f : 1));
            }
        });
}
