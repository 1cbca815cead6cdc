/*
 * Pins how the repository's calls behave towards their callers: what goes on the wire, which
 * callbacks, dialogs and error routes a refusal leads to, and what is held or read again. A test
 * queues replies on the scripted Server, which are used up in the order given, runs calls through
 * Complete and then looks at Server.Requests, at the repository's flags or at the holders that the
 * calls fill. The constructor swaps the error dialog for one that writes to _events, where the
 * tests' own callbacks write too, so the order of dialog and callback can be compared as one
 * string.
 */
using static Vellica.Protocol.NETWORK_ERROR_CODE;

namespace Vellica.Game.Tests.Backend;

public sealed class RepositoryCallTests : ScriptedServerTest
{
    /// <summary>
    /// Holds what the dialog and the callbacks did, in the order they did it. xUnit makes a new
    /// instance for each case, so it starts empty.
    /// </summary>
    private readonly List<string> _events = [];

    public RepositoryCallTests() => Repository.ShowErrorDialog = (_, _, onClose) =>
    {
        _events.Add("dialog");
        onClose?.Invoke();
    };

    /// <summary>
    /// The expected string lists what happened in order. "error dialog 28" means that the plain
    /// callback ran first, then the dialog opened, and the coded callback heard 28 once it had
    /// closed. An empty string means that the refusal reached neither a callback nor a dialog nor
    /// the error route.
    /// </summary>
    [Theory]
    [InlineData("login", NOT_TERM_AGREE, "96")]
    [InlineData("login", NGWORD, "dialog 15")]
    [InlineData("login", LOGIN_ERR, "route")]
    [InlineData("promise", PROMISE_IS_SOLDOUT, "error dialog 28")]
    [InlineData("promise", ACCESS_TOKEN, "error route")]
    [InlineData("friend", MY_FRIEND_OVER, "error dialog")]
    [InlineData("photo like", ALREADY_EVALUATE, "dialog 22")]
    [InlineData("photo like", NOT_EXIST_FRIEND, "route")]
    [InlineData("activity like", INDIVIDUAL_MAINTENANCE, "route")]
    [InlineData("plaza like", ALREADY_EVALUATE, "22")]
    [InlineData("plaza like", EVALUATION_FAIRED, "dialog 21")]
    [InlineData("plaza like", MY_FRIEND_OVER, "route")]
    [InlineData("balloons", NOT_ENOUGH_ITEM, "error dialog 16")]
    [InlineData("balloons", NGWORD, "error route")]
    [InlineData("balloons", INDIVIDUAL_MAINTENANCE, "error route")]
    [InlineData("slot", NOT_ENOUGH_ITEM, "dialog 16")]
    [InlineData("slot", NGWORD, "")]
    [InlineData("version", API_ERR_MASTER, "9")]
    [InlineData("master table", API_ERR_MASTER, "route")]
    [InlineData("master table", NOT_ENOUGH_ITEM, "")]
    [InlineData("balloon talk", NGWORD, "error route")]
    [InlineData("release friend", REQUEST_ERR_DATA, "error route")]
    [InlineData("confirm friend", OTHER_FRIEND_OVER, "dialog")]
    [InlineData("balloon status", NOT_ENOUGH_ITEM, "16")]
    [InlineData("friend code", NOT_EXIST_FRIEND, "")]
    [InlineData("tickets", NOT_ENOUGH_PROMIS, "17")]
    public void EachKindOfCallTreatsARefusalInItsOwnWay(string call, NETWORK_ERROR_CODE code, string expected)
    {
        // Plain stands for the callbacks that hear only that something failed, Coded for those
        // that are given the code, which is noted as its number.
        void Plain() => _events.Add("error");
        void Coded(NETWORK_ERROR_CODE heard) => _events.Add($"{(int)heard}");
        Server.Reply(code: code);

        // The last arm is the "slot" call. Its cast to Task gives the arms, whose results differ
        // in type, one type in common.
        Complete(() => call switch
        {
            "login" => Repository.Login("", "", "", "", null, Coded),
            "promise" => Repository.JoinPromise("p", null, Plain, Coded),
            "friend" => Repository.SendFriendRequest("u", null, Plain),
            "photo like" => Repository.SendEvaluationToUserPhoto("p", null, Coded),
            "plaza like" => Repository.SendPlazaEvaluation("u", null, Coded),
            "balloons" => Repository.BuyBalloonTalkShopItems("b", null, Plain, Coded),
            "version" => Repository.GetVersion(null, Coded),
            "master table" => Repository.GetProfileSkinMaster(),
            "balloon talk" => Repository.SendBalloonTalk("u", "b", null, Plain),
            "release friend" => Repository.ReleaseFriend("u", null, Plain),
            "activity like" => Repository.SendActivityEvaluation("u", null, Coded),
            "confirm friend" => Repository.ConfirmFriendRequest("u"),
            "balloon status" => Repository.GetBalloonTalksStatus(["u"], null, Coded),
            "friend code" => Repository.SearchUserByFriendCode("AB12CD34EF"),
            "tickets" => Repository.BuyPromiseTickets("3", null, Coded),
            _ => (Task)Repository.BuyCoordinateSlot(null, Coded),
        });

        // "route" is added from the state after the call, so its place at the end says that the
        // error route was taken, not when.
        Assert.Equal(expected, string.Join(' ', IsOnErrorRoute ? [.. _events, "route"] : _events));
    }

