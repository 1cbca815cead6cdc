using System.Collections;

namespace Vellica.Game.Scenes.Shop.Gachas;

/// <summary>
/// The three movies behind a draw. In the place of one that cannot be played a looping backdrop shows, and under that,
/// should it be missing too, a still one.
/// </summary>
public sealed class GachaMovieController : Component
{
    private const string BackdropFile = "gacha_bg_00";

    private static readonly string[] Files = ["gacha_intro", "gacha_bg_01", "gacha_bg_02"];

    // The area that each movie is drawn on, in canvas units: the widest screen at the height of the narrowest. A movie
    // shows whole on it, so a 16:9 one fills a 1280 x 720 screen.
    private static readonly Vector2 MovieArea = new(1600, 720);

    private CueMovie[] m_MovieBG_cirList = [];
    private GachaDirectionMovieBg _backdrop = null!;

    // The movies' display group: unseen, and letting taps through to the shop, while they load.
    private UiGroup _display = null!;

    // A show began before the movies had loaded, and keeps them in view when they have.
    private bool _inShow;

    // Whether the backdrop plays in this show: only when a movie could not be loaded, as it would be hidden otherwise.
    private bool _standingIn;

    public enum MOVIETYPE { INTRO, LOOP, RESULT }

    public CueMovie m_IntroBG => m_MovieBG_cirList[(int)MOVIETYPE.INTRO];

    public CueMovie m_LoopBG => m_MovieBG_cirList[(int)MOVIETYPE.LOOP];

    public CueMovie m_ResultBG => m_MovieBG_cirList[(int)MOVIETYPE.RESULT];

    // A movie that cannot be played counts as ended, so that nothing waits for it; a missing intro, once the backdrop
    // has been round once in its place.
    public bool IsEndIntroBG => m_IntroBG.GetStatus() switch
    {
        MovieStatus.PlayEnd => true,
        MovieStatus.Error => !_standingIn || _backdrop.IsEnd(),
        _ => false,
    };

    public bool IsEndLoopBG => m_LoopBG.GetStatus() is MovieStatus.PlayEnd or MovieStatus.Error;

    public bool IsEndResultBG => m_ResultBG.GetStatus() is MovieStatus.PlayEnd or MovieStatus.Error;

    public static string GetPath(string name) => $"{QyxDef.DL_CACHE_ROOT}DownloadAssets/movie/{name}.usm";

    /// <summary>The object that the show shows and hides: the movies' own.</summary>
    public SceneObject ThisGameObj => Owner;

    public static GachaMovieController Layout() => Ui.Group("Movies").As<GachaMovieController>(movies =>
    [
        Ui.Backdrop(Icon.Sparkle, Tone.Lavender, Tone.Pink).Blocking(),
        movies._backdrop = GachaDirectionMovieBg.Layout("Backdrop"),
        .. movies.m_MovieBG_cirList =
            [.. Files.Select(file => Ui.RawImage(file, 0, 0).Fill().Set(image => image.Fit = ImageFit.Contain).As<CueMovie>())],
    ]).Set(movies => movies._display = movies.Owner.Add<UiGroup>());

    public bool IsLoad { get; private set; }

    /// <summary>The three movies are being played in a row by <see cref="TestButton"/>.</summary>
    public bool IsMovie { get; private set; }

    public bool IsLoadEnd { get; private set; }

    /// <summary>Every movie is ready, or cannot be played and will be passed over: a broken one keeps no draw waiting.</summary>
    public bool IsLoadEnd2
    {
        get
        {
            if (!_backdrop.IsLoadSettled())
                return false;
            foreach (var movie in m_MovieBG_cirList)
            {
                if (movie.GetStatus() is not (MovieStatus.Ready or MovieStatus.Playing or MovieStatus.PlayEnd or MovieStatus.Error))
                    return false;
            }

            return IsLoadEnd;
        }
    }

    /// <summary>Starts loading the movies, so that the shop need not wait for them before a draw.</summary>
    public void LoadMovie()
    {
        (IsLoad, IsLoadEnd, _inShow) = (true, false, false);
        LoadProc().Forget();
    }

    // Each movie in turn, the intro once and the others looped; all are hidden when they are ready.
    private async Task LoadProc()
    {
        (_display.Alpha, _display.BlocksRaycasts) = (0, false);
        foreach (var movie in m_MovieBG_cirList)
        {
            var area = movie.Require<RawImage>().Box;
            (area.AnchorMin, area.AnchorMax) = (new Vector2(0.5f), new Vector2(0.5f));
            area.Size = MovieArea;
        }

        _backdrop.LoadMovie(BackdropFile);
        foreach (var (index, movie) in m_MovieBG_cirList.Index())
        {
            await movie.LoadMovieFullPath(GetPath(Files[index]), loop: index != (int)MOVIETYPE.INTRO);
            movie.Owner.SetActive(false);
        }

        await Wait.Until(_backdrop.IsLoadSettled, Lifetime);
        (IsLoad, IsLoadEnd) = (false, true);
        (_display.Alpha, _display.BlocksRaycasts) = (1, true);
        if (!_inShow)
            OnJustLoadEnd2();
    }

