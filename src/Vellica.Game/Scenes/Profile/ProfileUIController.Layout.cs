namespace Vellica.Game.Scenes.Profile;

public sealed partial class ProfileUIController
{
    private Image _background = null!;
    private SceneObject _topRoot = null!;
    private MainView _mainView = null!;
    private SceneObject _ownButtons = null!;
    private SceneObject _otherButtons = null!;
    private Button _friendButton = null!;
    private SceneObject _qrPanel = null!;
    private RawImage _largeQrCode = null!;
    private Label _friendCode = null!;
    private ActivityView _activityView = null!;
    private HashTagView _hashTagView = null!;
    private SceneObject _iconMakeBg = null!;
    private UploadWaitAnim _uploadWait = null!;

    /// <summary>Makes a widget a button that asks the scene for something.</summary>
    public CmnButton Asking(Button button, ProfileTap tap, SE sound = SE.OK) =>
        button.Cmn(sound).Set(made => made.Setup(() => OnTap(tap)));

    [Template("ui/ProfileUIController")]
    private static SceneObject Layout() => Ui.Screen<ProfileUIController>(ui =>
    [
        Ui.Backdrop(Icon.Heart).OnCanvas(0, Layers.BackUI),
        ui._background = Ui.Image("Skin", 1600, 720).Also(new ProfileFullScreenResize()),
        Ui.Group("Top",
            ui.Asking(Ui.Blocker("Empty").Tappable(), ProfileTap.Empty, SE.NONE),
            ui._mainView = MainView.Layout(ui).At(Anchor.Centre, 0, -44),
            ui.NextRank = ProfileUINextRankActivity.Layout().At(Anchor.Centre, -56, -198),
            Ui.Header("プロフィール", ui.Asking(Ui.Back(), ProfileTap.Back, SE.BACK), Icon.Person),
            PageMenu.Row("OwnMenu",
                ui.Asking(PageMenu.Skins(), ProfileTap.BgChange),
                ui.Asking(PageMenu.HashTags(), ProfileTap.Hashtag),
                ui.Asking(PageMenu.Activity(), ProfileTap.FavList),
                ui.Asking(PageMenu.Feed(), ProfileTap.Glossa)).Keep(out ui._ownButtons),
            PageMenu.Row("OtherMenu",
                ui._friendButton = ui.Asking(Ui.Button("Friend", "トモダチになる").Small().Wide(248), ProfileTap.FriendReq),
                ui.Asking(PageMenu.Feed(), ProfileTap.Glossa)).Keep(out ui._otherButtons)).Keep(out ui._topRoot),
        ui.EditIconPanel(),
        ui.SkinWindow = BackgroundChangeWindow.Layout(),
        ui._activityView = ActivityView.Layout(),
        ui._hashTagView = HashTagView.Layout(),
        ui.SignatureEditor = SignatureEditWindow.Layout(),
        ui.IntroductionEditor = TextEditWindow.Layout("IntroductionEditor", "じこしょうかい", TextEditWindow.FREEMES_MAX_LENGTH),
        ui.CatchphraseEditor = TextEditWindow.Layout("CatchphraseEditor", "キャッチフレーズ", TextEditWindow.AnsMaxLength),
        ui.BirthdayPicker = ProfileUIBirthdaySetCtrl.Layout(),
        Ui.Dialog("QrPanel", "トモダチコード", 560, 600,
            Ui.Framed("Frame", ui._largeQrCode = Ui.RawImage("LargeQrCode", 336, 336), 336, 336).At(Anchor.Top, 0, -68),
            ui._friendCode = Ui.Label("Code", Theme.Heading with { Size = 40 }).Sized(496, 56).At(Anchor.Top, 0, -420),
            Ui.Footer(Ui.No("とじる").Cmn(SE.BACK).OnClick(ui, static u => u.OnClickQRCodeClose()))).Hidden().Keep(out ui._qrPanel),
        Ui.Scrim().Hidden().Keep(out ui._iconMakeBg),
        ui._uploadWait = UploadWaitAnim.Layout(),
    ]);
}
