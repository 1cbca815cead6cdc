using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vellica.Engine.Audio;

/// <summary>The speakers. While none is open, sounds are silent and follow the engine's clock.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    /// <summary>
    /// 15 ms: short enough for tapped sounds to feel at once, and long enough to ride out a garbage collection.
    /// </summary>
    private const string BufferFrames = "720";

    private static readonly float[] Block = new float[Mixer.LargestBlock];

    /// <summary>Seconds from mixing a sample to hearing it.</summary>
    private static double _latency;

    private readonly SDL_AudioStream* _stream;

    private SoundDevice(SDL_AudioStream* stream)
    {
        _stream = stream;
        SDL_AudioSpec format;
        int frames;
        if (SDL_GetAudioDeviceFormat(SDL_GetAudioStreamDevice(stream), &format, &frames))
        {
            // One buffer is being played, and the system holds another, while the next is mixed.
            _latency = 2.0 * frames / format.freq;
        }

        Mixer.IsRunning = true;
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Opens the default device; null, after a warning, when the machine has none.</summary>
    public static SoundDevice? Open()
    {
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, BufferFrames, SDL_HintPriority.SDL_HINT_DEFAULT);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = SoundClip.Channels, freq = SoundClip.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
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
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var heardAt = Mixer.WallTime + _latency;
        for (var frames = wantedBytes / sizeof(float) / SoundClip.Channels; frames > 0;)
        {
            var count = Math.Min(frames, Block.Length / SoundClip.Channels);
            var block = Block.AsSpan(0, count * SoundClip.Channels);
            Mixer.Render(block, heardAt);
            fixed (float* samples = block)
            {
                SDL_PutAudioStreamData(stream, (nint)samples, block.Length * sizeof(float));
            }

            frames -= count;
            heardAt += (double)count / SoundClip.SampleRate;
        }
    }
}
