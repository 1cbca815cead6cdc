namespace Vellica.Repository.DataModel;

/// <summary>The brand shown with a piece on sale.</summary>
public sealed class BrandDataModel
{
    public string name = "";
    public string filename = "";
}
