namespace Vellica.Game.Scenes.Profile.Lists;

/// <summary>The likes that the player has been given, a page at a time from the newest.</summary>
public sealed class ActivityView : ListPage
{
    private readonly List<ActivityDataModel> m_ActivityDataModels = [];

    private RecyclingList m_Scroller = null!;
    private ActivityItem m_Item = null!;
    private Button m_MoreLoadButton = null!;
    private SceneObject m_ButtonBlock = null!;
    private Action? _closeAction;
    private Action? _hashTagAction;

    /// <summary>The smallest paging key so far: -1 before any, 0 at the oldest like.</summary>
    private int m_MinSortNum = -1;

    public static ActivityView Layout() => Ui.Group("ActivityView").Hidden().As<ActivityView>(view =>
    [
        Ui.Backdrop(Icon.Heart),
        Ui.Blocker("Cover"),
        view.m_Scroller = Ui.List("Likes", 1120, 512, "いいねを もらうと ここに ならぶよ").At(Anchor.Centre, 0, -4),
        Ui.BottomBar(96).With(view.m_MoreLoadButton = Ui.Button("More", "もっとみる", Theme.Accent).Cmn(SE.OK)
            .OnClick(view, static v => v.OnClickMoreLoadButton())),
        Ui.Header("アクティビティ", view.Exit(Ui.Back(), () => view.LeaveFor(QyxDef.SUBSCENE_HOME), SE.BACK), Icon.Heart),
        PageMenu.Row("Menu",
            view.Exit(PageMenu.Profile(), view.OnClickProfileButton),
            view.Exit(PageMenu.HashTags(), view.OnClickHashTagButton),
            view.Exit(PageMenu.Feed(), view.OnClickGlossfeedButton)),
        Ui.Blocker("ButtonBlock").Hidden().Keep(out view.m_ButtonBlock),
    ]).Set(view => view.m_Item = ActivityItem.Layout());

    public async Task Open(Previous type, Action? onClose, Action? onHashTag)
    {
        _previous = type;
        if (Owner.ActiveSelf)
            return;
        (_closeAction, _hashTagAction, m_MinSortNum) = (onClose, onHashTag, -1);
        m_ActivityDataModels.Clear();
        On();
        m_Scroller.Show(m_Item, m_ActivityDataModels, (cell, like) => cell.Init(like, m_ButtonBlock.SetActive));
        await LoadPage(0);
        await AddEvent();
    }

    /// <returns>How many likes came; null if the request failed.</returns>
    private async Task<int?> LoadPage(int sort)
    {
        m_MoreLoadButton.Interactable = false;
        m_ButtonBlock.SetActive(true);
        var page = await Connecting.While(Sys.Repository.GetActivityDataModels(sort));
        m_ButtonBlock.SetActive(false);
        if (page is { Count: > 0 })
        {
            m_ActivityDataModels.AddRange(page);
            m_MinSortNum = m_ActivityDataModels.Min(like => like.sort);
            m_Scroller.ReloadInPlace();
            m_MoreLoadButton.Interactable = true;
        }

        return page?.Count;
    }

    private void OnClickMoreLoadButton() => Debounce(() => LoadMore().Forget());

    private async Task LoadMore()
    {
        m_MoreLoadButton.Interactable = false;
        if (m_MinSortNum == 0 || await LoadPage(m_MinSortNum) == 0)
            Notices.Show("追加読み込み", "これ以上のアクティビティはありません。");
    }

    private void OnClickProfileButton()
    {
        SceneProfile.SetDisplayUser();
        if (_previous == Previous.Profile)
            Close();
        else
            LeaveFor(QyxDef.SUBSCENE_PROFILE);
    }

    private void OnClickGlossfeedButton()
    {
        if (_previous == Previous.Glossfeed)
            Close();
        else
            LeaveFor(QyxDef.SUBSCENE_GLOSSFEED);
    }

    private void OnClickHashTagButton()
    {
        Close();
        _hashTagAction?.Invoke();
    }

    private void LeaveFor(string scene)
    {
        m_ButtonBlock.SetActive(true);
        Sys.QyxScene.ReqJump(scene);
    }

    private void Close()
    {
        _closeAction?.Invoke();
        Off();
    }
}
