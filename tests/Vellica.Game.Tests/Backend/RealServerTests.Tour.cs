/*
 * Takes a seeded player through the repository's calls on a running server, one stage to a method.
 * The stages share the accounts _me and _other, the server, and LocalStorage.Token, which decides
 * who is calling. As switches that token for a single step by somebody else. Stock hands out
 * silver, items and gold, and other stages spend. Accounts ends with another account's token in
 * place, so stages that speak as _me have to come before it.
 */
using Vellica.Server.Accounts;

namespace Vellica.Game.Tests.Backend;

// One player's tour of the server, in an order in which every call is allowed.
public sealed partial class RealServerTests
{
    /// <summary>
    /// The same value binds the account and later logs in, which is how the server finds the
    /// account again.
    /// </summary>
    private const string SocialToken = "0123456789abcdef";

    private List<string> Me => [_me.UserId];

    /// <summary>
    /// Runs one step as another account, then sets the token of _me, not whichever was in force
    /// before. It therefore fits just where the tour is speaking as _me.
    /// </summary>
    private async Task As(SeededAccount account, Func<Task> call)
    {
        LocalStorage.Token = account.Token;
        await call();
        LocalStorage.Token = _me.Token;
    }

    /// <summary>
    /// Gives _me the means for what follows: silver, 90 of each listed item, and the dearest gold
    /// product. The exchanges come after the items are handed out.
    /// </summary>
    private async Task Stock()
    {
        await Repository.AddSilverDollar(Me, 500000);
        var tickets = (await Repository.GetItemList())!;
        await Repository.AddItem(Me, tickets.ConvertAll(item => new AddItemDataModel { itemId = item.itemId, amount = 90 }));
        var gold = (await Repository.GetPurchaseItemsDataModels())!.MaxBy(product => product.price)!;
        await Repository.BuyDollar(Me, gold.productId, PurchasePlatformType.ANDROID);
        await Repository.ExchangeCharacterParts(
            (await Repository.GetExchangeCharacterPartsMaster())![0].exchangeItemCharacterPartId);
        await Repository.ExchangeCoordinateItem(
            (await Repository.GetExchangeCoordinateItemMaster())![0].exchangeItemCoordinateItemId);
        await Repository.ExchangeProfileSkin((await Repository.GetExchangeProfileSkinMaster())![0].exchangeItemProfileSkinId);

        List<string> other = [_other.UserId];
        // The gifts to _other come from the end of each master table, while the exchanges above
        // took the first offers for _me.
        await Repository.AddCharacterParts(other, [(await Repository.GetCharacterPartMasterData())![^1].id]);
        await Repository.AddCoordinateItem(other, [(await Repository.GetCoordinateItemSetMaster())![^1].topsId]);
        await Repository.AddProfileSkin(other, [(await Repository.GetProfileSkinMaster())![^1].id]);
        await Repository.AddSong(other, [(await Repository.GetSongDataMaster())![^1].id]);
        await Repository.CreateFriend(_other.UserId, 1);
        await Repository.GetEvaluation(_other.UserId);
        await Repository.SkipTutorial(Me, TutorialProgress.END);
    }

    private async Task Wardrobe()
    {
        var idol = (await Repository.GetOtherCharacterDataModel(_me.UserId))!;
        // The order is that of the part arguments in the two calls below, face first and skin
        // colour last. Moving an entry would send a part's id under another part's name.
        CharacterPartsDataModel[] parts =
            [idol.face, idol.eyeColor, idol.hairStyle, idol.hairColor, idol.glass, idol.onePoint, idol.voice, idol.skinColor];
        var id = Array.ConvertAll(parts, part => part.characterPartId);
        // Creation runs on a new account still at the first tutorial step, because _me already has
        // the idol whose parts are read above.
        await As(
            _server.Seed(new AccountSeed { Tutorial = TutorialProgress.INIT }),
            () => Repository.CreateMyCharacter("ハナ", id[0], id[1], id[2], id[3], id[4], id[5], id[6], id[7]));
        await Repository.UpdateMyCharacterDataModel(
            "ユメ", id[0], id[1], id[2], id[3], id[4], id[5], id[6], id[7], 1, null, idol.tops!.coordinateItemId, null, null, "");
        await Repository.UpdateCoordinateSlot(new() { slotNo = 1, name = "おでかけ", coordinateTopsId = idol.tops.coordinateItemId });

        // Read back after both updates. Naming the slot must not have renamed the idol, and the
        // tops must be those sent.
        var changed = (await Repository.GetMyCharacterDataModel())!;
        Assert.Equal(("ユメ", idol.tops.coordinateItemId), (changed.name, changed.tops!.coordinateItemId));
    }

