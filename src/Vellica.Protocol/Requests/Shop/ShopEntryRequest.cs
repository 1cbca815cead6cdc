namespace Vellica.Protocol.Requests;

/// <summary>Names a set or piece of limited quantity that the player enters for.</summary>
public sealed class ShopEntryRequest : IRequestModel
{
    [InPath] public string shopCoordinateItemSetId = "";
    [InPath] public CoordinateType coordinateType;
}
