using Vellica.Game.Tests.Backend;
using static Vellica.Protocol.NETWORK_ERROR_CODE;

namespace Vellica.Game.Tests.Shop;

public sealed class StoreReceiptTests : ScriptedServerTest
{
    private string Receipts => Path.Join(DataFolder.Root, "Store");

    [Fact]
    public void AReceiptLeavesTheStoreOnlyOnceTheServerHasCreditedIt()
    {
        var store = new SceneObject("Store").Add<Purchaser>();
        var (refused, credited) = (Pending("101", 2), Pending("480", 1));
        List<string> handed = [];

        // Neither product is on sale any more, yet both are paid for. The oldest goes first; a refusal that the
        // caller may handle is no success, and its receipt waits for the next start.
        Server.Reply("[]");
        Server.Reply(code: NOT_ENOUGH_ITEM);
        Server.Reply("credited");
        Complete(() => store.InitializePurchasing(async product =>
        {
            await store.ProcessPurchaseReceipt();
            handed.Add($"{product} {store.Result}");
        }));

        Assert.Equal(["101 Failed", "480 Success"], handed);
        Assert.False(IsOnErrorRoute);
        Assert.True(File.Exists(refused));
        Assert.False(File.Exists(credited));
        Assert.Contains("productId=101", Server.Requests[1].Form);

        Server.Reply("[]");
        Server.Reply("credited");
        handed.Clear();
        Complete(() => store.InitializePurchasing(async product =>
        {
            await store.ProcessPurchaseReceipt();
            handed.Add($"{product} {store.Result}");
        }));
        Assert.Equal(["101 Success"], handed);
        Assert.Empty(Directory.GetFiles(Receipts));
    }

    // The purchases held open are listed once the store has opened, and not at all while it holds none.
    [Fact]
    public void ThePurchasesHeldOpenAreListedOnlyWhenThereAreSome()
    {
        var store = new SceneObject("Store").Add<Purchaser>();
        Assert.Null(store.GetPendingProducts());

        Server.Reply("[]");
        Complete(() => store.InitializePurchasing(_ => Task.CompletedTask));
        Assert.Null(store.GetPendingProducts());

        Pending("101", 2);
        Pending("480", 1);
        Server.Reply("[]");
        Complete(() => store.InitializePurchasing(_ => Task.CompletedTask));
        Assert.Equal(["101", "480"], store.GetPendingProducts()!.Select(purchase => purchase.ProductId));
    }

    [Fact]
    public void ACreditedReceiptThatTheStoreCannotCloseEndsAsAFailureAndStaysPending()
    {
        var store = new SceneObject("Store").Add<Purchaser>();
        var receipt = Pending("480", 1);
        PurchasesResult? result = null;

        // Once the server has credited it, something that cannot be deleted stands in the receipt's place.
        Server.Reply("[]");
        Server.Reply("credited");
        Complete(() => store.InitializePurchasing(async _ =>
        {
            File.Delete(receipt);
            Directory.CreateDirectory(receipt);
            File.WriteAllText(Path.Join(receipt, "held"), "");
            await store.ProcessPurchaseReceipt();
            result = store.Result;
        }));

        Assert.Equal(PurchasesResult.Failed, result);
        Assert.False(store.IsReceiptCheck || store.IsProcessing);
        Assert.True(Directory.Exists(receipt));
    }

    [Fact]
    public void AGaugeThatHasGoneIsNotKeptByTheStore()
    {
        var store = ExecutorManager.Instance.GetPurchaserComponent;
        var gauge = OpenedAndLeft();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(gauge.IsAlive);
        Assert.True(store.IsInitialized);
    }

    // Apart, so that no local of the test holds the gauge: its scene opens the charge list, and is left.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private WeakReference OpenedAndLeft()
    {
        var scene = new SceneObject("Scene");
        var gauge = IdolGaugeController.Layout().In(scene);
        Server.Reply("[]");
        Complete(gauge.PurchaserInit);
        scene.DestroyImmediate();
        return new(gauge);
    }

    private string Pending(string productId, int minutesAgo)
    {
        Directory.CreateDirectory(Receipts);
        var file = Path.Join(Receipts, $"{Guid.NewGuid()}.receipt");
        File.WriteAllText(file, productId);
        File.SetLastWriteTimeUtc(file, DateTime.UtcNow.AddMinutes(-minutesAgo));
        return file;
    }
}
