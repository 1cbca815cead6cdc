namespace Vellica.Game.Data.Story;

/// <summary>A story character and her outfit.</summary>
public sealed class AdvCharaData : TableRow
{
    public uint Id;
    public PlayableChara CharaId;
    public uint HairAccsId;
    public uint TopsId;
    public uint BottomsId;
    public uint ShoesId;
}
