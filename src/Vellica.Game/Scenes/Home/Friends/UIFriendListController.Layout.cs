/*
 * Builds the friend screen and fills the fields that the rest of the class works with. Layout
 * makes the header, the body and the two QR dialogs; the body is put together from ListPanel on
 * the left and CodePanel above SearchPanel on the right. Taps and input events are bound here to
 * handlers of the controller. Several arrays are read by position, either by an enum's number or
 * by a fixed index, so their order has to match across the texts, icons, tabs and menus.
 */
namespace Vellica.Game.Scenes.Home.Friends;

public sealed partial class UIFriendListController
{
    /// <summary>
    /// Indexed by the number of FriendSortMode, both for the menu entries and for the sort button's
    /// caption. A new sort needs a text here and an arrow in FriendListSortAndSearchButton.Layout,
    /// at the same index.
    /// </summary>
    private static readonly string[] FriendSortTexts = ["ログインが新しい", "ログインが古い", "ランクが低い", "ランクが高い"];
    /// <summary>
    /// Indexed by the number of SortMode and shared by the received and the sent requests.
    /// </summary>
    private static readonly string[] RequestSortTexts = ["古い順", "新しい順"];

    /// <summary>
    /// Holds the header, the body and both QR dialogs, so hiding it hides them together while the
    /// controller's own object stays active.
    /// </summary>
    private SceneObject m_UIPanelObj = null!;
    private Label characterTitle = null!;
    private Label m_FriendNumLabel = null!;
    private Label m_ListDataNoneLabel = null!;
    private Label _codeLabel = null!;
    private SceneObject _requestMark = null!;
    private FriendListListMode[] m_FriendListModeList = [];
    private FriendListSortAndSearchButton m_SortAndSearchButton = null!;
    /// <summary>
    /// In the order friends, received, sent. The search has no sort and so no menu here.
    /// </summary>
    private SceneObject[] m_SortListContainerList = [];
    private FriendListFriendSortMode[] m_FriendSortModeList = [];
    private FriendListSortMode[] m_ReceiveSortModeList = [];
    private FriendListSortMode[] m_SendSortModeList = [];
    private TextField m_SearchIdInput = null!;
    /// <summary>
    /// Covers the list panel and blocks it while the code input has the focus; OnSelectInput shows
    /// it and OnEndEditInput hides it.
    /// </summary>
    private SceneObject m_InputMask = null!;
    private ScrollView m_ListParent = null!;
    private FriendListItem m_ListItemBase = null!;
    private QRCodeViewer qrCodeViewer = null!;
    private QRCodeReader qrCodeReader = null!;

    [Template("ui/FriendListUIController")]
    private static SceneObject Layout() => Ui.Group(nameof(UIFriendListController)).As<UIFriendListController>(list =>
    [
        Ui.Group("Panel",
            Ui.Backdrop(Icon.Friend, Tone.Sky, Tone.Pink).Blocking(),
            Ui.Header("トモダチ", Ui.Back().OnClick(list, static l => l.OnClick_CloseButton()), Icon.Friend)
                .Set(header => list.characterTitle = header.Owner.Require("Plate/Title").Require<Label>().Verbatim()),
            Ui.Counter("FriendCount", Icon.Friend, list.m_FriendNumLabel = Ui.Label("Count"), 190).At(Anchor.TopRight, -32, -28),
            // The list grows with a tall window, so that it stays under the header.
            Ui.Group("Body", 1232, 0, list.ListPanel(), list.CodePanel(), list.SearchPanel()).FillDown(108, 20),
            list.qrCodeViewer = QRCodeViewer.Layout(),
            list.qrCodeReader = QRCodeReader.Layout()).Keep(out list.m_UIPanelObj),
    ]).Owner;

