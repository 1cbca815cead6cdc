/*
 * Plays one movie file beneath controls that fade by themselves. StartPlayScreen resets the state,
 * creates the CueMovie and waits for it to load; Update then handles seeking, fading and the time
 * display until the caller finds IsOver true and calls EndPlayScreen. The close button only sets a
 * flag and closes nothing itself. CueMovie is null before the start and after the end.
 */
namespace Vellica.Game.Scenes.Theater;

/// <summary>A movie with its controls, which come at a touch and fade when left alone.</summary>
public sealed class MovieTheaterPlayScreen : Component
{
    private const float SHOW_PLAYMOVIE_UI_TIME = 3;
    private const float SkipSeconds = 10;

    private UiRect m_parentMovie = null!;
    private UiGroup m_playScreenPanel = null!;
    private SceneObject m_moviePauseUI = null!;
    private SceneObject m_moviePlayUI = null!;
    private Label m_nowPlayTime = null!;
    private Label m_maxPlayTime = null!;
    private Slider m_playBarUI = null!;
    private float m_nowShowPlayMovieUITime;
    /// <summary>
    /// True from the first change of the slider until no touch is left; meanwhile playback does not
    /// move the slider.
    /// </summary>
    private bool m_isDragPlayScreenBar;
    private bool m_isClickMovieClose;

    public CueMovie? CueMovie { get; private set; }

    /// <summary>
    /// Needs a movie unless close was tapped, so ask only between StartPlayScreen and
    /// EndPlayScreen.
    /// </summary>
    public bool IsOver => m_isClickMovieClose || CueMovie!.IsEndMovie();

    /// <summary>
    /// Drops the fraction and has no hours: 125.9 gives 02:05 and 3725 gives 62:05.
    /// </summary>
    public static string GetTimeString(float seconds) => $"{(int)seconds / 60:00}:{(int)seconds % 60:00}";

    public static MovieTheaterPlayScreen Layout() => Ui.Group("PlayScreen").Hidden().As<MovieTheaterPlayScreen>(screen =>
    [
        Ui.Scrim().Tinted(Color.Black),
        screen.m_parentMovie = Ui.Group("Movie"),
        screen.m_playScreenPanel = Ui.Group("Controls",
            Ui.IconButton("CloseMovie", Icon.Close, Theme.Secondary).At(Anchor.TopRight, -24, -20).Cmn(SE.BACK)
                .OnClick(screen, static s => s.m_isClickMovieClose = true),
            Ui.Row("Buttons", 56,
                Ui.IconButton("Back10", Icon.Rewind, Theme.Accent, 96).OnClick(screen, static s => s.Skip(-SkipSeconds)),
                Ui.IconButton("Pause", Icon.Pause, Theme.Primary, 128).Keep(out screen.m_moviePauseUI)
                    .OnClick(screen, static s => s.CueMovie!.Pause()),
                Ui.IconButton("Resume", Icon.Play, Theme.Primary, 128).Keep(out screen.m_moviePlayUI)
                    .OnClick(screen, static s => s.CueMovie!.Resume()),
                Ui.IconButton("Front10", Icon.Skip, Theme.Accent, 96).OnClick(screen, static s => s.Skip(SkipSeconds))),
            Ui.Card("Time", 1160, 80).At(Anchor.Bottom, 0, 24).With(
                screen.m_nowPlayTime = Ui.Label("Now", Theme.Strong).Sized(112, 40).At(Anchor.Left, 20),
                screen.m_playBarUI = Ui.Slider("SeekBar", 840).OnChange(screen, static (s, _) => s.m_isDragPlayScreenBar = true),
                screen.m_maxPlayTime = Ui.Label("Length", Theme.Strong).Sized(112, 40).At(Anchor.Right, -20))).Owner.Add<UiGroup>(),
    ]);

    /// <returns>Whether the file is a movie that can be played.</returns>
    public async Task<bool> StartPlayScreen(string path)
    {
        (m_playScreenPanel.Alpha, m_nowShowPlayMovieUITime, m_isDragPlayScreenBar, m_isClickMovieClose) = (0, 0, false, false);
        Owner.SetActive(true);
        // Assigned before the wait, so Update can already meet this movie while it loads.
        CueMovie = Ui.Node("CueMovie", new RawImage { Fit = ImageFit.Contain }).Fill().In(m_parentMovie).Owner.Add<CueMovie>();
        await CueMovie.LoadMovieFullPath(path);
        return !CueMovie.IsEndMovie();
    }

    public void EndPlayScreen()
    {
        CueMovie?.Owner.DestroyImmediate();
        CueMovie = null;
        Owner.SetActive(false);
    }

    protected override void Update()
    {
        if (CueMovie == null)
            return;
        // Seeks once, when the finger has left, and not at each change of the slider. Playback
        // goes on from there even if it was paused.
        if (m_isDragPlayScreenBar && Touches.Count == 0)
        {
            m_isDragPlayScreenBar = false;
            CueMovie.SetPlayTimeRatio(m_playBarUI.Value);
            CueMovie.Resume();
        }

        UpdatePlayScreen();
        m_playBarUI.Enabled = !CueMovie.IsSeeking;
        m_moviePauseUI.SetActive(!CueMovie.IsPause());
        m_moviePlayUI.SetActive(CueMovie.IsPause());
        if (CueMovie.IsPlaying())
            SetPlayMovieTime(CueMovie.GetNowPlayTime(), CueMovie.GetMaxTime());
    }

    private void UpdatePlayScreen()
    {
        // A touch refills the three seconds, which run down only after the last finger is lifted.
        m_nowShowPlayMovieUITime = Touches.Count > 0 ? SHOW_PLAYMOVIE_UI_TIME : MathF.Max(m_nowShowPlayMovieUITime - Time.Delta, 0);
        var step = m_nowShowPlayMovieUITime > 0 ? Time.Delta : -Time.Delta;
        // Alpha changes by one per second up to 0.8, so fading in or out fully takes 0.8 seconds.
        m_playScreenPanel.Alpha = Math.Clamp(m_playScreenPanel.Alpha + step, 0, 0.8f);
        // Faint controls let touches through, so the touch that calls them up does not press a
        // button still unseen.
        m_playScreenPanel.BlocksRaycasts = m_playScreenPanel.Alpha > 0.2f;
    }

    private void SetPlayMovieTime(float now, float length)
    {
        // Set without notice, since a normal change would count as a drag and make Update seek.
        // During a drag the label follows the slider: 0.5 of a 120 second movie reads 01:00.
        if (!m_isDragPlayScreenBar)
            m_playBarUI.SetWithoutNotify(now / length);
        (m_nowPlayTime.Text, m_maxPlayTime.Text) = (GetTimeString(m_playBarUI.Value * length), GetTimeString(length));
    }

    private void Skip(float seconds)
    {
        // Taps during a running seek are dropped, not queued.
        if (CueMovie!.IsSeeking)
            return;
        CueMovie.AddNowPlayTime(seconds);
        CueMovie.Resume();
    }
}
