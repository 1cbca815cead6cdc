namespace Vellica.Protocol.Requests;

/// <summary>Hands over the store's receipt for a currency product.</summary>
public sealed class BuyDollarRequest : IRequestModel
{
    public string productId = "";
    public string payload = "";
    public string platform = "";
}
