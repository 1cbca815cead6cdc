/*
 * Answers the shoot's buttons and takes its shots. A shot runs as a task of its own beside the
 * steps of Move, whereas the dialogs steer those steps by setting _Rno. Interrupt and Resume
 * enclose a dialog that returns to play; the buttons that end the shoot go through Cover with the
 * step to take next.
 */
namespace Vellica.Game.Scenes.Photos.Shoot;

public sealed partial class SceneSnapround
{
    private const int PhotoMaxNum = 9;

    /// <summary>
    /// Situations with at least one saved shot; being a set, it does not grow with further shots of
    /// the same one.
    /// </summary>
    private readonly HashSet<int> m_CaptureIndexList = [];
    private SnaproundUIController.UIInitInfo? _UiInitInfo;
    private Step _tmpRno;

    public int PhotoCount { get; private set; }

    private bool TakesInput => bEnableInput && !SnaproundUI.IsOpenDialog();

    private SnaproundUIController.UIInitInfo MakeUiInitInfo() =>
        new(OnPhotoButtonClick, OnStopButtonClick, OnPhotoMaxButton, OnSuspendYesButton, OnSuspendNoButton);

    private void OnPhotoButtonClick()
    {
        if (!TakesInput || PhotoCount >= PhotoMaxNum || _SnaproundCapture.isCapture)
            return;
        Log.Info("OnPhotoButtonClick");
        PhotoCroutine().Forget();
    }

    // Only a shot that was saved uses film and scores.
    private async Task PhotoCroutine()
    {
        // Taken before the waits, so that the shot counts for the situation in which the button
        // was pressed, even if SituationIdx moves on.
        var situation = SituationIdx;
        SnaproundUI.CloseUI();
        _SnaproundCapture.CaptureShot();
        await Wait.While(() => _SnaproundCapture.isCapture, Token);
        SnaproundUI.OpenUI();
        if (!_SnaproundCapture.IsSaved)
        {
            Interrupt();
            SnaproundUI.OpenFailureDialog(Resume);
            return;
        }

        m_CaptureIndexList.Add(situation);
        SnaproundUI.SetPhotoCount(++PhotoCount, PhotoMaxNum);
        if (PhotoCount >= PhotoMaxNum)
            _Rno = Step.FilmUsedUp;
    }

    private void OnStopButtonClick()
    {
        if (!TakesInput)
            return;
        Log.Info("OnStopButtonClick");
        Interrupt();
        SnaproundUI.OpenSuspendDialog();
    }

    private void OnPhotoMaxButton()
    {
        SnaproundUI.ClosePhotoMaxDialog();
        Cover(Step.EndSituation);
    }

    private void OnSuspendYesButton()
    {
        SnaproundUI.CloseSuspendDialog();
        bSuspend = true;
        Cover(Step.Finish);
    }

    private void OnSuspendNoButton()
    {
        SnaproundUI.CloseSuspendDialog();
        Resume();
    }

    private void Interrupt()
    {
        Snapround3D.PauseSituation();
        (_tmpRno, _Rno) = (_Rno, Step.AwaitDialog);
    }

    private void Resume()
    {
        Snapround3D.ResumeSituation(SituationIdx);
        _Rno = _tmpRno;
    }

    /// <summary>
    /// One point for each saved shot and one for each different situation among them: 9 shots over
    /// 4 situations give 9 + 4 = 13.
    /// </summary>
    private void SetScore() => Sys.DataStore.SnaproundScore = PhotoCount + m_CaptureIndexList.Count;
}
