namespace Vellica.Game.Scenes.Theater.Vimeo;

/// <summary>The courses and qualities of the outside video service, and its access token.</summary>
public static class VimeoMgr
{
    public enum MOVIE_COURSE { SILVER = 0, GOLD = 1, PLUTINUM = 2 }

    public enum VIDEO_QUOLITY { _360p = 0, _540p = 1, _720p = 2, _1080p = 3 }

    /// <summary>32 lower-case hexadecimal characters; empty in an installation that has no account there.</summary>
    public static string VimeoToken => GameManager.Settings.VideoServiceToken;

    public static int GetQuorityHeight(VIDEO_QUOLITY quality) => quality switch
    {
        VIDEO_QUOLITY._540p => 540,
        VIDEO_QUOLITY._720p => 720,
        VIDEO_QUOLITY._1080p => 1080,
        _ => 360,
    };

    public static VIDEO_QUOLITY GetVideoQuority(MOVIE_COURSE course) =>
        course == MOVIE_COURSE.SILVER ? VIDEO_QUOLITY._540p : VIDEO_QUOLITY._1080p;
}
