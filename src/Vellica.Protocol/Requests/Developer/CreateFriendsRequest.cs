namespace Vellica.Protocol.Requests;

/// <summary>Gives a test account a number of friends.</summary>
public sealed class CreateFriendsRequest : IRequestModel
{
    [InPath] public string userId = "";
    [InPath] public int createNum;
}
