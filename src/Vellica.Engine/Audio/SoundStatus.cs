namespace Vellica.Engine.Audio;

/// <summary>Where a sound source stands. A paused one counts as playing.</summary>
public enum SoundStatus
{
    Stopped,
    Playing,
    PlayEnd,
    Error,
}
