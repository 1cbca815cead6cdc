using System.Reflection;
using Vellica.Game.Scenes.Home;
using Vellica.Game.Scenes.Home.Lists;
using Vellica.Game.Scenes.Home.Menu;
using Vellica.Game.Scenes.Home.Presents;
using Vellica.Game.Scenes.Home.Widgets;
using Vellica.Game.Scenes.Shop.Passports;
using Vellica.Game.Tests.Backend;
using Vellica.Repository.DataModel;

namespace Vellica.Game.Tests.Home;

/// <summary>The home screen's buttons and the dialogs of its present box, with no scene polling them.</summary>
public sealed class HomeMenuTests : ScriptedServerTest
{
    private const BindingFlags Private = BindingFlags.NonPublic | BindingFlags.Instance;

    private readonly HomeUIController _home;

    public HomeMenuTests()
    {
        _home = OpenScreen<HomeUIController>("ui/HomeUIController");
        Frames(2);
        _home.Init(new MyAgeInfoDataModel());
        (_home.CanPush, _home.IsModeDecision) = (true, false);
        _home.DisplayDefaultUI();
    }

    public override void Dispose()
    {
        // The test has neither the home's pictures nor the voices of its talk.
        Errors.RemoveAll(error => error.StartsWith("The picture 'home/", StringComparison.Ordinal)
            || error.StartsWith("[SysAudioFile]", StringComparison.Ordinal) || error.StartsWith("[SysAtom]", StringComparison.Ordinal));
        base.Dispose();
    }

    // A notice list over the plaza keeps the mascot and the menu from opening anything, not the notices' own button; and
    // the first button of a frame is the only one taken.
    [Fact]
    public void TheMascotAndTheMenuWaitWhileAListIsOpenAndOneButtonIsTakenAFrame()
    {
        _home.SetInfoListDialogVis(true, [], () => { });

        Tap("BearIcon");
        Tap("FriendList");
        Assert.Equal((false, MainMenus.None, false), (_home.IsBearIcon, _home.MenuIndex, _home.IsModeDecision));
        Tap("Info");
        Tap("GachaBanner");
        Assert.Equal((true, false), (_home.IsInfo, _home.IsGacha));

        _home.SetInfoListDialogVis(false, [], () => { });
        _home.IsModeDecision = false;
        Tap("Present");
        Assert.Equal((MainMenus.Present, true), (_home.MenuIndex, _home.IsModeDecision));
    }

    // She holds 100 paid gold; a present of free gold adds to it the free gold that the server says she now has.
    [Theory]
    [InlineData(ItemType.DOLLAR, 1200, 0, "1,195 1,200")]
    [InlineData(ItemType.GOLD_DOLLAR, 0, 40, "135 140")]
    [InlineData(ItemType.DOLLAR, 0, 0, null)]
    public void AReceivedPresentTellsTheBalanceThatItLeaves(ItemType type, int balance, int freeGold, string? beforeAndAfter)
    {
        _home.RenderIdolGauge(new UserStatusDataModel { dollarsGold = 100 });
        _home.SetPresentListDialogVis(true);
        var result = new ReceiveMyGiftDataModel
        {
            received = [new() { id = "g1" }],
            balanceResult = balance > 0 ? [new() { balanceResult = balance }] : [],
            freeGoldBalanceResult = freeGold > 0 ? [new() { freeBalanceResult = freeGold }] : [],
        };

        _home.OpenPresentGetDialog(GiftItemData.Of(new MyGiftDataModel { id = "g1", itemType = type, addCount = 5 }), result);
        Frames(30);

        var dialog = _home.Owner.FindDeep("ItemReceiveDialog")!;
        Assert.Equal(beforeAndAfter is not null, dialog.ActiveSelf);
        Assert.Equal(beforeAndAfter is null, _home.IsOverDialogClose);
        if (beforeAndAfter is not null)
        {
            var shown = dialog.GetAllInChildren<Label>().Select(label => label.Text).ToList();
            Assert.All(beforeAndAfter.Split(' '), amount => Assert.Contains(amount, shown));
        }
    }

