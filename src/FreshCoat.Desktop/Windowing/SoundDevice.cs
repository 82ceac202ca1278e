using System.Diagnostics;
using FreshCoat.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace FreshCoat.Desktop.Windowing;

/// <summary>The speakers, which are handed the engine's mix a little ahead of time, once a frame.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const double ShortestLead = 0.07, LongestLead = 0.25;
    private const int BytesInAFrame = AudioOutput.Channels * sizeof(float);

    // The lead covers the time since the last top-up so many times over, in case the next frame is as slow again.
    private const double FramesOfLead = 2.5;

    // A second's fall of the lead: half a percent a frame at the 60 frames a second that it was tuned at.
    private static readonly double LeadFall = -Math.Log(0.995) * 60;

    private readonly SDL_AudioStream* _stream;
    private readonly float[] _mix = new float[(int)(LongestLead * AudioOutput.SampleRate) * AudioOutput.Channels];
    private readonly Stopwatch _sinceTopUp = Stopwatch.StartNew();
    private double _lead = ShortestLead;

    private SoundDevice(SDL_AudioStream* stream) => _stream = stream;

    /// <summary>Null when there is no sound device; the game then runs silent.</summary>
    public static SoundDevice? Open()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioOutput.Channels,
            freq = AudioOutput.SampleRate,
        };
        SDL_AudioStream* stream;
        using (NativeChatter.Silence())
        {
            stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
                ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
                : null;
        }

        if (stream is not null && SDL_ResumeAudioStreamDevice(stream))
            return new SoundDevice(stream);
        Log.Warning($"There is no sound: {SDL_GetError()}");
        return null;
    }

    /// <summary>
    /// Slow frames lengthen the lead, so that the sound does not run dry; it shortens again by itself.
    /// </summary>
    public void TopUp()
    {
        _lead = NextLead(_lead, _sinceTopUp.Elapsed.TotalSeconds);
        _sinceTopUp.Restart();
        var frames =
            (int)(_lead * AudioOutput.SampleRate) - Math.Max(0, SDL_GetAudioStreamQueued(_stream)) / BytesInAFrame;
        if (frames <= 0)
            return;

        AudioOutput.Fill(_mix.AsSpan(0, frames * AudioOutput.Channels));
        fixed (float* samples = _mix)
            SDL_PutAudioStreamData(_stream, (nint)samples, frames * BytesInAFrame);
    }

    /// <summary>The seconds of sound to have queued, after so many seconds since the last top-up.</summary>
    public static double NextLead(double lead, double seconds) =>
        Math.Clamp(Math.Max(lead * Math.Exp(-LeadFall * seconds), FramesOfLead * seconds), ShortestLead, LongestLead);

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
