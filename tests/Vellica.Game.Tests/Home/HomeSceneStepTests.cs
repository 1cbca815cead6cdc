using Vellica.Game.Scenes.Home;
using Vellica.Game.Scenes.Home.Friends;
using Vellica.Game.Scenes.Home.Plaza;
using Vellica.Game.Scenes.Shop.Currency;
using Vellica.Server.Accounts;

namespace Vellica.Game.Tests.Home;

/// <summary>The hub's short flows, each entered from the main step as its button enters it.</summary>
public sealed class HomeSceneStepTests() : HomeSceneTest(new AccountSeed { Friends = 2 })
{
    // The inventory shows the items as held, marked as read: nothing is asked again, and closing it goes back to the plaza.
    [Fact]
    public void TheInventoryAsksNothingAndClosesBackToThePlaza()
    {
        var home = AtMain();
        Step = RnoStatus.ItemList_Start;
        Until(() => Step == RnoStatus.ItemList_End);
        Frames(10);
        Assert.Equal(RnoStatus.ItemList_End, Step);
        Assert.True(UserItemData.Instance.isInit);
        home.HomeUI.IsDialogClose = true;
        Until(() => Step == RnoStatus.MainInputWait);
        Assert.False(home.HomeUI.IsDialogClose);
        Assert.Equal([], Sent());
    }

    // The notices are read when they open, and nothing more is sent until they are closed.
    [Fact]
    public void TheNoticesAreReadOnOpeningAndCloseBackToThePlaza()
    {
        var home = AtMain();
        Step = RnoStatus.Info_StartReqData;
        Until(() => Step == RnoStatus.Info_WaitInput);
        Frames(10);
        Assert.Equal(RnoStatus.Info_WaitInput, Step);
        Assert.Equal([Routes.GetInformationsToMe.Path], Sent());
        home.HomeUI.IsDialogClose = true;
        Until(() => Step == RnoStatus.MainInputWait);
        Assert.False(home.HomeUI.IsDialogClose);
    }

    // The friend list reloads in place, and closed without a talk goes back through the arrival's checks.
    [Fact]
    public void TheFriendListClosedGoesBackThroughTheArrivalChecks()
    {
        var home = AtMain();
        Step = RnoStatus.FriendList_StartReq;
        Until(() => Step == RnoStatus.FriendList_Move);
        Assert.Equal([Routes.GetMyFriends.Path, Routes.GetBalloonTalksStatus.Path], Sent());

        // Asked to reload, it reads the friends again and stays open.
        ForgetSent();
        home.UIFriendList.CurrentReqState = UIFriendListController.RequestState.Reload;
        Until(() => Sent().Contains(Routes.GetBalloonTalksStatus.Path) && Step == RnoStatus.FriendList_Move);
        Frames(10);
        Assert.Equal((RnoStatus.FriendList_Move, UIFriendListController.RequestState.None), (Step, home.UIFriendList.CurrentReqState));
        Assert.Equal([Routes.GetMyFriends.Path, Routes.GetBalloonTalksStatus.Path], Sent().Where(path => !path.Contains("/cdn/")));
        Assert.False(home.UIFriendList.IsEnd);

        var steps = new List<RnoStatus>();
        home.UIFriendList.CloseFriendList();
        Until(() =>
        {
            steps.Add(Step);
            return Step == RnoStatus.MainInputWait;
        });
        Assert.Contains(RnoStatus.Activity_CheckStart, steps);
    }

    // The chosen promise is the one joined from the moment the list closes, though the server refuse to begin it.
    [Fact]
    public void APromiseThatCannotBeBegunIsStillTheOneJoined()
    {
        var home = AtMain();
        Sys.DataStore.JoinPromiseId = "";
        var list = home.HomeUI.PromiseResList;
        var chosen = new UnFinishedPromiseDataModel { promise = { promise = { id = "44" } }, status = PromiseStatus.UNSTARTED };
        typeof(PromiseReserveList).GetField("isClose", Hidden)!.SetValue(list, true);
        typeof(PromiseReserveList).GetField("m_PlayPromiseDataModel", Hidden)!.SetValue(list, chosen);
        Step = RnoStatus.PromiseReserve;
        Until(() => Step != RnoStatus.PromiseReserve);
        Assert.Equal((RnoStatus.PromiseReserveErrorDialog, "44"), (Step, Sys.DataStore.JoinPromiseId));
        Assert.Equal([Routes.BeginPromise.Path], Sent());
        Errors.Clear();
    }