    // Each of the box's buttons waits only on the requests that it names; a present or a receipt of all that is pending
    // keeps none of them back, and an answered dialog keeps back a second receipt of all.
    [Theory]
    [InlineData("Close", "Answered All One", "TagSwitch Touchless")]
    [InlineData("All", "One", "Closing Answered TagSwitch Touchless")]
    [InlineData("One", "Answered All One", "Closing TagSwitch Touchless")]
    [InlineData("Tag", "Answered All One", "Closing TagSwitch Touchless")]
    public void APresentBoxButtonWaitsOnlyOnTheRequestsItNames(string button, string takenAfter, string refusedAfter)
    {
        _home.SetPresentListData([new() { id = "g1" }, new() { id = "g2" }], PRESENT_BOX_TAG.GIFT);
        _home.SetPresentListDialogVis(true);
        var rows = _home.Owner.GetAllInChildren<PresentBoxGiftItem>().ToList();

        var cases = takenAfter.Split(' ').Select(p => (p, true)).Concat(refusedAfter.Split(' ').Select(p => (p, false)));
        foreach (var (pending, isTaken) in cases)
        {
            _home.ResetSelPresentListIndex();
            (_home.CanPush, _home.SelectPresentTag) = (true, PRESENT_BOX_TAG.GIFT);
            Action ask = pending switch
            {
                "Closing" => _home.OnPresentListClose,
                "Answered" => () => _home.OpenPresentGetDialog(null, new()),
                "TagSwitch" => _home.OnClickPresentTagButton,
                "All" => _home.OnPresentBulkReceive,
                "One" => () => _home.OnPresentReceive(rows[0]),
                _ => () => _home.CanPush = false,
            };
            ask();
            var tag = _home.SelectPresentTag;

            Action press = button switch
            {
                "Close" => _home.OnPresentListClose,
                "All" => _home.OnPresentBulkReceive,
                "One" => () => _home.OnPresentReceive(rows[1]),
                _ => _home.OnClickPresentTagButton,
            };
            press();
            var isAsked = button switch
            {
                "Close" => _home.IsDialogClose,
                "All" => _home.IsPresentAll,
                "One" => _home.SelPresentItem == rows[1],
                _ => _home.SelectPresentTag != tag,
            };
            Assert.True(isAsked == isTaken, $"{button} after {pending}");
        }
    }

    // With the box put away, neither a present's receipt nor a receipt of all is told.
    [Fact]
    public void NoReceiptIsToldWithoutTheBox()
    {
        var gift = new MyGiftDataModel { id = "g1", itemType = ItemType.DOLLAR, addCount = 5 };
        ReceiveMyGiftDataModel result = new() { received = [new() { id = "g1" }], balanceResult = [new() { balanceResult = 9 }] };
        var heard = Logged("PlaySE=", () =>
        {
            _home.OpenPresentGetDialog(GiftItemData.Of(gift), result);
            _home.OpenAllPresentGetDialog(result, asked: 1);
            _home.OpenPresentBulkReceiveDialog([gift]);
            Frames(5);
        });

        Assert.Empty(heard);
        Assert.Null(_home.Owner.FindDeep("ItemReceiveDialog"));
        Assert.DoesNotContain(World.FindAll<CmnModalDialogController>(), dialog => dialog.Owner.ActiveInHierarchy);
        Assert.DoesNotContain(_home.Owner.GetAllInChildren<PresentBoxBulkReceiveDialog>(includeInactive: true), dialog => dialog.Owner.ActiveInHierarchy);
    }

    // A receipt's dialog ends the receipt even while a close of the box waits behind it.
    [Fact]
    public void AReceiptAskedWithTheBoxsCloseStillEnds()
    {
        _home.SetPresentListData([new() { id = "g1", itemType = ItemType.DOLLAR, addCount = 5 }], PRESENT_BOX_TAG.GIFT);
        _home.SetPresentListDialogVis(true);
        _home.OnPresentReceive(_home.Owner.GetAllInChildren<PresentBoxGiftItem>().Single());
        _home.OnPresentListClose();

        _home.OpenPresentGetDialog(_home.SelPresentItem!.GiftData, new() { received = [new() { id = "g1" }], balanceResult = [new() { balanceResult = 9 }] });
        Frames(30);
        var close = _home.Owner.FindDeep("ItemReceiveDialog")!.GetAllInChildren<Button>().Single(button => button.Owner.ActiveInHierarchy);
        close.Clicked.Invoke();
        Frames(30);

        Assert.True(_home.IsOverDialogClose);
    }

