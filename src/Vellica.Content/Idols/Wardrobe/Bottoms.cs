/*
 * Builds the lower half of an outfit and adds it to the garment piece by piece. Make either hands
 * over to AddShorts or lays a skirt over bloomers, then closes it with a waistband and, on rarer
 * styles, a bow at the back. Skirts are rings of points that Drape hangs from the waist; a Layer
 * supplies their flare and folds, while the gown's train computes its own. Skirt cloth and its
 * trimmings share SkirtWeights, so they move together when the legs do. Angles are in radians with
 * 0 at the front, and heights are in model units.
 */
using Vellica.Content.Idols.Anatomy;
using Vellica.Content.Modelling;

namespace Vellica.Content.Idols.Wardrobe;

/// <summary>Skirts and shorts; a dress takes its skirt from here too.</summary>
internal sealed class Bottoms(Garment garment)
{
    /// <summary>Above this height the legs are always covered.</summary>
    public const float CoveredFrom = 6.85f;

    private const float Waist = 9.15f;

    private readonly OutfitStyle _style = garment.Style;

    public enum Cuts { Shorts, Flare, Pleated, Bell, Tiered, Gown }

    public void Make(Cuts cut)
    {
        if (cut == Cuts.Shorts)
        {
            AddShorts();
            return;
        }

        AddSkirt(cut);
        // The leg wraps start 0.2 below CoveredFrom, at 6.65, so the promise that legs are covered
        // above 6.85 holds with some overlap.
        garment.Add(Bloomers() + Leg.Wrap(CoveredFrom - 0.2f, Leg.Top, 0.04f).BothSides(), _style.Strong.Deeper(0.3f));
        garment.Add(Waistband(Waist - 0.08f, Waist + 0.3f, 0.14f), _style.Rarity >= 2 ? _style.Ribbon : _style.Strong.Deeper(0.2f));
        if (_style.Rarity >= 2 && cut != Cuts.Pleated)
        {
            // The bow grows with rarity: scale 0.9 at rarity 2, 1.1 at 3. Negative Z is the back,
            // so it is turned by 180 to face outwards.
            var bow = Trimmings.Bow(1.3f).Scale(0.5f + _style.Rarity * 0.2f).Turn(-32, 180, 0).Move(0, Waist + 0.2f, -1.02f);
            garment.Add(bow.Bind("hip"), _style.Ribbon);
        }
    }

    // The hem follows the thighs, so that a raised leg lifts the cloth instead of piercing it.
    private static Weights SkirtWeights(Vector3 point)
    {
        // Blends in three steps: left to right thigh across X, torso to the skirt bone from the
        // waist down to 8.3, then thighs over both from 8.7 down to 6.9. The thighs get at most
        // 0.7 in front, easing to 0.45 at Z -1.5, so the back hangs more freely. Keep both bones
        // in the middle of the range, or the cloth tears between the legs.
        var thighs = Weights.Mix("L_leg1", "R_leg1", Profile.Ease(-1.1f, 1.1f, point.X));
        var hanging = Weights.Mix(Torso.WeightsAt(point), "skirt", Profile.Ease(Waist, 8.3f, point.Y));
        return Weights.Mix(hanging, thighs,
            Profile.Ease(8.7f, 6.9f, point.Y) * (point.Z > 0 ? 0.7f : float.Lerp(0.7f, 0.45f, Profile.Ease(0, -1.5f, point.Z))));
    }

    /// <summary>
    /// Depth is how far the cloth lies inside its smooth shape: a pleat 0.1 deep is mixed 0.7 of
    /// the way to the shade.
    /// </summary>
    private static SKColor FoldShade(float depth) => SKColors.White.Mix(new(0xFFDCC8E8), depth * 7);

    private static Vector3 Drape(float angle, float drop, float flare) =>
        Torso.Point(angle, Waist, 0.11f) + Loft.Radial(angle) * flare - Vector3.UnitY * drop;

    private static Shape Pelvis(float ease, float top) =>
        Pelvis(Torso.Sides, [7f, 7.3f, 7.7f, 8.2f, (8.2f + top) / 2, top], ease);

    // Seen only from below the skirt, they need a section less than shorts.
    private static Shape Bloomers() => Pelvis(Torso.Sides, [7f, 7.3f, 7.7f, 8.2f, 8.5f], 0.01f);

    /// <summary>
    /// Only the ring at 7 lies below 7.1, and it is drawn 0.3 inside the body line so that the
    /// lower edge tucks in.
    /// </summary>
    private static Shape Pelvis(int sides, float[] levels, float ease) =>
        Loft.Rings(sides, levels, (a, y) => Torso.Point(a, y, y < 7.1f ? -0.3f : ease)).Bind(Torso.WeightsAt);

