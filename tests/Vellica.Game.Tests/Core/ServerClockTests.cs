using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Core;

public sealed class ServerClockTests : BackendTest
{
    private const string Now = "2026-05-01 12:00:00";

    // The server's windows hold both their ends; an empty end leaves that side open, and a text that is no date shuts it.
    [Theory]
    [InlineData("", "", true)]
    [InlineData("", Now, true)]
    [InlineData("", "2026-05-01 11:59:59", false)]
    [InlineData(Now, "", true)]
    [InlineData("2026-05-01 12:00:01", "", false)]
    [InlineData("2026-04-30 12:00:00", Now, true)]
    [InlineData("bad", Now, false)]
    public void AWindowOfTheServersHoldsBothEnds(string start, string end, bool isOpen)
    {
        GameManager.Instance.SetServerTime(Now);
        Assert.Equal(isOpen, GlobalDefine.CheckTime(start, end));
    }

    // An exchange offer without a start has been open since the first day of 2000; one without an end, for a year past now.
    [Theory]
    [InlineData("1999-12-31 23:59:59", null, null, false)]
    [InlineData("2000-01-01 00:00:00", null, null, true)]
    [InlineData("2000-01-01 00:00:00", "", "", true)]
    [InlineData(Now, "2026-05-01 12:00:01", null, false)]
    [InlineData(Now, null, "2026-05-01 11:59:59", false)]
    [InlineData("9000-01-01 00:00:00", null, "", true)]
    public void AnOfferWithoutDatesIsOpenFromTwoThousandToAYearAhead(string now, string? start, string? end, bool isOpen)
    {
        GameManager.Instance.SetServerTime(now);
        Assert.Equal(isOpen, new ExchangeCoordinateItemDataModel { startAt = start, endAt = end }.IsAvailable());
    }

    // A date that does not read is named by the parse's own message, and the window stays shut.
    [Fact]
    public void AnUnreadableDateIsLoggedWithTheParsesMessage()
    {
        GameManager.Instance.SetServerTime(Now);
        var message = Assert.Throws<FormatException>(() => DateTime.Parse("bad", CultureInfo.InvariantCulture)).Message;

        var lines = Logged("CheckTimeErr", () => Assert.False(GlobalDefine.CheckTime(Now, "bad")));

        Assert.Equal([message], lines);
    }

    [Fact]
    public void TheServersClockRunsOnFromWhatItLastSaid()
    {
        GameManager.Instance.SetServerTime(Now);
        Frames(150);
        GameManager.Instance.SetServerTime("not a date");
        Assert.Equal(new DateTime(2026, 5, 1, 12, 0, 2, 500), ServerTime.Now, TimeSpan.FromMilliseconds(20));
    }

    // The plaza checks are thirty seconds apart; a balloon-talk check within a second of the promise check, either side and
    // both ends included, waits two seconds more.
    [Theory]
    [InlineData(-1.0, 30.0, false)]
    [InlineData(-1.0, 31.0, true)]
    [InlineData(1.0, 32.9, false)]
    [InlineData(1.0, 33.0, true)]
    [InlineData(-1.5, 28.5, true)]
    public void ABalloonTalkCheckBesideThePromiseCheckWaitsTwoSecondsMore(double balloon, double later, bool isDue)
    {
        var manager = GameManager.Instance;
        var promise = new DateTime(2026, 5, 1, 12, 0, 0);
        Assert.True(manager.CheckPlazaPromiseTime());
        manager.SetServerTime(promise.AddSeconds(balloon));
        manager.SetPlazaBalloonTalkTime();
        manager.SetServerTime(promise);
        manager.SetPlazaPromiseTime();

        manager.SetServerTime(promise.AddSeconds(later));
        Assert.Equal(isDue, manager.CheckPlazaBalloonTalkTime());
    }
}
