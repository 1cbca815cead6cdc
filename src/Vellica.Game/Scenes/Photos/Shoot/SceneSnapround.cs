/*
 * Runs the shoot as a state machine: Move advances the 3D scene, then acts on the step in _Rno,
 * which its own cases, the dialogs' buttons and a finished shot can change. A situation passes
 * through StartSituation, Play, Cover and EndSituation, and the next one follows until the
 * situations or the film run out. Finish and AwaitFinish then close the shoot. SituationTimer
 * measures the current situation, SnaproundTimer the whole shoot for the gauge.
 */
namespace Vellica.Game.Scenes.Photos.Shoot;

/// <summary>A timed photo shoot: the promise's situations play one after another while the player takes her shots.</summary>
public sealed partial class SceneSnapround : PhotoScene
{
    private const float SITUATION_TIME = 5;
    private const float SITUATION_FADE_TIME = 0.25f;
    private const string Music = "JINGLE_MENU_02";

    private Step _Rno = Step.Announce;
    private float SituationTimer;
    private float SnaproundTimer;
    private bool bEnableInput;
    private bool bSuspend;

    private enum Step
    {
        Announce = 1,
        AwaitAnnouncement = 2,
        StartSituation = 10,
        Play = 11,
        Cover = 12,
        FilmUsedUp = 20,
        /// <summary>
        /// Has no case in Move, so both timers stand still until a dialog's button sets another
        /// step.
        /// </summary>
        AwaitDialog = 31,
        EndSituation = 40,
        Finish = 41,
        AwaitFinish = 50,
        Help = 100,
    }

    /// <summary>The situation that is playing, or is about to.</summary>
    public int SituationIdx { get; private set; }

    private float SnaproundLimitTimer => Snapround3D.SituationNum * SITUATION_TIME;

    public override async Task Move()
    {
        Snapround3D.Move(Time.Delta);
        switch (_Rno)
        {
            case Step.Help:
                await ShowHelp();
                break;
            case Step.Announce:
                SnaproundUI.OpenMessage_Start();
                PlayMusic(Music);
                _Rno = Step.AwaitAnnouncement;
                break;
            case Step.AwaitAnnouncement when !SnaproundUI.IsMessageAnim:
                SnaproundUI.OpenAllUI();
                bEnableInput = true;
                _Rno = Snapround3D.SituationNum > 0 ? Step.StartSituation : Step.Finish;
                break;
            case Step.StartSituation:
                SnaproundUI.BridgeFadeIn(SITUATION_FADE_TIME);
                Snapround3D.StartSituation(SituationIdx);
                (SituationTimer, _Rno) = (0, Step.Play);
                break;
            case Step.Play or Step.Cover:
                PlayFrame();
                break;
            case Step.FilmUsedUp:
                Interrupt();
                SnaproundUI.OpenPhotoMaxDialog();
                break;
            // Waits for a running shot, so that the situation is not ended under it.
            case Step.EndSituation when !_SnaproundCapture.isCapture:
                await EndSituation();
                break;
            case Step.Finish when !_SnaproundCapture.isCapture:
                SnaproundUI.OpenMessage_Finish();
                SnaproundUI.CloseAllUI();
                bEnableInput = false;
                _Rno = Step.AwaitFinish;
                break;
            case Step.AwaitFinish when !SnaproundUI.IsMessageAnim:
                SetScore();
                Sys.QyxScene.ReqJump(bSuspend ? "SceneHome" : "SceneResult");
                break;
        }
    }

    private async Task ShowHelp()
    {
        SnaproundUI.OpenHelpPopup();
        await Wait.While(SnaproundUI.IsOpenHelp, Token);
        await Sys.Repository.UpdateMyHelpDialog(HelpDialogScene.HELP_14);
        _Rno = Step.Announce;
    }

    private void PlayFrame()
    {
        SnaproundTimer += Time.Delta;
        UpdateTimerGauge();
        SituationTimer += Time.Delta;
        // The fade starts once, at 5 - 0.25 = 4.75 seconds, because Cover also leaves Play. A long
        // frame that jumps past 5 still starts it first, and the situation ends on a later frame.
        if (_Rno == Step.Play && SituationTimer >= SITUATION_TIME - SITUATION_FADE_TIME)
            Cover(Step.Cover);
        else if (SituationTimer >= SITUATION_TIME)
            _Rno = Step.EndSituation;
    }

    /// <summary>
    /// The clamp keeps the rate within 0 to 1: four situations give a limit of 4 * 5 = 20 seconds,
    /// so 20.1 becomes 20. The limit is above zero here, since a shoot without situations goes
    /// straight to Finish.
    /// </summary>
    private void UpdateTimerGauge()
    {
        SnaproundTimer = Math.Clamp(SnaproundTimer, 0, SnaproundLimitTimer);
        SnaproundUI.SetTimerGaugeRate(SnaproundTimer / SnaproundLimitTimer);
    }

    // The last cover of the shoot is its closing picture, behind the finish message.
    private void Cover(Step next)
    {
        // Judged before EndSituation advances SituationIdx, hence the + 1: of four situations,
        // index 3 is the last.
        var isLast = next == Step.Finish || SituationIdx + 1 >= Snapround3D.SituationNum || PhotoCount >= PhotoMaxNum;
        SnaproundUI.SetBridgeType(isLast ? SnaproundBridge.BridgeType.End : SnaproundBridge.BridgeType.Pink);
        SnaproundUI.BridgeFadeOut(SITUATION_FADE_TIME);
        _Rno = next;
    }

    private async Task EndSituation()
    {
        Snapround3D.EndSituation(SituationIdx++);
        if (SituationIdx >= Snapround3D.SituationNum || PhotoCount >= PhotoMaxNum)
        {
            (bEnableInput, _Rno) = (false, Step.Finish);
            return;
        }

        Log.Info("【SceneSnapround】次のシチュエーションへ");
        _Rno = Step.StartSituation;
        // PlayMusic does not stop a cue that is already current, so the jingle is stopped here to
        // leave a half-second gap.
        Sys.Atom.StopBGMAll();
        await Wait.Milliseconds(500, Token);
        PlayMusic(Music);
    }
}
