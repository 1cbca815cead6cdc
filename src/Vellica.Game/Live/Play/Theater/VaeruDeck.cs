using static Vellica.Game.Live.Play.Theater.VaeruType;

namespace Vellica.Game.Live.Play.Theater;

/// <summary>The twelve cards of the wing roulette, and the ladder that taps make them climb.</summary>
public sealed class VaeruDeck
{
    public const int Size = 12;

    /// <summary>How many times two of the cards change places before the ranks are dealt.</summary>
    private const int Swaps = 50;

    /// <summary>
    /// The share of the wheel's turn at which each card comes under the pointer; it stays until the card before it does.
    /// </summary>
    private static readonly float[] SectorStarts =
        [0.185f, 0.102f, 0.019f, 0.927f, 0.852f, 0.769f, 0.685f, 0.602f, 0.519f, 0.435f, 0.344f, 0.26f];

    private static readonly VaeruType[] Dealt = [Normal, Normal, Normal, Normal, Normal, Normal, Normal, Small, Small, Big, Big, Gold];

    private static readonly (VaeruType From, VaeruType To, int TapsEach, int Cards)[] Ladder =
        [(Normal, Small, 1, 6), (Small, Big, 2, 6), (Big, Gold, 2, 6), (Gold, Final, 1, 2)];

    private readonly bool _earnsPlatinum;
    private int rankupNum;
    private int rankupPadCnt;
    private int rankupStep;

    /// <summary>Deals the ranks to the cards in a shuffled order.</summary>
    /// <param name="cards">Twelve cards.</param>
    /// <param name="earnsPlatinum">The first card to reach the top is platinum.</param>
    public VaeruDeck(IReadOnlyList<VaeruCtrl> cards, bool earnsPlatinum)
    {
        (Cards, _earnsPlatinum) = (cards, earnsPlatinum);
        var order = Enumerable.Range(0, cards.Count).ToArray();
        for (var swap = 0; swap < Swaps; swap++)
        {
            var (first, second) = (Rng.Range(0, order.Length), Rng.Range(0, order.Length));
            (order[first], order[second]) = (order[second], order[first]);
        }
        for (var card = 0; card < Math.Min(order.Length, Dealt.Length); card++)
            Cards[order[card]].Vaeru = Dealt[card];
    }

    public IReadOnlyList<VaeruCtrl> Cards { get; }

    /// <summary>The card under the pointer when the wheel has made a share of its turn.</summary>
    public static int CardAt(float turn)
    {
        var passed = SectorStarts.Where(start => start <= turn).DefaultIfEmpty(SectorStarts.Max()).Max();
        return Array.IndexOf(SectorStarts, passed);
    }

    /// <summary>Starts the ladder again from its foot, as the taps begin.</summary>
    public void Restart() => (rankupStep, rankupNum, rankupPadCnt) = (0, 0, 0);

    /// <summary>Counts a tap, and answers the card that it has raised and the rung of the ladder, from 1.</summary>
    public (int Card, int Rung)? Tap()
    {
        if (rankupStep >= Ladder.Length || ++rankupPadCnt < Ladder[rankupStep].TapsEach)
            return null;

        var (rung, (from, to, _, cards)) = (rankupStep + 1, Ladder[rankupStep]);
        var card = UniUtil.GetRandom(Enumerable.Range(0, Size).Where(each => Cards[each].Vaeru == from).ToList());
        Cards[card].Vaeru = to == Final && rankupNum == 0 && _earnsPlatinum ? Platinum : to;
        rankupPadCnt = 0;
        if (++rankupNum == cards)
            (rankupStep, rankupNum) = (rung, 0);
        return (card, rung);
    }
}
