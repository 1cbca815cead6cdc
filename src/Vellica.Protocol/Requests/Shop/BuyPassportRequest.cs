namespace Vellica.Protocol.Requests;

/// <summary>Buys a VIP passport.</summary>
public sealed class BuyPassportRequest : IRequestModel
{
    [InPath] public string passportId = "";
}
