namespace Vellica.Game.Scenes.Title.Options;

// The asset update and the cache clear: their dialogs, and the flags by which the scene follows the player's answers.
public sealed partial class OptionUIController
{
    private const int Workers = 5;
    private const string UpdateTitle = "データダウンロード";
    private const string CacheTitle = "キャッシュクリア";

    private readonly DownloadAssets _DonwloadClass = DownloadAssets.Instance;

    private SceneObject _UpdateStartDialog = null!;
    private Label _UpdateStartMessage = null!;
    private SceneObject _UpdateGaugeDialog = null!;
    private SceneObject _UpdateEndDialog = null!;
    private Label _UpdateEndMessage = null!;
    private SceneObject _UpdateUnnecessaryDialog = null!;
    private SceneObject _UpdateCancelDialog = null!;
    private Label _UpdateSizeLabel = null!;
    private ImageGage _ProgressBar = null!;
    private SceneObject _CacheClearDialog = null!;
    private SceneObject _CacheClearEndDialog = null!;
    private DownloadRun? _download;

    /// <summary>The running check or download has reported.</summary>
    private bool _DownloadResult;

    /// <summary>What the check or the download reported: true when it succeeded.</summary>
    private bool _DownloadError;

    public bool IsUpdateStart { get; set; }

    /// <summary>The download question or the no-update notice was answered.</summary>
    public bool IsSelectUpdateDialog { get; set; }

    /// <summary>The answer to the download question was to download.</summary>
    public bool IsDownload { get; private set; }

    public bool IsUpdateCancel { get; set; }

    public bool IsUpdateEndClose { get; set; }

    public bool IsUpdateCancelClose { get; set; }

    public bool IsCacheClearStart { get; set; }

    public bool IsSelectCacheClearDialog { get; set; }

    /// <summary>The cache-clear question was answered yes, and the cache is already gone.</summary>
    public bool IsCacheClear { get; private set; }

    public bool IsCacheClearEnd { get; set; }

    /// <summary>Whether the last check or download that has reported succeeded.</summary>
    public bool HasUpdateSucceeded => _DownloadError;

    public void StartUpdateInfoLoad()
    {
        (_DownloadResult, _DownloadError) = (false, false);
        StartRoutine(_DonwloadClass.CheckDownloadAssets(succeeded => (_DownloadResult, _DownloadError) = (true, succeeded)));
    }

    public bool CheckUpdateInfoLoad() => _DownloadResult;

    public bool CheckUpdate() => _DonwloadClass.IsNeedDownload();

    public void OpenUpdateStartDialog()
    {
        _UpdateStartMessage.Text = $"{UpdateStartDialog.Megabytes(_DonwloadClass.GetDownloadVolume())}MBのデータを\nダウンロードしますか？";
        _UpdateStartDialog.SetActive(true);
        IsSelectUpdateDialog = false;
    }

    public void CloseUpdateStartDialog() => _UpdateStartDialog.SetActive(false);

    public void SetActiveUpdateUnnecessaryDialog(bool isActive) => _UpdateUnnecessaryDialog.SetActive(isActive);

    public void OpenUpdateGaugeDialog()
    {
        IsUpdateCancel = false;
        SetUpdateProgressSize(0, 0);
        _UpdateGaugeDialog.SetActive(true);
    }

    public void CloseUpdateGaugeDialog()
    {
        _UpdateGaugeDialog.SetActive(false);
        SetUpdateProgressSize(0, 0);
    }

    /// <summary>Starts the workers, and the wait that reports when every file is in or one has failed.</summary>
    public void StartUpdateLoad()
    {
        (_DownloadResult, _DownloadError) = (false, false);
        _download = new DownloadRun(this, Workers);
    }

    /// <summary>Shows how far the download has come, and answers whether it has reported.</summary>
    public bool CheckUpdateLoadProgress()
    {
        SetUpdateProgressSize(_DonwloadClass.MaxDownloadCount(), _DonwloadClass.NowDownloadCount());
        if (_download?.Succeeded is { } succeeded)
            (_DownloadResult, _DownloadError) = (true, succeeded);
        return _DownloadResult;
    }

    public void SetUpdateProgressSize(int allSize, int dlSize)
    {
        _ProgressBar.value = allSize == 0 ? 0 : (float)dlSize / allSize;
        _UpdateSizeLabel.Text = string.Create(CultureInfo.InvariantCulture, $"{_ProgressBar.value * 100:f1}％");
    }

    public void OpenUpdateEndDialog()
    {
        // The manifests are left as they were after a failure, so the next check lists the missing files again.
        _UpdateEndMessage.Text = _DownloadError ? "ダウンロードがおわりました！" : "ダウンロードにしっぱいしました。\n接続状態をご確認ください。";
        _UpdateEndDialog.SetActive(true);
    }

    public void CloseUpdateEndDialog() => _UpdateEndDialog.SetActive(false);

    public void OpenUpdateCancelDialog() => _UpdateCancelDialog.SetActive(true);

    public void CloseUpdateCancelDialog() => _UpdateCancelDialog.SetActive(false);

    public void OpenCacheClearDialog() => _CacheClearDialog.SetActive(true);

    public void CloseCacheClearDialog() => _CacheClearDialog.SetActive(false);

    public void OpenCacheClearEndDialog() => _CacheClearEndDialog.SetActive(true);

    public void CloseCacheClearEndDialog() => _CacheClearEndDialog.SetActive(false);

    private void OnClickAllDownload() => Debounce(() =>
    {
        (IsUpdateEndClose, IsDownload, IsSelectUpdateDialog) = (false, false, false);
        IsUpdateStart = true;
    });

    /// <summary>0 downloads, any other index does not.</summary>
    private void OnClickUpdateDialog(int index) => Debounce(() => (IsDownload, IsSelectUpdateDialog) = (index == 0, true));

    private void OnClickUpdateUnnecessaryDialog() => Debounce(() => IsSelectUpdateDialog = true);

    // Every worker stops at once; what they have fetched stays in the cache.
    private void OnClickUpdateLoadDialog() => Debounce(() =>
    {
        IsUpdateCancel = true;
        _DonwloadClass.CancelDownload();
        _download?.Stop();
    });

    private void OnClickUpdateCancelDialog() => Debounce(() => IsUpdateCancelClose = true);

    private void OnClickUpdateEndDialog() => Debounce(() => IsUpdateEndClose = true);

    private void OnClickCashClear() => Debounce(() => IsCacheClearStart = true);

    /// <summary>0 deletes the cache there and then; any other index keeps it.</summary>
    private void OnClickCacheClearDialog(int index) => Debounce(() =>
    {
        if (index == 0)
            GlobalDefine.DeleteCache();
        IsCacheClear = index == 0;
        IsSelectCacheClearDialog = true;
    });

    private void OnClickCacheClearEndDialog() => Debounce(() => IsCacheClearEnd = true);
}
