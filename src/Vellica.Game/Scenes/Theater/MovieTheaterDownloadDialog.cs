namespace Vellica.Game.Scenes.Theater;

/// <summary>Asks whether to download a movie, and then shows how far it has come.</summary>
public sealed class MovieTheaterDownloadDialog : Component
{
    private SceneObject m_confirmObj = null!;
    private Label m_confirm_TitleLabel = null!;
    private RawImage m_confirm_Thumbnail = null!;
    private Label m_confirm_MessageLabel = null!;
    private SceneObject m_downloadObj = null!;
    private Slider m_downloadBarUI = null!;
    private Label m_downloadRateLabel = null!;
    private MovieTheaterVimeoAccesser? _downloader;
    private Action<bool>? _answered;

    public bool WasAborted { get; private set; }

    public static MovieTheaterDownloadDialog Layout() => Ui.Group("DownloadDialog").As<MovieTheaterDownloadDialog>(dialog =>
    [
        Ui.Dialog("Confirm", "ダウンロード", 760, 560,
                Ui.Framed("Thumbnail", dialog.m_confirm_Thumbnail = Ui.RawImage("Picture", 0, 0), 384, 216).At(Anchor.Top, 0, -60),
                dialog.m_confirm_TitleLabel = Ui.Label("Name", Theme.Heading).Sized(680, 48).At(Anchor.Top, 0, -288),
                dialog.m_confirm_MessageLabel = Ui.Label("Message").Sized(680, 88).At(Anchor.Top, 0, -344),
                Ui.Footer(Ui.No().OnClick(dialog, static d => d.Answer(false)), Ui.Yes().OnClick(dialog, static d => d.Answer(true))))
            .Hidden().Keep(out dialog.m_confirmObj),
        Ui.Dialog("Gauge", "ダウンロードちゅう", 720, 320,
                dialog.m_downloadRateLabel = Ui.Label("Rate", Theme.Heading).Sized(200, 48).At(Anchor.Top, 0, -68),
                dialog.m_downloadBarUI = Ui.Gauge("Bar", 600).At(Anchor.Top, 0, -132),
                Ui.Footer(Ui.No("ちゅうだん").Cmn(SE.BACK).OnClick(dialog, static d => d.Abort())))
            .Hidden().Keep(out dialog.m_downloadObj),
    ]);

    public void StartConfirmDialog(string message, TheaterMovieDataModel movie, bool isPlayTrailer, Action yes, Action no)
    {
        var (title, picture) = isPlayTrailer
            ? (movie.trailerName, movie.trailerThumbnailFileName)
            : (movie.name, movie.thumbnailMovieFilename);
        (m_confirm_TitleLabel.Text, m_confirm_MessageLabel.Text) = (title ?? "", message);
        m_confirm_Thumbnail.Texture = Sys.Repository.GetMovieTheaterThumbnail(picture ?? "");
        _answered = isYes => (isYes ? yes : no)();
        m_confirmObj.SetActive(true);
    }

    public void StartDownloadGaugeDialog(MovieTheaterVimeoAccesser downloader)
    {
        (_downloader, WasAborted) = (downloader, false);
        SetEnableDownloadBar(0);
        m_downloadObj.SetActive(true);
    }

    public void EndDownloadGaugeDialog()
    {
        _downloader = null;
        m_downloadObj.SetActive(false);
    }

    protected override void Update()
    {
        if (_downloader != null)
            SetEnableDownloadBar(_downloader.GetProgress());
    }

    private void SetEnableDownloadBar(float ratio) => (m_downloadBarUI.Value, m_downloadRateLabel.Text) = (ratio, $"{(int)(ratio * 100)}%");

    private void Answer(bool isYes)
    {
        GameManager.Instance.PlaySE(isYes ? SE.OK : SE.BACK);
        m_confirmObj.SetActive(false);
        _answered?.Invoke(isYes);
    }

    private void Abort()
    {
        WasAborted = true;
        _downloader?.AbortWebRequest();
    }
}
