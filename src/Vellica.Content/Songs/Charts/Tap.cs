namespace Vellica.Content.Songs.Charts;

/// <summary>A moment of the music for the player to tap, in seconds from the start of its part of the live.</summary>
/// <param name="Bar">Counted from the start of that part, too.</param>
/// <param name="Hold">How long it is held; 0 for a plain tap.</param>
internal readonly record struct Tap(float Time, int Bar, float Hold, bool IsDownbeat)
{
    public float End => Time + Hold;
}
