/*
 * Checks which course a gacha offers at a button, what the button shows, and how tickets are
 * counted and spent. The balances live in shared instances for items and status, which the tests
 * fill themselves. A gacha looks at them when it's asked, not when it's made, so a test can change
 * a balance and ask the same gacha again. The button tests first make a row with a number of
 * buttons and then hand it the gacha or course to show.
 */
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Shop;

public sealed class GachaCourseTests : BackendTest
{
    [Fact]
    public void TicketsAndSilverAreOfferedWhileTheyLastAndTheLimitCountsSingleDraws()
    {
        MasterItems.Instance.SetItem([new() { itemId = "a" }, new() { itemId = "b" }]);
        UserItemData.Instance.SetItem([new() { itemId = "a", count = 1 }, new() { itemId = "b", count = 10 }]);
        MyStatusInfo.instance.Init(new() { dollarsSilver = 100 });
        GachaCourse tickets = Course(PaymentType.ITEM, 10), silver = Course(PaymentType.DOLLAR, 100), gold =
            Course(PaymentType.GOLD_DOLLAR, 5);
        // All four courses draw ten, so they share one button. They're listed with gold first,
        // which shows that the order of offer, tickets, silver, then gold, doesn't come from the
        // list.
        var gacha = new GachaData(new()
        {
            gachaId = "g",
            limitCount = 15,
            gachaTicket = ["a", "b"],
            gachaCourse = [gold, silver, Course(PaymentType.DOLLAR, 1), tickets],
        });

        // One "a" can't pay a price of ten, so the ticket is "b", whose ten are just enough.
        Assert.Equal((1, "b", 10), (gacha.GachaButtonCnt, gacha.TicketFor(tickets), gacha.HeldFor(tickets, MyStatusInfo.instance.data)));
        Assert.Equal((tickets, true), gacha.CourseAt(0, MyStatusInfo.instance.data));
        // With nine "b" left neither ticket covers the price, and silver, at exactly 100, takes
        // the place.
        UserItemData.Instance.SubItem("b", 1);
        Assert.Equal((silver, true), gacha.CourseAt(0, MyStatusInfo.instance.data));
        MyStatusInfo.instance.data.dollarsSilver = 99;
        // The 99 silver left would still pay for the second silver course, priced at 1, but that
        // one has no say next to the first. The status names no gold, so the true flag doesn't
        // mean that she can pay.
        Assert.Equal((gold, true), gacha.CourseAt(0, MyStatusInfo.instance.data));
        UserItemData.Instance.SetShopGachamyPlayInfoDataModel(
            new() { gachaInfo = [new() { gachaId = "g", totalPlayCount = 7 }] });
        // The limit of 15 less 7 draws leaves 8, too few for a course of ten. The course is still
        // returned, with the flag telling that it can't be drawn.
        Assert.Equal((gold, false), gacha.CourseAt(0, MyStatusInfo.instance.data));
    }

    [Fact]
    public void EachButtonTakesItsPlaceAmongTheCoursesAndShowsTheDrawsLeftUnderTheLimit()
    {
        var status = new MyStatusDataModel { dollarsSilver = 100 };
        UserItemData.Instance.SetShopGachamyPlayInfoDataModel(new() { gachaInfo = [new() { gachaId = "g", totalPlayCount = 7 }] });
        // Ten less the seven played leaves three single draws: three goes at one draw, and none at
        // ten, as the count is rounded down.
        var gacha = new GachaData(new()
        {
            gachaId = "g",
            limitCount = 10,
            gachaCourse = [Course(PaymentType.DOLLAR, 10, 1), Course(PaymentType.DOLLAR, 5, 1), Course(PaymentType.DOLLAR, 100, 10)],
        });
        var root = Ui.Root("Root");
        root.Owner.Spawn();
        var row = GachaUIGachaButtonController.Layout(null!).In(root);
        row.MakeGachaButton(gacha.GachaButtonCnt, status);
        row.ChangeGachaData(gacha);

        // The second silver course of one draw is the same as the first, and gets no button.
        var buttons = row.Owner.GetAllInChildren<GachaUIGachaButton>().Where(button => button.Owner.ActiveSelf).ToList();
        Assert.Equal(
            [("1回ガチャ", "あと3回引けます。", true), ("10回ガチャ", "あと0回引けます。", false)],
            buttons.Select(button => (LabelOf(button, "Text"), LabelOf(button, "Limit"), button.Require<Button>().Interactable)));
        // A button out of draws can't be pressed but isn't veiled; the veil is for a place with no
        // known way to pay.
        Assert.All(buttons, button => Assert.False(button.Owner.Require("Cover").ActiveSelf));

        // A place that only a way of paying unknown here fills keeps its button, veiled and out of reach.
        row.ChangeGachaData(new GachaData(new() { gachaId = "h", gachaCourse = [Course(PaymentType.DOLLAR, 10, 1), Course(0, 1, 1), Course(0, 5, 10)] }));
        var second = buttons[1];
        Assert.True(second.Owner.ActiveSelf);
        Assert.True(second.Owner.Require("Cover").ActiveSelf);
        Assert.False(second.Require<Button>().Interactable);
        // The first place also has a course with an unknown way of paying, but the silver course
        // beside it keeps the button in use.
        Assert.False(buttons[0].Owner.Require("Cover").ActiveSelf);
    }

