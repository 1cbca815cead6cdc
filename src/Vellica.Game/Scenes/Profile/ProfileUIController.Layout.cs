/*
 * Builds the widget tree of the profile screen and keeps the widgets that the rest of the class
 * shows, hides and fills. Menu buttons go through Asking to handlers that raise a flag for the
 * scene, while the QR panel's close button hides its panel directly. The button lists are filled
 * as the tree is built, in the order of the rows; DisplayDefaultUI later enables them by whose
 * profile it is, and ChangeActiveFriendStateButton picks one friend button by its position.
 */
namespace Vellica.Game.Scenes.Profile;

public sealed partial class ProfileUIController
{
    /// <summary>
    /// Render gives it a new sprite at each update, and first destroys the old sprite and its
    /// texture when a different picture takes their place.
    /// </summary>
    private Image _background = null!;
    /// <summary>
    /// Hidden while the activity or hash-tag list is open. A bare press counts as a tap on the
    /// background only within this group.
    /// </summary>
    private SceneObject _topRoot = null!;
    private MainView mainView = null!;
    private SceneObject _ownButtons = null!;
    private SceneObject _otherButtons = null!;
    /// <summary>
    /// Usable on the player's own profile only, unless a button is also on the friend list.
    /// CreateMainView puts the main view's own cards in front.
    /// </summary>
    private List<Button> m_MyProfileColider = [];
    /// <summary>
    /// DisplayDefaultUI enables these after it has disabled the list above, so the order of its two
    /// loops matters.
    /// </summary>
    private List<Button> m_FriendProfileColider = [];
    /// <summary>
    /// A button's index must equal the number of its FRIEND_STATE, so the OtherMenu row has to
    /// follow the enum's order: Receive is 3 and shows the fourth button.
    /// </summary>
    private List<Button> _friendStateButtons = [];
    private SceneObject _inputMask = null!;
    private ProfileUINextRankActivity _nextRank = null!;
    private SceneObject _qrPanel = null!;
    private RawImage _largeQrCode = null!;
    private Label _friendCode = null!;
    private ActivityView _activityView = null!;
    private HashTagView _hashTagView = null!;
    private SceneObject _iconMakeBg = null!;
    private UploadWaitAnim _uploadWait = null!;

    /// <summary>Makes a widget a button that asks the scene for something.</summary>
    public static CmnButton Asking(Button button, Action handler, SE sound = SE.OK) =>
        button.Cmn(sound).Set(made => made.Setup(handler));

    // The screen itself carries the flick detector, below every button and the editors.
    [Template("ui/ProfileUIController")]
    private static SceneObject Layout() => Ui.Screen<ProfileUIController>(ui =>
    [
        Ui.Backdrop(Icon.Heart).OnCanvas(0, Layers.BackUI),
        ui._background = Ui.Image("Skin", 1600, 720).Also(new ProfileFullScreenResize()),
        Ui.Group("Top",
            Asking(Ui.Blocker("Empty").Tappable(), ui.OnTouchBg, SE.NONE),
            ui.mainView = MainView.Layout(ui).At(Anchor.Centre, 0, -44),
            ui._nextRank = ProfileUINextRankActivity.Layout().At(Anchor.Centre, -443, -111),
            Ui.Header("プロフィール", Asking(Ui.Back(), ui.OnBack, SE.BACK), Icon.Person),
            PageMenu.Row("OwnMenu",
                Asking(PageMenu.Skins(), ui.OnBgChange).Set(ui.m_MyProfileColider.Add),
                Asking(PageMenu.HashTags(), ui.OnHashtag).Set(ui.m_MyProfileColider.Add),
                Asking(PageMenu.Activity(), ui.OnFavList).Set(ui.m_MyProfileColider.Add),
                Asking(PageMenu.Feed(), ui.OnGlossa).Set(ui.m_MyProfileColider.Add)).Keep(out ui._ownButtons),
            PageMenu.Row("OtherMenu",
                ui.FriendStateButton(FRIEND_STATE.None, "トモダチになる", Theme.Primary),
                ui.FriendStateButton(FRIEND_STATE.Friend, "トモダチ", Theme.Positive),
                ui.FriendStateButton(FRIEND_STATE.Send, "しんせいちゅう", Theme.Secondary),
                ui.FriendStateButton(FRIEND_STATE.Receive, "しょうにんする", Theme.Premium),
                ui.FriendStateButton(FRIEND_STATE.Bad, "トモダチまんいん", Tone.Silver),
                Asking(PageMenu.Feed(), ui.OnGlossa).Set(ui.m_FriendProfileColider.Add)).Keep(out ui._otherButtons))
            .Keep(out ui._topRoot),
        ui.EditIconPanel(),
        ui.SkinWindow = BackgroundChangeWindow.Layout(),
        ui._activityView = ActivityView.Layout(),
        ui._hashTagView = HashTagView.Layout(),
        ui.SignatureEditor = SignatureEditWindow.Layout(ui.OnSignClear, ui.OnSignDecision, ui.OnSignClose),
        ui._selfIntroductionDialog = SelfIntroductionEditWindow.Layout(
            ui.OnInputDialogInput, ui.OnFreeMessageCancel, ui.OnFreeMessageDicision),
        ui._catchphraseDialog = CatchphraserEditWindow.Layout(ui.OnInputDialogInput, ui.OnQueryInputCancel, ui.OnQueryInputDicision),
        ui.BirthdayPicker = ProfileUIBirthdaySetCtrl.Layout(),
        Asking(Ui.Blocker("InputMask").Tappable(), ui.OnClickInputMask, SE.NONE).Hidden().Keep(out ui._inputMask),
        Ui.Dialog("QrPanel", "トモダチコード", 560, 600,
            Ui.Framed("Frame", ui._largeQrCode = Ui.RawImage("LargeQrCode", 336, 336), 336, 336).At(Anchor.Top, 0, -68),
            ui._friendCode = Ui.Label("Code", Theme.Heading with { Size = 40 }).Sized(496, 56).At(Anchor.Top, 0, -420),
            Ui.Footer(Ui.No("とじる").Cmn(SE.BACK).OnClick(ui, static u => u.OnClickQRCodeClose()))).Hidden().Keep(out ui._qrPanel),
        Ui.Scrim().Hidden().Keep(out ui._iconMakeBg),
        ui._uploadWait = UploadWaitAnim.Layout(),
    ]).Add<UIButtonInput>().Owner;

    /// <summary>
    /// The state goes into the widget's name only; which button shows depends on the order of these
    /// calls. All five raise the same request. The feed button beside them stays out of
    /// _friendStateButtons, so it shows in every state.
    /// </summary>
    private Button FriendStateButton(FRIEND_STATE state, string text, Tone tone) =>
        Asking(Ui.Button($"Friend{state}", text, tone).Small().Wide(248), OnFriendState)
            .Set(m_FriendProfileColider.Add).Set(_friendStateButtons.Add);
}
