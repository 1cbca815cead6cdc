/*
 * Builds the animated reveal of one drawn item, with its length and spectacle set by rarity.
 * Layout picks a grade and creates one clip; AnimateCapsule, AnimatePrize and Fling write tracks
 * into it, all timed around the same burst moment. Tracks find their targets by child name, such
 * as "Capsule/Lid" or "Prize/Cheer", so a renamed child needs its track renamed too. Prize also
 * fills the fields that SetItem and SetItemSprite write to, and the result stays hidden until
 * StartAnim plays the clip.
 */
namespace Vellica.Game.Scenes.Shop.Gachas;

public sealed partial class GachaDirectionItemData
{
    /// <summary>
    /// The clip is created under this name and StartAnim plays it by the same name.
    /// </summary>
    private const string State = "Present";
    /// <summary>
    /// Seconds until the dropped capsule is at rest. It must stay below the shortest burst, 0.35,
    /// because the tremble and the colour change run between the two.
    /// </summary>
    private const float Landing = 0.25f;
    /// <summary>
    /// In radians, about 137.5 degrees: successive pieces turned by it spread around the circle
    /// without lining up in spokes.
    /// </summary>
    private const float GoldenAngle = 2.39996f;

    // By rarity: seconds until the capsule bursts, seconds after that, pieces of confetti, and a cheer.
    private static readonly (float Burst, float Shown, int Confetti, string Cheer)[] Grades =
    [
        (0.35f, 0.95f, 10, ""),
        (0.6f, 1.2f, 18, "スーパーレア！"),
        (1.0f, 1.7f, 30, "ヴェリカレア！！"),
        (1.5f, 2.4f, 48, "プレミアム ヴェリカレア！！"),
    ];

    private static readonly Tone[] Rainbow = [Tone.Pink, Tone.Gold, Tone.Mint, Tone.Sky, Tone.Lavender];
    /// <summary>
    /// Fling uses the first rarity + 1 of these, so rarity 1 throws only sparkles and hearts, and
    /// rarity 4 needs all five.
    /// </summary>
    private static readonly Icon[] Confetti = [Icon.Sparkle, Icon.Heart, Icon.Star, Icon.Gem, Icon.Crown];

    /// <param name="baseRarity">The capsule's colour as it drops; it turns into that of <paramref name="rarity"/>.</param>
    public static GachaDirectionItemData Layout(int baseRarity, int rarity)
    {
        // Rarity runs from 1 to 4; anything else throws here, before any of the show is built.
        var (grade, tone) = (Grades[rarity - 1], CommonCoordinateItemRarity.ToneOf(rarity));
        var clip = new UiClip(State, grade.Burst + grade.Shown);
        AnimateCapsule(clip, grade.Burst, CommonCoordinateItemRarity.ToneOf(baseRarity), tone);
        AnimatePrize(clip, grade.Burst, rarity);

        return Ui.Group($"Rarity{rarity}").Also(new ShopSeEffect { seType = rarity > 2 ? SE.GACHA_04 : SE.GACHA_03 })
            .As<GachaDirectionItemData>(show =>
            [
                Ui.Group("Night", Ui.Wash("Wash", Theme.Scrim)),
                Halo(rarity, tone),
                Ui.Group("Capsule", 0, 0,
                    Ui.Picture("Bowl", "shop/capsule_bowl").Sized(320, 320),
                    Ui.Picture("Lid", "shop/capsule_lid").Sized(320, 320)),
                Ui.Image("Ring", Chrome.Ring).Sized(200, 200).Tinted(tone.Light),
                .. Enumerable.Range(0, grade.Confetti).Select(index => Fling(clip, index, grade.Burst, rarity)),
                show.Prize(rarity, tone, grade.Cheer),
                Ui.Group("Flash", Ui.Wash("Wash", Color.White)),
            ]).Animated(clip).Hidden();
    }

    /// <summary>
    /// Rarities 1 to 4 get 1, 2, 3 and 5 layers of rays, each 120 smaller than the one before: at
    /// rarity 4 from 1740 down to 1260. The first takes the rarity's tone; later ones are plain at
    /// rarity 2 and follow Rainbow above it. Even and odd layers spin in opposite directions.
    /// </summary>
    private static UiRect Halo(int rarity, Tone tone) => Ui.Group("Halo", 0, 0,
    [
        .. Enumerable.Range(0, rarity > 3 ? Rainbow.Length : rarity).Select(layer =>
            Ui.Rays(860 + (rarity * 220) - (layer * 120))
                .Tinted((rarity > 2 && layer > 0 ? Rainbow[layer - 1] : layer == 0 ? tone : Theme.Plain).Light)
                .Turned(layer * 7).Set(rays => rays.Require<Spin>().DegreesPerSecond *= layer % 2 == 0 ? 2 : -1.5f)),
        Ui.Image("Glow", Chrome.Glow).Sized(720, 720),
    ]).At(Anchor.Centre, 0, 16);

