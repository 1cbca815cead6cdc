namespace Vellica.Protocol.Catalogue;

/// <summary>An outfit sold in the shop that opens after a premium promise.</summary>
public sealed record PromiseShopOffer(int Outfit, Amount Price);
