/*
 * Shows one bonus by filling a face that Layout builds with four hidden groups of details.
 * SetHeartMedal, SetIdolRank, SetDressCode and SetHashTag each choose the plate and the icon, then
 * call ShowGroup so that just their own group is seen; the points are set apart from them, by
 * SetPoints. For the entrance, InitAnim remembers where the face rests and lowers it, and
 * StartScaleAnim or SkipScaleAnim brings it back. InitAnim has to come first, since both of those
 * move the face to the position that it stored.
 */
namespace Vellica.Game.Scenes.Result.Score;

/// <summary>One bonus of a result: what it is for and how many points it brings, on a plain, silver or gold plate.</summary>
public sealed class ResultBonusPlateUI : Component
{
    private const int MedalSlots = 6;
    /// <summary>
    /// How far InitAnim lowers the face beneath its place. The outer object does not move, so the
    /// grid keeps the slot while the face waits.
    /// </summary>
    private const float WaitingDepth = 1000;

    private static Sprite NormalBGSprite => Chrome.Card(Theme.Plain);

    private static Sprite SilverBGSprite => Chrome.Card(Tone.Silver);

    private static Sprite GoldBGSprite => Chrome.Card(Tone.Gold);

    private Image BG = null!;
    private UserIcon OwnIcon = null!;
    private Label _title = null!;
    private Label _points = null!;
    private SceneObject RankObjGroup = null!;
    private IdolRankRibbon IdolRankRibbon = null!;
    private SceneObject HashBonusObjGroup = null!;
    private CmnHashTag m_HashTag = null!;
    private SceneObject DressBonusObjGroup = null!;
    private Label RarityText = null!;
    private CommonCoordinateItemRarity RarityIcon = null!;
    private SceneObject HeartMedalObjGroup = null!;
    private NamedImage[] HeartMedalList = [];

    /// <summary>Where the plate's face rests in its slot of the list, remembered while it waits below.</summary>
    private Vector2 GridLocalPosition = Vector2.Zero;

    /// <summary>
    /// SetHeartMedal turns an IngameDef.MEDAL_TYPE into this by subtracting BRONZE and casting, so
    /// both enums must run in the same order without gaps.
    /// </summary>
    public enum MedalType { Bronze = 0, Silver = 1, Gold = 2, Quasal = 3 }

    private static string BronzeMedalSprite => SpriteOf(IngameDef.MEDAL_TYPE.BRONZE);

    private static string SilverMedalSprite => SpriteOf(IngameDef.MEDAL_TYPE.SILVER);

    private static string GoldMedalSprite => SpriteOf(IngameDef.MEDAL_TYPE.GOLD);

    private static string QuasalMedalSprite => SpriteOf(IngameDef.MEDAL_TYPE.QUAZL);

    // The list's grid places the outer object, so it is the face within that slides.
    public static ResultBonusPlateUI Layout() => Ui.Group("BonusPlate", 624, 84).As<ResultBonusPlateUI>(plate =>
    {
        // The slots must exist before the tree is built, because the "Medals" row below spreads
        // this array into its children.
        plate.HeartMedalList = [.. Enumerable.Range(0, MedalSlots).Select(_ => MedalSlot(48))];
        return
        [
            plate.BG = Ui.Card("Face", 624, 76).With(
                plate.OwnIcon = UserIcon.Layout("Icon", 60).At(Anchor.Left, 12),
                Ui.Row("Reason", 12,
                    plate._title = Ui.Label("Title", "ボーナス", Theme.Strong with { Size = 24 }),
                    Ui.Row("RankGroup", 0, plate.IdolRankRibbon = IdolRankRibbon.Layout("Rank", 68))
                        .Hidden().Keep(out plate.RankObjGroup),
                    Ui.Row("HashGroup", 0, plate.m_HashTag = CmnHashTag.Layout("Tag")).Hidden().Keep(out plate.HashBonusObjGroup),
                    Ui.Row("DressGroup", 12,
                        plate.RarityText = Ui.Label("Rarity", Theme.Strong with { Size = 24 }),
                        plate.RarityIcon = CommonCoordinateItemRarity.Layout(96)).Hidden().Keep(out plate.DressBonusObjGroup),
                    Ui.Row("Medals", -2, [.. plate.HeartMedalList]).Hidden().Keep(out plate.HeartMedalObjGroup)).At(Anchor.Left, 88),
                plate._points = Ui.Label("Points", Theme.Lettering(Theme.Primary, 32) with { Align = Anchor.Right })
                    .Sized(128, 52).At(Anchor.Right, -18)),
        ];
    });

    /// <summary>A hidden place for a medal, to be filled by <see cref="ShowMedal"/>.</summary>
    public static NamedImage MedalSlot(float width) =>
        Ui.Node("Medal", new NamedImage { Atlas = HudKit.Atlas }).Sized(width, width * 1.25f).Hidden();

    public static void ShowMedal(NamedImage slot, IngameDef.MEDAL_TYPE medal)
    {
        slot.SpriteName = SpriteOf(medal);
        slot.Owner.SetActive(true);
    }

    public void SetPoints(int points) => _points.Text = $"+{points}";

