/*
 * Makes short effect sounds with the same scheme as the drums: an Instrument field holds a player,
 * and the player hands Shape a function that is called once a sample. Chime and Glitter have no
 * player here but take their partials from Keys.Struck.
 */
using Vellica.Content.Synthesis.Dsp;
using Vellica.Content.Synthesis.Scoring;
using static Vellica.Content.Synthesis.Dsp.Envelope;

namespace Vellica.Content.Synthesis.Band;

/// <summary>The little noises that sound effects are made of.</summary>
public static class Foley
{
    /// <summary>A drop that springs up to its pitch.</summary>
    public static readonly Instrument Bubble = new(PlayBubble, 0) { Reverb = 0.12f };

    /// <summary>A short, clear ping.</summary>
    public static readonly Instrument Chime = new(Keys.Struck(0.3f, (1, 1, 0.16f), (2, 0.22f, 0.09f), (4.1f, 0.1f, 0.03f)), 0)
    {
        Octave = 1,
        IsWide = true,
        Reverb = 0.25f,
    };

    /// <summary>
    /// Copies Chime, so it must stay below it: static fields are set in textual order, and Chime
    /// would still be null above.
    /// </summary>
    public static readonly Instrument Glitter = Chime with { Octave = 2, Level = -10, Reverb = 0.55f };

    /// <summary>Air that rushes past for as long as its note.</summary>
    public static readonly Instrument Whoosh = new(PlayWhoosh, -7) { IsWide = true };

    /// <summary>A dry tick, as of a shutter.</summary>
    public static readonly Instrument Click = new(PlayClick, -3) { Reverb = 0.06f };

    private static float[] PlayBubble(Note note, Noise noise)
    {
        var (drop, skin) = (new Oscillator(), new Oscillator());
        return Shape(0.002f, 0.07f, 0.08f, time =>
        {
            // Starts an octave low and springs up: a note of 880 Hz begins at 440, reaches about
            // 718 after 11 ms and then nears 880.
            var hertz = note.Hertz * (1 - 0.5f * Decay(time, 0.011f));
            return drop.Sine(hertz) * Decay(time, 0.055f) + 0.2f * skin.Sine(hertz * 2) * Decay(time, 0.025f);
        });
    }

    private static float[] PlayWhoosh(Note note, Noise noise)
    {
        var (air, top) = (new Filter(1.8f), new Filter());
        // Swells for half the note and fades over the next 0.7 of it, so a note of 1 s sounds for
        // 1.2 s. The sweep goes on through the fade, from 700 Hz past 4200 at the note's end to
        // about 6000.
        return Shape(note.Length / 2, note.Length / 2, note.Length * 0.7f, time =>
            top.LowPass(air.BandPass(noise.Next(), 700 * MathF.Pow(6, time / note.Length)), 7000));
    }

    private static float[] PlayClick(Note note, Noise noise)
    {
        var (blade, body) = (new Filter(1.6f), new Filter(4));
        return Shape(0.0004f, 0.04f, 0.02f, time =>
            blade.BandPass(noise.Next(), 3600) * Decay(time, 0.009f) + body.BandPass(noise.Next(), 900) * Decay(time, 0.014f));
    }
}
