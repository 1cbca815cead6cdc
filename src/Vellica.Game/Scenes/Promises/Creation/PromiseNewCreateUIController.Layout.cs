/*
 * Builds the widget tree of the form for a new promise and keeps the widgets that the rest of the
 * class reads and writes. Layout assembles the page, its dialogs and the success scene; the small
 * builders make one card or group each and assign fields as they go, so such a field is null until
 * its builder has run. Taps and edit events are bound with static lambdas that receive the form as
 * an argument. Texts and pictures that depend on the promise are left blank here, for Render and
 * PlayAnim to fill in.
 */
namespace Vellica.Game.Scenes.Promises.Creation;

public sealed partial class PromiseNewCreateUIController
{
    public const string Template = "ui/PromiseNewCreateUIController";

    /// <summary>
    /// Width of the text card and of the row of two menus beneath it, so that both line up: Menu
    /// takes (720 - 16) / 2 = 352 for each card, and the row's gap of 16 makes up the rest.
    /// </summary>
    private const float ColumnWidth = 720;

    private SceneObject _TopMenue = null!;
    private Label _tickets = null!;
    private Label _GenreText = null!;
    private Image _genreIcon = null!;
    private Image _GenreButtonArrowImage = null!;
    private Sprite _DownArrowSprite = Chrome.Sign(Icon.Down);
    private Sprite _UpArrowSprite = Chrome.Sign(Icon.Up);
    private Label _ContentText = null!;
    /// <summary>
    /// Shares its spot with _ContentText. RenderPromiseContent shows it while that label is empty,
    /// so the two texts are not seen on top of each other.
    /// </summary>
    private Label _contentPrompt = null!;
    private RawImage _ContentImage = null!;
    private Image _placeholderIcon = null!;
    private Label m_RecruitmentTypeText = null!;
    private Label m_JoinLimitationText = null!;
    private Image _DressCordMenuIcon = null!;
    private Label _HashTagText = null!;
    private TextField _inputFieldTitle = null!;
    private TextField _inputFieldComment = null!;
    /// <summary>
    /// Shown while a title or comment is being edited, in step with openKeyBord. Layout lists it
    /// after the menus and the create button but before the text card; keep that order, so that it
    /// covers the former and leaves the fields in reach.
    /// </summary>
    private SceneObject _inputMask = null!;
    private SnaproundStageSelect _snaproundStageSelect = null!;
    private SnaproundMotionSelect _snaproundMotionSelect = null!;
    private JoinLimitationDialog m_JoinLimitationDialog = null!;
    private RegulationSelect m_RegulationSelect = null!;
    private HashTagSelect m_HashTagSelect = null!;
    private OfficialCharaOfferDialog m_OfficialOfferDialog = null!;
    private PromiseRankMenu _PromiseCreateMenu = null!;
    private ConfirmToCreateDialog _confirmToCreateDialog = null!;
    private SceneObject _PromiseCreateSuccessParent = null!;
    private Animator _PromiseCreateSuccessAnim = null!;
    private RawImage _successPicture = null!;
    private Label _successTitle = null!;
    private SceneObject m_NextSceneSelectDialog = null!;
    /// <summary>
    /// The three ways out get no click action in the layout; OpenNextSceneSelectDialog supplies
    /// them, since they belong to its caller.
    /// </summary>
    private CmnButton m_ToCounterButton = null!;
    private CmnButton m_ToCoordinateButton = null!;
    private CmnButton m_ToPromisebutton = null!;
    private TutorialManager _TutorialManager = null!;

