namespace Vellica.Game.Scenes.Shop.Placeholders;

/// <summary>A stand-in hash tag of a shop that runs without the server's lineups.</summary>
public sealed class ShopDmyHash
{
    /// <summary>A <see cref="ShopDmyHashTagList.TagRank"/>.</summary>
    public int rank { get; set; }

    public string name { get; set; } = "";
}
