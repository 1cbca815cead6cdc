using Vellica.Engine.Audio;

namespace Vellica.Content.Output;

/// <summary>A stereo sound: left and right samples in turn, and the frame that it loops back to if it does.</summary>
public sealed record Wave(float[] Samples, int? LoopStart = null)
{
    public const int Rate = SoundClip.SampleRate;

    public int Frames => Samples.Length / 2;

    public double Seconds => (double)Frames / Rate;

    public static int FrameAt(double seconds) => (int)Math.Round(seconds * Rate);

    public static Wave Silence(double seconds) => new(new float[FrameAt(seconds) * 2]);

    /// <summary>Mixes another sound in; what does not fit is cut off.</summary>
    public void Add(Wave other, double atSeconds = 0, float gain = 1)
    {
        var offset = FrameAt(atSeconds) * 2;
        var end = Math.Min(other.Samples.Length, Samples.Length - offset);
        for (var i = Math.Max(0, -offset); i < end; i++)
        {
            Samples[offset + i] += other.Samples[i] * gain;
        }
    }

    /// <summary>A copy that begins with so much silence.</summary>
    public Wave Delayed(double seconds) => new([.. Silence(seconds).Samples, .. Samples], LoopStart + FrameAt(seconds));

    /// <summary>A copy of a stretch, faded at both ends.</summary>
    public Wave Excerpt(double from, double seconds, double fadeIn = 0.01, double fadeOut = 0.5)
    {
        var excerpt = Silence(seconds);
        excerpt.Add(this, -from);
        for (var i = 0; i < excerpt.Samples.Length; i++)
        {
            var time = (double)(i / 2 + 1) / Rate;
            excerpt.Samples[i] *= (float)Math.Clamp(Math.Min(time / fadeIn, (seconds - time) / fadeOut), 0, 1);
        }

        return excerpt;
    }
}