    /// <summary>
    /// The buttons of the stage, motion, regulation and hash tag dialogs are made here and passed
    /// in, so their taps reach this form first, and its handlers pass them on to the dialog or
    /// close it. The member, offer, rank and confirm dialogs get their callbacks when they are
    /// opened.
    /// </summary>
    [Template(Template)]
    private static SceneObject Layout() => Ui.Screen<PromiseNewCreateUIController>(form =>
    [
        Ui.Backdrop(Icon.Ticket, Tone.Pink, Tone.Sky),
        Ui.Group("TopMenu",
            Ui.Header("プロミスをつくる", Ui.Back().Cmn(SE.BACK).OnClick(form, static f => f.OnClickPromiseBackScene()), Icon.Edit),
            Ui.Counter("Tickets", Icon.Ticket, form._tickets = Ui.Label("TicketNum"), 160).At(Anchor.TopRight, -24, -24))
            .Keep(out form._TopMenue),
        Ui.Group("Page", 1280, 720,
            form.GenreMenu().At(Anchor.TopLeft, 40, -112),
            form.ContentMenu().At(Anchor.BottomLeft, 40, 32),
            Ui.Row("Conditions", 16, form.MembersMenu(), form.RegulationMenu()).At(Anchor.TopRight, -40, -384),
            Ui.Button("Create", "作成する").Large().WithIcon(Icon.Ticket).Cmn(SE.OK).At(Anchor.BottomRight, -232, 28)
                .OnClick(form, static f => f.OnClickCreatePromise_OpenMenu()),
            Ui.Blocker("InputMask").Fill(-400).Hidden().Keep(out form._inputMask),
            form.Texts().At(Anchor.TopRight, -40, -112)),
        form._snaproundStageSelect = SnaproundStageSelect.Layout(
            Ui.Yes("けってい").Cmn(SE.OK).OnClick(form, static f => f.OnClickSnaprSpotEnter()),
            Ui.Close().Cmn(SE.BACK).OnClick(form, static f => f.OnClickEndSnaprSpot())),
        form._snaproundMotionSelect = SnaproundMotionSelect.Layout(
            Ui.No("もどる").Cmn(SE.BACK).OnClick(form, static f => f.OnClickEndSnaprMotion()),
            Ui.Button("Random", "ランダム", Theme.Accent).Cmn(SE.NONE).OnClick(form, static f => f.OnClickSnaprMotionRandom()),
            Ui.Yes("けってい").Cmn(SE.OK).OnClick(form, static f => f.OnClickSnaprMotionEntry())),
        form.m_JoinLimitationDialog = JoinLimitationDialog.Layout(),
        form.m_RegulationSelect = RegulationSelect.Layout(
            Ui.Button("ApplyTops", "").Wide(368).Cmn(SE.OK).OnClick(form, static f => f.OnClickRegulationDressCord()),
            Ui.Button("HashTags", "ハッシュタグをえらぶ", Theme.Accent).Wide(368).Cmn(SE.OK)
                .OnClick(form, static f => f.OnClickRegulationDialog_OpenHashTagSelect()),
            Ui.Close().Cmn(SE.BACK).OnClick(form, static f => f.OnClickRegulationDialog_Close())),
        form.m_HashTagSelect = HashTagSelect.Layout(
            Ui.Yes("けってい").Cmn(SE.OK).OnClick(form, static f => f.OnClickHashtagClose())),
        form.m_OfficialOfferDialog = OfficialCharaOfferDialog.Layout(),
        form._PromiseCreateMenu = PromiseRankMenu.Layout(),
        form._confirmToCreateDialog = ConfirmToCreateDialog.Layout(),
        form._PromiseCreateSuccessAnim = form.Success().Keep(out form._PromiseCreateSuccessParent).Require<Animator>(),
        form.NextSceneChoice().Hidden().Keep(out form.m_NextSceneSelectDialog),
        form._TutorialManager = TutorialManager.Layout(new TutorialData(HelpId, TutorialStep.Help(PopupKey.PromiseNewCreate)))
            .Ending(form, static (f, _) => f.OnEndTutorial()),
    ]);

    /// <summary>
    /// Common frame of the members and regulation menus. Callers add their own content and click
    /// action; the sound is already set.
    /// </summary>
    private static CmnButton Menu(string name, string title) => Ui.Card(name, (ColumnWidth - 16) / 2, 192).With(
        Ui.Section("Title", title, 312).At(Anchor.Top, 0, -12),
        Ui.Sign("Arrow", Icon.Next, 24, Theme.Primary.Main).At(Anchor.TopRight, -20, -20)).Tappable().Cmn(SE.OK);

    private static RawImage Cover() => Ui.RawImage("Picture", 0, 0).Set(picture => picture.Fit = ImageFit.Cover);

    /// <summary>
    /// The text's insets keep it off its neighbours: the icon ends at 20 + 64 = 84, within the 88
    /// on the left, and the arrow takes 28 + 32 = 60 of the 72 on the right.
    /// </summary>
    private Button GenreMenu() => Ui.Card("Genre", 456, 88).With(
        _genreIcon = Ui.Image("Icon", 64, 64).At(Anchor.Left, 20),
        _GenreText = Ui.Label("Text", Theme.Heading).Fill(88, 0, 72, 0),
        _GenreButtonArrowImage = Ui.Image("Arrow", 32, 32).Tinted(Theme.Primary.Main).At(Anchor.Right, -28))
        .Tappable().Cmn(SE.SELECT_01).OnClick(this, static f => f.OnClickGenreMenu());

    /// <summary>
    /// The placeholder shows as long as RenderPromiseContent keeps the picture disabled. The well
    /// ends 28 + 368 = 396 below the top of the 472 card, which leaves 76 for the label and the
    /// prompt, each 56 high and 10 above the edge.
    /// </summary>
    private Button ContentMenu() => Ui.Card("Contents", 456, 472).With(
        Ui.Well("Empty", 368, 368).At(Anchor.Top, 0, -28).With(
            Ui.Rays(360, Theme.Plain),
            _placeholderIcon = Ui.Image("Placeholder", 176, 176).Pulsing(),
            Ui.Sparkles(340, 340),
            Ui.Group("Clip", (_ContentImage = Cover()).Fill()).Masked(20)),
        _ContentText = Ui.Label("Text", Theme.Strong).Sized(416, 56).At(Anchor.Bottom, 0, 10),
        _contentPrompt = Ui.Label("Prompt", Theme.Heading).Sized(416, 56).At(Anchor.Bottom, 0, 10))
        .Tappable().Cmn(SE.OK).OnClick(this, static f => f.OnClickContentsMenu());

