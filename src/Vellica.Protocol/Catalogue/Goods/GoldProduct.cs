namespace Vellica.Protocol.Catalogue;

/// <summary>A pack of gold in the store.</summary>
/// <param name="Limit">How often it can be bought, in all or (when monthly) in a month; 0 for no limit.</param>
public sealed record GoldProduct(
    int Number, string Name, int Yen, int Gold, int FreeGold = 0, int Silver = 0, int Limit = 0, bool Monthly = false,
    string Text = "")
{
    public string Id => Number.ToString(CultureInfo.InvariantCulture);
}
