/*
 * Shows a movie's title and description in a dialog that is built hidden. SetInfo fills the
 * labels, and the close button only calls the theater controller, so showing and hiding are left
 * to the code that owns the dialog.
 */
namespace Vellica.Game.Scenes.Theater;

/// <summary>A movie's title and the words about it.</summary>
public sealed class MovieTheaterDescDialog : Component
{
    /// <summary>
    /// Layout assigns both labels, so SetInfo needs a dialog built by it. A null description is
    /// shown as empty text.
    /// </summary>
    private Label m_TitleLabel = null!;
    private Label m_DescLabel = null!;

    public static MovieTheaterDescDialog Layout(MovieTheaterUIController ui) => Ui.Group("Description").Fill().Hidden()
        .As<MovieTheaterDescDialog>(dialog =>
        [
            Ui.Dialog("Dialog", "ムービーのしょうかい", 800, 420,
                dialog.m_TitleLabel = Ui.Label("Name", Theme.Heading).Sized(720, 48).At(Anchor.Top, 0, -60),
                dialog.m_DescLabel = Ui.Label("Text").Fill(48, 116, 48, 120),
                Ui.Footer(Ui.No("とじる").Cmn(SE.BACK).OnClick(ui, static u => u.OnClickDialogClose()))),
        ]);

    /// <summary>The table writes its line breaks as the four characters \r\n.</summary>
    public void SetInfo(TheaterMovieDataModel movie) =>
        (m_TitleLabel.Text, m_DescLabel.Text) = (movie.name, (movie.description ?? "").Replace(@"\r\n", "\n", StringComparison.Ordinal));
}
