/*
 * Holds the points of the appeals and of the special lives' games, grouped by game and mostly
 * listed from the best grade down. Apart from the Vaeru results, which GetVaeruScore maps from a
 * VaeruType, these are bare values that the scoring code picks by name. Being constants, they are
 * compiled into the code that uses them, so another assembly sees a new value only once it is
 * rebuilt.
 */
namespace Vellica.Game.Live.Play.Scoring;

public static partial class IngameDef
{
    public const int MEMBER_SUCCESS_L = 550;
    public const int MEMBER_SUCCESS_M = 500;

    public const int TEAM_RUNWAY_GENRE_BONUS_L = 200;
    public const int TEAM_RUNWAY_GENRE_BONUS_M = 150;
    public const int TEAM_RUNWAY_GENRE_BONUS_S = 100;

    /// <summary>
    /// The extra points for a member's rank are separate and come from SOMNELTIME_BONUS through
    /// GetIdolRankScore.
    /// </summary>
    public const int SOMNELTIME_SUCCESS_L = 200;
    public const int SOMNELTIME_SUCCESS_M = 150;
    public const int SOMNELTIME_SUCCESS_S = 100;
    public const int SOMNELTIME_SUCCESS_GOLD_BONUS = 50;
    public const int SOMNELTIME_NEW_SUCCESS_BONUS = 50;
    public const int SOMNELTIME_RESULT_PERFECT = 1000;
    public const int SOMNELTIME_RESULT_SUCCESS_XL = 800;
    public const int SOMNELTIME_RESULT_SUCCESS_L = 600;
    public const int SOMNELTIME_RESULT_SUCCESS_N = 0;

    public const int LIGHTUPDATE_SUCCESS_L = 1000;
    public const int LIGHTUPDATE_SUCCESS_M = 300;
    public const int LIGHTUPDATE_SUCCESS_S = 200;
    /// <summary>
    /// The maximum is a hundred times the single value, as in the other pairs of 10 and 1000 below;
    /// changing one alone shifts that ratio.
    /// </summary>
    public const int LIGHTUPDATE_END_SUCCESS = 10;
    public const int LIGHTUPDATE_END_MAX = 1000;

    /// <summary>
    /// Both grades are worth twice their MEMBER_SUCCESS counterparts, 1100 against 550 and 1000
    /// against 500.
    /// </summary>
    public const int THEATER_MEMBER_SUCCESS_L = 1100;
    public const int THEATER_MEMBER_SUCCESS_M = 1000;
    public const int THEATER_MEMBER_RESULT_PERFECT = 1000;
    public const int THEATER_MEMBER_RESULT_SUCCESS_XL = 800;
    public const int THEATER_MEMBER_RESULT_SUCCESS_L = 600;
    public const int THEATER_MEMBER_RESULT_SUCCESS_N = 0;

    public const int ILLUSION_SUCCESS_L = 550;
    public const int ILLUSION_SUCCESS_M = 500;
    public const int THEATER_TINKLET_SUCCESS = 300;

    /// <summary>
    /// GetVaeruScore gives FINAL to both Final and Platinum, PERFECT to Gold, L to Big, S to Small,
    /// and N to any other type.
    /// </summary>
    public const int VAERU_RESULT_FINAL = 5000;
    public const int VAERU_RESULT_PERFECT = 2500;
    public const int VAERU_RESULT_SUCCESS_L = 2000;
    public const int VAERU_RESULT_SUCCESS_S = 1000;
    public const int VAERU_RESULT_SUCCESS_N = 500;
    public const int VAERU_PAD_SCORE = 10;
    public const int VAERU_PAD_SCORE_MAX = 1000;

    public const int ZENTH_CHALLENGE_UP_PERFECT = 1000;
    public const int ZENTH_CHALLENGE_UP_SUCCESS_L = 500;
    public const int ZENTH_CHALLENGE_UP_SUCCESS_M = 300;
    public const int ZENTH_CHALLENGE_UP_SUCCESS_S = 200;
    public const int ZENTH_CHALLENGE_UP_BONUS_SUCCESS = 10;
    public const int ZENTH_CHALLENGE_UP_BONUS_MAX = 1000;
    /// <summary>
    /// The two grades do not rise in step: they lie 200 points apart in the first two changes and
    /// 500 apart in the third.
    /// </summary>
    public const int ZENTH_CHALLENGE_CHANGE_1_L = 500;
    public const int ZENTH_CHALLENGE_CHANGE_1_M = 300;
    public const int ZENTH_CHALLENGE_CHANGE_2_L = 1000;
    public const int ZENTH_CHALLENGE_CHANGE_2_M = 800;
    public const int ZENTH_CHALLENGE_CHANGE_3_L = 1500;
    public const int ZENTH_CHALLENGE_CHANGE_3_M = 1000;
    public const int ZENTH_CHALLENGE_RHYTHM_SUCCESS_L = 50;
    public const int ZENTH_CHALLENGE_RHYTHM_SUCCESS_M = 20;
    public const int ZENTH_CHALLENGE_RHYTHM_SUCCESS_S = 10;
    public const int ZENTH_CHALLENGE_EMBLEM_L = 1000;
    public const int ZENTH_CHALLENGE_EMBLEM_M = 800;
    /// <summary>
    /// Each grade is worth 1000 points more than the same grade of the challenge's emblem.
    /// </summary>
    public const int ZENTH_GP_EMBLEM_L = 2000;
    public const int ZENTH_GP_EMBLEM_M = 1800;

    public const int LUM_HOUR_RENDA_SUCCESS_L = 500;
    public const int LUM_HOUR_RENDA_SUCCESS_M = 300;
    public const int LUM_HOUR_RENDA_SUCCESS_S = 200;
    public const int LUM_HOUR_RENDA_BONUS_SUCCESS = 10;
    public const int LUM_HOUR_RENDA_BONUS_MAX = 1000;
    public const int LUM_HOUR_CHANGE_L = 1000;
    public const int LUM_HOUR_CHANGE_M = 800;
    public const int LUM_HOUR_ROULETTE_L = 1000;
    public const int LUM_HOUR_ROULETTE_M = 800;
}
