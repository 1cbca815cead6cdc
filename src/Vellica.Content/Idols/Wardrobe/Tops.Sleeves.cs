/*
 * Makes the sleeves, gloves, cuffs and bare skin of the arms for the tops. Shapes are built for
 * one arm, with x growing from shoulder to wrist, and BothSides supplies the other. Since no body
 * lies beneath, each cut must cover the arm down to the hand: short sleeves are followed by
 * AddBareArms or AddForearms, while AddLongSleeves adds the hand itself.
 */
using Vellica.Content.Idols.Anatomy;
using Vellica.Content.Modelling;

namespace Vellica.Content.Idols.Wardrobe;

internal sealed partial class Tops
{
    private const float Wrist = Skeleton.WristX;

    // A narrow band is a rounded roll; a wider one stands flat, with an edge at each end.
    private static Shape Cuff(float x, float width, float ease) =>
        Arm.Sleeve(
            width < 0.2f ? [x - 0.03f, x + width / 2, x + width + 0.03f] : [x - 0.03f, x, x + width, x + width + 0.03f],
            (_, at) => Arm.RadiusAt(at) + (at < x || at > x + width ? 0 : ease), 8);

    /// <summary>
    /// The ruffle is made round the upright axis and then laid along the arm, so a positive length
    /// points to the wrist and a negative one back to the shoulder. It hangs from one bone, chosen
    /// by the side of the elbow it is on.
    /// </summary>
    private static Shape ArmRuffle(float x, float radius, float length, float spread) => Trimmings
        .Ruffle(6, 0.05f, a => (Loft.Radial(a) * radius, Loft.Radial(a) * spread + Vector3.UnitY * length))
        .Turn(0, 0, -90).Move(x, Skeleton.ShoulderHeight, 0).Bind(x < Skeleton.ElbowX ? "R_arm1" : "R_arm2");

    private void AddBareArms(float from) => garment.AddSkin((Arm.Wrap(from, Wrist, 0) + Arm.Hand()).BothSides());

    private void AddWristbands(SKColor colour) => garment.Add(Cuff(Wrist - 0.42f, 0.26f, 0.07f).BothSides(), colour);

    // Bare with a frill at the wrist, or in long gloves for the rarer outfits.
    private void AddForearms(float from = 1.46f)
    {
        if (_style.Rarity < 3)
        {
            AddBareArms(from);
            AddWristbands(_style.Strong);
            garment.AddLace(ArmRuffle(Wrist - 0.4f, 0.2f, -0.26f, 0.16f).BothSides(), _style.Frill);
            return;
        }

        const float GloveTop = 3.26f;
        // Skin runs 0.1 on beneath the glove, so no gap opens at its top.
        garment.AddSkin(Arm.Wrap(from, GloveTop + 0.1f, 0).BothSides());
        garment.Add((Arm.Wrap(GloveTop, Wrist, 0.02f) + Arm.Hand()).BothSides(), _style.Socks);
        garment.Add(Cuff(GloveTop, 0.14f, 0.06f).BothSides(), _style.Ribbon);
        garment.AddLace(ArmRuffle(GloveTop + 0.03f, 0.26f, -0.26f, 0.16f).BothSides(), _style.Frill);
    }

    private void AddShortSleeves(SKColor colour, SKColor edge)
    {
        // Starting at radius 0 closes the sleeve inside the shoulder.
        var radius = new Profile((0.58f, 0), (0.71f, 0.3f), (1.01f, 0.42f), (2.01f, 0.46f));
        garment.Add(Arm.Sleeve([0.58f, 0.71f, 1.01f, 1.46f, 1.91f], (_, x) => radius[x], 10).BothSides(), colour);
        // The last station, 2.07, drops to 0.26, which turns the edge inwards to the arm.
        garment.Add(Arm.Sleeve([1.91f, 2.06f, 2.07f], (_, x) => x > 2.065f ? 0.26f : radius[x], 10).BothSides(), edge);
    }

    private void AddPuffSleeves(SKColor colour, SKColor band)
    {
        // The cosine adds six soft folds of 5 percent, which Ease brings in between 1 and 1.66 so
        // that the shoulder stays smooth.
        var radius = new Profile((0.56f, 0), (0.68f, 0.32f), (0.96f, 0.5f), (1.36f, 0.56f), (1.71f, 0.49f), (1.88f, 0.31f));
        var puff = Arm.Sleeve([0.56f, 0.68f, 0.96f, 1.36f, 1.71f, 1.88f], (a,
            x) => radius[x] * (1 + 0.05f * MathF.Cos(a * 6) * Profile.Ease(1, 1.66f, x)), 12);
        garment.Add(puff.BothSides(), colour);
        garment.Add(Cuff(1.84f, 0.13f, 0.07f).BothSides(), band);
        if (_style.Rarity >= 2)
        {
            garment.AddLace(ArmRuffle(1.96f, 0.31f, 0.26f, 0.14f).BothSides(), _style.Frill);
        }
    }

    private void AddFrillCaps()
    {
        // Only the station at 0.6 falls below 0.66, and its zero radius closes the cap.
        var cap = Arm.Sleeve([0.6f, 0.72f, 1.01f, 1.16f], (_, x) => x < 0.66f ? 0 : Arm.RadiusAt(x) + 0.07f, 8);
        garment.Add(cap.BothSides(), _style.Second);
        garment.AddLace(ArmRuffle(1.06f, 0.4f, 0.5f, 0.2f).BothSides(), _style.Second);
    }

    private void AddLongSleeves(SKColor colour, SKColor cuff, float fullness)
    {
        // Room left between arm and cloth. Fullness peaks at 3.96, then falls to 0.07 so that the
        // end fits inside the cuff.
        var ease = new Profile(
            (0.76f, 0.08f), (1.06f, 0.11f), (2.56f, 0.05f + fullness * 0.5f), (3.96f, fullness), (4.31f, 0.07f));
        float[] stations = [Arm.Top - 0.06f, 0.76f, 1.01f, 1.46f, 2.63f, 2.91f, 3.19f, 4.01f, 4.31f];
        garment.Add(Arm.Sleeve(stations, (_, x) => x < Arm.Top ? 0 : Arm.RadiusAt(x) + ease[x], 8).BothSides(), colour);
        garment.Add(Cuff(4.18f, 0.32f, 0.13f).BothSides(), cuff);
        // Skin starts within the cuff, which spans 4.18 to 4.5.
        AddBareArms(4.36f);
    }

    private void AddEpaulettes()
    {
        var pad = Loft.Lathe(10, (0.5f, -0.26f), (0.43f, -0.02f), (0.38f, 0.06f), (0, 0.12f));
        garment.Add(pad.Turn(0, 0, -22).Move(1.04f, 11.76f, 0).Bind("R_shoulder").BothSides(), _style.Trim);
    }
}
