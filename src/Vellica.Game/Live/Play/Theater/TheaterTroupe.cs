namespace Vellica.Game.Live.Play.Theater;

/// <summary>The five members of a theater live, who take their turns as two duos and then the leader alone.</summary>
public static class TheaterTroupe
{
    public const int Turns = 3;

    private static readonly int[][] Members = [[1, 3], [2, 4], [0]];

    public static int[] MembersOf(int turn) => Members[turn];

    /// <summary>The second duo's cut-in gives each of them a half of its own; the first duo shares one sash.</summary>
    public static bool StandsApart(int turn) => turn == 1;

    /// <summary>The performer who speaks for a turn.</summary>
    public static int VoiceOf(int turn) => Members[turn][0];

    public static int RankBonus(ADD_TYPE type, int turn) => RankBonuses(type, turn).Sum();

    /// <summary>What each member of a turn's rank adds, in the order of the turn's members.</summary>
    public static int[] RankBonuses(ADD_TYPE type, int turn) =>
        Array.ConvertAll(Members[turn], member => IngameScore.GetIdolRankScore(type, Sys.DataStore.SelectGameData.CharaRank[member]));
}
