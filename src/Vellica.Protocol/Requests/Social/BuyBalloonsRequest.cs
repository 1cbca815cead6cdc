namespace Vellica.Protocol.Requests;

/// <summary>Buys a balloon category.</summary>
public sealed class BuyBalloonsRequest : IRequestModel
{
    [InPath] public string shopItemMasterId = "";
}
