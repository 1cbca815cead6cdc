namespace Vellica.Game.Data.Records;

/// <summary>One part, by its kind and its id.</summary>
public sealed class CharaPartsInfo
{
    public CharaPartsStates PartsId;
    public uint Id;
}
