namespace Vellica.Protocol.Requests;

/// <summary>Gives silver to test accounts.</summary>
public sealed class GrantSilverRequest : IRequestModel
{
    [FormKey("userId")] public List<string> userIdList = [];
    public int silverDollar;
}