    // A belt runs straight from edge to edge rather than following the waist in.
    private static Shape Waistband(float from, float to, float ease) =>
        Loft.Rings(Torso.Sides, [from, to], (a, y) => Torso.Point(a, y, ease)).Bind(Torso.WeightsAt);

    private void AddSkirt(Cuts cut)
    {
        switch (cut)
        {
            case Cuts.Flare:
                AddLayer(new(2.9f, Profile.Even(0, 0.55f, 0.95f, 1.28f, 1.55f), Folds: 9, FoldDepth: 0.17f), _style.Rarity >= 1);
                break;
            case Cuts.Pleated:
                AddLayer(new(2.7f, Profile.Even(0, 0.52f, 0.85f, 1.1f, 1.35f), Folds: 18, FoldDepth: 0.12f), _style.Rarity >= 2);
                break;
            case Cuts.Bell:
                AddBell(new(3.05f, Profile.Even(0, 0.95f, 1.5f, 1.8f, 1.88f), Folds: 8, FoldDepth: 0.09f));
                break;
            case Cuts.Tiered:
                AddTiers();
                break;
            default:
                AddLayer(
                    new(3f, Profile.Even(0, 0.65f, 1.1f, 1.4f, 1.6f), Folds: 9, FoldDepth: 0.1f), frilled: true, _style.Second,
                    shownTo: 100);
                AddTrain();
                break;
        }
    }

    /// <param name="shownTo">How far round from the front the layer shows; an overskirt hides the rest.</param>
    private void AddLayer(Layer layer, bool frilled, SKColor? plain = null, float from = 0, float shownTo = 180)
    {
        // Sides are a multiple of the folds, so the rings sample each fold alike: 9 folds give 27
        // sides, 18 give 36.
        var sides = layer.Folds * (layer.Folds > 12 ? 2 : 3);
        var rows = from > 0 ? 2 : layer.Length < 2.5f ? 3 : 4;
        // Tint must run before MapUv, because it turns the loft's own coordinates back into angle
        // and depth, with U 0.5 at the front. MapUv then overwrites them with places in the
        // fabric.
        var cloth = Loft.Rings(sides, Loft.Steps(from, 1, rows), layer.Point)
            .Tint(v => FoldShade(-layer.Fold((v.Uv.X - 0.5f) * MathF.Tau, float.Lerp(from, 1, v.Uv.Y))))
            .Bind(SkirtWeights);
        cloth = Garment.Hiding(cloth, Covered);
        if (plain is { } colour)
        {
            garment.Add(cloth, colour);
        }
        else
        {
            // The print is anchored at the hem, so a short layer keeps its border stripes and
            // loses the upper part. For length 1.45 from the waist, 1.45 / 3 * 1.15 is about 0.56,
            // so it shows the band from 0.44 to 1.
            var shown = layer.Length * (1 - from) / Fabric.SkirtLength;
            garment.AddPrinted(cloth.MapUv(v => Fabric.SkirtUv(v.Uv.X * 2, 1 - (1 - v.Uv.Y) * MathF.Min(shown * 1.15f, 1))));
        }

        if (frilled)
        {
            var frill = Trimmings.Ruffle(18, 0.09f,
                a => (layer.Point(a, 0.95f) - Loft.Radial(a) * 0.1f, Loft.Radial(a) * 0.24f - Vector3.UnitY * 0.52f));
            garment.AddLace(Garment.Hiding(frill.Bind(SkirtWeights), Covered), _style.Frill, 3);
        }

        // The angle from the front runs to 180 either way, so the default keeps the whole layer,
        // while the gown's 100 cuts away the back.
        bool Covered(Vector3 point) => MathF.Abs(float.RadiansToDegrees(MathF.Atan2(point.X, point.Z))) > shownTo;
    }

    private void AddBell(Layer layer)
    {
        AddLayer(layer, frilled: true);
        foreach (var angle in new[] { -38f, 38f })
        {
            // The weights are taken once, at the bow's place, so the bow moves as one rigid piece
            // and does not bend with the cloth.
            var place = layer.Point(float.DegreesToRadians(angle), 0.78f) + Loft.Radial(float.DegreesToRadians(angle)) * 0.1f;
            garment.Add(
                Trimmings.Bow(0.8f).Scale(0.42f).Turn(-12, angle, 0).Move(place).Bind(SkirtWeights(place)), _style.Ribbon);
        }
    }

    private void AddTiers()
    {
        // Each tier starts a little above the hem of the one over it: the rest of it could never be seen.
        AddLayer(
            new(3.05f, Profile.Even(0, 0.5f, 0.95f, 1.55f, 1.92f), Folds: 9, FoldDepth: 0.15f), _style.Rarity >= 4, from: 0.68f);
        // Starts at a drop of 0.6 * 2.25 = 1.35, just above the 1.45 hem of the top tier; the
        // lowest starts at about 2.07, above this one's 2.25. Change a length and the start below
        // it must follow.
        AddLayer(
            new(2.25f, Profile.Even(0, 0.5f, 0.9f, 1.4f, 1.68f), Folds: 9, FoldDepth: 0.14f), false, _style.Second, from: 0.6f);
        AddLayer(new(1.45f, Profile.Even(0, 0.52f, 0.92f, 1.2f, 1.36f), Folds: 9, FoldDepth: 0.12f), frilled: false);
    }

