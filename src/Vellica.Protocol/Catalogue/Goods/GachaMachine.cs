namespace Vellica.Protocol.Catalogue;

/// <summary>A gacha: the outfits whose pieces it gives, the weights of the four rarities, and the ways to draw.</summary>
public sealed record GachaMachine(
    string Id, string Name, string Banner, string Text, IReadOnlyList<int> Outfits, IReadOnlyList<int> Weights, string Ticket,
    IReadOnlyList<GachaMachine.Course> Courses, int Limit = 0)
{
    public string BannerCdnPath => $"gacha/{Banner}.png";

    /// <summary>A number of draws for a price; the last <paramref name="Sure"/> of them give a high rarity.</summary>
    public sealed record Course(int Draws, Amount Price, int Sure = 0);
}
