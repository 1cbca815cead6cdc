namespace Vellica.Game.Scenes.Shop.Placeholders;

/// <summary>Stand-in prize lists of the catalogue's items: the special gacha's and the constant one's.</summary>
public static class ShopGachaList
{
    private const uint FirstItem = 40001;

    public static readonly uint[] SPGacha = Ids(FirstItem, 45);

    public static readonly uint[] ConstancyGacha = Ids(FirstItem + 45, 866);

    private static uint[] Ids(uint first, int count) => [.. Enumerable.Range(0, count).Select(index => first + (uint)index)];
}