    // A live of a promise chosen from the list takes the player's character as the hub read her, and waits half a second.
    [Fact]
    public void ALiveChosenFromThePromiseListTakesHerCharacterAsTheHubReadHer()
    {
        var home = AtMain();
        var idol = Sys.DataStore.UserData.MyCharaList[SysTemDataDef.GetMyCharaIndex((int)PlayableChara.MyChara)];
        idol.CharaName = "";
        Poke(home, "m_MyCharaDataModel", new UserCharacterDataModel { name = "ミライ" });
        var song = ((List<SongInformationMasterDataModel>)typeof(MasterDataManager).GetField("m_SongInformations", Hidden)!
            .GetValue(MasterDataManager.Instance)!)[0];
        var chosen = new UnFinishedPromiseDataModel
        {
            promise = { promise = { id = "p9", promiseGenre = PromiseGenre.LIVE, songId = song.songId } },
            status = PromiseStatus.UNFINISHED_INGAME,
        };
        var list = home.HomeUI.PromiseResList;
        typeof(PromiseReserveList).GetField("isClose", Hidden)!.SetValue(list, true);
        typeof(PromiseReserveList).GetField("m_PlayPromiseDataModel", Hidden)!.SetValue(list, chosen);
        Step = RnoStatus.PromiseReserve;
        Until(() => Step != RnoStatus.PromiseReserve);

        Assert.Equal((RnoStatus.JumpScene, JumpScene.Bank, "p9", "ミライ"),
            (Step, Peek<JumpScene>(home, "jumpIndex"), Sys.DataStore.JoinPromiseId, idol.CharaName));
        Assert.Empty(Sent());
    }

    // A talk opened from the plaza reads the friends again only when it went straight to the talk; one opened from the
    // friend list goes back to the list, which reads them as it opens.
    [Theory]
    [InlineData(RnoStatus.MainInputWait, false, RnoStatus.Activity_CheckStart, 0)]
    [InlineData(RnoStatus.MainInputWait, true, RnoStatus.Activity_CheckStart, 2)]
    [InlineData(RnoStatus.FriendList_Move, false, RnoStatus.FriendList_StartReq, 2)]
    internal void AClosedTalkGoesBackWhereItCameFrom(RnoStatus from, bool isDirectTalk, RnoStatus next, int reads)
    {
        var home = AtMain();
        typeof(SceneHome).GetField("m_PrevRno", Hidden)!.SetValue(home, from);
        home.BalloonTalkUI.IsDirectTalk = isDirectTalk;
        Step = RnoStatus.BalloonTalk_End;
        Until(() => Step != RnoStatus.BalloonTalk_End);
        Assert.Equal(next, Step);
        Frames(60);
        Assert.Equal(reads, Sent().Count(path => path == Routes.GetMyFriends.Path || path == Routes.GetBalloonTalksStatus.Path));
    }

    // The gauge asks for its balances once, and goes on with the flag lowered rather than asking again; likewise the age.
    [Fact]
    public void TheGaugeReadsTheBalancesOnceWhenAsked()
    {
        var home = AtMain();
        var gauge = home.HomeUI.IdolGaugeCtrl;
        Step = RnoStatus.IdolCharge_Open;
        Until(() => Step == RnoStatus.IdolCharge_Move);
        gauge.IsReqIdolVal = true;
        Until(() => Sent().Count > 0 && Step == RnoStatus.IdolCharge_Move);
        Frames(30);
        Assert.False(gauge.IsReqIdolVal);
        Assert.Equal([Routes.GetMyStatus.Path], Sent());

        // A declared age is saved and read back before the gauge goes on.
        ForgetSent();
        typeof(IdolGaugeController).GetField("m_SelectAge", Hidden)!.SetValue(gauge, AgeClass.Teen);
        gauge.IsSelectAgeEnd = true;
        Until(() => Sent().Count == 2 && Step == RnoStatus.IdolCharge_Move);
        Frames(30);
        Assert.False(gauge.IsSelectAgeEnd);
        Assert.Equal(RnoStatus.IdolCharge_Move, Step);
        Assert.Equal([Routes.UpdateMyAgeInfo.Path, Routes.ShowMyAgeInfo.Path], Sent());
    }

