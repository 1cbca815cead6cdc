/*
 * Turns a movie's data into the state of its panel and reports what the player taps. SetMovieInfo
 * sets everything up; after that UpdateMovieInfo renews the early-release chip and the veils, and
 * SyncPanel looks into the folder again, which is needed after a download or a deletion. A tap
 * raises its own flag and then calls the callback from SetEvet. The flags stay up until ResetFlag,
 * so taps can be polled as well as listened for.
 */
namespace Vellica.Game.Scenes.Theater;

/// <summary>One movie in a tab's list: its marks, and a play or a download button for it and for its trailer.</summary>
public sealed partial class MovieTheaterPanelUI : Component
{
    private const int DaysOfCheckNew = 14;

    private TheaterMovieDataModel m_movieInfo = null!;
    /// <summary>
    /// Set through SetEnableAdvanceRelease together with the chip, so the two agree.
    /// </summary>
    private bool m_bAdvanceRelease;
    private bool m_isClickPanel;
    private bool m_isClickNextPreview;
    private bool m_isClickDownloadButton;
    private bool m_isClickDesc;
    private bool m_isClickDelete;
    private bool m_isClickPass;
    private Action<MovieTheaterPanelUI>? m_OnClickPlay;
    private Action<MovieTheaterPanelUI>? m_OnClickTrailer;
    private Action<MovieTheaterPanelUI>? m_OnClickInfo;
    private Action<MovieTheaterPanelUI>? m_OnClickPass;
    private Action<MovieTheaterPanelUI>? m_OnClickDelete;

    public void SetMovieInfo(TheaterMovieDataModel movie, bool havaTheaterAdvanced, bool haveTheaterLimited)
    {
        m_movieInfo = movie;
        // Goes before the row's visibility is worked out, which reads the flag set here.
        SetEnableAdvanceRelease(movie.IsAdvanceRelease);
        SetEnableReleaseDay(movie.IsReleased(), movie.ReleaseDate);
        // The row shows when at least one of its two parts does, and is hidden for a movie neither
        // out nor open early.
        m_ReleasedObjGroup.SetActive(m_bAdvanceRelease || movie.IsReleased());
        m_titleLabel.Text = movie.name;
        SetThumbnail(m_thumbnailTexture, movie.thumbnailMovieFilename);
        m_trailer.SetActive(movie.HasTrailer);
        m_maskTrailer.SetActive(movie.HasTrailer);
        UpdateMovieInfo(havaTheaterAdvanced, haveTheaterLimited);
        SetNew();
        SyncPanel();
    }

    /// <summary>Recomputes the marks that hang on the date and on the player's passports.</summary>
    public void UpdateMovieInfo(bool havaTheaterAdvanced, bool haveTheaterLimited)
    {
        SetEnableAdvanceRelease(m_movieInfo.IsAdvanceRelease);
        // An early movie is veiled until its release unless the player has the advanced passport;
        // once released it is free of this veil either way.
        m_maskAdvanced.SetActive(!m_movieInfo.IsReleased() && m_bAdvanceRelease && !havaTheaterAdvanced);
        // Does not look at the release, so a passport movie stays veiled after it is out for a
        // player without the limited passport.
        m_maskLimited.SetActive(m_movieInfo.movieType == TheaterMovieType.PASS && !haveTheaterLimited);
    }

    /// <summary>Looks which of its two files are in the folder.</summary>
    public void SyncPanel()
    {
        // A missing or unusable file name yields a null path, which File.Exists answers with
        // false, so a movie without a trailer simply counts as not downloaded.
        var hasMain = MovieTheaterMovieAccesser.IsExistEpisodeDownloadData(m_movieInfo, isTrailer: false);
        var hasTrailer = MovieTheaterMovieAccesser.IsExistEpisodeDownloadData(m_movieInfo, isTrailer: true);
        SetDownloaded(hasMain);
        SetTrailerDownloaded(hasTrailer);
        // One file of the two is enough to offer deletion.
        SetDeleteButton(hasMain || hasTrailer);
    }

    public void SetDownloaded(bool b)
    {
        m_downloadIcon.SetActive(!b);
        m_playButton.SetActive(b);
    }

    public void SetTrailerDownloaded(bool b)
    {
        m_trailerDownloadIcon.SetActive(!b);
        m_trailerPlayButton.SetActive(b);
    }

    public void SetDeleteButton(bool b) => (m_deleteButton.Interactable, m_deleteButtonGroup.Alpha) = (b, b ? 1 : 0);

