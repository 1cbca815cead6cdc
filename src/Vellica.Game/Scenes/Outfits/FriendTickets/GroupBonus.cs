using static Vellica.Game.Scenes.Outfits.FriendTickets.BondchitSelectChara;

namespace Vellica.Game.Scenes.Outfits.FriendTickets;

/// <summary>
/// A bonus that a group earns; there is at most one for its outfits, of a <see cref="BondchitSelectChara.Bonus1Type"/>, and one
/// for its classes, of a <see cref="BondchitSelectChara.Bonus2Type"/>.
/// </summary>
public sealed record GroupBonus(Enum Type, int Points)
{

    /// <param name="centreColor">The colour of the centre's tops; 0 without tops.</param>
    /// <param name="centreDesign">The design group of the centre's tops, if they are in one.</param>
    /// <param name="isCentrePittari">Whether the centre's outfit suits the song.</param>
    public static GroupBonus? ForOutfits(
        ItemColor centreColor, BondchitItemGroup? centreDesign, bool isCentrePittari, List<CharaDataT> friends)
    {
        var size = friends.Count + 1;
        if (size == 1)
            return null;
        if (isCentrePittari && friends.TrueForAll(ChkStageGenre))
            return new(Bonus1Type.Pittari, (100 * size) + 500);

        var tops = friends.ConvertAll(friend => friend.CoordData[0]);
        if (tops.Contains(null))
            return null;
        if (tops.TrueForAll(item => item!.color == centreColor))
            return new(Bonus1Type.Color, (100 * size) + 200);
        return centreDesign is not null && tops.TrueForAll(item => Holds(centreDesign, item))
            ? new(Bonus1Type.Design, (100 * size) + 200)
            : null;
    }

    public static GroupBonus? ForClasses(IDOL_CLASS_TYPE centre, List<CharaDataT> friends)
    {
        var classes = friends.ConvertAll(friend => IdolRankDef.RankToClass(friend.IdolRank));
        return classes.Count == 0 ? null
            : IsStudent(centre) && classes.TrueForAll(IsSenior) ? new(Bonus2Type.Senpai, 400)
            : IsSenior(centre) && classes.TrueForAll(IsStudent) ? new(Bonus2Type.Kouhai, 600)
            : classes.TrueForAll(other => other == centre) ? new(Bonus2Type.Rank, 100 * (classes.Count + 1))
            : null;
    }

    private static bool IsStudent(IDOL_CLASS_TYPE idolClass) => idolClass == 0;

    // The debut class and the major class.
    private static bool IsSenior(IDOL_CLASS_TYPE idolClass) => (int)idolClass is 1 or 2;

    /// <summary>The first of the groups, in their order, that holds the item.</summary>
    public static BondchitItemGroup? DesignOf(CoordinateItemMasterDataModel? item, List<BondchitItemGroup> designs) =>
        designs.Find(group => Holds(group, item));

    /// <summary>Whether her tops, bottoms or shoes are of a genre of the song.</summary>
    public static bool ChkStageGenre(CharaDataT idol) => idol.CoordData.Take(3).Any(SceneCoordSelect.SuitsSong);

    private static bool Holds(BondchitItemGroup group, CoordinateItemMasterDataModel? item) =>
        item is not null && group.ItemId.Contains((int)ItemDef.GetItemNumber(item));
}
