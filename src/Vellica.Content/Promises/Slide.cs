/*
 * Holds the slides as data and paints one of them at a time on a 1600 by 900 canvas. Paint works
 * from back to front: the wash and hearts, the heading, the stickers with their captions, then the
 * text and the row of dots. The caller passes the slide's position in All, since a slide doesn't
 * know its own.
 */
using Vellica.Engine.UI.Kit;
using Vellica.Engine.UI.Kit.Art;

namespace Vellica.Content.Promises;

/// <summary>One picture of the lobby's slide show: a heading over three captioned stickers.</summary>
public sealed record Slide(string Heading, string Text, SKColor Color, params (Icon Icon, string Caption)[] Figures)
{
    public const int Width = 1600;
    public const int Height = 900;

    /// <summary>
    /// The order here sets both the number in a slide's file name and the dot that is dark.
    /// </summary>
    public static readonly Slide[] All =
    [
        new("プロミスは みんなとの やくそく", "メンバーが そろったら いっしょに あそべるよ", Palette.Pink,
            (Icon.Mail, "おさそい"), (Icon.Friend, "あつまる"), (Icon.Star, "スタート！")),
        new("あそびかたは いろいろ", "おきにいりの コーデで でかけよう", Palette.Lavender,
            (Icon.Microphone, "ライブ"), (Icon.Dress, "ドレスコード"), (Icon.Camera, "スナップラウンド")),
        new("ランクで ごほうびが かわるよ", "ゴールドなら プレミアムショップに ごしょうたい！", Palette.Sky,
            (Icon.Heart, "ノーマル"), (Icon.SilverCoin, "シルバー"), (Icon.Crown, "ゴールド")),
    ];

    public void Paint(SKCanvas canvas, int index)
    {
        const float centre = Width / 2f;
        canvas.Wash(Ink.Down(Color.Lighter(0.8f), Color.Lighter(0.4f)));
        canvas.Pattern(Shapes.Heart(0, 0, 22), Palette.White.Faded(0.3f), 140);
        canvas.Write(Heading, centre, 150, new Lettering(72, Color.Darker(0.15f)) { Edge = Palette.White });
        foreach (var (place, (icon, caption)) in Figures.Index())
        {
            // Places 0, 1 and 2 fall at 400, 800 and 1200, so only a row of three figures is
            // centred.
            var x = centre + (place - 1) * 400;
            canvas.Candy(Shapes.Circle(x, 410, 160), Palette.Panel, 8);
            IconPainter.Sticker(canvas, SKRect.Create(x - 112, 298, 224, 224), icon, null);
            canvas.Write(caption, x, 620, new Lettering(42, Palette.White) { Edge = Color.Darker(0.35f) });
        }

        canvas.Fill(Shapes.Pill(centre - 520, 690, 1040, 88), Palette.White);
        canvas.Write(Text, centre, 734, new Lettering(36, Palette.Plum));
        // Three dots stand at 760, 800 and 840; the 1 taken off is the middle of three, so another
        // count of slides would need another offset.
        for (var dot = 0; dot < All.Length; dot++)
            canvas.Fill(Shapes.Circle(centre + (dot - 1) * 40, 826, 11), dot == index ? Palette.Plum : Palette.White);
    }
}
