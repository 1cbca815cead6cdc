namespace Vellica.Repository.DataModel;

/// <summary>The official groups and their idols.</summary>
public sealed class OfficialMasterDataModel
{
    public List<OfficialGroupDataModel> officialGroup = [];
    public List<OfficialCharacterDataModel> officialCharacters = [];

    /// <summary>One official group.</summary>
    public sealed class OfficialGroupDataModel
    {
        public string officialGroupId = "";
        public string name = "";
    }
}
