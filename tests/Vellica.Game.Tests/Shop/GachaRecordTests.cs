/*
 * Checks that GachaData, given a second response through SetResponse, drops the courses, tickets
 * and ticket picture of the first, using one record taken three times in a row.
 */
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Shop;

public sealed class GachaRecordTests : BundleTest
{
    // A record taken again replaces the courses and the ticket picture; only the first ticket is looked up for a picture.
    [Fact]
    public void ARecordTakenAgainReplacesItsCoursesAndItsTicketPicture()
    {
        WritePicture(QyxUtil.GetABFilePath("Hud/Tickets/ticket"), width: 1);
        MasterItems.Instance.SetItem([new() { itemId = "T1", filename = "Ticket" }]);
        // T9 has no master item and stands before T1, so the picture stays null although T1 has
        // one.
        var gacha = new GachaData(new()
        {
            gachaId = "g",
            gachaTicket = ["T9", "T1"],
            gachaCourse = [Course(PaymentType.DOLLAR, 1, 1), Course(PaymentType.DOLLAR, 10)],
        });
        Assert.Null(gacha.gachaTicketSprite);
        Assert.Equal(2, gacha.GachaButtonCnt);
        // The index counts within one payment type: the two DOLLAR courses answer to 0 and 1, so
        // -1 and 2 give null, as does a type without courses.
        Assert.Null(gacha.GetGachaCourseInfo(PaymentType.DOLLAR, -1));
        Assert.Null(gacha.GetGachaCourseInfo(PaymentType.DOLLAR, 2));
        Assert.Null(gacha.GetGachaCourseInfo(PaymentType.GOLD_DOLLAR, 0));

        var gold = Course(PaymentType.GOLD_DOLLAR, 5);
        gacha.SetResponse(new() { gachaId = "g", gachaTicket = ["T1"], gachaCourse = [gold] });
        var first = gacha.gachaTicketSprite;
        Assert.NotNull(first);
        Assert.Equal((1, gold), (gacha.GachaButtonCnt, gacha.GetGachaCourseInfo(PaymentType.GOLD_DOLLAR, 0)));
        Assert.Null(gacha.GetGachaCourseInfo(PaymentType.DOLLAR, 0));
        Assert.Equal(["T1"], gacha.gachaTicket);

        // The ticket is the same, yet a new sprite is expected; leaving out the courses must empty
        // them, not keep the gold one.
        gacha.SetResponse(new() { gachaId = "g", gachaTicket = ["T1"] });
        Assert.NotSame(first, gacha.gachaTicketSprite);
        Assert.Equal(0, gacha.GachaButtonCnt);
    }

    private static GachaCourse Course(PaymentType type, int price, int draws = 10) =>
        new() { paymentType = type, consumeCount = price, executeCount = draws };
}
