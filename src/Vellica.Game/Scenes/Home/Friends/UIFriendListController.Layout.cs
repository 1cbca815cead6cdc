namespace Vellica.Game.Scenes.Home.Friends;

public sealed partial class UIFriendListController
{
    private Label characterTitle = null!;
    private Label m_FriendNumLabel = null!;
    private Label m_ListDataNoneLabel = null!;
    private Label _codeLabel = null!;
    private SceneObject _requestMark = null!;
    private ToggleGroup m_FriendListModeList = null!;
    private Dropdown[] m_SortListContainerList = [];
    private TextField m_SearchIdInput = null!;
    private ScrollView m_ListParent = null!;
    private FriendListItem m_ListItemBase = null!;
    private QRCodeViewer qrCodeViewer = null!;
    private QRCodeReader qrCodeReader = null!;

    [Template("ui/FriendListUIController")]
    private static SceneObject Layout() => Ui.Group(nameof(UIFriendListController)).Hidden().As<UIFriendListController>(list =>
    [
        Ui.Backdrop(Icon.Friend, Tone.Sky, Tone.Pink).Blocking(),
        Ui.Header("トモダチ", Ui.Back().OnClick(list, static l => l.OnClick_CloseButton()), Icon.Friend)
            .Set(header => list.characterTitle = header.Owner.Require("Plate/Title").Require<Label>().Verbatim()),
        Ui.Counter("FriendCount", Icon.Friend, list.m_FriendNumLabel = Ui.Label("Count"), 190).At(Anchor.TopRight, -32, -28),
        Ui.Group("Body", 1232, 592, list.ListPanel(), list.CodePanel(), list.SearchPanel()).At(Anchor.Centre, 0, -44),
        list.qrCodeViewer = QRCodeViewer.Layout(),
        list.qrCodeReader = QRCodeReader.Layout(),
    ]).Owner;

    private UiRect ListPanel()
    {
        m_SortListContainerList =
        [
            SortMenu("ログインが新しい", "ログインが古い", "ランクが低い", "ランクが高い"), SortMenu("古い順", "新しい順"), SortMenu("古い順", "新しい順"),
        ];
        m_FriendListModeList = Ui.Tabs("Modes", 136, "トモダチ", "依頼", "申請中", "検索").At(Anchor.TopLeft)
            .OnChange(this, static (l, mode) => l.OnClick_ListModeButton(mode));
        Ui.Badge("Requests", "!").CentredAt(Anchor.TopRight, -10, -6).In(m_FriendListModeList.Owner.Require("Tab1"))
            .Keep(out _requestMark);
        return Ui.Group("ListPanel", 864, 592,
        [
            m_FriendListModeList,
            Ui.Well("Well", 864, 520).At(Anchor.Bottom).With(
                m_ListParent = Ui.Scroll("Friends", 856, 512, m_ListItemBase = FriendListItem.Layout(this).Hidden()),
                (m_ListDataNoneLabel = Ui.Label("Empty", Theme.Caption with { Size = 26 }).Sized(700, 40)
                    .At(Anchor.Centre, 0, -60))
                    .With(Ui.Icon("Icon", Icon.AddFriend, 120, Theme.Accent).At(Anchor.Top, 0, 130))),
            .. m_SortListContainerList,
        ]).At(Anchor.Left);
    }

    private Dropdown SortMenu(params string[] orders) =>
        Ui.Dropdown("Sort", 276, orders).At(Anchor.TopRight).OnChange(this, static (l, _) => l.OnClick_SortModeSelect());

    private Image CodePanel() => Ui.Card("MyCode", 348, 284).At(Anchor.TopRight).With(
        Ui.Section("Heading", "あなたのコード", 308).At(Anchor.Top, 0, -14),
        _codeLabel = Ui.Label("Code", Theme.Strong with { Size = 36 }).Sized(308, 52).At(Anchor.Top, 0, -68),
        Ui.Button("Copy", "コピー", Theme.Plain).Sized(308, 64).WithIcon(Icon.Copy).At(Anchor.Bottom, 0, 92)
            .OnClick(this, static l => l.OnClick_CopyButton()),
        Ui.Button("ShowQr", "QRを見せる", Theme.Plain).Sized(308, 64).WithIcon(Icon.QrCode).At(Anchor.Bottom, 0, 20)
            .OnClick(this, static l => l.OnQRCodeViewerOpen()));

    private Image SearchPanel()
    {
        m_SearchIdInput = Ui.TextField("SearchId", "トモダチコード", 308).At(Anchor.Top, 0, -66);
        m_SearchIdInput.Focused.Bind(this, static l => l.SetListMode(ListMode.Search));
        m_SearchIdInput.Submitted.Bind(this, static (l, _) => l.StartReqIdSearch());
        return Ui.Card("Finder", 348, 296).At(Anchor.BottomRight).With(
            Ui.Section("Heading", "トモダチをさがす", 308).At(Anchor.Top, 0, -14),
            m_SearchIdInput,
            Ui.Button("Search", "さがす").Sized(308, 64).WithIcon(Icon.Search).At(Anchor.Bottom, 0, 92)
                .OnClick(this, static l => l.StartReqIdSearch()),
            Ui.Button("ReadQr", "QRを読む", Theme.Plain).Sized(308, 64).WithIcon(Icon.Camera).At(Anchor.Bottom, 0, 20)
                .OnClick(this, static l => l.OnQRCodeReaderOpen()));
    }
}
