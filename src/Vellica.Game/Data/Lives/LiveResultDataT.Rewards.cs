/*
 * Judges a mission by the outcome of a live, works out the coins earned and credits the player.
 * The steps share Result and Coin with the rest of the class. CalcCoin has to run before
 * ResultPayOut, which pays Coin as it finds it, while a mission's own reward is paid separately
 * from the mission's data.
 */
namespace Vellica.Game.Data.Lives;

public sealed partial class LiveResultDataT
{
    private const uint HighScore = 7000;

    private static UserData Player => Sys.DataStore.UserData;

    private static uint CoordScore => Sys.DataStore.SelectGameData.CoordScore;

    /// <summary>Decides a mission's result, unless one has been forced.</summary>
    public void SetGoalClear(MissionData mission)
    {
        // A goal type that IsGoalMet does not know gives null, which leaves Result as it was.
        if (Result is not (ResultType.FORCEFAILE or ResultType.FORCECLEAR) && IsGoalMet(mission) is { } met)
        {
            Result = met ? ResultType.CLEAR : ResultType.FAILE;
        }
    }

    public void CalcCoin()
    {
        if (IsWatchMode)
        {
            Coin = 0;
            return;
        }

        ReadOnlySpan<bool> paidParts =
            [IsClearDramorph, IsClearMemberAppeal, IsClearGlowvaneChange, IsClearDramorphTheater, IsClearTinkLet];
        // These lines add to what Coin already holds, so Init has to come between two lives. A
        // score of 7000, idol class 2 and three paid parts add 150 + 200 + 150 = 500.
        Coin += LiveScore >= HighScore ? 150u : 100u;
        Coin += 100 * (uint)Player.IdolRankInfo.GetIDolClass();
        Coin += 50 * (uint)paidParts.Count(true);
    }

    public void ResultMissionPayOut()
    {
        if (Player.AdvSystem.PlayMissionInfo is { } mission)
        {
            Player.AddTotalCoin(mission.ClearCoin);
            Player.IdolRankInfo.AddIinePoint(mission.ClearBonus);
        }
    }

    /// <summary>
    /// A watched live earns neither coins nor points; otherwise the points are the outfit, live and
    /// bonus scores together.
    /// </summary>
    public void ResultPayOut()
    {
        if (!IsWatchMode)
        {
            Player.AddTotalCoin(Coin);
            Player.IdolRankInfo.AddIinePoint(CoordScore + LiveScore + BonusLiveScore);
        }
    }

    private bool? IsGoalMet(MissionData mission) => mission.GoalType switch
    {
        GOAL_TYPE_ID.NONE => true,
        GOAL_TYPE_ID.LIVE_SCORE => LiveScore >= mission.GoalPoint,
        GOAL_TYPE_ID.CONTINUITY_COUNT => MaxComboCount >= mission.GoalPoint,
        GOAL_TYPE_ID.CORD_AND_LIVE => LiveScore + CoordScore >= mission.GoalPoint,
        GOAL_TYPE_ID.DRAMORPH => IsClearDramorph,
        GOAL_TYPE_ID.MEMBER_APPEAL => IsClearMemberAppeal,
        GOAL_TYPE_ID.GLOWVANE_CHANGE => IsClearGlowvaneChange,
        GOAL_TYPE_ID.QUASAL_VOICE => IsClearQuasalVoice,
        GOAL_TYPE_ID.DRAMORPH_THEATOR => IsClearDramorphTheater,
        GOAL_TYPE_ID.TINK_LET => IsClearTinkLet,
        GOAL_TYPE_ID.CORD_GENRE => IsClearCordGenre,
        GOAL_TYPE_ID.CORD_COLOR => IsClearCordColor,
        _ => null,
    };
}
