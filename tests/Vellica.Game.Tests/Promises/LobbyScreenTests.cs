using System.Reflection;
using Vellica.Game.Scenes.Promises;
using Vellica.Game.Scenes.Promises.Lobby;
using Vellica.Game.Scenes.Promises.Reserve;
using static Vellica.Game.Scenes.Promises.Lobby.PromiseListManager;
using Vellica.Game.Tests.Backend;
using Vellica.Protocol.Routing;

namespace Vellica.Game.Tests.Promises;

/// <summary>The lobby's screen: what a promise picked elsewhere selects, and what starting a joined promise does.</summary>
public sealed class LobbyScreenTests : ScriptedServerTest
{
    private readonly PromiseShopJoinUIController _lobby;

    public LobbyScreenTests()
    {
        Sys.Repository.ShowErrorDialog = static (_, _, closed) => closed?.Invoke();
        Server.Answer(Routes.GetPromiseUserCharacters, """[{"userId":"u1","name":"Ann"}]""");
        _lobby = Sys.CmnUI.Open<PromiseShopJoinUIController>(PromiseShopJoinUIController.Template);
        _lobby.CanPush = true;
        Frames(2);
    }

    private static PromiseListManager List => PromiseListManager.Instance;

    public override void Dispose()
    {
        SelectReservePromise.ResetID();
        Errors.RemoveAll(error => error.StartsWith("[SysAtom]", StringComparison.Ordinal)
            || error.StartsWith("[SysAudioFile]", StringComparison.Ordinal)
            || error.StartsWith("The picture ", StringComparison.Ordinal));
        base.Dispose();
    }

    // A promise that the list lacks stays asked for, and the first row that holds it is chosen once a list does.
    [Fact]
    public void APickFromTheReserveListWaitsForAListThatHoldsIt()
    {
        SelectReservePromise.ID = "b";

        Complete(() => List.SetList([Offer("a"), Offer("c")], []));
        Assert.Equal("b", SelectReservePromise.ID);
        Assert.Equal([false, false], SelectionFrames());

        Complete(() => List.SetList([Offer("a"), Offer("b"), Offer("b")], []));
        Assert.Equal("", SelectReservePromise.ID);
        Assert.Equal([false, true, false], SelectionFrames());
    }

    // Every status but two is begun on the server; a promise that stopped after its result opens the shop, whether or not
    // it names one.
    [Theory]
    [InlineData(PromiseStatus.UNSTARTED, "", true, "")]
    [InlineData(PromiseStatus.FINISHED_SHOPPING, "s1", true, "")]
    [InlineData(PromiseStatus.FINISHED_RESULT, "", false, "SceneShop")]
    [InlineData(PromiseStatus.FINISHED_RESULT, "s1", false, "SceneShop")]
    public void StartingAJoinedPromiseGoesByItsStatus(PromiseStatus status, string shopId, bool isBegun, string scene)
    {
        var joined = Offer("p1");
        joined.promise.shopPromiseId = shopId;
        Sys.DataStore.JoinPromiseId = "";
        Complete(() => List.SetList([joined], [new() { promise = joined, status = status }]));
        Server.Reply(code: NETWORK_ERROR_CODE.PROMISE_NO_RIGHT);
        Server.Reply("[]", times: 3);

        Press(_lobby.Owner, "ListItem0");
        Press(_lobby.Owner, PromiseDetail.DecisionName);
        Press(Sys.CmnUI.GeneralUI, "はい");
        Frames(30);

        Assert.Equal(isBegun, Server.Requests.Exists(request => request.Line.Contains("/Begin", StringComparison.Ordinal)));
        Assert.Equal(scene, _lobby.JumpScene);
        Assert.Equal(scene == "" ? "" : "p1", Sys.DataStore.JoinPromiseId);
    }

