using System.Collections.Concurrent;
using System.Diagnostics;

namespace Vellica.Engine.Audio;

/// <summary>Sums all that is playing, off the main thread.</summary>
internal static class Mixer
{
    public const int BlockLength = SoundClip.SampleRate / 100 * SoundClip.Channels;

    /// <summary>
    /// The loudest that the sum may be. A louder block turns the whole mix down for a moment, so that a tap on a loud
    /// bar is not flattened against full scale; above it the sum is bent, which only the first samples of a block meet.
    /// </summary>
    private const float Ceiling = 0.85f;

    /// <summary>Seconds in which a mix that was turned down comes most of the way back.</summary>
    private const float Release = 0.25f;

    private static readonly ConcurrentQueue<Playback> Newcomers = [];
    private static readonly List<Playback> Playing = [];
    private static readonly float[] Scratch = new float[BlockLength];

    /// <summary>How far the mix is turned down, 1 when it is not.</summary>
    private static float _limit = 1;

    /// <summary>While a device takes what is mixed. A new one starts at full gain.</summary>
    public static bool IsRunning
    {
        get;
        set
        {
            field = value;
            _limit = 1;
        }
    }

    public static double WallTime => (double)Stopwatch.GetTimestamp() / Stopwatch.Frequency;

    public static void Add(Playback playback) => Newcomers.Enqueue(playback);

    /// <param name="heardAt">The wall time at which the block's first sample will leave the speakers.</param>
    public static void Render(Span<float> block, double heardAt)
    {
        while (Newcomers.TryDequeue(out var newcomer))
        {
            Playing.Add(newcomer);
        }

        block.Clear();
        for (var i = Playing.Count - 1; i >= 0; i--)
        {
            if (!TryMix(Playing[i], block, heardAt))
            {
                Playing.RemoveAt(i);
            }
        }

        Limit(block);
        foreach (ref var sample in block)
        {
            var excess = MathF.Abs(sample) - Ceiling;
            sample = excess <= 0 ? sample : MathF.CopySign(Ceiling + (1 - Ceiling) * MathF.Tanh(excess / (1 - Ceiling)), sample);
        }
    }

    /// <summary>
    /// Glides the gain to what keeps the block's peak under the ceiling, reaching it before the first sample that would
    /// pass it; and back towards 1 over the block when nothing is too loud.
    /// </summary>
    private static void Limit(Span<float> block)
    {
        var frames = block.Length / SoundClip.Channels;
        var (peak, firstLoud) = (0f, frames);
        for (var i = 0; i < block.Length; i++)
        {
            var level = MathF.Abs(block[i]);
            peak = MathF.Max(peak, level);
            if (level * _limit > Ceiling && firstLoud == frames)
                firstLoud = i / SoundClip.Channels;
        }

        var left = (1 - _limit) * (1 - MathF.Min(1, (float)frames / SoundClip.SampleRate / Release));
        var recovered = left < 0.001f ? 1 : 1 - left;
        var target = peak * recovered > Ceiling ? Ceiling / peak : recovered;
        var glide = target < _limit ? Math.Max(firstLoud, 1) : frames;
        if (target == 1 && _limit == 1)
            return;

        for (var frame = 0; frame < frames; frame++)
        {
            var gain = frame >= glide ? target : float.Lerp(_limit, target, (float)frame / glide);
            for (var channel = 0; channel < SoundClip.Channels; channel++)
                block[frame * SoundClip.Channels + channel] *= gain;
        }

        _limit = target;
    }

    private static bool TryMix(Playback playback, Span<float> block, double heardAt)
    {
        try
        {
            return playback.MixInto(block, Scratch, heardAt);
        }
        catch (Exception exception)
        {
            // An exception that left the mixer's thread would end the process.
            Log.Exception(exception);
            playback.Abandon();
            return false;
        }
    }
}
