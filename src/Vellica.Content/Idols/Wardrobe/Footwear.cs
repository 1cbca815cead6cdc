/*
 * Builds shoes and socks for the right leg and mirrors each piece before it goes to the garment.
 * MakeSocks and MakeShoes are separate calls that must get the same cut, because the sock begins
 * at a height that the shoe is meant to hide. A shoe is made of a sole, an upper that starts just
 * inside it, and ornaments that follow the foot or leg.
 */
using Vellica.Content.Idols.Anatomy;
using Vellica.Content.Modelling;

namespace Vellica.Content.Idols.Wardrobe;

/// <summary>Shoes and boots, with their socks.</summary>
internal sealed class Footwear(Garment garment)
{
    private const float Ankle = 0.75f;
    private const float Sole = 0.1f;

    private readonly OutfitStyle _style = garment.Style;

    public enum Cuts { Sneakers, Pumps, Boots, LongBoots }

    /// <summary>The height up to which the leg is hidden.</summary>
    public static float SockHeight(Cuts cut, int rarity) => cut switch
    {
        _ when rarity >= 3 => 5.45f,
        Cuts.Sneakers => rarity == 2 ? 3.9f : 2f,
        Cuts.Pumps => rarity == 2 ? 5.45f : 3.9f,
        Cuts.Boots => 3.3f,
        _ => 5.45f,
    };

    public void MakeSocks(Cuts cut)
    {
        var top = SockHeight(cut, _style.Rarity);
        // The sock starts inside the shaft and not at its rim: 1.9 under a boot 2.5 high, 3.4
        // under one of 3.95. Lowering a shaft in MakeShoes means lowering this too, or bare leg
        // shows.
        var hidden = cut switch { Cuts.Boots => 1.9f, Cuts.LongBoots => 3.4f, _ => Ankle };
        garment.Add(Leg.Wrap(hidden, top, 0.025f).BothSides(), _style.Socks);
        garment.Add(Leg.Wrap(top - 0.3f, top - 0.16f, 0.04f).Outline(0).BothSides(), _style.Strong);
        if (cut == Cuts.Pumps || _style.Rarity >= 3)
        {
            garment.Add(Ruffle(top - 0.08f, 0.03f, 0.26f).BothSides(), _style.Frill);
        }
    }

    public void MakeShoes(Cuts cut)
    {
        switch (cut)
        {
            case Cuts.Sneakers:
                AddSneakers();
                break;
            case Cuts.Pumps:
                AddPumps();
                break;
            default:
                AddBoots(cut == Cuts.Boots ? 2.5f : 3.95f);
                break;
        }
    }

    private static Shape Ruffle(float y, float ease, float rise) =>
        Trimmings.Ruffle(7, 0.035f, a => (Leg.Point(a, y, ease), Loft.Radial(a) * 0.13f + Vector3.UnitY * rise))
            .Bind(Leg.WeightsAt);

    /// <summary>
    /// Bound to the foot bone alone, so the ornament stays rigid when the ankle bends.
    /// </summary>
    private static Shape OnFoot(Shape ornament, float size, float y, float z) =>
        ornament.Scale(size).Turn(-52, 0, 0).Move(Skeleton.LegX, y, z).Bind("R_foot");

    // The top of the sole lies inside the shoe, and the shoe's underside inside the sole: neither is ever seen.
    private void AddSole(SKColor colour, float height) =>
        Add(Garment.Hiding(
            Leg.Foot(0.075f, 0).Warp(p => p with { Y = MathF.Min(p.Y, height) }), p => p.Y > height - 0.001f), colour);

    /// <summary>
    /// The upper is kept from 0.01 below the sole's height, so the two overlap slightly and leave
    /// no slit.
    /// </summary>
    private static Shape OnSole(Shape foot, float height) => Garment.Hiding(foot, p => p.Y < height - 0.01f);

    private void Add(Shape right, SKColor colour) => garment.Add(right.BothSides(), colour);

    private void AddSneakers()
    {
        AddSole(SKColors.White, 0.24f);
        garment.AddColoured(
            OnSole(Leg.Foot(0.045f, Sole), 0.24f).Tint(v => v.Position.Z > 0.9f ? SKColors.White : _style.Strong).BothSides());
        // The collar stands out by 0.11, and its last ring comes in to 0.02, just under the sock's
        // 0.025, which closes the rim.
        Add(Leg.Wrap([0.6f, 1.15f, 1.3f, 1.34f], (_, y) => y > 1.32f ? 0.02f : 0.11f), _style.Strong);
        Add(OnFoot(Trimmings.Bow(0), 0.3f, 0.92f, 0.38f), _style.Trim);
    }

    private void AddPumps()
    {
        AddSole(_style.Strong.Deeper(0.7f), 0.14f);

        // The sock shows only above the shoe's opening.
        Add(Garment.Hiding(Leg.Foot(0, Sole), p => p.Y < Opening(p) - 0.01f), _style.Socks);
        // Points above the opening are pressed down to it, which cuts the shoe low while the sock
        // foot shows above.
        Add(OnSole(Leg.Foot(0.05f, Sole), 0.14f).Warp(p => p with { Y = MathF.Min(p.Y, Opening(p)) }), _style.Strong);
        Add(Leg.Wrap(1.02f, 1.16f, 0.07f), _style.Strong);
        Add(OnFoot(_style.Rarity >= 3 ? Trimmings.Jewel(_style.Emblem).Scale(0.8f) : Trimmings.Bow(0), 0.32f, 0.66f, 0.72f),
            _style.Ribbon);
    }

    /// <summary>
    /// The heel, at negative Z, reaches 0.72 and the front 0.56. Sock and shoe both use this line,
    /// so they keep meeting.
    /// </summary>
    private static float Opening(Vector3 point) => point.Z < 0 ? 0.72f : 0.56f;

    private void AddBoots(float top)
    {
        AddSole(_style.Main.Deeper(0.7f), 0.2f);
        Add(OnSole(Leg.Foot(0.05f, Sole), 0.2f) + Leg.Wrap(0.55f, top, 0.085f), _style.Main);
        // The cuff starts at 0.08, inside the shaft's 0.085, swells to 0.17 and closes against the
        // leg at 0.02, so neither edge is left open.
        Add(Leg.Wrap([top - 0.42f, top - 0.38f, top, top + 0.04f], (_, y) => y < top - 0.4f ? 0.08f : y > top ? 0.02f : 0.17f),
            _style.Second);
        var ornament = top < 3 ? Trimmings.Bow(1).Scale(0.36f) : Trimmings.Jewel(_style.Emblem).Scale(0.25f);
        Add(ornament.Move(Leg.Point(0, top - 0.22f, 0.22f)).Bind(Leg.WeightsAt), _style.Ribbon);
        // Buttons run down from 0.8 below the rim and stop above 1.2: two on the short boot, at
        // 1.7 and 1.25, and five on the long one.
        for (var y = top - 0.8f; y > 1.2f; y -= 0.45f)
        {
            Add(Trimmings.Button(4).Scale(0.075f).Move(Leg.Point(0, y, 0.08f)).Bind(Leg.WeightsAt), _style.Trim);
        }
    }
}
