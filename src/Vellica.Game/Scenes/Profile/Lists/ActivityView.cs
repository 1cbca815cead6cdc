/*
 * Lists likes page by page and leads on to the neighbouring pages. Open resets the paging key and
 * loads the first page; LoadMore asks for the next one with the smallest sort number seen so far,
 * under a cover that keeps taps out. The page's own exit buttons go through CommonButtonAction,
 * which empties the list and reports the closing, and then either hide the page or jump to another
 * scene.
 */
namespace Vellica.Game.Scenes.Profile.Lists;

/// <summary>The likes that the player has been given, a page at a time from the newest.</summary>
public sealed class ActivityView : ListPage
{
    private ActivityItemScrollController m_Scroller = null!;
    private CmnButton m_MoreLoadButton = null!;
    private Label m_MoreLoadText = null!;
    private SceneObject m_ButtonBlock = null!;
    private CmnButton backButton = null!;
    private CmnButton profileButton = null!;
    private CmnButton glossfeedButton = null!;
    private CmnButton hashtagButton = null!;
    private Action? _closeAction;
    private Action? _hashTagAction;

    /// <summary>The smallest paging key so far: -1 before any, 0 at the oldest like.</summary>
    private int m_MinSortNum = -1;

    public static ActivityView Layout() => Ui.Group("ActivityView").Hidden().As<ActivityView>(view =>
    [
        Ui.Backdrop(Icon.Heart),
        Ui.Blocker("Cover"),
        view.m_Scroller = ActivityItemScrollController.Layout(1120, 512).At(Anchor.Centre, 0, -4),
        Ui.BottomBar(96).With(view.m_MoreLoadButton = Ui.Button("More", "もっとみる", Theme.Accent).Cmn(SE.OK)
            .Set(more =>
            {
                view.m_MoreLoadText = more.Label;
                more.Setup(view.OnClickMoreLoadButton);
            })),
        Ui.Header("アクティビティ", view.backButton = Ui.Back().Cmn(SE.BACK), Icon.Heart),
        PageMenu.Row("Menu",
            view.profileButton = PageMenu.Profile().Cmn(SE.OK),
            view.hashtagButton = PageMenu.HashTags().Cmn(SE.OK),
            view.glossfeedButton = PageMenu.Feed().Cmn(SE.OK)),
        Ui.Blocker("ButtonBlock").Hidden().Keep(out view.m_ButtonBlock),
    ]).Set(view => view.m_Scroller.SetAllButtonBlockAction(view.AllButtonBlock));

    protected override IEnumerable<(CmnButton Button, Action Leave)> Exits =>
    [
        (backButton, OnClickBackButton),
        (profileButton, OnClickProfileButton),
        (glossfeedButton, OnClickGlossfeedButton),
        (hashtagButton, OnClickHashTagButton),
    ];

    public async Task Open(Previous type, Action? onClose, Action? onHashTag)
    {
        _previous = type;
        // If the page is already open, only _previous is updated; the callbacks, the list and the
        // paging key stay as they are.
        if (Owner.ActiveSelf)
            return;
        (_closeAction, _hashTagAction) = (onClose, onHashTag);
        BlockMoreLoadButton(false);
        m_MinSortNum = -1;
        On();
        // Disabled until onPage has seen at least one like, so LoadMore cannot be started from the
        // button while the key is still -1.
        m_MoreLoadButton.Enabled = false;
        await Connecting.While(Sys.Repository.GetActivityDataModels(0, onPage));
        await AddEvent();

        void onPage(List<ActivityDataModel> list)
        {
            m_Scroller.AddActivityDatas(list);
            // Likes with sort 42, 40 and 37 leave 37 here, which LoadMore sends as its key. An
            // empty page keeps -1 and leaves the button disabled.
            if (list.Count > 0)
                m_MinSortNum = list.Min(like => like.sort);
            m_MoreLoadButton.Enabled = list.Count > 0;
        }
    }

    /// <summary>A blocked button cannot be tapped, and its label is dimmed.</summary>
    public void BlockMoreLoadButton(bool isBlock)
    {
        m_MoreLoadButton.Interactable = !isBlock;
        m_MoreLoadText.Alpha = isBlock ? 0.5f : 1;
    }

    /// <summary>Covers the whole page, so that no tap gets through while a request runs or a scene is being left.</summary>
    public void AllButtonBlock(bool isBlock) => m_ButtonBlock.SetActive(isBlock);

    public void OpenDialogNotMoreLoad() => Notices.Show("追加読み込み", "これ以上のアクティビティはありません。");

    private void OnClickMoreLoadButton() => Debounce(() => LoadMore().Forget());

    private async Task LoadMore()
    {
        // Only a page with likes lifts this again below. At the end of the list the button stays
        // dimmed until the page is next opened.
        BlockMoreLoadButton(true);
        // A key of 0 is what Open sends for the first page, so sending it here would ask for the
        // newest likes again. The notice is shown instead, without a request.
        if (m_MinSortNum == 0)
        {
            OpenDialogNotMoreLoad();
            return;
        }

        AllButtonBlock(true);
        await Connecting.While(Sys.Repository.GetActivityDataModels(m_MinSortNum, list =>
        {
            if (list.Count > 0)
            {
                m_Scroller.AddActivityDatas(list);
                // The minimum with the old key means that it can only go down: from 37, a page
                // with 35 and 30 gives 30.
                m_MinSortNum = Math.Min(m_MinSortNum, list.Min(like => like.sort));
                BlockMoreLoadButton(false);
            }
            else
            {
                OpenDialogNotMoreLoad();
            }
        }));
        AllButtonBlock(false);
    }

    private void OnClickBackButton() => CommonButtonAction(() => LeaveFor(QyxDef.SUBSCENE_HOME));

    private void OnClickProfileButton() => CommonButtonAction(() =>
    {
        // When the player came from the profile, hiding this page is enough. From elsewhere the
        // scene has to change, and the display user is set first, here without the id and name
        // that a like's visit button passes.
        if (_previous == Previous.Profile)
        {
            Off();
            return;
        }

        SceneProfile.SetDisplayUser();
        LeaveFor(QyxDef.SUBSCENE_PROFILE);
    });

    private void OnClickGlossfeedButton() => CommonButtonAction(() =>
    {
        if (_previous == Previous.Glossfeed)
            Off();
        else
            LeaveFor(QyxDef.SUBSCENE_GLOSSFEED);
    });

    private void OnClickHashTagButton() => CommonButtonAction(() =>
    {
        // Runs after the close action, which CommonButtonAction has called by then, and before
        // this page is hidden.
        _hashTagAction?.Invoke();
        Off();
    });

    /// <summary>What every way out does first: the list is emptied, so the next opening starts from the newest like.</summary>
    private void CommonButtonAction(Action action)
    {
        m_Scroller.DestroyActivityData();
        _closeAction?.Invoke();
        // Cleared so that a second exit tap cannot report the same closing twice. Open sets it
        // anew.
        _closeAction = null;
        action();
    }

    private void LeaveFor(string scene)
    {
        AllButtonBlock(true);
        Sys.QyxScene.ReqJump(scene);
    }
}
