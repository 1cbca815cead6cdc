/*
 * Gives the boot journeys a scene whose buttons open dialogs, start a talk, jump or fail on
 * demand. Layout builds the same component for both scene names, and Load then builds the screen
 * behind the loading dialog before fading in. Most choices report back by writing to the one
 * answer label, which the journeys read.
 */
namespace Vellica.Journeys.Core;

/// <summary>Two small scenes that lead to each other, with a button for each thing that the core offers.</summary>
public sealed class SceneBootSample : SceneBase
{
    public const string First = "SceneBootFirst";
    public const string Second = "SceneBootSecond";

    private SceneObject? _screen;
    private Label? _answer;
    private bool _fails;
    /// <summary>
    /// Raised before it is shown, so the first accepted press reads count 1; each new scene object
    /// starts again from zero.
    /// </summary>
    private int _count;

    private static GameManager GM => GameManager.Instance;

    public override async Task Load()
    {
        Sys.CmnUI.CmnLoadingDialog.SetDisp(true);
        await PlayMenuMusic();
        // Holds the loading dialog up long enough to be seen and pictured; the scene's token can
        // cut the wait short.
        await Wait.Seconds(1.5, Sys.QyxScene.Token);
        // The screen hangs under the shared GeneralUI, not under this scene, so it is kept here
        // for Final to destroy.
        _screen = BuildScreen().In(Sys.CmnUI.GeneralUI).Owner;
        Sys.QyxScene.NetworkErrorDialogReset(false);
        Sys.CmnUI.CmnLoadingDialog.SetDisp(false);
        Sys.CmnUI.CmnFade.SetFade(FADE_TYPE.IN, FADE_COLOR.WHITE, 0.5f, imgShow: true);
        IsLoaded = true;
    }

    /// <summary>
    /// The Fail button only sets the flag; the fault comes from the next call of this step, as a
    /// scene's own would.
    /// </summary>
    public override Task Move() => _fails ? throw new InvalidOperationException("A fault in a scene step.") : Task.CompletedTask;

    public override void Final()
    {
        _screen?.Destroy();
        base.Final();
    }

    /// <summary>
    /// The object takes its name from the path, so "scene/SceneBootFirst" gives "SceneBootFirst",
    /// which the header shows.
    /// </summary>
    [Template("scene/" + First)]
    [Template("scene/" + Second)]
    private static SceneObject Layout(string path) => new SceneObject(path["scene/".Length..]).Add<SceneBootSample>().Owner;

    private UiRect BuildScreen() => Ui.Group("Screen",
        Ui.Backdrop(),
        Ui.Header(Name),
        _answer = Ui.Label("Answer", "-", Theme.Heading).Sized(600, 60).At(Anchor.Bottom, 0, 80),
        Ui.Grid("Choices", 4, 240, 72,
            Choice("Ok", () => GM.OpenOkDialog("おしらせ", "プレゼントが\n<color=#EE4A98>とどきました！</color>", "とじる", Says("closed"))),
            Choice("YesNo", () => GM.OpenYesNoDialog("かくにん", "これでいいですか？", "いいえ", "はい", Says("no"), Says("yes"))),
            Choice("Three", () => GM.OpenThreeDialog("", "どれにする？", "あか", "あお", "きいろ", Says("red"), Says("blue"), Says("yellow"))),
            Choice("Bonus", () => GM.OpenBonusTypeDialog(
                "ボーナス", "うけとる", "きらきらチケット", "ガチャを1回ひけるチケットです。", Sys.Repository.GetFadeImage2D("02"), Says("taken"))),
            Choice("Count", () => ExecutorPool.Instance.Execute(() => Says($"count {++_count}")())),
            Choice("Jump", () => Sys.CmnUI.CmnFade.SetFade(FADE_TYPE.OUT, FADE_COLOR.WHITE, 0.5f, () => Sys.QyxScene.ReqJump(Second), imgShow: true)),
            Choice("Fail", () => _fails = true),
            Choice("Talk", () => Talk().Forget())));

    // The talk box's voices are read in the background, so the talk waits for them.
    private async Task Talk()
    {
        _TutorialUI ??= TutorialUIController.Create();
        await Wait.While(Sys.Atom.IsLoadingACB, Sys.QyxScene.Token);
        _TutorialUI.OpenTalk("TTRScene21", true);
    }

    /// <summary>
    /// Returns the write instead of doing it, so a dialog can hold Says("yes") and run it only when
    /// that button is chosen.
    /// </summary>
    private Action Says(string text) => () => _answer!.Text = text;

    private static Button Choice(string name, Action action) => Ui.Button(name, name).Set(button => button.Clicked.AddListener(action));
}