    // A like that the server refuses is told, and its dialog closed goes back to the plaza.
    [Fact]
    public void ARefusedLikeGoesBackToThePlaza()
    {
        var home = AtMain();
        typeof(SceneHome).GetField("m_SelectUserID", Hidden)!.SetValue(home, "nobody");
        Step = RnoStatus.Evaluation_SendRequest;
        Until(() => Texts().Contains("とじる"));
        Assert.Equal(RnoStatus.Evaluation_Send, Step);
        Press("とじる");
        Until(() => Step == RnoStatus.MainInputWait);
        Assert.Equal([Routes.SendPlazaEvaluation.Path], Sent());
        Errors.Clear();
    }

    // The box reads the presents on opening and the received ones once, when their tab is first shown, with the hub busy
    // meanwhile; closed, it is emptied and turns back to the presents, and the next opening reads them again.
    [Fact]
    public void ThePresentBoxReadsEachTabOncePerOpening()
    {
        var home = AtMain();
        var busy = NoteBusy();
        Step = RnoStatus.Present_CheckStart;
        Until(() => Step == RnoStatus.Present_InputWait);
        Assert.NotEmpty(Gifts(home)!);
        foreach (var _ in Enumerable.Range(0, 3))
        {
            home.HomeUI.OnClickPresentTagButton();
            Until(() => Step == RnoStatus.Present_InputWait && !home.HomeUI.IsPresentTagChange);
        }

        Assert.Equal(PRESENT_BOX_TAG.RECEIVED, home.HomeUI.SelectPresentTag);
        Assert.Equal([Routes.GetMyGifts.Path, Routes.GetMyReceivedGifts.Path], Sent());
        Assert.Equal([true, true], busy);

        home.HomeUI.OnPresentListClose();
        Until(() => Step == RnoStatus.MainInputWait);
        Assert.Equal((PRESENT_BOX_TAG.GIFT, false), (home.HomeUI.SelectPresentTag, home.HomeUI.IsDialogClose));
        Assert.Equal((0, 0), (Gifts(home)!.Count, Peek<List<MyGiftDataModel>>(home, "m_ReceivedGiftDataModel").Count));

        ForgetSent();
        Step = RnoStatus.Present_CheckStart;
        Until(() => Step == RnoStatus.Present_InputWait);
        Assert.Equal([Routes.GetMyGifts.Path], Sent());
    }

    // The box opened without a read offers what the hub read as it loaded, in its order and within each present's window; a
    // present of no readable end is always offered. Read again, the presents are not offered twice.
    [Fact]
    public void TheBoxOpenedWithoutAReadOffersWhatTheHubReadWithinTheirWindows()
    {
        var home = AtMain();
        GameManager.Instance.SetServerTime("2030-06-15 12:00:00");
        Poke(home, "giftList", new List<MyGiftDataModel>
        {
            new() { id = "A", expiresAt = "" },
            new() { id = "B", distributionAt = "2030-06-14 12:00:00", expiresAt = "2030-06-16 12:00:00" },
            new() { id = "C", distributionAt = "2030-06-14 12:00:00", expiresAt = "2030-06-15 11:00:00" },
            new() { id = "D", distributionAt = "2030-06-15 13:00:00", expiresAt = "2030-06-16 12:00:00" },
            new() { id = "E", distributionAt = "2030-06-14 12:00:00", expiresAt = "2099-01-01 00:00:00" },
        });
        Poke(home, "m_GiftDataModel", null);
        home.HomeUI.SelectPresentTag = PRESENT_BOX_TAG.GIFT;

        foreach (var _ in Enumerable.Range(0, 2))
        {
            var offered = Complete(() => (Task<List<MyGiftDataModel>>)typeof(SceneHome).GetMethod("StartReadPresentData", Hidden)!
                .Invoke(home, [false, false])!);
            Assert.Equal(["A", "B", "E"], offered.Select(gift => gift.id));
        }

        Assert.Equal([], Sent());
    }

