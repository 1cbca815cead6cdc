namespace Vellica.Protocol.Requests;

/// <summary>Gives silver to test accounts.</summary>
public sealed class GrantSilverRequest : IRequestModel
{
    [FormKey("userId")] public List<string> userIdList = [];
    /// <summary>The amount, written in decimal.</summary>
    public string silverDollar = "";
}
