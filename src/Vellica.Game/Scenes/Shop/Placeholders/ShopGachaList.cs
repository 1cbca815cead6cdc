namespace Vellica.Game.Scenes.Shop.Placeholders;

/// <summary>Stand-in prize lists of the catalogue's items: the special gacha's, the constant one's and one for each idol unit.</summary>
public static class ShopGachaList
{
    private const uint FirstItem = 40001;

    public static readonly uint[] SPGacha = Ids(FirstItem, 45);

    public static readonly uint[] ConstancyGacha = Ids(FirstItem + 45, 866);

    // One prize list for each of the six idol units.
    public static readonly uint[] Unit1Gacha = Ids(FirstItem + 911, 235);

    public static readonly uint[] Unit2Gacha = Ids(FirstItem + 1146, 182);

    public static readonly uint[] Unit3Gacha = Ids(FirstItem + 1328, 182);

    public static readonly uint[] Unit4Gacha = Ids(FirstItem + 1510, 148);

    public static readonly uint[] Unit5Gacha = Ids(FirstItem + 1658, 99);

    public static readonly uint[] Unit6Gacha = Ids(FirstItem + 1757, 139);

    private static uint[] Ids(uint first, int count) => [.. Enumerable.Range(0, count).Select(index => first + (uint)index)];
}
