namespace Vellica.Protocol.Requests;

/// <summary>Draws a gacha by count and price.</summary>
public sealed class GachaCountRequest : IRequestModel
{
    public string gachaId = "";
    public int gachaCount;

    /// <summary>A number of <see cref="PaymentType"/>.</summary>
    public int type;
    public int useDollar;
}