    private Button MembersMenu() => Menu("Members", "メンバー").With(
        Ui.Icon("Icon", Icon.Friend, 88).At(Anchor.BottomLeft, 14, 24),
        m_RecruitmentTypeText = Ui.Label("Recruitment", Theme.Caption).Sized(236, 36).At(Anchor.BottomRight, -12, 76),
        m_JoinLimitationText = Ui.Label("Limitation", Theme.Strong with { Wrap = false }).Sized(236, 44)
            .At(Anchor.BottomRight, -12, 28))
        .OnClick(this, static f => f.OnClickFriendMenu());

    /// <summary>
    /// The label needs room for two lines, since RenderRegulation writes a heading and puts あり or
    /// なし under it.
    /// </summary>
    private Button RegulationMenu() => Menu("Regulation", "ドレスコード").With(
        _DressCordMenuIcon = Ui.Image("Icon", 104, 104).At(Anchor.BottomLeft, 20, 16),
        _HashTagText = Ui.Label("HashTag", Theme.Strong with { Size = 26 }).Sized(200, 88).At(Anchor.BottomRight, -16, 24))
        .OnClick(this, static f => f.OnClickRegulationMenu());

    // A tap on a field's heading puts the caret in the field.
    private Image Texts() => Ui.Card("Texts", ColumnWidth, 256).With(Ui.Column("Fields", 6,
        Ui.Section("TitleTopic", "タイトル", 680).Tappable().OnClick(this, static f => f.OnClickInputFieldTitle()),
        _inputFieldTitle = Ui.TextField("TitleField", $"{_titleMaxLength}文字まで", 680, height: 60).Set(field =>
        {
            // Focus locks the form and raises the mask, whether it came from a tap in the field or
            // on its heading. The length in the prompt is a hint; CheckEdit applies the same
            // constant when the edit ends.
            field.Focused.Bind(this, static (form, _) => form.OnSelectTitleInputField());
            // The form opens again through this event: CheckEdit stores an accepted text and
            // unlocks, or shows a notice and then sends the player back to the field.
            field.EditEnded.Bind(this, static (form, _) => form.OnDeselectTitleInputField());
        }),
        Ui.Section("CommentTopic", "コメント", 680).Tappable().OnClick(this, static f => f.OnClickInputFieldComment()),
        _inputFieldComment = Ui.TextField("CommentField", $"{_descriptionMaxLength}文字まで", 680, height: 60).Set(field =>
        {
            field.Focused.Bind(this, static (form, _) => form.OnSelectCommentInputField());
            field.EditEnded.Bind(this, static (form, _) => form.OnDeselectCommentInputField());
        })));

    /// <summary>
    /// The clip's tracks name their targets by path from this group, so Letter, Seal and Words must
    /// keep their names; the empty path is the group itself. The letter grows from 0.1 to 0.6
    /// seconds and settles at a tilt of 3 by 0.7, the words follow from 0.5 to 0.9, and the seal
    /// comes last, from 0.7 to 1. The rest of the 2.6 seconds holds the final pose.
    /// </summary>
    private UiRect Success() => Ui.Group("Success",
        Ui.Backdrop(Icon.Heart, Tone.Gold, Tone.Pink).Blocking(),
        Ui.Rays(1100, Theme.Plain),
        Ui.Card("Letter", 440, 448).At(Anchor.Centre, 0, -56).With(
            Ui.Framed("Cover", _successPicture = Cover(), 328, 328).At(Anchor.Top, 0, -32),
            _successTitle = Ui.Label("Title", Theme.Heading with { Size = 28 }).Verbatim().Sized(400, 72).At(Anchor.Bottom, 0, 8),
            Ui.Icon("Seal", Icon.Heart, 128).CentredAt(Anchor.TopRight, -16, -16).Turned(-14)),
        Ui.Label("Words", "プロミスができたよ！", Theme.Banner).At(Anchor.Centre, 0, 264),
        Ui.Sparkles(1100, 640)).Hidden().Animated(new UiClip("Success", 2.6f)
            .Alpha("", (0, 0), (0.25f, 1))
            .Scale("Letter", (0.1f, 0), (0.6f, 1, Ease.OutBack))
            .Rotate("Letter", (0.1f, 30), (0.7f, 3, Ease.OutBack))
            .Scale("Letter/Seal", (0.7f, 0), (1, 1, Ease.OutBack))
            .Scale("Words", (0.5f, 0), (0.9f, 1, Ease.OutBack))).Box;

    private UiRect NextSceneChoice() => Ui.Dialog("NextScene", "メンバーがそろったよ！", 800, 344,
        Ui.Row("Ways", 24,
            m_ToCounterButton = Ui.Tile("ToCounter", "カウンターへ", Icon.Calendar, Theme.Secondary, 208).Cmn(SE.BACK),
            m_ToCoordinateButton = Ui.Tile("ToCoordinate", "コーデをえらぶ", Icon.Dress, Theme.Accent, 208).Cmn(SE.OK),
            m_ToPromisebutton = Ui.Tile("ToPromise", "すぐに実行", Icon.Star, Theme.Primary, 208).Cmn(SE.OK))
                .At(Anchor.Centre, 0, -16));
}
