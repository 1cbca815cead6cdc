namespace Vellica.Protocol.Requests;

/// <summary>Stores the player's volumes; an absent field keeps its value.</summary>
public sealed class PreferenceRequest : IRequestModel
{
    public int? musicVolume;
    public int? seVolume;
    public int? voiceVolume;
}
