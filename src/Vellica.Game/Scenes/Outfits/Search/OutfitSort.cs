namespace Vellica.Game.Scenes.Outfits.Search;

/// <summary>The orders of the wardrobe, as the drop-down lists them.</summary>
public enum OutfitSort { RarityAsc, RarityDesc, NameAsc, NameDesc, BrandAsc, BrandDesc, GetAsc, GetDesc }