    // Receiving all waits for the answer to the question, holds the hub busy while the server receives them and reads the
    // balances, and reads the items again only once the receipt is closed. Declined, it asks nothing.
    [Fact]
    public void ReceivingAllWaitsForTheAnswerAndTheReceipt()
    {
        var home = AtMain();
        Step = RnoStatus.Present_CheckStart;
        Until(() => Step == RnoStatus.Present_InputWait);
        home.HomeUI.OnPresentBulkReceive();
        Until(() => Step == RnoStatus.Present_GetAllConfirmWait);
        ForgetSent();
        Call(home.HomeUI, "AnswerBulkReceive", false);
        Until(() => Step == RnoStatus.Present_InputWait);
        Assert.Equal((false, false, false), (home.HomeUI.IsDialogYes, home.HomeUI.IsDialogNo, home.HomeUI.IsOverDialogClose));
        Assert.Equal([], Sent());

        home.HomeUI.OnPresentBulkReceive();
        Until(() => Step == RnoStatus.Present_GetAllConfirmWait);
        var busy = NoteBusy();
        Call(home.HomeUI, "AnswerBulkReceive", true);
        Until(() => Step == RnoStatus.Present_GetDialogWait);
        Frames(10);
        Assert.Equal(RnoStatus.Present_GetDialogWait, Step);
        Assert.Equal([Routes.ReceiveMyGift.Path, Routes.GetMyStatus.Path], Sent());
        Assert.Equal([true, true], busy);

        ForgetSent();
        Press("とじる");
        Until(() => Step == RnoStatus.Present_InputWait);
        Assert.Equal([Routes.GetHasItemList.Path], Sent().Take(1));
        Assert.Empty(Gifts(home)!);
    }

    // A receipt refused with a code that ends the scene stays where it is for the error route: nothing more is read.
    [Fact]
    public void ARefusedReceiptLeavesTheBoxToTheErrorRoute()
    {
        var home = AtMain();
        Step = RnoStatus.Present_CheckStart;
        Until(() => Step == RnoStatus.Present_InputWait);
        Gifts(home)![0].id = "999999";
        home.HomeUI.OnPresentBulkReceive();
        Until(() => Step == RnoStatus.Present_GetAllConfirmWait);
        ForgetSent();
        Call(home.HomeUI, "AnswerBulkReceive", true);
        Until(() => Sent().Count > 0);
        Frames(60);
        Assert.Equal(Routes.ReceiveMyGift.Path, Sent()[0]);
        Assert.DoesNotContain(Routes.GetMyStatus.Path, Sent());
        Assert.DoesNotContain(Routes.GetMyGifts.Path, Sent());
        Errors.Clear();
    }

    // A friend code is looked up unless it is her own, and the list shows what was found, if anything, back at its step.
    [Theory]
    [InlineData("own", 0, null)]
    [InlineData("nobody's", 1, null)]
    [InlineData("a player's", 1, "ユナ")]
    public void AFriendCodeIsLookedUpUnlessItIsHerOwn(string code, int lookups, string? found)
    {
        var other = Server.Seed(new AccountSeed { Name = "ユナ" });
        var home = AtMain();
        Step = RnoStatus.FriendList_StartReq;
        Until(() => Step == RnoStatus.FriendList_Move);
        ForgetSent();
        var list = home.UIFriendList;
        Poke(list, "SearchId", code switch { "own" => LocalStorage.FriendCode, "nobody's" => "ZZZZ999999", _ => other.FriendCode });
        list.CurrentReqState = UIFriendListController.RequestState.SearchId;
        Until(() => Step != RnoStatus.FriendList_Move);
        Until(() => Step == RnoStatus.FriendList_Move);
        Assert.Equal(UIFriendListController.RequestState.None, list.CurrentReqState);
        Assert.Equal(lookups, Sent().Count(path => path == Routes.SearchUserByFriendCode.Path));
        Assert.Equal(found, Peek<FriendListData?>(list, "m_SearchIdFriendListData")?.PlayerName);
        Errors.Clear();
    }