    // Each social call puts its values where the server reads them: a feed's negative paging key as "0", a like's count and a
    // stamp in the form, the user in the path.
    [Theory]
    [InlineData("feed -7", "GET /User/Evaluations/Activity/0 ")]
    [InlineData("feed 37", "GET /User/Evaluations/Activity/37 ")]
    [InlineData("promise like", "POST /User/Evaluations/Promise/u3/Add evaluation=4")]
    [InlineData("stamp", "POST /User/BalloonTalks/u2 balloonId=b7")]
    [InlineData("receive friend", "PUT /User/FriendRequests/u4/Receive ")]
    [InlineData("stamp set", "POST /User/Balloons/s9 ")]
    public void ASocialCallSendsItsValuesWhereTheServerReadsThem(string call, string sent)
    {
        // The reply must have the shape that the call reads: a list for a feed, an object for a
        // bought stamp set, plain text for the rest.
        Server.Reply(call.StartsWith("feed", StringComparison.Ordinal) ? "[]" : call == "stamp set" ? "{}" : "ok");
        Complete(() => call switch
        {
            "feed -7" => Repository.GetActivityDataModels(-7),
            "feed 37" => Repository.GetActivityDataModels(37),
            "promise like" => Repository.SendPromiseEvaluation("u3", 4),
            "stamp" => Repository.SendBalloonTalk("u2", "b7"),
            "receive friend" => Repository.ReceiveFriendRequest("u4"),
            _ => (Task)Repository.BuyBalloonTalkShopItems("s9"),
        });
        // Single also proves that the call sent one request and no more.
        var request = Server.Requests.Single();
        // The query is cut off, so only the path and the form are compared. A request with an
        // empty form leaves the trailing space seen in the rows.
        Assert.Equal(sent, $"{request.Line.Split('?')[0]} {request.Form}");
    }

    // The friend list's own use of the friend dialog: closing it tells the screen nothing of the code, and a feature's
    // maintenance takes her to the home hub instead.
    [Fact]
    public void TheFriendDialogClosesWithoutTheCodeOrGoesHomeForMaintenance()
    {
        // The three calls give "dialog closed", "dialog" and "dialog". The second shows that the
        // callback may be left out, and the third opens its dialog but never runs the callback, as
        // it sets the next scene to SceneHome instead.
        Repository.OnErrorFriend(NOT_EXIST_FRIEND, () => _events.Add("closed"));
        Repository.OnErrorFriend(NOT_EXIST_FRIEND);
        Repository.OnErrorFriend(INDIVIDUAL_MAINTENANCE, () => _events.Add("closed"));
        Assert.Equal(("dialog closed dialog dialog", "SceneHome"), (string.Join(' ', _events), Sys.QyxScene._NextSceneName));
    }

    // The age band that was read is answered again, to the callback as well, until something marks it to be read anew.
    [Fact]
    public void TheAgeBandReadIsAnsweredAgainToTheCallbackToo()
    {
        // Only one reply is queued, as the second read must be answered from what the first one
        // kept.
        Server.Reply("""{"age":2}""");
        var read = Complete(() => Repository.GetMyAgeInfoDataModel());
        MyAgeInfoDataModel? heard = null;
        // The second read hands the very same object to its task and to its callback, which the
        // reference checks prove; equal copies would not pass.
        Assert.Same(read, Complete(() => Repository.GetMyAgeInfoDataModel(age => heard = age)));
        Assert.Equal((1, true), (Server.Requests.Count, ReferenceEquals(read, heard)));
    }

    // A purchase changes the balances whether or not the server takes it, so the next read of the status asks again.
    [Theory]
    [InlineData(SUCCESS)]
    [InlineData(NOT_ENOUGH_ITEM)]
    public void ABalloonPurchaseHasTheStatusReadAgain(NETWORK_ERROR_CODE code)
    {
        // Lowered first, so that finding it raised afterwards can only be the purchase's doing.
        Repository.IsRequestedUpdateMyStatus = false;
        Server.Reply(code == SUCCESS ? "{}" : "", code);
        BalloonTalkPaymentDataModel? heard = null;
        var payment = Complete(() => Repository.BuyBalloonTalkShopItems("shop3", bought => heard = bought));
        // On success there is a payment and on refusal none, while the flag is up in both cases.
        Assert.Equal((true, code == SUCCESS), (Repository.IsRequestedUpdateMyStatus, payment is not null));
        // On refusal both sides are null, so this also shows that the callback was given no
        // payment.
        Assert.Same(heard, payment);
    }

    // A draw, a present, an exchange or a rise changes what she holds; what each call marks to be read again, whatever the
    // reply, and a purchase only once it is made.
    [Theory]
    [InlineData("draw", NOT_ENOUGH_ITEM, "MyCoordinate GachaMileage GachaPlayInfo HasItemsData")]
    [InlineData("present", NOT_ENOUGH_ITEM, "MyCoordinate MyGifts MyReceivedGifts MyStatus")]
    [InlineData("purchase", SUCCESS, "MyCoordinate")]
    [InlineData("purchase", NOT_ENOUGH_ITEM, "")]
    [InlineData("exchange", NOT_ENOUGH_ITEM, "MyCoordinate")]
    [InlineData("rank up", NOT_ENOUGH_ITEM, "MyStatus")]
    [InlineData("age", NOT_ENOUGH_ITEM, "Age")]
    [InlineData("looks", NOT_ENOUGH_ITEM, "UserCharacter")]
    public void EachChangeMarksWhatItChangesToBeReadAgain(string call, NETWORK_ERROR_CODE code, string marked)
    {
        // The flags are found by reflection, by their type and the start of their name, so a flag
        // raised by mistake shows up in the result without being named here.
        var flags = typeof(RepositoryManager).GetProperties()
            .Where(property => property.PropertyType == typeof(bool) && property.Name.StartsWith("IsRequest", StringComparison.Ordinal))
            .ToList();
        // A new flag changes this count and fails the test, which is the sign to look through the
        // rows for calls that ought to raise it.
        Assert.Equal(13, flags.Count);
        // With every flag lowered, those found up after the call were raised by the call itself.
        flags.ForEach(flag => flag.SetValue(Repository, false));
        Server.Reply(code == SUCCESS ? "{}" : "", code);

        Complete(() => call switch
        {
            "draw" => Repository.GachaExcute("g", "c", null),
            "present" => Repository.ReceiveMyGift(["g1"]),
            "purchase" => Repository.BuyShopItemNew("s", CoordinateType.TOPS),
            "exchange" => Repository.ExchangeCoordinateItem("x"),
            "rank up" => Repository.CheckRankup(),
            "age" => Repository.UpdatetMyAgeInfo(20),
            _ => Repository.UpdateMyCharacterDataModel("n", "", "", "", "", "", "", "", "", 1, null, null, null, null, null),
        });

        // The prefixes are taken off from the longest to the shortest. "IsRequestedUpdateMyGifts"
        // becomes "MyGifts"; were "IsRequested" removed first, "UpdateMyGifts" would be left. The
        // names stay in the order in which reflection gives them, and the rows are written in that
        // order.
        var set = flags.Where(flag => (bool)flag.GetValue(Repository)!)
            .Select(flag => flag.Name.Replace("IsRequestedUpdate", "").Replace("IsRequested", "").Replace("IsRequest", ""));
        Assert.Equal(marked, string.Join(" ", set));
    }

