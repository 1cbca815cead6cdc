namespace Vellica.Game.Scenes.Shop.Gachas;

/// <summary>The three movies behind a draw. In the place of one that cannot be played, a still backdrop shows.</summary>
public sealed class GachaMovieController : Component
{
    private static readonly string[] Files = ["gacha_intro", "gacha_bg_01", "gacha_bg_02"];

    private CueMovie[] m_MovieBG_cirList = [];

    public enum MOVIETYPE { INTRO, LOOP, RESULT }

    public bool IsEndIntroBG => m_MovieBG_cirList[(int)MOVIETYPE.INTRO].GetStatus() is MovieStatus.PlayEnd or MovieStatus.Error;

    public static string GetPath(string name) => $"{QyxDef.DL_CACHE_ROOT}DownloadAssets/movie/{name}.usm";

    public static GachaMovieController Layout() => Ui.Group("Movies").As<GachaMovieController>(movies =>
    [
        Ui.Backdrop(Icon.Sparkle, Tone.Lavender, Tone.Pink).Blocking(),
        .. movies.m_MovieBG_cirList =
            [.. Files.Select(file => Ui.RawImage(file, 0, 0).Fill().Set(image => image.Fit = ImageFit.Cover).As<CueMovie>())],
    ]);

    public async Task LoadMovie()
    {
        foreach (var (index, movie) in m_MovieBG_cirList.Index())
        {
            await movie.LoadMovieFullPath(GetPath(Files[index]), loop: index != (int)MOVIETYPE.INTRO);
            movie.Owner.SetActive(false);
        }
    }

    /// <summary>Plays one movie, or none. The others are hidden, and rewound for the next draw.</summary>
    public void Play(MOVIETYPE? type)
    {
        foreach (var (index, movie) in m_MovieBG_cirList.Index())
        {
            if (index == (int?)type && movie.GetStatus() != MovieStatus.Error)
            {
                movie.Play();
                continue;
            }

            movie.StartSeek_Co(0, start: false).Forget();
            movie.Owner.SetActive(false);
        }
    }
}
