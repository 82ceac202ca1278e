using FreshCoat.Engine.Audio;
using static FreshCoat.Content.Sounds.Synth;

namespace FreshCoat.Content.Sounds;

/// <summary>The propeller plane of the intro fade.</summary>
internal static class AirplaneSounds
{
    public static IEnumerable<Sound> All => [Cruising, Crashing];

    // Two engines, slightly out of step, heard from the cabin.
    private static Sound Cruising => Tape.Make("airplane_engine_work", 4, peak: 0.3f, loops: true, record: tape => tape
        .Drone(Engine(84) + Engine(84.5f) * 0.45f)
        .Wash(Hiss(100).Below(700) * 1.6f));

    // An engine coughs and runs down, the wind rises, and the wreck tumbles to rest.
    private static Sound Crashing => Tape.Make("airplane_crash", 6, peak: 0.6f, tape => tape
        .Add(0, 3.2f, Engine(Glide(84, 30, 1.8f)) * Waver(Glide(11, 3, 1.5f), 0.9f) * Swell(3.2f, 0.05f) * 0.2f)
        .Add(0.4f, 2.7f, Hiss(101).Around(Glide(400, 1900, 2), 3) * Swell(2.7f, 0.93f))
        .Add(0.4f, 2.7f, Sine(Glide(1100, 380, 2)) * Swell(2.7f, 0.93f) * 0.05f)
        .Add(2.95f, 3, Thump(42, 0.35f) + Hiss(102).Below(Glide(3000, 130, 0.3f)) * Strike(0.004f, 0.6f) * 3)
        .Add(3.05f, 1.5f, Ring(0.25f, 213, 347, 589, 931, 1420) * 0.2f)
        .Add(3.1f, 2.6f, Crackle(103, 45, 0.008f).Around(1400).Below(4500) * Swell(2.6f, 0.08f) * 0.7f)
        .Reverberate(1.2f, 0.6f));

    private static Signal Engine(Signal hertz) => Buzz(hertz, 14).Below(620) * Waver(21, 0.3f);
}
