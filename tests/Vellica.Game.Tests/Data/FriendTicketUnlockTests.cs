using Vellica.Game.Data.FriendTickets;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Data;

public sealed class FriendTicketUnlockTests : BundleTest
{
    public FriendTicketUnlockTests() => Sys.DataStore.UserData.Init();

    private static List<uint> Owned => Sys.DataStore.UserData.BondchitzIds;

    // Tickets unlock in the table's order, each once; one that she owns already, or one whose song she has not played, stays
    // as it is. The table is read the first time it is needed, and not again.
    [Fact]
    public void TicketsUnlockInTheTablesOrderOnceTheirSongHasBeenPlayedOftenEnough()
    {
        WriteUnlocks((91, 13, 1), (27, 12, 1), (90, 12, 1), (91, 12, 1), (92, 14, 0));
        var tickets = new BondchitUnlockManager();
        tickets.MusicPlayCntUp(12);
        tickets.MusicPlayCntUp(13);

        var lines = Logged("Bondchit Unlock! ", () => Assert.True(tickets.IsReward()));
        Assert.Equal(["id=91(music=13 cnt=1)", "id=90(music=12 cnt=1)"], lines);
        Assert.Equal([91u, 90u], tickets.BondchitGetList);
        Assert.Equal([27u, 7u, 30u, 32u, 58u, 66u, 91u, 90u], Owned);

        File.Delete(QyxUtil.GetABFilePath("Data/unlock/bondchitunlockdata"));
        tickets.ClearNewBondchizList();
        tickets.DebugOpen = true;
        Assert.True(tickets.IsReward());
        Assert.Equal([91u, 27u, 90u, 91u, 92u], tickets.BondchitGetList);
        Assert.Equal(8, Owned.Count);
    }

    // The check that gives back a lost ticket knows no developer's shortcut, reports what it gives back as an error, and leaves
    // the list of new tickets alone.
    [Fact]
    public void ALostTicketIsGivenBackAndReportedAsAnError()
    {
        WriteUnlocks((90, 12, 2));
        var tickets = new BondchitUnlockManager { DebugOpen = true };
        tickets.MusicPlayCntUp(12);
        tickets.UnlockVerify();
        Assert.Equal(6, Owned.Count);

        tickets.MusicPlayCntUp(12);
        Assert.Equal([(LogLevel.Error, "id=90")], LoggedAt("Bondchit UnlockVerify! ", tickets.UnlockVerify));
        Assert.Equal(1, Errors.RemoveAll(error => error == "Bondchit UnlockVerify! id=90"));
        Assert.Equal([27u, 7u, 30u, 32u, 58u, 66u, 90u], Owned);
        Assert.Empty(tickets.BondchitGetList);
        tickets.UnlockVerify();
        Assert.Equal(7, Owned.Count);
    }

    private static void WriteUnlocks(params (uint Ticket, uint Song, int Plays)[] rows) =>
        WriteData(QyxUtil.GetABFilePath("Data/unlock/bondchitunlockdata"), "bondchitunlockdata",
            $"{{\"_Data\":[{string.Join(',', rows.Select(row => $"{{\"BondchitId\":{row.Ticket},\"MusicId\":{row.Song},\"PlayCount\":{row.Plays}}}"))}]}}");
}
