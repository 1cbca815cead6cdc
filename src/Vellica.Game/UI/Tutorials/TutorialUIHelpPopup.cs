/*
 * Shows the pages of one help row, one at a time, with a dot for each page and arrows that wrap
 * round at both ends. Open finds the row, fills the boards and starts at the first page; the
 * arrows go through TurnPage, and SyncActive brings boards and dots into line with m_PageIdx.
 * Closing hides the window at once and runs the caller's callback, while Update hides the cover
 * later.
 */
namespace Vellica.Game.UI.Tutorials;

/// <summary>A window of illustrated help pages to leaf through.</summary>
/// <remarks>
/// Its buttons go through the tap debounce, and its cover outlasts the window while the debounce's window is open: the second
/// tap of a double click turns no second page and reaches nothing that lay beneath, whatever gate that has of its own.
/// </remarks>
public sealed class TutorialUIHelpPopup : Component
{
    /// <summary>
    /// The boards and the dots are all built to this count, and SyncActive indexes them up to it.
    /// </summary>
    public const int MaxPages = 4;
    public const int PageWidth = 912;
    public const int PageHeight = 432;

    private Label m_TitleText = null!;
    private TutorialUIActiveBall[] m_ActiveBallList = [];
    private SceneObject[] m_HelpBoardList = [];
    private Image[] m_HelpBoardImageList = [];
    private CmnButton m_LeftButton = null!;
    private CmnButton m_RightButton = null!;
    private SceneObject m_Window = null!;
    private int m_PageIdx;

    [NotCloned] private SS_TutorialHelpData? m_TutorialHelpTable;
    [NotCloned] private TutorialHelpData? m_TutorialHelpData;
    [NotCloned] private Action? m_OnClose;

    public bool IsOpen { get; private set; }

    // A row may not have more pages than there are boards.
    private int PageCount => Math.Clamp(m_TutorialHelpData?.PageNum ?? 1, 1, MaxPages);

    public static TutorialUIHelpPopup Layout() => Ui.Group("HelpPopup").Hidden().As<TutorialUIHelpPopup>(popup =>
    {
        popup.m_ActiveBallList = [.. Enumerable.Range(0, MaxPages).Select(_ => TutorialUIActiveBall.Layout())];
        popup.m_HelpBoardImageList = [.. Enumerable.Range(1, MaxPages).Select(n => Ui.Image("Picture", 0, 0).Fill())];
        popup.m_HelpBoardList = [.. popup.m_HelpBoardImageList.Select((picture, i) => Ui.Group($"Page{i + 1}", picture).Fill().Owner)];
        var window = Ui.Window("Window", "プロミスにさんかしよう", 1024, 624,
            Ui.Group("Pages", PageWidth, PageHeight, [.. popup.m_HelpBoardList.Select(board => (UiNode)board.Box)]).Masked(20).At(Anchor.Top, 0, -52),
            Ui.Row("Dots", 12, [.. popup.m_ActiveBallList]).At(Anchor.Bottom, 0, 106),
            popup.m_LeftButton = PageButton("PrevPage", Icon.Back, Anchor.Left),
            popup.m_RightButton = PageButton("NextPage", Icon.Next, Anchor.Right),
            Ui.Button("Close", "とじる", Theme.Secondary).Cmn(SE.BACK).At(Anchor.Bottom, 0, 24)
                .OnClick(popup, static p => ExecutorPool.Instance.Execute(p.OnClickCloseButton)));
        popup.m_LeftButton.OnClick(popup, static p => ExecutorPool.Instance.Execute(p.OnClickPrevHelp));
        popup.m_RightButton.OnClick(popup, static p => ExecutorPool.Instance.Execute(p.OnClickNextHelp));
        popup.m_TitleText = window.Title;
        popup.m_Window = window.Owner;
        return [Ui.Blocker("Cover").Fill(-2000), window.At(Anchor.Centre, 0, -12).Popping()];
    });

    /// <summary>
    /// An unknown id returns before any state changes, and onClose is then neither kept nor called;
    /// a caller can tell by IsOpen.
    /// </summary>
    public void Open(int id, Action? onClose)
    {
        // The table is fetched at the first opening and kept for later ones.
        m_TutorialHelpTable ??= Sys.Repository.GetTutorialHelpData();
        if (m_TutorialHelpTable?._Data.Find(row => row.TutorialHelpId == id) is not { } help)
        {
            Log.Error("チュートリアルテーブルに設定されていないキーです");
            return;
        }

        (m_OnClose, m_TutorialHelpData, m_PageIdx) = (onClose, help, 0);
        m_TitleText.Text = help.Title;
        // Zip stops at the shorter list, so pictures beyond the last board are passed over.
        foreach (var (board, picture) in m_HelpBoardImageList.Zip(help.PageImages))
            board.Sprite = Sys.Repository.GetTutorialHelpImage(picture);
        m_LeftButton.Owner.SetActive(PageCount > 1);
        m_RightButton.Owner.SetActive(PageCount > 1);
        SyncActive();
        m_Window.SetActive(true);
        SetActive(true);
        IsOpen = true;
    }

    public void SetActive(bool flag) => Owner.SetActive(flag);

    public void SyncActive()
    {
        for (var page = 0; page < MaxPages; page++)
        {
            // Owner decides whether the dot is there, the next call how it looks. With three pages
            // and m_PageIdx 1, dots 0 to 2 show, dot 1 has the heart, and dot 3 is hidden.
            m_ActiveBallList[page].Owner.SetActive(page < PageCount);
            m_ActiveBallList[page].SetActive(page == m_PageIdx);
            m_HelpBoardList[page].SetActive(page == m_PageIdx);
        }
    }

    public void OnClickNextHelp() => TurnPage(1);

    public void OnClickPrevHelp() => TurnPage(-1);

    public void OnClickCloseButton()
    {
        // The callback may open the next help, so this one is put away first.
        var onClose = m_OnClose;
        (IsOpen, m_OnClose) = (false, null);
        m_Window.SetActive(false);
        // IsOpen and m_OnClose were reset above, so what an Open inside this callback sets is not
        // overwritten.
        onClose?.Invoke();
    }

    protected override void Update()
    {
        // IsOpen is tested as well, so a help opened from the close callback keeps its cover.
        if (!IsOpen && !ExecutorManager.Instance.isDone)
            SetActive(false);
    }

    private static CmnButton PageButton(string name, Icon icon, Anchor side) =>
        Ui.IconButton(name, icon, Theme.Primary, 80).Cmn(SE.SELECT_01).CentredAt(side, 0, 44);

    private void TurnPage(int by)
    {
        // Adding PageCount keeps the sum from going negative: back from page 0 of 3 gives (0 + 3 -
        // 1) % 3 = 2. PageCount is at least 1, so the remainder is always defined.
        m_PageIdx = (m_PageIdx + PageCount + by) % PageCount;
        SyncActive();
    }
}
