/*
 * Builds the upper half of an outfit into the garment it is given. Make runs the builder of one
 * cut, which adds a bodice, its trimmings and the arms, and then adds the skin of the neck and,
 * for the rarest, wings. A bodice comes with a paint action that the garment keeps and runs only
 * when it draws its texture in ToFigure; it holds just one, so each cut adds a single bodice.
 * Heights are in model units, and angles round the torso are radians from the front.
 */
using Vellica.Content.Idols.Anatomy;
using Vellica.Content.Modelling;

namespace Vellica.Content.Idols.Wardrobe;

/// <summary>Everything from the waist up, with the arms and neck: there is no body under it.</summary>
internal sealed partial class Tops(Garment garment)
{
    // Under the waistband of every skirt and pair of shorts, so the waist's own section is not needed.
    private const float Hem = 9.2f;
    private const float Collar = Torso.CollarHeight;

    private readonly OutfitStyle _style = garment.Style;

    public enum Cuts { Tee, Puff, Sailor, Vest, Hoodie, Jacket, Corset }

    /// <summary>The skeleton, with the spheres that keep swinging hair outside the body.</summary>
    public static Rig Rig { get; } = new(Skeleton.Body.Joints.Select(joint => ColliderRadius(joint.Name) is var radius and > 0
        ? joint with { Fittings = [new("TavoroChara3DSpringCollider", ("radius", radius))] }
        : joint));

    public void Make(Cuts cut)
    {
        // A cut without an arm of its own becomes a corset.
        Action make = cut switch
        {
            Cuts.Tee => MakeTee,
            Cuts.Puff => MakeBlouse,
            Cuts.Sailor => MakeSailor,
            Cuts.Vest => MakeVest,
            Cuts.Hoodie => MakeHoodie,
            Cuts.Jacket => MakeJacket,
            _ => MakeCorset,
        };
        make();
        // The skin has to begin below the cloth's upper edge or a gap would show. The corset ends
        // at 11, so its skin starts at 10.85; the other cuts reach the collar. Moving MakeCorset's
        // neckline means moving this too.
        garment.AddSkin(cut == Cuts.Corset ? Torso.Skin(10.85f) : Torso.Skin(11.62f));
        if (_style.Rarity >= 4)
        {
            // The wing carries its own blend of colours, so it must not go through Add, which
            // tints.
            garment.AddColoured(Wing(_style.Strong).Bind("chest").BothSides());
        }
    }

    /// <summary>The right of the little wings on the back of the rarest tops, in place.</summary>
    internal static Shape Wing(SKColor tips) => Trimmings.Wing(5).Scale(3.3f)
        .Tint(v => SKColors.White.Mix(tips, Profile.Ease(0.9f, 3.4f, v.Position.Length()) * 0.8f))
        .Turn(0, 16, -8).Move(0.25f, 10.6f, -0.62f);

    /// <summary>
    /// Zero means no collider: Rig leaves such a joint as it is.
    /// </summary>
    private static float ColliderRadius(string joint) => joint switch
    {
        "hip" => 1.35f,
        "waist" or "chest" => 0.9f,
        "neck" or "L_arm1" or "R_arm1" => 0.55f,
        _ => 0,
    };

    /// <summary>
    /// Sets an ornament on the front of the torso. It is scaled and turned while still at the
    /// origin, since turning after the move would swing it round the body. Above 10.7 it tilts by
    /// -26 degrees and below by 8, to suit the slope there: a bow at 11.3 gets the first, one at
    /// 10.6 the second. Lift is its distance from the torso, and must exceed that of the cloth or
    /// collar beneath. It shares the torso's weights so that it moves with the cloth.
    /// </summary>
    private static Shape OnChest(Shape ornament, float y, float size, float angle = 0, float lift = 0.16f) => ornament
        .Scale(size).Turn(y > 10.7f ? -26 : 8, float.RadiansToDegrees(angle), 0).Move(Torso.Point(angle, y, lift))
        .Bind(Torso.WeightsAt);

    private void MakeTee()
    {
        garment.AddBodice(Torso.Wrap(Hem, Collar, 0.07f), canvas =>
        {
            canvas.DrawColor(_style.Main);
            canvas.Stamp(Motifs.Heart(40), 0, 10.5f, 0.5f, _style.Second);
            // The emblem takes the main colour, to stand out from the heart in the second.
            canvas.Stamp(_style.Emblem, 0, 10.52f, 0.24f, _style.Main);
            canvas.Stamp(Motifs.Star(4, 0.4f), 0.56f, 10.05f, 0.15f, _style.Trim);
            canvas.Stamp(Motifs.Star(4, 0.4f), -0.62f, 11.02f, 0.12f, _style.Trim);
        });
        AddNeckband(_style.Trim);
        AddShortSleeves(_style.Second, _style.Main);
        AddBareArms(1.46f);
        AddWristbands(_style.Trim);
    }

