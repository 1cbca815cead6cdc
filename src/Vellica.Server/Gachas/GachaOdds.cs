namespace Vellica.Server.Gachas;

/// <summary>The chance of each piece in one draw. Draws and the odds page both come from here.</summary>
internal sealed class GachaOdds
{
    /// <summary>The least rarity of a sure draw.</summary>
    public const int SureRarity = 3;

    private static readonly string[] RarityNames = ["R", "SR", "VR", "PVR"];

    public GachaOdds(GameCatalogue catalogue, GachaMachine gacha, bool sure)
    {
        var byRarity = gacha.Outfits.SelectMany(number => catalogue.Outfit(number).Pieces)
            .Where(piece => !sure || piece.Outfit.Rarity >= SureRarity)
            .GroupBy(piece => piece.Outfit.Rarity)
            .OrderByDescending(pieces => pieces.Key)
            .ToList();
        double total = byRarity.Sum(pieces => gacha.Weights[pieces.Key - 1]);
        Chances = [.. byRarity.SelectMany(pieces =>
            pieces.Select(piece => (piece, gacha.Weights[pieces.Key - 1] / total / pieces.Count())))];
    }

    /// <summary>The rarest pieces first; the chances add up to 1.</summary>
    public IReadOnlyList<(OutfitPiece Piece, double Chance)> Chances { get; }

    /// <summary>What the player is shown for a rarity, from 1 on.</summary>
    public static string RarityName(int rarity) => RarityNames[rarity - 1];

    public double ChanceOf(Func<OutfitPiece, bool> counts) =>
        Chances.Where(entry => counts(entry.Piece)).Sum(entry => entry.Chance);

    public OutfitPiece Draw(Random random)
    {
        double left = random.NextDouble();
        return Chances.FirstOrDefault(entry => (left -= entry.Chance) < 0, Chances[^1]).Piece;
    }
}