    // The title's own answers to a locked account, unaccepted terms and a refund wait for no fatal error: one pending goes first.
    [Fact]
    public void ALoginsOwnAnswersGiveWayToAFatalError()
    {
        // The fatal error must be pending before the login's answer is handled, since that is the
        // case in which the answer gives way.
        SysErrorCtrl.Instance.SetPartErrorCode(REQUEST_ERR_DATA);
        Repository.OnErrorLogin(TARGET_USER_LOCKED, code => _events.Add($"{(int)code}"));
        // The callback heard nothing of the locked account, and the client is on the error route.
        Assert.Equal((0, true), (_events.Count, IsOnErrorRoute));
    }

    [Fact]
    public void TutorialProgressIsKeptInOneHolderThatAnEmptyReplyLeavesAsItWas()
    {
        // Shows that the progress starts at its default, so the END found at the close can only
        // have come from the reply.
        Assert.Equal(default, MyTutorialProgressDataModel.instance.progress);
        // With two dollar signs, doubled braces hold the value and single ones are JSON. Of the
        // three closing braces, two end the value and the last ends the object.
        Server.Reply($$"""{"progress":{{(int)TutorialProgress.END}}}""");
        var holder = Complete(() => Repository.GetMyTutorialProgress());

        // This reply succeeds but carries no record. The read still answers the holder it answered
        // before, with END in it, and it is not treated as an error.
        Server.Reply("null");
        Assert.Same(holder, Complete(() => Repository.GetMyTutorialProgress()));
        Assert.Equal((TutorialProgress.END, false), (holder!.progress, IsOnErrorRoute));
    }

    // The list of seen help dialogs is merged into what is known, in its own order, so that a later mark of a scene wins;
    // a reply of no list forgets nothing.
    [Fact]
    public void TheHelpDialogListMergesIntoWhatIsKnownInItsOwnOrder()
    {
        // HELP_2 is known as seen before the read, so the false in the list has something to
        // overwrite.
        MyHelpDialogInfo.instance.Set(HelpDialogScene.HELP_2, true);
        // Scene 3 comes twice: it is first set to true and then to false, so it ends as false.
        // Taking the first mark, or letting true win, would fail the check below.
        Server.Reply("""[{"scene":3,"isDone":true},{"scene":2,"isDone":false},{"scene":3,"isDone":false}]""");
        Server.Reply("null");

        var list = Complete(() => Repository.GetMyHelpDialog());
        // The caller gets the list as it was sent, with both marks of scene 3, although the holder
        // keeps one entry for each scene.
        Assert.Equal([3, 2, 3], list!.Select(mark => (int)mark.scene));
        Assert.Null(Complete(() => Repository.GetMyHelpDialog()));
        // Checked after the second read, so it also proves that the null reply removed nothing.
        Assert.Equal(
            new Dictionary<HelpDialogScene, bool> { [HelpDialogScene.HELP_2] = false, [HelpDialogScene.HELP_3] = false },
            MyHelpDialogInfo.instance.datas);
    }

    // The tutorial's progress is the player's as soon as she reaches it; a help dialog counts as seen only once the server
    // has it.
    [Fact]
    public void TutorialProgressIsHeldBeforeItIsSentAndAHelpDialogOnlyOnceItIsStored()
    {
        // The two refusals go to the tutorial's progress and to HELP_1, and the plain success
        // after them to HELP_15.
        Server.Reply(code: NOT_EXIST_FRIEND, times: 2);
        Server.Reply();
        // Needed before a call is started by hand and not through Complete, as here, where the
        // state is looked at while the call is still under way.
        GameLoop.Attach();
        var sending = Repository.UpdateMyTutorialProgress(TutorialProgress.TTR_3);
        // Read before the sending is completed, so the progress was set on this side without
        // waiting for the server's answer.
        Assert.Equal(TutorialProgress.TTR_3, MyTutorialProgressDataModel.instance.progress);
        Complete(() => sending);
        Complete(() => Repository.UpdateMyHelpDialog(HelpDialogScene.HELP_1));
        Complete(() => Repository.UpdateMyHelpDialog(HelpDialogScene.HELP_15));

        // The server refused this progress, and it is held all the same: nothing is rolled back.
        Assert.Equal(TutorialProgress.TTR_3, MyTutorialProgressDataModel.instance.progress);
        // HELP_1 was refused and is missing here, while HELP_15 was accepted and is the only key.
        Assert.Equal([HelpDialogScene.HELP_15], MyHelpDialogInfo.instance.datas.Keys);
        Assert.Equal(["progress=4", "scene=1", "scene=15"], Server.Requests.Select(request => request.Form));
        // Neither refusal shows a dialog or leads to the error route, so the player does not
        // notice them.
        Assert.Equal((0, false), (_events.Count, IsOnErrorRoute));
    }

    // Callers learn of the age's success from the task; only a refusal is heard by callback.
    [Fact]
    public void TheAgeCallRunsOnlyItsErrorCallback()
    {
        // The reply holds its quotation marks as part of the text. The answer checked below still
        // has them, so it is the raw body and not a decoded string.
        Server.Reply("\"ok\"");
        Server.Reply(code: NOT_ENOUGH_ITEM);

        var answer = Complete(() => Repository.UpdatetMyAgeInfo(20, _ => _events.Add("success"), code => _events.Add($"{code}")));
        Complete(() => Repository.UpdatetMyAgeInfo(20, _ => _events.Add("success"), code => _events.Add($"{code}")));

        Assert.Equal(("\"ok\"", true), (answer, Repository.IsRequestedUpdateAge));
        // Two calls and one entry: the success callback was passed both times and ran neither
        // time, and the error callback ran for the second call alone.
        Assert.Equal([$"{NOT_ENOUGH_ITEM}"], _events);
    }

