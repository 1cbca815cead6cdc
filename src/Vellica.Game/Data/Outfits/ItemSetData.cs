namespace Vellica.Game.Data.Outfits;

/// <summary>One saved outfit, as item numbers.</summary>
public sealed class ItemSetData
{
    public uint TopsId;
    public uint BottomsId;
    public uint ShoesId;
    public uint HairAccsId;
}
