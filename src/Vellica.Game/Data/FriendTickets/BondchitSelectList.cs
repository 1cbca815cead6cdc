namespace Vellica.Game.Data.FriendTickets;

/// <summary>One friend ticket: an official idol in a fixed outfit, given as item filenames.</summary>
public sealed class BondchitSelectList : TableRow
{
    public int Id;
    public PlayableChara CharaId;
    public int HairAccsId;
    public int TopsId;
    public int BottomsId;
    public int ShoesId;
    public IDOL_RANK_TYPE IdolRank;
    public int Iine;
    public ItemRareType Rare = ItemRareType.IRareT_NORMAL;
    public ItemBrandType Brand = ItemBrandType.IBrandT_01;
    public ItemGenreType Genre = ItemGenreType.IGenreT_LOVELY;
    public int DspOrder;
    public int Frame;
}