    [Fact]
    public void AReplyOfNoRecordLeavesTheHolderAndGoesNowhere()
    {
        // Fills the holder with 2 and 3 first, so there is something that the empty reply could
        // wrongly wipe.
        Server.Reply("""{"platform_type":[2,3]}""");
        Complete(() => Repository.GetSocialInfo());
        Server.Reply("null");
        var called = false;
        Assert.Null(Complete(() => Repository.GetSocialInfo(_ => called = true)));
        // The first False says that the success callback was not run for a reply without a record,
        // the second that no error route was taken.
        Assert.Equal("2 3 False False", $"{string.Join(' ', AccountSocialInfoList.instance.data)} {called} {IsOnErrorRoute}");
    }

    // The song shop's list has no cache of the facade's own: without a saved copy of its table every read asks.
    [Fact]
    public void TheSongShopsListIsAskedForEachTimeAndKeptForTheShop()
    {
        // Both replies are alike, so the two lists can be told apart only by reference. A cached
        // answer would leave the second reply unused and fail the count.
        Server.Reply("""[{"id":"s1"}]""", times: 2);
        var first = Complete(() => Repository.GetShopSongDataModels());
        var second = Complete(() => Repository.GetShopSongDataModels());

        Assert.Equal(2, Server.Requests.Count);
        // The shop sees the list of the latest read, which has replaced the first one.
        Assert.Same(second, GameManager.Instance.GetShopSongsInfo());
        Assert.NotSame(first, second);
    }

    // The product list is the one held until its flag is set; a read while another waits has the held one. One that could
    // not be had is asked for again, not answered with nothing for the rest of the session.
    [Fact]
    public void TheProductListIsHeldAndAskedForAgainAfterAFailure()
    {
        Server.Reply("""[{"productId":"p1"}]""");
        var held = Complete(() => Repository.GetPurchaseItemsDataModels());
        // No reply is queued for this read: it must be answered from the held list, which the
        // reference check confirms.
        Assert.Same(held, Complete(() => Repository.GetPurchaseItemsDataModels()));

        Server.Reply(code: NOT_EXIST_FRIEND);
        GameLoop.Attach();
        // Started but not completed, so that the next line reads while this request is still
        // waiting.
        var failing = Repository.GetPurchaseItemsDataModels(isRequest: true);
        Assert.Same(held, Complete(() => Repository.GetPurchaseItemsDataModels()));
        // The failed read answers null to its own caller, though the read made meanwhile got the
        // held list.
        Assert.Null(Complete(() => failing));

        // The next read is not forced, yet it asks the server, because the failure left the list
        // marked to be fetched.
        Server.Reply("""[{"productId":"p2"}]""");
        Assert.Equal(["p2"], Complete(() => Repository.GetPurchaseItemsDataModels())!.Select(product => product.productId));
        // The three are the first read, the forced one that failed and the one after it. The two
        // reads answered from the held list sent nothing.
        Assert.Equal(3, Server.Requests.Count);
    }

    [Fact]
    public void ACachedReadAsksAgainOnlyAfterAWriteOrAFailure()
    {
        Server.Reply("""[{"id":"g1"}]""");
        var gifts = Complete(() => Repository.GetMyGifts())!;
        Assert.Same(gifts, Complete(() => Repository.GetMyGifts()));

        // One refusal is for taking the gifts, the other for the read that follows it.
        Server.Reply(code: NOT_ENOUGH_ITEM, times: 2);
        Complete(() => Repository.ReceiveMyGift(["g1", "g2"]));
        // The write was refused, yet the read after it does ask again and meets the second
        // refusal, hence null and not the old list.
        Assert.Null(Complete(() => Repository.GetMyGifts()));
        // The list handed out earlier was emptied in place, so a holder of it does not go on
        // showing gifts that may be gone.
        Assert.Empty(gifts);

        Server.Reply("[]");
        // After the failed read the list still counts as unread, so this unforced read asks once
        // more. An empty list from the server is a valid answer, unlike the null above.
        Assert.Empty(Complete(() => Repository.GetMyGifts())!);
        // The reads have empty forms, and the write repeats "ids[]" for each gift. The cached read
        // of the start is absent.
        Assert.Equal(["", "ids[]=g1&ids[]=g2", "", ""], Server.Requests.Select(request => request.Form));
    }

    // A screen that still holds the list sees it empty while the new one is on its way, and so does a read meanwhile.
    [Theory]
    [InlineData("items")]
    [InlineData("held items")]
    [InlineData("mileage")]
    [InlineData("gifts")]
    [InlineData("received gifts")]
    public void AListIsEmptiedInPlaceBeforeItIsFetchedAgain(string list)
    {
        // The lists differ in element type, so each read is wrapped to answer a plain IList. The
        // await inside is what allows this, since a Task of one type does not convert to a Task of
        // another.
        Func<bool, Task<System.Collections.IList?>> read = list switch
        {
            "items" => async force => await Repository.GetItemList(force),
            "held items" => async force => await Repository.GetHasItemList(force),
            "mileage" => async force => await Repository.GetMileageList(force),
            "gifts" => async force => await Repository.GetMyGifts(force),
            _ => async force => await Repository.GetMyReceivedGifts(force),
        };
        Server.Reply("[{},{}]");
        var held = Complete(() => read(false))!;

        Server.Reply("[{}]");
        GameLoop.Attach();
        // Left waiting on purpose: the next two checks look at the time between the emptying and
        // the reply.
        var forced = read(true);
        Assert.Empty(held);
        // The unforced read gets the same emptied list back and adds no request, which the count
        // of two at the end confirms.
        Assert.Same(held, Complete(() => read(false)));
        Assert.Single(Complete(() => forced)!);
        Assert.Equal(2, Server.Requests.Count);
    }

    [Fact]
    public void LookingUpTheHashTagsOfHerItemsIsTimed()
    {
        // Logged picks lines by how they begin, and the timing line is known by its colour tag. An
        // empty list of items is enough to have it written.
        Assert.Single(Logged("<color=red>", () => Complete(() => Repository.GetMyHashTagDataModels([]))));
    }

