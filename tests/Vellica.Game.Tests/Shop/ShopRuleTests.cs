/*
 * Checks the shop's arithmetic on plain values, with no scene or server: age limits, gold
 * spending, settled balances, mileage rounds and a grid's scroll position.
 */
namespace Vellica.Game.Tests.Shop;

public sealed class ShopRuleTests
{
    /// <summary>
    /// On 3 May 2026 a birth on 3 May 2008 is just eighteen, and one a day later is still a teen's.
    /// A total equal to the limit passes; one more is refused.
    /// </summary>
    [Theory]
    [InlineData("2008-05-03", AgeClass.Adult, 1_000_000, false)]
    [InlineData("2008-05-04", AgeClass.Teen, 20000, false)]
    [InlineData("2010-05-03", AgeClass.Teen, 20001, true)]
    [InlineData("2010-06-01", AgeClass.Child, 5000, false)]
    [InlineData("2030-01-01", AgeClass.Child, 5001, true)]
    public void TheBirthDateSetsTheMonthlyLimit(string birth, int ageClass, int monthsTotal, bool isRefused)
    {
        Assert.Equal(ageClass, AgeClass.Of(DateTime.Parse(birth, CultureInfo.InvariantCulture), new DateTime(2026, 5, 3)));
        Assert.Equal(isRefused, AgeClass.IsLimitAmount(ageClass, monthsTotal));
    }

    /// <summary>
    /// Mixed payment takes the 30 free first and the other 70 from paid gold, 500 to 430; payment
    /// in gold alone leaves free gold untouched.
    /// </summary>
    [Theory]
    [InlineData(PaymentType.MIX_GOLD_DOLLAR, 30, 430, 0)]
    [InlineData(PaymentType.MIX_GOLD_DOLLAR, 150, 500, 50)]
    [InlineData(PaymentType.GOLD_DOLLAR, 30, 400, 30)]
    public void FreeGoldIsSpentFirstWhereItCounts(PaymentType type, int free, int paidAfter, int freeAfter) =>
        Assert.Equal((paidAfter, freeAfter), PurchaseDialog.GoldAfter(type, paid: 500, free, cost: 100));

    [Theory]
    [InlineData(PaymentType.DOLLAR, 640, 7, 5)]
    [InlineData(PaymentType.MIX_GOLD_DOLLAR, 1000, 40, 0)]
    [InlineData(PaymentType.GOLD_DOLLAR, 1000, 40, 0)]
    [InlineData(PaymentType.ITEM, 1000, 7, 5)]
    public void APaymentLeavesTheServersBalances(PaymentType type, int silver, int gold, int free)
    {
        var status = new MyStatusDataModel { dollarsSilver = 1000, dollarsGold = 7, dollarsFreeGold = 5 };
        // The answered balance is written as it stands: 640 to silver, or 40 to gold with free
        // gold set to zero.
        Money.Settle(status, type, new PaymentResult { payResult = 360, balanceResult = type == PaymentType.DOLLAR ? 640 : 40 });
        Assert.Equal((silver, gold, free), (status.dollarsSilver, status.dollarsGold, status.dollarsFreeGold));
    }

    [Fact]
    public void MileageRunsInRounds()
    {
        var mileage = new ShopGachaMileageResponse();
        Assert.Equal((8, 0), (mileage.NowCnt(7), mileage.GetNextPoints(0)));

        mileage.SetResponse([new() { mileages = 100 }, new() { mileages = 200 }, new() { mileages = 300 }]);
        // The last reward, 300, ends a round, so 600 points stand in the third; a reward just
        // reached, 100, counts on to 200.
        Assert.Equal((3, 50, 100), (mileage.NowCnt(600), mileage.GetNextPoints(50), mileage.GetNextPoints(100)));
    }

    /// <summary>
    /// Ten songs in threes make four rows; index 6 is in row 2 from zero, and 1 - 2/3 is 1/3, with
    /// 1 at the top.
    /// </summary>
    [Theory]
    [InlineData(6, 10, 1 / 3f)]
    [InlineData(1, 2, 1)]
    public void TheSongGridScrollsToItsCursor(int index, int count, float position) =>
        Assert.Equal(position, SongListing.PositionOf(index, count, columns: 3), 0.001f);
}
