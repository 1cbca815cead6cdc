namespace Vellica.Game.Data.Master;

/// <summary>An official character as a group adds her: her master id, her group and name, and her character number.</summary>
public sealed class MasterCharaAddClass
{
    public string id = "";
    public string officialGroupId = "";
    public string name = "";
    public int characterId;
}
