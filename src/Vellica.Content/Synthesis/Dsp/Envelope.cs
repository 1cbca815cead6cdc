namespace Vellica.Content.Synthesis.Dsp;

/// <summary>The shapes of a sound over time, in seconds.</summary>
public static class Envelope
{
    /// <summary>Far below hearing; added in feedback paths, because processors are very slow on numbers still smaller.</summary>
    public const float Floor = 1e-18f;

    /// <summary>Falls from 1 to about a third in <paramref name="seconds"/>, and on towards 0.</summary>
    public static float Decay(float time, float seconds) => MathF.Exp(-Math.Min(time / seconds, 30));

    /// <summary>Rises smoothly from 0 to 1.</summary>
    public static float Rise(float time, float seconds)
    {
        var share = Math.Clamp(time / seconds, 0, 1);
        return share * share * (3 - 2 * share);
    }

    /// <summary>Samples a function of time for the held length and the release, with no step at either end.</summary>
    public static float[] Shape(float attack, float held, float release, Func<float, float> sample)
    {
        var samples = new float[Wave.FrameAt(held + release)];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / Wave.Rate;
            var left = Math.Min(1, (held + release - time) / release);
            samples[i] = sample(time) * Rise(time, attack) * left * left;
        }

        return samples;
    }
}
