namespace Vellica.Protocol.Requests;

/// <summary>The player's answer to the terms, given before she is signed in.</summary>
public sealed class TermsAgreeRequest : IRequestModel
{
    public string username = "";
    public string userId = "";
    public bool isAgree;
}
