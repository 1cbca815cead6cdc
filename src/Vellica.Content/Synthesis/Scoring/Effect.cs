using Vellica.Content.Synthesis.Dsp;

namespace Vellica.Content.Synthesis.Scoring;

/// <summary>A sound effect: one bar in C, so that all effects are in tune with each other.</summary>
public static class Effect
{
    /// <summary>Plays each line once over that many seconds; a line of hits beats its instrument, any other is a tune.</summary>
    public static Wave Of(double seconds, params (Instrument Instrument, string Line)[] layers)
    {
        var score = Score.Lasting(seconds);
        var bar = score.Add("C");
        foreach (var (instrument, line) in layers)
        {
            if (line.Any(char.IsDigit))
            {
                bar.Melody(instrument with { Echo = 0 }, line);
            }
            else
            {
                bar.Beat(instrument, line);
            }
        }

        return score.Render(Loudness.Effect);
    }
}
