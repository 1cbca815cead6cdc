namespace Vellica.Game.Scenes.Theater;

/// <summary>The movies in the folder, to be ticked and deleted with their trailers.</summary>
public sealed class MovieTheaterDownloadedListDialog : Component
{
    // The rows stand this far apart, top to top, whatever the list's own spacing.
    private const float PANEL_SPACE_Y = 150;

    private readonly List<MovieTheaterDownloadedListPanelUI> m_PanelList = [];
    private SceneObject m_valueObjGroup = null!;
    private SceneObject m_emptyObjGroup = null!;
    private UiRect m_parentObj = null!;
    private MovieTheaterDownloadedListPanelUI m_selectPanelBase = null!;
    private ScrollView m_panelScrollTrans = null!;
    private bool m_isDragBar;

    public bool IsDragBar => m_isDragBar;

    public static MovieTheaterDownloadedListDialog Layout(MovieTheaterUIController ui) => Ui.Group("DownloadedList").Fill().Hidden()
        .As<MovieTheaterDownloadedListDialog>(dialog =>
        [
            Ui.Dialog("Dialog", "ほぞんずみのムービー", 800, 600,
                Ui.Well("Well", 728, 408).At(Anchor.Top, 0, -60).With(
                    dialog.m_panelScrollTrans = Ui.Scroll("List", 712, 392).Keep(out dialog.m_valueObjGroup),
                    Ui.EmptyNote("ほぞんした ムービーは ありません", Icon.Movie).Keep(out dialog.m_emptyObjGroup)),
                Ui.Footer(
                    Ui.No("とじる").Cmn(SE.BACK).OnClick(ui, static u => u.OnClickDownloadedListClose()),
                    Ui.Button("DeleteSelected", "さくじょ", Theme.Danger).Cmn(SE.OK)
                        .OnClick(ui, static u => u.OnClickDownloadedListDelete()))),
            Ui.Group("Templates").Hidden().With(dialog.m_selectPanelBase = MovieTheaterDownloadedListPanelUI.Layout()),
        ]).Set(dialog =>
        {
            dialog.m_parentObj = dialog.m_panelScrollTrans.Content;
            dialog.m_parentObj.Owner.Require<LineLayout>().Spacing = PANEL_SPACE_Y - dialog.m_selectPanelBase.Box.Height;
        });

    public void MakeDownloadedList(List<TheaterMovieDataModel> list)
    {
        DestroyPanels();
        list.ForEach(AddInfo);
        RepositionPanel();
    }

    public void DestroyPanels()
    {
        m_PanelList.ForEach(row => row.Owner.DestroyImmediate());
        m_PanelList.Clear();
        foreach (var child in m_parentObj.Owner.Children.ToArray())
            child.DestroyImmediate();
    }

    public void AddInfo(TheaterMovieDataModel movie)
    {
        var row = m_selectPanelBase.Clone(m_parentObj.Owner);
        row.Owner.Name = m_selectPanelBase.Owner.Name;
        row.Owner.SetActive(true);
        row.SetMovieInfo(movie);
        m_PanelList.Add(row);
    }

    /// <summary>Shows the list or its empty notice.</summary>
    public void RepositionPanel()
    {
        m_valueObjGroup.SetActive(m_PanelList.Count > 0);
        m_emptyObjGroup.SetActive(m_PanelList.Count == 0);
    }

    public List<MovieTheaterDownloadedListPanelUI> GetDeletePanels() => m_PanelList.FindAll(row => row.IsSelectPanel());

    /// <summary>Deletes the ticked movies, each with its trailer, and takes their rows away.</summary>
    public void OnDeleteSelectPanel()
    {
        foreach (var row in GetDeletePanels())
        {
            var movie = row.GetEpisodeInfo();
            MovieTheaterMovieAccesser.DeleteMovieFile(MovieTheaterMovieAccesser.MakeFileName(movie.mainMovieFilename));
            MovieTheaterMovieAccesser.DeleteMovieFile(MovieTheaterMovieAccesser.MakeFileName(movie.trailerMovieFilename));
            m_PanelList.Remove(row);
            row.Owner.DestroyImmediate();
        }

        RepositionPanel();
    }

    public void OnDragSeekBar() => m_isDragBar = true;

    public void OnDragFinishSeekBar() => m_isDragBar = false;
}
