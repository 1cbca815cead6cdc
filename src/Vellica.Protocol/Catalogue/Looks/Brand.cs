namespace Vellica.Protocol.Catalogue;

/// <summary>A clothing brand; its number is also the name of its picture.</summary>
public sealed record Brand(int Number, string Name, string Motif, string Colour)
{
    public string Id => $"brand-{Number}";
}
