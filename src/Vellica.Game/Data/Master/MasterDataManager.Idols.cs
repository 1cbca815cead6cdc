/*
 * Looks up character parts, official characters and idol ranks, and sorts ranks into bronze,
 * silver and gold. SetIdolRanks takes in a rank table and derives from it the top rank and the
 * lowest rank of the two upper grades. GetIdolRankGrade then only compares a rank with those
 * bounds, without searching the table.
 */
namespace Vellica.Game.Data.Master;

public sealed partial class MasterDataManager
{
    private int m_MaxIdolRank;
    /// <summary>
    /// This bound and the gold one below hold until a rank table with rows replaces them.
    /// </summary>
    private int m_SilverMinRank = 20;
    private int m_GoldMinRank = 46;

    /// <summary>The highest rank of the rank table.</summary>
    public int MaxIdolRank => m_MaxIdolRank;

    /// <summary>The lowest rank of the silver grade; above the top when no rank is silver.</summary>
    public int SilverMinRank => m_SilverMinRank;

    /// <inheritdoc cref="SilverMinRank"/>
    public int GoldMinRank => m_GoldMinRank;

    public CharacterPartsMasterDataModel? GetCharacterPartsData(string? id) => m_CharacterParts.Find(row => row.id == id);

    public List<CharacterPartsMasterDataModel> GetAllCharacterPartsData() => m_CharacterParts;

    /// <summary>One entry for each owned part, null where the table lacks it.</summary>
    public List<CharacterPartsMasterDataModel?> GetMyParts(List<CharacterPartsDataModel> datas) =>
        datas.ConvertAll(part => GetCharacterPartsData(part.characterPartId));

    public OfficialMasterDataModel GetOfficalChara() => m_OfficialCharacters;

    public OfficialCharacterDataModel? GetOfficialCharacter(string? id) =>
        m_OfficialCharacters.officialCharacters.Find(row => row.id == id);

    /// <summary>
    /// This searches by the character's number, while the overload above takes the string id of her
    /// master row.
    /// </summary>
    public OfficialCharacterDataModel? GetOfficialCharacter(int characterId) =>
        m_OfficialCharacters.officialCharacters.Find(row => row.characterId == characterId);

    public List<PromiseOfficialCharacterMasterDataModel> GetAllPromiseOfficialCharacterMaster() => m_PromiseOfficialCharacters;

    public List<IdolRankMasterDataModel> GetAllIdolRankMaster() => m_IdolRank;

    public int GetIdolRankDatasCount() => m_IdolRank.Count;

    public IdolRankMasterDataModel? GetIdolRankMaster(IDOL_RANK_TYPE rank) => m_IdolRank.Find(row => row.rank == rank);

    public IdolRankMasterDataModel? GetIdolRankMaster(int rank) => GetIdolRankMaster((IDOL_RANK_TYPE)rank);

    /// <summary>
    /// Gold is tested first because a gold rank also passes the silver test. With bounds of 20 and
    /// 46, rank 19 is bronze, 20 and 45 are silver, and 46 is gold.
    /// </summary>
    public IdolRankGrade GetIdolRankGrade(int rank) =>
        rank >= GoldMinRank ? IdolRankGrade.GOLD : rank >= SilverMinRank ? IdolRankGrade.SILVER : IdolRankGrade.BRONZE;

    internal void SetIdolRanks(List<IdolRankMasterDataModel> rows)
    {
        m_IdolRank = rows;
        // Max would throw on an empty table, which is what a failed load stores. The earlier
        // bounds stay in force instead.
        if (rows.Count == 0)
        {
            return;
        }

        // The top rank must be set before the two calls below, which fall back on it.
        m_MaxIdolRank = rows.Max(row => (int)row.rank);
        m_SilverMinRank = LowestRankOf(IdolRankGrade.SILVER);
        m_GoldMinRank = LowestRankOf(IdolRankGrade.GOLD);
    }

    /// <summary>
    /// The cast to int? makes Min give null instead of throwing when no row has the grade. With a
    /// top rank of 60 the bound is then 61, which no rank in the table reaches.
    /// </summary>
    private int LowestRankOf(IdolRankGrade grade) =>
        m_IdolRank.Where(row => row.grade == (int)grade).Min(row => (int?)row.rank) ?? MaxIdolRank + 1;
}
