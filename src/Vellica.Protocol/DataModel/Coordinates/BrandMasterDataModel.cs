namespace Vellica.Repository.DataModel;

/// <summary>A clothing brand.</summary>
public sealed class BrandMasterDataModel
{
    public string id = "";
    public string name = "";

    /// <summary>A decimal number.</summary>
    public string filename = "";

    /// <summary>The brand's number, or 0 when the file name is not one.</summary>
    [JsonIgnore] public int FilenameInt => int.TryParse(filename, CultureInfo.InvariantCulture, out int number) ? number : 0;
}
