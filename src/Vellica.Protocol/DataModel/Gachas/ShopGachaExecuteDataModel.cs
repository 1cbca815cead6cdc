namespace Vellica.Repository.DataModel;

/// <summary>The outcome of drawing a course of a gacha.</summary>
public sealed class ShopGachaExecuteDataModel
{
    public Gacha gacha = new();
    public List<LotteryResult> lotteryResult = [];
    public Mileage mileage = new();
    public List<ShopGachaMileageDataModel> mileageExchange = [];
    public Payment payment = new();
}
