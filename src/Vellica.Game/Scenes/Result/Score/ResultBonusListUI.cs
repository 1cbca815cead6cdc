/*
 * Shows one plate per bonus and pays its points into both the popup and the base score as it
 * slides in. SetResultStatus stores the data, CreateBonusList makes the plates from it, and
 * ScrollAnimStart launches ScrollAnim, which runs unawaited, so its progress is read from
 * IsPlayScrollAnim and IsAnimEnd. CompleteBonusScoreAnim cuts the run short through a flag that
 * the loop looks at between its waits. Plates and bonuses share one index, so both lists must keep
 * the same order.
 */
namespace Vellica.Game.Scenes.Result.Score;

/// <summary>The bonuses of a result. Their plates slide in one by one, and each adds its points to the score.</summary>
public sealed class ResultBonusListUI : Component
{
    private const float LAST_DISP_TIME_SEC = 1;
    /// <summary>
    /// Used for the slide and again for the pause after it, so a plate takes one second in all.
    /// </summary>
    private const float SlideSeconds = 0.5f;

    private readonly List<ResultBonusPlateUI> _BonusPlateList = [];
    /// <summary>
    /// A list of its own, as Fill takes out each tag it uses and the caller's list must not shrink.
    /// </summary>
    private readonly List<HashTagMasterDataModel> m_HashTags = [];
    private GridLayout BonusListParentGrid = null!;
    private ResultBonusPlateUI BonusPlateUIBase = null!;
    private ScrollView ScrollView = null!;
    private ScrollBar Scrollbar = null!;
    private UiGroup BonusListGroup = null!;
    private List<PromiseResultDataModel.PromiseResultBonusInfo> m_BonusList = [];
    private HeartMedalCounter m_HeartMedalCounter;
    private CoordinateItemMasterDataModel? m_DressCodeCoordinateItem;
    private string? m_IconPath;
    private int m_IdolRank;
    private ResultRewardUI? _RewardUI;
    private ResultBaseRewardUI? _BaseRewardUI;
    private bool IsSkipAnim;

    public bool IsCreateBonusList { get; private set; }

    public bool IsAnimEnd { get; private set; }

    /// <summary>The plates are sliding in, from the frame after the start until the list has scrolled to its end.</summary>
    public bool IsPlayScrollAnim { get; private set; }

    public static ResultBonusListUI Layout() => Ui.Group("BonusList", 664, 356).As<ResultBonusListUI>(list =>
    {
        (list.BonusPlateUIBase, list.BonusListGroup) = (ResultBonusPlateUI.Layout(), list.Owner.Add<UiGroup>());
        list.BonusListParentGrid = Ui.Grid("Plates", 1, 624, 84).Set(grid => grid.Spacing = Vector2.Zero);
        return
        [
            Ui.Image("Ground", Chrome.Rounded).Fill().Faded(0.45f),
            list.ScrollView = Ui.Scroll("Scroll", 656, 356, list.BonusListParentGrid).At(Anchor.Right),
        ];
    }).Set(list => list.Scrollbar = list.ScrollView.Bar!);

    public void SetResultStatus(
        List<PromiseResultDataModel.PromiseResultBonusInfo> bonuses, int idolRank, CoordinateItemMasterDataModel? dressCode,
        List<HashTagMasterDataModel> hashTags, HeartMedalCounter medals, string? iconPath)
    {
        // Hidden until ScrollAnimStart sets it to 1.
        BonusListGroup.Alpha = 0;
        (m_BonusList, m_IdolRank, m_DressCodeCoordinateItem) = (bonuses, idolRank, dressCode);
        (m_HeartMedalCounter, m_IconPath) = (medals, iconPath);
        m_HashTags.AddRange(hashTags);
    }

    public void CreateBonusList()
    {
        Scrollbar.Interactable = false;
        _BonusPlateList.ForEach(plate => plate.Owner.Destroy());
        _BonusPlateList.Clear();
        IsCreateBonusList = false;
        foreach (var bonus in m_BonusList)
        {
            var plate = BonusPlateUIBase.Clone(BonusListParentGrid.Owner);
            plate.SetPoints(bonus.bonusScore);
            Fill(plate, bonus);
            _BonusPlateList.Add(plate);
        }

        IsCreateBonusList = true;
    }

    public void ScrollAnimStart(ResultRewardUI popup, ResultBaseRewardUI score)
    {
        (_RewardUI, _BaseRewardUI) = (popup, score);
        (IsAnimEnd, BonusListGroup.Alpha, ScrollView.VerticalPosition) = (false, 1, 1);
        _BonusPlateList.ForEach(plate => plate.InitAnim());
        ScrollAnim().Forget();
    }

    public bool IsScrollAnimEnd() => IsAnimEnd;

