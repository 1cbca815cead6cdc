/*
 * Builds the node tree of the result screen and fills the fields through which the rest of the
 * class drives it. The static Layout makes the backdrop, the result group, the photo selection and
 * the tutorials; ResultLayout makes the result group with its dialogs. Both groups start hidden,
 * and ShowGroup later shows one and hides the other.
 */
using static Vellica.Game.UI.Tutorials.TutorialStep;

namespace Vellica.Game.Scenes.Result;

public sealed partial class ResultUIController
{
    /// <summary>
    /// The rays, podium, picture and nickname all take this x, so the idol's column moves as one.
    /// </summary>
    private const float IdolX = -352;
    private const float ScoreX = 264;

    // Her picture is small enough that her bow stays on the screen at the top of her cheer, and is placed so that her feet
    // stand where the pedestal's top is; FeetInView is how far up her picture her feet are.
    private const float IdolView = 656;
    /// <summary>
    /// The picture is placed by its centre: -245 + (0.5 - 0.1) × 656 = 17.4. Its lower edge is then
    /// at -310.6, and a tenth of 656 above that is -245 again, so the feet keep their height when
    /// IdolView changes.
    /// </summary>
    private const float FeetY = -245;
    private const float FeetInView = 0.1f;

    private SceneObject ResultUIObjGroup = null!;
    private SceneObject PhotoSelectUIObjGroup = null!;
    private SceneObject ResultTitle = null!;
    private SceneObject ResultCharaModel = null!;
    /// <summary>
    /// CreateCharaRenderTexture gives this image to the rig to film into, so the layout must exist
    /// before the rig. The group around it stays hidden until StartInAnim, which also starts the
    /// filming.
    /// </summary>
    private RawImage imageChara = null!;
    private ResultNicknameUI ResultNickname = null!;
    private ResultBaseRewardUI ResultBaseReward = null!;
    /// <summary>
    /// Whether this list is active also steers the flow: when it is hidden, StartBonusScoreAnim
    /// does nothing and IsBonusScoreAnim reports the end at once.
    /// </summary>
    private ResultBonusListUI ResultBonusList = null!;
    private ResultRewardUI ResultReward = null!;
    /// <summary>
    /// Skip and End lie on the same spot, x 264 + 208 = 472 and y -312. OpenEndWait does not hide
    /// Skip, so OpenCompleteDialog or OpenMemberDialog, which do, must come first.
    /// </summary>
    private ResultButtonUI ResultSkipButton = null!;
    private ResultButtonUI ResultEndButton = null!;
    private ResultCompleteDialogUI ResultCompleteDialog = null!;
    private ResultMemberDialogUI ResultMemberDialog = null!;
    /// <summary>
    /// The ids given in Layout must equal the strings that StartTutorial passes to Init. The Ending
    /// callback resets IsPlayTutorial, which would otherwise stay true after the first tutorial.
    /// </summary>
    private TutorialManager m_TutorialManager = null!;

    public PhotoSelectUIController PhotoSelectUI { get; private set; } = null!;

    [Template(Template)]
    private static SceneObject Layout() => Ui.Screen<ResultUIController>(ui =>
    [
        Ui.Backdrop(Icon.Star, Tone.Sky, Tone.Pink),
        ui.ResultLayout().Hidden().Keep(out ui.ResultUIObjGroup),
        ui.PhotoSelectUI = PhotoSelectUIController.Layout().Hidden().Keep(out ui.PhotoSelectUIObjGroup),
        ui.m_TutorialManager = TutorialManager.Layout(
            new("Result1", Talk(DescriptionKey.PromiseResult1)),
            new("Result2", Talk(DescriptionKey.PromiseResult2)),
            new("PhotoSelect", Talk(DescriptionKey.PromiseResultPhoto)),
            new("Popup", Help(PopupKey.ResultPhoto))).Ending(ui, static (ui, _) => ui.OnEndTutorial()),
    ]);

    private UiRect ResultLayout()
    {
        // The complete and member dialogs share this one shade, which is placed ahead of both
        // among the children.
        var shade = ResultDialogBgUI.Layout();
        return Ui.Group("Result",
            Ui.Rays(1100, Tone.White).Faded(0.7f).At(Anchor.Centre, IdolX, 20),
            Ui.Picture("Bunting", "result/bunting").At(Anchor.Top),
            Ui.Picture("Podium", "result/podium").At(Anchor.Centre, IdolX, -276),
            Ui.Group("IdolView", IdolView, IdolView, imageChara = Ui.RawImage("Idol", IdolView, IdolView), Ui.Sparkles(520, 600))
                .At(Anchor.Centre, IdolX, FeetY + (0.5f - FeetInView) * IdolView).Popping().Hidden().Keep(out ResultCharaModel),
            ResultNickname = ResultNicknameUI.Layout().At(Anchor.Centre, IdolX, -320),
            Ui.Picture("Title", "result/title").At(Anchor.Centre, ScoreX, 300).Popping().Hidden().Keep(out ResultTitle),
            ResultBonusList = ResultBonusListUI.Layout().At(Anchor.Centre, ScoreX, -86),
            ResultBaseReward = ResultBaseRewardUI.Layout().At(Anchor.Centre, ScoreX, 168),
            ResultReward = ResultRewardUI.Layout().At(Anchor.Centre, ScoreX - 16, 176),
            ResultSkipButton = Ui.Button("Skip", "スキップ", Theme.Secondary).Cmn(SE.OK).At(Anchor.Centre, ScoreX + 208, -312)
                .OnClick(this, static ui => ui.OnClickSkipButton()).Hidden().As<ResultButtonUI>(),
            ResultEndButton = Ui.Button("End", "おわる").Cmn(SE.OK).At(Anchor.Centre, ScoreX + 208, -312).Pulsing()
                .OnClick(this, static ui => ui.OnClickEndButton()).Hidden().As<ResultButtonUI>(),
            ResultStatusUI.Layout().Hidden(),
            ResultMissionDialog.Layout(),
            shade,
            ResultCompleteDialog = ResultCompleteDialogUI.Layout(shade),
            ResultMemberDialog = ResultMemberDialogUI.Layout(shade),
            ResultFriendMessageDialogUI.Layout());
    }
}
