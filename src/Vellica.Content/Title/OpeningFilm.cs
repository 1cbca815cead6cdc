/*
 * Paints the opening and the short sting as functions of time, and composes the music for both.
 * Paint finds the bar that a time falls in and hands over to the prelude, an introduction or the
 * finale, passing the time since that scene began. Music has the same ten bars, so its passages
 * and the scenes must change length together. Both movies share the logo, painted once and then
 * scaled for each frame, and both use Flash to cover their cuts and ends.
 */
using SkiaSharp;
using Vellica.Content.Synthesis.Band;
using Vellica.Content.Synthesis.Dsp;
using Vellica.Content.Synthesis.Scoring;
using Vellica.Engine.Animation.Tweens;

namespace Vellica.Content.Title;

/// <summary>The opening: each idol is introduced for a bar, and then all five gather under the logo. It is cut on the bar lines.</summary>
internal sealed class OpeningFilm(TitleCast cast)
{
    public const float Seconds = 10 * Bar;
    public const float StingSeconds = 2.25f;

    private const int Tempo = 150;
    /// <summary>
    /// Four beats at 150 a minute last 1.6 seconds, which makes the opening 16 seconds long.
    /// </summary>
    private const float Bar = 4 * 60f / Tempo;

    /// <summary>
    /// The number of cheers sets how many bars introduce an idol, so the cast needs a name and a
    /// photo for each.
    /// </summary>
    private static readonly string[] Cheers = ["Smile!", "Dream!", "Dance!", "Sing!", "Shine!"];

    private readonly Lazy<SKImage> _logo = new(() => SKImage.FromBitmap(Pictures.Paint(TitleArt.LogoWidth, TitleArt.LogoHeight, TitleArt.PaintLogo)));

    public static Wave Music()
    {
        const string Call = "6 - 5 6 1' - 6 5 | 5 - 3 5 7 - 5 2 | 3 - 5 - 7 - 1' 7 | 6 - - - 3 - 5 6 | 1' - 6 - 2' - - -";
        const string Answer = "3' - 2' 1' - 6 1' - | 2' - 1' 7 - 5 2' - | 1' - - - - - - - | - - - - . . . .";

        // One bar of prelude, five for the introductions and four for the finale add up to the ten
        // of Seconds.
        var score = new Score(Tempo, key: -3);
        score.Add("Gsus4 G").Dreamy().Figure(Keys.Bell, "1 3 5 1' 3' 5' 3' 1'").Fill(Drums.Riser, "x");
        score.Add("FM7 | G | Em7 | Am | Dm7 G").Dance().Opening(Drums.Crash).Melody(Synths.Lead, Call).Melody(Keys.Bell, Call).Turnaround();
        score.Add("F | G | C | C").Pop().Opening(Drums.Crash).Melody(Synths.Lead, Answer).Melody(Keys.Bell, Answer).Sustain(Synths.Strings);
        return score.Render(Loudness.Music);
    }

    public static Wave Sting()
    {
        // The single bar lasts 1.6 seconds, so the sting's picture runs 0.65 seconds beyond it.
        var score = new Score(Tempo, key: -3);
        score.Add("C").Dreamy().Melody(Keys.Bell, "[1 3] [5 1'] 3' - - - - -");
        return score.Render(Loudness.Music);
    }

    public void Paint(SKCanvas canvas, float time)
    {
        // The scenes are laid out on 1280 by 720, which this brings to 960 by 540.
        canvas.Scale(0.75f);
        var bar = (int)(time / Bar);
        // Bars 6 to 9 are all finale, so the start stops at bar 6, 9.6 seconds in, and the
        // finale's clock runs on across its bar lines.
        var sceneStart = Math.Min(bar, Cheers.Length + 1) * Bar;
        if (bar == 0)
            PaintPrelude(canvas, time);
        else if (bar <= Cheers.Length)
            PaintIntroduction(canvas, bar - 1, time - sceneStart);
        else
            PaintFinale(canvas, time - sceneStart);
        // White fades in the first 0.2 seconds of a scene and returns over the last 0.6 of the
        // film. The finale's inner bar lines get no flash, as its start stays put.
        Flash(canvas, MathF.Max(1 - (time - sceneStart) * 5, (time - Seconds + 0.6f) / 0.6f));
    }

