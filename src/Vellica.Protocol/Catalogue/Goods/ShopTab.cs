namespace Vellica.Protocol.Catalogue;

/// <summary>A tab of the outfit shop; <paramref name="File"/> names its picture.</summary>
public sealed record ShopTab(PickupTypes Type, string Name, string File);
