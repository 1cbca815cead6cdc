/*
 * Plays what happens between players, and between a player and the seeded residents, through the
 * server's HTTP routes. A test seeds one or two accounts, makes calls as either of them and checks
 * replies and refusals; Call throws on a refusal, so Code is used where one is expected. Bonuses,
 * likes and residents' answers depend on time, and there the test moves the clock itself. The
 * order of calls matters, since many of them change what the next one shows.
 */
using System.Net;

namespace Vellica.Server.Tests;

public sealed class SocialTests : ServerTest
{
    [Fact]
    public async Task EachDaysFirstVisitPutsItsBonusesInThePresentBox()
    {
        Client her = Seed(new AccountSeed { LoginBonusDue = true });
        List<string> days = [];
        for (int day = 0; day < 8; day++)
        {
            // The first plaza call of a day hands out the bonuses and the second finds none left,
            // so both must come before the clock moves on.
            days.Add(string.Join(' ', (await her.Call(Routes.GetPlazaData)).loginBonuses.Select(bonus => bonus.no)));
            Assert.Empty((await her.Call(Routes.GetPlazaData)).loginBonuses);
            Pass(TimeSpan.FromDays(1));
        }

        // Two bonuses come together for five days, then one goes on alone to number 7 and begins
        // again at 1 on the eighth day.
        Assert.Equal(["1 1", "2 2", "3 3", "4 4", "5 5", "6", "7", "1"], days);
        var gifts = new GiftsRequest { ids = [.. (await her.Call(Routes.GetMyGifts)).Select(gift => gift.id)] };
        ReceiveMyGiftDataModel received = await her.Call(Routes.ReceiveMyGift, gifts);
        // The free gold of several presents comes back as one result with their sum, 2,250, not as
        // a result for each present.
        Assert.Equal(1500 + 300 + 50 + 400, Assert.Single(received.freeGoldBalanceResult).freeBalanceResult);
        // Her silver is asked for after the receipt, so it must equal the balance that the receipt
        // itself reported.
        Assert.Equal(
            await Silver(her),
            received.balanceResult.Single(balance => balance.itemType == ItemType.DOLLAR).balanceResult);
        // The first receipt used these ids up, so sending them again is refused and nothing is
        // paid twice.
        Assert.Equal(VALIDATIONCHECK_ERR, await her.Code(Routes.ReceiveMyGift, gifts));
        Assert.False((await her.Call(Routes.GetBadgeData)).badge.gift);
    }

    [Fact]
    public async Task APresentThatWouldOverfillABalanceWaitsInTheBoxWhileTheOthersAreReceived()
    {
        // Her starting 5,000 silver and this leave room for less than the 1,000 silver of her first presents.
        Client her = Seed(new AccountSeed { Goods = [new(999_994_500, Amount.Silver)] });
        List<MyGiftDataModel> waiting = await her.Call(Routes.GetMyGifts);
        // Without a silver present in the box, the checks below would prove nothing about a full
        // balance.
        Assert.Contains(waiting, gift => gift.itemType == ItemType.DOLLAR);

        ReceiveMyGiftDataModel received =
            await her.Call(Routes.ReceiveMyGift, new GiftsRequest { ids = [.. waiting.Select(gift => gift.id)] });
        Assert.Equal(waiting.Count - 1, received.received.Count);
        Assert.DoesNotContain(received.received, gift => gift.itemType == ItemType.DOLLAR);
        // 999,994,500 and the starting 5,000 make 999,999,500, so the present was held back whole
        // and no part of it was paid in.
        Assert.Equal(999_999_500, await Silver(her));
        Assert.Equal(ItemType.DOLLAR, Assert.Single(await her.Call(Routes.GetMyGifts)).itemType);
    }

    [Fact]
    public async Task ThePlazaShowsFriendsFirstWithTheirPartsWhereTheGameExpectsThem()
    {
        Client her = Seed(new AccountSeed { Friends = 1 });
        // Friends = 1 makes resident-1 a friend, who must come first. The plaza's reply has the
        // parts one field round: the hair style stands in eyeColor, the hair colour in hairStyle
        // and the eye colour in hairColor. The tuple reads all three before it writes any, so the
        // swap puts them back under their own names.
        UserCharacterDataModel shown = (await her.Call(Routes.GetPlazaData)).otherUserCharacters[0];
        (shown.hairStyle, shown.hairColor, shown.eyeColor) = (shown.eyeColor, shown.hairStyle, shown.hairColor);
        UserCharacterDataModel real = await her.Call(Routes.GetOtherCharacter, User("resident-1"));
        Assert.Equal(Looks(real), Looks(shown));

        static string[] Looks(UserCharacterDataModel idol) =>
            [idol.userId, idol.hairStyle.characterPartId, idol.hairColor.characterPartId, idol.eyeColor.characterPartId];
    }