    /// <summary>
    /// Each request is settled before the next one starts: sent and cancelled, received and denied,
    /// then sent, approved and confirmed. The last round is the one that leaves the two as friends.
    /// </summary>
    private async Task Friends()
    {
        // The friend code gives the user id that the second search needs.
        await Repository.SearchUserByUserId((await Repository.SearchUserByFriendCode(_other.FriendCode))!.userId);
        await Repository.SendFriendRequest(_other.UserId);
        await Repository.CancelFriendRequest(_other.UserId);
        await As(_other, () => Repository.SendFriendRequest(_me.UserId));
        await Repository.ReceiveFriendRequest(_other.UserId);
        await Repository.DenyFriendRequest(_other.UserId);
        await Repository.SendFriendRequest(_other.UserId);
        await As(_other, () => Repository.ApproveFriendRequest(_me.UserId));
        await Repository.ConfirmFriendRequest(_other.UserId);
        // Releases a resident and not _other, so the friendship just made stays.
        await Repository.ReleaseFriend("resident-2");

        // The like from _other comes first, so the one sent back marks it as returned, which the
        // check below looks for.
        await As(_other, () => Repository.SendPlazaEvaluation(_me.UserId));
        await Repository.SendActivityEvaluation(_other.UserId);
        Assert.Contains(
            (await Repository.GetActivityDataModels(-1))!, like => like.fromUserId == _other.UserId && like.isGaveBack);
    }

    private async Task Balloons()
    {
        // The balloon to send is picked from the category of the offer just bought.
        var offer = (await Repository.GetBalloonTalkShopItemsMaster())![^1];
        await Repository.BuyBalloonTalkShopItems(offer.id);
        var balloon = (await Repository.GetBalloonTalkMaster())!.First(one => one.categoryId == offer.balloonCategoryId);
        await Repository.SendBalloonTalk(_other.UserId, balloon.id);
        await Repository.GetNewBalloonTalkNum(_other.UserId);
        // Single also demands that nothing else was exchanged with _other, so this stage cannot
        // run twice on the same pair.
        Assert.Equal(balloon.id, (await Repository.GetMyBalloonTalksDataModel(_other.UserId))!.Single().balloonId);
        // One status for each id asked about, a friend and a resident.
        Assert.Equal(2, (await Repository.GetBalloonTalksStatus([_other.UserId, "resident-1"]))!.Count);
    }

    /// <summary>
    /// The photo is read back for its id, which the like, the report and the deletion need. The
    /// deletion comes last because the other calls refer to the photo.
    /// </summary>
    private async Task Photos()
    {
        await Repository.UploadMyPhoto(new Texture(160, 90), 1);
        var photo = (await Repository.GetUserPhotoDataModels(_me.UserId))![0];
        await As(_other, () => Repository.SendEvaluationToUserPhoto(photo.id));
        await As(_other, () => Repository.SendReportPhoto(photo.id, Reason.PRIVATE));
        await Repository.DeleteMyPhoto(photo.id, photo.slot);

        // The ampersand would end the value early if the form did not escape it; reading the
        // profile back shows the text whole.
        await Repository.UpdateMyProfile("よろしく & ね", thumbnailImage: new Texture(64, 64).EncodePng());
        Assert.Equal("よろしく & ね", (await Repository.GetUserProfileDataModel(_me.UserId))!.selfIntroduction);
        await Repository.GetUserStatusDataModel(_other.UserId);
    }

    private async Task Progress()
    {
        await Repository.MarkInformationsAsRead((await Repository.GetInformationsToMeDataModel())!.Select(notice => notice.id));
        await Repository.ReceiveMyGift((await Repository.GetMyGifts())!.Select(gift => gift.id));
        await Repository.UpdateMyTutorialProgress(TutorialProgress.END);
        await Repository.UpdateMyHelpDialog(HelpDialogScene.HELP_4);
        // isRequest makes the client ask the server, so the check does not rest on a local copy.
        Assert.True((await Repository.GetMyHelpDialogScene(HelpDialogScene.HELP_4, isRequest: true))!.isDone);

        var movieId = (await Repository.GetTheaterMovieMaster())![0].id;
        await Repository.MarkMovieAsRead(movieId);
        await Repository.MarkMovieAsWatched(movieId);
    }

    private async Task Shops()
    {
        // One set serves three ways of buying, one piece each, so it must be a set not yet owned
        // that has both shoes and a hair accessory.
        var set = (await Repository.GetShopItemDataModels())!
            .First(one => one is { alreadyHave: false, shoes: not null, hairAccessory: not null }).shopCoordinateItemSetId;
        await Repository.BuyShopItem(set, CoordinateType.TOPS);
        await Repository.BuyShopItemNew(set, CoordinateType.SHOES);
        await Repository.EntryShopItem(set, CoordinateType.HAIR_ACCESSORY);
        await Repository.BuyShopSongDataModels((await Repository.GetShopSongDataModels())![^1].shopSongId);
    }

    private async Task Gacha()
    {
        // Uses the first course of the first gacha in the list; a gacha without courses would fail
        // here.
        var gacha = (await Repository.GetGachaList())![0];
        var course = gacha.gachaCourse![0];
        Assert.NotEmpty((await Repository.GachaExcute(gacha.gachaId, course.gachaCourseId, null))!.lotteryResult);
    }

