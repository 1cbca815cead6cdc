namespace Vellica.Game.Scenes.Theater;

/// <summary>The movies in the folder, to be ticked and deleted.</summary>
public sealed class MovieTheaterDownloadedListDialog : Component
{
    private readonly List<(TheaterMovieDataModel Movie, Toggle Row)> m_PanelList = [];
    private ScrollView m_parentObj = null!;
    private SceneObject m_emptyObjGroup = null!;
    private Button _deleteButton = null!;

    public static MovieTheaterDownloadedListDialog Layout() => Ui.Group("DownloadedList").Hidden()
        .As<MovieTheaterDownloadedListDialog>(dialog =>
        [
            Ui.Dialog("Dialog", "ほぞんずみのムービー", 800, 560,
                Ui.Well("Well", 728, 368).At(Anchor.Top, 0, -60).With(
                    dialog.m_parentObj = Ui.Scroll("List", 680, 344),
                    Ui.EmptyNote("ほぞんした ムービーは ありません", Icon.Movie).Keep(out dialog.m_emptyObjGroup)),
                Ui.Footer(
                    Ui.No("とじる").Cmn(SE.BACK).OnClick(dialog, static d => d.Owner.SetActive(false)),
                    dialog._deleteButton = Ui.Button("DeleteSelected", "さくじょ", Theme.Danger).Cmn(SE.OK)
                        .OnClick(dialog, static d => d.OnDeleteSelectPanel()))),
        ]);

    /// <summary>Ends when the dialog is closed.</summary>
    public Task Show(List<TheaterMovieDataModel> movies, CancellationToken token)
    {
        MakeDownloadedList(movies);
        Owner.SetActive(true);
        return Wait.While(() => Owner.ActiveSelf, token);
    }

    private void MakeDownloadedList(IEnumerable<TheaterMovieDataModel> movies)
    {
        m_PanelList.ForEach(entry => entry.Row.Owner.DestroyImmediate());
        m_PanelList.Clear();
        foreach (var movie in movies)
        {
            var row = Ui.CheckBox("Movie", movie.name).FillAcross().In(m_parentObj.Content);
            row.Changed.AddListener(_ => _deleteButton.Interactable = m_PanelList.Exists(entry => entry.Row.IsOn));
            m_PanelList.Add((movie, row));
        }

        m_emptyObjGroup.SetActive(m_PanelList.Count == 0);
        _deleteButton.Interactable = false;
    }

    private void OnDeleteSelectPanel()
    {
        foreach (var (movie, _) in m_PanelList.Where(entry => entry.Row.IsOn))
            MovieTheaterMovieAccesser.DeleteMovieFile(movie);
        MakeDownloadedList([.. m_PanelList.Select(entry => entry.Movie).Where(MovieTheaterMovieAccesser.HasAnyFile)]);
    }
}
