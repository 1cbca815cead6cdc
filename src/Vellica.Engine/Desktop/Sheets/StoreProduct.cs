using System.Globalization;

namespace Vellica.Engine.Desktop.Sheets;

/// <summary>A consumable product of the store, with its price in yen.</summary>
public sealed record StoreProduct(string Id, string Title, decimal Price)
{
    /// <summary>The product's own id in the store, apart from the id that the game buys it by.</summary>
    public string StoreId { get; init; } = Id;

    public string PriceText => "￥" + Price.ToString("#,0", CultureInfo.InvariantCulture);
}
