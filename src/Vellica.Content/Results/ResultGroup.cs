/*
 * Paints the fixed pictures of the result screen, each at its own size and in coordinates that
 * hold for that size alone. Build pairs the resource names with the private painters, and the two
 * bonus names share one painter that differs only in its text. Within a painter later calls cover
 * earlier ones, so their order is part of the picture.
 */
using SkiaSharp;

namespace Vellica.Content.Results;

/// <summary>The result screen's title, bunting and podium, and the names of the bonus lives.</summary>
public sealed class ResultGroup : ContentGroup
{
    public override void Build(ContentOutput output)
    {
        output.Picture(At.Resource("result/title"), 620, 112, Title);
        output.Picture(At.Resource("result/bunting"), 1600, 112, Bunting);
        output.Picture(At.Resource("result/podium"), 460, 150, Podium);
        output.Picture(At.Resource("result/Result_Text_01"), 280, 48, canvas => BonusName(canvas, "スーパーボーナスライブ"));
        output.Picture(At.Resource("result/Result_Text_02"), 280, 48, canvas => BonusName(canvas, "ボーナスライブ"));
    }

    private static void Title(SKCanvas canvas)
    {
        // Side mirrors the ornaments about the middle at 310: the stars land at 64 and 556 and
        // lean by 14 degrees in opposite directions.
        foreach (var side in (int[])[-1, 1])
        {
            canvas.Candy(Shapes.Star(0, 0, 34).Placed(310 + side * 246, 60, 1, side * 14), Palette.Gold);
            canvas.Fill(Shapes.Sparkle(310 + side * 290, 28, 16), Palette.White);
        }

        var gloss = Ink.Down(Palette.Pink.Lighter(0.5f), Palette.Pink, Palette.Lavender);
        canvas.Write("RESULT", 310, 58,
            new Lettering(88, gloss) { Edge = Palette.White, Rim = Palette.Lavender.Darker(0.25f), MaxWidth = 400 });
    }

    private static void Bunting(SKCanvas canvas)
    {
        const int swags = 4, flags = 8;
        // Four swags of 400 fill the picture's width of 1600, so a change to one number needs the
        // others to follow.
        const float span = 400, sag = 44;
        for (var i = 0; i < swags * flags; i++)
        {
            // Runs from -0.875 at a swag's first flag to 0.875 at its last, with 0 at the lowest
            // point.
            var along = (i % flags + 0.5f) / flags * 2 - 1;
            // The slope of the curve sag * (1 - along²), taken over x. The first flag has 4 * 44 *
            // 0.875 / 400 = 0.385, which tilts it by about 21 degrees.
            var tilt = float.RadiansToDegrees(MathF.Atan(-4 * sag * along / span));
            var flag = Shapes.Svg("M-21 0H21L0 46Z").Rounded(5)
                .Placed((i + 0.5f) * span / flags, sag * (1 - along * along), 1, tilt);
            canvas.Candy(flag, Palette.Candy[i % Palette.Candy.Count].Lighter(0.2f), 2);
        }

        // A quadratic curve dips half as far as its control point, so 2 * sag makes the string
        // hang by sag and pass through the flags' tops. It comes last to cover their upper edges.
        for (var i = 0; i < swags; i++)
            canvas.Stroke(Shapes.Svg($"M{i * span} 0q{span / 2} {2 * sag} {span} 0"), Palette.White, 4);
    }

    private static void Podium(SKCanvas canvas)
    {
        var top = Shapes.Oval(230, 48, 210, 42);
        // The lower oval and a box up to the middle of the upper one form the drum; the top
        // painted later hides the box's straight edge.
        var side = Shapes.Oval(230, 88, 210, 42).Plus(Shapes.Box(20, 48, 420, 40));
        canvas.Glow(side, Palette.Lavender.Darker(0.2f).Faded(0.5f), 7, 4);
        canvas.Fill(side, Ink.Across(Palette.Pink, Palette.Pink.Lighter(0.45f), Palette.Pink));
        canvas.Stroke(side, Palette.White, 4);
        canvas.Fill(top, Ink.Down(Palette.Lavender.Lighter(0.65f), Palette.White));
        canvas.Stroke(top, Palette.Gold, 5);
        canvas.Stroke(Shapes.Oval(230, 48, 160, 29), Palette.Pink.Lighter(0.55f), 3);
    }

    private static void BonusName(SKCanvas canvas, string name) =>
        canvas.Write(name, 140, 24, new Lettering(28, Palette.White) { Edge = Palette.Pink.Darker(0.3f), MaxWidth = 264 });
}
