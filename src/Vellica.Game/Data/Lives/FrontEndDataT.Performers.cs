/*
 * Turns the participants of the coming live into the arrays and team values that describe its
 * performers. SetForIngameInfo takes the season and the glow from the leader's tops, fills one
 * slot of each array per performer, and last of all derives the team's genre from those slots.
 * SelectLiveId and StageId must be set beforehand, because they decide how many performers there
 * are. Slots beyond that number keep their old contents.
 */
namespace Vellica.Game.Data.Lives;

public sealed partial class FrontEndDataT
{
    private const int GlowingSeason = 4;
    private const int RankWithoutStatus = 20;
    /// <summary>
    /// The voice number is added to this, so "voice_002" gives 103; a missing voice, or a name
    /// without digits at its end, gives 101.
    /// </summary>
    private const int FirstPlayerVoice = 101;

    /// <summary>The number of a performer's voice files: a player's idol by her voice part, an official one by her id.</summary>
    public static int GetCharaVoiceNo(UserCharacterDataModel? idol, int characterId) => characterId switch
    {
        0 => FirstPlayerVoice + (int.TryParse(NumberAtEnd(idol?.voice?.Filename ?? ""), CultureInfo.InvariantCulture, out var voice) ? voice : 0),
        40 => 29,
        _ => characterId,
    };

    // A voice part's file is named by its number, alone or after a stem ("2", "voice_002").
    private static string NumberAtEnd(string name) => name[(name.AsSpan().LastIndexOfAnyExceptInRange('0', '9') + 1)..];

    /// <summary>Fills in everything that follows from who performs and what they wear.</summary>
    public void SetForIngameInfo()
    {
        var participants = Sys.DataStore.ParticipantsData;
        SceneIngame.IsBonusLive = false;
        BonusLiveId = BONUSLIVE_ID.NONE;
        SetSeason(TopsOf(participants[0]));

        var performers = GetCharaNumOfLive(SelectLiveId, StageId);
        for (var i = 0; i < performers; i++)
        {
            SetPerformer(i, participants[i]);
            SetStyle(i, TopsOf(participants[i]));
        }

        // Only the slots filled above may vote, since the later ones can still hold defaults or
        // the genres of an earlier live.
        SetTeamGenre(CharaGenre[..performers]);
        Log.Info($"TeamGenre={TeamGenre}");
        Log.Info($"DraimorphNo={DraimorphNo}");
    }

    /// <summary>
    /// A characterId of 0 stands for a player's idol, who brings her own data; any other number is
    /// looked up among the official characters. A missing idol, tops or master row gives null,
    /// which callers treat as wearing no tops.
    /// </summary>
    private static CoordinateItemMasterDataModel? TopsOf(ParticipantData participant)
    {
        CharacterDataModel? idol = participant.characterId == 0
            ? participant.userData
            : MasterDataManager.Instance.GetOfficialCharacter(participant.characterId);
        return idol?.tops?.MasterData;
    }

    private void SetSeason(CoordinateItemMasterDataModel? leaderTops)
    {
        var season = leaderTops?.season ?? 1;
        // Seasons outside 1 to 4 are pulled to the nearer end: 0 becomes 1, and 6 becomes 4 and so
        // counts as glowing. The raw value is kept apart so that it can be logged below.
        CharaTopsCollection = Math.Clamp(season, 1, GlowingSeason);
        if (leaderTops is null)
        {
            Log.Warning("SetForIngameInfo() PlayerData.CoordData.TOPS=null !");
        }
        else if (season != CharaTopsCollection)
        {
            Log.Info($"SetForIngameInfo() PlayerData.CoordData.TOPS.Season_Id={season}");
        }

        // A pair live glows whatever the leader wears; other lives need her tops to be of the
        // glowing season.
        GlowvaneTime = SelectLiveId == SELECT_LIVE_ID.PAIR_LIVE || CharaTopsCollection == GlowingSeason ? 1 : 0;
        Log.Info($"SetForIngameInfo() CharaTopsCollection={CharaTopsCollection}");
        Log.Info($"SetForIngameInfo() GlowvaneTime={GlowvaneTime}");
    }

    private void SetPerformer(int i, ParticipantData participant)
    {
        var id = participant.characterId;
        CharaId[i] = id;
        CharaVoiceId[i] = GetCharaVoiceNo(participant.userData, id);
        CharaName[i] = id == 0 ? participant.userData?.name ?? "" : OfficialName(id);
        CharaRank[i] = participant.status?.rank ?? RankWithoutStatus;
    }

    /// <summary>
    /// A negative answer from GetPlayableCharaId means there is no playable entry to name, so the
    /// name comes from AdvCharaName by the character's own number.
    /// </summary>
    private static string OfficialName(int characterId) =>
        CharaDef.GetPlayableCharaId(characterId) is >= 0 and var chara
            ? CharaDef.GetCharaName(chara)
            : CharaDef.AdvCharaName(characterId);

    /// <summary>
    /// Missing tops count as the lovely genre and brand 0, so each performer still has a genre to
    /// count.
    /// </summary>
    private void SetStyle(int i, CoordinateItemMasterDataModel? tops)
    {
        CharaGenre[i] = tops?.itemGenre ?? ItemGenreType.IGenreT_LOVELY;
        CharaBrand[i] = (ItemBrandType)(tops?.BrandNumber ?? 0);
        if (tops is null)
        {
            Log.Warning($"SetForIngameInfo() chara#{i} CoordData.TOPS=null !");
        }

        // DUMMY and NUM bound the real genres without belonging to them. Replacing them here keeps
        // them from winning the team's genre.
        if (CharaGenre[i] is <= ItemGenreType.IGenreT_DUMMY or >= ItemGenreType.IGenreT_NUM)
        {
            Log.Info($"SetForIngameInfo() chara#{i} Genre={CharaGenre[i]}");
            CharaGenre[i] = ItemGenreType.IGenreT_LOVELY;
        }

        if (CharaBrand[i] >= ItemBrandType.IBrandT_NUM)
        {
            Log.Info($"SetForIngameInfo() chara#{i} Brand={CharaBrand[i]}");
            CharaBrand[i] = ItemBrandType.IBrandT_DEFAULT;
        }
    }

    /// <summary>The commonest genre wins. A tie goes to the leader if she is part of it, and otherwise to chance.</summary>
    private void SetTeamGenre(ItemGenreType[] worn)
    {
        // The sort is stable, so genres with equal counts stay in enum order. Genres that nobody
        // wears are listed too, with 0.
        genreCnt =
        [
            .. Enum.GetValues<ItemGenreType>()
                .Where(genre => genre != ItemGenreType.IGenreT_NUM)
                .Select(genre => new GenreT(genre, worn.Count(each => each == genre)))
                .OrderByDescending(counter => counter.Cnt),
        ];
        // Worn A, B, B makes B the winner even though the leader wears A. A, B, C ties at 1 and
        // goes to the leader's A, while A, B, B, C, C leaves her out and draws between B and C.
        var tied = genreCnt.Where(counter => counter.Cnt == genreCnt[0].Cnt).Select(counter => counter.Genre).ToList();
        TeamGenre = tied.Contains(worn[0]) ? worn[0] : UniUtil.GetRandom(tied);
    }
}
