/*
 * Makes the sustained instruments, whose length follows the note. Saws returns a player for the
 * pads, strings and brass, set by attack, release, detuning and a filter curve; the basses, pluck,
 * lead and flute have players of their own. All of them create their oscillators and filters per
 * note and let Shape call a function once a sample, which moves that state on. Lead and flute ask
 * the note for its pitch at each moment, while the basses and the pluck hold one pitch.
 */
using Vellica.Content.Synthesis.Dsp;
using Vellica.Content.Synthesis.Scoring;
using static Vellica.Content.Synthesis.Dsp.Envelope;

namespace Vellica.Content.Synthesis.Band;

/// <summary>The basses, pads and leads, which sound for as long as they are held.</summary>
public static class Synths
{
    public static readonly Instrument Bass = new(PlayBass, -3.5f) { Octave = -2, Reverb = 0 };
    public static readonly Instrument RoundBass = new(PlayRoundBass, -3.5f) { Octave = -2, Reverb = 0.02f };

    public static readonly Instrument Pad = new(Saws(0.18f, 0.45f, 0.005f, _ => 1500), -11) { IsWide = true, Reverb = 0.4f };

    public static readonly Instrument Strings = new(Saws(0.09f, 0.3f, 0.004f, _ => 3600, vibrato: 0.1f), -11)
    {
        Octave = 1,
        IsWide = true,
        Reverb = 0.45f,
    };

    /// <summary>The wide, bright chords of a dance chorus.</summary>
    public static readonly Instrument Shimmer = new(Saws(0.004f, 0.12f, 0.011f, time => 4200 + 4000 * Decay(time, 0.15f)), -7)
    {
        Octave = 1,
        IsWide = true,
        Reverb = 0.25f,
        Pump = 0.55f,
    };

    /// <summary>
    /// The filter opens from 700 Hz to about 4250 in the first 40 ms, then sinks to 2600, which
    /// gives the bright front of each note.
    /// </summary>
    public static readonly Instrument Brass = new(
        Saws(0.015f, 0.08f, 0.003f, time => 700 + Rise(time, 0.04f) * (1900 + 2200 * Decay(time, 0.14f))), -7)
    {
        IsWide = true,
        Reverb = 0.25f,
    };

    public static readonly Instrument Pluck = new(PlayPluck, -11) { Octave = 1, Pan = 0.3f, Echo = 0.35f, Reverb = 0.25f };
    public static readonly Instrument Lead = new(PlayLead, -1) { IsWide = true, Echo = 0.2f, Reverb = 0.25f };
    public static readonly Instrument Flute = new(PlayFlute, -1) { Echo = 0.12f, Reverb = 0.32f };

    /// <summary>Five saws tuned apart by that share, through a filter whose frequency is a function of time.</summary>
    public static Func<Note, Noise, float[]> Saws(
        float attack, float release, float detune, Func<float, float> cutoff, float vibrato = 0) =>
        (note, noise) =>
        {
            // Uneven steps make neighbouring saws beat at different rates. With a detune of 0.011,
            // a note of 440 Hz spreads from about 435.2 to 444.5 Hz. The sum is not divided by
            // their number, so one more offset also makes the sound louder.
            float[] offsets = [-1, -0.43f, 0, 0.52f, 0.94f];
            var saws = Array.ConvertAll(offsets, _ => new Oscillator(noise.NextPhase()));
            var (tone, lowCut) = (new Filter(), new Filter());
            // From is set to the note's own pitch so that vibrato bends the chord without a slide
            // from an earlier note.
            var (steady, hertz) = (note with { From = note.Pitch }, note.Hertz);
            return Shape(attack, note.Length, release, time =>
            {
                var now = vibrato > 0 ? steady.HertzAt(time, 1, vibrato) : hertz;
                var sum = 0f;
                for (var i = 0; i < saws.Length; i++)
                {
                    sum += saws[i].Saw(now * (1 + offsets[i] * detune));
                }

                // The fixed high-pass thins out what lies below 180 Hz, the range in which the
                // basses play.
                return lowCut.HighPass(tone.LowPass(sum, cutoff(time)), 180);
            });
        };

    private static float[] PlayBass(Note note, Noise noise)
    {
        var (saw, sub, tone, hertz) = (new Oscillator(0.5f), new Oscillator(), new Filter(1.2f), note.Hertz);
        // Stops a little early to part repeated notes: one of 0.5 s is held for 0.44 and silent by
        // 0.47. The level settles at 0.7 of its start and stays there while the note is held.
        return Shape(0.003f, note.Length * 0.88f, 0.03f, time =>
            MathF.Tanh(tone.LowPass(saw.Saw(hertz), 420 + 1500 * Decay(time, 0.07f)) + 0.45f * sub.Sine(hertz))
            * (0.7f + 0.3f * Decay(time, 0.15f)));
    }

    private static float[] PlayRoundBass(Note note, Noise noise)
    {
        var (saw, body, tone, hertz) = (new Oscillator(0.5f), new Oscillator(), new Filter(), note.Hertz);
        // Unlike Bass, this one dies away under a held note, to about a third after 0.7 s.
        return Shape(0.005f, note.Length * 0.92f, 0.05f, time =>
            (tone.LowPass(saw.Saw(hertz), 330 + 700 * Decay(time, 0.05f)) + 0.35f * body.Sine(hertz)) * Decay(time, 0.7f));
    }

    private static float[] PlayPluck(Note note, Noise noise)
    {
        var (saw, pulse, tone, hertz) = (new Oscillator(), new Oscillator(0.3f), new Filter(1.3f), note.Hertz);
        // The cutoff follows the pitch, so high notes keep their fundamental: at 440 Hz it falls
        // from about 6070 to 572. The decay ends the sound long before a long note does.
        return Shape(0.001f, note.Length, 0.15f, time =>
            tone.LowPass(saw.Saw(hertz) + 0.6f * pulse.Pulse(hertz * 1.004f), hertz * 1.3f + 5500 * Decay(time, 0.045f))
            * Decay(time, 0.16f));
    }

    private static float[] PlayLead(Note note, Noise noise)
    {
        var (pulse, saw, tone) = (new Oscillator(), new Oscillator(noise.NextPhase()), new Filter(0.9f));
        // Drawn once a note, outside the function, so that the saw keeps a steady distance from
        // the pulse.
        var detune = 1 + 0.006f * noise.Next();
        return Shape(0.006f, note.Length * 0.94f, 0.07f, time =>
        {
            var hertz = note.HertzAt(time, 0.035f, 0.22f);
            return tone.LowPass(pulse.Pulse(hertz, 0.42f) + 0.45f * saw.Saw(hertz * detune), 2600 + 2600 * Decay(time, 0.12f))
                * (0.72f + 0.28f * Decay(time, 0.12f));
        });
    }

    private static float[] PlayFlute(Note note, Noise noise)
    {
        var (first, second, third, breath) = (new Oscillator(), new Oscillator(), new Oscillator(), new Filter(3));
        return Shape(0.028f, note.Length * 0.93f, 0.07f, time =>
        {
            var hertz = note.HertzAt(time, 0.02f, 0.16f);
            // The breath is tuned to the third harmonic and moves with the vibrato; its share
            // drops from 0.86 to 0.16 after the attack.
            return first.Sine(hertz) + 0.34f * second.Sine(hertz * 2) + 0.14f * third.Sine(hertz * 3)
                + breath.BandPass(noise.Next(), hertz * 3) * (0.16f + 0.7f * Decay(time, 0.04f));
        });
    }
}
