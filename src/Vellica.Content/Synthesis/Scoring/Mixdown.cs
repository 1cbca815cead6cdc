/*
 * Turns a score's parts into one stereo sound by way of three buses: the dry mix, the hall and the
 * echo. Each part in turn is performed into one shared stem, pumped, measured and sent to the
 * buses at its gain. The echoes are made once all parts are in, and join the hall's bus before the
 * reverberation is computed, so that they ring in the hall too. All four buffers have the same
 * length, which Send relies on.
 */
using System.Runtime.InteropServices;
using Vellica.Content.Synthesis.Dsp;

namespace Vellica.Content.Synthesis.Scoring;

/// <summary>Plays each part, brings it to its instrument's level, and sums them with their hall and echo.</summary>
internal static class Mixdown
{
    private const float LeadLoudness = -20;
    private const double EchoBeats = 0.75;

    public static Wave Of(IEnumerable<KeyValuePair<Instrument, List<Note>>> parts, double seconds, double beatSeconds, float hall)
    {
        var (mix, toHall, toEcho, stem) =
            (Wave.Silence(seconds), Wave.Silence(seconds), Wave.Silence(seconds), Wave.Silence(seconds));
        foreach (var (instrument, notes) in parts)
        {
            Array.Clear(stem.Samples);
            Perform(instrument, notes, stem);
            Pump(stem, instrument.Pump, beatSeconds);
            // Measured after pumping, so the dips count towards the level. A stem at -26 with a
            // Level of -3 gets -20 - 3 + 26 = 3 dB, a factor of about 1.41. A silent stem measures
            // -120, which keeps the gain finite.
            var gain = Loudness.Gain(LeadLoudness + instrument.Level - Loudness.OfStem(stem));
            Send(stem, mix, gain);
            Send(stem, toHall, gain * instrument.Reverb);
            Send(stem, toEcho, gain * instrument.Echo);
        }

        var echoes = Echo.Of(toEcho, beatSeconds * EchoBeats);
        mix.Add(echoes);
        toHall.Add(echoes, gain: 0.3f);
        mix.Add(Reverb.Of(toHall, hall));
        return mix;
    }

    /// <summary>Adds a stem to a bus of the same length, two frames at a time; an odd last frame is silent anyway.</summary>
    private static void Send(Wave stem, Wave bus, float gain)
    {
        var from = MemoryMarshal.Cast<float, Vector4>(stem.Samples);
        var to = MemoryMarshal.Cast<float, Vector4>(bus.Samples.AsSpan());
        for (var i = 0; gain > 0 && i < from.Length; i++)
        {
            to[i] += from[i] * gain;
        }
    }

    private static void Perform(Instrument instrument, List<Note> notes, Wave stem)
    {
        var played = new Dictionary<Note, Wave>();
        var shift = instrument.Octave * 12;
        foreach (var note in notes)
        {
            // Start and velocity are levelled out so that repeated notes share one cached wave;
            // both are applied when it is added to the stem.
            var sound = note with { Start = 0, Velocity = 1, Pitch = note.Pitch + shift, From = note.From + shift };
            if (!played.TryGetValue(sound, out var wave))
            {
                played[sound] = wave = Seat(instrument, sound);
            }

            stem.Add(wave, note.Start - instrument.Anticipation, note.Velocity);
        }
    }

    private static Wave Seat(Instrument instrument, Note note)
    {
        var left = instrument.Play(note, new Noise(note.Pitch));
        var right = instrument.IsWide ? instrument.Play(note, new Noise(-note.Pitch)) : left;
        // Equal-power panning: a Pan of -1 gives left 1 and right 0, while 0 gives both about
        // 0.71.
        var (rightGain, leftGain) = MathF.SinCos((instrument.Pan + 1) * MathF.PI / 4);

        // Each side gets some of the other, so that a wide sound keeps a middle.
        const float Blend = 0.25f;
        var samples = new float[left.Length * 2];
        for (var frame = 0; frame < left.Length; frame++)
        {
            samples[frame * 2] = float.Lerp(left[frame], right[frame], Blend) * leftGain;
            samples[frame * 2 + 1] = float.Lerp(right[frame], left[frame], Blend) * rightGain;
        }

        return new Wave(samples);
    }

    private static void Pump(Wave stem, float depth, double beatSeconds)
    {
        for (var i = 0; depth > 0 && i < stem.Samples.Length; i++)
        {
            // The position within the beat, from 0 up to 1, so the dip scales with the tempo. With
            // beats of 0.5 s, 0.75 s gives 0.5.
            var phase = (float)((double)(i / 2) / Wave.Rate / beatSeconds % 1);
            stem.Samples[i] *= 1 - depth * Envelope.Rise(phase, 0.02f) * (1 - Envelope.Rise(phase - 0.05f, 0.5f));
        }
    }
}
