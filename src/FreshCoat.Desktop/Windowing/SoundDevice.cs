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
        _lead = Math.Clamp(Math.Max(_lead * 0.995, 2.5 * _sinceTopUp.Elapsed.TotalSeconds), ShortestLead, LongestLead);
        _sinceTopUp.Restart();
        var frames =
            (int)(_lead * AudioOutput.SampleRate) - Math.Max(0, SDL_GetAudioStreamQueued(_stream)) / BytesInAFrame;
        if (frames <= 0)
            return;

        AudioOutput.Fill(_mix.AsSpan(0, frames * AudioOutput.Channels));
        fixed (float* samples = _mix)
            SDL_PutAudioStreamData(_stream, (nint)samples, frames * BytesInAFrame);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
