/*
 * Builds percussion from oscillators and filtered noise, one hit at a time. Each field ties a Play
 * method, or the function that Cymbal returns, to its mix settings. A player makes new oscillators
 * and filters for its note, then gives Shape a function of time, which Shape calls once a sample
 * in rising order. Those objects move on at each call, so notes must not share them. Only the tom
 * reads the note's pitch and only the riser its length; the other hits last a fixed time.
 */
using Vellica.Content.Synthesis.Dsp;
using Vellica.Content.Synthesis.Scoring;
using static Vellica.Content.Synthesis.Dsp.Envelope;

namespace Vellica.Content.Synthesis.Band;

/// <summary>The drum kit, and the noises that lead from one section to the next.</summary>
public static class Drums
{
    public static readonly Instrument Kick = new(PlayKick, -5) { Reverb = 0.01f };
    public static readonly Instrument Snare = new(PlaySnare, -6.5f) { Reverb = 0.2f };
    public static readonly Instrument Clap = new(PlayClap, -9) { Reverb = 0.3f, IsWide = true };
    public static readonly Instrument Snap = new(PlaySnap, -13) { Reverb = 0.35f, Pan = -0.15f };
    public static readonly Instrument Tom = new(PlayTom, -7) { Pan = -0.2f };
    public static readonly Instrument Hat = new(Cymbal(7500, 0.022f), -18) { Pan = 0.3f, Reverb = 0.05f };
    public static readonly Instrument OpenHat = new(Cymbal(6800, 0.085f), -17) { Pan = 0.3f, Reverb = 0.08f };
    public static readonly Instrument Crash = new(Cymbal(4200, 0.5f), -13) { IsWide = true };
    public static readonly Instrument Shaker = new(PlayShaker, -20) { Pan = -0.4f };

    /// <summary>A rush of air that climbs for as long as its note.</summary>
    public static readonly Instrument Riser = new(PlayRiser, -14) { IsWide = true, Reverb = 0.4f };

    private static float[] PlayKick(Note note, Noise noise)
    {
        var (skin, beater) = (new Oscillator(), new Filter());
        // The frequency starts at 52 + 95 + 260 = 407 Hz; the 260 is gone within some 20 ms and
        // the 95 falls more slowly, leaving 52 Hz. Tanh keeps the skin within 1 however hard it is
        // driven, and the beater is added after it, so it stays undistorted.
        return Shape(0.0005f, 0.16f, 0.12f, time =>
            MathF.Tanh(1.7f * skin.Sine(52 + 95 * Decay(time, 0.024f) + 260 * Decay(time, 0.004f)) * Decay(time, 0.11f))
            + 0.35f * beater.BandPass(noise.Next(), 3200) * Decay(time, 0.005f));
    }

    private static float[] PlaySnare(Note note, Noise noise)
    {
        var (skin, ring, wires, top) = (new Oscillator(), new Oscillator(), new Filter(), new Filter());
        return Shape(0.0005f, 0.2f, 0.1f, time => MathF.Tanh(
            (skin.Sine(190 + 70 * Decay(time, 0.01f)) + 0.4f * ring.Sine(335)) * Decay(time, 0.04f)
            + 1.5f * top.LowPass(wires.HighPass(noise.Next(), 1100), 8000) * Decay(time, 0.06f)));
    }

    private static float[] PlayClap(Note note, Noise noise)
    {
        const float Gap = 0.009f;
        var palms = new Filter(1.1f);
        // Three bursts make one clap: time % Gap restarts the short decay at 0 and 9 ms, and from
        // 18 ms the last burst rings on with the 45 ms decay.
        return Shape(0.0005f, 0.2f, 0.1f, time =>
            palms.BandPass(noise.Next(), 1450) * (time < 2 * Gap ? Decay(time % Gap, 0.004f) : Decay(time - 2 * Gap, 0.045f)));
    }

    private static float[] PlaySnap(Note note, Noise noise)
    {
        var (finger, knock) = (new Filter(2.5f), new Oscillator());
        return Shape(0.0005f, 0.08f, 0.04f, time =>
            finger.BandPass(noise.Next(), 2300) * Decay(time, 0.018f) + 0.2f * knock.Sine(880) * Decay(time, 0.01f));
    }

    private static float[] PlayTom(Note note, Noise noise)
    {
        var skin = new Oscillator();
        // The pitch settles two octaves below the note and starts 1.6 times higher: for 440 Hz it
        // falls from 176 to 110 Hz.
        return Shape(0.001f, 0.25f, 0.15f, time =>
            skin.Sine(note.Hertz / 4 * (1 + 0.6f * Decay(time, 0.04f))) * Decay(time, 0.11f)
            + 0.15f * noise.Next() * Decay(time, 0.008f));
    }

    private static float[] PlayShaker(Note note, Noise noise)
    {
        var beads = new Filter(1.4f);
        return Shape(0.012f, 0.05f, 0.05f, time => beads.BandPass(noise.Next(), 7000) * Decay(time, 0.03f));
    }

    private static float[] PlayRiser(Note note, Noise noise)
    {
        var air = new Filter(2);
        // The attack is the whole note, so the loudness peaks just as the note ends. The band
        // climbs by equal ratios, from 500 Hz through about 1870 at half time to 7000.
        return Shape(note.Length, note.Length, 0.08f, time =>
            air.BandPass(noise.Next(), 500 * MathF.Pow(14, time / note.Length)));
    }

    /// <summary>Square waves at unrelated pitches give the clang, and noise the hiss.</summary>
    private static Func<Note, Noise, float[]> Cymbal(float lowest, float decay) => (_, noise) =>
    {
        float[] pitches = [311, 447, 563, 739, 827, 1213];
        // One oscillator for each pitch, in the same order, because the loop below pairs them by
        // index.
        var plates = Array.ConvertAll(pitches, _ => new Oscillator(noise.NextPhase()));
        var (body, edge, top) = (new Filter(), new Filter(), new Filter());
        // Five decays in all, so the crash at 0.5 lasts 2.5 s and the closed hat at 0.022 only
        // 0.11 s. The sound is already down to about 5% when the release begins.
        return Shape(0.0007f, decay * 3, decay * 2, time =>
        {
            var metal = noise.Next();
            for (var i = 0; i < plates.Length; i++)
            {
                metal += 0.5f * plates[i].Pulse(pitches[i]);
            }

            return top.LowPass(edge.HighPass(body.HighPass(metal, lowest), lowest * 0.7f), 12000) * Decay(time, decay);
        });
    };
}
