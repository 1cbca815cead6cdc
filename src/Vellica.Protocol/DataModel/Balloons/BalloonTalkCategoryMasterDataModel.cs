/*
 * Carries a category's id, name and filename, each empty until set.
 */
namespace Vellica.Repository.DataModel;

/// <summary>A balloon category.</summary>
public sealed class BalloonTalkCategoryMasterDataModel
{
    public string filename = "";
    public string name = "";
    public string id = "";
}
