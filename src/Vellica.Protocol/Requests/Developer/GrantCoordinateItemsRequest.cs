namespace Vellica.Protocol.Requests;

/// <summary>Gives coordinate items to test accounts.</summary>
public sealed class GrantCoordinateItemsRequest : IRequestModel
{
    [FormKey("userId")] public List<string> userIdList = [];
    [FormKey("coordinateItems")] public List<string> coordinateItemList = [];
}
