namespace Vellica.Protocol.Requests;

/// <summary>Takes up an offer of a character part.</summary>
public sealed class ExchangePartRequest : IRequestModel
{
    [InPath] public string exchangeItemCharacterPartId = "";
}
