using Vellica.Content.Idols.Anatomy;
using Vellica.Content.Modelling;

namespace Vellica.Content.Idols.Faces;

/// <summary>A skin colour, with its textures for the body, the face and the eyelids.</summary>
public sealed record SkinTone(int Id, SKColor Colour)
{
    private const int Pixels = 256;

    public SKColor Blush =>
        Pigments.FromVector(Colour.ToVector() * new Vector4(1, 0.6f, 0.72f, 1) + new Vector4(0.06f, 0.02f, 0.02f, 0));

    public Artwork Body() => Artwork.Plain($"QKCW1000_S{Id:00}T01MC", Colour);

    public Artwork Face() => FacePainting($"QKCW1000_F{Id:00}T01MC");

    /// <summary>The eyelids' own texture, painted as the face is, since they close over it.</summary>
    public Artwork Eyelid() => FacePainting($"QKCW1000_F{Id:00}T02MC");

    private Artwork FacePainting(string name) => new(name, Pixels, Pixels, Colour, canvas =>
    {
        canvas.Frame(Pixels, Head.TextureSpan, Head.TextureCentre);

        // Every hair style has a fringe, so its shadow is painted on.
        canvas.Oval(0, 15.1f, 2.4f, 1.02f, Colour.Mix(Blush, 0.3f), blur: 0.05f);
        foreach (var side in new[] { -1f, 1f })
        {
            canvas.Oval(side * 0.84f, 13.14f, 0.3f, 0.15f, Blush.Faded(0.55f), blur: 0.09f);
            for (var x = 0.72f; x < 0.95f; x += 0.1f)
            {
                canvas.Stroke(
                    Spline.Flat((side * x - 0.02f, 13.17f), (side * x + 0.02f, 13.07f)), Profile.Even(0, 0.024f, 0), Blush);
            }
        }

        canvas.Oval(0, 13.215f, 0.022f, 0.026f, Blush.Deeper(0.2f).Faded(0.8f), blur: 0.008f);
        canvas.Oval(0, 12.84f, 0.1f, 0.04f, Blush.Faded(0.3f), blur: 0.03f);
    });
}
