namespace Vellica.Game.Scenes.Theater;

/// <summary>The movies in the folder, to be ticked and deleted with their trailers.</summary>
public sealed class MovieTheaterDownloadedListDialog : Component
{
    // The heights of the rows in their holder: the first at the base, each next one a space lower.
    private const float PANEL_BASE_Y = 155;
    private const float PANEL_SPACE_Y = 150;

    private readonly List<MovieTheaterDownloadedListPanelUI> m_PanelList = [];
    private SceneObject m_valueObjGroup = null!;
    private SceneObject m_emptyObjGroup = null!;
    private UiRect m_parentObj = null!;
    private UiRect m_rowsBox = null!;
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
            // The list scrolls over the span of the rows. Their holder is a line across it, set so far below its top
            // that the first row, at the base height, stands just inside.
            dialog.m_rowsBox = Ui.Group("Rows", 0, 0).FillAcross().In(dialog.m_panelScrollTrans.Content);
            dialog.m_parentObj = Ui.Group("Origin", 0, 0).FillAcross()
                .At(Anchor.Top, 0, -(PANEL_BASE_Y + dialog.m_selectPanelBase.Box.Height / 2)).In(dialog.m_rowsBox);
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
        row.Owner.LocalPosition = Vector3.Zero;
        row.Owner.SetActive(true);
        row.SetMovieInfo(movie);
        m_PanelList.Add(row);
    }

    /// <summary>Shows the list or its empty notice, and stands the rows one below another in list order.</summary>
    public void RepositionPanel()
    {
        m_valueObjGroup.SetActive(m_PanelList.Count > 0);
        m_emptyObjGroup.SetActive(m_PanelList.Count == 0);
        for (var i = 0; i < m_PanelList.Count; i++)
        {
            var row = m_PanelList[i].Owner;
            row.LocalPosition = row.LocalPosition with { Y = PANEL_BASE_Y - i * PANEL_SPACE_Y };
        }

        m_rowsBox.Height = m_PanelList.Count == 0 ? 0 : (m_PanelList.Count - 1) * PANEL_SPACE_Y + m_selectPanelBase.Box.Height;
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