    /// <summary>The short greeting on arriving in the plaza.</summary>
    public void PaintSting(SKCanvas canvas, float time)
    {
        canvas.Scale(0.75f);
        TitleArt.PaintSky(canvas, time);
        TitleArt.PaintClouds(canvas, time);
        PaintLogo(canvas, 330, 0.75f * Ease.OutBack.At(time / 0.6f));
        // White clears in a quarter second and closes in again from 1.85 seconds, to be full at
        // 2.25.
        Flash(canvas, MathF.Max(1 - time * 4, (time - StingSeconds + 0.4f) / 0.4f));
    }

    private static void Flash(SKCanvas canvas, float strength) =>
        canvas.Fill(Shapes.Box(0, 0, TitleArt.Width, TitleArt.Height), Palette.White.Faded(Math.Clamp(strength, 0, 1)));

    private static void PaintPrelude(SKCanvas canvas, float time)
    {
        TitleArt.PaintSky(canvas, time);
        TitleArt.PaintClouds(canvas, time);
        // The added 0.06 a second keeps the words growing slowly after they have popped up.
        canvas.Around(640, 320, Ease.OutBack.At(time / 0.6f) + time * 0.06f, -3, () => canvas.Write(
            "きみも きょうから アイドル！", 0, 0, new Lettering(76, Palette.Pink) { Edge = Palette.White, MaxWidth = 1000 }));
    }

    private void PaintIntroduction(SKCanvas canvas, int index, float time)
    {
        // Even idols stand on the right with their words on the left, and odd ones the other way
        // round.
        var (color, side) = (Palette.Candy[index % Palette.Candy.Count], index % 2 == 0 ? 1 : -1);
        // Falls from 1 to 0 in 0.4 seconds, bringing idol and words in from opposite sides. Idol 0
        // moves from 1610 to about 910, then drifts inwards.
        var entering = 1 - Ease.OutCubic.At(time / 0.4f);
        canvas.Fill(Shapes.Box(0, 0, TitleArt.Width, TitleArt.Height), Ink.Diagonal(color.Lighter(0.65f), color.Lighter(0.15f)));
        canvas.Rays(640 + side * 270, 300, 1100, 14, Palette.White.Faded(0.6f), degrees: time * 24);
        TitleArt.PaintConfetti(canvas, time * 3 + index, count: 16);
        cast.Paint(canvas, index, 640 + side * (270 + entering * 700 - time * 14), 560, 1080 + time * 30, side * 5);

        canvas.Around(640 - side * (300 + entering * 700), 340, 1, -side * 6, () =>
        {
            canvas.Write(Cheers[index], 0, -50, new Lettering(150, Palette.White) { Edge = color.Darker(0.25f), MaxWidth = 520 });
            canvas.Candy(Shapes.Pill(-230, 60, 460, 88), color, 6);
            canvas.Write(cast.Names[index], 0, 103, new Lettering(48, Palette.White) { Edge = color.Darker(0.45f), MaxWidth = 400 });
        });
    }

    private void PaintFinale(SKCanvas canvas, float time)
    {
        TitleArt.PaintSky(canvas, time);
        cast.PaintGroup(canvas, time, Ease.OutCubic.At(time / 0.9f));
        TitleArt.PaintClouds(canvas, time);
        // The logo springs up two bars into the finale, at 12.8 seconds, where the answer's melody
        // reaches its long held note.
        PaintLogo(canvas, 500, 0.62f * Ease.OutElastic.At(time - 2 * Bar));
    }

    private void PaintLogo(SKCanvas canvas, float y, float scale) => canvas.Around(640, y, scale, 0, () =>
        canvas.DrawImage(_logo.Value, -TitleArt.LogoWidth / 2f, -TitleArt.LogoHeight / 2f, new SKSamplingOptions(SKFilterMode.Linear)));
}
