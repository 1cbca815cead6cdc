namespace Vellica.Game.Scenes.Outfits.FriendTickets;

/// <summary>An entry of the ticket book: an official idol in a fixed outfit, or one of the player's own idols.</summary>
/// <param name="Looks">Only her own idols have any.</param>
public sealed record FriendTicket(
    BondchitSelectList Row, string Name, CoordinateItemMasterDataModel?[] Outfit, MyCharaPartInfo? Looks = null)
{
    /// <summary>Added to the number of one of her own idols, for the number of her picture.</summary>
    public const int OwnPictureBase = 1000;

    public int PictureNumber => Looks is null ? Row.Id : OwnPictureBase + Row.Id;

    public static FriendTicket Of(BondchitSelectList row) => new(row, CharaDef.GetCharaName((int)row.CharaId), Array.ConvertAll(
        [row.TopsId, row.BottomsId, row.ShoesId, row.HairAccsId],
        number => MasterDataManager.Instance.GetCoordinateItemDataFromFilename($"{number}")));

    public static FriendTicket OfOwn(MyCharaInfo idol, int index) => new(
        new BondchitSelectList
        {
            Id = index + 1,
            CharaId = (PlayableChara)SysTemDataDef.GetMyCharaId(index),
            Iine = (int)SceneCoordSelect.CalcTotalGoodPoint(idol.CoordData),
            DspOrder = index - (int)SysTemDataDef.MAX_MYCHARA_NUM,
            IdolRank = Sys.DataStore.UserData.IdolRankInfo.PresentIdolRank,
        },
        idol.CharaName,
        idol.CoordData,
        idol.PartInfo);

    /// <summary>Whether one of her six slots holds an idol: one that was never set up has neither a name nor anything to wear.</summary>
    public static bool HoldsIdol(MyCharaInfo slot) => slot.CharaName != "" || slot.CoordData.Any(item => item is not null);

    /// <summary>Whether she is in the group already, as herself or as her other self. Lensey may come any number of times.</summary>
    public bool ChkTicketDuplication(IEnumerable<PlayableChara> group) =>
        Row.CharaId != PlayableChara.Lensey && group.Any(member => PersonOf(member) == PersonOf(Row.CharaId));

    public void SetFriendData(CharaDataT friend) =>
        (friend._SelectedChara, friend.CoordData, friend.IdolRank, friend.CharaParts) =
        (Row.CharaId, [.. Outfit], Row.IdolRank, Looks ?? friend.CharaParts);

    private static PlayableChara PersonOf(PlayableChara chara) => chara switch
    {
        PlayableChara.Haruse => PlayableChara.Sayo,
        PlayableChara.Pirun_EX => PlayableChara.Pirun,
        _ => chara,
    };
}
