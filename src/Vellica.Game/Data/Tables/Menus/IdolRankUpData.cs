namespace Vellica.Game.Data.Tables.Menus;

/// <summary>One rank, the points it takes and up to three parts that it unlocks.</summary>
public sealed class IdolRankUpData : TableRow
{
    public IDOL_RANK_TYPE IdolRank;
    public IDOL_CLASS_TYPE IdolClass;
    public uint RequiredPoint;
    public int PartsId_1;
    public uint Id_1;
    public int PartsId_2;
    public uint Id_2;
    public int PartsId_3;
    public uint Id_3;
}