    private void MakeBlouse()
    {
        garment.AddBodice(Torso.Wrap(Hem, Collar, 0.06f), canvas =>
        {
            PaintCloth(canvas);
            PaintBib(canvas);
        });
        // Heights of the collar's lower edge by angle. It is high at the very front and lowest
        // near 0.6, which forms two separate rounded points.
        var edge = new Profile((0, 11.78f), (0.22f, 11.36f), (0.6f, 11.3f), (1.3f, 11.56f), (MathF.PI, 11.4f));
        AddCollar(new((0, Collar), (MathF.PI, Collar)), edge, _style.Frill);
        // The bow grows with rarity, from 0.43 at 1 to 0.64 at 4.
        garment.Add(OnChest(Trimmings.Bow(1), 11.3f, 0.36f + _style.Rarity * 0.07f, lift: 0.24f), _style.Ribbon);
        AddPuffSleeves(_style.Second, _style.Strong);
        AddForearms();
    }

    private void MakeSailor()
    {
        garment.AddBodice(Torso.Wrap(Hem, Collar, 0.07f), canvas =>
        {
            canvas.DrawColor(_style.Second);
            canvas.Box(-0.5f, 11.3f, 1, 0.08f, _style.Main);
            canvas.Box(-0.5f, 11.12f, 1, 0.08f, _style.Main);
            canvas.Box(-3, 9.55f, 6, 0.1f, _style.Main);
        });
        // Between 2 and 2.25 the edge drops from 11.3 to 10.7 and then stays level, which gives
        // the square flap at the back.
        var lower = new Profile((0, 10.55f), (0.8f, 11.12f), (1.55f, 11.5f), (2f, 11.3f), (2.25f, 10.7f), (MathF.PI, 10.7f));
        AddCollar(new((0, 10.75f), (0.5f, 11.5f), (1f, Collar), (MathF.PI, Collar)), lower, _style.Main, stripe: _style.Second);
        garment.Add(OnChest(Trimmings.Bow(1.4f), 10.6f, 0.52f, lift: 0.22f), _style.Ribbon);
        AddPuffSleeves(_style.Second, _style.Main);
        AddForearms();
    }

    private void MakeVest()
    {
        garment.AddBodice(Torso.Wrap(Hem, Collar, 0.07f), canvas =>
        {
            PaintCloth(canvas);
            // Goes over the print, and its tip at 10.35 leaves room for the first button at 10.15.
            PaintOpening(canvas, 10.35f);
            PaintButtons(canvas, 0, 10.15f);
        });
        AddShirtCollar();
        garment.Add(OnChest(Trimmings.Bow(1.5f), 11.45f, 0.42f, lift: 0.22f), _style.Ribbon);
        AddFrillCaps();
        // The caps leave the upper arm open, so the skin starts at the very top and not at the
        // usual 1.46.
        AddForearms(from: Arm.Top);
    }

    private void MakeHoodie()
    {
        // Looseness by height: the cloth swells to 0.3 at 9.7 and narrows again towards the
        // collar. The hem itself takes 0.08 instead, to tuck in underneath; the exact comparison
        // works because Hem is itself one of the ring heights.
        var ease = new Profile((9.3f, 0.16f), (9.45f, 0.18f), (9.7f, 0.3f), (10.5f, 0.14f), (Collar, 0.08f));
        var body = Loft.Rings(Torso.Sides, [Hem, 9.45f, 9.7f, 10.2f, 10.55f, 10.95f, 11.35f, 11.62f, Collar], (a,
            y) => Torso.Point(a, y, y == Hem ? 0.08f : ease[y]));
        garment.AddBodice(body.Bind(Torso.WeightsAt), canvas =>
        {
            PaintCloth(canvas);
            canvas.Box(-3, 8.8f, 6, 0.75f, _style.Second);
            canvas.Box(-0.05f, 9, 0.1f, 3, _style.Trim);
        });
        // The hood lies down: a roll round the neck and a flattened ball behind the shoulders.
        var rim = Loft.Torus(0.6f, 0.2f, 12, 5).Turn(14, 0, 0).Move(0, 11.9f, -0.06f);
        garment.Add((rim + Loft.Ball(1).Scale(0.8f, 0.62f, 0.34f).Move(0, 11.25f, -0.78f)).Bind("chest"), _style.Second);
        var cord = Loft.Tube(new(Torso.Point(0.4f, 11.5f, 0.2f), Torso.Point(0.3f, 11f, 0.2f), Torso.Point(0.3f, 10.6f, 0.2f)),
            _ => 0.035f, 4, 2, Vector3.UnitX);
        garment.Add((cord + Loft.Ball(0.13f, 6).Move(Torso.Point(0.3f, 10.5f, 0.24f))).Bind("chest").BothSides(), _style.Trim);
        AddLongSleeves(_style.Second, _style.Trim, fullness: 0.24f);
    }