    // The panel sets the gold that a passport left only when it cost some; the mascot tells of rewards only when it has them,
    // and does not stop telling of presents that were waiting before.
    [Theory]
    [InlineData(0, "p1", "10 20", false, false)]
    [InlineData(3, "p2", "1 2", false, true)]
    [InlineData(3, "p1", "1 2", true, true)]
    public void APassportSetsTheGoldThatItCostAndTellsOfItsRewards(int spent, string passport, string gold, bool wasTold, bool isTold)
    {
        _home.SetTolloTalkWindow(wasTold);
        PassportDataList.instance.Init([new() { id = "p1" }, new() { id = "p2", passportReward = [new()] }]);
        (MyStatusInfo.instance.data.dollarsGold, MyStatusInfo.instance.data.dollarsFreeGold) = (10, 20);
        var panel = (VipPassPanel)typeof(HomeUIController).GetField("_vipPassPanel", Private)!.GetValue(_home)!;
        var bought = typeof(HomeUIController).GetMethod("OnPassportBought", Private)!;
        panel.Init(reply => bought.Invoke(_home, [reply]));

        typeof(VipPassPanel).GetMethod("OnBought", Private)!.Invoke(panel, [new PassportPayResponse
        {
            passport = new() { passportId = passport },
            payment = new() { consumeCount = spent, paymentResult = new() { balanceResult = 1, freeBalanceResult = 2 } },
        }]);
        PassportDataList.instance.Init([]);

        var status = MyStatusInfo.instance.data;
        Assert.Equal((gold, isTold), ($"{status.dollarsGold} {status.dollarsFreeGold}", _home.Owner.FindDeep("TolloTalk")!.ActiveSelf));
    }

    // A notice's row is named by its id, and the first notice of that id gives the page, whichever row was tapped; it is
    // counted as read once.
    [Fact]
    public void ANoticeOpensThePageOfTheFirstNoticeOfItsId()
    {
        EnviromentDataModleList.instance.data["INFORMATION_WEBVIEW_URL_BASE"] = "web";
        _home.SetInfoListDialogVis(true,
        [
            new(new InformationDataModel { id = "77", url = Server.Url + "a/{informationWebViewURL?}?id={informationId?}" }),
            new(new InformationDataModel { id = "77", url = Server.Url + "b/{informationId?}" }),
        ], () => { });
        Frames(5);
        var rows = _home.Owner.GetAllInChildren<HomeInfoItem>().ToList();
        Server.Reply("<html></html>");

        typeof(HomeUIController).GetMethod("OnClickDetailInfoOpen", Private)!.Invoke(_home, [rows[1]]);
        Frames(3);
        typeof(HomeUIController).GetMethod("OnClickDetailInfoOpen", Private)!.Invoke(_home, [rows[0]]);
        Frames(30);

        Assert.Equal("GET /a/web?id=77", Server.Requests[0].Line);
        Assert.Equal(["77"], _home._infoReadIdBuf);
        WebViewPanel.Instance.Close(false);
        EnviromentDataModleList.instance.data.Remove("INFORMATION_WEBVIEW_URL_BASE");
    }

    // The passports open whenever their list comes; the scene waits on the panel only when the tap was the frame's decision.
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void ThePassportsOpenWhetherOrNotTheSceneTakesTheTap(bool canPush, bool isTaken)
    {
        Server.Reply("[]");
        _home.CanPush = canPush;

        typeof(HomeUIController).GetMethod("OnClick_VipPass", Private)!.Invoke(_home, null);
        for (var frame = 0; frame < 120 && _home.IsCloseVipPassDialog(); frame++)
            Frames();
        // The panel's rows load their pictures after it opens.
        Frames(10);

        Assert.Equal((false, isTaken, isTaken), (_home.IsCloseVipPassDialog(), _home.IsVipTicket, _home.IsModeDecision));
    }

    // Each touch area of the plaza's multi-select holds the like marker of its place. Put up, a press on one and a sweep
    // over two more picks the three in the order swept, and letting go decides.
    [Fact]
    public void TheLikeTouchAreasHoldTheirMarkersAndASweepPicksThemInOrder()
    {
        var markers = new PlazaDataModel.EvaluationForPlazaDataModel?[5];
        (markers[1], markers[3]) = (new() { id = "like-1" }, new() { id = "like-3" });
        _home.SetLikeMarkers(markers);
        var favo = _home.Owner.GetInChildren<HomeUIFavoSwipe>(includeInactive: true)!;
        var areas = favo.Owner.Children.Select(area => area.Require<HomeUITouch>()).ToArray();
        Assert.Equal(markers, areas.Select(area => area.GetEvaluationForPlazaDataModel()));
        Assert.False(favo.Owner.ActiveSelf);

        favo.Owner.SetActive(true);
        Frames();
        Vector2 At(int area) => areas[area].Owner.Box.ScreenArea!.Value.Centre;
        foreach (var input in (InputEvent[])[InputEvent.Down(At(2)), InputEvent.Move(At(4)), InputEvent.Move(At(0)), InputEvent.Up(At(0))])
        {
            InputQueue.Post(input);
            Frames();
        }

        Assert.True(favo.IsDecision);
        Assert.Equal([2, 4, 0], favo.GetSelIndex());
    }

    private void Tap(string name)
    {
        _home.Owner.FindDeep(name)!.Require<Button>().Clicked.Invoke();
        Frames(1);
    }
}
