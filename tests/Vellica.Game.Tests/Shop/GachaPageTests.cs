/*
 * Opens the shop page from its template and plays through its gacha part: carousel, ticket gauge,
 * shortfall notice, result details, credit panel and help. Tests that need gachas on show pass
 * them to InitGacha, run frames, switch to the gacha lineup and run frames again before they touch
 * anything. Those on a single popup open the page and drive that popup directly. Motions are
 * waited out by a number of frames, and private state of the carousel is reached by reflection, so
 * renaming those fields breaks the tests at run time, not when compiling.
 */
using System.Reflection;
using Vellica.Game.Tests.Photos;

namespace Vellica.Game.Tests.Shop;

public sealed class GachaPageTests : ContentlessScreenTest
{
    /// <summary>
    /// Holds the page opened by the running test. It must be set before anything asks for Screen,
    /// which reads it without a null check.
    /// </summary>
    private JXShopUIController? _shop;

    protected override SceneObject Screen => _shop!.Owner;

    // The gauge counts the tickets of the gacha in view: its first ticket, or, for a gacha that takes none, the first gacha
    // ticket of the master, as when the page opens.
    [Fact]
    public void TheTicketCountFollowsTheGachaShown()
    {
        // The order matters: "ticket-gacha" is the first gacha ticket here, so it's the one
        // counted for a gacha that takes none.
        MasterItems.Instance.SetItem([
            new() { itemId = "ticket-gacha", itemKind = ItemKind.GACHA_TICKET },
            new() { itemId = "ticket-special", itemKind = ItemKind.GACHA_TICKET },
        ]);
        UserItemData.Instance.SetItem([new() { itemId = "ticket-gacha", count = 4 }, new() { itemId = "ticket-special", count = 77 }]);
        var shop = _shop = OpenScreen<JXShopUIController>(JXShopUIController.Template);
        var gachas = new[]
        {
            new GachaData(new() { gachaId = "special", sort = 1, banner = "Gacha_01_picture", gachaTicket = ["ticket-special"] }),
            new GachaData(new() { gachaId = "plain", sort = 2, banner = "Gacha_01_picture" }),
            new GachaData(new() { gachaId = "unknown", sort = 3, banner = "Gacha_01_picture", gachaTicket = ["ticket-none"] }),
        };
        _ = shop.InitGacha(gachas, new ShopGachaMileageResponse(), new MyStatusDataModel());
        Frames(2);
        shop.OnClickLineupGachaButton();
        Frames(2);

        // The label is picked by its own name and its parent's, since the name "Amount" alone
        // needn't be unique in the gauge.
        string Shown() => shop.IdolGaugeCtrl.Owner.GetAllInChildren<Label>(true)
            .First(label => label.Owner.Name == "Amount" && label.Owner.Parent?.Name == "Tickets").Text;
        var next = Find("NextGacha").Require<Button>();
        // The first reading is taken before any step and has no gacha id in front. Three steps
        // over three gachas then come round to the one at the start.
        List<string> seen = [Shown()];
        for (var step = 0; step < 3; step++)
        {
            next.Clicked.Invoke();
            // Long enough for the jump to land; the jump test below sees one still under way after
            // 6 frames and over after 36.
            Frames(40);
            seen.Add($"{shop.Gacha.GetCurrentGachaData?.GachaID}:{Shown()}");
        }

        // The unknown gacha names a ticket that is neither in the master nor held, and it counts
        // as 0 rather than falling back to the 4 of the plain one.
        Assert.Equal(["77", "plain:4", "unknown:0", "special:77"], seen);
    }

    // Whatever the currency, a draw that costs more than she holds says so in the shortfall notice, which points to the
    // gold charge for gold.
    [Theory]
    [InlineData(PaymentType.GOLD_DOLLAR, "金ポム＄が不足しています。<br>金ポム＄を購入する場合は左上の＋ボタンより行ってください。", "100")]
    [InlineData(PaymentType.MIX_GOLD_DOLLAR, "金ポム＄が不足しています。<br>金ポム＄を購入する場合は左上の＋ボタンより行ってください。", "110")]
    [InlineData(PaymentType.DOLLAR, "銀ポム＄が不足しています。", "5")]
    public void ADrawShortOfItsPriceOpensTheShortfallNotice(PaymentType payment, string says, string held)
    {
        var shop = _shop = OpenScreen<JXShopUIController>(JXShopUIController.Template);
        var gacha = new GachaData(new()
        {
            gachaId = "g",
            name = "ゆめ",
            sort = 1,
            banner = "Gacha_01_picture",
            gachaCourse = [new() { paymentType = payment, consumeCount = 120, executeCount = 10 }],
        });
        // Each of the balances falls short of the price of 120. Paid gold alone counts 100, mixed
        // gold adds the free 10 to make 110, and silver has 5.
        _ = shop.InitGacha([gacha], new ShopGachaMileageResponse(), new() { dollarsGold = 100, dollarsFreeGold = 10, dollarsSilver = 5 });
        Frames(2);
        shop.OnClickLineupGachaButton();
        Frames(2);

        shop.Gacha.OnClickGachaButton(shop.Owner.GetAllInChildren<GachaUIGachaButton>(true)[0]);
        Frames(2);

        // The dialog is searched for from all the roots of the world, not just under the shop, and
        // inactive ones are included. More than one would fail the test.
        var notice = World.Roots.SelectMany(root => root.GetAllInChildren<CommonPurchaseDialog>(true)).Single().lackingDialog;
        var texts = notice.Owner.GetAllInChildren<Label>(true).Select(label => label.Text).ToList();
        Assert.True(notice.Owner.ActiveInHierarchy);
        Assert.Contains("<size=30>「ゆめ」</size><br>" + says, texts);
        Assert.Contains(held, texts);
        // The shortfall must end in the notice and not go on to the popup that confirms a payment.
        Assert.False(shop.Owner.GetAllInChildren<GachaUIGachaDollarChargePopup>(true).Single().Owner.ActiveSelf);
    }