    // The shop is the one that her own record of the promise names, and the first record of it decides.
    [Fact]
    public void APromiseThatStoppedAfterItsResultOpensTheShopOfHerRecord()
    {
        var listed = Offer("P7");
        var (record, later) = (Offer("P7"), Offer("P7"));
        (record.promise.shopPromiseId, later.promise.shopPromiseId) = ("S3", "S9");
        Complete(() => List.SetList([listed],
            [new() { promise = record, status = PromiseStatus.FINISHED_RESULT }, new() { promise = later, status = PromiseStatus.UNSTARTED }]));

        Press(_lobby.Owner, "ListItem0");
        Press(_lobby.Owner, PromiseDetail.DecisionName);
        Press(Sys.CmnUI.GeneralUI, "はい");

        Assert.Equal("SceneShop", _lobby.JumpScene);
        Assert.Equal(("P7", "S3"), (Sys.DataStore.JoinPromiseId, MasterShopInfos.Instance.PromiseShopID));
        Assert.DoesNotContain(Server.Requests, request => request.Line.Contains("/Begin", StringComparison.Ordinal));
    }

    // Each tag keeps its own place in the window; an empty id leaves its place as it was, and the places after the tags read "なし".
    [Fact]
    public void TheDressCodeWindowKeepsEachTagInItsPlace()
    {
        MasterDataManager.Replace(new MasterDataManager
        {
            m_HashTag = [new() { id = "h1", name = "One" }, new() { id = "h3", name = "Three" }, new() { id = "old", name = "Old" }],
        });
        var window = _lobby.Owner.GetAllInChildren<DressCodeWindow>(includeInactive: true).Single();
        var promise = new PromiseDataModel { hashTagIds = ["h1", "old"], promise = new() { id = "x" } };
        window.Open(promise, []);

        promise.hashTagIds = ["h1", "", "h3"];
        window.Open(promise, [new() { id = "h3" }]);

        var chips = window.Owner.GetAllInChildren<CmnHashTag>(includeInactive: true);
        Assert.Equal(["h1", "old", "h3", null], chips.Take(4).Select(chip => chip.DataModel?.id));
        Assert.Equal([false, false, true, false], chips.Take(4).Select(chip => chip.Owner.Parent!.Find("Tick")!.ActiveSelf));
        Assert.True(window.m_HashTagFrame.Enabled);
    }

