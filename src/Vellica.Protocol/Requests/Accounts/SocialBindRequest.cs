namespace Vellica.Protocol.Requests;

/// <summary>Links a sign-in platform to the account.</summary>
public sealed class SocialBindRequest : IRequestModel
{
    public int platform_type;
    public string token_value = "";
}
