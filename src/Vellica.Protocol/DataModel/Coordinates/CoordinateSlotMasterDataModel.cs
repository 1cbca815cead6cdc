namespace Vellica.Repository.DataModel;

/// <summary>The price of one outfit slot.</summary>
public sealed class CoordinateSlotMasterDataModel
{
    public int dollarValue;
    public int slotNo;
}
