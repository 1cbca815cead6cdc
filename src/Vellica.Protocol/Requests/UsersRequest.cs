/*
 * Sends each id as its own form entry under "userIds[]".
 */
namespace Vellica.Protocol.Requests;

/// <summary>Names several users.</summary>
public sealed class UsersRequest : IRequestModel
{
    public List<string> userIds = [];
}