    // An arrow's jump holds the page still until it lands, and then shows the gacha it landed on.
    [Fact]
    public void AJumpBlocksTheCarouselUntilItLands()
    {
        var (shop, carousel) = CarouselOfThree();
        var blocker = (SceneObject)typeof(GachaUIBigScroller).GetField("m_InputBlockObject", BindingFlags.NonPublic | BindingFlags.Instance)!
            .GetValue(carousel)!;

        // Going backwards from the first banner, "a", the jump passes the list's start and lands
        // on the last, "c".
        carousel.JumpIndex(2, LoopDirection.Backwards);
        Assert.True(blocker.ActiveSelf);
        Frames(6);
        Assert.True(blocker.ActiveSelf);
        Frames(30);

        Assert.False(blocker.ActiveSelf);
        Assert.Equal("c", shop.Gacha.GetCurrentGachaData?.GachaID);
    }

    // A drag tells the page once that the carousel has begun to move, and once where it came to rest.
    [Fact]
    public void ADragIsReportedOnceAsItBeginsAndOnceAsItSettles()
    {
        var (_, carousel) = CarouselOfThree();
        var (begun, settled) = (0, new List<int>());
        var hidden = BindingFlags.NonPublic | BindingFlags.Instance;
        // Setting the field replaces the callback it held, so the counters here are told in its
        // stead. Both must be in place before the first input is posted.
        typeof(GachaUIBigScroller).GetField("scrollerOnBeginDrag", hidden)!.SetValue(carousel, (Action)(() => begun++));
        typeof(GachaUIBigScroller).GetField("scrollerSnapEnd", hidden)!.SetValue(carousel, (Action<int>)settled.Add);

        var from = carousel.Scroller.Box.ScreenArea!.Value.Centre;
        // The finger goes down, moves left in eight steps of 15 and lifts at 120. A frame after
        // each input lets it be handled on its own, as a real drag would be.
        foreach (var input in new[] { InputEvent.Down(from) }.Concat(Enumerable.Range(1, 8)
            .Select(step => InputEvent.Move(from + new Vector2(-15 * step, 0)))).Append(InputEvent.Up(from + new Vector2(-120, 0))))
        {
            InputQueue.Post(input);
            Frames();
        }
        // The settling is reported when the snap ends, well after the finger has lifted.
        Frames(40);

        // Which banner it settled on isn't checked here, just that it was told once.
        Assert.Equal((1, 1), (begun, settled.Count));
    }

    // A drawn item's icon opens its details by its place among the icons; a place past the results opens nothing.
    [Theory]
    [InlineData(2, "ドレス3")]
    [InlineData(3, null)]
    public void AResultsIconOpensTheDetailsOfTheItemInItsPlace(int place, string? name)
    {
        // Results carry an item's id alone, so the master must hold the items for the popup to
        // find their names.
        MasterDataManager.Replace(new MasterDataManager
        {
            m_CoordinateItem = [.. Enumerable.Range(1, 3).Select(i => new CoordinateItemMasterDataModel { id = $"i{i}", name = $"ドレス{i}", filename = $"{i}" })],
        });
        var shop = _shop = OpenScreen<JXShopUIController>(JXShopUIController.Template);
        shop.Gacha.SetLotteryResult([.. Enumerable.Range(1, 3).Select(i => new LotteryResult { itemMasterId = $"i{i}" })]);
        // There are four icons for three results. An icon's place under its parent picks the
        // result: place 2 gives i3, named "ドレス3", and place 3 has no result.
        var icons = Ui.Group("Icons").In(shop.Owner);
        var placed = Enumerable.Range(0, 4).Select(i => Ui.Group($"Icon{i}").In(icons)).ToList();

        shop.Gacha.OnClickResultItem(placed[place]);
        // The popup is looked up with inactive ones included, as it stays hidden when nothing
        // opens.
        var popup = shop.Owner.GetAllInChildren<GachaUIResultItemInfoPopup>(true).Single();
        Assert.Equal(name is not null, popup.Owner.ActiveSelf);
        if (name is not null)
            Assert.Contains(name, popup.Owner.GetAllInChildren<Label>(true).Select(label => label.Text));
    }