    // A ticket course says "チケット" whatever the ticket is called, and the numbers have no separators.
    [Theory]
    [InlineData(PaymentType.ITEM, 10, 10, "<size=26>チケット10を使用して<br>10回ガチャを引きます。</size>")]
    [InlineData(PaymentType.DOLLAR, 1000, 1, "<size=26>ポム＄1000を使用して<br>1回ガチャを引きます。</size>")]
    [InlineData(PaymentType.GOLD_DOLLAR, 3000, 10, "<size=26>有償金ポム＄3000を使用して<br>10回ガチャを引きます。</size>")]
    [InlineData(PaymentType.MIX_GOLD_DOLLAR, 300, 1, "<size=26>金ポム＄300を使用して<br>1回ガチャを引きます。</size>")]
    public void TheConfirmationNamesWhatADrawSpends(PaymentType type, int price, int draws, string text) =>
        Assert.Equal(text, GachaUIController.ConfirmTextOf(Course(type, price, draws)));

    // A ticket course counts the ticket that it would spend; short of every one, the first accepted ticket that she holds
    // at all, so that the shortfall notice shows what she has rather than none.
    [Theory]
    [InlineData("second:5", 3, 5)]
    [InlineData("first:2,second:5", 3, 5)]
    [InlineData("first:2,second:1", 3, 2)]
    [InlineData("second:2", 3, 2)]
    [InlineData("", 1, 0)]
    public void ATicketCourseCountsTheTicketItWouldSpendElseTheFirstHeld(string held, int cost, int counted)
    {
        MasterItems.Instance.SetItem([new() { itemId = "first" }, new() { itemId = "second" }]);
        // Turns "first:2,second:5" into two held items. Dropping empty entries lets the last row
        // mean that nothing is held; otherwise the blank entry would have no count to parse.
        UserItemData.Instance.SetItem([.. held.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(entry => entry.Split(':'))
            .Select(entry => new HasItemsDataModel { itemId = entry[0], count = int.Parse(entry[1], CultureInfo.InvariantCulture) })]);
        var gacha = new GachaData(new() { gachaId = "g", gachaTicket = ["first", "second"] });

        // At a price of 3, "first:2,second:5" counts the 5 that can pay, while "first:2,second:1"
        // has no ticket that can and falls back to the 2 of the first.
        Assert.Equal(counted, gacha.HeldFor(Course(PaymentType.ITEM, cost, 1), new MyStatusDataModel()));
    }

    // The answer to a draw names the tickets it took and those that its mileage gave, so no second request is needed.
    [Fact]
    public void ADrawsAnswerCountsTheTicketsItSpentAndThoseItsMileageEarned()
    {
        MasterItems.Instance.SetItem([new() { itemId = "gacha" }, new() { itemId = "exchange" }]);
        UserItemData.Instance.SetItem([new() { itemId = "gacha", count = 3 }]);
        // Three tickets less one spent plus two earned make four. The exchange ticket wasn't held
        // before and starts at one, and the 500 silver among the rewards touches no ticket count.
        UserItemData.Instance.Account(new()
        {
            payment = new() { paymentType = (int)PaymentType.ITEM, paymentItemId = "gacha", consumeCount = 1 },
            mileageExchange =
            [
                new() { itemType = ItemType.DOLLAR, addCount = 500 },
                new() { itemType = ItemType.ITEM, itemMasterId = "exchange", addCount = 1 },
                new() { itemType = ItemType.ITEM, itemMasterId = "gacha", addCount = 2 },
            ],
        });
        Assert.Equal((4, 1), (UserItemData.Instance.GetItemOneCnt("gacha"), UserItemData.Instance.GetItemOneCnt("exchange")));

        // Gold pays for this one: no ticket is taken.
        UserItemData.Instance.Account(new() { payment = new() { paymentType = (int)PaymentType.MIX_GOLD_DOLLAR, consumeCount = 500 } });
        Assert.Equal(4, UserItemData.Instance.GetItemOneCnt("gacha"));
    }

    // Silver, a ticket and gold each have their own unit; only a course of paid gold alone wears the paid-only badge.
    [Theory]
    [InlineData(PaymentType.DOLLAR, 1, false)]
    [InlineData(PaymentType.ITEM, 2, false)]
    [InlineData(PaymentType.GOLD_DOLLAR, 0, true)]
    [InlineData(PaymentType.MIX_GOLD_DOLLAR, 0, false)]
    public void EachWayOfPayingShowsItsUnitAndPaidGoldAloneItsBadge(PaymentType type, int image, bool isPaidOnly)
    {
        var root = Ui.Root("Root");
        root.Owner.Spawn();
        var row = GachaUIGachaButtonController.Layout(null!).In(root);
        row.MakeGachaButton(1, new MyStatusDataModel());
        // Inactive buttons are searched as well, because the row has been given no gacha yet.
        var button = row.Owner.GetAllInChildren<GachaUIGachaButton>(true)[0];
        // The course is set straight on the button, past the choice between courses, so the result
        // depends on the payment type alone.
        button.SetGachaButton(Course(type, 10, 1), type);

        var unit = button.Owner.GetAllInChildren<ImageSwitcher>(true)[0];
        Assert.Equal((image, true), (unit.GetCurrentIndex(), unit.Owner.ActiveSelf));
        Assert.Equal(isPaidOnly, button.Owner.FindDeep("PaidOnly")!.ActiveSelf);
        // This holds for the ticket course too, whose unit is told by the image index.
        Assert.False(button.Owner.FindDeep("Ticket")!.ActiveSelf);
    }

    /// <summary>
    /// Finds a label by the name of its scene object; a missing one makes the test fail here with a
    /// null reference.
    /// </summary>
    private static string LabelOf(GachaUIGachaButton button, string name) =>
        button.Owner.GetAllInChildren<Label>().Find(label => label.Owner.Name == name)!.Text;

    /// <summary>
    /// The draws default to ten, which puts courses made without a count on the same button.
    /// </summary>
    private static GachaCourse Course(PaymentType type, int price, int draws = 10) =>
        new() { paymentType = type, consumeCount = price, executeCount = draws };
}
