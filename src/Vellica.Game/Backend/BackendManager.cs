namespace Vellica.Game.Backend;

/// <summary>Makes a new endpoint object for each call.</summary>
internal sealed class BackendManager
{
    public TEndpoint GetEndpoint<TEndpoint>()
        where TEndpoint : new() => new();
}
