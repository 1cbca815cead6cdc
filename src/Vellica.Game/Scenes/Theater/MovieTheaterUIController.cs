namespace Vellica.Game.Scenes.Theater;

/// <summary>
/// The theater's screen: the tabs of movies, the dialogs and the play screen. Its buttons only set click flags;
/// the scene reads and clears them, and shows and hides the screen's parts.
/// </summary>
public sealed partial class MovieTheaterUIController : UIController
{
    private readonly List<MovieTheaterPanelUI> m_moviePanelUIList = [];
    private readonly MovieTheaterListPanel[] m_ListPanels = new MovieTheaterListPanel[3];
    private readonly Toggle[] m_toggles = new Toggle[3];
    private ToggleGroup m_toggleGroup = null!;
    private SceneObject m_topmenuUI = null!;
    private MovieTheaterPanelUI? m_playMoviePanelUI;
    private MovieTheaterPanelUI? m_SelectMoviePanelUI;
    private MovieTheaterPanelUI? m_clickUI;
    private Toggle? _oldToggle;
    private bool m_isDragTopMenuBar;
    private bool m_isOldDragTopMenuBar;
    private bool m_isTapTopmenu;
    private float m_topScrollParam;

    private bool m_isClickPlay;
    private bool m_isClickTrailer;
    private bool m_isClickInfo;
    private bool m_isClickPass;
    private bool m_isClickDelete;

    private bool m_isEnableTopMenuButton;

    public void Init()
    {
        m_moviePanelUIList.Clear();
        InitClickButtonParam();
        (m_playMoviePanelUI, m_SelectMoviePanelUI, m_topScrollParam) = (null, null, 0);
        (m_isDragPlayScreenBar, m_isOldDragPlayScreenBar, m_isEnableTopMenuButton, m_isEnablePlayMovieButton) = (false, false, false, false);
        m_playScreenPanel.Alpha = 0;
        m_dialogInfoUI.SetActive(false);
        m_playScreenUI.SetActive(false);
        m_downloadDialogUI.SetActive(false);
        m_dummyPlayscreenUI.SetActive(false);
        m_downloadedListDialogUI.SetActive(false);
        m_cueMovie = null;
        foreach (var toggle in m_toggleGroup.Toggles)
        {
            toggle.Changed.RemoveAllBindings();
            toggle.Changed.RemoveAllListeners();
            toggle.Changed.Bind(this, static (ui, isOn) => ui.OnValueChanged(isOn));
        }

        _oldToggle = m_toggleGroup.Toggles.FirstOrDefault();
    }

    /// <summary>Shows the parts that are hidden while the menu shows, for one step of loading, so that they are built.</summary>
    public void StartInitUI()
    {
        m_downloadedListDialogUI.SetActive(true);
        m_playScreenUI.SetActive(true);
    }

    public void EndInitUI()
    {
        m_downloadedListDialogUI.SetActive(false);
        m_playScreenUI.SetActive(false);
    }

    public void StartTopMenu()
    {
        InitClickButtonParam();
        m_topmenuUI.SetActive(true);
        (m_isTapTopmenu, m_isDragTopMenuBar, m_isOldDragTopMenuBar) = (false, false, false);
        (m_playMoviePanelUI, m_SelectMoviePanelUI) = (null, null);
    }

    public void EndTopMenu() => m_topmenuUI.SetActive(false);

    /// <summary>Gives each tab the catalogue; each keeps only its own movies. The theater lets every player see every movie.</summary>
    public void MakeMovieList(List<TheaterMovieDataModel> list)
    {
        foreach (var (index, panel) in m_ListPanels.Index())
        {
            m_moviePanelUIList.AddRange(panel.SetMovieList((MovieTheaterTabType)(index + 1), list, true, true));
            panel.SetEvet(OnClickPlay, OnClickTrailer, OnClickInfo, OnClickPass, OnClickDelete);
        }
    }

    /// <summary>Re-checks every panel's files, so that a deletion anywhere shows everywhere.</summary>
    public void SyncPanels() => m_moviePanelUIList.ForEach(panel => panel.SyncPanel());

    /// <summary>Re-checks the selected panel's files and forgets the selection and the panel taps.</summary>
    public void ResetTopPanel()
    {
        m_clickUI?.SyncPanel();
        (m_playMoviePanelUI, m_SelectMoviePanelUI, m_clickUI) = (null, null, null);
        ResetItemClickFlag();
    }

    public void ResetItemClickFlag() => (m_isClickPlay, m_isClickTrailer, m_isClickInfo, m_isClickPass, m_isClickDelete) = (false, false, false, false, false);

    public void SetEnableTopMenuButton(bool b) => m_isEnableTopMenuButton = b;

    public void SetPlayPanelUI(MovieTheaterPanelUI? panel) => (m_playMoviePanelUI, m_SelectMoviePanelUI) = (panel, panel);

    public MovieTheaterPanelUI? GetSelectPanelUI() => m_SelectMoviePanelUI;

    public MovieTheaterPanelUI? GetPlayPanelUI() => m_clickUI;

    public MovieTheaterPanelUI? GetClickUI() => m_clickUI;

    public void SetActiveTopUIPanelCollider(bool b)
    {
        // The panels take taps through their own buttons; there is nothing to switch.
    }

    public void UpdateTopUI()
    {
        // The lists scroll by themselves.
    }

    public void OnValueChanged(Toggle toggle)
    {
        // Tabs are followed through their on and off changes.
    }

    /// <summary>The text that asks before the selected movie's files are deleted; empty when none is selected.</summary>
    public string GetDeleteFileMessage()
    {
        if (m_clickUI == null)
            return "";
        var (main, trailer) = (m_clickUI.IsDownloaded(), m_clickUI.IsTrailerDownloaded());
        var name = main ? $"「{m_clickUI.GetContentsTitle()}」" : "";
        return $"{name}{(main && trailer ? "と" : "")}{(trailer ? "「予告」" : "")}を削除してもよろしいでしょうか？";
    }

    /// <summary>Deletes the selected movie and its trailer, whichever are there.</summary>
    public void DeleteDownloadedMovie()
    {
        if (m_clickUI?.GetMovieInfo() is not { } movie)
            return;
        MovieTheaterMovieAccesser.DeleteMovieFile(MovieTheaterMovieAccesser.MakeFileName(movie.mainMovieFilename));
        MovieTheaterMovieAccesser.DeleteMovieFile(MovieTheaterMovieAccesser.MakeFileName(movie.trailerMovieFilename));
    }

    public override void Release()
    {
        EndPlayScreen();
        base.Release();
    }

    private void OnValueChanged(bool isOn)
    {
        if (!isOn || Array.Find(m_toggles, toggle => toggle.IsOn) is not { } toggle || toggle == _oldToggle)
            return;
        _oldToggle = toggle;
        for (var index = 0; index < m_ListPanels.Length; index++)
            m_ListPanels[index].Owner.SetActive(m_toggles[index] == toggle);
        GameManager.Instance.PlaySE(SE.SELECT_01);
    }
}
