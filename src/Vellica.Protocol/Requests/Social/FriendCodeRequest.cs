namespace Vellica.Protocol.Requests;

/// <summary>Looks a user up by her friend code.</summary>
public sealed class FriendCodeRequest : IRequestModel
{
    [InPath] public string friendCode = "";
}
