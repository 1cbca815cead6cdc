namespace Vellica.Protocol.Requests;

/// <summary>Gives counted items to test accounts.</summary>
public sealed class GrantItemsRequest : IRequestModel
{
    [FormKey("userIds")] public List<string> userIdList = [];
    [FormKey("items")] public List<AddItemDataModel> itemList = [];
}
