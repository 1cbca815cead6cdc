namespace Vellica.Game.Scenes.Photos.Feed;

public sealed partial class GlossfeedUIController
{
    private const float CellWidth = 272;
    private const float CellHeight = 168;

    private Image _UserInfoBGImage = null!;
    private UserIcon CharaIcon = null!;
    private IdolRankRibbon RankRibbon = null!;
    private Label ShowName = null!;
    private Label _GoodLabel = null!;
    private Label _FriendLabel = null!;
    private SceneObject _ownMenu = null!;
    private Button _friendButton = null!;
    private SceneObject _PhotoBaseParent = null!;
    private ActivityView _activityView = null!;
    private HashTagView _hashTagView = null!;
    private PhotoDetailView m_PhotoDetailView = null!;

    [Template("ui/GlossfeedUIController")]
    private static SceneObject Layout() => Ui.Screen<GlossfeedUIController>(ui =>
    [
        Ui.Backdrop(Icon.Photo),
        ui._UserInfoBGImage = Ui.Card("UserInfo", 304, 580).At(Anchor.Centre, -464, -44).With(
            ui.CharaIcon = UserIcon.Layout("Icon", 192).At(Anchor.Top, 0, -28),
            ui.RankRibbon = IdolRankRibbon.Layout("Rank", 88).At(Anchor.Top, 92, -144),
            ui.ShowName = Ui.Label("Name", Theme.Heading).Verbatim().Sized(272, 48).At(Anchor.Top, 0, -236),
            Ui.Counter("Likes", Icon.Heart, ui._GoodLabel = Ui.Label("Count"), 240).At(Anchor.Top, 0, -304),
            Ui.Counter("Friends", Icon.Friend, ui._FriendLabel = Ui.Label("Count"), 240).At(Anchor.Top, 0, -376),
            Ui.Button("Profile", "プロフィール", Theme.Accent).At(Anchor.Bottom, 0, 36).Cmn(SE.OK).OnClick(ui, static u => u.OnClickProfile())),
        Ui.Scroll("Photos", 900, 588, Ui.Grid("Grid", 3, CellWidth, CellHeight).Keep(out ui._PhotoBaseParent)).At(Anchor.Centre, 164, -44),
        Ui.Header("グロスフィード", Ui.Back().Cmn(SE.BACK).OnClick(ui, static u => u.OnClickSceneBack()), Icon.Photo),
        PageMenu.Row("OwnMenu",
            PageMenu.HashTags().Cmn(SE.OK).OnClick(ui, static u => Debounce(u.OnClickHashTag)),
            PageMenu.Activity().Cmn(SE.OK).OnClick(ui, static u => Debounce(u.OnClickActivity))).Keep(out ui._ownMenu),
        ui._friendButton = Ui.Button("Friend", "トモダチになる").Wide(280).At(Anchor.TopRight, -24, -16).Cmn(SE.OK)
            .OnClick(ui, static u => u.OnClickOpenFriend()),
        ui._activityView = ActivityView.Layout(),
        ui._hashTagView = HashTagView.Layout(),
        ui.m_PhotoDetailView = PhotoDetailView.Layout(),
    ]);
}
