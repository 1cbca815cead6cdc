namespace Vellica.Protocol.Requests;

/// <summary>Sends a balloon to a friend.</summary>
public sealed class SendBalloonRequest : IRequestModel
{
    [InPath] public string userId = "";
    public string balloonId = "";
}