    [Fact]
    public async Task ARankRisesOnceHoweverOftenItIsAskedForAndSendsItsRewardsToThePresentBox()
    {
        Client her = Seed(new AccountSeed { Likes = 260 });
        RankUpDataModel first = await her.Call(Routes.RankUp);
        RankUpDataModel second = await her.Call(Routes.RankUp);

        // 260 likes lift her from rank 1 to rank 3 in a single call, and the second call both
        // starts and ends at 3.
        Assert.Equal(
            (1, 3, 190, 3, 3),
            (first.startIdolRank, first.endIdolRank, first.nextRankIine, second.startIdolRank, second.endIdolRank));
        // The starting silver is untouched because the rewards wait in the box; receiving them
        // below adds 600.
        Assert.Equal(5000, await Silver(her));
        // The box holds her first presents too, so the rewards are told apart by their text.
        List<MyGiftDataModel> rewards = [.. (await her.Call(Routes.GetMyGifts)).Where(gift => gift.text.Contains("ランクアップ報酬"))];
        Assert.Equal(4, rewards.Count);
        await her.Call(Routes.ReceiveMyGift, new GiftsRequest { ids = [.. rewards.Select(gift => gift.id)] });
        Assert.Equal(5600, await Silver(her));
        Assert.Contains(
            await her.Call(Routes.GetCharacterParts),
            part => part.characterPartId == Catalogue.Part(PartType.HAIR_STYLE, 6).Id);
    }

    [Fact]
    public async Task TwoPlayersBecomeFriendsTalkAndPart()
    {
        (Client her, Client other) = (Seed(), Seed());
        Assert.Equal(
            other.Id,
            (await her.Call(Routes.SearchUserByFriendCode, new() { friendCode = other.Account.FriendCode })).userId);
        await her.Call(Routes.SendFriendRequest, User(other.Id));
        // She sent the request, so she can't approve it herself; the approval has to come from the
        // other player.
        Assert.Equal(NOT_EXIST_FRIEND, await her.Code(Routes.ApproveFriendRequest, User(other.Id)));
        Assert.False(Assert.Single((await other.Call(Routes.GetMyFriends)).offeree).isConfirm);
        await other.Call(Routes.ApproveFriendRequest, User(her.Id));
        // The approval makes them friends at once, but her entry stays unconfirmed until she
        // confirms it herself.
        Assert.False(Assert.Single((await her.Call(Routes.GetMyFriends)).friend).isConfirm);
        await her.Call(Routes.ConfirmFriendRequest, User(other.Id));
        Assert.True(Assert.Single((await her.Call(Routes.GetMyFriends)).friend).isConfirm);
        // The other player also began with 5,000 silver, yet the status shown to a friend gives 0.
        Assert.Equal(0, (await her.Call(Routes.GetUserStatus, User(other.Id))).dollarsSilver);

        // The refused stamp must leave no trace: the other player later finds a single balloon,
        // the one sent next.
        Assert.Equal(
            INTEGRITY_ERR,
            await her.Code(Routes.SendMyBalloonTalk, new() { userId = other.Id, balloonId = "stamp_02_01" }));
        await her.Call(Routes.SendMyBalloonTalk, new() { userId = other.Id, balloonId = "stamp_01_01" });
        var asked = new UsersRequest { userIds = [her.Id, "official-1"] };
        // The status is 2 while her stamp is unread and 1 once the talk has been opened, which the
        // call between the two checks does. The official, with whom there is no talk, stays at 0.
        Assert.Equal([2, 0], (await other.Call(Routes.GetBalloonTalksStatus, asked)).Select(talk => talk.status));
        Assert.False(Assert.Single(await other.Call(Routes.GetMyBalloonTalks, User(her.Id))).isMine);
        Assert.Equal([1, 0], (await other.Call(Routes.GetBalloonTalksStatus, asked)).Select(talk => talk.status));

        // One side is enough to end a friendship, and it then disappears from the other side's
        // list as well.
        await other.Call(Routes.ReleaseFriend, User(her.Id));
        Assert.Empty((await her.Call(Routes.GetMyFriends)).friend);
    }