    // An overskirt that is short in front and sweeps down behind. It stands out over the skirt under it, and below that
    // skirt's hem, where nothing holds it up, it falls almost straight.
    private void AddTrain()
    {
        // Keyed by the drop in model units, not by the fraction t, so front and back flare alike
        // at the same depth.
        var flare = new Profile((0, 0), (0.7f, 0.85f), (1.6f, 1.45f), (3f, 2.05f), (4f, 2.2f), (6.2f, 2.32f));
        garment.AddPrinted(Loft.Rings(30, Loft.Steps(0, 1, 5), Point)
            .MapUv(v => Fabric.SkirtUv(v.Uv.X * 3, v.Uv.Y)).Bind(SkirtWeights));
        var frill = Trimmings.Ruffle(22, 0.1f,
            a => (Point(a, 0.98f) - Loft.Radial(a) * 0.05f, Loft.Radial(a) * 0.3f - Vector3.UnitY * 0.5f));
        garment.AddLace(frill.Bind(SkirtWeights), _style.Frill, 4);

        Vector3 Point(float angle, float t)
        {
            var drop = t * t * 0.35f + t * 0.65f;
            // At the hem the drop is 1.1 in front, about 4.3 at the sides and 6 behind.
            drop *= float.Lerp(1.1f, 6f, MathF.Pow(MathF.Abs(MathF.Sin(angle / 2)), 1.25f));
            return Drape(angle, drop, flare[drop] + 0.04f * drop * MathF.Cos(angle * 10));
        }
    }

    // A pair of trouser legs, pressed flat where they meet and lit as one piece of cloth.
    private static Shape Apart(Shape right) => right
        .Warp(p => p with { X = MathF.Max(p.X, 0.02f + 0.13f * Profile.Ease(7.2f, 6.5f, p.Y)) })
        .Edit(v =>
            v with
            {
                Normal = Vector3.Normalize(v.Normal with
                {
                    X = MathF.Max(v.Normal.X,
                float.Lerp(-1, -0.15f, Profile.Ease(6.8f, 7.3f, v.Position.Y)))
                })
            })
        .BothSides();

    private void AddShorts()
    {
        // The legs are widest at the hem and slip to -0.02 at 8.5, under the pelvis piece, which
        // stands out by 0.1 and hides the join.
        var ease = new Profile((6.65f, 0.36f), (7.2f, 0.3f), (7.7f, 0.25f), (8.5f, -0.02f));
        var colour = _style.Strong;
        // Strong can equal Main, in which case the turn-up takes Second so that it still stands
        // out from the legs.
        var turnUp = colour == _style.Main ? _style.Second : _style.Main;
        garment.Add(Pelvis(0.1f, Waist + 0.1f), colour);
        garment.Add(Apart(Leg.Wrap([6.65f, 6.85f, 7.2f, 7.7f, 8.5f], (_, y) => ease[y], 12)), colour);
        // The outer rings sit at 0.26 and the middle one at 0.43, which rounds the turn-up. The
        // test matches the listed heights exactly, so change both together.
        garment.Add(Apart(Leg.Wrap([6.45f, 6.6f, 6.76f], (_, y) => y is 6.45f or 6.76f ? 0.26f : 0.43f, 12)), turnUp);
        garment.Add(Waistband(Waist - 0.12f, Waist + 0.22f, 0.16f), _style.Trim);
        var buckle = _style.Rarity >= 2 ? Trimmings.Jewel(_style.Emblem).Scale(0.27f) : Trimmings.Bow(1.2f).Scale(0.33f);
        garment.Add(
            buckle.Move(Torso.Point(0, Waist, 0.24f)).Bind(Torso.WeightsAt), _style.Rarity >= 2 ? _style.Second : SKColors.White);
    }

    private sealed record Layer(float Length, Profile Flare, int Folds, float FoldDepth)
    {
        /// <summary>
        /// Folds grow with t, from none at the waist to the full depth at the hem. A Flare ridge
        /// there stands out 1.55 + 0.17 = 1.72 and drops 2.9 + 0.085.
        /// </summary>
        public Vector3 Point(float angle, float t) => Drape(angle, t * Length + Fold(angle, t) * 0.5f, Flare[t] + Fold(angle, t));

        /// <summary>How far the cloth stands out of its smooth shape.</summary>
        public float Fold(float angle, float t) => FoldDepth * t * MathF.Cos(angle * Folds);
    }
}
