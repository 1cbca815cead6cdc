namespace Vellica.Protocol.Routing;

/// <summary>The HTTP verb of a route. A GET sends a query, a POST or PUT a form, a DELETE neither.</summary>
public enum Verb
{
    Get,
    Post,
    Put,
    Delete,
}
