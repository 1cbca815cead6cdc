/*
 * Holds the outcome of one live in plain fields, from which the rewards are worked out. Init
 * returns each field to its starting value, so a field added here needs a reset there or it
 * carries over into the next live.
 */
namespace Vellica.Game.Data.Lives;

/// <summary>What a live hands back to the result scene: scores, medals, coins and the parts that were cleared.</summary>
public sealed partial class LiveResultDataT
{
    public uint LiveScore;
    public uint BonusLiveScore;
    public int MaxComboCount;
    public readonly List<IngameDef.MEDAL_TYPE> MedalList = [];
    public uint Coin;
    public bool IsWatchMode;
    public bool IsClearDramorph;
    public bool IsClearMemberAppeal;
    public bool IsClearGlowvaneChange;
    public bool IsClearQuasalVoice;
    public bool IsClearDramorphTheater;
    public bool IsClearTinkLet;
    public bool IsClearCordColor;
    public bool IsClearCordGenre;
    public ResultType Result;

    /// <summary>
    /// SetGoalClear leaves the two forced values alone and may overwrite the others.
    /// </summary>
    public enum ResultType
    {
        NONE,
        FORCEFAILE,
        FAILE,
        FORCECLEAR,
        CLEAR,
    }

    public void Init()
    {
        LiveScore = BonusLiveScore = Coin = 0;
        MaxComboCount = 0;
        // The list is emptied, not replaced, so whoever still holds it sees the medals go.
        MedalList.Clear();
        Result = ResultType.NONE;
        IsWatchMode = false;
        IsClearDramorph = IsClearMemberAppeal = IsClearGlowvaneChange = IsClearQuasalVoice = false;
        IsClearDramorphTheater = IsClearTinkLet = IsClearCordColor = IsClearCordGenre = false;
    }

    public bool IsMissionClear() => Result is ResultType.FORCECLEAR or ResultType.CLEAR;
}
