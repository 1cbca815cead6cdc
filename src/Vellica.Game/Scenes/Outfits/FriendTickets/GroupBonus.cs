namespace Vellica.Game.Scenes.Outfits.FriendTickets;

/// <summary>A bonus that a group earns; there is at most one for its outfits and one for its classes.</summary>
public sealed record GroupBonus(GroupBonus.Kind Type, int Points)
{
    public enum Kind { Color, Design, Pittari, Rank, Senpai, Kouhai }

    public static GroupBonus? ForOutfits(CharaDataT centre, List<CharaDataT> friends, List<BondchitItemGroup> designs)
    {
        var size = friends.Count + 1;
        if (size == 1)
            return null;
        if (ChkStageGenre(centre) && friends.TrueForAll(ChkStageGenre))
            return new(Kind.Pittari, (100 * size) + 500);

        var tops = friends.ConvertAll(friend => friend.CoordData[0]);
        if (tops.Contains(null))
            return null;
        if (tops.TrueForAll(item => item!.color == (centre.CoordData[0]?.color ?? 0)))
            return new(Kind.Color, (100 * size) + 200);
        var design = designs.Find(group => Holds(group, centre.CoordData[0]));
        return design is not null && tops.TrueForAll(item => Holds(design, item)) ? new(Kind.Design, (100 * size) + 200) : null;
    }

    public static GroupBonus? ForClasses(IDOL_RANK_TYPE centreRank, List<CharaDataT> friends)
    {
        var centre = IdolRankDef.RankToClass(centreRank);
        var classes = friends.ConvertAll(friend => IdolRankDef.RankToClass(friend.IdolRank));
        return classes.Count == 0 ? null
            : IsStudent(centre) && classes.TrueForAll(IsSenior) ? new(Kind.Senpai, 400)
            : IsSenior(centre) && classes.TrueForAll(IsStudent) ? new(Kind.Kouhai, 600)
            : classes.TrueForAll(other => other == centre) ? new(Kind.Rank, 100 * (classes.Count + 1))
            : null;
    }

    private static bool IsStudent(IDOL_CLASS_TYPE idolClass) => idolClass == 0;

    // The debut class and the major class.
    private static bool IsSenior(IDOL_CLASS_TYPE idolClass) => (int)idolClass is 1 or 2;

    private static bool ChkStageGenre(CharaDataT idol) => idol.CoordData.Take(3).Any(SceneCoordSelect.SuitsSong);

    private static bool Holds(BondchitItemGroup group, CoordinateItemMasterDataModel? item) =>
        item is not null && group.ItemId.Contains((int)ItemDef.GetItemNumber(item));
}