    /// <summary>
    /// The best medal decides the plate: one quasal or gold medal is enough for gold, else one
    /// silver for silver, and bronze alone leaves it plain. No gold, one quasal and three silver
    /// therefore give a gold plate.
    /// </summary>
    public void SetHeartMedal(HeartMedalCounter medals, string? iconPath)
    {
        SetIcon(iconPath);
        SetPlateSprite(
            medals.goldCount + medals.quasalCount > 0 ? Rank.GOLD : medals.silverCount > 0 ? Rank.SILVER : Rank.NORMAL);
        ShowGroup(HeartMedalObjGroup, "メダル");
        // Take stops at the number of slots, so of eight medals the first six in BestFirst order
        // are shown and the index stays inside the array. Slots are switched on here and never
        // off, which relies on them still being hidden as Layout made them.
        foreach (var (index, medal) in medals.BestFirst().Take(HeartMedalList.Length).Index())
            SetMedalSprite((MedalType)(medal - IngameDef.MEDAL_TYPE.BRONZE), index);
    }

    public void SetIdolRank(Rank rank, int idolRank, string? iconPath)
    {
        SetPlateSprite(rank);
        SetIcon(iconPath);
        ShowGroup(RankObjGroup, "アイドルランク");
        IdolRankRibbon.SetRank(idolRank);
    }

    /// <summary>
    /// The rarity text stands in for the title, which is why ShowGroup gets null: RARE reads
    /// "レアコーデ". A rarity that NameOf does not know leaves just "コーデ".
    /// </summary>
    public void SetDressCode(Rank rank, CoordinateItemMasterDataModel item, string? iconPath)
    {
        SetPlateSprite(rank);
        SetIcon(iconPath);
        ShowGroup(DressBonusObjGroup, null);
        RarityText.Text = NameOf(item.rarity) + "コーデ";
        RarityIcon.SetRarity(item.rarity);
    }

    public void SetHashTag(Rank rank, HashTagMasterDataModel tag, string? iconPath)
    {
        SetPlateSprite(rank);
        SetIcon(iconPath);
        ShowGroup(HashBonusObjGroup, "タグ");
        m_HashTag.Init(tag);
    }

    /// <summary>
    /// Compares by the order of the Rank values: GOLD and whatever ranks above it share the gold
    /// plate, SILVER must match exactly, and the rest are plain.
    /// </summary>
    public void SetPlateSprite(Rank rank) =>
        BG.Sprite = rank >= Rank.GOLD ? GoldBGSprite : rank == Rank.SILVER ? SilverBGSprite : NormalBGSprite;

    /// <summary>
    /// The load is not awaited, so the call returns at once and the icon may appear later than the
    /// plate's other details.
    /// </summary>
    public void SetIcon(string? iconPath) => OwnIcon.SetIconFromPath(iconPath, UserIcon.Blank).Forget();

    /// <summary>
    /// The index must lie within HeartMedalList, 0 to 5, or the array access throws. Bronze has no
    /// case of its own and comes from the default.
    /// </summary>
    public void SetMedalSprite(MedalType kind, int index)
    {
        var slot = HeartMedalList[index];
        slot.SpriteName = kind switch
        {
            MedalType.Silver => SilverMedalSprite,
            MedalType.Gold => GoldMedalSprite,
            MedalType.Quasal => QuasalMedalSprite,
            _ => BronzeMedalSprite,
        };
        slot.Owner.SetActive(true);
    }

    /// <summary>
    /// Call this while the face is at rest. A rest at y = 0 is stored and the face goes to -1000; a
    /// second call during the wait would store -1000 as the rest.
    /// </summary>
    public void InitAnim()
    {
        GridLocalPosition = BG.Box.AnchoredPosition;
        BG.Box.AnchoredPosition = GridLocalPosition - new Vector2(0, WaitingDepth);
    }

    /// <summary>
    /// Slides the face up to the stored position over the given seconds; its scale is not touched.
    /// </summary>
    public void StartScaleAnim(float seconds) =>
        BG.Owner.TweenAnchoredPosition(GridLocalPosition, seconds).Eased(Ease.OutCubic);

    /// <summary>
    /// The running slide is stopped before the position is set, or its next step would move the
    /// face away from its rest again.
    /// </summary>
    public void SkipScaleAnim()
    {
        BG.Owner.KillTweens();
        BG.Box.AnchoredPosition = GridLocalPosition;
    }

    /// <summary>
    /// The sprite name ends in the enum's number, padded to two digits: a value of 3 gives
    /// "RhythmResult_Medal03". Renumbering the enum would change which sprites are looked up.
    /// </summary>
    private static string SpriteOf(IngameDef.MEDAL_TYPE medal) => $"RhythmResult_Medal{(int)medal:00}";

    private static string NameOf(CoordinateItemRarity rarity) => rarity switch
    {
        CoordinateItemRarity.RARE => "レア",
        CoordinateItemRarity.SUPER_RARE => "スーパーレア",
        CoordinateItemRarity.VELLICA_RARE => "ヴェリカレア",
        CoordinateItemRarity.PREMIUM_VELLICA_RARE => "プレミアムヴェリカレア",
        _ => "",
    };

    /// <summary>Shows one group of details, and hides the other three.</summary>
    private void ShowGroup(SceneObject group, string? title)
    {
        // A new group of details must be added to this array, or it would stay visible beside
        // whichever group is shown next.
        foreach (var each in (SceneObject[])[RankObjGroup, HashBonusObjGroup, DressBonusObjGroup, HeartMedalObjGroup])
            each.SetActive(each == group);
        _title.Owner.SetActive(title is not null);
        _title.Text = title ?? "";
    }
}
