namespace Vellica.Game.Scenes.Result.Score;

/// <summary>One bonus of a result: what it is for and how many points it brings, on a plain, silver or gold plate.</summary>
public sealed class ResultBonusPlateUI : Component
{
    private const int MedalSlots = 6;
    private const float WaitingDepth = 1000;

    private Image BG = null!;
    private UserIcon OwnIcon = null!;
    private Label _title = null!;
    private Label _points = null!;
    private IdolRankRibbon IdolRankRibbon = null!;
    private CmnHashTag m_HashTag = null!;
    private CommonCoordinateItemRarity RarityIcon = null!;
    private NamedImage[] HeartMedalList = [];

    // The list's grid places the outer object, so it is the face within that slides.
    public static ResultBonusPlateUI Layout() => Ui.Group("BonusPlate", 624, 84).As<ResultBonusPlateUI>(plate =>
    {
        plate.HeartMedalList = [.. Enumerable.Range(0, MedalSlots).Select(_ => MedalSlot(48))];
        return
        [
            plate.BG = Ui.Card("Face", 624, 76).With(
                plate.OwnIcon = UserIcon.Layout("Icon", 60).At(Anchor.Left, 12),
                Ui.Row("Reason", 12,
                    plate._title = Ui.Label("Title", "ボーナス", Theme.Strong with { Size = 24 }),
                    plate.IdolRankRibbon = IdolRankRibbon.Layout("Rank", 68).Hidden(),
                    plate.m_HashTag = CmnHashTag.Layout("Tag").Hidden(),
                    plate.RarityIcon = CommonCoordinateItemRarity.Layout(96).Hidden(),
                    Ui.Row("Medals", -2, [.. plate.HeartMedalList])).At(Anchor.Left, 88),
                plate._points = Ui.Label("Points", Theme.Lettering(Theme.Primary, 32) with { Align = TextAlign.Right })
                    .Sized(128, 52).At(Anchor.Right, -18)),
        ];
    });

    /// <summary>A hidden place for a medal, to be filled by <see cref="SetMedalSprite"/>.</summary>
    public static NamedImage MedalSlot(float width) =>
        Ui.Node("Medal", new NamedImage { Atlas = HudKit.Atlas }).Sized(width, width * 1.25f).Hidden();

    public static void SetMedalSprite(NamedImage slot, MEDAL_TYPE medal)
    {
        slot.SpriteName = $"RhythmResult_Medal{(int)medal:00}";
        slot.Owner.SetActive(true);
    }

    public void SetBonus(Rank rank, int points, string? iconPath)
    {
        SetPlateSprite(rank);
        _points.Text = $"+{points}";
        OwnIcon.SetIconFromPath(iconPath, UserIcon.Blank).Forget();
    }

    public void SetHeartMedal(HeartMedalCounter medals)
    {
        SetPlateSprite(
            medals.goldCount + medals.quasalCount > 0 ? Rank.GOLD : medals.silverCount > 0 ? Rank.SILVER : Rank.NORMAL);
        _title.Text = "メダル";
        foreach (var (slot, medal) in HeartMedalList.Zip(medals.BestFirst()))
            SetMedalSprite(slot, medal);
    }

    public void SetIdolRank(int idolRank) => Show(IdolRankRibbon, "アイドルランク").SetRank(idolRank);

    public void SetDressCode(CoordinateItemMasterDataModel item) =>
        Show(RarityIcon, NameOf(item.rarity) + "コーデ").SetRarity(item.rarity);

    public void SetHashTag(HashTagMasterDataModel tag) => Show(m_HashTag, "タグ").Init(tag);

    public void InitAnim() => BG.Box.AnchoredPosition = new Vector2(0, -WaitingDepth);

    public void StartScaleAnim(float seconds) => BG.Owner.TweenAnchoredPosition(Vector2.Zero, seconds).Eased(Ease.OutCubic);

    public void SkipScaleAnim() => BG.Box.AnchoredPosition = Vector2.Zero;

    private static string NameOf(CoordinateItemRarity rarity) => rarity switch
    {
        CoordinateItemRarity.RARE => "レア",
        CoordinateItemRarity.SUPER_RARE => "スーパーレア",
        CoordinateItemRarity.VELLICA_RARE => "ヴェリカレア",
        CoordinateItemRarity.PREMIUM_VELLICA_RARE => "プレミアムヴェリカレア",
        _ => "",
    };

    private void SetPlateSprite(Rank rank) =>
        BG.Sprite = Chrome.Card(rank >= Rank.GOLD ? Tone.Gold : rank == Rank.SILVER ? Tone.Silver : Theme.Plain);

    private T Show<T>(T detail, string title) where T : Component
    {
        _title.Text = title;
        detail.Owner.SetActive(true);
        return detail;
    }
}
