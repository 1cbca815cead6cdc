namespace Vellica.Repository.DataModel;

/// <summary>A character part and the idol rank that unlocks it.</summary>
public sealed class CharacterPartsMasterDataModel
{
    public string id = "";
    public string name = "";
    public string filename = "";
    public PartType partType;
    public int idolRank;
}
