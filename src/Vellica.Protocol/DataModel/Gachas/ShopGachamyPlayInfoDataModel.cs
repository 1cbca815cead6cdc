namespace Vellica.Repository.DataModel;

/// <summary>The player's mileage and her draws so far.</summary>
public sealed class ShopGachamyPlayInfoDataModel
{
    public int totalMileage;
    public List<GachaInfo>? gachaInfo;
}
