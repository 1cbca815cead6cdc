namespace Vellica.Protocol.Requests;

/// <summary>Gives profile skins to test accounts.</summary>
public sealed class GrantProfileSkinsRequest : IRequestModel
{
    [FormKey("userId")] public List<string> userIdList = [];
    [FormKey("profileSkins")] public List<string> profileSkinList = [];
}
