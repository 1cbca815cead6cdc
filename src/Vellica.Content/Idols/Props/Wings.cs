using Vellica.Content.Idols.Anatomy;
using Vellica.Content.Idols.Wardrobe;
using Vellica.Content.Modelling;

namespace Vellica.Content.Idols.Props;

/// <summary>The wings that idols are given in a finale.</summary>
public static class Wings
{
    private const string Bone = "chest2";
    private const int Pixels = 64;
    private const float Span = 4.4f;
    private const float Raise = 66;

    /// <summary>The colour of each pair by its number: the last pair, the plain pair, one for each genre, and platinum.</summary>
    public static IReadOnlyDictionary<int, SKColor> Colours { get; } = new Dictionary<int, SKColor>
    {
        [0] = new(0xFFFFB8F0),
        [1] = new(0xFFDCE6FF),
        [2] = Palette.Pink,
        [3] = Palette.Sky,
        [4] = new(0xFF6F78F0),
        [5] = new(0xFFFFB070),
        [6] = Palette.Mint,
        [7] = Palette.Lavender,
        [100] = new(0xFFC8F4FF),
    };

    public static Figure Build(int number)
    {
        // The game turns the bone to these axes when it hangs the wings on the chest.
        var bone = new Joint(Bone, null, Skeleton.Body["chest"].Position) { Axes = Pose.Euler(270, 90, 0) };
        var pair = Wing.Bind(Bone).BothSides();
        var stem = Stem(number);
        var surface = Surfaces.Glowing with { Texture = Plumage(stem + "_A01T01MC", Colours[number]), Glow = Garment.Rainbow };
        return new(stem + "A", new([bone]), [new("wings_mesh", pair, surface)]);
    }

    /// <summary>
    /// The right wing, in place. Five idols stand a few steps apart, so the wings rise behind her rather than spread: even
    /// the largest that the game makes of them ends short of the space between her and her neighbour.
    /// </summary>
    internal static Shape Wing
    {
        get
        {
            var fan = (Trimmings.Wing(8).Scale(Span).Turn(0, 0, 4) + Trimmings.Wing(6).Scale(Span * 0.55f).Move(0, 0.1f, -0.25f))
                .MapUv(v => new(0.5f, 0.03f + v.Position.Length() / (Span * 1.1f)));
            return fan.Turn(0, 0, Raise).Turn(0, 20, 0).Move(0.3f, 10.7f, -0.9f);
        }
    }

    public static Artwork Gold(int number) => Plumage(Stem(number) + "_A01T02GL", Palette.Gold);

    private static string Stem(int number) => $"Vaeru{number:0000}";

    private static Artwork Plumage(string name, SKColor tips) =>
        new(name, 4, Pixels, tips, canvas => canvas.Band(0, Pixels, SKColors.White, tips.Lighter(0.6f), tips));
}
