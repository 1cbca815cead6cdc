namespace Vellica.Repository.DataModel;

/// <summary>One line of the history of the player's gold.</summary>
public sealed class DollarsHistoryDataModel
{
    /// <summary>A number of <see cref="PurchasePlatformType"/>.</summary>
    public int purchasePlatformType;

    public int contentsType;
    public int addType;
    public int addCount;
    public int consumeCount;
    public int balance;
    public int freeAddCount;
    public int freeConsumeCount;
    public int freeBalance;
    public string createdAt = "";
}
