namespace Vellica.Engine.Audio;

internal sealed partial class Playback
{
    private long _next;
    private float _gain;
    private float _fade;
    private float[]? _unpitched;

    /// <summary>The change of the fade in a second; below zero once it is stopped.</summary>
    private volatile float _fadeSpeed;

    /// <summary>Adds its next samples to the mix, on the mixer's thread; false when it has no more to give.</summary>
    public bool MixInto(Span<float> mix, Span<float> scratch, double heardAt)
    {
        var pitch = Pitch;
        var frames = (int)Math.Clamp(Volatile.Read(ref _end) - _next, 0, (long)(mix.Length / SoundClip.Channels * pitch));
        var (paused, fadeSpeed) = (_paused, _fadeSpeed);
        _fade = Math.Clamp(_fade + fadeSpeed * ((float)frames / SoundClip.SampleRate), 0, 1);
        if (!paused || _gain > 0)
        {
            var source = pitch == 1 ? scratch : _unpitched ??= new float[scratch.Length * MaxPitch];
            var samples = source[..(frames * SoundClip.Channels)];
            _deviceClock?.Report(SecondsUntil(_next), SecondsUntil(_next + frames), heardAt);
            ReadOn(samples);
            AddRamped(pitch == 1 ? samples : Resampled(samples, pitch, scratch[..mix.Length]), mix, paused ? 0 : _fade * Volume);
        }

        return frames > 0 && (fadeSpeed >= 0 || _fade > 0);
    }

    /// <summary>Ends it where it stands, so that no one waits for a sound that cannot go on.</summary>
    public void Abandon() => Volatile.Write(ref _end, _next);

    private static Span<float> Resampled(ReadOnlySpan<float> samples, float pitch, Span<float> into)
    {
        const int channels = SoundClip.Channels;
        var frames = samples.Length / channels;
        into = into[..(Math.Min((int)MathF.Ceiling(frames / pitch), into.Length / channels) * channels)];
        for (var i = 0; i < into.Length; i++)
        {
            var place = MathF.Min(i / channels * pitch, frames - 1);
            var (before, after) = ((int)place, Math.Min((int)place + 1, frames - 1));
            into[i] = float.Lerp(samples[before * channels + i % channels], samples[after * channels + i % channels], place - before);
        }

        return into;
    }

    private double SecondsUntil(long frame) => (double)(frame - firstFrame) / SoundClip.SampleRate;

    private void ReadOn(Span<float> samples)
    {
        var loopStart = sound.LoopStart ?? 0;
        while (!samples.IsEmpty)
        {
            var frame = _next < sound.Length ? _next : loopStart + (_next - loopStart) % (sound.Length - loopStart);
            var count = (int)Math.Min(samples.Length, (sound.Length - frame) * SoundClip.Channels);
            sound.Read(frame, samples[..count]);
            samples = samples[count..];
            _next += count / SoundClip.Channels;
        }
    }

    /// <summary>The gain glides over the block, so that no stop, pause or change of volume clicks.</summary>
    private void AddRamped(ReadOnlySpan<float> samples, Span<float> mix, float gain)
    {
        var step = (gain - _gain) / samples.Length;
        for (var i = 0; i < samples.Length; i++)
        {
            mix[i] += samples[i] * (_gain + step * i);
        }

        _gain = gain;
    }
}
