namespace Vellica.Repository.DataModel;

/// <summary>One way to draw a gacha.</summary>
public sealed class GachaCourse
{
    public string gachaCourseId = "";
    public PaymentType paymentType;
    public int consumeCount;
    public int executeCount;

    /// <summary>How many of the draws are guaranteed.</summary>
    public int fixedGacha;

    public string description = "";
}
