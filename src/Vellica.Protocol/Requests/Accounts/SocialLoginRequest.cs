namespace Vellica.Protocol.Requests;

/// <summary>Takes over the account that is linked to a sign-in platform.</summary>
public sealed class SocialLoginRequest : IRequestModel
{
    public int platform_type;
    public string token_value = "";
    public string new_password = "";
    public string deviceToken = "";
}
