using Vellica.Game.Live.Play.Appeals;
using Vellica.Game.Live.Play.Charts;
using Vellica.Game.Live.Play.Glow;
using Vellica.Game.Live.Play.Rhythm;
using Vellica.Game.Live.Play.Runway;
using static Vellica.Game.Live.Play.Scoring.IngameDef;

namespace Vellica.Game.Live.Play.Scoring;

/// <summary>The most that a song's live can score by the rules of <see cref="IngameScore"/>, worked out from its charts.</summary>
/// <remarks>
/// Every note is hit at its best on the longest combo, and every note of the finale under the Quasal voice; every hold is
/// held from the earliest tap to its end; every sequence earns the perfect bonus of a TV or pair live; every appeal, special button and level
/// of the glow gauge is made at its best by members of the highest rank, of one genre. The server refuses a reported
/// score above it, so it errs only upwards: a part that a song may lack still counts.
/// </remarks>
public static class ScoreCeiling
{
    /// <param name="sequences">The rhythm sequences before the finale, the pair live's runway among them.</param>
    /// <param name="runway">The TV live's runway, whose buttons count towards the combo as notes do.</param>
    public static int Of(
        IEnumerable<SO_RhythmAction3GameStruct> sequences, SO_RhythmAction3GameStruct finale, SO_RunwayActionData? runway)
    {
        long score = 0;
        int bonuses = 0;
        foreach (var sequence in sequences)
        {
            score += Notes(sequence, RHYTHM_COMBO_RATIO04);
            bonuses++;
        }

        score += Notes(finale, RHYTHM_QUASALVOICE_RATIO);
        bonuses++;
        if (runway is not null)
        {
            score += runway.list.Count * Best(RHYTHM_COMBO_RATIO04);
            bonuses++;
        }

        score += bonuses * RHYTHM_BONUS_A_PERFECT + Team + Appeals + Special + Glow;
        return (int)Math.Min(score, int.MaxValue);
    }

    private static int HighestRank(IReadOnlyDictionary<IdolRankGrade, int> bonus) => bonus.Values.Max();

    /// <summary>Each judged hit takes the best points, times the factor of its combo or of the Quasal voice.</summary>
    private static int Best(float factor) => (int)(RHYTHM_SUCCESS_L * factor + 0.5f);

    /// <summary>The hits, and a tick of a hold each interval from the earliest tap that takes it to its end.</summary>
    private static long Notes(SO_RhythmAction3GameStruct chart, float factor)
    {
        long score = 0;
        foreach (var note in chart._data.button_st)
        {
            score += Best(factor);
            if (note.IsLong)
            {
                var held = note.chain_end_time - note.pos_time + RHYTHM_INPUT_RANGE + 1f / FRAME_RATE;
                score += ((int)(held / IngameRhythmAction.LONG_INTERVAL_TIME) + 1) * RHYTHM_LONG_SUCCESS;
            }
        }

        return score;
    }

    private static int Team => IngameRunwayAction.TeamSize * HighestRank(TEAM_RUNWAY_BONUS)
        + new[] { TEAM_RUNWAY_GENRE_BONUS_L, TEAM_RUNWAY_GENRE_BONUS_M, TEAM_RUNWAY_GENRE_BONUS_S }.Max();

    /// <summary>One, two and three buttons; each appeal brings its member's rank, and a duet two members'.</summary>
    private static int Appeals => IngameMemberAction.ACTION_NUM * (IngameMemberAction.ACTION_NUM + 1) / 2 * MEMBER_SUCCESS_L
        + (IngameMemberAction.ACTION_NUM + 1) * HighestRank(MEMBER_RANK_BONUS);

    private static int Special => IngameSomneltimeAction.ButtonsPerAppeal
        * (SOMNELTIME_SUCCESS_L + HighestRank(SOMNELTIME_BONUS)) + SOMNELTIME_RESULT_PERFECT;

    private static int Glow => IngameLightupdateAction.LevelPoints.Sum() + LIGHTUPDATE_END_MAX;
}
