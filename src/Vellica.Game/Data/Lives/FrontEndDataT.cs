namespace Vellica.Game.Data.Lives;

/// <summary>What the menus hand to a live: the song, the kind of live and the performers, the leader first.</summary>
public sealed partial class FrontEndDataT
{
    /// <summary>The one song that six idols perform; it has a special appeal of the same number.</summary>
    private const int SixIdolSong = 12;

    public SongInformationMasterDataModel? SelectMusicData;

    /// <summary>The song's music number, which the stage code maps to a stage.</summary>
    public int StageId = 1;

    public uint CoordScore;
    public int IsGold;

    /// <summary>The special appeal to play.</summary>
    public int DraimorphNo = 1;

    /// <summary>1 when the costumes change to their glowing form in this live.</summary>
    public int GlowvaneTime;

    public SELECT_LIVE_ID SelectLiveId = SELECT_LIVE_ID.TV_LIVE;
    public BONUSLIVE_ID BonusLiveId;

    /// <summary>The season of the leader's tops, from 1 to 4.</summary>
    public int CharaTopsCollection = 1;

    public int[] CharaId = [1, 2, 3, 4, 5, 6];
    public int[] CharaVoiceId = [1, 2, 3, 4, 5, 6];
    public string[] CharaName = CharaDef.CharacterName[1..7];
    public ItemGenreType[] CharaGenre = Array.ConvertAll([1, 2, 3, 5, 4, 6], genre => (ItemGenreType)genre);
    public ItemBrandType[] CharaBrand = Array.ConvertAll([1, 2, 3, 4, 5, 6], brand => (ItemBrandType)brand);
    public int[] CharaRank = new int[SysTemDataDef.MAX_CHARA_NUM];
    public ItemGenreType TeamGenre = ItemGenreType.IGenreT_LOVELY;

    /// <summary>How many performers wear each genre, the commonest first.</summary>
    public List<GenreT> genreCnt = [];

    /// <summary>The live plays itself.</summary>
    public bool WatchModeEnable;

    public static int GetCharaNumOfLive(SELECT_LIVE_ID live_id, int bgm_id) => live_id switch
    {
        SELECT_LIVE_ID.TV_LIVE => bgm_id == SixIdolSong ? 6 : 3,
        SELECT_LIVE_ID.SOMNEL_THERATR or SELECT_LIVE_ID.SOMNEL_PARADE => 5,
        SELECT_LIVE_ID.ZENTH_GP => 3,
        SELECT_LIVE_ID.PAIR_LIVE => 2,
        _ => 1,
    };

    public void SetSong(SongInformationMasterDataModel song)
    {
        SelectMusicData = song;
        StageId = song.musicId;
        IsGold = song.isGold ? 1 : 0;
        SelectLiveId = SysTemDataDef.ConvertLiveId(song.musicType);
    }

    public void SetForIngameBonusLive()
    {
        // A bonus live needs no preparation of its own.
    }

    public readonly record struct GenreT(ItemGenreType Genre, int Cnt);
}