    // A talk opened from the plaza hides the menu; one opened from the friend list closes the list. The partner's name is on
    // the talk's screen either way.
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void ATalkTakesOverFromWhereItWasOpened(bool fromList, bool isDirectTalk)
    {
        var home = AtMain();
        if (fromList)
        {
            Step = RnoStatus.FriendList_StartReq;
            Until(() => Step == RnoStatus.FriendList_Move);
            Assert.False(home.UIFriendList.IsEnd);
        }

        var friend = Peek<List<FriendListData>>(home, "m_FriendListData").First(entry => entry.State == StatusForProfileView.FRIEND);
        Poke(home, "m_SelectUserID", friend.PlayerId);
        Poke(home, "m_SelectUserName", "なまえ");
        Poke(home, "m_PrevRno", fromList ? RnoStatus.FriendList_Move : RnoStatus.MainInputWait);
        Step = isDirectTalk ? RnoStatus.BalloonTalk_StartReq : RnoStatus.BalloonTalk_1on1_StartReq;
        Until(() => Step == RnoStatus.BalloonTalk_Move, 60);
        Errors.RemoveAll(line => line.Contains("画像取得失敗"));
        Assert.Equal((true, false), (home.UIFriendList.IsEnd, home.HomeUI.Owner.ActiveSelf));
        Assert.Contains(Texts(), text => text.Contains("なまえ"));
    }

    // A talk that leaves for another scene fades out over the plaza set back as a closed talk leaves it: its camera on, the
    // player back in her place and the cameras of the pose off.
    [Fact]
    public void ATalkThatLeavesForAnotherSceneSetsThePlazaBack()
    {
        var home = AtMain();
        var friend = Peek<List<FriendListData>>(home, "m_FriendListData").First(entry => entry.State == StatusForProfileView.FRIEND);
        Poke(home, "m_SelectUserID", friend.PlayerId);
        Poke(home, "m_SelectUserName", "なまえ");
        Poke(home, "m_PrevRno", RnoStatus.MainInputWait);
        Step = RnoStatus.BalloonTalk_StartReq;
        Until(() => Step == RnoStatus.BalloonTalk_Move, 60);
        Errors.RemoveAll(line => line.Contains("画像取得失敗"));
        Until(() => !Sys.CmnUI.CmnFade.IsFade());
        Assert.False(Sys.CmnUI.Camera3D.Enabled);

        Poke(home.BalloonTalkUI, "JumpScene", JumpScene.Profile);
        Frames();

        Assert.Equal(RnoStatus.JumpScene, Step);
        Assert.True(Sys.CmnUI.CmnFade.IsFade());
        Assert.Equal((true, false, false), (Sys.CmnUI.Camera3D.Enabled, home.Home3D.CameraWhite.Owner.ActiveSelf, home.Home3D.CameraBlack.Owner.ActiveSelf));
        Assert.Same(Peek<HomeCharacterPosCtrl>(home.Home3D, "_charaPosCtrl").GetCharaParentObj(CharaType.Player),
            home.Home3D.GetCharaModelRoot(0)!.Parent);
    }

    // Each login bonus counts as shown only once its dialog has closed; the next one opens after that.
    [Fact]
    public void ALoginBonusIsCountedWhenItsDialogCloses()
    {
        var home = AtMain();
        Poke(home, "m_SpecialBonusList", new List<LoginBonusesDataModel>
        {
            new() { loginBonusSheetId = "a", name = "A", isLoop = true, itemType = ItemType.DOLLAR, addCount = 100 },
            new() { loginBonusSheetId = "a", name = "B", isLoop = true, itemType = ItemType.DOLLAR, addCount = 200 },
        });
        Step = RnoStatus.SpecialBonus_Check;

        List<int> counted = [];
        for (var bonus = 0; bonus < 2; bonus++)
        {
            Until(() => Step == RnoStatus.LoginBonus_WaitInput);
            Frames(5);
            counted.Add(Peek<int>(home, "m_LoginBonusIdx"));
            home.HomeUI.IsDialogClose = true;
            Frames();
        }

        Until(() => Step != RnoStatus.LoginBonus_WaitInput && Step != RnoStatus.SpecialBonus_Check);
        Assert.Equal([0, 1, 2], [.. counted, Peek<int>(home, "m_LoginBonusIdx")]);
        Errors.RemoveAll(line => line.StartsWith("The picture '"));
    }