    /// <summary>Stops and hides the movies, and the backdrop with them, until a show asks for them.</summary>
    public void OnJustLoadEnd2()
    {
        InitMovieBG(false);
        SetActive(false);
    }

    public void SetActive(bool active) => ThisGameObj.SetActive(active);

    public void InitMovieBG(bool active)
    {
        foreach (var movie in m_MovieBG_cirList)
        {
            if (active)
                movie.Owner.SetActive(true);
            else
                End(movie);
        }

        if (!active)
            _backdrop.EndMovie();
    }

    /// <summary>The backdrop, when it is needed, begins with the intro and loops on until the show is released.</summary>
    public void StartIntroBG()
    {
        _inShow = true;
        (_display.Alpha, _display.BlocksRaycasts) = (1, true);
        _standingIn = Array.Exists(m_MovieBG_cirList, static movie => movie.GetStatus() == MovieStatus.Error);
        if (_standingIn)
            _backdrop.StartMovie();
        Start(m_IntroBG);
    }

    public void StartLoopBG() => Start(m_LoopBG);

    public void StartResultBG() => Start(m_ResultBG);

    public void EndIntroBG() => End(m_IntroBG);

    public void EndLoopBG() => End(m_LoopBG);

    public void EndResultBG() => End(m_ResultBG);

    /// <summary>
    /// Whether a movie has begun to play. One that cannot be played never will, and counts as begun once the backdrop in
    /// its place shows, or at once without a backdrop.
    /// </summary>
    public bool IsStarted(MOVIETYPE type) => m_MovieBG_cirList[(int)type].GetStatus() switch
    {
        MovieStatus.Playing => true,
        MovieStatus.Error => !_standingIn || _backdrop.IsStartMovie() || !_backdrop.isCompleted,
        _ => false,
    };

    public bool IsStartResultBG() => IsStarted(MOVIETYPE.RESULT);

    /// <summary>Takes each movie back to its first frame, without playing on, one after another.</summary>
    public async Task IniMove()
    {
        foreach (var movie in m_MovieBG_cirList)
            await movie.StartSeek_Co(0, start: false);
    }

    /// <summary>Plays the three movies in a row with the fades of a draw, without drawing; once, and the last loops on.</summary>
    public void TestButton()
    {
        if (IsMovie)
            return;
        IsMovie = true;
        SetActive(true);
        StartRoutine(TestMovies());
    }

    private IEnumerator TestMovies()
    {
        var fader = Sys.CmnUI.CmnFade;
        m_IntroBG.Owner.SetActive(true);
        m_IntroBG.Play();
        yield return Routine.Until(m_IntroBG.IsPlaying);
        fader.SetFade(FADE_TYPE.IN, FADE_COLOR.WHITE, 0.3f);
        yield return Routine.Until(() => m_IntroBG.GetStatus() == MovieStatus.PlayEnd);

        m_LoopBG.Owner.SetActive(true);
        m_LoopBG.SetLoop(true);
        m_LoopBG.Play();
        yield return Routine.Until(m_LoopBG.IsPlaying);
        m_IntroBG.Stop();
        m_IntroBG.Owner.SetActive(false);
        fader.SetFade(FADE_TYPE.OUT, FADE_COLOR.WHITE, GlobalDefine.FADE_TIME);
        yield return Routine.Until(() => !fader.IsFade());

        m_LoopBG.Stop();
        m_LoopBG.Owner.SetActive(false);
        m_ResultBG.Owner.SetActive(true);
        m_ResultBG.SetLoop(true);
        m_ResultBG.Play();

        // As after a draw, the white gives way once the result movie plays, or it would loop unseen behind it.
        yield return Routine.Until(m_ResultBG.IsPlaying);
        fader.SetFade(FADE_TYPE.IN, FADE_COLOR.WHITE, 0.3f);
    }

    // Hidden, a movie would play on unseen; it waits at its start for the next draw instead.
    private static void End(CueMovie movie)
    {
        movie.Owner.SetActive(false);
        movie.StartSeek_Co(0, start: false).Forget();
    }

    // One that cannot be played stays hidden, and the backdrop shows through.
    private static void Start(CueMovie movie)
    {
        if (movie.GetStatus() != MovieStatus.Error)
            movie.Play();
    }
}
