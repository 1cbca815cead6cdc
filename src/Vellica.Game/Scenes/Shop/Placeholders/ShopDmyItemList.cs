namespace Vellica.Game.Scenes.Shop.Placeholders;

/// <summary>Stand-in lineups of the catalogue's items: the special one, the constant one and one for each idol unit.</summary>
public static class ShopDmyItemList
{
    private const uint FirstItem = 40001;
    private const uint Price = 12345;

    // The end of a limited offer, and of one that never ends, in seconds since 1970.
    private const double LimitedEnd = 1200000310;
    private const double EndlessEnd = 9200000310;

    public static readonly ShopLineUp[] SPLineUp = LineUp(FirstItem, 45, isLimited: true);

    public static readonly ShopLineUp[] ConstancyLineUp = LineUp(FirstItem + 45, 45, isLimited: false);

    // One lineup for each of the three idol units.
    public static readonly ShopLineUp[] Unit1LineUp = LineUp(FirstItem + 90, 30, isLimited: true);

    public static readonly ShopLineUp[] Unit2LineUp = LineUp(FirstItem + 120, 28, isLimited: true);

    public static readonly ShopLineUp[] Unit3LineUp = LineUp(FirstItem + 148, 44, isLimited: false);

    private static ShopLineUp[] LineUp(uint first, int count, bool isLimited) =>
    [
        .. Enumerable.Range(0, count).Select(index => new ShopLineUp
        {
            itemId = first + (uint)index,
            Buy = Price,
            Limited = isLimited ? 1u : 0u,
            StartDay = 0,
            EndDay = isLimited ? LimitedEnd : EndlessEnd,
        }),
    ];
}
