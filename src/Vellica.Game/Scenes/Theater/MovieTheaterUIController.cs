namespace Vellica.Game.Scenes.Theater;

/// <summary>What the player can ask of the theater's menu.</summary>
public enum TheaterRequest { Back, Play, Trailer, Info, Delete, DownloadedList }

/// <summary>The theater's screen. It reports taps; the scene decides what comes of them.</summary>
public sealed class MovieTheaterUIController : UIController
{
    private readonly List<MovieTheaterPanelUI> m_moviePanelUIList = [];
    private readonly ScrollView[] m_ListPanels = new ScrollView[3];
    private (TheaterRequest, TheaterMovieDataModel?)? _request;
    private SceneObject descDialog = null!;
    private Label m_TitleLabel = null!;
    private Label m_DescLabel = null!;
    private VipPassPanel m_vipPassPanel = null!;

    public MovieTheaterDownloadDialog DownloadDialog { get; private set; } = null!;

    public MovieTheaterDownloadedListDialog DownloadedListDialog { get; private set; } = null!;

    public MovieTheaterPlayScreen PlayScreen { get; private set; } = null!;

    public static string GetDeleteFileMessage(TheaterMovieDataModel movie)
    {
        var main = MovieTheaterMovieAccesser.IsExistEpisodeDownloadData(movie, isTrailer: false) ? $"「{movie.name}」" : "";
        var trailer = MovieTheaterMovieAccesser.IsExistEpisodeDownloadData(movie, isTrailer: true) ? "「予告」" : "";
        return $"{main}{(main != "" && trailer != "" ? "と" : "")}{trailer}を削除してもよろしいでしょうか？";
    }

    public void MakeMovieList(List<TheaterMovieDataModel> movies)
    {
        foreach (var (tab, list) in Enum.GetValues<MovieTheaterTabType>().Zip(m_ListPanels))
        {
            var listed = movies.FindAll(movie => movie.IsListedUnder(tab));
            if (listed.Count == 0)
                Ui.EmptyNote("いまは ムービーが ありません", Icon.Movie).In(list);
            foreach (var (index, movie) in listed.Index())
            {
                var panel = MovieTheaterPanelUI.Layout($"select_panel_{index + 1:000}", request => Ask(request, movie));
                panel.In(list.Content).SetMovieInfo(movie);
                m_moviePanelUIList.Add(panel);
            }
        }
    }

    /// <summary>Brings the panels up to date with the folder, forgets earlier taps, and waits for the next.</summary>
    public async Task<(TheaterRequest, TheaterMovieDataModel?)> NextRequest(CancellationToken token)
    {
        m_moviePanelUIList.ForEach(panel => panel.SyncPanel());
        _request = null;
        await Wait.Until(() => _request is not null, token);
        return _request!.Value;
    }

    public Task StartDialogDesc(TheaterMovieDataModel movie, CancellationToken token)
    {
        (m_TitleLabel.Text, m_DescLabel.Text) = (movie.name, movie.description.Replace(@"\r\n", "\n"));
        descDialog.SetActive(true);
        return Wait.While(() => descDialog.ActiveSelf, token);
    }

    private void Ask(TheaterRequest request, TheaterMovieDataModel? movie = null)
    {
        if (_request is not null)
            return;
        _request = (request, movie);
        GameManager.Instance.PlaySE(request == TheaterRequest.Back ? SE.BACK : SE.PANEL_01);
    }

    private void OnValueChanged(int tab)
    {
        foreach (var (index, list) in m_ListPanels.Index())
            list.Owner.SetActive(index == tab);
        GameManager.Instance.PlaySE(SE.SELECT_01);
    }

    private void StartDialogVIPPass()
    {
        m_vipPassPanel.Owner.SetActive(true);
        m_vipPassPanel.Init(onPurchase: null);
    }

    [Template("ui/MovieTheaterUIController")]
    private static SceneObject Layout() => Ui.Screen<MovieTheaterUIController>(ui =>
    [
        Ui.Backdrop(Icon.Movie, Tone.Lavender, Tone.Sky),
        Ui.Tabs("Tabs", 224, "メイン", "とくてん", "そのほか").At(Anchor.Top, 0, -112).OnChange(ui, static (u, tab) => u.OnValueChanged(tab)),
        .. ui.m_ListPanels.Select((_, tab) => (UiNode)(ui.m_ListPanels[tab] = Ui.Scroll("List", 1080, 520).At(Anchor.Top, 0, -184))
            .Set(list => list.Owner.SetActive(tab == 0))),
        Ui.Header("ムービーシアター", Ui.Back().OnClick(ui, static u => u.Ask(TheaterRequest.Back)), Icon.Movie),
        Ui.Row("Menu", 16,
            Ui.Button("Pass", "VIPパス", Theme.Premium).WithIcon(Icon.Crown).Cmn(SE.OK).OnClick(ui, static u => u.StartDialogVIPPass()),
            Ui.Button("Downloaded", "ほぞんずみ", Theme.Secondary).WithIcon(Icon.Download)
                .OnClick(ui, static u => u.Ask(TheaterRequest.DownloadedList))).At(Anchor.TopRight, -24, -16),
        Ui.Dialog("Description", "ムービーのしょうかい", 800, 420,
                ui.m_TitleLabel = Ui.Label("Name", Theme.Heading).Sized(720, 48).At(Anchor.Top, 0, -60),
                ui.m_DescLabel = Ui.Label("Text").Fill(48, 116, 48, 120),
                Ui.Footer(Ui.No("とじる").Cmn(SE.BACK).OnClick(ui, static u => u.descDialog.SetActive(false))))
            .Hidden().Keep(out ui.descDialog),
        ui.DownloadDialog = MovieTheaterDownloadDialog.Layout(),
        ui.DownloadedListDialog = MovieTheaterDownloadedListDialog.Layout(),
        ui.PlayScreen = MovieTheaterPlayScreen.Layout(),
        ui.m_vipPassPanel = VipPassPanel.Layout(),
    ]);
}
