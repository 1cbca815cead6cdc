namespace Vellica.Protocol.Requests;

/// <summary>Gives songs to test accounts.</summary>
public sealed class GrantSongsRequest : IRequestModel
{
    [FormKey("userId")] public List<string> userIdList = [];
    [FormKey("songs")] public List<string> songList = [];
}
