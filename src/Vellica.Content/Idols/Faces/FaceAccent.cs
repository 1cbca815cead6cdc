using Vellica.Content.Idols.Anatomy;
using Vellica.Content.Modelling;

namespace Vellica.Content.Idols.Faces;

/// <summary>A small mark on the face: a mole, freckles, a sticker.</summary>
/// <param name="DataName">Such as "3201_UA1", where "UA" tells the game that the texture goes on the cheeks.</param>
public sealed record FaceAccent(string DataName, FaceAccent.Marks Mark, SKColor Colour)
{
    private const int Pixels = 256;

    public enum Marks { None, Mole, Freckles, Heart, Star }

    /// <summary>The middle of the band across the cheeks that accents are painted on.</summary>
    public static Vector2 Centre => new(0, 13.1f);

    public static Vector2 Size => new(2.3f, 0.575f);

    public Artwork Texture() => new($"QKCW{DataName}T01MC", Pixels * 2, Pixels / 2, Colour.Faded(0), canvas =>
    {
        canvas.Translate(0, -Pixels * 0.75f);
        canvas.Frame(Pixels * 2, Size.X, Centre);
        Paint(canvas);
    });

    private void Paint(SKCanvas canvas)
    {
        switch (Mark)
        {
            case Marks.Mole:
                canvas.Oval(-0.9f, 13.14f, 0.03f, 0.03f, Colour);
                break;
            case Marks.Freckles:
                for (var i = 0; i < 12; i++)
                {
                    var side = i % 2 * 2 - 1;
                    canvas.Oval(side * (0.42f + i / 2 * 0.09f), 13.13f - i / 2 % 2 * 0.08f, 0.018f, 0.018f, Colour);
                }

                break;
            case Marks.Heart:
                Sticker(canvas, Motifs.Heart(40), -0.8f, 13.04f, 0.115f);
                break;
            case Marks.Star:
                Sticker(canvas, Motifs.Star(), 0.84f, 13.06f, 0.115f);
                Sticker(canvas, Motifs.Star(), 0.64f, 12.98f, 0.06f);
                break;
        }
    }

    private void Sticker(SKCanvas canvas, Vector2[] motif, float x, float y, float size)
    {
        canvas.Stamp(motif, x, y, size + 0.025f, SKColors.White);
        canvas.Stamp(motif, x, y, size, Colour);
    }
}
