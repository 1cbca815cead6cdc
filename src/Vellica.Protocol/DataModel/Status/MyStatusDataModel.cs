namespace Vellica.Repository.DataModel;

/// <summary>The player's own status, with her promise tickets and the shop's offers of more.</summary>
public sealed class MyStatusDataModel : UserStatusDataModel
{
    public int promiseTicketNum;
    public int promiseGaugeMax;
    public int promiseGaugeValue;
    public int promiseGaugeSecondsFull;
    public int shopPromiseGaugeQuantity;
    public int shopPromiseGaugeDollarValue;
    public int shopPromiseTicketQuantity;
    public int shopPromiseTicketDollarValue;
}
