using Vellica.Content.Idols.Anatomy;
using Vellica.Content.Modelling;

namespace Vellica.Content.Idols.Faces;

/// <summary>A small mark on the face: a mole, freckles, a sticker.</summary>
public sealed record FaceAccent(int Id, FaceAccent.Marks Mark, SKColor Colour)
{
    private const int Pixels = 256;

    public enum Marks { None, Mole, Freckles, Heart, Stars, Blush }

    /// <summary>The bare cheeks that a face shows until it is given an accent.</summary>
    public static FaceAccent None { get; } = new(0, Marks.None, SKColors.White);

    /// <summary>The middle of the band across the cheeks that accents are painted on.</summary>
    public static Vector2 Centre => new(0, 13.1f);

    public static Vector2 Size => new(2.3f, 0.575f);

    /// <summary>"UA" tells the game that the texture goes on the cheek mesh.</summary>
    public string DataName => $"{3100 + Id}_UA1";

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
            case Marks.Stars:
                Sticker(canvas, Motifs.Star(), 0.84f, 13.06f, 0.115f);
                Sticker(canvas, Motifs.Star(), 0.64f, 12.98f, 0.06f);
                break;
            case Marks.Blush:
                canvas.Oval(-0.78f, 13.08f, 0.22f, 0.11f, Colour.Faded(0.65f), blur: 0.035f);
                canvas.Oval(0.78f, 13.08f, 0.22f, 0.11f, Colour.Faded(0.65f), blur: 0.035f);
                break;
        }
    }

    private void Sticker(SKCanvas canvas, Vector2[] motif, float x, float y, float size)
    {
        canvas.Stamp(motif, x, y, size + 0.025f, SKColors.White);
        canvas.Stamp(motif, x, y, size, Colour);
    }
}
