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

    // On sale are the products for this platform whose window holds the server's clock; a product without an end never
    // is. They are listed the cheapest first, and the server's own list is kept as it came.
    [Fact]
    public void OnlyThisPlatformsProductsOnSaleNowAreListedTheCheapestFirst()
    {
        var store = Opened(Products);

        Assert.Equal(["2", "1", "3"], store.PlatformPurchaseList.Select(product => product.productId));
        Assert.Equal(["1", "2", "3", "4", "5", "6", "7"], store.PurchaseDataModelList.Select(product => product.productId));
        Assert.False(store.IsProcessing);
    }

    // A purchase that cannot start fails at once, so that a gauge waiting for it sees a failure; the store is not asked.
    [Fact]
    public void APurchaseThatCannotStartFailsWithoutAskingTheStore()
    {
        var closed = new SceneObject("Closed").Add<Purchaser>();
        Assert.Equal([(LogLevel.Warning, " FAIL. Not initialized.")], LoggedAt("BuyProductID", () => closed.BuyProduct("2")));
        Assert.Equal((PurchasesResult.Failed, false), (closed.Result, closed.IsProcessing));

        var store = Opened(Products);
        Assert.Equal(
            [(LogLevel.Warning, ": FAIL. Not purchasing product, either is not found or is not available for purchase")],
            LoggedAt("BuyProductID", () => store.BuyProduct("4")));
        Assert.Equal((PurchasesResult.Failed, false), (store.Result, store.IsProcessing));
        Frames(2);
        Assert.Null(World.Find("StoreSheet"));
    }

    // A purchase given up in the store is a cancel, and the line names the product by its id in the store.
    [Fact]
    public void AGivenUpPurchaseIsACancelNamedByTheProductsStoreId()
    {
        var store = Opened(Products);
        store.BuyProduct("2");
        Frames(2);

        var lines = LoggedAt("OnPurchaseFailed", () => World.Find("StoreSheet")!.GetAllInChildren<Button>()
            .Single(button => button.Label.PlainText == "キャンセル").Clicked.Invoke());

        Assert.Equal([(LogLevel.Error, ": FAIL. Product: 'gold_120', PurchaseFailureReason: UserCancelled")], lines);
        Assert.Equal((PurchasesResult.Cancel, false), (store.Result, store.IsProcessing));
        Errors.Clear();
    }

    // The store takes in what the server lists each time it is opened, so that a product added since can be bought.
    [Fact]
    public void AProductAddedSinceTheStoreOpenedCanBeBought()
    {
        var store = Opened(Products);
        Sys.Repository.IsRequestedUpdatePurchase = true;
        Server.Reply("""[{"productId":"8","purchasePlatformType":1,"price":10,"salesEndAt":"2099-01-01 00:00:00"}]""");
        Complete(() => store.InitializePurchasing(_ => Task.CompletedTask));

        store.BuyProduct("8");

        Assert.True(store.IsProcessing);
        Frames(2);
        Assert.NotNull(World.Find("StoreSheet"));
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

    // The scripted server's clock reads 2030-06-15 12:00:00.
    private const string Products =
        """
        [
          {"productId":"1","purchasePlatformType":1,"price":480,"salesStartAt":"","salesEndAt":"2030-07-01 00:00:00"},
          {"productId":"2","purchasePlatformType":1,"idOnPlatform":"gold_120","price":120,"salesStartAt":"2030-06-01 00:00:00","salesEndAt":"2030-06-15 12:00:30"},
          {"productId":"3","purchasePlatformType":1,"price":960,"salesStartAt":"2030-06-15 12:00:00","salesEndAt":"2030-12-31 00:00:00"},
          {"productId":"4","purchasePlatformType":1,"price":100,"salesStartAt":"2030-06-01 00:00:00","salesEndAt":""},
          {"productId":"5","purchasePlatformType":2,"price":50,"salesStartAt":"","salesEndAt":"2099-01-01 00:00:00"},
          {"productId":"6","purchasePlatformType":3,"price":60,"salesStartAt":"","salesEndAt":"2099-01-01 00:00:00"},
          {"productId":"7","purchasePlatformType":1,"price":240,"salesStartAt":"2030-06-15 12:10:00","salesEndAt":"2030-12-31 00:00:00"}
        ]
        """;

    private Purchaser Opened(string products)
    {
        var store = new SceneObject("Store").Add<Purchaser>();
        Server.Reply(products);
        Complete(() => store.InitializePurchasing(_ => Task.CompletedTask));
        return store;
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
