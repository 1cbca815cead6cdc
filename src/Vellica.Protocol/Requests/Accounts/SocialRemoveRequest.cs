namespace Vellica.Protocol.Requests;

/// <summary>Unlinks a sign-in platform.</summary>
public sealed class SocialRemoveRequest : IRequestModel
{
    [InPath] public int platformType;
}
