/*
 * Opens, fills and closes the dialogs that lie over the theater's list, mostly by switching a
 * scene object and handing the content to the dialog's own component. The layout fills the fields,
 * so nothing here may run before the screen is built. The confirm, gauge and message steps all go
 * to the one download dialog, whose object StartDownloadDialog activates. Closing that dialog or
 * the downloaded list also drops waiting clicks, so a caller must read them first.
 */
using static Vellica.Game.Scenes.Theater.Vimeo.VimeoMgr;

namespace Vellica.Game.Scenes.Theater;

public sealed partial class MovieTheaterUIController
{
    private SceneObject m_dialogInfoUI = null!;
    private SceneObject m_downloadDialogUI = null!;
    private SceneObject m_downloadedListDialogUI = null!;
    private SceneObject m_headerBg_s = null!;
    private SceneObject m_headerBg_g = null!;
    private SceneObject m_headerBg_p = null!;
    private Label m_headerTitleLabel = null!;
    private MovieTheaterDownloadDialog downloadDialog = null!;
    private MovieTheaterInfoDialog infoDialog = null!;
    private MovieTheaterDownloadedListDialog downloadedListDialog = null!;
    private MovieTheaterDescDialog descDialog = null!;
    private VipPassPanel m_vipPassPanel = null!;

    public void StartDialogInfo(SceneMovieTheater.DialogInfo info)
    {
        // Filled before it is shown, so the dialog does not appear with the previous movie's
        // content.
        infoDialog.SetInfo(info);
        m_dialogInfoUI.SetActive(true);
    }

    public void EndDialogInfo() => m_dialogInfoUI.SetActive(false);

    public void StartDownloadDialog()
    {
        // The object is activated first here and deactivated last in EndDownloadDialog, so the
        // dialog's own start and end both run while it is active.
        m_downloadDialogUI.SetActive(true);
        downloadDialog.StartDownloadDialog();
    }

    public void EndDownloadDialog()
    {
        // Drops unread answers, so a leftover yes or abort is not taken for an answer to the next
        // download.
        InitClickButtonParam();
        downloadDialog.EndDownloadDialog();
        m_downloadDialogUI.SetActive(false);
    }

    public void StartConfirmDialog(string message, TheaterMovieDataModel movie, bool isTrailer) =>
        downloadDialog.StartConfirmDialog(message, movie, isTrailer);

    public void EndConfirmDialog() => downloadDialog.EndConfirmDialog();

    public void StartDownloadGaugeDialog() => downloadDialog.StartDownloadGaugeDialog();

    public void EndDownloadGaugeDialog() => downloadDialog.EndDownloadGaugeDialog();

    public void StartMessageDialog(string title, string message) => downloadDialog.StartMessageDialog(title, message);

    public void EndMessageDialog() => downloadDialog.EndMessageDialog();

    public void SetEnableDownloadBar(bool isEnable, float ratio) => downloadDialog.SetEnableDownloadBar(isEnable, ratio);

    public void StartDownloadedListDialog() => m_downloadedListDialogUI.SetActive(true);

    public void EndDownloadedListDialog()
    {
        InitClickButtonParam();
        m_downloadedListDialogUI.SetActive(false);
    }

    /// <summary>
    /// Only fills the list; StartDownloadedListDialog shows it.
    /// </summary>
    public void MakeDownloedListDialog(List<TheaterMovieDataModel> list) => downloadedListDialog.MakeDownloadedList(list);

    public void DeleteSelecterMovie() => downloadedListDialog.OnDeleteSelectPanel();

    public void StartDialogDesc(TheaterMovieDataModel movie)
    {
        descDialog.SetInfo(movie);
        descDialog.Owner.SetActive(true);
    }

    public void EndDialogDesc() => descDialog.Owner.SetActive(false);

    /// <summary>The passport panel runs on its own once shown; the theater keeps no count of what is bought there.</summary>
    public void StartDialogVIPPass()
    {
        m_vipPassPanel.Owner.SetActive(true);
        m_vipPassPanel.Init(onPurchase: null);
        // IsClickPass does not clear its flag, so without this the next poll would report the same
        // tap and open the panel again.
        m_isClickPass = false;
    }

    public void EndDialogVIPPass() => m_vipPassPanel.Owner.SetActive(false);

    /// <summary>
    /// Lights the ribbon that equals the course and puts the course's name in the title: GOLD
    /// leaves only m_headerBg_g active and gives "ブリスベイルヴェリカ！ (ゴールド)".
    /// </summary>
    public void SetHeader(MOVIE_COURSE course)
    {
        m_headerBg_s.SetActive(course == MOVIE_COURSE.SILVER);
        m_headerBg_g.SetActive(course == MOVIE_COURSE.GOLD);
        m_headerBg_p.SetActive(course == MOVIE_COURSE.PLUTINUM);
        var name = course switch { MOVIE_COURSE.PLUTINUM => "プラチナ", MOVIE_COURSE.GOLD => "ゴールド", _ => "シルバー" };
        m_headerTitleLabel.Text = "ブリスベイルヴェリカ！ (" + name + ")";
    }
}
