namespace Vellica.Repository.DataModel;

/// <summary>One piece of a set on sale.</summary>
public sealed class ShopItemDataModel : ShopItemBaseDataModel;
