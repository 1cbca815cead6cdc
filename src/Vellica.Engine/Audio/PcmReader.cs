namespace Vellica.Engine.Audio;

/// <summary>Reads 16-bit samples from memory, and silence where there are fewer than the length.</summary>
internal sealed class PcmReader(short[] pcm, long length) : SampleReader(length, null)
{
    public override void Read(long frame, Span<float> samples)
    {
        var first = frame * SoundClip.Channels;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = first + i < pcm.Length ? pcm[first + i] / (float)short.MaxValue : 0;
        }
    }
}
