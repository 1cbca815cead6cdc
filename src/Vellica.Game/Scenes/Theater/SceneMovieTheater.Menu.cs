/*
 * Runs the theater's menu as a state machine: Move calls the method of the current step and stores
 * the step it returns. Menu prepares the top screen, MenuWait reads its buttons, and from there
 * the steps branch into download, playback, the downloaded list, description, passports, deletion
 * or leaving. Apart from leaving, these branches come back to the menu steps. On entry the
 * information dialog and the first-visit help come before the menu. The network error flag, the
 * selected panel and m_isPlayTrailer carry information between steps.
 */
namespace Vellica.Game.Scenes.Theater;

public sealed partial class SceneMovieTheater
{
    private MoveStep procNo;
    /// <summary>
    /// Carries the answer of the delete dialog from its callbacks to Move. DeleteWait means that no
    /// answer has come yet.
    /// </summary>
    private MoveStep _answeredStep;

    /// <summary>
    /// The values are not free to change: ReadDownloadedList adds 1 to a step, so DeleteRows must
    /// follow DownloadedListWait, and MenuWait must follow Menu.
    /// </summary>
    private enum MoveStep
    {
        DialogInfo = 0,
        DialogInfoWait = 1,
        Menu = 10,
        MenuWait = 11,
        DownloadSize = 20,
        Confirm = 25,
        ConfirmWait = 26,
        FreeSpace = 27,
        StartDownload = 30,
        Downloading = 31,
        MessageWait = 40,
        Play = 50,
        FadeToMovie = 51,
        OpenPlayer = 52,
        LoadMovie = 53,
        Started = 54,
        Playing = 55,
        CloseMovie = 56,
        DownloadedList = 60,
        ShowDownloadedList = 61,
        DownloadedListWait = 62,
        DeleteRows = 63,
        Description = 70,
        DescriptionWait = 71,
        Passports = 75,
        Talk = 80,
        TalkWait = 81,
        Help = 82,
        HelpWait = 83,
        DeleteConfirm = 90,
        DeleteWait = 91,
        Leave = 100,
        Left = 101,
    }

    public override async Task Move()
    {
        // A step whose condition is false reaches the last arm and stays as it is, which is how
        // the waiting steps wait. For StartDownload that covers both a missing accesser and one
        // that is still running. The new step is stored only after an awaited method has finished,
        // so calls must not overlap.
        procNo = procNo switch
        {
            MoveStep.DialogInfo => OpenDialogInfo(),
            MoveStep.DialogInfoWait => await CloseDialogInfo(),
            MoveStep.Menu => OpenMenuStep(),
            MoveStep.MenuWait when !Fader.IsFade() => ReadMenu(),
            MoveStep.DownloadSize => MeasureDownload(),
            MoveStep.Confirm => Confirm(),
            MoveStep.ConfirmWait => ReadConfirm(),
            MoveStep.FreeSpace => await CheckFreeSpace(),
            MoveStep.StartDownload when m_VimeoAccesser?.IsRun() == false => StartDownload(),
            MoveStep.Downloading => FollowDownload(),
            MoveStep.MessageWait when _TheaterUI.IsClickDownloadClose() => CloseDownloadDialog(),
            MoveStep.Play => Play(),
            MoveStep.FadeToMovie => FadeToMovie(),
            MoveStep.OpenPlayer when !Fader.IsFade() => await OpenPlayer(),
            MoveStep.LoadMovie when !m_isConnect => LoadMovie(),
            MoveStep.Started => MoveStep.Playing,
            MoveStep.Playing => Playing(),
            MoveStep.CloseMovie when !Fader.IsFade() => CloseMovie(),
            MoveStep.DownloadedList => ListDownloaded(),
            MoveStep.ShowDownloadedList => ShowDownloadedList(),
            MoveStep.DownloadedListWait => ReadDownloadedList(),
            MoveStep.DeleteRows => DeleteRows(),
            MoveStep.Description => OpenDescription(),
            MoveStep.DescriptionWait when _TheaterUI.IsClickDialogClose() => CloseDescription(),
            MoveStep.Passports => OpenPassports(),
            MoveStep.Talk => OpenTalk(),
            MoveStep.TalkWait when !_TutorialUI!.IsPlayingTalk => MoveStep.Help,
            MoveStep.Help => OpenHelp(),
            MoveStep.HelpWait when !_TutorialUI!.IsOpenHelp => await HelpSeen(),
            MoveStep.DeleteConfirm => ConfirmDelete(),
            MoveStep.DeleteWait => _answeredStep,
            MoveStep.Leave => Leave(),
            _ => procNo,
        };
    }

