namespace Vellica.Repository.DataModel;

/// <summary>The presents just received and the balances after them.</summary>
public sealed class ReceiveMyGiftDataModel
{
    public List<ReceiveGiftDataModel> received = [];
    public List<ReceiveGiftResultDataModel> balanceResult = [];
    public List<FreeGoldBalanceResultDataModel> freeGoldBalanceResult = [];
}
