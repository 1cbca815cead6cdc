namespace Vellica.Protocol.Catalogue;

/// <summary>A unit of official idols.</summary>
public sealed record IdolGroup(int Number, string Name)
{
    public string Id => $"group-{Number}";
}
