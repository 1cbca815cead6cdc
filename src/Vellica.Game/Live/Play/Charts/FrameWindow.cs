namespace Vellica.Game.Live.Play.Charts;

/// <summary>A stretch of frames, both ends included.</summary>
public readonly record struct FrameWindow(float Start, float End)
{
    public float Middle => (Start + End) / 2;

    public bool Contains(float frame) => frame >= Start && frame <= End;
}
