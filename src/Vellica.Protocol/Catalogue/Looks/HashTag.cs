namespace Vellica.Protocol.Catalogue;

/// <summary>A tag that outfits carry and promises may ask for.</summary>
public sealed record HashTag(string Id, string Name, HashType Grade);
