namespace Vellica.Repository.DataModel;

/// <summary>An offer paid in items, and its window.</summary>
public class ExchangeBaseDataModel
{
    public string itemId = "";
    public int consumeCount;
    public int sort;
    public string? startAt;
    public string? endAt;
}