    private static void AnimateCapsule(UiClip clip, float burst, Tone from, Tone to)
    {
        // Rounded down so that the last key never falls after the burst: a burst at 1.0 gives 10
        // shakes, ending at 0.95.
        var shakes = (int)((burst - Landing) / 0.07f);
        // Tilts alternate and grow (-6, 7, -8 and so on), with the first and last key upright. At
        // rarity 1 there is a single shake, so both keys are 0 and the capsule doesn't tremble.
        UiKey<float>[] tremble = [.. Enumerable.Range(0, shakes + 1).Select(i =>
            new UiKey<float>(Landing + (i * 0.07f), i == 0 || i == shakes ? 0 : (i % 2 == 0 ? 1 : -1) * (5 + i)))];
        clip.MoveY("Capsule", (0, 520), (Landing, 0, Ease.OutBack))
            .Rotate("Capsule", tremble)
            .Scale("Capsule", (Landing, 1), (burst, 0.95f + (burst / 4)))
            .Color("Capsule/Lid", (Landing, from.Main), (burst, to.Main))
            .Move("Capsule/Lid", (burst, Vector2.Zero), (burst + 0.4f, new Vector2(-260, 380), Ease.OutQuad))
            .Move("Capsule/Bowl", (burst, Vector2.Zero), (burst + 0.4f, new Vector2(260, -380), Ease.OutQuad))
            .Alpha("Capsule", (burst + 0.1f, 1), (burst + 0.35f, 0));
    }

    /// <summary>
    /// Night darkens to 0, 1/3, 2/3 or 1 by rarity, and the flash peaks at 0.4 to 1. The last track
    /// targets the show itself, bringing the sound effect's PlayTiming to 1 exactly at the burst.
    /// </summary>
    private static void AnimatePrize(UiClip clip, float burst, int rarity) => clip
        .Alpha("Night", (0, 0), (burst, (rarity - 1) / 3f), (burst + 0.2f, 0))
        .Alpha("Flash", (burst - 0.05f, 0), (burst, 0.2f + (rarity / 5f)), (burst + 0.1f + (rarity * 0.08f), 0))
        .Scale("Halo", (Landing, 0), (burst, (rarity - 1) * 0.13f), (burst + 0.3f, 1, Ease.OutQuad))
        .Scale("Ring", (burst, 0), (burst + 0.5f, 7, Ease.OutQuad))
        .Alpha("Ring", (burst, 1), (burst + 0.5f, 0))
        .Scale("Prize", (burst, 0), (burst + 0.3f, 1, Ease.OutBack))
        .Scale("Prize/Rarity", (burst + 0.15f, 0), (burst + 0.4f, 1, Ease.OutBack))
        .Scale("Prize/Cheer", (burst + 0.2f, 0), (burst + 0.5f, 1, Ease.OutBack))
        .Drive("", static (show, timing) => show.Require<ShopSeEffect>().PlayTiming = timing, (0, 0), (burst, 1));

    private static Image Fling(UiClip clip, int index, float burst, int rarity)
    {
        var name = $"Confetti{index}";
        var (sine, cosine) = MathF.SinCos(index * GoldenAngle);
        // The distance varies from 230 to 399 in a scattered but repeatable way (index 5 gives
        // 245), then is stretched sideways by 1.6.
        var end = new Vector2(cosine * 1.6f, sine) * (230 + (index * 37 % 170));
        // The drift after the throw lasts until the clip ends, so a grade's Shown must exceed 0.45
        // to keep these keys in order.
        clip.Move(name, (burst, Vector2.Zero), (burst + 0.45f, end, Ease.OutQuad),
            (clip.Length, (end * 1.1f) - new Vector2(0, 50)))
            .Scale(name, (burst, 0), (burst + 0.2f, 1))
            .Rotate(name, (burst, 0), (clip.Length, index % 2 == 0 ? 80 : -80));
        // Halving the index gives neighbouring pairs one colour, which keeps icon and colour from
        // cycling in step at rarity 4, where both have five choices.
        return Ui.Icon(name, Confetti[index % (rarity + 1)], 40 + (index % 3 * 16), Rainbow[index / 2 % Rainbow.Length]);
    }

    private UiRect Prize(int rarity, Tone tone, string cheer) => Ui.Group("Prize", 0, 0,
        Ui.Picture("Medallion", "shop/medallion").Sized(440, 440).Tinted(tone.Light).At(Anchor.Centre, 0, 16).Also(new Spin()),
        Ui.Picture("Plate", "shop/plate").Sized(360, 360).At(Anchor.Centre, 0, 16),
        m_SpriteRenderer = Ui.Image("Item", 280, 280).Fitted().At(Anchor.Centre, 0, 16),
        Ui.Sparkles(560, 480).Set(sparkles => sparkles.Count = rarity * 8),
        CommonCoordinateItemRarity.Layout(176).Set(badge => badge.SetRarity((CoordinateItemRarity)rarity))
            .At(Anchor.Centre, 168, -128),
        Ui.Badge("New", "NEW").CentredAt(Anchor.Centre, -160, 164).Scaled(1.8f).Turned(14).Keep(out _new),
        Ui.Label("Cheer", cheer, Theme.Banner with { Color = tone.Deep }).At(Anchor.Centre, 0, 284),
        Ui.Ribbon("Name", "", 720, tone).At(Anchor.Centre, 0, -256)
            .Set(ribbon => _name = ribbon.Owner.Require("Title").Require<Label>()));
}