    // The detail panel keeps the button off for a promise that is over or asks for tops she lacks; should a tap come all
    // the same, the lobby goes on taking taps.
    [Theory]
    [InlineData(DecisionButtonTextType.TimeOver)]
    [InlineData(DecisionButtonTextType.Dress)]
    public void ADecisionWithNothingToDoLeavesTheLobbyOpen(DecisionButtonTextType text)
    {
        Complete(() => List.SetList([Offer("p1")], []));
        Press(_lobby.Owner, "ListItem0");
        var detail = _lobby.Owner.GetInChildren<PromiseDetail>()!;
        typeof(PromiseDetail).GetField("m_CurrentButtonTextCondition", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(detail, text);

        typeof(PromiseShopJoinUIController).GetMethod("OnDetailDecisionButton", BindingFlags.NonPublic | BindingFlags.Instance)!.Invoke(_lobby, null);
        Frames(30);

        Assert.Equal((true, false), (_lobby.CanPush, _lobby.IsModal));
    }

    // A list that could not be fetched leaves the rows and what they stand for, so that a tap on a row still finds its promise.
    [Fact]
    public void AFailedReloadKeepsTheRowsThatItCouldNotReplace()
    {
        Complete(() => List.SetList([Offer("a")], []));
        Server.Reply(code: NETWORK_ERROR_CODE.PROMISE_NO_RIGHT);

        Complete(() => List.SetDisplaySimpleListPromises(isGetCancelPromise: false));

        Assert.Equal("a", List.GetPromiseData(0)?.Id);
        Assert.Single(_lobby.Owner.GetAllInChildren<PromiseSimpleItem>(), item => item.Owner.Name == "ListItem0");
    }

    // Whoever made the promise that she owns, leaving it gives the ticket back on the counter.
    [Theory]
    [InlineData(null)]
    [InlineData("offer")]
    public void LeavingAPromiseSheOwnsGivesItsTicketBack(string? offer)
    {
        LocalStorage.UserID = "me";
        var owned = Offer("p1");
        (owned.maxEntry, owned.promise.officialPromiseId, owned.promise.ownerUserId) = (4, offer, "me");
        owned.promise.promiseGenre = PromiseGenre.SNAPROUND;
        _lobby.PromiseTicket.SetTicketNum(2);
        Server.Reply("[]");
        Complete(() => List.SetList([owned], [new() { promise = owned, status = PromiseStatus.UNSTARTED }]));
        Press(_lobby.Owner, "ListItem0");
        Press(_lobby.Owner, PromiseDetail.DecisionName);
        Server.Reply("{}");
        Server.Reply("[]", times: 5);

        Press(Sys.CmnUI.GeneralUI, "はい");
        Frames(30);

        Assert.Equal(3, _lobby.PromiseTicket.GetTicketNum());
    }

    // The plus button hands on the count that it shows when it is tapped, once for a double tap.
    [Fact]
    public void ThePlusButtonGivesTheCountAtTheTap()
    {
        List<int> given = [];
        _lobby.PromiseTicket.SetOnClickPlusButton(given.Add);
        _lobby.PromiseTicket.SetTicketNum(1234);
        var plus = _lobby.PromiseTicket.Owner.FindDeep("AddTicket")!.Require<Button>();

        plus.Clicked.Invoke();
        plus.Clicked.Invoke();
        _lobby.PromiseTicket.SetTicketNum(7);
        Frames(30);
        plus.Clicked.Invoke();

        Assert.Equal([1234, 7], given);
        Assert.Equal(("7", 7), (_lobby.PromiseTicket.Owner.FindDeep("TicketNum")!.Require<Label>().PlainText,
            MyStatusInfo.instance.data.promiseTicketNum));
    }

    // A live whose song cannot be named has nothing to sell: its picture stays hidden and it is not marked as not bought.
    [Theory]
    [InlineData("")]
    [InlineData("no-such-song")]
    public void ALiveWithoutASongIsNotMarkedAsNotBought(string songId)
    {
        var live = Offer("a");
        live.promise.songId = songId;
        Complete(() => List.SetList([live], []));

        Press(_lobby.Owner, "ListItem0");

        Assert.False(_lobby.Owner.FindDeep("NotPurchased")!.ActiveSelf);
        Assert.False(_lobby.Owner.FindDeep("StageIcon")!.Require<RawImage>().Enabled);
    }

    // A song is sold by its first shop entry; a refusal keeps the lobby from taps while its notice shows, and closing the
    // notice gives them back.
    [Fact]
    public void ASongIsSoldByItsFirstEntryAndARefusalHoldsTapsUntilClosed()
    {
        typeof(MasterDataManager).GetField("m_SongInformations", BindingFlags.NonPublic | BindingFlags.Instance)!
            .SetValue(MasterDataManager.Instance, new List<SongInformationMasterDataModel> { new() { songId = "10", musicId = 77 } });
        GameManager.Instance.SetShopSongsDataModel(
            [new() { shopSongId = "S1", songId = "10", dollarValue = 300 }, new() { shopSongId = "S2", songId = "10", dollarValue = 500 }]);
        MyStatusInfo.instance.data = new() { dollarsGold = 200, dollarsFreeGold = 100 };
        var live = Offer("a");
        (live.promise.songId, live.promise.song) = ("10", new() { id = "10", name = "Kira", filename = "0010" });
        Complete(() => List.SetList([live], []));
        Press(_lobby.Owner, "ListItem0");

        Press(_lobby.Owner, PromiseDetail.DecisionName);
        Assert.True(_lobby.IsModal);

        bool? tappable = null;
        Sys.Repository.ShowErrorDialog = (_, _, closed) =>
        {
            tappable = _lobby.CanPush;
            closed?.Invoke();
        };
        Server.Reply(code: NETWORK_ERROR_CODE.PROMISE_NO_RIGHT);
        Press(Sys.CmnUI.GeneralUI, "はい");

        Assert.Contains(Server.Requests, request => request.Form.Contains("S1", StringComparison.Ordinal)
            || request.Line.Contains("S1", StringComparison.Ordinal));
        Assert.False(tappable);
        Assert.Equal((true, false), (_lobby.CanPush, _lobby.IsModal));
    }

    // The search dialog's choices share the tap debounce: a second choice in the same moment is dropped, in any row.
    [Fact]
    public void TwoChoicesOfTheSearchAtOnceCountOnce()
    {
        Press(_lobby.Owner, "検索");
        var genre = _lobby.Owner.FindDeep("SearchDialog")!.FindDeep("Genre")!;
        var rank = _lobby.Owner.FindDeep("SearchDialog")!.FindDeep("Rank")!;

        genre.Require("Tab1").Require<Button>().Clicked.Invoke();
        rank.Require("Tab3").Require<Button>().Clicked.Invoke();
        genre.Require("Tab2").Require<Button>().Clicked.Invoke();

        Assert.Equal((Filter.Genre.Live, Filter.Rank.NonFilter), (List.NewFilter.genre, List.NewFilter.rank));
    }

    // The tutorial shows its one promise and leaves the count of waiting promises as it stands.
    [Fact]
    public void TheTutorialsListLeavesTheWaitingCountAlone()
    {
        _lobby.SetPromiseResNum(2);
        Server.Reply("""
            [{"maxEntry":4,"participants":[],"promise":{"id":"x","officialPromiseId":"x","promiseGenre":1}},
             {"maxEntry":4,"participants":[],"promise":{"id":"t","officialPromiseId":"ID","promiseGenre":1}}]
            """.Replace("ID", PromiseListManager.TUTORIAL_PROMISE_ID, StringComparison.Ordinal));

        Complete(() => List.SetTutorialDisplaySimpleListPromises());

        Assert.Equal(["t"], List.DisplaySimpleListPromises.Select(data => data.Id));
        Assert.Contains(_lobby.Owner.GetAllInChildren<Label>(), label => label.PlainText == "予約数 2/3");
    }

    // Without its own promise among the lives, the tutorial says so and shows the first official live; a shoot of the
    // tutorial's id is not its promise.
    [Fact]
    public void WithoutItsPromiseTheTutorialShowsTheFirstOfficialLive()
    {
        Server.Reply("""
            [{"maxEntry":4,"participants":[],"promise":{"id":"mine","promiseGenre":1}},
             {"maxEntry":4,"participants":[],"promise":{"id":"shoot","officialPromiseId":"ID","promiseGenre":2}},
             {"maxEntry":4,"participants":[],"promise":{"id":"live","officialPromiseId":"x","promiseGenre":1}},
             {"maxEntry":4,"participants":[],"promise":{"id":"later","officialPromiseId":"y","promiseGenre":1}}]
            """.Replace("ID", PromiseListManager.TUTORIAL_PROMISE_ID, StringComparison.Ordinal));

        var logged = Logged("チュートリアル", () => Complete(() => List.SetTutorialDisplaySimpleListPromises()));

        Assert.Equal(["プロミスが見つかりません。"], logged);
        Assert.Equal(["live"], List.DisplaySimpleListPromises.Select(data => data.Id));
    }

    // Each dialog of a join holds the lobby while it shows: the notice of too many promises, the wait for members and the
    // offer to begin at once.
    [Theory]
    [InlineData(3, 0, 4, "参加予約できる数が上限に達しているため\n参加を申し込むことができません。\n予約中のプロミスを整理して\n空きを作ってください。")]
    [InlineData(2, 2, 4, "プロミス「<b>Room</b>」に参加しました。\nメンバーがそろうまで、しばらくお待ちください。\n（現在の参加枠 2 / 4人）")]
    [InlineData(0, 2, 2, "プロミス「<b>Room</b>」に参加しました。\nメンバーがそろったのですぐに実行できます。")]
    public void EachDialogOfAJoinHoldsTheLobby(int waiting, int joined, int maxEntry, string message)
    {
        var room = new PromiseDataModel
        {
            maxEntry = maxEntry,
            participants = [new() { userId = "u1" }],
            promise = new() { id = "p1", ownerUserId = "u1", title = "<b>Room</b>", promiseGenre = PromiseGenre.LIVE, expiresAt = "2099-01-01 10:00:00" },
        };
        Complete(() => List.SetList([room], []));
        _lobby.SetPromiseResNum(waiting);
        Server.Reply($$"""{"participantCount":{{joined}}}""");

        typeof(PromiseShopJoinUIController).GetMethod("StartReqPromiseJoin", BindingFlags.NonPublic | BindingFlags.Instance)!.Invoke(_lobby, [room]);
        Frames(30);

        var dialog = Sys.CmnUI.GeneralUI.GetAllInChildren<CmnModalDialogController>().Last();
        Assert.Equal(message, dialog.GetMessage()!.Text);
        Assert.True(_lobby.IsModal);
    }

    // The tutorial's offer to begin stands among the popups at their middle, of their size, on the UI layer with all it holds.
    [Fact]
    public void TheTutorialsOfferToBeginStandsAmongThePopups()
    {
        Server.Reply("{}", times: 2);
        typeof(PromiseShopJoinUIController).GetMethod("OpenPlayDialogTutorial", BindingFlags.NonPublic | BindingFlags.Instance)!
            .Invoke(_lobby, ["プロミス「Room」に参加しました。\n"]);
        Frames(10);

        var popups = (SceneObject)typeof(PromiseShopJoinUIController).GetField("m_PopupParent", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(_lobby)!;
        var dialog = popups.GetAllInChildren<CmnModalDialogController>(includeInactive: true).Single();
        Assert.Equal("プロミス「Room」に参加しました。\nメンバーがそろったのですぐにスタートできます。", dialog.GetMessage()!.Text);
        var box = dialog.Owner.Box;
        Assert.Equal((new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), popups.Box.Size), (box.AnchorMin, box.AnchorMax, box.Size));
        Assert.Equal((Vector3.One, Vector3.Zero), (dialog.Owner.LocalScale, dialog.Owner.LocalPosition));
        Assert.All(dialog.Owner.GetAllInChildren<UiRect>(includeInactive: true), rect => Assert.Equal(Layers.UI, rect.Owner.Layer));
        Assert.True(_lobby.IsModal);
    }

    // She is told of each promise that its host called off in turn, by its kind and its title as written, and the lobby is
    // hers again after the last.
    [Fact]
    public void CalledOffPromisesAreToldOneAfterAnother()
    {
        Server.Reply("""[{"promiseGenre":2,"title":"<i>A</i>"},{"promiseGenre":1,"title":"B"},{"promiseGenre":0,"title":"C"}]""");
        _lobby.StartReqCancelPromise().Forget();
        Frames(10);
        Assert.Equal((false, true), (_lobby.CanPush, _lobby.IsModal));

        List<(string, bool, string)> told = [];
        foreach (var next in new[] { "つぎへ", "つぎへ", "とじる" })
        {
            var dialog = Sys.CmnUI.GeneralUI.GetAllInChildren<CmnModalDialogController>().Last();
            var button = dialog.Btn1st!;
            told.Add((dialog.GetMessage()!.Text, dialog.GetMessage()!.Markup, button.Owner.GetInChildren<Label>()!.PlainText));
            Assert.Equal(next, told[^1].Item3);
            button.Clicked.Invoke();
            Frames(30);
        }

        Assert.Equal(
            [("スナップラウンドプロミス\n\"<i>A</i>\" は\n主催者によりキャンセルされました。", false, "つぎへ"),
                ("ライブプロミス\n\"B\" は\n主催者によりキャンセルされました。", false, "つぎへ"),
                ("プロミス\n\"C\" は\n主催者によりキャンセルされました。", false, "とじる")],
            told);
        Assert.Equal((true, false), (_lobby.CanPush, _lobby.IsModal));
    }

    // A tops she lacks is only told of; one she has sends her to the outfits with the lobby kept as it is, the very list and
    // filter, whatever the lobby's input.
    [Fact]
    public void TheDressCodesTopsLeadToTheOutfitsOnlyWhenSheHasThem()
    {
        MasterDataManager.Instance.GetAllCoordinateItem().Add(new CoordinateItemMasterDataModel { id = "5012", name = "Star Tops", filename = "1" });
        var promise = Offer("p1");
        promise.promise.dressCodeCoordinateItemId = "5012";
        Complete(() => List.SetList([promise], []));
        Press(_lobby.Owner, "ListItem0");
        var lobby = typeof(PromiseShopJoinUIController);
        lobby.GetMethod("OpenDressCodeWindow", BindingFlags.NonPublic | BindingFlags.Instance)!.Invoke(_lobby, [promise]);
        var tapTops = () => lobby.GetMethod("OnClickDressArea", BindingFlags.NonPublic | BindingFlags.Instance)!.Invoke(_lobby, null);

        tapTops();
        var notice = Sys.CmnUI.GeneralUI.GetAllInChildren<CmnModalDialogController>().Last();
        Assert.Equal("Star Topsを所持していません。\nルナシェルショップ・ガチャ・プロミス後の限定ショップで入手できる場合があります。", notice.GetMessage()!.Text);
        Assert.Contains(notice.Owner.GetAllInChildren<Label>(), label => label.PlainText == "コーデ未所持");
        Assert.Equal(("", true, true, false), (_lobby.JumpScene, _lobby.CanPush, _lobby.IsModal, ScenePromiseShopJoin.s_IsReturn));
        notice.Btn1st!.Clicked.Invoke();

        ((List<string>)lobby.GetField("m_PossessTopsIdList", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(_lobby)!).Add("5012");
        _lobby.CanPush = false;
        try
        {
            tapTops();

            Assert.Equal(("SceneCoordSelect", false), (_lobby.JumpScene, _lobby.CanPush));
            Assert.True(ScenePromiseShopJoin.s_IsReturn && ScenePromiseShopJoin.s_IsOpenDressCodeWindow);
            Assert.Same(List.DisplaySimpleListPromises, ScenePromiseShopJoin.promiseDataBuf);
            Assert.Same(List.UnFinishedPromises, ScenePromiseShopJoin.unFinishedPromiseDataBuf);
            Assert.Same(List.CurrentFilter, ScenePromiseShopJoin.s_Filter);
            Assert.Equal(0, ScenePromiseShopJoin.s_SelNumBuf);
        }
        finally
        {
            // The next lobby to load would otherwise take this one's snapshot for a return from the outfits.
            (ScenePromiseShopJoin.s_IsReturn, ScenePromiseShopJoin.s_IsOpenDressCodeWindow, ScenePromiseShopJoin.s_SelNumBuf) = (false, false, -1);
            (ScenePromiseShopJoin.promiseDataBuf, ScenePromiseShopJoin.unFinishedPromiseDataBuf, ScenePromiseShopJoin.s_Filter) = (null, null, new());
            Scenes.Outfits.SceneCoordSelect.SetNormalMode();
        }
    }

    private bool[] SelectionFrames() => [.. _lobby.Owner.GetAllInChildren<PromiseSimpleItem>()
        .Where(item => item.Owner.Name.StartsWith("ListItem", StringComparison.Ordinal))
        .Select(item => item.Owner.FindDeep("Selected")!.ActiveSelf)];

    // An offer of the game's own needs no host looked up, and a full one can be started at once.
    private static PromiseDataModel Offer(string id) => new()
    {
        maxEntry = 1,
        participants = [new() { userId = "u1" }],
        promise = new() { id = id, officialPromiseId = id, promiseGenre = PromiseGenre.LIVE, expiresAt = "2099-01-01 10:00:00" },
    };

    private static void Press(SceneObject within, string nameOrText)
    {
        within.GetAllInChildren<Button>()
            .First(button => button.Owner.ActiveInHierarchy
                && (button.Owner.Name == nameOrText || button.Owner.GetInChildren<Label>()?.PlainText == nameOrText))
            .Clicked.Invoke();
        Frames(30);
    }
}
