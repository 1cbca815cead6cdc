/*
 * Builds the whole screen as one tree and, while doing so, stores the parts that the controller
 * drives later in its fields. The order of the entries matters, because they are evaluated from
 * top to bottom and PlayScreen reads the glow image that the entry before it creates. Buttons lead
 * to the controller's OnClick methods, which only raise flags. Parts built hidden wait for the
 * controller's Start methods to show them.
 */
namespace Vellica.Game.Scenes.Theater;

public sealed partial class MovieTheaterUIController
{
    /// <summary>
    /// The tabs' toggles are copied in their order into m_toggles, and OnValueChanged matches them
    /// with m_ListPanels by index. Both arrays hold three, so another tab needs a longer array,
    /// another list panel and a tab type for it.
    /// </summary>
    [Template("ui/MovieTheaterUIController")]
    private static SceneObject Layout() => Ui.Screen<MovieTheaterUIController>(ui =>
    [
        Ui.Group("TopMenu").Keep(out ui.m_topmenuUI).With(
            Ui.Backdrop(Icon.Movie, Tone.Lavender, Tone.Sky),
            ui.m_toggleGroup = Ui.Tabs("Tabs", 224, "メイン", "とくてん", "そのほか").At(Anchor.Top, 0, -112)
                .Set(group => group.Toggles.CopyTo(ui.m_toggles)),
            ListPanel(ui, 0), ListPanel(ui, 1), ListPanel(ui, 2),
            Ui.Header("ムービーシアター", Ui.Back().Cmn(SE.BACK).OnClick(ui, static u => u.OnClickTopBack()), Icon.Movie),
            Ui.Row("Menu", 16,
                Ui.Button("Pass", "VIPパス", Theme.Premium).WithIcon(Icon.Crown).Cmn(SE.OK)
                    .OnClick(ui, static u => u.OnClickPass(null)),
                Ui.Button("Downloaded", "ほぞんずみ", Theme.Secondary).WithIcon(Icon.Download).Cmn(SE.PANEL_01)
                    .OnClick(ui, static u => u.OnClickDownloadedListOpen())).At(Anchor.TopRight, -24, -16),
            Ui.Group("Course").Hidden().With(
                Ui.Ribbon("Silver", "", 520, Tone.Sky).Keep(out ui.m_headerBg_s),
                Ui.Ribbon("Gold", "", 520, Tone.Gold).Keep(out ui.m_headerBg_g),
                Ui.Ribbon("Platinum", "", 520, Tone.Lavender).Keep(out ui.m_headerBg_p),
                ui.m_headerTitleLabel = Ui.Label("Title", Theme.Heading)).At(Anchor.Top, 0, -24)),
        ui.descDialog = MovieTheaterDescDialog.Layout(ui),
        ui.infoDialog = MovieTheaterInfoDialog.Layout(ui).Keep(out ui.m_dialogInfoUI),
        ui.downloadedListDialog = MovieTheaterDownloadedListDialog.Layout(ui).Keep(out ui.m_downloadedListDialogUI),
        Ui.Group("DummyPlayScreen").Fill().Hidden().Keep(out ui.m_dummyPlayscreenUI).With(
            Ui.Scrim().Tinted(Color.Black),
            ui._movieGlow = Ui.Node("Glow", new RawImage { Fit = ImageFit.Cover, Color = Color.White.WithAlpha(0.3f) }).Fill()),
        PlayScreen(ui).Keep(out ui.m_playScreenUI),
        ui.downloadDialog = MovieTheaterDownloadDialog.Layout(ui).Keep(out ui.m_downloadDialogUI),
        ui.m_vipPassPanel = VipPassPanel.Layout(),
    ]);

    /// <summary>
    /// Only panel 0 starts active, in step with Init, which takes the first toggle as the current
    /// one: OnValueChanged ignores a toggle that is already current, so it would not show that
    /// panel by itself. MakeMovieList later fills panel 0 with tab type 1, panel 1 with 2 and panel
    /// 2 with 3.
    /// </summary>
    private static MovieTheaterListPanel ListPanel(MovieTheaterUIController ui, int index) =>
        ui.m_ListPanels[index] = MovieTheaterListPanel.Layout().At(Anchor.Top, 0, -184).Set(list => list.Owner.SetActive(index == 0));

    private static UiRect PlayScreen(MovieTheaterUIController ui)
    {
        // Holds the player that StartPlayScreen clones for each showing; the group stays hidden so
        // that the pattern itself is not seen.
        var templates = Ui.Group("Templates").Hidden();
        ui.m_prefabCueMovie = Ui.Node("CueMovie", new RawImage { Fit = ImageFit.Contain }).Fill().In(templates).Owner.Add<CueMovie>();
        // Needs _movieGlow to exist already. With a null target the component would fall back to
        // its own image and the glow would stay empty.
        ui.m_prefabCueMovie.Owner.Add<MovieTheaterSyncMovieImage>().SetTarget(ui._movieGlow);
        // The clones go into the Movie group, which keeps them apart from the controls that follow
        // it.
        return Ui.Group("PlayScreen").Fill().Hidden().With(
            templates,
            ui.m_parentMovie = Ui.Group("Movie").Fill(),
            Controls(ui));
    }

    /// <summary>
    /// The field receives the UiGroup added at the end of the chain, and UpdatePlayScreen fades and
    /// blocks all the controls through it. Pause and Resume share one handler, while
    /// ShowPlayScreenPause shows just one of them. The seek bar works in ratios: held at 0.5 in a
    /// movie of 120 seconds, it makes the left label read 01:00.
    /// </summary>
    private static UiGroup Controls(MovieTheaterUIController ui) => ui.m_playScreenPanel = Ui.Group("Controls").Fill().With(
            Ui.IconButton("CloseMovie", Icon.Close, Theme.Secondary).At(Anchor.TopRight, -24, -20).Cmn(SE.BACK)
                .OnClick(ui, static u => u.OnClickMovieClose()),
            Ui.Row("Buttons", 56,
                Ui.IconButton("Back10", Icon.Rewind, Theme.Accent, 96).OnClick(ui, static u => u.OnClickMovieBack()),
                Ui.IconButton("Pause", Icon.Pause, Theme.Primary, 128).Keep(out ui.m_moviePauseUI)
                    .OnClick(ui, static u => u.OnClickMoviePause()),
                Ui.IconButton("Resume", Icon.Play, Theme.Primary, 128).Keep(out ui.m_moviePlayUI)
                    .OnClick(ui, static u => u.OnClickMoviePause()),
                Ui.IconButton("Front10", Icon.Skip, Theme.Accent, 96).OnClick(ui, static u => u.OnClickMovieSkip())),
            // Along the top beside the cross, clear of the lyrics that the movies carry along their foot.
            Ui.Card("Time", 1040, 72).At(Anchor.Top, -56, -20).With(
                ui.m_nowPlayTime = Ui.Label("Now", Theme.Strong).Sized(112, 40).At(Anchor.Left, 20),
                ui.m_playBarUI = Ui.Slider("SeekBar", 760).Set(bar => MovieTheaterEventUI.AddTo(bar, ui,
                    static u => u.OnDragPlayScreen(), static u => u.OnDragFinishPlayScreen())),
                ui.m_maxPlayTime = Ui.Label("Length", Theme.Strong).Sized(112, 40).At(Anchor.Right, -20)))
            .Owner.Add<UiGroup>();
}
