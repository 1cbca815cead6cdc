/*
 * Carries one user id, which fills "{userId}" in paths such as GetOtherCharacter's.
 */
namespace Vellica.Protocol.Requests;

/// <summary>Names another user.</summary>
public sealed class UserRequest : IRequestModel
{
    [InPath] public string userId = "";
}
