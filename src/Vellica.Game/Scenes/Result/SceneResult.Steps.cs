/*
 * Runs the result as a chain of modes, from the choice of shots through the score and bonuses to
 * the likes and the jump to the next scene. Load sets the first mode; after that Move asks
 * IsStepDone whether the current one has finished, and Decide starts the next one's work and
 * stores its mode. Two of the earnings modes bypass that test and move on in Move itself. Where
 * the report brought no reply, the chain goes from the shots straight to END.
 */
namespace Vellica.Game.Scenes.Result;

public sealed partial class SceneResult
{
    /// <summary>
    /// The numbers are not the running order: the help modes 16 to 19, when needed, come before
    /// PHOTO_SELECT at 0.
    /// </summary>
    public enum ModeT
    {
        PHOTO_SELECT = 0,
        PHOTO_SELECT_WAIT = 1,
        PHOTO_SELECT_END = 2,
        PHOTO_SELECT_FADE = 3,
        GAMERESULT = 4,
        BASE_POINT = 5,
        BONUS = 6,
        PROMISE_COMPLETE = 7,
        PROMISE_COMPLETE_2 = 8,
        PROMISE_COMPLETE_3 = 9,
        MEMBER_DIALOG = 10,
        CAPTURE_SCREENSHOT = 11,
        TUTORIAL_RESULT_START = 12,
        TUTORIAL_RESULT_WAIT = 13,
        TUTORIAL_RESULT_END_START = 14,
        TUTORIAL_RESULT_END_WAIT = 15,
        HELP_DIALOG_MESSAGE_START = 16,
        HELP_DIALOG_MESSAGE_WAIT = 17,
        HELP_DIALOG_START = 18,
        HELP_DIALOG_WAIT = 19,
        END_WAIT = 20,
        END = 21,
    }

    public ModeT Mode { get; private set; }

    public override async Task Move()
    {
        // The selection is up for a whole frame before it is waited on.
        if (Mode == ModeT.PHOTO_SELECT)
            await Wait.Frames(1, Token);

        // The earnings are counted in two steps that move on by themselves: the screen's animations do not hold them.
        if (Mode == ModeT.PROMISE_COMPLETE)
            Mode = await ShowEarnings();
        else if (Mode == ModeT.PROMISE_COMPLETE_2)
            Mode = After(ResultUI.StartChangeScore, ModeT.PROMISE_COMPLETE_3);
        else if (IsStepDone())
            await Decide(IsPlaySe: Mode == ModeT.END);
    }

    /// <summary>
    /// Not a plain query: it also hands the frame's time to the title and base score animations and
    /// carries out a skip, so it is asked once per Move.
    /// </summary>
    private bool IsStepDone()
    {
        var ui = ResultUI;
        if (ui.IsSkip)
            SkipAnimation();
        // The last arm serves the tutorial and help modes, PHOTO_SELECT and PHOTO_SELECT_END,
        // which are done as soon as no tutorial is playing.
        return Mode switch
        {
            ModeT.PHOTO_SELECT_WAIT => ui.PhotoSelectUI.bEndPhotoSelect,
            ModeT.PHOTO_SELECT_FADE => !Sys.CmnUI.CmnFade.IsFade(),
            ModeT.GAMERESULT => ui.IsResultStartAnim(Time.Delta),
            ModeT.BASE_POINT => ui.IsBaseScoreAnim(Time.Delta),
            ModeT.BONUS => ui.IsBonusScoreAnim(),
            ModeT.PROMISE_COMPLETE_3 => ui.IsCloseCompleteDialog(),
            ModeT.MEMBER_DIALOG => ui.IsCloseMemberDialog(),
            ModeT.CAPTURE_SCREENSHOT => IsCaptureShown(),
            ModeT.END_WAIT => ui.IsDecision,
            ModeT.END => m_PromiseResultDataModel is not null || _isRefusalSeen,
            _ => !ui.IsPlayTutorial,
        };
    }

    // The member dialog is back on screen while the capture is written.
    private bool IsCaptureShown()
    {
        ResultUI.SetActiveScreenshot(false);
        return CaptureScreenshot.IsEndCapture();
    }

    /// <summary>
    /// Only these three modes can be cut short; in any other, a skip changes nothing here.
    /// </summary>
    private void SkipAnimation()
    {
        if (Mode == ModeT.GAMERESULT)
            ResultUI.CompleteResultStartAnim();
        else if (Mode == ModeT.BASE_POINT)
            ResultUI.CompleteBaseScoreAnim();
        else if (Mode == ModeT.BONUS)
            ResultUI.CompleteBonusScoreAnim();
    }

