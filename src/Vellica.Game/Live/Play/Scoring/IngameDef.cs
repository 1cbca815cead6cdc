/*
 * Gathers the numbers by which a live is judged and scored, so that tuning stays out of the code
 * that plays it. IngameScore reads the bonus shares, the bonus points, the medal rates and the
 * rank tables from here. Some groups depend on each other's order or units, so check the reader
 * before changing a single value.
 */
namespace Vellica.Game.Live.Play.Scoring;

/// <summary>The tuning of a live: judging windows, points, combo steps, bonuses and medals.</summary>
public static partial class IngameDef
{
    /// <summary>
    /// Scripts count in frames and the music in seconds: frame 90 is 1.5 seconds in
    /// FollowMusicFrom.
    /// </summary>
    public const int FRAME_RATE = 60;

    // Seconds either side of a note.
    public const float RHYTHM_PERFECT_SUCCESS_RANGE = 4f / FRAME_RATE;
    public const float RHYTHM_M_SUCCESS_RANGE = 8f / FRAME_RATE;
    public const float RHYTHM_S_SUCCESS_RANGE = 16f / FRAME_RATE;
    /// <summary>
    /// Tied to the widest window, about 0.267 seconds, so that the two change together.
    /// </summary>
    public const float RHYTHM_INPUT_RANGE = RHYTHM_S_SUCCESS_RANGE;

    // Frames either side of a runway button.
    public const float RHYTHM_RUNWAY_PERFECT_SUCCESS_RANGE = 4;
    public const float RHYTHM_RUNWAY_M_SUCCESS_RANGE = 8;
    /// <summary>
    /// These stay in frames, so they must not be compared with the windows above, which are in
    /// seconds.
    /// </summary>
    public const float RHYTHM_RUNWAY_S_SUCCESS_RANGE = 20;
    public const float RHYTHM_RUNWAY_INPUT_RANGE = RHYTHM_RUNWAY_S_SUCCESS_RANGE;

    public const int RHYTHM_SUCCESS_L = 20;
    public const int RHYTHM_SUCCESS_M = 10;
    public const int RHYTHM_SUCCESS_S = 5;
    public const int RHYTHM_LONG_SUCCESS = 5;

    public const int RHYTHM_COMBO_TARGET01 = 5;
    public const int RHYTHM_COMBO_TARGET02 = 10;
    public const int RHYTHM_COMBO_TARGET03 = 20;
    public const int RHYTHM_COMBO_TARGET04 = 30;
    public const float RHYTHM_COMBO_RATIO01 = 1.2f;
    public const float RHYTHM_COMBO_RATIO02 = 1.4f;
    public const float RHYTHM_COMBO_RATIO03 = 1.8f;
    public const float RHYTHM_COMBO_RATIO04 = 2;

    public const int QUASAL_VOICE_TARGET = 7000;
    public const float RHYTHM_QUASALVOICE_RATIO = 3;

    // The share of hits that earns each grade of bonus.
    public const float RHYTHM_BONUS_RATE_PERFECT = 1;
    /// <summary>
    /// CalcBonusScore tests the shares from the top down: 4 hits of 5 give 0.8, which passes 0.79
    /// and earns SUCCESS_L, or 1100 points in table A.
    /// </summary>
    public const float RHYTHM_BONUS_RATE_SUCCESS_L = 0.79f;
    public const float RHYTHM_BONUS_RATE_SUCCESS_M = 0.49f;
    public const float RHYTHM_BONUS_RATE_SUCCESS_S = 0.19f;
    /// <summary>
    /// Compared with a strict greater-than, so a single hit earns SUCCESS_SS and none earns
    /// SUCCESS_N. With no notes and no hits the share is not a number, fails every test and also
    /// ends at SUCCESS_N.
    /// </summary>
    public const float RHYTHM_BONUS_RATE_SUCCESS_N = 0;

    public const int RHYTHM_BONUS_A_PERFECT = 1400;
    public const int RHYTHM_BONUS_A_SUCCESS_L = 1100;
    public const int RHYTHM_BONUS_A_SUCCESS_M = 700;
    public const int RHYTHM_BONUS_A_SUCCESS_S = 300;
    public const int RHYTHM_BONUS_A_SUCCESS_SS = 150;
    public const int RHYTHM_BONUS_A_SUCCESS_N = 0;

    public const int RHYTHM_BONUS_B_PERFECT = 1000;
    public const int RHYTHM_BONUS_B_SUCCESS_L = 800;
    public const int RHYTHM_BONUS_B_SUCCESS_M = 500;
    public const int RHYTHM_BONUS_B_SUCCESS_S = 200;
    public const int RHYTHM_BONUS_B_SUCCESS_SS = 100;
    public const int RHYTHM_BONUS_B_SUCCESS_N = 0;

    /// <summary>
    /// Every grade is worth double its value in table A.
    /// </summary>
    public const int RHYTHM_BONUS_C_PERFECT = 2800;
    public const int RHYTHM_BONUS_C_SUCCESS_L = 2200;
    public const int RHYTHM_BONUS_C_SUCCESS_M = 1400;
    public const int RHYTHM_BONUS_C_SUCCESS_S = 600;
    public const int RHYTHM_BONUS_C_SUCCESS_SS = 300;
    public const int RHYTHM_BONUS_C_SUCCESS_N = 0;

    public const int MEDAL_THRESHOLDS = 4;
    /// <summary>
    /// Used when a chart's first threshold is -1. For 10 notes the medals need 10, 8, 7 and 6 best
    /// hits, so 7 without a miss earn silver.
    /// </summary>
    public const float MEDAL_RATE_QUAZL = 1;
    public const float MEDAL_RATE_GOLD = 0.8f;
    public const float MEDAL_RATE_SILVER = 0.7f;
    public const float MEDAL_RATE_BRONZE = 0.6f;

    /// <summary>
    /// Also serves every ADD_TYPE that GetIdolRankScore does not list.
    /// </summary>
    public static readonly IReadOnlyDictionary<IdolRankGrade, int> MEMBER_RANK_BONUS = ByGrade(50, 100, 200);
    public static readonly IReadOnlyDictionary<IdolRankGrade, int> TEAM_RUNWAY_BONUS = ByGrade(20, 50, 100);
    public static readonly IReadOnlyDictionary<IdolRankGrade, int> SOMNELTIME_BONUS = ByGrade(50, 100, 200);
    public static readonly IReadOnlyDictionary<IdolRankGrade, int> ILLUSION_BONUS = ByGrade(50, 100, 200);
    public static readonly IReadOnlyDictionary<IdolRankGrade, int> PARADE_BONUS = ByGrade(20, 50, 100);

    /// <summary>
    /// A grade other than these three has no entry, and looking it up throws.
    /// </summary>
    private static Dictionary<IdolRankGrade, int> ByGrade(int bronze, int silver, int gold) =>
        new() { [IdolRankGrade.BRONZE] = bronze, [IdolRankGrade.SILVER] = silver, [IdolRankGrade.GOLD] = gold };
}
