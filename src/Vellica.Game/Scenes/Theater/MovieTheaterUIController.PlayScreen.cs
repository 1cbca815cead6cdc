namespace Vellica.Game.Scenes.Theater;

public sealed partial class MovieTheaterUIController
{
    private const float SHOW_PLAYMOVIE_UI_TIME = 3;
    private SceneObject m_playScreenUI = null!;
    private SceneObject m_dummyPlayscreenUI = null!;
    private UiGroup m_playScreenPanel = null!;
    private SceneObject m_moviePauseUI = null!;
    private SceneObject m_moviePlayUI = null!;
    private Label m_nowPlayTime = null!;
    private Label m_maxPlayTime = null!;
    private Slider m_playBarUI = null!;
    private CueMovie m_prefabCueMovie = null!;
    private UiRect m_parentMovie = null!;
    private CueMovie? m_cueMovie;
    private RawImage _movieGlow = null!;
    private float m_nowShowPlayMovieUITime;
    private bool m_isDragPlayScreenBar;
    private bool m_isOldDragPlayScreenBar;
    private bool m_isEnablePlayMovieButton;
    private bool m_isEnablePlayScreenBar;

    public CueMovie? CueMovie => m_cueMovie;

    public static string GetTimeString(float seconds) =>
        string.Create(CultureInfo.InvariantCulture, $"{(int)(seconds / 60):00}:{(int)(seconds % 60):00}");

    public void SetEnablePlayMovieButton(bool b) => m_isEnablePlayMovieButton = b;

    public void SetEnableSeekBar(bool b) => m_isEnablePlayScreenBar = b;

    /// <summary>Opens the play screen with a fresh player, its controls hidden until the screen is touched.</summary>
    public void StartPlayScreen()
    {
        (m_playScreenPanel.Alpha, m_nowShowPlayMovieUITime, m_isDragPlayScreenBar, m_isOldDragPlayScreenBar) = (0, 0, false, false);
        InitClickButtonParam();
        m_playScreenUI.SetActive(true);
        m_dummyPlayscreenUI.SetActive(true);
        ShowPlayScreenPause(false);
        m_cueMovie?.Owner.DestroyImmediate();
        m_cueMovie = m_prefabCueMovie.Clone(m_parentMovie.Owner);
        m_cueMovie.Owner.LocalRotation = Quaternion.Identity;
        m_cueMovie.Owner.LocalScale = Vector3.One;
        // The picture fills the screen over a black backing: a shift of one unit across it would bare a black line at two edges.
        m_cueMovie.Owner.LocalPosition = new Vector3(0, 0, 1);
    }

    public void EndPlayScreen()
    {
        m_playScreenUI.SetActive(false);
        m_dummyPlayscreenUI.SetActive(false);
        m_cueMovie?.Owner.DestroyImmediate();
        m_cueMovie = null;
    }

    public void ShowPlayScreenPause(bool isPause)
    {
        m_moviePauseUI.SetActive(!isPause);
        m_moviePlayUI.SetActive(isPause);
    }

    /// <summary>Brings the controls at a touch, keeps them a while after it, then fades them; faint controls take no taps.</summary>
    public void UpdatePlayScreen()
    {
        if (IsScreenHeld())
            m_nowShowPlayMovieUITime = SHOW_PLAYMOVIE_UI_TIME;
        m_nowShowPlayMovieUITime = MathF.Max(m_nowShowPlayMovieUITime - Time.Delta, 0);
        var step = m_nowShowPlayMovieUITime > 0 ? Time.Delta : -Time.Delta;
        m_playScreenPanel.Alpha = Math.Clamp(m_playScreenPanel.Alpha + step, 0, 0.8f);
        m_isEnablePlayMovieButton = m_playScreenPanel.Alpha > 0.2f;
        m_playScreenPanel.BlocksRaycasts = m_isEnablePlayMovieButton;
        m_isOldDragPlayScreenBar = m_isDragPlayScreenBar;
    }

    // A finger lifted in this frame no longer holds the screen: the controls' three seconds start from that frame.
    private static bool IsScreenHeld()
    {
        for (var i = 0; i < Touches.Count; i++)
        {
            if (Touches.Get(i).Phase != TouchPhase.Ended)
                return true;
        }

        return false;
    }

    /// <summary>While the bar is held it shows where it would go; otherwise it follows the movie.</summary>
    public void SetPlayMovieTime(float now, float length)
    {
        if (m_cueMovie == null || !m_cueMovie.IsPlayingOrPlayEnd())
            return;
        if (m_isDragPlayScreenBar)
        {
            m_nowPlayTime.Text = GetTimeString(m_playBarUI.Value * length);
        }
        else
        {
            m_nowPlayTime.Text = GetTimeString(now);
            m_playBarUI.SetWithoutNotify(length > 0 ? now / length : 0);
        }

        m_maxPlayTime.Text = GetTimeString(length);
    }

    /// <summary>True in the frame after the seek bar was let go.</summary>
    public bool IsReleasePlayScreenBar() => m_isOldDragPlayScreenBar && !m_isDragPlayScreenBar;

    public float GetPlayScreenBarRatio() => m_playBarUI.Value;
}