    /// <summary>Ends the current step, and begins the one that follows it.</summary>
    /// <param name="IsPlaySe">Only the last step, once the likes are sent, may end the scene.</param>
    internal async Task Decide(bool IsPlaySe)
    {
        var ui = ResultUI;
        // A call turned away here leaves Mode as it was, so Move tries the same step again.
        if (ui.IsMovingAnimation() || (Mode == ModeT.END && !IsPlaySe))
            return;
        // Mode changes only when the chosen arm has finished, so during an awaited arm, such as
        // the moving of the shots, it still names the old step. Only END reaches the last arm.
        Mode = Mode switch
        {
            ModeT.HELP_DIALOG_MESSAGE_START => After(ui.PhotoSelectTutorialStart, ModeT.HELP_DIALOG_MESSAGE_WAIT),
            ModeT.HELP_DIALOG_MESSAGE_WAIT => ModeT.HELP_DIALOG_START,
            ModeT.HELP_DIALOG_START => After(ui.TutorialPopupOpen, ModeT.HELP_DIALOG_WAIT),
            ModeT.HELP_DIALOG_WAIT => await After(Repository.UpdateMyHelpDialog(HelpDialogScene.HELP_11), ModeT.PHOTO_SELECT),
            ModeT.PHOTO_SELECT => ModeT.PHOTO_SELECT_WAIT,
            ModeT.PHOTO_SELECT_WAIT => ModeT.PHOTO_SELECT_END,
            ModeT.PHOTO_SELECT_END => await EndPhotoSelect(),
            ModeT.PHOTO_SELECT_FADE => FadeInResult(),
            ModeT.TUTORIAL_RESULT_START => After(ui.BeforeAnimTutorialStart, ModeT.TUTORIAL_RESULT_WAIT),
            ModeT.TUTORIAL_RESULT_WAIT => After(ui.StartInAnim, ModeT.GAMERESULT),
            ModeT.GAMERESULT => After(ui.StartBaseScoreAnim, ModeT.BASE_POINT),
            ModeT.BASE_POINT => After(ui.StartBonusScoreAnim, ModeT.BONUS),
            ModeT.BONUS => EndBonus(),
            ModeT.PROMISE_COMPLETE or ModeT.PROMISE_COMPLETE_2 => Mode,
            ModeT.PROMISE_COMPLETE_3 => After(ui.OpenMemberDialog, ModeT.MEMBER_DIALOG),
            ModeT.MEMBER_DIALOG => EndMemberDialog(),
            ModeT.CAPTURE_SCREENSHOT => ModeT.MEMBER_DIALOG,
            ModeT.TUTORIAL_RESULT_END_START => After(ui.AfterAnimTutorialStart, ModeT.TUTORIAL_RESULT_END_WAIT),
            ModeT.TUTORIAL_RESULT_END_WAIT or ModeT.END_WAIT => ModeT.END,
            _ => await End(),
        };
    }

    private static ModeT After(Action start, ModeT next)
    {
        start();
        return next;
    }

    private static async Task<ModeT> After(Task work, ModeT next)
    {
        await work;
        return next;
    }

    /// <summary>
    /// Both branches open the selection; the help, recorded as done in HELP_DIALOG_WAIT, then leads
    /// back to PHOTO_SELECT.
    /// </summary>
    private ModeT BeginPhotoSelect() =>
        After(ResultUI.PhotoSelectStart, m_IsEnableHelpDialog ? ModeT.HELP_DIALOG_MESSAGE_START : ModeT.PHOTO_SELECT);

    private async Task<ModeT> EndPhotoSelect()
    {
        // May wait for the player to close a notice about shots that could not be kept, so the
        // fade starts only afterwards.
        await MoveSelectPhoto();
        if (m_PromiseResultDataModel is null)
            return ModeT.END;
        Sys.CmnUI.CmnFade.SetFade(FADE_TYPE.OUT, FADE_COLOR.WHITE, FadeSeconds);
        return ModeT.PHOTO_SELECT_FADE;
    }

    private ModeT FadeInResult()
    {
        Sys.CmnUI.CmnFade.SetFade(FADE_TYPE.IN, FADE_COLOR.WHITE, FadeSeconds);
        return BeginResult();
    }

    private ModeT BeginResult()
    {
        // Needed for the path from Load without shots; after shots, EndPhotoSelect has already
        // turned a missing reply away.
        if (m_PromiseResultDataModel is null)
            return ModeT.END;
        ResultUI.ResultStart();

        // The first result's talk comes before the title and the idol, whose time runs only once the talk is over.
        return m_IsEnableTutorial ? ModeT.TUTORIAL_RESULT_START : After(ResultUI.StartInAnim, ModeT.GAMERESULT);
    }

    private ModeT EndBonus()
    {
        Result3D.StartIdlingMotion();

        // A developer's live was no promise and earned nothing, so there is nothing to count into likes and silver.
        if (IsDeveloperLive)
            return After(ResultUI.OpenMemberDialog, ModeT.MEMBER_DIALOG);
        ResultUI.OpenCompleteDialog();
        return ModeT.PROMISE_COMPLETE;
    }

    private async Task<ModeT> ShowEarnings()
    {
        // Leaves the dialog open for half a second before the first count; the next Move starts
        // the second.
        await Wait.Milliseconds(500, Token);
        ResultUI.ChangeBaseScore();
        return ModeT.PROMISE_COMPLETE_2;
    }

    private ModeT EndMemberDialog()
    {
        // Undoes the lock that Load put on scrolling in its step 101.
        ResultUI.SetScrollActive(true);
        ResultUI.OpenEndWait();
        return m_IsEnableTutorial ? ModeT.TUTORIAL_RESULT_END_START : ModeT.END_WAIT;
    }

    private async Task<ModeT> End()
    {
        // The likes must be sent first, because SceneEnd asks for the jump away from this scene.
        await SendLikes();
        SceneEnd();
        return ModeT.END;
    }
}