    /// <summary>
    /// Adds no points itself: ScrollAnim pays out the rest when its loop next begins a turn.
    /// </summary>
    public void CompleteBonusScoreAnim() => (IsSkipAnim, Scrollbar.Interactable, ScrollView.VerticalPosition) = (true, true, 1);

    public void SetScrollActive(bool isOn) => ScrollView.Vertical = BonusListGroup.BlocksRaycasts = isOn;

    /// <summary>
    /// The cast drops a plate that is only partly in view: a height of 356 with cells of 84 gives
    /// 4.2, so 4.
    /// </summary>
    public int GetPagePlateNum() => (int)(ScrollView.Box.Height / BonusListParentGrid.CellSize.Y);

    private void Fill(ResultBonusPlateUI plate, PromiseResultDataModel.PromiseResultBonusInfo bonus)
    {
        switch (bonus.bonusType)
        {
            case PromiseResultBonusType.HEART_MEDAL:
                plate.SetHeartMedal(m_HeartMedalCounter, m_IconPath);
                break;
            case PromiseResultBonusType.IDOL_RANK:
                plate.SetIdolRank(bonus.bonusRank, m_IdolRank, m_IconPath);
                break;
            case PromiseResultBonusType.DRESS_CODE when m_DressCodeCoordinateItem is { } item:
                plate.SetDressCode(bonus.bonusRank, item, m_IconPath);
                break;
            case PromiseResultBonusType.HASH_TAG
                when m_HashTags.Find(tag => (int)tag.hashType == (int)bonus.bonusRank) is { } tag:
                plate.SetHashTag(bonus.bonusRank, tag, m_IconPath);
                // A second bonus of the same kind then finds another tag, or falls to the default.
                m_HashTags.Remove(tag);
                break;
            default:
                // A bonus that names nothing of hers keeps the plate as it was made; its points still count.
                break;
        }
    }

    private async Task ScrollAnim()
    {
        var (popup, score) = (_RewardUI!, _BaseRewardUI!);
        await Wait.NextFrame(Owner.Lifetime);
        IsPlayScrollAnim = true;
        var (page, count) = (GetPagePlateNum(), m_BonusList.Count);

        // A page takes its full time, however few plates it has.
        for (var i = 0; i < Math.Max(page, count); i++)
        {
            if (IsSkipAnim)
            {
                // Bonus i has not been paid yet at this point, so with five bonuses a skip seen at
                // index 2 pays 2, 3 and 4, and none twice.
                for (; i < count; i++)
                {
                    _BonusPlateList.ElementAtOrDefault(i)?.SkipScaleAnim();
                    popup.AddPoint(m_BonusList[i].bonusScore, isSkip: true);
                    score.AddPoint(m_BonusList[i].bonusScore);
                }

                break;
            }

            // Turns past the last bonus only wait: 2 bonuses on a page of 4 still take four turns.
            if (i < count)
            {
                _BonusPlateList.ElementAtOrDefault(i)?.StartScaleAnim(SlideSeconds);
                // Runs beside the slide. Here i is at least page and below count, so the divisor
                // count - page is never 0.
                if (i >= page)
                    GridScroll(SlideSeconds, count - page).Forget();
            }

            await Wait.Seconds(SlideSeconds, Owner.Lifetime);
            if (i < count)
            {
                // The skip may have come during the wait, so the flag is read again.
                popup.AddPoint(m_BonusList[i].bonusScore, IsSkipAnim);
                score.AddPoint(m_BonusList[i].bonusScore);
                GameManager.Instance.PlaySE(SE.PANEL_01);
            }

            await Wait.Seconds(SlideSeconds, Owner.Lifetime);
        }

        // After a skip the scene puts the list back at its top on its next frame.
        await Wait.NextFrame(Owner.Lifetime);
        // Sets the end exactly, whatever rounding the small steps of GridScroll have left.
        ScrollView.VerticalPosition = 0;
        IsPlayScrollAnim = false;
        await Wait.Seconds(LAST_DISP_TIME_SEC, Owner.Lifetime);
        Scrollbar.Interactable = true;
        // Raised last, a second after the list has come to rest, because IsScrollAnimEnd reports
        // it as the end of the whole run.
        IsAnimEnd = true;
    }

    // Counted in frames at the game's rate, so that each plate below the first page scrolls the list by its share.
    private async Task GridScroll(float seconds, int platesOffScreen)
    {
        var frames = (int)(seconds * GameLoop.TargetFrameRate);
        for (var frame = 0; frame < frames; frame++)
        {
            // With 6 plates and a page of 4, each of the 2 below moves the list by 0.5; over 30
            // frames that is 1/60 a frame.
            ScrollView.VerticalPosition -= 1f / platesOffScreen / frames;
            await Wait.NextFrame(Owner.Lifetime);
        }
    }
}
