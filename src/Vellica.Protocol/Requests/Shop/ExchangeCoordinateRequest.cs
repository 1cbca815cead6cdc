namespace Vellica.Protocol.Requests;

/// <summary>Takes up an offer of a coordinate item.</summary>
public sealed class ExchangeCoordinateRequest : IRequestModel
{
    [InPath] public string exchangeItemCoordinateId = "";
}
