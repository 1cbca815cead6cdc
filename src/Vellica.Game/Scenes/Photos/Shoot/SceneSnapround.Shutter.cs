namespace Vellica.Game.Scenes.Photos.Shoot;

public sealed partial class SceneSnapround
{
    private const int PhotoMaxNum = 9;

    private readonly PhotoCapture _capture = new(Vector2.Zero, PhotoCapture.CONTENT_SIZE);
    private readonly HashSet<int> m_CaptureIndexList = [];
    private Step _tmpRno;
    private bool _isCapture;

    public int PhotoCount { get; private set; }

    private bool TakesInput => bEnableInput && !SnaproundUI.IsOpenDialog && !_isCapture;

    private void OnPhotoButtonClick()
    {
        if (!TakesInput || PhotoCount >= PhotoMaxNum)
            return;
        Log.Info("OnPhotoButtonClick");
        TakePhoto().Forget();
    }

    // Only a shot that was saved uses film and scores.
    private async Task TakePhoto()
    {
        var situation = SituationIdx;
        _isCapture = true;
        SnaproundUI.ShowUI(false);
        var isSaved = await _capture.CameraScreenShot(AlbumStore.PHOTO_TMP_DATA_PATH);
        SnaproundUI.ShowUI(true);
        _isCapture = false;
        if (!isSaved)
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
        SnaproundUI.OpenSuspendDialog(OnSuspendYesButton, Resume);
    }

    private void OnSuspendYesButton()
    {
        bSuspend = true;
        Cover(Step.Finish);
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

    private void SetScore() => Sys.DataStore.SnaproundScore = PhotoCount + m_CaptureIndexList.Count;
}
