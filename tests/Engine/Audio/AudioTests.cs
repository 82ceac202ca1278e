/*
 * Plays sounds in a scene and checks the samples that AudioOutput.Fill mixes, so no sound device
 * is needed. A test builds a Sound, passes it through Made if it is to be heard, begins it with
 * Start and takes a stretch of output with Pull. Play moves game time and Pull moves what is
 * heard, so a test can let one run ahead of the other. The constructor adds the listener that the
 * output depends on, and speakers made by Start belong to the mixer's Effects group.
 */
using FreshCoat.Engine.Audio;

namespace FreshCoat.Tests.Engine.Audio;

public sealed class AudioTests : EngineTest
{
    private readonly Mixer _mixer = new("Effects", "Music");
    private readonly Listener _listener;

    public AudioTests() => _listener = Scene.Add("Ears").Add<Listener>();

    [Fact]
    public void WithoutADeviceASpeakerKeepsTimeAndMakesNoSamples()
    {
        // The generator throws, so the test fails as soon as anything asks for samples. Timing
        // must come from the stated length: 0.45 s is short of 0.5 s, and 0.55 s is past it.
        var sound = new Sound("unheard", 0.5f, _ => throw new InvalidOperationException("Nobody listens."));
        var (once, loop) = (Start(sound), Start(sound, loops: true));

        Play(0.45f);
        Assert.True(once.IsPlaying);
        Play(0.1f);
        Assert.Equal((false, true), (once.IsPlaying, loop.IsPlaying));
        loop.Owner.Active = false;
        Assert.False(loop.IsPlaying);
    }

    [Fact]
    public void ASoundIsHeardOnceAndWholeThoughTheDeviceLags()
    {
        Start(Made(new Sound("pair", 0.1f, samples => (samples[0], samples[^1]) = (0.25f, 0.5f), stereo: true)));
        Play(0.2f);

        var heard = Pull(0.3f);

        // The sound has 4410 frames of two samples, so its last sample has index 8819. A sum of
        // exactly 0.75 shows that the rest of the longer pull is silent and nothing is repeated.
        Assert.Equal((0.25f, 0.5f, 0.75f), (heard[0], heard[2 * 4410 - 1], heard.Sum()));
    }

    [Theory]
    [InlineData(0, 0.25f)]
    [InlineData(-20, 0.025f)]
    [InlineData(-80, 0)]
    public void LoudnessIsTheSpeakersVolumeTimesItsGroups(float decibels, float level)
    {
        (_mixer["Effects"].Decibels, _mixer["Music"].Decibels) = (decibels, -6);
        Start(Steady(0.5f), loops: true).Volume = 0.5f;

        // 0.5 from the sound times 0.5 volume is 0.25, and -20 decibels makes that 0.025. Plain
        // arithmetic would leave 0.000025 at -80, which is over the tolerance, so that setting
        // must mean true silence. The last sample is read because the start fades in.
        Assert.Equal(level, Pull(0.1f)[^1], 1e-6f);
        _listener.IsOn = false;
        Assert.Equal(0, Pull(0.1f)[^1]);
    }

    [Fact]
    public void StartingTurningDownRestartingAndStoppingNeverClick()
    {
        var speaker = Start(Steady(0.8f), loops: true);
        Action[] changes = [() => speaker.Volume = 0.2f, speaker.Play, () => speaker.Volume = 1, speaker.Stop];
        // The leading 0 is the silence before the start, so a jump on the very first sample counts
        // too.
        List<float> heard = [0, .. Pull(0.05f)];

        foreach (var change in changes)
        {
            change();
            heard.AddRange(Pull(0.05f));
        }

        Assert.Equal(0.8f, heard.Max(), 1e-4f);
        Assert.Equal(0, heard[^1]);
        // With at most 0.005 between neighbours, a change of 0.8 has to spread over 160 samples or
        // more.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.005f);
    }

    [Theory]
    [InlineData(-0.3f)]
    [InlineData(0.999f)]
    [InlineData(1.5f)]
    [InlineData(-1.5f)]
    public void ASoundIsStoredWithinASmallStepAndBeyondFullScaleIsHeldThere(float level)
    {
        Start(Steady(level), loops: true).Volume = 0.5f;

        // Half volume keeps the output well below full scale, so the limit seen is that of the
        // stored sound: 1.5 is held at 1 and heard as 0.5.
        Assert.Equal(Math.Clamp(level, -1, 1) / 2, Pull(0.1f)[^1], 1e-4f);
    }

    [Fact]
    public void ACrowdOfSoundsIsTurnedDownWholeAndNotClipped()
    {
        var tone = Made(new Sound("tone", 1, samples =>
        {
            for (var i = 0; i < samples.Length; i++)
                samples[i] = MathF.Sin(MathF.Tau * 220 * i / Sound.SampleRate);
        }));
        for (var i = 0; i < 8; i++)
            Start(tone);

        var heard = Pull(0.5f);

        var peak = heard.Max(MathF.Abs);
        Assert.InRange(peak, 0.9f, 1);
        // A pure sine has a mean level of 0.707 of its peak. Cutting off the tops of eight tones
        // in step would flatten the wave and push this ratio towards 1.
        Assert.Equal(MathF.Sqrt(0.5f), MathF.Sqrt(heard.Average(sample => sample * sample)) / peak, 0.03f);
    }

    private static Sound Steady(float level) => Made(new Sound("steady", 0.03f, samples => Array.Fill(samples, level)));

    private static Sound Made(Sound sound)
    {
        // Reading Samples runs the generator now, so the sound is ready before a speaker starts
        // it.
        _ = sound.Samples;
        return sound;
    }

    private static float[] Pull(float seconds)
    {
        var samples = new float[Sound.FramesIn(seconds) * AudioOutput.Channels];
        AudioOutput.Fill(samples);
        return samples;
    }

    private Speaker Start(Sound sound, bool loops = false)
    {
        var speaker = Scene.Add("Speaker").Add(new Speaker { Sound = sound, Loops = loops, Group = _mixer["Effects"] });
        speaker.Play();
        return speaker;
    }
}
