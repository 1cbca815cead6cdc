namespace Vellica.Content.Shop;

/// <summary>The frames of the movies behind a draw. Whatever moves in a loop is back where it began when the loop ends.</summary>
internal static class GachaMovies
{
    public const float IntroSeconds = 3.4f;
    public const float LoopSeconds = 3;

    private const float MiddleX = 480;
    private const float MiddleY = 270;
    private const int RayCount = 12;

    /// <summary>The machine bounces in and is cranked; a capsule rolls out and flies at the viewer.</summary>
    public static void Intro(SKCanvas canvas, float time)
    {
        Celebration(canvas, time);
        var crank = Progress(time, 0.4f, 1.9f);
        var arrival = 1 - MathF.Pow(1 - Progress(time, 0, 0.4f), 3);
        var rattle = MathF.Sin(time * 34) * 3 * MathF.Sin(crank * MathF.PI);
        canvas.Around(MiddleX, 218, (0.5f + (0.5f * arrival)) * (1 + (0.04f * crank)), rattle, () =>
            Capsules.Machine(canvas, crank * 720));

        var (roll, flight) = (Progress(time, 1.9f, 2.2f), Progress(time, 2.2f, IntroSeconds - 0.2f));
        if (roll > 0)
        {
            var y = float.Lerp(472, MiddleY, 1 - MathF.Pow(1 - flight, 3)) - (40 * MathF.Sin(roll * MathF.PI));
            canvas.Wash(Palette.Lavender.Darker(0.4f).Faded(0.75f * flight));
            canvas.Rays(MiddleX, y, 900 * flight, RayCount, Palette.Gold.Lighter(0.6f), time * 60);
            canvas.Around(MiddleX, y, (0.3f * roll) + (2.4f * flight * flight), 360 * flight, () =>
                Capsules.Whole(canvas, Palette.Gold));
        }

        canvas.Wash(Palette.White.Faded(Progress(time, IntroSeconds - 0.4f, IntroSeconds - 0.05f)));
    }

    /// <summary>Stars that stream out from the middle, where the prize will be.</summary>
    public static void Starfield(SKCanvas canvas, float time)
    {
        var phase = time / LoopSeconds;
        canvas.Wash(Ink.Outward(Palette.Pink.Lighter(0.55f), Palette.Lavender, Palette.Lavender.Darker(0.45f)));
        for (var ring = 0; ring < 4; ring++)
        {
            var grown = (phase + (ring / 4f)) % 1;
            canvas.Stroke(Shapes.Heart(MiddleX, MiddleY, 20 + (grown * grown * 900)),
                Palette.White.Faded(0.3f * MathF.Sin(grown * MathF.PI)), 4 + (grown * 26));
        }

        for (var i = 0; i < 70; i++)
        {
            var age = (phase + (i * 0.377f)) % 1;
            var (sine, cosine) = MathF.SinCos(i * 2.4f);
            var (x, y) = (MiddleX + (cosine * 600 * age * age), MiddleY + (sine * 600 * age * age));
            canvas.Fill(i % 3 == 0 ? Shapes.Star(x, y, 20 * age) : Shapes.Sparkle(x, y, 15 * age),
                Palette.Candy[i % 5].Lighter(0.6f).Faded(age));
        }
    }

    /// <summary>Hearts and stars that fall through turning rays.</summary>
    public static void Celebration(SKCanvas canvas, float time)
    {
        var phase = time / LoopSeconds;
        canvas.Wash(Ink.Down(Palette.Pink.Lighter(0.45f), Palette.Gold.Lighter(0.6f), Palette.Sky.Lighter(0.4f)));
        canvas.Rays(MiddleX, MiddleY, 900, RayCount, Palette.White.Faded(0.8f), phase * 360 / RayCount);
        for (var i = 0; i < 44; i++)
        {
            var age = (phase + (i * 0.5698f)) % 1;
            var motif = i % 2 == 0 ? Shapes.Heart(0, 0, 10 + (i % 4 * 4)) : Shapes.Star(0, 0, 12 + (i % 5 * 3));
            var sway = MathF.Sin((age * MathF.Tau) + i);
            canvas.Candy(motif.Placed((i * 0.7549f % 1 * 960) + (sway * 16), (age * 620) - 40, 1, sway * 30),
                Palette.Candy[i % 5], 2);
        }
    }

    private static float Progress(float time, float from, float to) => Math.Clamp((time - from) / (to - from), 0, 1);
}
