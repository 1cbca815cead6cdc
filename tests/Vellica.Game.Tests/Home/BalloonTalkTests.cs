/*
 * Runs the balloon talk screen and its dialogs for stamps, purchases and history, and checks what
 * they show, send and leave behind. xUnit builds the class anew for each test, so each starts from
 * a freshly opened screen with one known stamp. Private fields and methods are reached by name
 * through reflection, so renaming one in the screen breaks these tests when they run, not when
 * they compile. Replies are queued on the server before the call that asks for them, and frames
 * are run after a tap so that the screen can settle before it is read.
 */
using System.Reflection;
using Vellica.Game.Scenes.Home;
using Vellica.Game.Scenes.Home.Balloons;
using Vellica.Game.Scenes.Home.Friends;
using Vellica.Game.Scenes.Photos.Feed;
using Vellica.Game.Scenes.Profile;
using Vellica.Game.Scenes.Shop.Currency;
using Vellica.Game.Tests.Backend;
using Vellica.Repository.DataModel;

namespace Vellica.Game.Tests.Home;

/// <summary>The talk's screen, laid out with no scene behind it, against a server that answers as each test scripts.</summary>
public sealed class BalloonTalkTests : ScriptedServerTest
{
    /// <summary>
    /// Matches neither public nor static members, so the lookup of the feed's static field spells
    /// out its own flags.
    /// </summary>
    private const BindingFlags Private = BindingFlags.NonPublic | BindingFlags.Instance;

    private readonly BalloonTalkUIController _talk;

    /// <summary>
    /// Stamp 7 is the one stamp the master data knows here; a test that uses other ids either wants
    /// them unknown or replaces this list.
    /// </summary>
    public BalloonTalkTests()
    {
        _talk = OpenScreen<BalloonTalkUIController>("ui/BalloonTalkUIController");
        MasterDataManager.Instance.m_Balloons = [new() { id = "7", filename = "stamp", categoryId = "c1" }];
        Frames(2);
    }

    // An entry is reused for a later stamp once the history is full, so an unknown stamp must not leave the old one up.
    [Fact]
    public void AStampThatTheMasterDataLacksLeavesItsEntryBlank()
    {
        // Single also holds the layout to one entry, hidden or not, before any history has come.
        var entry = _talk.GetAllInChildren<BalloonTalkHistoryItem>(includeInactive: true).Single();
        // A known stamp goes in first; without it, an entry that was blank from the start would
        // pass as well.
        entry.SetData(new() { balloonId = "7", isMine = true, createdAt = "2026-05-02 10:00:00" });

        var heard = Heard(LogLevel.Error, () => entry.SetData(new() { balloonId = "77", createdAt = "2026-05-02 10:00:01" }));

        Assert.Contains("バルーンパス取得失敗 balloonId:77", heard);
        // Both sides are checked, since the first stamp was hers and the unknown one, with isMine
        // left false, is her partner's.
        Assert.Equal([false, false, false], new[] { "Mine", "Theirs", "Time" }.Select(part => entry.Owner.Find(part)!.ActiveSelf));
        Errors.Clear();
    }

