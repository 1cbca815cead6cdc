namespace Vellica.Repository.DataModel;

/// <summary>The amount paid, and the paid and free balances left.</summary>
public sealed class PaymentResult
{
    public int payResult;
    public int balanceResult;
    public int freeBalanceResult;

    /// <summary>The whole balance left, paid and free together.</summary>
    [JsonIgnore] public int GetBalanceResult => balanceResult + freeBalanceResult;
}