    /// <summary>
    /// The tabs, menus and sort button are made first, because the tree returned at the end takes
    /// them in as children. Four tabs of 136 with three gaps of 8 take 568, and the sort button
    /// 276, which leaves 20 of the 864 between them; a wider tab or a fifth one would run into the
    /// button.
    /// </summary>
    private UiRect ListPanel()
    {
        m_FriendListModeList =
        [
            FriendListListMode.Layout(this, ListMode.Friend, "トモダチ"), FriendListListMode.Layout(this, ListMode.Receive, "依頼"),
            FriendListListMode.Layout(this, ListMode.Send, "申請中"), FriendListListMode.Layout(this, ListMode.Search, "検索"),
        ];
        // Index 1 is the tab of the received requests, so the mark moves to another tab if the
        // array above is reordered.
        Ui.Badge("Requests", "!").CentredAt(Anchor.TopRight, -10, -6).In(m_FriendListModeList[1]).Keep(out _requestMark);
        // One entry for each enum value, in ascending order, with the value used as the index of
        // its text: value 2 takes "ランクが低い". A value without a text throws while the screen is
        // built.
        m_FriendSortModeList = [.. Enum.GetValues<FriendSortMode>().Select(sort => FriendListFriendSortMode.Layout(this, sort, FriendSortTexts[(int)sort]))];
        m_ReceiveSortModeList = [.. Enum.GetValues<SortMode>().Select(sort => FriendListSortMode.Layout(this, sort, RequestSortTexts[(int)sort], received: true))];
        // The same entries as for the received requests, but the flag sends their taps to the
        // handler for sent ones.
        m_SendSortModeList = [.. Enum.GetValues<SortMode>().Select(sort => FriendListSortMode.Layout(this, sort, RequestSortTexts[(int)sort], received: false))];
        m_SortListContainerList = [SortMenu(m_FriendSortModeList), SortMenu(m_ReceiveSortModeList), SortMenu(m_SendSortModeList)];
        m_SortAndSearchButton = FriendListSortAndSearchButton.Layout(this, FriendSortTexts, RequestSortTexts);
        return Ui.Group("ListPanel", 864, 0,
        [
            Ui.Row("Modes", 8, [.. m_FriendListModeList]).At(Anchor.TopLeft),
            m_SortAndSearchButton.At(Anchor.TopRight),
            Ui.Well("Well", 864, 0).FillDown(72).With(
                m_ListParent = Ui.Scroll("Friends", 0, 0, m_ListItemBase = FriendListItem.Layout(this).Hidden()).Fill(4),
                (m_ListDataNoneLabel = Ui.Label("Empty", Theme.Caption with { Size = 26 }).Sized(700, 40)
                    .At(Anchor.Centre, 0, -60))
                    .With(Ui.Icon("Icon", Icon.AddFriend, 120, Theme.Accent).At(Anchor.Top, 0, 130))),
            Ui.Image("InputMask", Chrome.Rounded).Fill(-6).Tinted(Color.White.WithAlpha(0.45f)).Blocking().Hidden()
                .Keep(out m_InputMask),
            .. m_SortListContainerList.Select(menu => (UiNode)menu),
        ]).FillDown().At(Anchor.Left);
    }

    /// <summary>
    /// Entries 248 wide with 14 of padding on either side make a menu 276 wide, the width of the
    /// sort button. The offset of 64 puts it 8 below that button, which is 56 high. Each menu
    /// starts hidden.
    /// </summary>
    private static SceneObject SortMenu(IEnumerable<Component> buttons) =>
        Ui.Column("SortMenu", 8, [.. buttons]).Padded(14).Also(new Image { Sprite = Chrome.Card(Theme.Plain) })
            .At(Anchor.TopRight, 0, -64).Hidden().Owner;

    /// <summary>
    /// The card's 348 and the list's 864 leave a gap of 20 in the body's 1232. The upper button
    /// stands at 92, which is the lower one's 20 plus its height of 64 and a gap of 8.
    /// </summary>
    private Image CodePanel() => Ui.Card("MyCode", 348, 284).At(Anchor.TopRight).With(
        Ui.Section("Heading", "あなたのコード", 308).At(Anchor.Top, 0, -14),
        _codeLabel = Ui.Label("Code", Theme.Strong with { Size = 36 }).Sized(308, 52).At(Anchor.Top, 0, -68),
        Ui.Button("Copy", "コピー", Theme.Plain).Sized(308, 64).WithIcon(Icon.Copy).At(Anchor.Bottom, 0, 92)
            .OnClick(this, static l => l.OnClick_CopyButton()),
        Ui.Button("ShowQr", "QRを見せる", Theme.Plain).Sized(308, 64).WithIcon(Icon.QrCode).At(Anchor.Bottom, 0, 20)
            .OnClick(this, static l => l.OnQRCodeViewerOpen()));

    private Image SearchPanel()
    {
        // Made before the card, since its events are bound here and the card then takes it in as a
        // child.
        m_SearchIdInput = Ui.TextField("SearchId", "トモダチコード", 308).At(Anchor.Top, 0, -66);
        m_SearchIdInput.Focused.Bind(this, static (l, _) => l.OnSelectInput());
        m_SearchIdInput.EditEnded.Bind(this, static (l, _) => l.OnEndEditInput());
        // Submitting the text runs the same handler as the search button, so both ways pass the
        // same checks.
        m_SearchIdInput.Submitted.Bind(this, static (l, _) => l.OnClick_SearchButton());
        // The offset of 296 is the code card's height of 284 plus a gap of 12, so a change to that
        // height has to be carried over here.
        return Ui.Card("Finder", 348, 296).At(Anchor.TopRight, 0, -296).With(
            Ui.Section("Heading", "トモダチをさがす", 308).At(Anchor.Top, 0, -14),
            m_SearchIdInput,
            Ui.Button("Search", "さがす").Sized(308, 64).WithIcon(Icon.Search).At(Anchor.Bottom, 0, 92)
                .OnClick(this, static l => l.OnClick_SearchButton()),
            Ui.Button("ReadQr", "QRを読む", Theme.Plain).Sized(308, 64).WithIcon(Icon.Camera).At(Anchor.Bottom, 0, 20)
                .OnClick(this, static l => l.OnQRCodeReaderOpen()));
    }
}