    // The strip ends where the button begins.
    [Theory]
    [InlineData("c2", true)]
    [InlineData("c1", false)]
    public void TheCategoryStripGivesUpTheAddButtonsWidth(string soldCategory, bool isShown)
    {
        var strip = _talk.Owner.FindDeep("Categories")!.Box;
        var button = _talk.Owner.FindDeep("AddBalloon")!;
        // Called once before anything is on sale, so that the width and place noted next are those
        // of a strip without the button.
        _talk.SetActiveAddBalloonButton();
        var (width, x) = (strip.SizeDelta.X, strip.AnchoredPosition.X);
        GameManager.Instance.SetServerTime("2030-06-15 12:00:00");
        // The sale spans the server time set above, so whether the button shows rests on the
        // category alone.
        MasterDataManager.Instance.m_BalloonShopItems =
            [new() { id = "s1", balloonCategoryId = soldCategory, salesStartAt = "2030-01-01 00:00:00", salesEndAt = "2031-01-01 00:00:00" }];
        // She owns c1 only: c2 on sale is something new to her and shows the button, while c1 on
        // sale leaves nothing to add.
        var owned = new List<BalloonCategoryDataModel> { new() { balloonCategoryId = "c1" } };
        typeof(BalloonTalkUIController).GetField("m_BalloonCategoryDataModelList", BindingFlags.NonPublic | BindingFlags.Instance)!
            .SetValue(_talk, owned);

        _talk.SetActiveAddBalloonButton();
        Frames(1);

        var givenUp = isShown ? button.Box.Width : 0;
        Assert.Equal(isShown, button.ActiveSelf);
        // Losing the whole width while moving by half of it keeps the left edge still on a strip
        // with a centred pivot: for a button 100 wide, the right edge moves by -50 - 50 = -100 and
        // the left by -50 + 50 = 0.
        Assert.Equal((-givenUp, -givenUp / 2), (strip.SizeDelta.X - width, strip.AnchoredPosition.X - x));
        // The deltas above do not show that the two meet, so the edges are compared on the screen
        // too, within a hundredth.
        if (isShown)
            Assert.Equal(button.Box.ScreenArea!.Value.X, strip.ScreenArea!.Value.XMax, 0.01f);
    }

    // The backdrop starts as large as any screen is laid out, and grows for a larger screen: wider than 16:9 to the 16:9
    // width at the screen's height, else to the 16:9 height at its width and its offset twice over; its shape is kept.
    [Theory]
    [InlineData(1280, 720, 0, 1600, 960)]
    [InlineData(1024, 768, 0, 1600, 960)]
    [InlineData(1920, 1080, 0, 1800, 1080)]
    [InlineData(2048, 1536, 0, 1920, 1152)]
    [InlineData(2400, 1080, 0, 1920, 1152)]
    [InlineData(3200, 1440, 0, 2560, 1536)]
    [InlineData(1920, 1080, 40, 1933, 1160)]
    [InlineData(1920, 1080, -200, 1600, 960)]
    public void TheBackdropGrowsWithTheScreen(int width, int height, float offset, int bgWidth, int bgHeight)
    {
        var bg = (UiRect)typeof(BalloonTalkUIController).GetField("Bg", Private)!.GetValue(_talk)!;
        Assert.Equal(UiRoot.LargestSize, bg.Size);
        Screen.Resize(width, height);
        try
        {
            // The offset counts with its sign: at 1920x1080, 40 asks for 1080 + 80 = 1160 high
            // and, at the kept 5:3, 1933 wide, while -200 asks for 1080 - 400 = 680, which is
            // under the starting 960 and changes nothing.
            bg.AnchoredPosition = new(0, offset);
            BalloonTalkUIController.FitBg(bg);

            // Rounded, as a kept shape gives fractions: 1160 * 5 / 3 is 1933.33.
            Assert.Equal((bgWidth, bgHeight), ((int)MathF.Round(bg.Width), (int)MathF.Round(bg.Height)));
            // The backdrop is measured in layout units, so the screen's pixels are converted
            // before the two are compared; a shifted backdrop is not held to covering the screen.
            var root = Screen.Size / UiRoot.PixelsPerUnit;
            if (offset == 0)
                Assert.True(bg.Width >= root.X - 0.01f && bg.Height >= root.Y - 0.01f, $"{root} is left uncovered");
        }
        finally
        {
            // The screen's size is shared by the whole process, so it is put back even when an
            // assertion fails, or later tests would be laid out at this case's size.
            Screen.Resize(Screen.InitialWidth, Screen.InitialHeight);
        }
    }

