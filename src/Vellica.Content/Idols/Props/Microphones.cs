/*
 * Builds the hand-held and standing props of one brand, coloured from its outfit style. Each
 * public method chooses a name, a chain of joints and a shape, and Make binds the whole shape to
 * one of those joints and turns it into a figure. Shapes are placed in model coordinates before
 * binding, so a prop whose joint is at StandTop has its vertices moved there too.
 */
using Vellica.Content.Idols.Wardrobe;
using Vellica.Content.Modelling;

namespace Vellica.Content.Idols.Props;

/// <summary>A brand's hand microphones, batons and stands.</summary>
public sealed class Microphones(int brand, OutfitStyle style)
{
    private const string Root = "hand_root";

    // A stand is beside her, where it hides nothing; this is the top of its pole.
    private static readonly Vector3 StandTop = new(3.6f, 9.5f, 1.2f);
    private static readonly SKColor Steel = new(0xFFD8D0F0);

    /// <summary>The game puts this one at the left wrist unturned, so the grip is built into the model.</summary>
    public Figure Simple() => Make($"XJ_MIC_00{brand:00}", [new(Root, null, Vector3.Zero)], Root,
        HandMicrophone(winged: false).Turn(90, 330, 0).Move(-0.75f, -0.3f, -0.1f));

    /// <summary>One that can change hands; the game turns its y axis out of the fist.</summary>
    /// <param name="series">1 for ordinary and baton lives, 3 for the harp's.</param>
    public Figure Movable(int series) => Make(
        $"XJ_MIC_{series:00}{brand:00}",
        [new(Root, null, Vector3.Zero), new("Mic_offset", Root, Vector3.Zero), new("Mic_null", "Mic_offset", Vector3.Zero)],
        Root,
        HandMicrophone(winged: true));

    /// <summary>
    /// Joint and wand are moved by the same StandTop, which keeps the wand's own origin on the
    /// joint it turns about.
    /// </summary>
    public Figure Baton() =>
        Make($"XJ_MIC_02{brand:00}", [new("Mic_center", null, StandTop)], "Mic_center", Wand().Move(StandTop));

    public Figure Stand() => Make(
        $"XJ_Stand_01{brand:00}", [new(Root, null, Vector3.Zero), new("Stand_offset", Root, StandTop)], "Stand_offset", Pole());

    /// <summary>
    /// The joint stays at the origin here, so the vertices alone carry the height: 9.5 + 3.4 =
    /// 12.9. Scaling comes before moving, or the position would shrink as well.
    /// </summary>
    public Figure HarpBaton() => Make(
        $"XJ_MIC_04{brand:00}", [new(Root, null, Vector3.Zero)], Root, Wand().Scale(0.7f).Move(StandTop + Vector3.UnitY * 3.4f));

    public Figure Harp()
    {
        Vector3[] heart = [.. Motifs.Heart(24).Select(point => new Vector3(point * 1.5f, 0))];
        // The first point is repeated to close the outline, and one row is used for each of its
        // segments.
        var frame = Loft.Tube(new([.. heart, heart[0]]), _ => 0.11f, 5, heart.Length, Vector3.UnitZ).Tint(style.Trim);
        // String i joins outline points 2 + i and 10 - i, so the pairs are 2-10, 3-9, 4-8 and 5-7.
        // The far end takes the near end's x to keep the string upright. These indices depend on
        // the order and number of points in the heart.
        var strings = Shape.Many(4,
            i => Loft.Tube(new(heart[2 + i], heart[10 - i] with { X = heart[2 + i].X }), _ => 0.025f, 3, 1, Vector3.UnitZ));
        Joint[] joints =
        [
            new(Root, null, Vector3.Zero), new("Harp_offset", Root, Vector3.Zero), new("Harp_null", "Harp_offset", Vector3.Zero),
            new("Handle", "Harp_null", Vector3.Zero),
        ];
        // Only the strings are mirrored, as the frame is already a whole heart. Pole places
        // itself, so it stays outside the move that lifts the heart to 1.5 above the pole's top.
        return Make($"XJ_Stand_03{brand:00}", joints, "Harp_null",
            Pole() + (frame + strings.Tint(style.Main).BothSides()).Move(StandTop + Vector3.UnitY * 1.5f));
    }

    /// <summary>
    /// The small shift in x before mirroring keeps the two wings from starting at the same point.
    /// </summary>
    private static Shape Wings(float size) => Trimmings.Wing(3).Scale(size).Move(0.1f, 0, 0).BothSides();

    private Figure Make(string stem, Joint[] joints, string bone, Shape shape)
    {
        var garment = new Garment(style);
        garment.AddColoured(shape.Bind(bone));
        return garment.ToFigure(stem, new(joints));
    }

    /// <summary>
    /// The wings are built along x, and the quarter turn about y sets them along z instead.
    /// </summary>
    private Shape HandMicrophone(bool winged) =>
        Loft.Lathe(8, (0, -0.72f), (0.09f, -0.68f), (0.15f, 0.5f), (0.22f, 0.66f)).Tint(style.Main)
        + Loft.Torus(0.24f, 0.05f, 8, 3).Move(0, 0.72f, 0).Tint(style.Trim)
        + Loft.Ball(0.28f).Move(0, 0.88f, 0).Tint(Steel)
        + Trimmings.Jewel(style.Emblem).Scale(0.2f).Move(0, -0.84f, 0).Tint(style.Trim)
        + (winged ? Wings(0.6f).Turn(0, 90, 0).Move(0, 0.42f, 0) : Shape.Empty);

    private Shape Wand() =>
        Loft.Lathe(6, (0, -0.9f), (0.1f, -0.8f), (0.08f, 1.3f), (0.18f, 1.45f)).Tint(style.Main)
        + Trimmings.Jewel(style.Emblem).Scale(0.6f).Move(0, 1.9f, 0).Tint(style.Main.Lighter(0.25f))
        + Loft.Torus(0.72f, 0.06f).Turn(90, 0, 0).Move(0, 1.9f, 0).Tint(style.Trim)
        + Wings(1.1f).Move(0, 1.2f, -0.1f);

    /// <summary>
    /// The profile lists radius and height, with radius 0 at both ends to close it. Its heights
    /// already include StandTop.Y, the shaft ending at 9.2 and the cap at 9.7, so the final move
    /// sets Y to 0; using StandTop whole would raise the pole twice.
    /// </summary>
    private Shape Pole() => (
        Loft.Lathe(
            10, (0, 0), (1, 0), (0.95f, 0.16f), (0.3f, 0.4f), (0.09f, 0.9f), (0.07f, StandTop.Y - 0.3f), (0.2f, StandTop.Y),
            (0, StandTop.Y + 0.2f)).Tint(Steel)
        + Trimmings.Bow(1.4f).Scale(0.7f).Move(0, StandTop.Y - 0.9f, 0.15f).Tint(style.Main))
        .Move(StandTop with { Y = 0 });
}
