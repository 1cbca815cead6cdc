/*
 * Synthesises a crowd as two noise-driven instruments, clapping and shouting, struck together once
 * in a score of the wanted length. Cheer sets their balance and renders them; Clap and Shout
 * compute the samples of a note. LiveEffects uses it for the audience cues.
 */
using Vellica.Content.Synthesis.Band;
using Vellica.Content.Synthesis.Dsp;
using Vellica.Content.Synthesis.Scoring;
using static Vellica.Content.Synthesis.Dsp.Envelope;

namespace Vellica.Content.LiveSounds;

/// <summary>A hall full of people.</summary>
internal static class Audience
{
    /// <param name="delight">From 0, for polite clapping, to 1, for a roar.</param>
    public static Wave Cheer(float delight, double seconds)
    {
        var score = Score.Lasting(seconds, hall: 1.4f);
        score.Add("C")
            .Beat(new Instrument(Clap, -2) { IsWide = true, Reverb = 0.4f }, "x")
            .Beat(new Instrument(Shout, float.Lerp(-18, 2, delight)) { IsWide = true, Reverb = 0.5f }, "x");
        // Delight acts twice, on the shouts' level and on the whole: 0.5 puts the shouts at -8 and
        // lowers the result by 3.5. Lerp does not clamp, so values outside 0 to 1 overshoot.
        return score.Render(Loudness.Effect + float.Lerp(-7, 0, delight));
    }

    private static float[] Clap(Note note, Noise noise)
    {
        const float ClapsPerSecond = 110;
        var (palms, burst, tone) = (new Filter(1.3f), 0f, 1500f);
        return Shape(0.08f, note.Length / 3, note.Length * 0.7f, _ =>
        {
            // Tested at each sample and divided by the rate, so the density of claps does not
            // depend on the sample rate. A new clap replaces the fading one.
            if (noise.NextPhase() < ClapsPerSecond / Wave.Rate)
            {
                (burst, tone) = (0.3f + noise.NextPhase(), 1000 + 1600 * noise.NextPhase());
            }

            // Halves the burst in about 173 samples.
            burst *= 0.996f;
            return palms.BandPass(noise.Next(), tone) * burst;
        });
    }

    /// <summary>Many voices on an open vowel, each swooping up from a pitch of its own.</summary>
    private static float[] Shout(Note note, Noise noise)
    {
        // The array is essential: a lazy query would run again for each sample and restart every
        // voice.
        var people = Enumerable.Range(0, 20)
            .Select(_ => (Voice: new Oscillator(noise.NextPhase()), Hertz: 330 + 450 * noise.NextPhase(), Lag: noise.NextPhase()))
            .ToArray();
        var (throat, mouth) = (new Filter(1.8f), new Filter(2.5f));
        return Shape(0.15f, note.Length / 3, note.Length * 0.6f, time =>
        {
            var sum = 5 * noise.Next();
            foreach (var (voice, hertz, lag) in people)
            {
                // Lag stretches the rise from 0.15 to 0.45 and also sets the sag, so the voices
                // drift apart.
                sum += voice.Pulse(hertz * (1 + 0.25f * Rise(time, 0.15f + 0.3f * lag) - 0.2f * lag * time));
            }

            return throat.BandPass(sum, 950) + 0.6f * mouth.BandPass(sum, 1600);
        });
    }
}
