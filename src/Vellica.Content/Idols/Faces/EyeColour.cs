using Vellica.Content.Modelling;

namespace Vellica.Content.Idols.Faces;

/// <summary>An eye colour and the make-up that goes with it.</summary>
/// <param name="DataName">Such as "1201_M01".</param>
public sealed record EyeColour(string DataName, SKColor Colour)
{
    /// <summary>The side of the square that an eye texture covers, in model units.</summary>
    public const float Span = 1.1f;

    private const int Pixels = 256;
    private const float RadiusX = 0.29f;
    private const float RadiusY = 0.385f;

    public static Artwork Highlight { get; } = new("QKCW1000_E01T02MC", Pixels, Pixels, SKColors.Transparent, canvas =>
    {
        canvas.Frame(Pixels, Span);
        canvas.Oval(0.115f, 0.125f, 0.088f, 0.098f, SKColors.White);
        canvas.Oval(-0.15f, -0.15f, 0.04f, 0.04f, SKColors.White);
        canvas.Stamp(Motifs.Star(4, 0.35f), 0.14f, -0.1f, 0.045f, SKColors.White.Faded(0.9f));
    });

    private string Number => DataName[..4];

    // The glow at the bottom of the iris: the same colour, paler and at full strength.
    private SKColor Light => SKColor.FromHsv((Colour.Hue + (Colour.Hue < 200 ? 14 : -14)) % 360, 42, 100);

    public Artwork Iris(bool left) => new($"QKCW{Number}_E0{(left ? 1 : 2)}T01MC", Pixels, Pixels, new(0xFFFFFCFF), PaintIris);

    /// <summary>A breath of eye shadow, laid over the face texture.</summary>
    public Artwork Makeup(SkinTone skin) => new($"QKCW{Number}_M{skin.Id:00}T01BC", 128, 128, skin.Blush.Faded(0), canvas =>
    {
        canvas.Frame(128, Anatomy.Head.TextureSpan, Anatomy.Head.TextureCentre);
        var shadow = skin.Blush.Mix(Colour, 0.06f).Faded(0.26f);
        canvas.Oval(0.76f, 13.92f, 0.38f, 0.18f, shadow, blur: 0.07f);
        canvas.Oval(-0.76f, 13.92f, 0.38f, 0.18f, shadow, blur: 0.07f);
    });

    private static IEnumerable<Vector2> Ellipse(float inset) =>
        Motifs.Circle(48).Select(p => p * new Vector2(RadiusX - inset, RadiusY - inset));

    private void PaintIris(SKCanvas canvas)
    {
        var dark = Colour.Deeper(1).Mix(EyeShape.Liner, 0.35f);
        canvas.Frame(Pixels, Span);
        canvas.Polygon(Ellipse(0), dark);
        canvas.Within(Ellipse(0.022f), () =>
        {
            canvas.Band(RadiusY, -RadiusY, dark, Colour.Deeper(0.65f), Colour, Colour.Mix(Light, 0.5f));
            canvas.Oval(0, -0.25f, 0.19f, 0.125f, Light, blur: 0.025f);
            canvas.Oval(0, 0.01f, 0.175f, 0.225f, Colour.Deeper(0.45f).Faded(0.6f));
            canvas.Oval(0, 0.03f, 0.1f, 0.15f, dark);
            foreach (var x in new[] { -0.085f, 0, 0.085f })
            {
                canvas.Oval(x, -0.275f + x * x * 3, 0.024f, 0.032f, Light.Lighter(0.7f));
            }

            canvas.Oval(-0.12f, 0.17f, 0.075f, 0.05f, Light.Faded(0.35f), blur: 0.012f);
        });
    }
}