    // The draw's own confirmation panel names what a course spends and shows the balance before and after.
    [Theory]
    [InlineData(PaymentType.GOLD_DOLLAR, "金ポム＄", 0)]
    [InlineData(PaymentType.DOLLAR, "ポム＄", 1)]
    [InlineData(PaymentType.ITEM, "ガチャチケット", -1)]
    [InlineData(PaymentType.MIX_GOLD_DOLLAR, "", -1)]
    public void TheCreditPanelNamesWhatTheCourseSpends(PaymentType type, string unit, int image)
    {
        MasterDataManager.Replace(new MasterDataManager());
        // The gacha takes "t1" and "t2", but the master knows "t2" alone, so the name shown has to
        // come from that one.
        MasterDataManager.Instance.GetMasterItems().SetItem([new() { itemId = "t2", name = "ガチャチケット", filename = "t2" }]);
        var shop = _shop = OpenScreen<JXShopUIController>(JXShopUIController.Template);
        var gacha = new GachaData(new() { gachaId = "g", name = "ゆめ", gachaTicket = ["t1", "t2"] });
        var panel = shop.Gacha.CreditPopUp;
        // The last argument is the balance before the draw; 1000 less the price of 300 gives the
        // 700 looked for below.
        panel.Open(gacha, new GachaCourse { paymentType = type, consumeCount = 300, executeCount = 10 }, 1000);

        var texts = panel.Owner.GetAllInChildren<Label>(true).Select(label => label.Text).ToList();
        Assert.True(panel.Owner.ActiveSelf);
        Assert.Contains("ゆめ", texts);
        Assert.Contains("現在の" + unit, texts);
        Assert.Contains("利用後" + unit, texts);
        Assert.Contains(unit + "300を 使用して 10回ガチャを引きます。", texts);
        Assert.Contains("1000", texts);
        Assert.Contains("700", texts);
        // An image of -1 marks a type whose icon isn't checked.
        if (image >= 0)
            Assert.All(panel.Owner.GetAllInChildren<ImageSwitcher>(true), icon => Assert.Equal(image, icon.GetCurrentIndex()));
    }

    // The help's pages turn round at either end.
    [Fact]
    public void TheHelpsPagesWrapRound()
    {
        var shop = _shop = OpenScreen<JXShopUIController>(JXShopUIController.Template);
        var help = shop.Gacha.HelpPopup;
        help.SetPageCount(3);
        // From page 0 of three, a step back goes to 2, and the step forward from there returns to
        // 0.
        help.OnClickPrevButton();
        Assert.Equal(2, help.PageIndex);
        help.OnClickNextButton();
        Assert.Equal(0, help.PageIndex);
        // The index counts from 0 but the page objects are named from 1, so index 0 is "Page1",
        // and it must be the one page active.
        Assert.Equal(["Page1"], help.Owner.FindDeep("Pages")!.Children.Where(page => page.ActiveSelf).Select(page => page.Name));
    }

    // A carousel that coasts to a stop most of the way into the next banner settles back on the banner at its place, and
    // says where it stopped.
    [Fact]
    public void ACarouselThatCoastsToAStopSettlesOnTheBannerAtItsPlace()
    {
        var (shop, carousel) = CarouselOfThree();
        var list = carousel.Scroller;
        // Read before the list is moved, as the place to which it must come back.
        var start = list.Position;
        var width = list.View.Viewport.Size.X;

        var lines = LoggedAt("isNotTweening. position : ", () =>
        {
            // The list is put 0.7 of a banner on and given a slow speed, so it coasts to a stop
            // with no finger on it. The next banner is nearer by then, yet the first is expected.
            list.Position = start + (0.7f * width);
            list.View.Velocity = new Vector2(40, 0);
            Frames(60);
        });

        // The stop must be logged once, at info level; a second line would mean that it was
        // handled twice.
        Assert.Equal(LogLevel.Info, Assert.Single(lines).Level);
        Assert.Equal(start, list.Position, 1);
        Assert.Equal("a", shop.Gacha.GetCurrentGachaData?.GachaID);
    }

    // The shop's gacha page with three gachas in its carousel, shown.
    private (JXShopUIController Shop, GachaUIBigScroller Carousel) CarouselOfThree()
    {
        var shop = _shop = OpenScreen<JXShopUIController>(JXShopUIController.Template);
        // The sort numbers follow the letters, so "a" is in view at the start and the tests can
        // count their steps from it.
        var gachas = new[] { "a", "b", "c" }.Select((id, i) => new GachaData(new() { gachaId = id, sort = i, banner = "Gacha_01_picture" }));
        _ = shop.InitGacha(gachas, new ShopGachaMileageResponse(), new MyStatusDataModel());
        Frames(2);
        shop.OnClickLineupGachaButton();
        Frames(2);
        return (shop, shop.Owner.GetAllInChildren<GachaUIBigScroller>(true).Single());
    }
}
