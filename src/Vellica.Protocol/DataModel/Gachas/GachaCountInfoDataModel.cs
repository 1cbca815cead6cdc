namespace Vellica.Repository.DataModel;

/// <summary>One draw option: how many draws, in which currency, at what price.</summary>
public sealed class GachaCountInfoDataModel
{
    public int gachaCount;
    public PaymentType type;
    public int useDollar;
}
