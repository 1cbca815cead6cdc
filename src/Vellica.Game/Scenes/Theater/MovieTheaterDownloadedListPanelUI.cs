/*
 * Shows one movie as a row that a tap ticks or unticks. The list dialog keeps the row from Layout
 * as a template, clones it for each movie and hands the movie to SetMovieInfo. When deleting, it
 * asks IsSelectPanel for the ticked rows and GetEpisodeInfo for the movies behind them. The tick
 * is held only in the row, so it is lost when the row is destroyed.
 */
namespace Vellica.Game.Scenes.Theater;

/// <summary>One downloaded movie in the list, ticked for deletion by a tap.</summary>
public sealed class MovieTheaterDownloadedListPanelUI : Component
{
    private Label m_TitleLabel = null!;
    private Label m_QuolityLabel = null!;
    private SceneObject m_SelectIcon = null!;
    private TheaterMovieDataModel m_movieInfo = null!;
    private bool m_bSelectPanel;

    /// <summary>The row template that the list clones.</summary>
    public static MovieTheaterDownloadedListPanelUI Layout()
    {
        var card = Ui.Card("Movie", 664, 138).FillAcross();
        var button = card.Tappable();
        var row = card.As<MovieTheaterDownloadedListPanelUI>(row =>
        [
            Ui.Card("Tick", 64, 64, Theme.Plain).At(Anchor.Left, 24).With(
                Ui.Icon("Icon", Icon.Check, 48, Theme.Primary).Keep(out row.m_SelectIcon)),
            row.m_TitleLabel = Ui.Label("Title", Theme.Heading with { Align = Anchor.Left }).Sized(520, 48).At(Anchor.Left, 112, 6),
            row.m_QuolityLabel = Ui.Label("Quality", Theme.Caption with { Align = Anchor.Left }).Sized(520, 32).At(Anchor.Left, 112, -28),
        ]);
        // Bound after As has returned, because the handler is aimed at the row and not at the
        // card.
        button.OnClick(row, static r => r.OnSelectPanel());
        return row;
    }

    public void SetMovieInfo(TheaterMovieDataModel movie)
    {
        m_movieInfo = movie;
        m_TitleLabel.Text = string.Format(CultureInfo.InvariantCulture, "{0}", movie.name);
        m_QuolityLabel.Text = "";
        // Draws the tick as it stands and does not clear it, so a row given another movie would
        // stay ticked.
        m_SelectIcon.SetActive(m_bSelectPanel);
    }

    public void OnSelectPanel()
    {
        m_bSelectPanel = !m_bSelectPanel;
        m_SelectIcon.SetActive(m_bSelectPanel);
    }

    public bool IsSelectPanel() => m_bSelectPanel;

    public TheaterMovieDataModel GetEpisodeInfo() => m_movieInfo;

    public string GetMovieFileName() => m_movieInfo.mainMovieFilename ?? "";
}
