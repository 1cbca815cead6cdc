namespace Vellica.Protocol.Requests;

/// <summary>Names the presents to receive.</summary>
public sealed class GiftsRequest : IRequestModel
{
    public List<string> ids = [];
}
