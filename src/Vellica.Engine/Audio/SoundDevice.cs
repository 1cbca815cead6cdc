using SDL;
using static SDL.SDL3;

namespace Vellica.Engine.Audio;

/// <summary>The speakers. While none is open, sounds are silent and follow the engine's clock.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    /// <summary>20 ms: short enough for tapped sounds to feel at once.</summary>
    private const string BufferFrames = "960";

    /// <summary>
    /// Seconds of sound kept ready beyond the device's next buffer, to ride out a garbage collection or a busy processor
    /// while a scene loads: either can hold the mixer up for a few tens of milliseconds, and the music would skip.
    /// </summary>
    private const double Reserve = 0.03;

    private const int BytesPerSecond = SoundClip.SampleRate * SoundClip.Channels * sizeof(float);

    private readonly float[] _block = new float[Mixer.BlockLength];
    private readonly SDL_AudioStream* _stream;
    private readonly Thread _mixing;
    private readonly double _bufferSeconds;
    private volatile bool _closing;

    private SoundDevice(SDL_AudioStream* stream)
    {
        _stream = stream;
        SDL_AudioSpec format;
        int frames;
        if (SDL_GetAudioDeviceFormat(SDL_GetAudioStreamDevice(stream), &format, &frames))
        {
            _bufferSeconds = (double)frames / format.freq;
        }

        Mixer.IsRunning = true;
        _mixing = new Thread(KeepFed) { Name = "Mixer", IsBackground = true, Priority = ThreadPriority.Highest };
        _mixing.Start();
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Opens the default device; null, after a warning, when the machine has none.</summary>
    public static SoundDevice? Open()
    {
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, BufferFrames, SDL_HintPriority.SDL_HINT_DEFAULT);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = SoundClip.Channels, freq = SoundClip.SampleRate };
        AlsaMessages.Silence();
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        AlsaMessages.Restore();
        if (stream is null)
        {
            Log.Warning($"There is no sound device, so the game runs silently ({SDL_GetError()}).");
            return null;
        }

        return new SoundDevice(stream);
    }

    public void Dispose()
    {
        Mixer.IsRunning = false;
        _closing = true;
        _mixing.Join();
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    /// <summary>Mixes on a thread of its own, so that the device's thread never waits for managed code.</summary>
    private void KeepFed()
    {
        while (!_closing)
        {
            var queued = (double)SDL_GetAudioStreamQueued(_stream) / BytesPerSecond;
            if (queued < 0 || queued >= _bufferSeconds + Reserve)
            {
                Thread.Sleep(1);
                continue;
            }

            // Behind the queue one buffer is being played, and the system holds another.
            Mixer.Render(_block, Mixer.WallTime + queued + 2 * _bufferSeconds);
            fixed (float* samples = _block)
            {
                SDL_PutAudioStreamData(_stream, (nint)samples, _block.Length * sizeof(float));
            }
        }
    }
}
