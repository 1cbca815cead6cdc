/*
 * Fills the scroll view of one tab with a panel for each of its movies and passes their taps on.
 * Layout builds the view, the empty notice and a hidden template; SetMovieList then filters the
 * catalogue and clones the template for each movie left. A tap goes from the panel to a private
 * relay here, and from there to the callback given to SetEvet. UpdateMovieInfo later refreshes the
 * panels in place when the passports change.
 */
namespace Vellica.Game.Scenes.Theater;

/// <summary>The movies of one tab, in catalogue order, or a notice when it has none.</summary>
public sealed class MovieTheaterListPanel : Component
{
    private SceneObject m_EmptyUI = null!;
    private UiRect m_panelParentUI = null!;
    private MovieTheaterPanelUI m_prefabPanelUI = null!;
    private MovieTheaterTabType m_type;
    private Action<MovieTheaterPanelUI>? m_OnClickPlay;
    private Action<MovieTheaterPanelUI>? m_OnClickTrailer;
    private Action<MovieTheaterPanelUI>? m_OnClickInfo;
    private Action<MovieTheaterPanelUI>? m_OnClickPass;
    private Action<MovieTheaterPanelUI>? m_OnClickDelete;

    public static MovieTheaterListPanel Layout()
    {
        var view = Ui.Scroll("List", 1080, 520);
        var list = view.As<MovieTheaterListPanel>();
        list.m_panelParentUI = view.Content;
        list.m_EmptyUI = Ui.EmptyNote("いまは ムービーが ありません", Icon.Movie).Hidden().In(view).Owner;
        // The template has no movie of its own and stays hidden; AddMovieInfo switches each clone
        // on.
        list.m_prefabPanelUI = MovieTheaterPanelUI.Layout().Hidden().In(Ui.Group("Templates").Hidden().In(view));
        return list;
    }

    /// <summary>Adds a panel for each movie of the tab; a movie shows while it is out, or early for a main movie's passport holders.</summary>
    /// <returns>The panels added.</returns>
    public List<MovieTheaterPanelUI> SetMovieList(MovieTheaterTabType type, List<TheaterMovieDataModel> list, bool haveTheaterAdvanced, bool haveTheaterLimited)
    {
        m_type = type;
        // Keeps the order of the incoming list. The panels are only added, so the view is expected
        // to hold none from an earlier call.
        var listed = list.FindAll(movie => movie.IsListedUnder(type));
        m_EmptyUI.SetActive(listed.Count == 0);
        // The spread runs the selection at once, so the panels exist on return. Counting starts at
        // one: the third movie becomes select_panel_003.
        return [.. listed.Select((movie, index) => AddMovieInfo(movie, index + 1, haveTheaterAdvanced, haveTheaterLimited))];
    }

    public MovieTheaterPanelUI AddMovieInfo(TheaterMovieDataModel movie, int count, bool haveTheaterAdvanced, bool haveTheaterLimited)
    {
        var panel = m_prefabPanelUI.Clone(m_panelParentUI.Owner);
        panel.Owner.Name = string.Create(CultureInfo.InvariantCulture, $"select_panel_{count:000}");
        panel.Owner.SetActive(true);
        panel.SetMovieInfo(movie, haveTheaterAdvanced, haveTheaterLimited);
        // The panel gets the relays and not the callbacks themselves. They read the fields at the
        // time of the tap, so SetEvet on this list works before or after the panels are made.
        panel.SetEvet(OnClickPlay, OnClickTrailer, OnClickInfo, OnClickPass, OnClickDelete);
        return panel;
    }

    public void UpdateMovieInfo(bool haveTheaterAdvanced, bool haveTheaterLimited)
    {
        foreach (var panel in m_panelParentUI.GetAllInChildren<MovieTheaterPanelUI>())
            panel.UpdateMovieInfo(haveTheaterAdvanced, haveTheaterLimited);
    }

    /// <summary>
    /// Until this is called the relays find null and a tap goes no further than the flag in its
    /// panel.
    /// </summary>
    public void SetEvet(
        Action<MovieTheaterPanelUI> play, Action<MovieTheaterPanelUI> trailer, Action<MovieTheaterPanelUI> info,
        Action<MovieTheaterPanelUI> pass, Action<MovieTheaterPanelUI> delete) =>
        (m_OnClickPlay, m_OnClickTrailer, m_OnClickInfo, m_OnClickPass, m_OnClickDelete) = (play, trailer, info, pass, delete);

    private void OnClickPlay(MovieTheaterPanelUI panel) => m_OnClickPlay?.Invoke(panel);

    private void OnClickTrailer(MovieTheaterPanelUI panel) => m_OnClickTrailer?.Invoke(panel);

    private void OnClickInfo(MovieTheaterPanelUI panel) => m_OnClickInfo?.Invoke(panel);

    private void OnClickPass(MovieTheaterPanelUI panel) => m_OnClickPass?.Invoke(panel);

    private void OnClickDelete(MovieTheaterPanelUI panel) => m_OnClickDelete?.Invoke(panel);
}