    private async Task Money()
    {
        await Repository.UpdatetMyAgeInfo(1);
        var product = (await Repository.GetPurchaseItemsDataModels())![0].productId;
        // A new Guid makes each receipt different from earlier ones, for the same product too.
        await Repository.BuyDollars(product, new StoreReceipt(product, Guid.NewGuid()).ToPayload());
        await Repository.BuyVipPassport((await Repository.GetVipPassportList())![0].id);
        // The quantity is taken from the status and sent as text.
        await Repository.BuyPromiseTickets($"{(await Repository.GetMyStatusDataModel())!.shopPromiseTicketQuantity}");
    }

    /// <summary>
    /// Goes through three promises: one from creation to the end of its shop, one created and left,
    /// and one joined and begun.
    /// </summary>
    private async Task Promises()
    {
        var guests = (await Repository.GetPromiseUserDatas((await Repository.GetActiveUsers())![..2]))!;
        var song = (await Repository.GetMySongDataModels())![0].songId;
        // Fixes the arguments that both created promises share, so that a call names just the rank
        // and who may join.
        Task<PromiseCreateDataModel?> Create(PromiseRank rank, JoinLimitation who) => Repository.CreatePromise(
            "ライブ", "", rank, null, PromiseGenre.LIVE, who, 2, false, null, song, null, null, null, null, guests);

        var id = (await Create(PromiseRank.AUTO_PREMIUM, JoinLimitation.AUTO_MATCH))!.promiseId;
        await Repository.GetPromiseDataModel(id);
        await Repository.BeginPromise(id);
        // The score of 8000 that is reported must come back unchanged as the base score.
        Assert.Equal(8000, (await Repository.ResultPromise(id, 8000, 0, 1, 1, 1, 0))!.baseScore);
        await Repository.SendPromiseEvaluation(guests[0].userId, 1);
        var offer = (await Repository.GetShopPromiseMasterItemDataModels())![^1];
        await Repository.BuyPromiseShopItem(offer.shopPromiseCoordinateItemSetId, CoordinateType.SHOES);
        await Repository.EndPromiseShop(id);

        // This promise is left before it begins, and the id is not kept.
        await Repository.LeavePromise((await Create(PromiseRank.EVALUATION, JoinLimitation.ALL))!.promiseId);
        // From here id means an official promise found among the joinable ones, no longer the one
        // created above.
        id = (await Repository.GetJoinablePromiseDataModels())!.First(one => one.promise.IsOfficialPromise).promise.id;
        await Repository.JoinPromise(id);
        await Repository.BeginPromise(id);
    }

    /// <summary>Calls every endpoint that sends nothing and that the game calls, but for the one that ends the account.</summary>
    private async Task Reads()
    {
        // Finds the endpoints by reflection: classes derived directly from AsyncEndpoint with
        // EmptyRequest among its type arguments. A new endpoint of that shape joins the tour by
        // itself unless it is listed below.
        var endpoints = typeof(BackendManager).Assembly.GetTypes().Where(type =>
            type.BaseType is { IsGenericType: true } parent && parent.GetGenericTypeDefinition() == typeof(AsyncEndpoint<,>)
            && parent.GenericTypeArguments.Contains(typeof(EmptyRequest)));
        Type[] uncalled =
        [
            typeof(AccountDeletionendpoint), typeof(GetGachaListEndpoint), typeof(GetHashTagsWithMyOwnFlagEndpoint),
            typeof(GetShootingMotionsEndpoint), typeof(UpdateMyPreferenceEndpoint),
        ];
        foreach (var type in endpoints.Except(uncalled))
        {
            // Picks the overload that takes the two callbacks. Single throws if a class has none
            // or more than one.
            var call = type.GetMethods().Single(method => method.Name == "Call" && method.GetParameters().Length == 2);
            // The result types differ, so the call is awaited as a plain Task. No callbacks are
            // passed, so a lost connection surfaces as an exception.
            await (Task)call.Invoke(Activator.CreateInstance(type), [null, null])!;
        }

        // Sends a name, so the search above does not find it.
        await Repository.GetIndividualMaintenanceDataModel("Promise");
    }

    /// <summary>
    /// Takes one account through both ways of moving to another device, and each step needs what
    /// the one before returned. The migration code works with the password it was made with, and
    /// the new password is set by the same call.
    /// </summary>
    private async Task Accounts()
    {
        const int Line = (int)SOCIAL_PLATFORM.LINE;
        await Repository.TermsAgree(_me.Username, _me.UserId, true);
        await Repository.SocialBind(Line, SocialToken);
        var code = (await Repository.SettingMigrationPassword("takeover1"))!.migrationCode;
        var takeover = (await Repository.MigrateAccount(code, "takeover1", "second-password", ""))!;
        Assert.Equal(_me.UserId, takeover.migrationParameter.userId);

        // The social login returns a user name and terminal code. A normal login with them and the
        // password just set gives the token that the next call needs.
        var moved = (await Repository.SocialLogin(Line, SocialToken, "third-password", ""))!.parameter;
        LocalStorage.Token = (await Repository.Login(moved.username, "third-password", moved.terminalCode, ""))!.token;
        await Repository.SocialRemove(Line);
        // A fresh account is registered and its token put in force, so the deletion ends that one
        // and not the account of the tour.
        LocalStorage.Token = (await Repository.RegisterAccount("first-password", ""))!.token;
        await Repository.AccountDeletion();
    }
}