    /// <summary>
    /// Each button sets the scene to jump to and leaves the partner in static fields of that scene:
    /// the feed takes the id alone, the profile the id, the name and the kind of profile, which
    /// follows from the partner's state.
    /// </summary>
    [Fact]
    public void TheMenuHandsThePartnerToTheProfileAndThePhotoFeed()
    {
        var partner = new FriendListData { PlayerId = "u5", PlayerName = "ミカ", State = StatusForProfileView.FRIEND };
        typeof(BalloonTalkUIController).GetField("m_FriendData", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(_talk, partner);
        _talk.CanPush = true;

        Tap("Photos");
        Assert.Equal((JumpScene.Glossfeed, "u5"), (_talk.JumpScene, ShownInTheFeed()));
        Tap("Profile");
        Assert.Equal((JumpScene.Profile, "u5", "ミカ"), (_talk.JumpScene, SceneProfile.mPlayerId, SceneProfile.mPlayerName));
        Assert.Equal(ProfType.Friend, SceneProfile.mProfType);
    }

    // A stamp whose picture is missing is chosen with no preview: the one before it must not stay up.
    [Fact]
    public void APreviewGivenNoPictureCloses()
    {
        var preview = _talk.GetAllInChildren<BalloonTalkStampPreview>(includeInactive: true).Single();
        // Opened with a real picture first, so that the preview is up and has something to close.
        preview.Open(Chrome.Window);
        Frames(30);

        preview.Open(null);
        Frames(30);

        Assert.False(preview.Owner.ActiveSelf);
    }

    // Each record is a second, "m" for hers or "o" for her partner's, and a stamp.
    [Fact]
    public void AFullHistoryReusesItsOldestEntriesForTheNewOnes()
    {
        Update("0m7 1o4 2m2");
        // The entry object itself is kept, not its data, so that it can be recognised after it has
        // been given another stamp.
        var oldest = History()[0];
        // Lowered to the count already shown, so the history is full before the next update.
        typeof(BalloonTalkUIController).GetField("m_MaxMessageCount", Private)!.SetValue(_talk, 3);

        // Two of the four records are already shown. The new 3o1 and 4o3 push out 0m7 and 1o4,
        // which leaves 2m2 in front.
        Update("1o4 2m2 3o1 4o3");

        Assert.Equal("2m2 3o1 4o3", string.Join(' ', History().Select(Written)));
        // The entry that showed 0m7 now shows 3o1, second in the list: it was moved behind 2m2 and
        // filled again, not replaced by a new object.
        Assert.Same(oldest, History()[1]);
        // Counts the objects on the screen rather than the list, so an entry dropped from the list
        // but left visible would be found.
        Assert.Equal(3, _talk.GetAllInChildren<BalloonTalkHistoryItem>(includeInactive: true).Count(entry => entry.Owner.ActiveSelf));
        Errors.Clear();
    }

    // A dialog that covers the talk stops the refresh while one is on its way: its answer is dropped, and no wait follows it.
    [Fact]
    public void ARefreshAnsweredAfterItWasStoppedIsDropped()
    {
        Update("0m7");
        // The reply carries one stamp more than the history shows; if it were taken, the history
        // would read 0m7 3o7.
        Server.Reply("""[{"isMine":true,"balloonId":"7","createdAt":"2026-05-02 10:00:00"},{"balloonId":"7","createdAt":"2026-05-02 10:00:03"}]""");

        // The task is kept and not awaited, so that the stop below comes between the request and
        // the use of its answer.
        var refresh = (Task)Call("UpdateTalkOnTimer");
        Call("StopAutoUpdate", false);
        Complete(() => refresh);

        Assert.Equal("0m7", string.Join(' ', History().Select(Written)));
        // The field holds the wait for the next refresh, so null means that none was armed.
        Assert.Null(typeof(BalloonTalkUIController).GetField("m_TalkUpdateDisposable", Private)!.GetValue(_talk));
        Errors.Clear();
    }

    // The stamps are locked as the send begins, not a frame later; a refused send reads no history and arms no refresh.
    [Fact]
    public void ASendLocksEveryStampAtOnceAndARefusedOneGoesNoFurther()
    {
        // Two stamps in the set, so that the lock is seen on the one not chosen as well.
        MasterDataManager.Instance.m_Balloons = [new() { id = "b10", filename = "s0", categoryId = "c1" }, new() { id = "b11", filename = "s1", categoryId = "c1" }];
        Call("SetupStamp", new BalloonCategoryDataModel { balloonCategoryId = "c1" });
        Call("Select", 0);
        Server.Reply(code: NETWORK_ERROR_CODE.REQUEST_ERR_DATA);
        var stamps = (List<Button>)typeof(BalloonTalkUIController).GetField("m_SelectableStampObjectList", Private)!.GetValue(_talk)!;

        var send = (Task)Call("SendStamp");
        // Read before the task is completed or a frame is run: only what SendStamp does before it
        // first waits can have locked them.
        Assert.Equal([false, false], stamps.Select(stamp => stamp.Interactable));
        Complete(() => send);
        Frames(2);

        // A single request proves that no history was read after the refusal, for that would have
        // been a second one.
        Assert.Equal("POST", Assert.Single(Server.Requests).Line.Split(' ')[0]);
        Assert.True(IsOnErrorRoute);
        Assert.Null(typeof(BalloonTalkUIController).GetField("m_TalkUpdateDisposable", Private)!.GetValue(_talk));
        Errors.Clear();
    }

    /// <summary>
    /// With an empty list the dialog does not stay open: a message stands in for it, and closing
    /// that message runs the action the caller gave for the dialog.
    /// </summary>
    [Fact]
    public void NoSetOnSaleIsToldAndTheDialogsCloseActionRuns()
    {
        var dialog = _talk.GetAllInChildren<BalloonTalkAddBalloonDialog>(includeInactive: true).Single();
        // A count rather than a flag, so that an action run twice is noticed.
        var closed = 0;

        dialog.Open([], _talk.GetAllInChildren<BalloonTalkBalloonListDialog>(includeInactive: true).Single(), () => closed++);
        Frames(2);
        var told = World.FindAll<CmnModalDialogController>().Single(shown => shown.Owner.ActiveInHierarchy);
        var texts = told.Owner.GetAllInChildren<Label>().Where(label => label.Owner.ActiveInHierarchy).Select(label => label.Text);
        Assert.Equal(["販売中のバルーンが見つかりませんでした。", "とじる", "バルーン追加"], texts);
        Assert.False(dialog.Owner.ActiveSelf);
        told.Owner.GetAllInChildren<Button>().First(button => button.Owner.ActiveInHierarchy).Clicked.Invoke();
        Frames(2);

        Assert.Equal(1, closed);
    }

    // The server says that she lacks what the price asks: money is read again from the server, items are counted here.
    [Theory]
    [InlineData(PaymentType.DOLLAR, "POST /User/Balloons/s1; GET /User/Statuses/Me?")]
    [InlineData(PaymentType.ITEM, "POST /User/Balloons/s1")]
    public void AShortPurchaseReadsTheBalancesAgainOnlyForMoney(PaymentType paidWith, string asked)
    {
        GameManager.Instance.SetServerTime("2030-06-15 12:00:00");
        var list = _talk.GetAllInChildren<BalloonTalkBalloonListDialog>(includeInactive: true).Single();
        list.SetIdolGauge(IdolGaugeController.Layout().In(_talk.Owner));
        var item = new BalloonTalkShopItemMasterDataModel
        {
            id = "s1",
            balloonCategoryId = "c1",
            consumeCount = 100,
            paymentType = paidWith,
            itemId = "t1",
            salesStartAt = "2030-01-01 00:00:00",
            salesEndAt = "2031-01-01 00:00:00",
        };
        list.Open(item, "c1", () => { });
        Server.Reply(code: NETWORK_ERROR_CODE.NOT_ENOUGH_ITEM);
        // Answers the reading of the balances after a price in money; for a price in items it is
        // never asked for.
        Server.Reply("{}");

        // Called directly, past the confirmation that the button would show first.
        Complete(() => (Task)typeof(BalloonTalkBalloonListDialog).GetMethod("Buy", Private)!.Invoke(list, [item])!);
        World.FindAll<CmnModalDialogController>().Single(shown => shown.Owner.ActiveInHierarchy)
            .Owner.GetAllInChildren<Button>().First(button => button.Owner.ActiveInHierarchy).Clicked.Invoke();
        Frames(30);

        Assert.Equal(asked, string.Join("; ", Server.Requests.Select(request => request.Line)));
        Assert.False(IsOnErrorRoute);

        // The test has no pictures.
        Errors.RemoveAll(error => error.StartsWith("バルーン画像取得失敗", StringComparison.Ordinal));
    }

    // A purchase takes its price off what it was priced in: items here, currency on the gauge from the reply's balances, for
    // a price in paid and free gold together too. The list closes, and its message hands on the set that was bought.
    [Theory]
    [InlineData(PaymentType.ITEM, 997, 1, 2, 3)]
    [InlineData(PaymentType.GOLD_DOLLAR, 1000, 40, 70, 3)]
    [InlineData(PaymentType.DOLLAR, 1000, 1, 2, 40)]
    [InlineData(PaymentType.MIX_GOLD_DOLLAR, 1000, 40, 70, 3)]
    public void APurchaseTakesItsPriceOffWhatItWasPricedIn(PaymentType paidWith, int itemsLeft, int gold, int freeGold, int silver)
    {
        GameManager.Instance.SetServerTime("2030-06-15 12:00:00");
        // The item is entered in the master data and in her belongings, 1000 of it, so a price of
        // 3 leaves 997.
        MasterItems.Instance.SetItem([new() { itemId = "t1", filename = "t1" }]);
        UserItemData.Instance.SetItem([new() { itemId = "t1", count = 1000 }]);
        var list = Single<BalloonTalkBalloonListDialog>();
        var gauge = IdolGaugeController.Layout().In(_talk.Owner);
        // Starting values that differ from each other and from the reply's 40 and 70 show which of
        // the gauge's figures a purchase has written.
        gauge.SetGoldIdolValue(1, 2);
        gauge.SetSilverIdolValue(3);
        list.SetIdolGauge(gauge);
        // A list, so that an event raised twice would show.
        List<string> bought = [];
        list.SetPurchaseSuccessEvent(bought.Add);
        var item = Sold("s1", "c2", paidWith, 3);
        (item.salesStartAt, item.salesEndAt) = ("2030-01-01 00:00:00", "2031-01-01 00:00:00");
        list.Open(item, "c2", () => { });
        // With two dollar signs, two braces in a row bound an inserted value, so the closing
        // braces of the JSON are kept apart by spaces.
        Server.Reply($$"""{"balloonCategoryId":"c2","payment":{"paymentType":{{(int)paidWith}},"itemId":"t1","consumeCount":3,"paymentResult":{"balanceResult":40,"freeBalanceResult":70} } }""");

        Complete(() => (Task)typeof(BalloonTalkBalloonListDialog).GetMethod("Buy", Private)!.Invoke(list, [item])!);

        Assert.False(list.Owner.ActiveSelf);
        // Silver has no free part, so a DOLLAR price takes 40 and ignores the 70; both gold prices
        // take the two balances, and an item price leaves the gauge at 1, 2 and 3.
        Assert.Equal((itemsLeft, gold, freeGold, silver),
            (UserItemData.Instance.GetItemOneCnt("t1"), gauge.GoldIdol, gauge.FreeGoldIdol, gauge.SilverIdol));
        var told = World.FindAll<CmnModalDialogController>().Single(shown => shown.Owner.ActiveInHierarchy);
        var texts = told.Owner.GetAllInChildren<Label>().Select(label => label.PlainText).ToList();
        Assert.Contains("バルーン販売", texts);
        Assert.Contains("購入しました。", texts);
        told.Owner.GetAllInChildren<Button>().First(button => button.Owner.ActiveInHierarchy).Clicked.Invoke();
        Frames(30);
        Assert.Equal(["c2"], bought);
        Errors.RemoveAll(error => error.StartsWith("バルーン画像取得失敗", StringComparison.Ordinal));
    }

    // The sets are listed by their order; a set's list stands in place of the dialog, which comes back when the list closes,
    // and only the dialog's own close tells the caller.
    [Fact]
    public void ASetsListStandsInPlaceOfTheAddBalloonDialog()
    {
        MasterDataManager.Instance.m_BalloonCategories = [new() { id = "c1", name = "ほし" }, new() { id = "c2", name = "きらきら" }];
        var (add, list) = (Single<BalloonTalkAddBalloonDialog>(), Single<BalloonTalkBalloonListDialog>());
        var closed = 0;
        // Handed over with order 3 before order 1, so the rows come out right only if the dialog
        // sorts them.
        add.Open([Sold("a", "c1", PaymentType.DOLLAR, 300, order: 3), Sold("b", "c2", PaymentType.ITEM, 2, order: 1)], list, () => closed++);
        var rows = add.GetAllInChildren<BalloonTalkAddBalloonItem>(includeInactive: true).Where(row => row.Owner.ActiveSelf).ToList();
        Assert.Equal(["きらきら 2", "ほし 300"], rows.Select(row => $"{Text(row.Owner, "Title")} {Text(row.Owner, "Cost")}"));

        rows[0].Owner.GetAllInChildren<Button>(includeInactive: true).First().Clicked.Invoke();
        Frames(30);
        Assert.Equal((false, true, "「きらきら」"), (add.Owner.ActiveSelf, list.Owner.ActiveSelf, Text(list.Owner, "Title")));
        Press(list.Owner, "No");
        // The count is still 0: coming back from a set's list is not a close of the dialog.
        Assert.Equal((true, false, 0), (add.Owner.ActiveSelf, list.Owner.ActiveSelf, closed));
        Press(add.Owner, "No");
        Assert.Equal((false, 1), (add.Owner.ActiveSelf, closed));
    }

    // What she holds is weighed against the price: gold paid and free together for a price in both, paid gold alone otherwise.
    [Theory]
    [InlineData(PaymentType.DOLLAR, 300, 300, 0, "購入確認")]
    [InlineData(PaymentType.DOLLAR, 300, 299, 0, "バルーン購入")]
    [InlineData(PaymentType.MIX_GOLD_DOLLAR, 100, 60, 50, "購入確認")]
    [InlineData(PaymentType.GOLD_DOLLAR, 100, 60, 50, "バルーン購入")]
    public void TheGetButtonAsksOnlyWhatSheCanPay(PaymentType paidWith, int price, int paid, int free, string asks)
    {
        (MyStatusInfo.instance.data.dollarsSilver, MyStatusInfo.instance.data.dollarsGold, MyStatusInfo.instance.data.dollarsFreeGold) =
            (paid, paid, free);
        // The first sum is given to silver and paid gold alike, so one column serves each
        // currency. A price of 300 is met by exactly 300; 60 paid and 50 free make 110 for a mixed
        // price of 100, but only 60 for one in gold.
        var list = Single<BalloonTalkBalloonListDialog>();
        list.Open(Sold("s1", "c1", paidWith, price), "c1", () => { });

        Press(list.Owner, "Yes");

        var shown = World.Roots.SelectMany(root => root.GetAllInChildren<Label>()).Where(label => label.Owner.ActiveInHierarchy)
            .Select(label => label.PlainText).ToList();
        Assert.Contains(shown, text => text.StartsWith(asks, StringComparison.Ordinal));
        // Whichever dialog comes up, the button alone buys nothing; a request may follow only from
        // an answer to it.
        Assert.Empty(Server.Requests);
        Errors.RemoveAll(error => error.StartsWith("バルーン画像取得失敗", StringComparison.Ordinal));
    }

    /// <summary>
    /// Finds hidden dialogs too, as they are laid out with the screen, and fails unless there is
    /// exactly one.
    /// </summary>
    private T Single<T>() where T : class => _talk.GetAllInChildren<T>(includeInactive: true).Single();

    /// <summary>
    /// Leaves the sales period unset, so a test that needs one fills it in. The item id is there
    /// for each way of paying, though only a price in items uses it.
    /// </summary>
    private static BalloonTalkShopItemMasterDataModel Sold(string id, string category, PaymentType paidWith, int price, int order = 0) =>
        new() { id = id, balloonCategoryId = category, paymentType = paidWith, consumeCount = price, order = order, itemId = "t1" };

    /// <summary>
    /// Reads hidden labels as well, so a text found here is no proof that it is on the screen.
    /// </summary>
    private static string Text(SceneObject within, string name) =>
        within.GetAllInChildren<Label>(includeInactive: true).First(label => label.Owner.Name == name).Text;

    /// <summary>
    /// Raises the click directly, whether or not the button is shown or enabled; the frames after
    /// it let dialogs finish opening or closing.
    /// </summary>
    private static void Press(SceneObject within, string name)
    {
        within.GetAllInChildren<Button>(includeInactive: true).First(button => button.Owner.Name == name).Clicked.Invoke();
        Frames(30);
    }

    /// <summary>
    /// The inverse of Update's notation: the last digit of the time, the side and the stamp, so
    /// 10:00:02, hers, stamp 2 reads 2m2.
    /// </summary>
    private static string Written(BalloonTalkHistoryItem entry) =>
        entry.Data.createdAt[^1] + (entry.Data.isMine ? "m" : "o") + entry.Data.balloonId;

    /// <summary>
    /// This is the screen's own list, oldest first, and not a copy, so it changes with the next
    /// update.
    /// </summary>
    private List<BalloonTalkHistoryItem> History() =>
        (List<BalloonTalkHistoryItem>)typeof(BalloonTalkUIController).GetField("m_BalloonTalkObjList", Private)!.GetValue(_talk)!;

    /// <summary>
    /// The second is a single digit, 0 to 9, because it completes the time's last place; the
    /// stamp's id is all that follows the side letter and may be longer.
    /// </summary>
    private void Update(string records) => Call("UpdateTalkHistoryData", records.Split(' ').Select(word => new BalloonTalkDataModel
    {
        createdAt = "2026-05-02 10:00:0" + word[0],
        isMine = word[1] == 'm',
        balloonId = word[2..],
    }).ToList());

    /// <summary>
    /// Finds a method by name alone, so it must be non-public and have no overload. Nothing fills
    /// in optional parameters, so all must be passed; an async method gives back its task, which
    /// the test has to complete.
    /// </summary>
    private object Call(string name, params object[] arguments) =>
        typeof(BalloonTalkUIController).GetMethods(Private).Single(method => method.Name == name).Invoke(_talk, arguments)!;

    /// <summary>
    /// The field is static, so it is read with no instance and keeps its value after the screen is
    /// gone.
    /// </summary>
    private static object? ShownInTheFeed() =>
        typeof(SceneGlossfeed).GetField("s_DisplayUserId", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null);

    /// <summary>
    /// Searches under the talk's own screen by object name, and fails if that object carries no
    /// button.
    /// </summary>
    private void Tap(string name)
    {
        _talk.Owner.FindDeep(name)!.Require<Button>().Clicked.Invoke();
        Frames(30);
    }
}
