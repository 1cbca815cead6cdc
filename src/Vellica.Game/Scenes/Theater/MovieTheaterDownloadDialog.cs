/*
 * Holds three panels for a movie download: the question, the progress and the closing message.
 * Each panel has a Start and an End method that switch it alone, so a caller ends one panel before
 * starting the next. Buttons only call the theater controller, which has to decide what follows;
 * no download is run here. The root is built hidden and no method here shows it.
 */
namespace Vellica.Game.Scenes.Theater;

/// <summary>Asks whether to download a movie, shows how far it has come, and tells how it ended.</summary>
public sealed class MovieTheaterDownloadDialog : Component
{
    private SceneObject m_confirmObj = null!;
    private Label m_confirm_TitleLabel = null!;
    private RawImage m_confirm_Thumbnail = null!;
    private Label m_confirm_MessageLabel = null!;
    private SceneObject m_downloadObj = null!;
    private Slider m_downloadBarUI = null!;
    private Label m_downloadRateLabel = null!;
    private SceneObject m_messageObj = null!;
    private Label m_title_MessageLabel = null!;
    private Label m_message_MessageLabel = null!;

    /// <summary>
    /// Every panel is hidden when built, so nothing shows until its Start method runs. The message
    /// panel's own heading is left empty because m_title_MessageLabel carries a title that changes
    /// with each call.
    /// </summary>
    public static MovieTheaterDownloadDialog Layout(MovieTheaterUIController ui) => Ui.Group("DownloadDialog").Fill().Hidden()
        .As<MovieTheaterDownloadDialog>(dialog =>
        [
            Ui.Dialog("Confirm", "ダウンロード", 760, 560,
                    MovieTheaterInfoDialog.Thumbnail(out dialog.m_confirm_Thumbnail),
                    dialog.m_confirm_TitleLabel = Ui.Label("Name", Theme.Heading).Sized(680, 48).At(Anchor.Top, 0, -288),
                    dialog.m_confirm_MessageLabel = Ui.Label("Message").Sized(680, 88).At(Anchor.Top, 0, -344),
                    Ui.Footer(
                        Ui.No().Cmn(SE.BACK).OnClick(ui, static u => u.OnClickDownloadNo()),
                        Ui.Yes().Cmn(SE.OK).OnClick(ui, static u => u.OnClickDownloadYes())))
                .Hidden().Keep(out dialog.m_confirmObj),
            Ui.Dialog("Gauge", "ダウンロードちゅう", 720, 320,
                    dialog.m_downloadRateLabel = Ui.Label("Rate", Theme.Heading).Sized(200, 48).At(Anchor.Top, 0, -68),
                    dialog.m_downloadBarUI = Ui.Gauge("Bar", 600).At(Anchor.Top, 0, -132),
                    Ui.Footer(Ui.No("ちゅうだん").Cmn(SE.BACK).OnClick(ui, static u => u.OnClickDownloadAbort())))
                .Hidden().Keep(out dialog.m_downloadObj),
            Ui.Dialog("Message", "", 720, 420,
                    dialog.m_title_MessageLabel = Ui.Label("Title", Theme.Heading).Sized(640, 48).At(Anchor.Top, 0, -24),
                    dialog.m_message_MessageLabel = Ui.Message(),
                    Ui.Footer(Ui.No("とじる").Cmn(SE.BACK).OnClick(ui, static u => u.OnClickDownloadClose())))
                .Hidden().Keep(out dialog.m_messageObj),
        ]);

    /// <summary>
    /// Clears panels left open by an earlier run, but does not show the dialog itself.
    /// </summary>
    public void StartDownloadDialog() => HidePanels();

    public void EndDownloadDialog() => HidePanels();

    public void StartConfirmDialog(string message, TheaterMovieDataModel movie, bool isPlayTrailer)
    {
        m_confirm_MessageLabel.Text = message;
        // The flag picks the trailer's name and picture or the movie's own, and must suit the
        // message, which is shown as given. A missing name becomes empty text.
        m_confirm_TitleLabel.Text = (isPlayTrailer ? movie.trailerName : movie.name) ?? "";
        MovieTheaterPanelUI.SetThumbnail(m_confirm_Thumbnail, isPlayTrailer ? movie.trailerThumbnailFileName : movie.thumbnailMovieFilename);
        // Shown last, so that the panel does not appear with the previous movie's texts.
        m_confirmObj.SetActive(true);
    }

    public void EndConfirmDialog() => m_confirmObj.SetActive(false);

    /// <summary>
    /// Only shows the panel; the bar and the rate keep their last values until SetEnableDownloadBar
    /// sets them.
    /// </summary>
    public void StartDownloadGaugeDialog() => m_downloadObj.SetActive(true);

    public void EndDownloadGaugeDialog() => m_downloadObj.SetActive(false);

    /// <param name="isEnable">Kept for its callers; the gauge always shows.</param>
    public void SetEnableDownloadBar(bool isEnable, float ratio)
    {
        m_downloadBarUI.Value = ratio;
        // The ratio is a fraction of 1, and the cast cuts off the rest: 0.5 gives 50% and 0.999
        // gives 99%, so a download that is nearly done does not read as 100%.
        m_downloadRateLabel.Text = string.Create(CultureInfo.InvariantCulture, $"{(int)(ratio * 100)}%");
    }

    /// <summary>
    /// Replaces both texts on each call, so one panel serves for success and failure alike.
    /// </summary>
    public void StartMessageDialog(string title, string message)
    {
        (m_title_MessageLabel.Text, m_message_MessageLabel.Text) = (title, message);
        m_messageObj.SetActive(true);
    }

    public void EndMessageDialog() => m_messageObj.SetActive(false);

    /// <summary>
    /// Texts, picture and bar keep their values; only the visibility of the panels changes.
    /// </summary>
    private void HidePanels()
    {
        m_confirmObj.SetActive(false);
        m_downloadObj.SetActive(false);
        m_messageObj.SetActive(false);
    }
}