    [Fact]
    public async Task AResidentAcceptsARequestAndAnswersAStamp()
    {
        Client her = Seed();
        UserRequest resident = User((await her.Call(Routes.GetFriendsRecommend))[0].userId);
        await her.Call(Routes.SendFriendRequest, resident);
        Assert.Single((await her.Call(Routes.GetMyFriends)).offerer);
        // The request is still pending right after it is sent; ten seconds on the test's clock are
        // enough for the resident to accept it.
        Pass(TimeSpan.FromSeconds(10));
        await her.Call(Routes.SendMyBalloonTalk, new() { userId = resident.userId, balloonId = "stamp_01_01" });
        Assert.Single(await her.Call(Routes.GetMyBalloonTalks, resident));
        // Her own stamp stands alone at first, and the resident's answer follows it once two more
        // seconds have passed.
        Pass(TimeSpan.FromSeconds(2));
        Assert.Equal([true, false], (await her.Call(Routes.GetMyBalloonTalks, resident)).Select(balloon => balloon.isMine));
        Assert.NotEmpty(await her.Call(Routes.GetMyFriendPhotos));
    }

    [Fact]
    public async Task ALikeCountsOnceADayAndCanBeThankedOnce()
    {
        (Client her, Client fan) = (Seed(), Seed());
        // A player can't like herself.
        Assert.Equal(EVALUATION_FAIRED, await her.Code(Routes.SendPlazaEvaluation, User(her.Id)));
        for (int day = 0; day < 21; day++)
        {
            await fan.Call(Routes.SendPlazaEvaluation, User(her.Id));
            Assert.Equal(ALREADY_EVALUATE, await fan.Code(Routes.SendPlazaEvaluation, User(her.Id)));
            Pass(TimeSpan.FromDays(1));
        }

        await her.Call(Routes.SendActivityEvaluation, User(fan.Id));
        Assert.Equal(ALREADY_EVALUATE, await her.Code(Routes.SendActivityEvaluation, User(fan.Id)));
        List<ActivityDataModel> page = await her.Call(Routes.GetActivity, new());
        // The smallest sort of the first page asks for the entries after it. 21 likes are one more
        // than the first page takes, so one is left, and it too is marked although she gave her
        // thanks once.
        Assert.True(Assert.Single(await her.Call(Routes.GetActivity, new() { sort = page.Min(entry => entry.sort) })).isGaveBack);
        // 63 is 3 for each of the 21 days, so the refused repeats added nothing.
        Assert.Equal(63, (await her.Call(Routes.GetMyStatus)).evaluationAmount);
    }

    [Fact]
    public async Task APhotoReplacesTheOneInItsSlotWithItsFileAndLikes()
    {
        (Client her, Client fan) = (Seed(), Seed());
        // One picture is too wide and the other is a PNG cut off after 60 bytes; both are refused
        // before anything takes the slot.
        Assert.Equal(VALIDATIONCHECK_ERR, await her.Code(Routes.UploadMyPhoto, new() { slot = 2, image = Png(5000, 1) }));
        Assert.Equal(VALIDATIONCHECK_ERR, await her.Code(Routes.UploadMyPhoto, new() { slot = 2, image = Png(64, 64)[..60] }));
        await her.Call(Routes.UploadMyPhoto, new() { slot = 2, image = Png() });
        // The list keeps a place for each slot, so slot 2 is at index 1 even while slot 1 is
        // empty.
        PhotoDataModel first = (await her.Call(Routes.GetMyPhotos))[1];
        await fan.Call(Routes.SendEvaluationToUserPhoto, new() { photoId = first.id });
        PhotoDataModel seen = (await fan.Call(Routes.GetUserPhotos, User(her.Id)))[1];
        Assert.Equal(("1", 1), (seen.evaluationIcon, seen.evaluationNum));

        await her.Call(Routes.UploadMyPhoto, new() { slot = 2, image = Png(16, 9) });
        // Single proves that the new photo took the old one's place instead of being added beside
        // it.
        PhotoDataModel second = Assert.Single(await her.Call(Routes.GetMyPhotos), photo => photo.id != "");
        CdnCookie cookie = Server.Connection.UserImageCookie;
        Assert.Equal(0, second.evaluationNum);
        // The file is served byte for byte as it was uploaded; Png draws the same bytes for the
        // same size.
        Assert.Equal(Png(16, 9), await (await Download("user/" + second.filename, cookie)).Content.ReadAsByteArrayAsync());
        Assert.Equal(HttpStatusCode.NotFound, (await Download("user/" + first.filename, cookie)).StatusCode);
    }

