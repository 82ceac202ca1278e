/*
 * Holds the sounds in the library to limits on peak, loudness and offset, and checks that they
 * start, end or repeat without a click. The tests work on samples turned into levels, with the
 * channels interleaved. The last test registers the game's content first, because the asset
 * registry and the loading of sounds depend on it.
 */
using FreshCoat.Content;
using FreshCoat.Content.Sounds;
using FreshCoat.Engine.Audio;
using FreshCoat.Game.Framework.Resources;

namespace FreshCoat.Tests.Content.Sounds;

public sealed class SoundLibraryTests
{
    /// <summary>
    /// These repeat, so their seam is tested; a name that is not here must begin and end in
    /// silence.
    /// </summary>
    private static readonly string[] Loops =
    [
        "music_1", "broom", "paint_roller_rolling", "plastering", "putty_knife_get_putty", "grass_trimmer_action_loop",
        "airplane_engine_work",
    ];

    public static TheoryData<string> Names => [.. SoundLibrary.All.Select(sound => sound.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void ASoundIsAudibleLeavesHeadroomAndHasNoClickAtItsEndsOrSeam(string name)
    {
        var sound = Named(name);
        var samples = Levels(sound);

        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.91f);
        Assert.InRange(Loudness(samples), 0.01f, 0.3f);
        // A mean away from zero would be a constant offset, which wastes headroom.
        Assert.InRange(samples.Average(), -0.005f, 0.005f);
        if (!Loops.Contains(name))
        {
            Assert.Equal((0, 0), (samples[0], samples[^1]));
            return;
        }

        // The wave bends no more sharply across the seam than it does in the 10 ms on either side.
        var left = samples.Where((_, i) => i % sound.Channels == 0).ToArray();
        // The end is laid before the beginning, as a repeat plays them, so the seam falls between
        // items 440 and 441.
        float[] joined = [.. left[^441..], .. left[..441]];
        // A bend is the second difference of three neighbours: levels 0, 0.1, 0.2 give 0, while 0,
        // 0.1, 0 give 0.2. Bends 439 and 440 are the two whose three samples straddle the seam.
        var bends = joined[2..].Select((next, i) => MathF.Abs(next - 2 * joined[i + 1] + joined[i])).ToArray();
        Assert.InRange(bends[439..441].Max(), 0, bends[..439].Concat(bends[441..]).Max());
    }

    [Fact]
    public void TheMusicLastsOverAMinuteAndNeverFallsSilent()
    {
        var music = Named("music_1");

        Assert.InRange(music.Seconds, 60, 180);
        Assert.All(
            Levels(music).Chunk(Sound.SampleRate),
            halfSecond => Assert.InRange(Loudness(halfSecond), 0.04f, 0.35f));
    }

    [Fact]
    public void TheAssetRegistryListsEverySoundUnderItsOwnName()
    {
        using var run = new Runtime(new Platform());
        GameContent.Register();

        var listed = new ReferencesManager().GetDocument(ReferencesNames.Paths)["sounds"]!.AsObject();

        Assert.Equal(SoundLibrary.All.Count, listed.Count);
        // With the counts equal and the keys unique, matching names leave no sound unlisted.
        Assert.All(listed, entry => Assert.Equal(entry.Key, Assets.Load<Sound>($"{entry.Value}")?.Name));
    }

    private static Sound Named(string name) => SoundLibrary.All.Single(sound => sound.Name == name);

    private static float[] Levels(Sound sound) => Array.ConvertAll(sound.Samples.ToArray(), Sound.Level);

    private static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
}
