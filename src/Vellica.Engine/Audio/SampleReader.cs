namespace Vellica.Engine.Audio;

/// <summary>Hands out one sound's samples, left and right in turn. A frame is one sample of each side.</summary>
internal abstract class SampleReader(long length, long? loopStart)
{
    public long Length => length;

    /// <summary>The frame that the sound goes back to by itself at its end.</summary>
    public long? LoopStart => loopStart;

    /// <summary>Fills the whole span from that frame on. Reading on from the last call is the fast case.</summary>
    public abstract void Read(long frame, Span<float> samples);
}
