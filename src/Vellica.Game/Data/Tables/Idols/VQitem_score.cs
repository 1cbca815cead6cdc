namespace Vellica.Game.Data.Tables.Idols;

/// <summary>The score of each piece of an outfit, by rarity.</summary>
public sealed class VQitem_score : ParameterTable<VQitem_score.Parameter>
{
    public sealed class Parameter : TableRow
    {
        public uint Id;
        public uint topsScore;
        public uint bottomsScore;
        public uint shoesScore;
        public uint dressScore;
        public uint hairacceScore;
    }
}
