namespace Vellica.Protocol.Requests;

/// <summary>Buys promise tickets; their number is in decimal.</summary>
public sealed class BuyPromiseTicketsRequest : IRequestModel
{
    [InPath] public string numPromiseTickets = "";
}
