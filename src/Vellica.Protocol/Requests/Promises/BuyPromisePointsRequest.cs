namespace Vellica.Protocol.Requests;

/// <summary>Buys points of the promise gauge; their number is in decimal.</summary>
public sealed class BuyPromisePointsRequest : IRequestModel
{
    [InPath] public string numPromisePoints = "";
}