    // A signboard past those that lead somewhere gives the plaza back its taps and leaves nothing; a closed place says until
    // when, and its notice's close lets the plaza and the menu be asked again.
    [Fact]
    public void ASignboardThatLeadsNowhereOnlyResetsAndAClosedPlaceSaysUntilWhen()
    {
        var home = AtMain();
        var button = home.Home3D.Home3DButton;
        Poke(button, "_selSignBoardId", 5);
        Frames(3);
        Assert.Equal((RnoStatus.MainInputWait, -1), (Step, button.SelSignBoardId));
        Assert.DoesNotContain(Errors, error => error.Contains("Exception"));

        Server.Settings.ClosedPlaces = new Dictionary<string, Vellica.Server.Operating.Closure>
        {
            ["Promise"] = Vellica.Server.Operating.Closure.Till(new DateTime(2030, 6, 1, 15, 4, 5)),
        };
        home.HomeUI.MenuIndex = MainMenus.PromiseList;
        home.HomeUI.IsModeDecision = true;
        Until(() => Texts().Contains("プロミスカウンター\n2030/06/01 15:04:05までメンテナンスを行います。"));
        Assert.NotEqual(RnoStatus.JumpScene, Step);
        var close = World.FindAll<CmnModalDialogController>().Single(dialog => dialog.Owner.ActiveInHierarchy)
            .Owner.GetAllInChildren<Button>().First(each => each.Owner.ActiveInHierarchy);
        close.Clicked.Invoke();
        Assert.Equal((true, true, RnoStatus.MainInputWait), (home.HomeUI.IsModeDecision, button.CanPush, Step));
    }

    // The close button of a notice over the player's idol is pressed on the notice: by its release the notice has gone and
    // the plaza takes taps again, but the idol behind it was not what was tapped.
    [Fact]
    public void ClosingANoticeOverTheIdolIsNoTapOnHer()
    {
        var home = AtMain();
        var button = home.Home3D.Home3DButton;
        Server.Settings.ClosedPlaces = new Dictionary<string, Vellica.Server.Operating.Closure>
        {
            ["Promise"] = Vellica.Server.Operating.Closure.Till(new DateTime(2030, 6, 1, 15, 4, 5)),
        };
        home.HomeUI.MenuIndex = MainMenus.PromiseList;
        home.HomeUI.IsModeDecision = true;
        Until(() => World.FindAll<CmnModalDialogController>().Any(dialog => dialog.Owner.ActiveInHierarchy));
        Frames(30);
        var close = World.FindAll<CmnModalDialogController>().Single(dialog => dialog.Owner.ActiveInHierarchy)
            .Owner.GetAllInChildren<Button>().First(each => each.Owner.ActiveInHierarchy);
        var centre = close.Box.ScreenArea!.Value.Centre;

        InputQueue.Post(InputEvent.Down(centre));
        Frames();
        InputQueue.Post(InputEvent.Up(centre));
        Frames();

        List<PointerHit> behind = [];
        Pointers.RaycastAll(centre, behind);
        Assert.Equal(["Panel_Input", "MyColObj"], behind.Take(2).Select(hit => hit.Target.Name));
        Assert.Equal((true, false), (button.CanPush, button.IsMyChara));
    }

