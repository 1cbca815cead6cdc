/*
 * Tests what is left after a server dies in the middle of its work. One test places the stray
 * files of such a death by hand; the other runs a server in a process of its own, kills it during
 * purchases and opens the same data folder again. Both call Stop before they touch the folder, and
 * using Server.Connection afterwards brings a server up on what is there.
 */
using System.Diagnostics;

namespace Vellica.Server.Tests;

public sealed class CrashTests : ServerTest
{
    /// <summary>
    /// Also the largest number of purchases that can be unanswered at the kill, since each buyer
    /// waits for one reply before buying again.
    /// </summary>
    private const int Buyers = 8;

    [Fact]
    public async Task APictureThatNoSavedCallNamesIsGoneAtTheNextStart()
    {
        Client her = Seed();
        await her.Call(Routes.UpdateMyProfile, new() { thumbnailImage = Png(), signatureImage = Png() });
        await her.Call(Routes.UploadMyPhoto, new() { slot = 1, image = Png() });
        string pictures = Path.Combine(DataFolder, "pictures");
        List<string> saved = Files();
        // The thumbnail, the signature and the photo.
        Assert.Equal(3, saved.Count);
        Stop();

        // What a server leaves that was killed after writing an upload and before saving its call.
        File.WriteAllBytes(Path.Combine(pictures, her.Id, $"photo-{Guid.NewGuid():N}.png"), Png());
        // No call names this file either, but it lies outside any player's folder, and the
        // cleaning must leave it alone.
        string byHand = Path.Combine(pictures, "left-by-hand.png");
        File.WriteAllBytes(byHand, Png());
        her = new Client(Server.Connection, her.Account);
        await her.Call(Routes.GetMyStatus);
        Assert.Equal([.. saved.Append(byHand).Order()], Files());

        List<string> Files() => [.. Directory.GetFiles(pictures, "*", SearchOption.AllDirectories).Order()];
    }

    [Fact]
    public async Task AKilledServerKeepsEveryPurchaseThatItAnswered()
    {
        SeededAccount account = Seed(new AccountSeed { Goods = [new(1_000_000, Amount.Gold)] }).Account;
        // The child process below is to be the only server on the data folder.
        Stop();
        using Process process = Process.Start(new ProcessStartInfo("dotnet", [typeof(CrashTests).Assembly.Location, DataFolder])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        // The child writes its connection settings as one line of JSON; reading it also waits
        // until the child has got that far.
        var her = new Client(JsonHandler.FromJson<ConnectionSettings>((await process.StandardOutput.ReadLineAsync())!)!, account);
        var pack = new BuyPromiseTicketsRequest { numPromiseTickets = "5" };
        int answered = 0;

        string[] unanswered = await Task.WhenAll(Enumerable.Range(0, Buyers).Select(_ => BuyUntilItDies()));
        // The killed process must be gone before another server opens its data.
        await process.WaitForExitAsync();

        // Each buyer sends her last request again, as the game would: it counts once, whether or not it got through.
        her = new Client(Server.Connection, account);
        // With 200 answered, 200 to 208 packs may be there: a purchase can have been saved without
        // its reply getting out, but no answered one may be missing.
        Assert.InRange(Packs(await her.Call(Routes.GetMyStatus)), answered, answered + Buyers);
        // Sent under the old keys, so purchases that were saved are not charged again and the lost
        // ones are made now.
        await Task.WhenAll(unanswered.Select(key => her.Call(Routes.BuyPromiseTickets, pack, key)));
        MyStatusDataModel status = await her.Call(Routes.GetMyStatus);
        Assert.Equal(answered + Buyers, Packs(status));
        // A pack costs 50: after 208 of them 991,100 must remain.
        Assert.Equal(1_001_500 - 50 * Packs(status), status.dollarsFreeGold);
        Assert.Equal(
            [$"{status.dollarsSilver}|{status.dollarsGold}|{status.dollarsFreeGold}"],
            Sql("SELECT sum(Silver), sum(Gold), sum(FreeGold) FROM Ledger"));

        // She starts with 10 tickets and a pack adds 5, so 1,050 tickets mean 208 packs.
        static int Packs(MyStatusDataModel status) => (status.promiseTicketNum - 10) / 5;

        async Task<string> BuyUntilItDies()
        {
            while (true)
            {
                // A new key for each purchase makes it count as one of its own; the key of the one
                // that fails is returned for the retry.
                string key = Guid.NewGuid().ToString();
                try
                {
                    await her.Call(Routes.BuyPromiseTickets, pack, key);
                }
                catch (Exception error) when (error is HttpRequestException or System.Net.Sockets.SocketException)
                {
                    return key;
                }

                // Tested for equality so that one buyer alone kills the process. Replies already
                // under way can still raise the count past 200.
                if (Interlocked.Increment(ref answered) == 200)
                {
                    process.Kill();
                }
            }
        }
    }
}
