namespace Vellica.Protocol.Catalogue;

/// <summary>The idol ranks: the likes that reach each from rank 1 on, where the grades begin, and each one's reward.</summary>
public sealed record RankLadder(IReadOnlyList<int> Likes, int SilverFrom, int GoldFrom, int Silver, int Tickets)
{
    public int RankFor(int likes) => Likes.Count(needed => needed <= likes);

    /// <summary>0 for bronze, 1 for silver, 2 for gold.</summary>
    public int GradeOf(int rank) => rank >= GoldFrom ? 2 : rank >= SilverFrom ? 1 : 0;
}