    /// <summary>
    /// The talk steps need _TutorialUI, which ReadHelp creates only when this flag is true.
    /// </summary>
    private MoveStep AfterDialogInfo => m_IsEnableHelpDialog ? MoveStep.Talk : MoveStep.Menu;

    private MoveStep OpenDialogInfo()
    {
        if (m_dialogInfo == null)
            return AfterDialogInfo;
        _TheaterUI.StartDialogInfo(m_dialogInfo);
        return MoveStep.DialogInfoWait;
    }

    private async Task<MoveStep> CloseDialogInfo()
    {
        if (!_TheaterUI.IsClickDialogInfoClose())
            return MoveStep.DialogInfoWait;
        _TheaterUI.EndDialogInfo();
        // The request reads the movie's ID from m_dialogInfo, so the field may be cleared only
        // afterwards.
        await RequestReadInfo();
        m_dialogInfo = null;
        return AfterDialogInfo;
    }

    private MoveStep OpenMenuStep()
    {
        // An error left by an earlier step is shown before the menu opens. ShowMessage clears the
        // flag, so closing the message does not bring it up again.
        if (m_bNetworkError)
            return ShowNetworkError();
        _TheaterUI.SetEnableTopMenuButton(true);
        _TheaterUI.ResetTopPanel();
        // Forgets a playback that was waiting for a download which the player refused or which did
        // not finish.
        m_bAfterPlay = false;
        // The screen is still white when OpenPlayer gave up after the fade-out. With an alpha of 0
        // no new fade starts, and MenuWait reads the buttons at once.
        if (Fader._Alpha > 0)
            StartFade(FADE_TYPE.IN);
        return MoveStep.MenuWait;
    }

    private MoveStep ReadMenu()
    {
        var ui = _TheaterUI;
        // One button is handled per call, and the order of the tests decides between buttons
        // pressed together: back comes first, passports last.
        if (ui.IsTopBack())
            return Busy(MoveStep.Leave);
        if (ui.IsClickPlay() || ui.IsClickTrailer())
        {
            // The movie's own play button wins over its trailer's.
            m_isPlayTrailer = !ui.IsClickPlay();
            return Busy(MoveStep.Play);
        }

        if (ui.IsClickInfo())
            return MoveStep.Description;
        if (ui.IsClickDelete())
            return Busy(MoveStep.DeleteConfirm);
        if (ui.IsClickDownloadedListOpen())
            return MoveStep.DownloadedList;
        return ui.IsClickPass() ? MoveStep.Passports : MoveStep.MenuWait;
    }

    /// <summary>Turns the back button off until the menu comes back.</summary>
    private MoveStep Busy(MoveStep next)
    {
        _TheaterUI.SetEnableTopMenuButton(false);
        return next;
    }

    /// <summary>Opens the download dialog on the network error message; its close button leads back to the menu.</summary>
    private MoveStep ShowNetworkError() => ShowMessage(DOWNLOAD_DIALOG_TITLE_02, DOWNLOAD_DIALOG_TEXT_02);

    private MoveStep ShowMessage(string title, string message)
    {
        m_bNetworkError = false;
        // The message needs the download dialog, and MessageWait leaves only through that dialog's
        // close button.
        _TheaterUI.StartDownloadDialog();
        _TheaterUI.StartMessageDialog(title, message);
        return MoveStep.MessageWait;
    }

