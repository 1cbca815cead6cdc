namespace Vellica.Protocol.Requests;

/// <summary>The name and the parts of the player's idol.</summary>
public abstract class CharacterRequest : IRequestModel
{
    public string name = "";
    public string partFaceId = "";
    public string partEyeColorId = "";
    public string partHairStyleId = "";
    public string partHairColorId = "";
    public string partGlassId = "";
    public string partOnePointId = "";
    public string partVoiceId = "";
    public string partSkinColorId = "";
}