    public void SetEnableReleaseDay(bool isEnable, string releaseDay)
    {
        m_releasedUI.SetActive(isEnable);
        m_newReleaseDayLabel.Text = releaseDay + " 公開";
    }

    public void SetEnableAdvanceRelease(bool isEnable)
    {
        m_bAdvanceRelease = isEnable;
        m_advanceReleaseIcon.SetActive(isEnable);
    }

    public void SetNew() => m_new.SetActive(m_movieInfo.IsNewFor(DaysOfCheckNew));

    public void SetEvet(
        Action<MovieTheaterPanelUI> play, Action<MovieTheaterPanelUI> trailer, Action<MovieTheaterPanelUI> info,
        Action<MovieTheaterPanelUI> pass, Action<MovieTheaterPanelUI> delete) =>
        (m_OnClickPlay, m_OnClickTrailer, m_OnClickInfo, m_OnClickPass, m_OnClickDelete) = (play, trailer, info, pass, delete);

    public void OnClickPlay() => Tapped(ref m_isClickPanel, m_OnClickPlay);

    public void OnClickNextPreviewButton() => Tapped(ref m_isClickNextPreview, m_OnClickTrailer);

    public void OnClickDescButton() => Tapped(ref m_isClickDesc, m_OnClickInfo);

    public void OnClickPass()
    {
        Log.Info("On Click Pass");
        Tapped(ref m_isClickPass, m_OnClickPass);
    }

    public void OnClickDelete() => Tapped(ref m_isClickDelete, m_OnClickDelete);

    /// <summary>
    /// Raises the flag only and calls nobody; the tap on play or trailer that follows it in
    /// Download reaches the listener.
    /// </summary>
    public void OnClickDownloadButton() => m_isClickDownloadButton = true;

    public bool IsClickPlay() => m_isClickPanel;

    public bool IsClickNextPreviewButton() => m_isClickNextPreview;

    public bool IsClickDescButton() => m_isClickDesc;

    public bool IsClickPassButton() => m_isClickPass;

    public bool IsClickDelete() => m_isClickDelete;

    public bool IsClickDownloadButton() => m_isClickDownloadButton;

    public void ResetFlag() =>
        (m_isClickPanel, m_isClickNextPreview, m_isClickDesc, m_isClickPass, m_isClickDelete, m_isClickDownloadButton) =
        (false, false, false, false, false, false);

    public TheaterMovieDataModel GetMovieInfo() => m_movieInfo;

    public string GetMovieID() => m_movieInfo.id;

    public string GetContentsTitle() => m_movieInfo.name;

    public string GetContentsText() => m_movieInfo.description;

    public bool IsAdvanceRelease() => m_bAdvanceRelease;

    /// <summary>
    /// Answers from the button as last set, without touching the disk, so it is as fresh as the
    /// last SyncPanel or SetDownloaded.
    /// </summary>
    public bool IsDownloaded() => m_playButton.ActiveSelf;

    public bool IsTrailerDownloaded() => m_trailerPlayButton.ActiveSelf;

    public string GetMovieFileName(bool isTrailer) => (isTrailer ? m_movieInfo.trailerMovieFilename : m_movieInfo.mainMovieFilename) ?? "";

    public int GetMovieFileSize(bool isTrailer) => isTrailer ? m_movieInfo.trailerMovieSize : m_movieInfo.mainMovieSize;

    public static string GetTimeString(float seconds) => MovieTheaterUIController.GetTimeString(seconds);

    /// <summary>A found picture keeps the image's height and takes its own proportions; a missing one leaves the image empty.</summary>
    public static void SetThumbnail(RawImage image, string? name)
    {
        // An empty name skips the lookup and clears the picture.
        var texture = string.IsNullOrEmpty(name) ? null : Sys.Repository.GetMovieTheaterThumbnail(name);
        image.Texture = texture;
        // Scales the width to the fixed height: a 640 by 360 picture in an image 198 high gives
        // 198 / 360 * 640 = 352. Without a texture the width stays as it was.
        if (texture is { Height: > 0 })
            image.Box.Width = image.Box.Height / texture.Height * texture.Width;
    }

    /// <summary>
    /// Takes the flag by reference so that each button raises its own field. It is raised before
    /// the call, so the callback can already read it, and it records the tap even when no callback
    /// is set.
    /// </summary>
    private void Tapped(ref bool flag, Action<MovieTheaterPanelUI>? action)
    {
        flag = true;
        action?.Invoke(this);
    }
}
