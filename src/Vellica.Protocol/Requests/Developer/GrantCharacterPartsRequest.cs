namespace Vellica.Protocol.Requests;

/// <summary>Gives character parts to test accounts.</summary>
public sealed class GrantCharacterPartsRequest : IRequestModel
{
    [FormKey("userId")] public List<string> userIdList = [];
    [FormKey("characterParts")] public List<string> characterPartsList = [];
}
