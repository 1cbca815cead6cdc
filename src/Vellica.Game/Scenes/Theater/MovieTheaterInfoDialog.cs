namespace Vellica.Game.Scenes.Theater;

/// <summary>A notice about one movie, with its picture; closing it tells the server that it was read.</summary>
public sealed class MovieTheaterInfoDialog : Component
{
    private Label m_InfoTitleLabel = null!;
    private Label m_InfoLabel = null!;
    private RawImage m_thumbnailTexture = null!;

    public static MovieTheaterInfoDialog Layout(MovieTheaterUIController ui) => Ui.Group("InfoDialog").Fill().Hidden()
        .As<MovieTheaterInfoDialog>(dialog =>
        [
            Ui.Dialog("Dialog", "おしらせ", 800, 600,
                Thumbnail(out dialog.m_thumbnailTexture),
                dialog.m_InfoTitleLabel = Ui.Label("Title", Theme.Heading).Sized(720, 48).At(Anchor.Top, 0, -288),
                dialog.m_InfoLabel = Ui.Label("Text").Sized(720, 120).At(Anchor.Top, 0, -344),
                Ui.Footer(Ui.No("とじる").Cmn(SE.BACK).OnClick(ui, static u => u.OnClickInfoClose()))),
        ]);

    /// <summary>A movie's picture, framed at the top of a theater dialog.</summary>
    internal static UiRect Thumbnail(out RawImage picture) =>
        Ui.Framed("Thumbnail", picture = Ui.RawImage("Picture", 384, 216), 384, 216).At(Anchor.Top, 0, -60);

    public void SetInfo(SceneMovieTheater.DialogInfo info)
    {
        (m_InfoLabel.Text, m_InfoTitleLabel.Text) = (info.m_text, info.m_title);
        MovieTheaterPanelUI.SetThumbnail(m_thumbnailTexture, info.m_thumbnailName);
    }
}