    private MoveStep CloseDownloadDialog()
    {
        _TheaterUI.EndDownloadDialog();
        return MoveStep.Menu;
    }

    private MoveStep ListDownloaded()
    {
        // Fills the list one step before it is shown, so the dialog opens on the current content
        // of the folder.
        CheckDownloadedMovieInfo();
        return MoveStep.ShowDownloadedList;
    }

    private MoveStep ShowDownloadedList()
    {
        if (m_bNetworkError)
            return ShowNetworkError();
        _TheaterUI.StartDownloadedListDialog();
        return MoveStep.DownloadedListWait;
    }

    private MoveStep ReadDownloadedList()
    {
        var next = MoveStep.DownloadedListWait;
        if (_TheaterUI.IsClickDownloadedListClose())
        {
            _TheaterUI.EndDownloadedListDialog();
            next = MoveStep.Menu;
        }

        // Delete alone gives 62 + 1 = 63, DeleteRows. Together with close it gives 10 + 1 = 11,
        // MenuWait, and no row is deleted.
        return _TheaterUI.IsClickDownloadedListDelete() ? next + 1 : next;
    }

    /// <summary>
    /// Deletes the ticked rows' files. The list and every movie panel then look at the folder again, since a trailer
    /// deleted with its movie may also have been a row of its own.
    /// </summary>
    private MoveStep DeleteRows()
    {
        // The files must go first, because the two calls below read what is left. The dialog stays
        // open, so the step returns to waiting for it.
        _TheaterUI.DeleteSelecterMovie();
        CheckDownloadedMovieInfo();
        _TheaterUI.SyncPanels();
        return MoveStep.DownloadedListWait;
    }

    private MoveStep OpenDescription()
    {
        if (Selected is { } panel)
            _TheaterUI.StartDialogDesc(panel.GetMovieInfo());
        return MoveStep.DescriptionWait;
    }

    private MoveStep CloseDescription()
    {
        _TheaterUI.EndDialogDesc();
        return MoveStep.Menu;
    }

    private MoveStep OpenPassports()
    {
        // No step waits for this dialog: the menu step follows at once.
        _TheaterUI.StartDialogVIPPass();
        return MoveStep.Menu;
    }

    private MoveStep OpenTalk()
    {
        _TutorialUI!.OpenTalk("HelpScene15", true);
        return MoveStep.TalkWait;
    }

    private MoveStep OpenHelp()
    {
        _TutorialUI!.OpenHelp("Theater");
        return MoveStep.HelpWait;
    }

    private static async Task<MoveStep> HelpSeen()
    {
        // Stores the same help entry that ReadHelp asks for, so a later visit can find it done.
        await Sys.Repository.UpdateMyHelpDialog(HelpDialogScene.HELP_15);
        return MoveStep.Menu;
    }

    private MoveStep ConfirmDelete()
    {
        // Has to be reset before the dialog opens. The last deletion left Menu here, which would
        // end the new wait before the player had answered.
        _answeredStep = MoveStep.DeleteWait;
        // No comes before Yes both in the labels and in the callbacks; changing the order of one
        // pair alone would put the deletion behind the wrong button.
        GameManager.Instance.OpenYesNoDialog("削除確認", _TheaterUI.GetDeleteFileMessage(), "いいえ", "はい",
            () => Answered(SE.BACK, delete: false), () => Answered(SE.OK, delete: true));
        GameManager.Instance.PlaySE(SE.PANEL_01);
        return MoveStep.DeleteWait;
    }

    private void Answered(SE sound, bool delete)
    {
        GameManager.Instance.PlaySE(sound);
        if (delete)
            _TheaterUI.DeleteDownloadedMovie();
        // Set last, so the menu returns only after the deletion call has run.
        _answeredStep = MoveStep.Menu;
    }

    private static MoveStep Leave()
    {
        Sys.QyxScene.ReqJump(QyxDef.SUBSCENE_HOME);
        // Move has no arm for Left, so the jump is requested once and the scene then stands still.
        return MoveStep.Left;
    }
}
