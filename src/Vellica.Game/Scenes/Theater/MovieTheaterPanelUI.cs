namespace Vellica.Game.Scenes.Theater;

/// <summary>One movie in a tab's list.</summary>
public sealed class MovieTheaterPanelUI : Component
{
    private TheaterMovieDataModel m_movieInfo = null!;
    private RawImage m_thumbnailTexture = null!;
    private Label m_titleLabel = null!;
    private Label m_newReleaseDayLabel = null!;
    private SceneObject m_advanceReleaseIcon = null!;
    private SceneObject m_new = null!;
    private SceneObject m_playButton = null!;
    private SceneObject m_downloadIcon = null!;
    private SceneObject m_trailerPlayButton = null!;
    private SceneObject m_trailerDownloadIcon = null!;
    private SceneObject m_deleteButton = null!;

    public static MovieTheaterPanelUI Layout(string name, Action<TheaterRequest> ask)
    {
        return Ui.Card(name, 1040, 232).FillAcross().As<MovieTheaterPanelUI>(panel =>
        [
            Asking(Ui.Framed("Thumbnail", panel.m_thumbnailTexture = Ui.RawImage("Picture", 0, 0).Blocking(), 352, 198)
                .At(Anchor.Left, 18).Tappable(), TheaterRequest.Play),
            Ui.Badge("New", "NEW").At(Anchor.TopLeft, 8, -8).Keep(out panel.m_new),
            panel.m_titleLabel = Ui.Label("Title", Theme.Heading with { Align = TextAlign.Left }).Sized(540, 48).At(Anchor.TopLeft, 396, -24),
            Ui.Row("Released", 16,
                Ui.Chip("Advance", "せんこうこうかい", Tone.Gold).Keep(out panel.m_advanceReleaseIcon),
                panel.m_newReleaseDayLabel = Ui.Label("Day", Theme.Caption)).At(Anchor.TopLeft, 396, -80),
            Asking(Ui.IconButton("Info", Icon.Info, Theme.Secondary, 64).At(Anchor.TopRight, -20, -16), TheaterRequest.Info),
            Asking(Ui.IconButton("Delete", Icon.Trash, Theme.Danger, 64).At(Anchor.BottomRight, -20, 28), TheaterRequest.Delete)
                .Keep(out panel.m_deleteButton),
            Ui.Row("Buttons", 16,
                Action("Play", "さいせい", Theme.Primary, Icon.Play, TheaterRequest.Play).Keep(out panel.m_playButton),
                Action("Download", "ほんぺん", Theme.Primary, Icon.Download, TheaterRequest.Play).Keep(out panel.m_downloadIcon),
                Action("PlayTrailer", "予告", Theme.Accent, Icon.Play, TheaterRequest.Trailer).Keep(out panel.m_trailerPlayButton),
                Action("DownloadTrailer", "予告", Theme.Accent, Icon.Download, TheaterRequest.Trailer)
                    .Keep(out panel.m_trailerDownloadIcon)).At(Anchor.BottomLeft, 396, 24),
        ]);

        Button Action(string key, string text, Tone tone, Icon icon, TheaterRequest request) =>
            Asking(Ui.Button(key, text, tone).WithIcon(icon), request);

        Button Asking(Button button, TheaterRequest request) => button.Set(it => it.Clicked.AddListener(() => ask(request)));
    }

    public void SetMovieInfo(TheaterMovieDataModel movie)
    {
        m_movieInfo = movie;
        (m_titleLabel.Text, m_newReleaseDayLabel.Text) = (movie.name, movie.ReleaseDay);
        m_thumbnailTexture.Texture = Sys.Repository.GetMovieTheaterThumbnail(movie.thumbnailMovieFilename);
        m_advanceReleaseIcon.SetActive(movie.IsAdvanceRelease);
        m_new.SetActive(movie.HasNewMark);
        SyncPanel();
    }

    /// <summary>Looks which of its two files are in the folder.</summary>
    public void SyncPanel()
    {
        var hasMain = MovieTheaterMovieAccesser.IsExistEpisodeDownloadData(m_movieInfo, isTrailer: false);
        var hasTrailer = MovieTheaterMovieAccesser.IsExistEpisodeDownloadData(m_movieInfo, isTrailer: true);
        m_playButton.SetActive(hasMain);
        m_downloadIcon.SetActive(!hasMain);
        m_trailerPlayButton.SetActive(m_movieInfo.HasTrailer && hasTrailer);
        m_trailerDownloadIcon.SetActive(m_movieInfo.HasTrailer && !hasTrailer);
        m_deleteButton.SetActive(hasMain || hasTrailer);
    }
}
