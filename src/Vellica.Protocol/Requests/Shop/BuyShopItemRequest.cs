namespace Vellica.Protocol.Requests;

/// <summary>Buys a set or one of its pieces.</summary>
public sealed class BuyShopItemRequest : IRequestModel
{
    [InPath] public string shopCoordinateItemSetId = "";

    /// <summary>A number of <see cref="CoordinateType"/>.</summary>
    [InPath] public int coordinateType;
}
