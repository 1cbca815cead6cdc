/*
 * Carries one promise id, which fills "{promiseId}" in a route's path.
 */
namespace Vellica.Protocol.Requests;

/// <summary>Names a promise.</summary>
public sealed class PromiseRequest : IRequestModel
{
    [InPath] public string promiseId = "";
}