    // Someone on none of her lists is looked up for her relation and icon alone: she keeps the id and the name that the talk
    // was opened with. One on a list is taken as she stands there, with nothing asked.
    [Fact]
    public void APartnerLookedUpKeepsTheNameThatTheTalkWasOpenedWith()
    {
        var home = AtMain();
        var talk = home.BalloonTalkUI;
        var friend = Peek<List<FriendListData>>(home, "m_FriendListData").First(entry => entry.State == StatusForProfileView.FRIEND);

        Complete(() => talk.SetupMenu(null, friend.PlayerId, "ミカ"));
        var made = Peek<FriendListData>(talk, "m_FriendData");
        Assert.Equal((friend.PlayerId, "ミカ", StatusForProfileView.FRIEND, friend.IconPath), (made.PlayerId, made.PlayerName, made.State, made.IconPath));

        ForgetSent();
        var listed = new FriendListData { PlayerId = friend.PlayerId, PlayerName = "ミカ", State = StatusForProfileView.FRIEND, IsNewBalloon = true };
        Complete(() => talk.SetupMenu(listed, friend.PlayerId, "ミカ"));
        Assert.Same(listed, Peek<FriendListData>(talk, "m_FriendData"));
        Assert.Empty(Sent());
        Errors.RemoveAll(line => line.Contains("画像取得失敗"));
    }

    // The promise list's call for a count goes out without holding the step, and the list's request is lowered at once.
    [Fact]
    public void ThePromiseCountIsAskedForWithoutWaiting()
    {
        var home = AtMain();
        var list = home.HomeUI.PromiseResList;
        Call(home, "OpenPromiseList", SE.NONE);
        Until(() => Step == RnoStatus.PromiseReserve);
        Frames(30);
        ForgetSent();
        Poke(list, "IsUpdate", true);
        Frames();
        Assert.Equal((RnoStatus.PromiseReserve, false), (Step, list.IsUpdate));
        Until(() => Sent().Contains(Routes.GetUnFinishedPromises.Path));
        Assert.Equal(RnoStatus.PromiseReserve, Step);
        Errors.Clear();
    }

    // The ranking shows the chosen event, counted from 0, and tells whether there was a choice; its close goes back to the
    // plaza, over a choice of events too.
    [Theory]
    [InlineData(1, "E0")]
    [InlineData(3, "E2")]
    public void TheRankingShowsTheChosenEvent(int events, string shown)
    {
        var home = AtMain();
        Poke(home, "_gameEventData", Enumerable.Range(0, events).Select(i => new GameEventDataModel { name = $"E{i}" }).ToList());
        Step = events == 1 ? RnoStatus.RankingDetailDialog : RnoStatus.RankingSelectDialog;
        Frames(2);
        var choice = home.HomeUI.RankingSelectDialogController;
        if (events > 1)
            choice.OnSelectEvent!(2);
        Frames(2);
        Assert.Equal(RnoStatus.RankingWebViewWait, Step);

        var dialog = home.HomeUI.RankingDialogController;
        Assert.Equal((shown, LocalStorage.UserID, events > 1),
            (Peek<GameEventDataModel>(dialog, "_gameEventData").name, Peek<string>(dialog, "_userId"), Peek<bool>(dialog, "_isMultiData")));
        dialog.OnCloseEvent!();
        Frames(2);
        Assert.Equal(RnoStatus.MainInputWait, Step);
    }

    // A like given to an idol whose place is still being built is dropped, and the plaza takes no tap until the next frame;
    // the place tapped is still noted as the one chosen.
    [Fact]
    public void ATapOnAnIdolStillBeingBuiltIsDroppedForTheFrame()
    {
        var home = AtMain();
        var button = home.Home3D.Home3DButton;
        Poke(button, "_selFriendId", 11);
        Poke(button, "_isEvaluation", true);

        Frames(1);
        Assert.Equal((RnoStatus.MainInputWait, -1, false, false), (Step, button.SelFriendId, button.IsEvaluation, button.CanPush));
        Assert.Equal(11, Peek<int>(home, "m_SelFriendId"));
        Frames(1);
        Assert.True(button.CanPush);
    }