    [Fact]
    public void FreePhotoSlotsFollowUploadsAndAreForgottenAtTheTitle()
    {
        Repository.RequestFlagReset();
        // Slots 5 and 3 are both free, one with no id at all and one with a null id. The answer is
        // 3, the lowest, although 5 comes first in the list.
        Server.Reply("""[{"slot":1,"id":"p"},{"slot":5},{"slot":3,"id":null}]""");
        Assert.Equal(3, Complete(Repository.GetMinBlankSlot));

        Server.Reply();
        Complete(() => Repository.UploadMyPhoto(new Texture(16, 9), 3));
        // The request at index 0 was the read of the photos, so the upload is at index 1, with the
        // slot in its path.
        Assert.Equal("POST /User/Photos/Me/3", Server.Requests[1].Line);
        Assert.Contains("image.png", Server.Requests[1].Form);

        // A texture of 100 by 7 fits none of the allowed shapes. No reply is queued for it: the
        // caller hears the error and the dialog opens.
        Complete(() => Repository.UploadMyPhoto(new Texture(100, 7), 5, onError: () => _events.Add("error")));
        Assert.Equal(["error", "dialog"], _events);
        // Slot 3 was taken by the upload that succeeded, and slot 5 stays free, since the failed
        // one did not use it up.
        Assert.Equal(5, Complete(Repository.GetMinBlankSlot));

        Repository.RequestFlagReset();
        Server.Reply("""[{"slot":5,"id":"q"}]""");
        // After the reset the photos are read again, and the single slot in the reply is filled.
        // -1 means that no slot is free.
        Assert.Equal(-1, Complete(Repository.GetMinBlankSlot));
    }

    // A later read tells the free slots afresh: a slot filled meanwhile is no longer offered, so an upload cannot replace the
    // photo in it. A deletion frees its slot only once the server has answered.
    [Fact]
    public void EachReadOfThePhotosTellsTheFreeSlotsAfresh()
    {
        Repository.RequestFlagReset();
        // Slot 3 is listed twice as free. Should a later read or upload clear only one of the two,
        // the checks of -1 below would find the other.
        Server.Reply("""[{"slot":1,"id":"p"},{"slot":3},{"slot":3}]""");
        Assert.Equal(3, Complete(Repository.GetMinBlankSlot));
        Server.Reply("""[{"slot":1},{"slot":3,"id":"q"}]""");
        Complete(() => Repository.GetMyPhotoDataModels());
        // Slot 1 was the only free one after the second read. Taking it must leave none, which
        // shows that the 3 of the first read is gone.
        MyGlossaSlotInfo.instance.UploadPhotoSlot(1);
        Assert.Equal(-1, Complete(Repository.GetMinBlankSlot));

        Server.Reply();
        Complete(() => Repository.DeleteMyPhoto("q", 3));
        Assert.Equal("DELETE /User/Photos/Me/q", Server.Requests[^1].Line);
        // Asks the holder directly, without a read that could bring the free slot from the server.
        Assert.Equal(3, MyGlossaSlotInfo.instance.GetMinBlankSlot());
        // Takes slot 3 again, so that a refused deletion has a filled slot which it must not free.
        MyGlossaSlotInfo.instance.UploadPhotoSlot(3);
        Server.Reply(code: NGWORD);
        Complete(() => Repository.DeleteMyPhoto("q", 3));
        Assert.Equal((-1, true), (MyGlossaSlotInfo.instance.GetMinBlankSlot(), IsOnErrorRoute));
    }

    [Theory]
    [InlineData(1920, 1080, 1920, 1080)]
    [InlineData(2000, 1100, 1920, 1080)]
    [InlineData(2160, 3840, 1080, 1920)]
    [InlineData(500, 510, 500, 510)]
    [InlineData(1600, 855, 1600, 855)]
    [InlineData(1600, 854, 0, 0)]
    [InlineData(1000, 1300, 0, 0)]
    public void APhotoIsFittedToTheFirstAllowedShape(int width, int height, int sentWidth, int sentHeight)
    {
        // The rows fix the limits at their edges. At 16:9 a width of 1600 calls for a height of
        // 900, and 855 is exactly 5 per cent less, so it passes and 854 does not. 2160 by 3840 is
        // halved to bring its shorter side to 1080, while 500 by 510 is within the limits and
        // keeps its size, though it is not quite square.
        var limits = new PhotoLimits([new(16, 9), new(9, 16), new(1, 1)], 0.05f, 1080);
        // Fit answers null for a picture that no shape admits, which the rows write as 0 and 0.
        Assert.Equal((sentWidth, sentHeight), limits.Fit(width, height) ?? (0, 0));
    }

    [Fact]
    public void FormsLeaveOutWhatDoesNotApply()
    {
        // One reply for each of the six calls below.
        Server.Reply("{}", times: 6);
        // Makes "lesson" the id of the practice top, so the slot and the character below, which
        // both wear it, send no top.
        ItemDef.LessonTops = new CoordinateItemMasterDataModel { id = "lesson" };
        // A LIVE promise sends its song but neither the place nor the pose. Being for friends, it
        // names the friend f1 and leaves out the active user a1.
        Complete(() => Repository.CreatePromise(
            "t", "d", PromiseRank.PREMIUM, ["h1", "h2"], PromiseGenre.LIVE, JoinLimitation.FRIEND, 2, false, null, "song",
            "place", ["pose"], [new() { userId = "f1" }], null, [new() { userId = "a1" }]));
        // A SNAPROUND promise is the reverse: the song is dropped, and the place and both
        // situations are sent. With AUTO_MATCH the active users go too, in the order given, a9
        // before a1.
        Complete(() => Repository.CreatePromise(
            "t", "d", PromiseRank.PREMIUM, [], PromiseGenre.SNAPROUND, JoinLimitation.AUTO_MATCH, 2, true, null, "song", "place",
            ["a", "b"], [], [new() { officialCharacterId = "o7" }, new() { officialCharacterId = "o3" }],
            [new() { userId = "a9" }, new() { userId = "a1" }]));
        Complete(() => Repository.GachaExcute("g", "c", ""));
        Complete(() => Repository.UpdateMyFavoriteCoordinateItem("c1"));
        Complete(() => Repository.UpdateCoordinateSlot(new CoordinateSlotDataModel { slotNo = 2, coordinateTopsId = "lesson" }));
        // The empty shoes are sent as an empty field, while the last argument, just as empty, is
        // left out, and so is the null one before the top.
        Complete(() => Repository.UpdateMyCharacterDataModel(
            "n", "f", "e", "s", "c", "g", "o", "v", "k", 2, null, "lesson", "b", "", ""));

        string[] expected =
        [
            "title=t&description=d&rank=3&hashTagIds[]=h1&hashTagIds[]=h2&promiseGenre=1&joinLimitation=2&requiredMemberNum=2"
                + "&isPair=false&songId=song&limitedFriendUserIds[]=f1",
            "title=t&description=d&rank=3&promiseGenre=2&joinLimitation=4&requiredMemberNum=2&isPair=true&shootingPlaceId=place"
                + "&shootingSituationIds[]=a&shootingSituationIds[]=b&officialCharacterIds[]=o7&officialCharacterIds[]=o3"
                + "&activeUserIds[]=a9&activeUserIds[]=a1",
            "itemId=NULL",
            "favoriteCoordinateItemId=c1",
            "name=&slotNo=2",
            "name=n&partFaceId=f&partEyeColorId=e&partHairStyleId=s&partHairColorId=c&partGlassId=g&partOnePointId=o"
                + "&partVoiceId=v&partSkinColorId=k&slotNo=2&coordinateBottomsId=b&coordinateShoesId=",
        ];
        // Compares whole forms, so the order of the fields counts as well as their presence.
        Assert.Equal(expected, Server.Requests.Select(request => request.Form));
    }

