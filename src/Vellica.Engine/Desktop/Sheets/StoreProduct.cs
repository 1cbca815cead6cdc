using System.Globalization;

namespace Vellica.Engine.Desktop.Sheets;

/// <summary>A consumable product of the store, with its price in yen.</summary>
public sealed record StoreProduct(string Id, string Title, decimal Price)
{
    public string PriceText => "￥" + Price.ToString("#,0", CultureInfo.InvariantCulture);
}
