/*
 * Holds shared limits and converts between character ids and the places of the player's idols. The
 * main idol has id 0 and place 0, and the sub idols' ids run opposite to their places. The other
 * helpers map music types to live kinds, word mission goals and add to lists without duplicates.
 */
namespace Vellica.Game.Data.Definitions;

/// <summary>The game's limits, the slots of the player's idols, and small conversions between its vocabularies.</summary>
public static partial class SysTemDataDef
{
    /// <summary>
    /// The main idol and five sub idols, so valid places are 0 to 5.
    /// </summary>
    public const uint MAX_MYCHARA_NUM = 6;
    public const uint MAX_CHARA_PARTS_NUM = 18;
    public const uint MAX_CHARA_NUM = 6;
    public const uint MAX_FRIEND_NUM = 5;
    public const int COORD_FAVORITE_MAX = 100;

    /// <summary>The sub idols count down from here: slot 1 is character 38, slot 5 is character 34.</summary>
    private const int SubCharaEnd = (int)PlayableChara.MyCharaSub1 + 1;

    /// <summary>
    /// Id 0 needs its own test, because GetMyCharaIndex returns 0 both for the main idol and for a
    /// stranger.
    /// </summary>
    public static bool IsMyChara(int charaId) => charaId == 0 || GetMyCharaIndex(charaId) != 0;

    /// <summary>
    /// Counts back from 39: id 38 gives 1 and id 34 gives 5. Check IsMyChara first where a stranger
    /// must not pass for the main idol.
    /// </summary>
    public static int GetMyCharaIndex(int charaId) =>
        charaId is >= (int)PlayableChara.MyCharaSub5 and < SubCharaEnd ? SubCharaEnd - charaId : 0;

    /// <summary>
    /// The reverse of GetMyCharaIndex: 2 gives 37, while 0, negatives and 6 or more give the main
    /// idol's id, 0.
    /// </summary>
    public static int GetMyCharaId(int MycharaIndex) =>
        MycharaIndex is > 0 and < (int)MAX_MYCHARA_NUM ? SubCharaEnd - MycharaIndex : 0;

    public static SELECT_LIVE_ID ConvertLiveId(MusicType musicType) => musicType switch
    {
        MusicType.None => SELECT_LIVE_ID.NONE,
        MusicType.TVLive => SELECT_LIVE_ID.TV_LIVE,
        MusicType.Pair => SELECT_LIVE_ID.PAIR_LIVE,
        _ => SELECT_LIVE_ID.OTHER,
    };

    /// <summary>A mission's goal in two lines.</summary>
    public static string GetMissionDescription(MissionData mission)
    {
        // One number with a meaning set by the goal type: a score, a count, a genre or a colour.
        var point = mission.GoalPoint;
        var color = (ItemColor)point;
        return mission.GoalType switch
        {
            GOAL_TYPE_ID.LIVE_SCORE => $"ヴェリカTVライブ\n{point}いいね♥",
            GOAL_TYPE_ID.DRAMORPH => "ドラモーフ\nせいこう",
            GOAL_TYPE_ID.MEMBER_APPEAL => "メンバーアピール\nせいこう",
            GOAL_TYPE_ID.GLOWVANE_CHANGE => "ルミフレアチェンジ（タイム）\nせいこう",
            GOAL_TYPE_ID.QUASAL_VOICE => "クエーサルボイス\nせいこう",
            GOAL_TYPE_ID.DRAMORPH_THEATOR => "ドラモーフシアター\nせいこう",
            GOAL_TYPE_ID.TINK_LET => "ティンクレット\nせいこう",
            GOAL_TYPE_ID.CONTINUITY_COUNT => $"れんぞくせいこう\n{point}かい",
            GOAL_TYPE_ID.CORD_AND_LIVE => $"コーデとライブスコア\n{point}いいね♥",
            GOAL_TYPE_ID.CORD_GENRE => $"ぜんしんコーデのジャンル\n{ItemDef.GetItemGenreTypeName((ItemGenreType)point)}",
            GOAL_TYPE_ID.CORD_COLOR => $"ぜんしんコーデカラー\n{ItemDef.GetColorCord(color)}{ItemDef.GetItemColorTypeName(color)}[-]",
            _ => "",
        };
    }

    /// <summary>
    /// Changes the caller's list and returns that same list, not a copy.
    /// </summary>
    public static List<uint> UniqueAdd(List<uint> uniqueList, uint NewNum)
    {
        UniquePartsAdd(uniqueList, NewNum);
        return uniqueList;
    }

    /// <summary>Appends a number that the list lacks, and says whether it did.</summary>
    public static bool UniquePartsAdd<T>(List<T> uniqueList, T NewNum)
    {
        // Friend ticket unlocking relies on this false to announce a ticket only when it is newly
        // added.
        if (uniqueList.Contains(NewNum))
        {
            return false;
        }

        uniqueList.Add(NewNum);
        return true;
    }
}
