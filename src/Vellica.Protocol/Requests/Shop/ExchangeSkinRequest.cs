namespace Vellica.Protocol.Requests;

/// <summary>Takes up an offer of a profile skin.</summary>
public sealed class ExchangeSkinRequest : IRequestModel
{
    [InPath] public string exchangeItemProfileSkinId = "";
}
