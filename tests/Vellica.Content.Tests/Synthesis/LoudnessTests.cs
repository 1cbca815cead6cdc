using Vellica.Content.Output;
using Vellica.Content.Synthesis.Band;
using Vellica.Content.Synthesis.Dsp;
using Vellica.Content.Synthesis.Scoring;

namespace Vellica.Content.Tests.Synthesis;

public sealed class LoudnessTests
{
    // A sine at 997 Hz reads its own level when it is in both sides, and 3 dB less in one side alone.
    [Theory]
    [InlineData(-20, true, -20)]
    [InlineData(-20, false, -23.01)]
    [InlineData(-45, true, -45)]
    public void SineAt997HertzReadsItsLevel(float level, bool bothSides, float lufs) =>
        Assert.Equal(lufs, Loudness.Of(Tone(10, 997, level, bothSides)), tolerance: 0.05);

    // Quiet stretches more than 10 LU under the rest, and anything under -70 LUFS, are left out.
    [Fact]
    public void QuietStretchesAreGatedOut()
    {
        var wave = Join(Tone(2, 997, -36), Tone(30, 997, -23), Tone(2, 997, -36), Wave.Silence(3), Tone(2, 997, -80));
        Assert.Equal(-23, Loudness.Of(wave), tolerance: 0.1);
        Assert.Equal(float.NegativeInfinity, Loudness.Of(Wave.Silence(1)));
    }

    [Fact]
    public void MasterMeetsTheLoudnessAndNeverClipsEvenWhereThePeaksHoldItBack()
    {
        // A steady tone with a sharp click in it, which the limiter has to hold down.
        var tone = Tone(3, 440, -30);
        for (var frame = Wave.Rate; frame < Wave.Rate + 48; frame++)
            tone.Samples[frame * 2] = tone.Samples[frame * 2 + 1] = 0.3f;
        Loudness.Master(tone, Loudness.Song);
        Assert.Equal(Loudness.Song, Loudness.Of(tone), tolerance: 0.06);
        Assert.All(tone.Samples, sample => Assert.InRange(sample, -0.8f, 0.8f));

        // A tick of 20 ms in a block of 400 ms cannot be made that loud under the ceiling.
        var tick = Tone(0.02, 2000, -20);
        Loudness.Master(tick, Loudness.Effect);
        Assert.InRange(Loudness.Of(tick), -40, Loudness.Effect);
        Assert.All(tick.Samples, sample => Assert.InRange(sample, -0.8f, 0.8f));
    }

    // The sound is measured as it is kept, without the silence that the mix had after it.
    [Fact]
    public void AnEffectAndAVoiceMeetTheirLoudnessAsTheyAreKept()
    {
        var effect = Effect.Of(0.4, (Foley.Chime, "5 1' 3' 5'"));
        Assert.Equal(Loudness.Effect, Loudness.Of(effect), tolerance: 0.1);
        Assert.Equal(Loudness.Voice, Loudness.Of(Speaker.Guide.Say("ya ho o", "5 . 6 5 -")), tolerance: 0.1);
    }

    private static Wave Tone(double seconds, float hertz, float level, bool bothSides = true)
    {
        var wave = Wave.Silence(seconds);
        var amplitude = Loudness.Gain(level);
        for (var frame = 0; frame < wave.Frames; frame++)
        {
            var sample = amplitude * MathF.Sin(2 * MathF.PI * hertz * frame / Wave.Rate);
            (wave.Samples[frame * 2], wave.Samples[frame * 2 + 1]) = (sample, bothSides ? sample : 0);
        }

        return wave;
    }

    private static Wave Join(params Wave[] waves) => new([.. waves.SelectMany(wave => wave.Samples)]);
}