    private void MakeJacket()
    {
        garment.AddBodice(Torso.Wrap(Hem, Collar, 0.09f), canvas =>
        {
            canvas.DrawColor(_style.Main);
            PaintOpening(canvas, 10.2f);
            PaintButtons(canvas, -0.3f, 10.1f);
            PaintButtons(canvas, 0.3f, 10.1f);
        });
        // The collar's upper edge starts at 10.2 in front, the same depth that PaintOpening gets
        // above, so cloth and painted shirt meet; change both together.
        var lapel = new Profile((0, 10.1f), (0.5f, 10.62f), (0.95f, 11.15f), (1.2f, 11.52f), (MathF.PI, 11.5f));
        AddCollar(new((0, 10.2f), (0.4f, 11.2f), (0.9f, Collar), (MathF.PI, Collar)), lapel, _style.Second, stripe: _style.Trim,
            ease: 0.16f);
        AddNeckband(_style.Frill);
        garment.Add(OnChest(Trimmings.Bow(1.7f), 11.45f, 0.4f, lift: 0.24f), _style.Ribbon);
        AddLongSleeves(_style.Main, _style.Second, fullness: 0.08f);
        if (_style.Rarity >= 3)
        {
            AddEpaulettes();
            garment.Add(OnChest(Trimmings.Jewel(_style.Emblem), 10.8f, 0.25f, angle: -0.75f, lift: 0.22f), _style.Trim);
        }
    }

    private void MakeCorset()
    {
        const float Neckline = 11f;
        garment.AddBodice(Torso.Wrap(Hem, Neckline, 0.06f), canvas =>
        {
            PaintCloth(canvas);
            PaintLacing(canvas);
        });
        // The frill starts 0.1 above the neckline and falls 0.36, which hides the bodice's cut
        // edge.
        var frill = Trimmings.Ruffle(12, 0.05f,
            a => (Torso.Point(a, Neckline + 0.1f, 0.04f), Loft.Radial(a) * 0.27f - Vector3.UnitY * 0.36f));
        garment.AddLace(frill.Bind("chest"), _style.Frill);
        garment.Add(OnChest(Trimmings.Bow(0.9f), Neckline - 0.08f, 0.5f, lift: 0.3f), _style.Ribbon);
        // Lifted 0.14 further than the bow, to sit on its knot.
        garment.Add(OnChest(Trimmings.Jewel(_style.Emblem), Neckline - 0.08f, 0.19f, lift: 0.44f), _style.Strong.Lighter(0.3f));
        garment.Add(Loft.Torus(0.28f, 0.05f, 10).Move(0, 12.1f, 0).Bind(Torso.WeightsAt), _style.Strong);
        AddPuffSleeves(_style.Main, _style.Ribbon);
        AddForearms();
    }

    private void AddNeckband(SKColor colour) => garment.Add(
        Loft.Torus(0.36f, 0.075f, 12).Turn(8, 0, 0).Move(0, Collar + Torso.NeckRise + 0.03f, 0).Bind("chest"), colour);

    private void AddShirtCollar() => AddCollar(
        new((0, Collar), (MathF.PI, Collar)), new((0, 11.8f), (0.55f, 11.32f), (1f, 11.62f), (MathF.PI, 11.58f)), _style.Frill);

    /// <summary>A collar between two edges, each given as a height for the angle from the front.</summary>
    private void AddCollar(Profile upper, Profile lower, SKColor colour, SKColor? stripe = null, float ease = 0.14f)
    {
        // The stripe repeats the same surface from 72 to 86 percent of the way down, raised by
        // 0.025 so that the collar does not hide it.
        garment.Add(Band(0, 1, 3, ease), colour);
        if (stripe is { } line)
        {
            garment.Add(Band(0.72f, 0.86f, 1, ease + 0.025f).Outline(0), line);
        }

        Shape Band(float from, float to, int rows, float lift) => Loft.Rings(24, Loft.Steps(from, to, rows), (a, t) =>
        {
            // Draws the rings' corners towards the front, where the edges change most, while 0 and
            // pi stay put: a quarter turn, 1.57, becomes 1.27. The absolute value below lets one
            // profile serve both sides.
            var angle = a - 0.3f * MathF.Sin(a);
            var y = float.Lerp(upper[MathF.Abs(angle)], lower[MathF.Abs(angle)], t);
            // Near the neck the collar closes in, losing up to 40 percent of its lift: 0.14
            // becomes 0.084.
            return Torso.Point(angle, y, lift * (1 - 0.4f * Profile.Ease(11.7f, Collar, y)));
        }).Bind(Torso.WeightsAt);
    }
}
