namespace Vellica.Game.Data.Records;

/// <summary>One part, with its kind as a plain number.</summary>
public sealed class CharaPartsInfoSub
{
    public int PartsId;
    public uint Id;

    public CharaPartsInfo GetCharaPartsInfo() => new() { PartsId = (CharaPartsStates)PartsId, Id = Id };
}
