/*
 * Turns like points into a rank and hands out the character parts that ranks reward. CheckIdolRank
 * is the core: GetNewIdolRank, IsRankUp and SetUpNewIdolRank go through it, so even asking about a
 * rank-up enters parts in the player's record. SetUpPartsList queues the new ones in
 * NewCharaPartsList, while UnlockVerify restores lost ones without queueing them.
 */
namespace Vellica.Game.Data.Player;

public sealed partial class IdolRankData
{
    private static MasterDataManager Master => MasterDataManager.Instance;

    /// <summary>The highest rank that the points reach, unlocking parts on the way; null with no ranks.</summary>
    public IdolRankMasterDataModel? CheckIdolRank()
    {
        var reached = Master.GetIdolRankMaster(PresentIdolRank);
        foreach (var row in Master.GetAllIdolRankMaster().Where(row => row.rank >= PresentIdolRank).OrderBy(row => row.rank))
        {
            // Rows come in ascending rank, so the first unmet requirement ends the climb. With
            // requirements of 0, 100 and 300 for ranks 1 to 3, 150 points and a present rank of 1,
            // rank 3 stops the loop and rank 2 is returned. If the present rank's own requirement
            // is unmet, the result is one rank below it, but not under 0.
            if (TotalIinePoint < row.evaluationRequirement)
            {
                return Master.GetIdolRankMaster(Math.Max((int)row.rank - 1, 0));
            }

            SetUpPartsList(row);
            reached = row;
        }

        return reached;
    }

    public IDOL_RANK_TYPE GetNewIdolRank() => CheckIdolRank()?.rank ?? PresentIdolRank;

    /// <summary>
    /// Must be asked before SetUpNewIdolRank, which raises the present rank to the new one and so
    /// turns the answer to false.
    /// </summary>
    public bool IsRankUp() => PresentIdolRank < GetNewIdolRank();

    /// <summary>
    /// The larger of the two ranks is kept, so too few points for the rank held cannot lower it.
    /// </summary>
    public void SetUpNewIdolRank() => PresentIdolRank = (IDOL_RANK_TYPE)Math.Max((int)PresentIdolRank, (int)GetNewIdolRank());

    /// <summary>The points still needed for the next rank; 0 at the top.</summary>
    public uint GetNextPoint() =>
        Master.GetAllIdolRankMaster().Find(row => row.evaluationRequirement > TotalIinePoint) is { } next
            ? next.evaluationRequirement - TotalIinePoint
            : 0;

    public IDOL_CLASS_TYPE GetIDolClass() => Master.GetIdolRankMaster(PresentIdolRank)?.idolClass ?? IDOL_CLASS_TYPE.Student;

    /// <summary>
    /// Rewards of other kinds are passed over, and OfType drops the nulls left by parts with no
    /// master row.
    /// </summary>
    public List<CharacterPartsMasterDataModel> GetCharaPartsList(IdolRankMasterDataModel rankData) =>
    [
        .. (rankData.rewards ?? [])
            .Where(reward => reward.itemType == ItemType.CHARACTER_PART)
            .Select(reward => Master.GetCharacterPartsData(reward.itemMasterid))
            .OfType<CharacterPartsMasterDataModel>(),
    ];

    public void SetUpPartsList(IdolRankMasterDataModel rankData)
    {
        // Unlock is a filter with a side effect: it adds the part and keeps only those not yet
        // held, so a repeated call for the same rank queues nothing.
        var added = GetCharaPartsList(rankData).FindAll(Unlock);
        if (added.Count > 0)
        {
            NewCharaPartsList.Add(added);
        }
    }

    /// <summary>Gives back, and reports, any part of the ranks held that the player's record has lost.</summary>
    public void UnlockVerify()
    {
        foreach (var row in Master.GetAllIdolRankMaster().Where(row => row.rank <= PresentIdolRank))
        {
            foreach (var part in GetCharaPartsList(row).Where(Unlock))
            {
                Log.Error($"IdolRank UnlockVerify! rank={row.rank} {UnlockedList(part.partType).Label}={part.filename}");
            }
        }
    }

    /// <summary>Enters a part in the player's record, and says whether it is new there.</summary>
    private static bool Unlock(CharacterPartsMasterDataModel part) =>
        UnlockedList(part.partType).Ids is { } ids
        && int.TryParse(part.filename, CultureInfo.InvariantCulture, out var id)
        && SysTemDataDef.UniquePartsAdd(ids, id);

    /// <summary>
    /// These are the record's own lists, so an id added to one is unlocked at once. A kind with no
    /// list gives null, which makes Unlock return false.
    /// </summary>
    private static (List<int>? Ids, string Label) UnlockedList(PartType type)
    {
        var user = Sys.DataStore.UserData;
        return type switch
        {
            PartType.FACE => (user.FaceTypeIds, "FaceType"),
            PartType.EYE_COLOR => (user.EyeColorIds, "EyeColor"),
            PartType.HAIR_COLOR => (user.HairColorIds, "HairColor"),
            PartType.HAIR_STYLE => (user.HairStyleIds, "HairStyle"),
            PartType.GLASS => (user.GlassesIds, "Glasses"),
            PartType.ONE_POINT => (user.FaceAccentIds, "FaceAccent"),
            PartType.SKIN_COLOR => (user.SkinColorIds, "SkinColor"),
            _ => (null, ""),
        };
    }
}
