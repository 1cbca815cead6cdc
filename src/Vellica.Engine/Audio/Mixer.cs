using System.Collections.Concurrent;
using System.Diagnostics;

namespace Vellica.Engine.Audio;

/// <summary>Sums all that is playing, off the main thread.</summary>
internal static class Mixer
{
    public const int BlockLength = SoundClip.SampleRate / 100 * SoundClip.Channels;

    /// <summary>Above this level the sum is bent, so that many sounds at once do not clip.</summary>
    private const float Knee = 0.85f;

    private static readonly ConcurrentQueue<Playback> Newcomers = [];
    private static readonly List<Playback> Playing = [];
    private static readonly float[] Scratch = new float[BlockLength];

    public static bool IsRunning { get; set; }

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

        foreach (ref var sample in block)
        {
            var excess = MathF.Abs(sample) - Knee;
            sample = excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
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
