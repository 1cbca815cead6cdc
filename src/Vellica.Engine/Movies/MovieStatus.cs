namespace Vellica.Engine.Movies;

/// <summary>Where a movie player stands. A paused one counts as playing.</summary>
public enum MovieStatus
{
    Stop,
    Preparing,
    Ready,
    Playing,
    PlayEnd,
    Error,
}
