namespace Vellica.Game.Scenes.Title.Download;

/// <summary>The download screen: the movie, a gauge below it, and the choice at the end.</summary>
public sealed partial class DownloadUIController : BaseBehaviour
{
    private SceneObject _downloadRoot = null!;
    private SceneObject dialogMask = null!;
    private SceneObject _updateStartDialog = null!;
    private SceneObject _updateGaugeDialog = null!;
    private SceneObject _updateEndDialog = null!;
    private Label _updateSizeTxt = null!;
    private Label _downloadVolumeTxt = null!;
    private Label _downloadProgressTxt = null!;
    private Label _downloadProgressScaleTxt = null!;
    private ImageGage _progressBar = null!;
    private SceneObject _movieParent = null!;
    private bool isPressStart;
    private DialogResult dialogResult = new();

    /// <summary>Where the scene puts the movie, behind the panels.</summary>
    public SceneObject MovieParent => _movieParent;

    public bool IsPressStart => isPressStart;

    public bool IsDecision { get; set; }

    /// <summary>The in-scene download question was answered; <see cref="IsDownload"/> says how.</summary>
    public bool IsUpdate { get; private set; }

    public bool IsUpdateCanel { get; private set; }

    /// <summary>The player chose to skip the rest of the movie.</summary>
    public bool IsUpdateEndClose { get; private set; }

    public bool IsClose { get; private set; }

    public bool IsBack { get; private set; }

    public bool IsDownload { get; private set; }

    /// <summary>The player chose to watch the movie to its end.</summary>
    public bool IsWaitOpening { get; private set; }

    public void Init()
    {
        _updateStartDialog.SetActive(false);
        _updateGaugeDialog.SetActive(false);
        _updateEndDialog.SetActive(false);
        _downloadRoot.SetActive(false);
        dialogResult = new();
        (isPressStart, IsDecision) = (false, false);
    }

    public void StartDownload()
    {
        _downloadRoot.SetActive(true);
        Sys.CmnUI.CmnFade.SetFade(FADE_TYPE.IN, FADE_COLOR.WHITE, 2);
    }

    public void ResetFlag() => (IsUpdate, IsUpdateEndClose, IsClose, IsBack) = (false, false, false, false);

    public void ClearCancel() => IsUpdateCanel = false;

    public void OpenUpdateGaugeDialog()
    {
        dialogResult.init();
        _updateGaugeDialog.SetActive(true);
        SetUpdateProgressSize(0, 0);
    }

    public void CloseUpdateGaugeDialog() => _updateGaugeDialog.SetActive(false);

    public void OpenUpdateEndDialog()
    {
        CloseUpdateGaugeDialog();
        _updateEndDialog.SetActive(true);
    }

    public void CloseUpdateEndDialog() => _updateEndDialog.SetActive(false);

    /// <summary>The in-scene form of the download question, for a flow that asks here rather than before.</summary>
    public void OpenUpdateStartDialog()
    {
        dialogResult.init();
        IsUpdate = false;
        _updateStartDialog.SetActive(true);
    }

    public void CloseUpdateStartDialog() => _updateStartDialog.SetActive(false);

    public void SetDownloadVolume(float volume) => _downloadVolumeTxt.Text = UpdateStartDialog.VolumeText(volume);

    public void SetDialogMask(bool isShown) => dialogMask.SetActive(isShown);

    public DialogResult GetDialogResult() => dialogResult;

    public bool IsEndDownloadFadeIn() => !Sys.CmnUI.CmnFade.IsFade();

    public void SetUpdateProgressSize(int allSize, int dlSize)
    {
        _updateSizeTxt.Text = $"{dlSize} / {allSize}";
        // Before the list is known there is nothing to divide by.
        _progressBar.value = allSize == 0 ? 0 : 100f * dlSize / allSize;
    }

    /// <summary>The first two are bytes, the last two files.</summary>
    public void SetDownloadScale(float curMB, float fullMB, float cur, float full)
    {
        if (full == 0)
            return;
        // What is done reads the total's 0.01 only once the last file is in.
        var tooSmall = UpdateStartDialog.Megabytes(fullMB, neverZero: false) == "0.00";
        _downloadProgressTxt.Text = $"{UpdateStartDialog.Megabytes(curMB, neverZero: tooSmall && cur == full)}/{UpdateStartDialog.Megabytes(fullMB)}MB";
        _downloadProgressScaleTxt.Text = (cur / full * 100).ToString("F2", CultureInfo.InvariantCulture) + "%";
    }

    private void OnClick_CanelDownload() => Debounce(() => IsUpdateCanel = true);

    private void OnClickWaitOpening() => Debounce(() => IsWaitOpening = true);

    private void OnClickSkipOpening() => Debounce(() => IsUpdateEndClose = true);

    private void OnClickUpdateDialog(int index) => Debounce(() =>
    {
        if (index is 0 or 1)
            IsDownload = index == 1;
        IsUpdate = true;
    });
}