    [Fact]
    public async Task ABodyIsReadOnlyForASignedInCallerAndNoLargerThanItsRouteTakes()
    {
        Client her = Seed();
        Client stranger = new(Server.Connection) { Token = "a-token-that-was-never-issued" };
        var junk = new UploadPhotoRequest { slot = 1, image = [1, 2, 3] };
        // The same bad image gets a token error from callers who aren't signed in and a validation
        // error from her, so the token is judged before the body.
        Assert.Equal(ACCESS_TOKEN, await Nobody.Code(Routes.UploadMyPhoto, junk));
        Assert.Equal(ACCESS_TOKEN, await stranger.Code(Routes.UploadMyPhoto, junk));
        Assert.Equal(VALIDATIONCHECK_ERR, await her.Code(Routes.UploadMyPhoto, junk));

        // A route of texts takes a body of texts, however the body comes.
        List<FormEntry> padded = [new("age", "2"), new("padding", new string('x', 2 << 20))];
        // The padding is 2 << 20 characters, or 2 MiB. This body states its length in advance, so
        // the refusal arrives as an ordinary reply.
        Assert.Equal(VALIDATIONCHECK_ERR, (await her.Send(Routes.UpdateMyAgeInfo, "User/Age", padded)).Code);
        Assert.Equal(
            VALIDATIONCHECK_ERR, await RefusalWhileSending(() => her.Send(Routes.UpdateMyAgeInfo, "User/Age", padded, chunked: true)));
        // The first entry alone goes through in chunks, which shows that the size was refused
        // above and not the chunking.
        Assert.Equal(SUCCESS, (await her.Send(Routes.UpdateMyAgeInfo, "User/Age", padded[..1], chunked: true)).Code);
        Assert.Equal(2, (await her.Call(Routes.ShowMyAgeInfo)).age);
    }

    // A body that tells its length only at its end is refused once it has grown too large, and the server may then close the
    // connection before the client has finished sending: the client meets that as a cut while it writes, not as the reply.
    private static async Task<NETWORK_ERROR_CODE> RefusalWhileSending(Func<Task<(NETWORK_ERROR_CODE Code, string Text)>> send)
    {
        try
        {
            return (await send()).Code;
        }
        catch (HttpRequestException cut) when (cut.InnerException is IOException)
        {
            // The filter takes just a broken connection for a refusal. An HTTP error status has no
            // IOException inside, so it still fails the test.
            return VALIDATIONCHECK_ERR;
        }
    }

    [Fact]
    public async Task AProfileKeepsWhatAnUpdateLeavesOut()
    {
        Client her = Seed();
        await her.Call(Routes.UpdateMyProfile, new()
        {
            selfIntroduction = "よろしくね",
            birthday = "2023-2-29",
            thumbnailImage = Png(),
        });
        await her.Call(Routes.UpdateMyProfile, new() { catchphrase = "きらり" });
        // The word is caught although it is in full-width letters, and the refusal drops the whole
        // update: the catchphrase "lost" is not saved either.
        Assert.Equal(NGWORD, await her.Code(Routes.UpdateMyProfile, new() { selfIntroduction = "ＦＵＣＫ", catchphrase = "lost" }));

        ProfileDataModel profile = await her.Call(Routes.GetUserProfile, User(her.Id));
        // 2023 has no 29 February, yet the birthday is kept: the day is stored under 2000, a leap
        // year, with its month padded to two digits.
        Assert.Equal(("よろしくね", "きらり", "2000-02-29"), (profile.selfIntroduction, profile.catchphrase, profile.birthday));
        Assert.Contains(her.Id, profile.thumbnailImage);
    }
}
