namespace Vellica.Protocol.Requests;

/// <summary>Buys a set or one of its pieces in a promise shop.</summary>
public sealed class BuyPromiseShopItemRequest : IRequestModel
{
    [InPath] public string shopPromiseCoordinateItemSetId = "";

    /// <summary>A number of <see cref="CoordinateType"/>.</summary>
    [InPath] public int coordinateType;
}
