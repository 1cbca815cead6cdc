namespace Vellica.Game.Scenes.Theater;

/// <summary>
/// The movie theater: its movies are downloaded into the movie folder, played from there and deleted.
/// One numbered step of loading or of the menu runs per call; the screen's buttons only set flags that the steps read.
/// </summary>
public sealed partial class SceneMovieTheater : SceneBase
{
    private const string DOWNLOAD_DIALOG_TEXT_00 = "ファイルサイズ<cap>MB\n※Wi-Fi環境でのダウンロードをおすすめします。";
    private const string DOWNLOAD_DIALOG_TEXT_01 =
        "容量が不足しているため\nダウンロードできません。\n\n不要なアプリやコンテンツを削除した後、\nもう一度お試しください。";
    private const string DOWNLOAD_DIALOG_TEXT_02 = "ネットワーク接続エラーのため\n再生できません。\n\n通信環境を見直して\nもう一度お試しください。";
    private const string DOWNLOAD_DIALOG_TEXT_04 = "ダウンロードを中断しました。";
    private const string DOWNLOAD_DIALOG_TITLE_01 = "容量不足";
    private const string DOWNLOAD_DIALOG_TITLE_02 = "ネットワークエラー";
    private const string DOWNLOAD_DIALOG_TITLE_04 = "ダウンロード中断";
    private const string UnplayableTitle = "さいせいエラー";
    private const string UnplayableText = "ムービーを再生できませんでした。\nもう一度ダウンロードしてください。";

    private UnloadStep UnloadProcNo;
    private MovieTheaterUIController _TheaterUI = null!;
    private bool m_isConnect;
    private DialogInfo? m_dialogInfo;
    private MovieTheaterVimeoAccesser? m_VimeoAccesser;
    private bool m_IsEnableHelpDialog;
    private readonly DownloadInfo m_DownloadInfo = new();
    private int m_downloadSize;
    private bool m_bNetworkError;

    public MovieTheaterUIController TheaterUI => _TheaterUI;

    public LoadStep RnoLoad { get => LoadProcNo; set => LoadProcNo = value; }

    private static CancellationToken Token => Sys.QyxScene.Token;

    private static CmnFadeController Fader => Sys.CmnUI.CmnFade;

    private static CmnLoadingDialogController Connecting => Sys.CmnUI.CmnLoadingDialog;

    private MovieTheaterPanelUI? Selected => _TheaterUI.GetClickUI();

    public override void Init()
    {
        (LoadProcNo, procNo, UnloadProcNo) = (LoadStep.BuildUi, MoveStep.DialogInfo, UnloadStep.FadeOut);
        BeginBehindWhite();
        Connecting.SetDisp(true, true);
        (m_isConnect, m_dialogInfo) = (false, null);
    }

    public override bool Unload() => FadeOutSteps(ref UnloadProcNo);

    public override void Final()
    {
        base.Final();
        if (_TheaterUI == null)
            return;
        _TheaterUI.Release();
        _TheaterUI.Owner.Destroy();
        _TheaterUI = null!;
    }

    /// <summary>The byte size of the selected movie or of its trailer; 0 when none is selected.</summary>
    public int GetDownloadMovieSize(bool isTrailer) => m_downloadSize = Selected?.GetMovieFileSize(isTrailer) ?? 0;

    /// <summary>The folder's name for the selected file; null when no movie is selected.</summary>
    public string? GetDownloadMovieFilename()
    {
        if (Selected is not { } panel)
            return null;
        m_downloadSize = panel.GetMovieFileSize(m_isPlayTrailer);
        return MovieTheaterMovieAccesser.MakeFileName(panel.GetMovieFileName(m_isPlayTrailer));
    }

    public static string GetDownloadMovieURL(string filename) => $"{UniUtil.urlBase}Movie/{UniUtil.EscapePath(filename)}";

    private static void StartFade(FADE_TYPE type) => Fader.SetFade(type, FADE_COLOR.WHITE, 0.5f);

    [Template("scene/SceneMovieTheater")]
    private static SceneObject Layout() => SceneTemplate<SceneMovieTheater>();

    /// <summary>The files of a download that is under way.</summary>
    public sealed class DownloadInfo
    {
        public List<int> VimeoIDs { get; } = [];

        public int DownloadIdx { get; set; }

        /// <summary>In megabytes.</summary>
        public float TotalSize { get; set; }

        public void Clear()
        {
            VimeoIDs.Clear();
            (DownloadIdx, TotalSize) = (0, 0);
        }
    }

    /// <summary>What the information dialog shows of one movie.</summary>
    public sealed record DialogInfo(string m_movieId, string m_thumbnailName, string m_text, string m_title);
}
