namespace Vellica.Engine.Movies;

/// <summary>A movie's size and timing.</summary>
public sealed record MovieInfo(int Width, int Height, int FrameCount, int RateNumerator, int RateDenominator = 1)
{
    public float FrameRate => (float)RateNumerator / RateDenominator;

    /// <summary>The frame of sound with which a frame of the picture begins.</summary>
    internal long SoundFrameOf(long frame) =>
        (frame * RateDenominator * Audio.SoundClip.SampleRate + RateNumerator - 1) / RateNumerator;

    internal long FrameAt(long soundFrame) => soundFrame * RateNumerator / ((long)RateDenominator * Audio.SoundClip.SampleRate);
}