    // The ranking button is answered with no idol tapped: with no event running it hides itself, one opens at once, several
    // open the choice, which sets the number itself. An idol tapped in the same frame is answered first.
    [Theory]
    [InlineData(0, -1, 100, 7)]
    [InlineData(1, -1, 1802, 0)]
    [InlineData(3, -1, 1801, 7)]
    [InlineData(1, 11, 100, 7)]
    public void TheRankingButtonIsAnsweredWithNoIdolTapped(int events, int idol, int step, int number)
    {
        var home = AtMain();
        var rows = Enumerable.Range(0, events).Select(i => new GameEventDataModel
        {
            id = $"{i}",
            name = $"E{i}",
            startAt = "2000-01-01 00:00:00",
            endAt = "2099-01-01 00:00:00",
            showEndAt = "2099-01-01 00:00:00",
        }).ToList();
        Poke(MasterDataManager.Instance, "m_gameEvnetData", rows);
        Poke(home, "_gameEventSelectNo", 7);
        Poke(home.Home3D.Home3DButton, "_selFriendId", idol);
        home.HomeUI.IsRankingDialog = true;

        Frames(1);

        var reached = Step == RnoStatus.RankingWebViewWait ? (events == 1 ? 1802 : 1801) : (int)Step;
        Assert.Equal((step, idol < 0, number), (reached, !home.HomeUI.IsRankingDialog, Peek<int>(home, "_gameEventSelectNo")));
        Errors.Clear();
    }

    // A swipe whose direction is not yet known neither turns nor tilts the view.
    [Fact]
    public void ASwipeOfNoDirectionMovesNothing()
    {
        var home = AtMain();
        var input = home.HomeUI.ScrInput;
        var (eye, slide) = (Sys.CmnUI.Camera3D.Owner, home.Home3D.PlayerSlideObj);
        var before = (eye.LocalEulerAngles, slide.LocalEulerAngles);
        Poke(input, "_isSwipe", true);
        Poke(input, "_isTouch", true);
        Poke(input, "_moveType", HomeUIScreenInput.MoveType.None);
        Poke(input, "_dragMove", new Vector2(40, 50));

        Frames(1);

        Assert.Equal(before, (eye.LocalEulerAngles, slide.LocalEulerAngles));
    }

    // A layout may bind the hub's own dialog check to a button: it lets the waiting step go on.
    [Fact]
    public void TheHubsDialogCheckLetsTheWaitingStepGoOn()
    {
        var home = AtMain();
        home.HomeUI.IsDialogClose = false;

        home.DialogNextCheck();

        Assert.True(home.HomeUI.IsDialogClose);
    }

    // The menu's flick detector is armed once the hub has loaded, and leaves the plaza's swipe and the menu's buttons theirs.
    [Fact]
    public void TheMenusFlickDetectorLeavesTheSwipeAndTheButtons()
    {
        var home = AtMain();
        Assert.Same(home.HomeUI.Require<UIButtonInput>(), Peek<UIButtonInput>(home, "buttonInput"));

        var from = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        Until(() => Pointers.Raycast(from)?.Target.Name == HomeUIScreenInput.EventPanelName);
        var isSwiped = false;
        Post(InputEvent.Down(from));
        for (var step = 1; step <= 12; step++)
        {
            Post(InputEvent.Move(from + new Vector2(-30 * step, 0)));
            isSwiped |= home.HomeUI.ScrInput.IsSwipe;
        }

        Post(InputEvent.Up(from + new Vector2(-360, 0)));
        Assert.True(isSwiped);
        Frames(30);
        Assert.Equal(RnoStatus.MainInputWait, Step);

        var info = World.Roots.SelectMany(root => root.GetAllInChildren<Button>()).Last(button => button.Owner.Name == "Info" && button.Owner.ActiveInHierarchy);
        var centre = info.Box.ScreenArea!.Value.Centre;
        Post(InputEvent.Down(centre));
        Post(InputEvent.Up(centre));
        Until(() => Step != RnoStatus.MainInputWait);
        Assert.Equal(RnoStatus.Info_StartReqData, Step);

        static void Post(InputEvent input)
        {
            InputQueue.Post(input);
            Frames();
        }
    }

    private static List<MyGiftDataModel>? Gifts(SceneHome home) => Peek<List<MyGiftDataModel>?>(home, "m_GiftDataModel");

    private const System.Reflection.BindingFlags Hidden = System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance;
}
