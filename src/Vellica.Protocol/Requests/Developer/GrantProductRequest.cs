namespace Vellica.Protocol.Requests;

/// <summary>Credits a currency product to test accounts without a receipt.</summary>
public sealed class GrantProductRequest : IRequestModel
{
    [FormKey("userId")] public List<string> userIdList = [];
    public string productId = "";
    public PurchasePlatformType platformType;
}
