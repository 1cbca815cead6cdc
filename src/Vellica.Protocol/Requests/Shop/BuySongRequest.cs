/*
 * Carries one id, which fills "{shopSongsId}" in a route's path.
 */
namespace Vellica.Protocol.Requests;

/// <summary>Buys a song.</summary>
public sealed class BuySongRequest : IRequestModel
{
    [InPath] public string shopSongsId = "";
}
