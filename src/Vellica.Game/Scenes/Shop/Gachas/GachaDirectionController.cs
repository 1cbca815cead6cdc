using System.Collections;

namespace Vellica.Game.Scenes.Shop.Gachas;

/// <summary>The show after a draw: an intro, and then each item in the presentation of its rarity.</summary>
public sealed class GachaDirectionController : BaseBehaviour
{
    private const int ShowFrameRate = 60;

    // A fanfare covers an intro that is slow to begin, in seconds.
    private const float StartSoundDelay = 6;

    // A movie that has not begun or ended by then has stalled, and must not keep the player from what she has paid for.
    private const float MovieTimeOut = 12;

    // Each rarity by itself, and then each rise from one rarity to a higher one.
    private static readonly (int Base, int Result)[] Slots =
        [(1, 1), (2, 2), (3, 3), (4, 4), (1, 2), (1, 3), (1, 4), (2, 3), (2, 4), (3, 4)];

    // Slots 1 to 4 present an item of rarity 1 to 4, and 5 to 10 each rise of the table above.
    private GachaDirectionItemData m_ItemDirection_1 = null!;
    private GachaDirectionItemData m_ItemDirection_2 = null!;
    private GachaDirectionItemData m_ItemDirection_3 = null!;
    private GachaDirectionItemData m_ItemDirection_4 = null!;
    private GachaDirectionItemData m_ItemDirection_5 = null!;
    private GachaDirectionItemData m_ItemDirection_6 = null!;
    private GachaDirectionItemData m_ItemDirection_7 = null!;
    private GachaDirectionItemData m_ItemDirection_8 = null!;
    private GachaDirectionItemData m_ItemDirection_9 = null!;
    private GachaDirectionItemData m_ItemDirection_10 = null!;
    private readonly List<GachaDirectionItemData> m_ItemDirectionList = [];
    private GachaMovieController m_gachaMovieController = null!;
    private GachaDirectionItemData? m_PlayItemDirection;
    private ShopGachaExecuteDataModel m_GachaExecuteDataModel = new();
    private Action<bool>? m_SetSkipButtonActive;
    private bool m_IsDirection;
    private bool isMovieStart;

    /// <summary>True from the start of the show until its end.</summary>
    public bool IsDirection => m_IsDirection;

    /// <summary>Set when the player asks to cut the show short; the show clears it when it ends.</summary>
    public bool SkipFlag { get; set; }

    public GachaMovieController Movies => m_gachaMovieController;

    /// <param name="movies">The movies that play behind the presentations; see <see cref="SetGachaMovieController"/>.</param>
    public static GachaDirectionController Layout(UiNode movies) => Ui.Group("Direction").As<GachaDirectionController>(show =>
    [
        movies,
        Ui.Group("Stage",
            show.m_ItemDirection_1 = Presentation(1),
            show.m_ItemDirection_2 = Presentation(2),
            show.m_ItemDirection_3 = Presentation(3),
            show.m_ItemDirection_4 = Presentation(4),
            show.m_ItemDirection_5 = Presentation(5),
            show.m_ItemDirection_6 = Presentation(6),
            show.m_ItemDirection_7 = Presentation(7),
            show.m_ItemDirection_8 = Presentation(8),
            show.m_ItemDirection_9 = Presentation(9),
            show.m_ItemDirection_10 = Presentation(10)),
    ]).Hidden();

    /// <summary>The slot of the presentation for an item that turns from one rarity into another, from 1.</summary>
    public static int SlotOf(int baseRarity, int resultRarity) => Array.IndexOf(Slots, (baseRarity, resultRarity)) is >= 0 and var rise
        ? rise + 1
        : resultRarity is >= 1 and <= 3 ? resultRarity : 4;

    private static GachaDirectionItemData Presentation(int slot) => GachaDirectionItemData.Layout(Slots[slot - 1].Base, Slots[slot - 1].Result);

    public void SetGachaMovieController(GachaMovieController controller) => m_gachaMovieController = controller;

    public void InitGachaDirection()
    {
        isMovieStart = false;
        SetActive(true);
        m_gachaMovieController.LoadMovie();
        m_ItemDirectionList.Clear();
        m_ItemDirectionList.AddRange([m_ItemDirection_1, m_ItemDirection_2, m_ItemDirection_3, m_ItemDirection_4,
            m_ItemDirection_5, m_ItemDirection_6, m_ItemDirection_7, m_ItemDirection_8, m_ItemDirection_9, m_ItemDirection_10]);
        foreach (var presentation in m_ItemDirectionList)
            presentation.Off();
    }

