namespace Vellica.Protocol.Requests;

/// <summary>Names the notices that the player has read.</summary>
public sealed class InformationsRequest : IRequestModel
{
    public List<string> informationIds = [];
}
