namespace Vellica.Engine.Audio;

/// <summary>The times over which a source fades a cue in when it starts and out when it is stopped or replaced.</summary>
public sealed class SoundFader
{
    public int FadeInMilliseconds { get; set; }

    public int FadeOutMilliseconds { get; set; }
}
