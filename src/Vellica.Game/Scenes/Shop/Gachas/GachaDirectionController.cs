using System.Collections;
using static Vellica.Game.Scenes.Shop.Gachas.GachaMovieController;

namespace Vellica.Game.Scenes.Shop.Gachas;

/// <summary>The show after a draw: an intro, and then each item in the presentation of its rarity.</summary>
public sealed class GachaDirectionController : BaseBehaviour
{
    private const int ShowFrameRate = 60;

    // An intro that has not ended by then has stalled, and must not keep the player from what she has paid for.
    private const float IntroTimeOut = 12;

    // Each rarity by itself, and then each rise from one rarity to a higher one.
    private static readonly (int Base, int Result)[] Slots =
        [(1, 1), (2, 2), (3, 3), (4, 4), (1, 2), (1, 3), (1, 4), (2, 3), (2, 4), (3, 4)];

    private readonly Dictionary<int, GachaDirectionItemData> m_ItemDirectionList = [];
    private GachaMovieController m_gachaMovieController = null!;
    private UiRect _stage = null!;
    private SceneObject m_SkipButton = null!;
    private bool m_IsSkip;

    public bool IsDirection { get; private set; }

    public static GachaDirectionController Layout() => Ui.Group("Direction").As<GachaDirectionController>(show =>
    [
        show.m_gachaMovieController = GachaMovieController.Layout(),
        show._stage = Ui.Group("Stage"),
        Ui.Button("Skip", "スキップ", Theme.Accent).WithIcon(Icon.Skip).Cmn(SE.OK).At(Anchor.BottomRight, -Theme.Margin, Theme.Margin)
            .OnClick(show, static s => s.Skip()).Keep(out show.m_SkipButton),
    ]).Hidden();

    public Task InitGachaDirection() => m_gachaMovieController.LoadMovie();

    /// <summary>Starts behind the white fader, and ends behind it again with the results' movie playing.</summary>
    public void StartGachaDirection(List<LotteryResult> results)
    {
        (IsDirection, m_IsSkip) = (true, false);
        On();
        StartRoutine(GachaDirectionCroutine(results));
    }

    public void Release()
    {
        m_gachaMovieController.Play(null);
        Off();
    }

    public GachaDirectionItemData StartItemDirection(int baseRarity, int resultRarity)
    {
        var slot = Array.IndexOf(Slots, (baseRarity, resultRarity));
        slot = slot >= 0 ? slot : resultRarity is >= 1 and <= 3 ? resultRarity - 1 : 3;
        if (!m_ItemDirectionList.TryGetValue(slot, out var presentation))
            m_ItemDirectionList[slot] = presentation =
                GachaDirectionItemData.Layout(Slots[slot].Base, Slots[slot].Result).In(_stage);
        presentation.StartAnim();
        GM.PlaySE(SE.GACHA_02);
        return presentation;
    }

    private void Skip()
    {
        m_IsSkip = true;
        m_SkipButton.SetActive(false);
    }

    private IEnumerator GachaDirectionCroutine(List<LotteryResult> results)
    {
        var (fader, movies, began) = (Sys.CmnUI.CmnFade, m_gachaMovieController, Time.Now);
        SysQyxScene.SetFrameRate(isMovieLimit: false, ShowFrameRate);
        m_SkipButton.SetActive(true);
        movies.Play(MOVIETYPE.INTRO);
        fader.SetFade(FADE_TYPE.IN, FADE_COLOR.WHITE, 0.3f);
        yield return Routine.Until(() => m_IsSkip || movies.IsEndIntroBG || Time.Now - began > IntroTimeOut);

        m_SkipButton.SetActive(false);
        movies.Play(MOVIETYPE.LOOP);

        // A skip drops only what she has seen before.
        foreach (var result in results.Where(result => result.isNew || !m_IsSkip))
        {
            var presentation = StartItemDirection(result.rarity, result.rarity);
            presentation.SetItem(result.Picture, result.MasterData?.name ?? "", result.isNew);
            yield return Routine.Until(presentation.IsEndAnim);
            presentation.Off();
        }

        fader.SetFade(FADE_TYPE.OUT, FADE_COLOR.WHITE, GlobalDefine.FADE_TIME);
        yield return Routine.Until(() => !fader.IsFade());
        movies.Play(MOVIETYPE.RESULT);
        SysQyxScene.SetFrameRate(isMovieLimit: false, 0);
        IsDirection = false;
    }
}
