/*
 * Chooses the special appeal of a live and keeps it in DraimorphNo. A nonzero number is stored as
 * given, while 0 leads to the tutorial's appeal or to a choice by kind of live. Only a TV live
 * looks further, at the leader's tops and then at their brand, so the participants and the song
 * must be set before 0 is passed.
 */
namespace Vellica.Game.Data.Lives;

public sealed partial class FrontEndDataT
{
    private const int DefaultAppeal = 1;
    private const int PairAppeal = 3;
    private const int TutorialAppeal = 43;

    /// <summary>Sets the special appeal to the given one, or chooses one when 0 is given.</summary>
    public void SetDramorphId(int ForceSetId) => DraimorphNo = ForceSetId switch
    {
        0 when Sys.DataStore.IsTutorialPromise => TutorialAppeal,
        0 => LotteryModeDramorphId(),
        _ => ForceSetId,
    };

    public int LotteryModeDramorphId() => SelectLiveId switch
    {
        SELECT_LIVE_ID.TV_LIVE when SelectMusicData?.musicId == SixIdolSong => SixIdolSong,
        SELECT_LIVE_ID.TV_LIVE => LotterySpDramorphId(),
        SELECT_LIVE_ID.PAIR_LIVE => PairAppeal,
        _ => DefaultAppeal,
    };

    /// <summary>The appeal that the leader's tops brings: five tops have one of their own, the rest their brand's.</summary>
    public int LotterySpDramorphId() => TopsOf(Sys.DataStore.ParticipantsData[0]) switch
    {
        null => DefaultAppeal,
        var tops when ItemDef.GetItemNumber(tops) is 50355 or 50626 or 50540 or 50900 or 51032 => 19,
        var tops => LotteryDramorphId(tops),
    };

    /// <summary>
    /// Brands 1 to 3 draw at random on each call, so brand 3 gives 4 or 43; a brand outside the
    /// table gives 1.
    /// </summary>
    public int LotteryDramorphId(CoordinateItemMasterDataModel tops) => tops.BrandNumber switch
    {
        1 or 2 => UniUtil.GetRandom([2, TutorialAppeal]),
        3 => UniUtil.GetRandom([4, TutorialAppeal]),
        4 or 5 or 11 => 6,
        6 or 7 => 10,
        8 or 9 or 14 => 25,
        10 => 16,
        12 or 22 => 18,
        13 => 26,
        15 or 16 or 17 or 55 => 28,
        18 => 30,
        19 or 20 or 23 => 38,
        21 => 39,
        24 => 44,
        25 => TutorialAppeal,
        _ => DefaultAppeal,
    };

    public void SetUpMissionCondition(MissionData Mission)
    {
        // An unknown song throws here, before any field has changed.
        SetSong(MasterDataManager.Instance.GetSongInformation((int)Mission.MusicId)
            ?? throw new ArgumentException($"Mission {Mission.MissionId} names the unknown song {Mission.MusicId}."));
        // This must follow SetSong, which sets the kind of live and the song that a DraimorphNo of
        // 0 is resolved from.
        SetDramorphId(Mission.DraimorphNo);
    }
}