    /// <summary>Shows or hides the show together with its movies.</summary>
    public void SetActive(bool active)
    {
        OnOff(active);
        m_gachaMovieController.SetActive(active);
    }

    /// <summary>Told true when the skip button is to be shown, and false when it is to go.</summary>
    public void SetSkipButtonAction(Action<bool> action) => m_SetSkipButtonActive = action;

    /// <summary>The draw whose items the next show presents.</summary>
    public void SetGachaExecuteData(ShopGachaExecuteDataModel result) => m_GachaExecuteDataModel = result;

    /// <summary>Starts behind the white fader, and ends behind it again, for the results' movie to begin.</summary>
    public void StartGachaDirection()
    {
        m_IsDirection = true;
        SetActive(true);
        StartRoutine(GachaDirectionCroutine(m_GachaExecuteDataModel.lotteryResult));
    }

    /// <summary>Stops and hides the movies, as when they have just loaded.</summary>
    public void OnJustLoadEnd() => m_gachaMovieController.OnJustLoadEnd2();

    /// <summary>Hides the show and its movies, and lets go of the items' pictures.</summary>
    public void Release()
    {
        OnJustLoadEnd();
        foreach (var presentation in m_ItemDirectionList)
            presentation.ReleaseSprite();
        OnOff(false);
    }

    /// <summary>Starts the presentation of an item, and tells which it is: none before the shop has loaded.</summary>
    public GachaDirectionItemData? StartItemDirection(int baseRarity, int resultRarity)
    {
        m_PlayItemDirection = m_ItemDirectionList.ElementAtOrDefault(SlotOf(baseRarity, resultRarity) - 1);
        m_PlayItemDirection?.StartAnim();
        GM.PlaySE(SE.GACHA_02);
        return m_PlayItemDirection;
    }

    public void EndItemDirection()
    {
        m_PlayItemDirection?.EndAnim();
        m_PlayItemDirection?.Off();
        m_PlayItemDirection = null;
    }

    public void PlayStartSE() => GM.PlaySE(SE.GACHA_01);

    private IEnumerator GachaDirectionCroutine(List<LotteryResult> results)
    {
        var (fader, movies) = (Sys.CmnUI.CmnFade, m_gachaMovieController);
        SysQyxScene.SetFrameRate(isMovieLimit: false, ShowFrameRate);
        m_SetSkipButtonActive?.Invoke(true);
        if (isMovieStart)
        {
            movies.InitMovieBG(true);
            var rewound = movies.IniMove();
            yield return Routine.Until(() => rewound.IsCompleted);
            movies.InitMovieBG(false);
        }

        isMovieStart = true;
        var began = Time.Now;
        movies.StartIntroBG();
        var fanfare = Tween.After(StartSoundDelay, PlayStartSE, this);
        yield return Routine.Until(() => movies.IsStarted(GachaMovieController.MOVIETYPE.INTRO) || Stalled(began));
        fanfare.Kill();
        fader.SetFade(FADE_TYPE.IN, FADE_COLOR.WHITE, 0.3f, imgShow: true);
        yield return Routine.Until(() => SkipFlag || movies.IsEndIntroBG || Stalled(began));

        began = Time.Now;
        movies.StartLoopBG();
        yield return Routine.Until(() => SkipFlag || movies.IsStarted(GachaMovieController.MOVIETYPE.LOOP) || Stalled(began));
        m_SetSkipButtonActive?.Invoke(false);
        movies.EndIntroBG();

        // A skip drops only what she has seen before: each new item is still presented to its end.
        foreach (var result in results)
        {
            if (SkipFlag && !result.isNew)
                continue;
            var presentation = StartItemDirection(result.rarity, result.rarity);
            presentation?.SetItemSprite(result.Picture);
            presentation?.SetItem(result.MasterData?.name ?? "", result.isNew);
            yield return null;
            yield return Routine.Until(() => presentation?.IsEndAnim() != false || (SkipFlag && !result.isNew));
            EndItemDirection();
        }

        SkipFlag = false;
        // The wipe covers the change to the results, and the shop uncovers the same picture.
        fader.SetFade(FADE_TYPE.OUT, FADE_COLOR.WHITE, GlobalDefine.FADE_TIME, imgShow: true);
        yield return Routine.Until(() => !fader.IsFade());
        foreach (var presentation in m_ItemDirectionList)
        {
            presentation.EndAnim();
            presentation.Off();
        }

        movies.EndLoopBG();
        m_IsDirection = false;
        SysQyxScene.SetFrameRate(isMovieLimit: false, 0);
    }

    private static bool Stalled(double began) => Time.Now - began > MovieTimeOut;
}