    // The slot's own form leaves out the practice outfit and the empty pieces, whoever fills it; a slot with no name gets an
    // empty one, in the request too.
    [Theory]
    [InlineData(null, "L1", "L2", "L3", "", 4, "name=&slotNo=4")]
    [InlineData("Date", "t9", "", "s9", "L1", 0, "name=Date&coordinateTopsId=t9&coordinateShoesId=s9&coordinateHairAccessoryId=L1&slotNo=0")]
    public void AnOutfitSlotIsSavedWithoutThePracticeOutfit(
        string? name, string tops, string bottoms, string shoes, string hairAccessory, int slotNo, string sent)
    {
        (ItemDef.LessonTops, ItemDef.LessonBottoms, ItemDef.LessonShoes) = (new() { id = "L1" }, new() { id = "L2" }, new() { id = "L3" });
        Server.Reply("ok");
        // In the first row each piece is the practice one of its own kind, so none is sent. In the
        // second, L1 is the id of the practice top but is worn as a hair accessory, and it is
        // sent: an id is compared only with the practice piece of the same kind.
        var request = new CoordinateSlotRequest
        {
            name = name!,
            coordinateTopsId = tops,
            coordinateBottomsId = bottoms,
            coordinateShoesId = shoes,
            coordinateHairAccessoryId = hairAccessory,
            slotNo = slotNo,
        };

        // Goes to the endpoint itself, past the repository, to show that the rule is kept there.
        Complete(() => new UpdateCoordinateSlotEndpoint().Call(request));
        // The null name is replaced by an empty one in the caller's own request object, not just
        // in the text sent.
        Assert.Equal(($"POST /User/CoordinateSlot {sent}", name ?? ""), ($"{Server.Requests.Single().Line} {Server.Requests[0].Form}", request.name));
    }

    // Asking after nobody asks the server nothing, and answers the same new empty list that the callback is given.
    [Fact]
    public void AskingAfterNoPromiseMembersAsksNothing()
    {
        List<PromiseUserCharacterDataModel>? heard = null;
        var answered = Complete(() => Repository.GetPromiseUserDatas([], list => heard = list));
        // The list pattern fails on null, so the answer is a real list with nothing in it, and the
        // callback got that same object.
        Assert.Equal((0, true), (Server.Requests.Count, answered is [] && ReferenceEquals(answered, heard)));
    }

