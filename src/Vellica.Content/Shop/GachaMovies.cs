namespace Vellica.Content.Shop;

/// <summary>The frames of the movies behind a draw. Whatever moves in a loop is back where it began when the loop ends.</summary>
internal static class GachaMovies
{
    public const float IntroSeconds = 3.4f;
    public const float LoopSeconds = 3;
    public const float DriftSeconds = 4;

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

    /// <summary>
    /// The backdrop that shows where a movie is missing: a lattice of hearts and diamonds that drifts up and across under
    /// rising bubbles of light and slowly turning rays.
    /// </summary>
    public static void Drift(SKCanvas canvas, float time)
    {
        const float Spacing = 128;
        var phase = time / DriftSeconds;
        var sway = MathF.Sin(phase * MathF.Tau);
        canvas.Wash(Ink.Outward(Palette.Pink.Lighter(0.7f), Palette.Lavender.Lighter(0.35f + (0.05f * sway)),
            Palette.Lavender.Darker(0.15f)));
        canvas.Rays(MiddleX, MiddleY, 760, RayCount / 2, Palette.White.Faded(0.35f), phase * 720 / RayCount);

        // One lattice step a loop, on the diagonal along which the staggered rows repeat.
        canvas.Save();
        canvas.Translate(phase * Spacing / 2, -phase * Spacing / 2);
        using (var heart = Shapes.Heart(0, 0, 12))
            canvas.Pattern(heart, Palette.White.Faded(0.3f), Spacing);

        // Halfway between hearts, as far from each of the three around it.
        canvas.Translate(Spacing / 2, 0);
        using (var diamond = Shapes.Diamond(0, 0, 6))
            canvas.Pattern(diamond, Palette.Pink.Lighter(0.55f).Faded(0.5f), Spacing);
        canvas.Restore();

        for (var i = 0; i < 16; i++)
        {
            var age = (phase + (i * 0.618f)) % 1;
            var x = (i * 0.3819f % 1 * 1040) - 40 + (24 * MathF.Sin((age * MathF.Tau) + i));
            var radius = 30 + (i % 4 * 16);
            using var bubble = Shapes.Circle(x, 600 - (age * 680), radius);
            canvas.Glow(bubble, Palette.Candy[i % 5].Lighter(0.5f).Faded(0.7f * MathF.Sin(age * MathF.PI)), radius * 0.45f);
        }

        for (var i = 0; i < 24; i++)
        {
            var twinkle = MathF.Sin(((phase * 2) + (i * 0.37f)) * MathF.Tau);
            if (twinkle <= 0)
                continue;
            using var sparkle = Shapes.Sparkle(i * 0.7549f % 1 * 960, i * 0.5698f % 1 * 540, 6 + (10 * twinkle));
            canvas.Fill(sparkle, Palette.White.Faded(0.85f * twinkle));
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
