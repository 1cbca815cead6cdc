/*
 * Checks how PartsTab.MakeOwn turns an offer into a part of her own, reordering the list it is
 * handed and clearing that part's exchangeData. Each test builds a list with Parts, calls MakeOwn,
 * then reads the same list back.
 */
using Vellica.Game.Scenes.Making;

namespace Vellica.Game.Tests.Making;

public sealed class ExchangedPartTests
{
    // The parts of a tab: two of her own, then three offers in their order.
    [Theory]
    [InlineData("offer-b", "own-1 own-2 offer-b offer-a offer-c", 3, 2)]
    [InlineData("offer-a", "own-1 own-2 offer-a offer-b offer-c", 2, 2)]
    [InlineData("offer-c", "own-1 own-2 offer-c offer-a offer-b", 4, 2)]
    [InlineData("own-2", "own-1 own-2 offer-a offer-b offer-c", 1, 1)]
    public void APartSheIsGivenStandsLastOfHerOwnBeforeTheOffersThatRemain(string given, string order, int from, int to)
    {
        var parts = Parts();

        // The pair is the part's index before and after: offer-b leaves index 3 for 2, the first
        // place behind her two own parts.
        Assert.Equal((from, to), PartsTab.MakeOwn(parts, given));
        Assert.Equal(order, string.Join(' ', parts.Select(part => part.characterPartId)));
        Assert.Null(parts.Single(part => part.characterPartId == given).exchangeData);
        // Giving her own-2 uses up no offer, so three remain; any offer given leaves two.
        Assert.Equal(given.StartsWith("own", StringComparison.Ordinal) ? 3 : 2, parts.Count(part => part.exchangeData is not null));
    }

    [Fact]
    public void TheLastOfferStaysWhereItIsAndAPartNotListedChangesNothing()
    {
        var parts = Parts();
        // Order matters: with offer-a and offer-b already hers, offer-c at index 4 has no offer
        // left to pass.
        PartsTab.MakeOwn(parts, "offer-a");
        PartsTab.MakeOwn(parts, "offer-b");

        Assert.Equal((4, 4), PartsTab.MakeOwn(parts, "offer-c"));
        Assert.Null(PartsTab.MakeOwn(parts, "elsewhere"));
        Assert.Equal("own-1 own-2 offer-a offer-b offer-c", string.Join(' ', parts.Select(part => part.characterPartId)));
        Assert.All(parts, part => Assert.Null(part.exchangeData));
    }

    /// <summary>
    /// A non-null exchangeData is what marks a part as an offer.
    /// </summary>
    private static List<CharacterPartsDataModel> Parts() =>
    [
        new() { characterPartId = "own-1" },
        new() { characterPartId = "own-2" },
        .. new[] { "offer-a", "offer-b", "offer-c" }.Select(id =>
            new CharacterPartsDataModel { characterPartId = id, exchangeData = new() { characterPartId = id } }),
    ];
}