    // A picture goes in its place among the texts, named as a PNG only when it is longer than the signature and begins so.
    [Theory]
    [InlineData(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 1 }, "signatureImage.png")]
    [InlineData(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A }, "signatureImage.dat")]
    [InlineData(new byte[] { 0x47, 0x49, 0x46, 0x38, 0x39, 0x61, 0, 0, 0 }, "signatureImage.dat")]
    public void AProfilesPicturesGoInTheirPlaceAmongItsTexts(byte[] signature, string fileName)
    {
        // The second row is the first without its last byte, so it is the signature and nothing
        // more, and is not called a PNG. The third is as long as the first but begins differently.
        Server.Reply("{}");
        Complete(() => Repository.UpdateMyProfile(catchphrase: "c", signatureImage: signature, favoriteCoordinateItemId: "f"));
        // Each part of the multipart body has one such line, so these lines give the order of the
        // parts.
        var parts = Server.Requests[0].Form.Split('\n').Where(line => line.StartsWith("Content-Disposition", StringComparison.Ordinal));
        // What precedes the first "; " is cut away, and so is the second, encoded file name that
        // .NET adds as "filename*". The lines were split at the line feed, so a carriage return
        // may be left at the end. Text names are quoted in the body and the picture's is not,
        // hence the different spelling here.
        Assert.Equal(
            ["name=\"catchphrase\"", $"name=signatureImage; filename={fileName}", "name=\"favoriteCoordinateItemId\""],
            parts.Select(line => line.Split("; ", 2)[1].Split("; filename*", 2)[0].TrimEnd('\r')));
    }

    // The profile's form says which skin it sends, whichever call fills it.
    [Fact]
    public void EveryProfileUpdateNamesItsSkin()
    {
        Server.Reply("{}", times: 3);
        var lines = Logged("Update Profiloe : skin id = ", () =>
        {
            Complete(() => Repository.UpdateMyFavoriteCoordinateItem("c1"));
            Complete(() => Repository.UpdateMyProfile(profileSkinId: "skin4"));
            // This call skips the repository, and its line is written too, so the logging belongs
            // to the endpoint.
            Complete(() => new UpdateMyProfileEndpoint().Call(new() { birthday = "0101" }));
        });
        // Logged gives what follows the prefix on each line. A call that sets no skin is logged
        // with the word null, not with an empty end.
        Assert.Equal(["null", "skin4", "null"], lines);
    }

    // The shots are written down by the report itself, so a report sent past the repository names them too; the end of a
    // promise counts none.
    [Fact]
    public void AResultReportNamesItsShotsWhoeverSendsIt()
    {
        Server.Reply("{}");
        Server.Reply("ok");
        var lines = Logged("shotCount : ", () =>
        {
            // The extreme score and the negative count are sent as they stand, as the expected
            // form shows: no range is enforced on the way.
            Complete(() => new ResultPromiseEndpoint().Call(new() { promiseId = "p9", score = int.MaxValue, shotCount = -1, goldMedal = 3 }));
            Complete(() => new EndPromiseEndpoint().Call(new() { promiseId = "p9", score = 5 }));
        });

        // One line for two calls, since the end of a promise has no shot count to name. Its form
        // below lacks that field too, while medals that were not set go as 0.
        Assert.Equal(["-1"], lines);
        Assert.Equal(
            [
                "PUT /User/Promises/p9/Result score=2147483647&shotCount=-1&bronzeMedal=0&silverMedal=0&goldMedal=3&quasalMedal=0",
                "PUT /User/Promises/p9/End score=5&bronzeMedal=0&silverMedal=0&goldMedal=0&quasalMedal=0",
            ],
            Server.Requests.Select(request => $"{request.Line} {request.Form}"));
    }

    [Fact]
    public void ThePreferencesAreSentEmpty()
    {
        Server.Reply("{}");
        // All three volumes are given values, so the empty form below does not come from their
        // being unset.
        Complete(() => new UpdateMyPreferenceEndpoint().Call(new() { musicVolume = 3, seVolume = 4, voiceVolume = 5 }));
        Assert.Equal("PUT /User/Preferences ", $"{Server.Requests[0].Line} {Server.Requests[0].Form}");
    }

    // The draw's endpoint names the ticket itself, whoever fills its request.
    [Fact]
    public void AGachaDrawWithAnEmptyTicketNamesNone()
    {
        Server.Reply("{}", times: 2);
        // The gacha and its course go into the path, and the ticket is all that the form holds. An
        // empty ticket is sent as the text NULL, a named one unchanged.
        Complete(() => new ShopGachaExecuteEndpoint().Call(new() { gachaId = "g5", gachaCourseId = "c2", itemId = "" }));
        Complete(() => new ShopGachaExecuteEndpoint().Call(new() { gachaId = "g5", gachaCourseId = "c2", itemId = "i9" }));
        Assert.Equal(
            ["POST /User/Gacha/g5/Execute/c2 itemId=NULL", "POST /User/Gacha/g5/Execute/c2 itemId=i9"],
            Server.Requests.Select(request => $"{request.Line} {request.Form}"));
    }

    // A purchase names what it buys in its path alone, with an empty form; a draw by count sends all its four numbers, zeros too.
    [Theory]
    [InlineData("song", "POST /User/ShopSongs/s_42 ")]
    [InlineData("entry", "POST /User/ShopItems/set_7/Entry/BOTTOMS ")]
    [InlineData("buy", "POST /User/ShopItems/set_7/Buy/3 ")]
    [InlineData("passport", "POST /User/Passports/vp_1/Buy ")]
    [InlineData("count draw", "POST /User/Gacha/Execute gachaId=g_02&gachaCount=10&type=0&useDollar=0")]
    public void AShopCallSendsItsValuesWhereTheServerReadsThem(string call, string sent)
    {
        // The entry and the purchase of a shop item answer with plain text, the other calls with
        // an object.
        Server.Reply(call is "entry" or "buy" ? "ok" : "{}");
        // The two shop item calls are given the same type but write it differently in the path:
        // "entry" by its name, BOTTOMS, and "buy" by its number, 3. The drawing by count goes
        // straight to its endpoint and leaves type and useDollar unset, which puts their zeros in
        // the form.
        Complete(() => call switch
        {
            "song" => Repository.BuyShopSongDataModels("s_42"),
            "entry" => Repository.EntryShopItem("set_7", CoordinateType.BOTTOMS),
            "buy" => Repository.BuyShopItem("set_7", CoordinateType.BOTTOMS),
            "passport" => Repository.BuyVipPassport("vp_1"),
            _ => (Task)new PostExcuteGachaEndpoint().Call(new() { gachaId = "g_02", gachaCount = 10 }),
        });
        var request = Server.Requests.Single();
        Assert.Equal(sent, $"{request.Line} {request.Form}");
    }

    // A grant to test accounts sends one field for each user and each thing granted, and its numbers as decimal text.
    [Theory]
    [InlineData("clothes", "POST /DebugAPI/CoordinateItems userId[]=u1&userId[]=u2&coordinateItems[]=a&coordinateItems[]=b")]
    [InlineData("parts", "POST /DebugAPI/CharacterParts userId[]=u1&userId[]=u2&characterParts[]=a&characterParts[]=b")]
    [InlineData("skins", "POST /DebugAPI/ProfileSkins userId[]=u1&userId[]=u2&profileSkins[]=a&profileSkins[]=b")]
    [InlineData("songs", "POST /DebugAPI/Songs userId[]=u1&userId[]=u2&songs[]=a&songs[]=b")]
    [InlineData("items", """POST /DebugAPI/Items userIds[]=u1&userIds[]=u2&items[]={"itemId":"i1","amount":3}""")]
    [InlineData("silver", "POST /DebugAPI/SilverDollars userId[]=u1&userId[]=u2&silverDollar=500")]
    [InlineData("gold", "POST /DebugAPI/BuyDollars userId[]=u1&userId[]=u2&productId=p1&platformType=2")]
    public void ADeveloperGrantSendsAFieldForEachUserAndThing(string grant, string sent)
    {
        Server.Reply("ok");
        List<string> users = ["u1", "u2"];
        // The users are repeated as "userId[]" in each grant but that of items, which spells it
        // "userIds[]" and packs a thing and its amount into one JSON field. IOS is sent as its
        // number, 2.
        var answer = Complete(() => grant switch
        {
            "clothes" => Repository.AddCoordinateItem(users, ["a", "b"]),
            "parts" => Repository.AddCharacterParts(users, ["a", "b"]),
            "skins" => Repository.AddProfileSkin(users, ["a", "b"]),
            "songs" => Repository.AddSong(users, ["a", "b"]),
            "items" => Repository.AddItem(users, [new() { itemId = "i1", amount = 3 }]),
            "silver" => Repository.AddSilverDollar(users, 500),
            _ => Repository.BuyDollar(users, "p1", PurchasePlatformType.IOS),
        });
        Assert.Equal((sent, "ok"), ($"{Server.Requests.Single().Line} {Server.Requests.Single().Form}", answer));
    }

    // Unlinking answers nothing of its own: the reply text goes to the success callback alone.
    [Fact]
    public void UnlinkingAPlatformHandsTheReplyToItsCallbackAlone()
    {
        Server.Reply("unlinked");
        string? heard = null;
        // Keeps the task itself, so that its type can be looked at once it has run.
        Task removal = null!;
        Complete(() => removal = Repository.SocialRemove(2, reply => heard = reply));
        // The last value tests the task's actual type, not its declared one: passing on an inner
        // task that carries the reply as its result would fail here.
        Assert.Equal(("DELETE /User/Social/2", "unlinked", false), (Server.Requests.Single().Line, heard, removal is Task<string?>));
    }

    [Fact]
    public void ABoughtSlotIsNumberedAfterTheHighest()
    {
        // The slots are out of order and have gaps, so the three ways to number a new one differ:
        // the highest plus one gives 6, the last plus one 2 and the count plus one 3.
        MyCoordinateSlotInfo.instance.Init([new() { slotNo = 5 }, new() { slotNo = 1 }]);
        Server.Reply("{}");
        Complete(() => Repository.BuyCoordinateSlot());
        Assert.Equal([5, 1, 6], MyCoordinateSlotInfo.instance.data!.Select(slot => slot.slotNo));
    }

    // Bought before the slots were ever read, the new slot is kept, and the next read asks the server for them all.
    [Fact]
    public void ASlotBoughtBeforeTheSlotsWereReadIsKept()
    {
        // Lowered so that the read at the end does not ask the server merely because the flag was
        // still up from the start.
        Repository.IsRequestedMyCoordinateSlot = false;
        Server.Reply("{}");
        Server.Reply("""[{"slotNo":1},{"slotNo":2}]""");
        CoordinateSlotDataModel? bought = null;

        Complete(() => Repository.BuyCoordinateSlot((_, slot) => bought = slot));
        // The callback is given the very slot that is held, and it is the only one held so far.
        Assert.Same(bought, MyCoordinateSlotInfo.instance.data!.Single());
        // With no slots known the new one is numbered 2, as if slot 1 were already there.
        Assert.Equal(2, bought!.slotNo);
        // The list from the server takes the place of what was held: the slot kept from the
        // purchase does not appear a second time.
        Assert.Equal([1, 2], Complete(() => Repository.GetCoordinateSlotDataModels())!.Select(slot => slot.slotNo));
    }

    [Fact]
    public void APassportCountsUntilItEndsAndGrantsOnlyWhatTheCatalogueSays()
    {
        // The catalogue says what a passport grants: "early" the advanced theatre, "vip" the
        // limited one. Neither has the other's right.
        Server.Reply("""[{"id":"early","isTheaterAdvanced":true},{"id":"vip","isTheaterLimited":true}]""");
        // The checks need a clock that stands between the two end times, so that "early" is still
        // running and "vip" has ended.
        Server.Reply("""
            [{"passportId":"early","expiresAt":"2030-06-15 12:01:00"}, {"passportId":"vip","expiresAt":"2030-06-15 11:59:59"}]
            """);
        // The catalogue is read first because its reply was queued first.
        Complete(() => Repository.GetVipPassportList());
        Complete(() => Repository.GetUserVipPassportList());

        var held = UserPassportDataList.instance;
        // One running passport is enough, although the other has ended.
        Assert.True(held.EffectivePassport());
        Assert.True(held.HaveTheaterAdvancedPassport());
        // "vip" would grant this but has ended, and "early" is running but its catalogue entry
        // does not name it.
        Assert.False(held.HaveTheaterLimitedPassport());
    }

    // A write marks what it changes to be read again before it is sent, so it counts even when the server refuses it; an
    // outfit slot only when it is one that the client does not hold yet.
    [Theory]
    [InlineData("gift", "IsRequestMyCoordinate IsRequestedUpdateMyGifts IsRequestedUpdateMyReceivedGifts IsRequestedUpdateMyStatus")]
    [InlineData("character", "IsRequestedUpdateUserCharacter")]
    [InlineData("age", "IsRequestedUpdateAge")]
    [InlineData("new slot", "IsRequestedMyCoordinateSlot")]
    [InlineData("held slot", "")]
    public void AWriteMarksWhatItChangesWhetherOrNotItIsTaken(string write, string marked)
    {
        var flags = typeof(RepositoryManager).GetProperties()
            .Where(flag => flag.PropertyType == typeof(bool) && flag.Name.StartsWith("IsRequest", StringComparison.Ordinal)).ToList();
        Assert.Equal(13, flags.Count);
        flags.ForEach(flag => flag.SetValue(Repository, false));
        // Slot 1 is the one already held, so saving slot 2 is the "new slot" case and saving slot
        // 1 the "held slot" case.
        MyCoordinateSlotInfo.instance.Init([new() { slotNo = 1 }]);
        Server.Reply(code: NOT_ENOUGH_ITEM);

        Complete(() => write switch
        {
            "gift" => Repository.ReceiveMyGift(["g1"]),
            "character" => Repository.UpdateMyCharacterDataModel("Mio", "", "", "", "", "", "", "", "", 1, null, null, null, null, null),
            "age" => Repository.UpdatetMyAgeInfo(20),
            "new slot" => Repository.UpdateCoordinateSlot(new() { slotNo = 2 }),
            _ => (Task)Repository.UpdateCoordinateSlot(new() { slotNo = 1 }),
        });

        // The names are sorted by their character codes, so the rows do not depend on the order of
        // declaration. That puts "IsRequestMyCoordinate" before the "IsRequested" names, as a
        // capital M sorts before a small e.
        Assert.Equal(marked, string.Join(' ', flags.Where(flag => (bool)flag.GetValue(Repository)!).Select(flag => flag.Name).Order(StringComparer.Ordinal)));
        // The reset raises every one of the flags, whatever the write before it had marked, so
        // after it everything counts as due to be read.
        Repository.RequestFlagReset();
        Assert.All(flags, flag => Assert.True((bool)flag.GetValue(Repository)!));
    }
}
