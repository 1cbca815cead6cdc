namespace Vellica.Engine.Audio;

/// <summary>
/// What a player sets on its sound: loop, volume, pitch and pause. They outlast each sounding: a new one is given them as
/// they stand, and a change reaches the one that is playing at once.
/// </summary>
internal sealed class PlaybackControls
{
    public bool Loop
    {
        get;
        set
        {
            field = value;
            Current?.Loop = value;
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = value;
            Current?.Volume = value;
        }
    } = 1;

    public float Pitch
    {
        get;
        set
        {
            field = value;
            Current?.Pitch = value;
        }
    } = 1;

    public bool IsPaused
    {
        get;
        set
        {
            field = value;
            Current?.IsPaused = value;
        }
    }

    /// <summary>The sounding that the controls steer; a copy of its player has none until it plays.</summary>
    [field: NotCloned]
    public Playback? Current { get; private set; }

    /// <summary>Makes a new sounding the one that is steered, set as the controls stand. The caller starts it.</summary>
    public Playback Steer(Playback playback)
    {
        (playback.Loop, playback.Volume, playback.Pitch) = (Loop, Volume, Pitch);

        // A new sounding is unpaused to begin with.
        if (IsPaused)
        {
            playback.IsPaused = true;
        }

        return Current = playback;
    }

    /// <summary>Lets go of the steered sounding, and hands it over to be stopped.</summary>
    public Playback? Release()
    {
        var playback = Current;
        Current = null;
        return playback;
    }
}
