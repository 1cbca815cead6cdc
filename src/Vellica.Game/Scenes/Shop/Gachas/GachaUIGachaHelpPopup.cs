/*
 * Builds a window that pages through the gacha's help pictures, with wrapping arrows and a row of
 * dots. Layout makes the largest number of pages and dots up front, and OnEnable fills the
 * pictures from the repository and learns how many pages are in use. The arrows go through
 * TurnPage, which moves the index, and SyncActive then brings pages and dots into line with it.
 * Whatever changes the index or the page count must call SyncActive afterwards, or the screen
 * keeps the old page.
 */
namespace Vellica.Game.Scenes.Shop.Gachas;

/// <summary>The gacha's help, a page at a time, with a dot for each page.</summary>
public sealed class GachaUIGachaHelpPopup : BaseBehaviour
{
    private const int Pages = TutorialUIHelpPopup.MaxPages;

    private List<SceneObject> m_HelpBoardList = [];
    private List<TutorialUIActiveBall> m_ActiveBallList = [];
    private List<Image> _pictures = [];
    private int m_PageIdx;
    /// <summary>
    /// Stays within 1 and Pages, since TurnPage divides by it and SyncActive uses it to decide how
    /// many dots show.
    /// </summary>
    private int _pageCount = 1;

    public int PageIndex => m_PageIdx;

    public static GachaUIGachaHelpPopup Layout() => Ui.Group("GachaHelp").Fill().Hidden().As<GachaUIGachaHelpPopup>(popup =>
    {
        popup.m_ActiveBallList = [.. Enumerable.Range(0, Pages).Select(_ => TutorialUIActiveBall.Layout())];
        popup._pictures = [.. Enumerable.Range(0, Pages).Select(_ => Ui.Image("Picture", 0, 0).Fill())];
        popup.m_HelpBoardList = [.. popup._pictures.Select((picture, i) => Ui.Group($"Page{i + 1}", picture).Fill().Owner)];
        var window = Ui.Window("Window", "ガチャのあそびかた", 1024, 624,
            Ui.Group("Pages", TutorialUIHelpPopup.PageWidth, TutorialUIHelpPopup.PageHeight,
                [.. popup.m_HelpBoardList.Select(board => (UiNode)board.Box)]).Masked(20).At(Anchor.Top, 0, -52),
            Ui.Row("Dots", 12, [.. popup.m_ActiveBallList]).At(Anchor.Bottom, 0, 106),
            Ui.IconButton("PrevPage", Icon.Back, Theme.Primary, 80).Cmn(SE.SELECT_01).CentredAt(Anchor.Left, 0, 44)
                .OnClick(popup, static p => p.OnClickPrevButton()),
            Ui.IconButton("NextPage", Icon.Next, Theme.Primary, 80).Cmn(SE.SELECT_01).CentredAt(Anchor.Right, 0, 44)
                .OnClick(popup, static p => p.OnClickNextButton()),
            Ui.Button("Close", "とじる", Theme.Secondary).Cmn(SE.BACK).At(Anchor.Bottom, 0, 24)
                .OnClick(popup, static p => p.OnClickCloseButton()));
        return [Ui.Blocker("Cover").Fill(-2000), window.At(Anchor.Centre, 0, -12)];
    });

    /// <summary>The pages are the pictures of the gacha's help, read the first time that it shows.</summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        // A first picture that is already set means the help was read before, so a later showing
        // keeps its pages and the index where the player left off. If no help row was found the
        // pictures stay empty, and the next showing looks again.
        if (_pictures.Count == 0 || _pictures[0].Sprite is not null)
            return;
        if (Sys.Repository.GetTutorialHelpData()?._Data.Find(row => row.TutorialHelpId == (int)PopupKey.Gacha) is { } help)
        {
            _pageCount = Math.Clamp(help.PageNum, 1, Pages);
            // Zip stops at the shorter list, so surplus image names are ignored and pictures
            // without a name stay empty.
            foreach (var (picture, name) in _pictures.Zip(help.PageImages))
                picture.Sprite = Sys.Repository.GetTutorialHelpImage(name);
        }

        SyncActive();
    }

    /// <summary>Shows only the page of the index, and marks only its dot.</summary>
    public void SyncActive()
    {
        // Runs over the full set of pages, not just those in use, so that dots beyond the page
        // count are hidden.
        for (var page = 0; page < Pages; page++)
        {
            m_ActiveBallList[page].Owner.SetActive(page < _pageCount);
            m_ActiveBallList[page].SetActive(page == m_PageIdx);
            m_HelpBoardList[page].SetActive(page == m_PageIdx);
        }
    }

    /// <summary>For a help of so many pages, as its pictures are laid out.</summary>
    public void SetPageCount(int count)
    {
        (_pageCount, m_PageIdx) = (Math.Clamp(count, 1, Pages), 0);
        SyncActive();
    }

    public void OnClickNextButton() => TurnPage(1);

    public void OnClickPrevButton() => TurnPage(-1);

    public void OnClickCloseButton() => Off();

    private void TurnPage(int by)
    {
        // Adding the page count before the step keeps the sum from going negative. With 3 pages,
        // back from page 0 gives (0 + 3 - 1) % 3 = 2, and on from page 2 gives (2 + 3 + 1) % 3 =
        // 0.
        m_PageIdx = (m_PageIdx + _pageCount + by) % _pageCount;
        SyncActive();
    }
}
