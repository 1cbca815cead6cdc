namespace Vellica.Protocol.Requests;

/// <summary>Changes the player's profile; an absent field keeps its value.</summary>
public sealed class UpdateProfileRequest : IRequestModel
{
    public string? selfIntroduction;
    public byte[]? thumbnailImage;
    public string? birthday;
    public string? catchphrase;
    public byte[]? signatureImage;
    public string? favoriteCoordinateItemId;
    public string? profileSkinId;
}
