/*
 * Checks what client and server must agree on, without sending anything: the route table, the form
 * fields and the JSON names. Request tests encode a model and read it back through RequestCodec,
 * or read forms that must be refused. Reply tests read JSON with JsonHandler and often write it
 * again, to show what is kept and what is dropped. Each test builds its own data and shares no
 * state beyond the constant texts.
 */
using System.Text.RegularExpressions;

namespace Vellica.Game.Tests.Backend;

public sealed class ProtocolTests
{
    [Fact]
    public void NoTwoRoutesAnswerTheSameRequest() =>
        Assert.Distinct(Routes.All.Select(route => Regex.Replace($"{route}".ToLowerInvariant(), "{.+?}", "*")));

    /// <summary>
    /// The names in a path's braces must be exactly the keys of the fields marked as in the path.
    /// Both sides are sorted, so their order is free. A variable without a field, or a field
    /// without its variable, fails.
    /// </summary>
    [Fact]
    public void EveryRequestFieldHasAWayToTravel() => Assert.All(Routes.All, route =>
    {
        var fields = RequestField.Of(route.RequestType);
        var variables = Regex.Matches(route.Path, "{(.+?)}").Select(match => match.Groups[1].Value);
        Assert.Equal(variables.Order(), fields.Where(field => field.IsInPath).Select(field => field.Key).Order());
        // A Delete request may have no field outside its path.
        Assert.True(route.Verb != Verb.Delete || fields.All(field => field.IsInPath));
    });

    /// <summary>
    /// A list of plain values and a list of records go through the form and back. The strict
    /// comparison also fails if the model read has members that the sent one lacks.
    /// </summary>
    [Fact]
    public void TheServerReadsWhatTheClientWrites()
    {
        var sent = new GrantItemsRequest { userIdList = ["a", "b"], itemList = [new() { itemId = "ticket", amount = 3 }] };
        Assert.Equivalent(sent, Read<GrantItemsRequest>([.. sent.GetFormBody()]), strict: true);
    }

    /// <summary>
    /// The number 8 is refused for this field, and so is an empty text. In the last row the value
    /// itself is not at issue: keys are compared with their case, so "Progress" leaves the field
    /// "progress" missing.
    /// </summary>
    [Theory]
    [InlineData("progress", "8")]
    [InlineData("progress", "")]
    [InlineData("Progress", "2")]
    public void AMissingOrMalformedFieldIsRefused(string key, string text) =>
        Assert.Throws<FormatException>(() => Read<TutorialProgressRequest>([new FormEntry(key, text)]));

    /// <summary>
    /// Used both as the reply and as the expected reading. The reward list is compared as one piece
    /// of raw text, so its spacing and the order of its members count too.
    /// </summary>
    private const string Passport = """
        {"id":"p","name":"n","loginBonusSheetId":"l","dollarValue":980,"description":"d","isTheaterAdvanced":true,
        "isTheaterLimited":true,"startAt":"s","endAt":"e","sort":2,"expires":30,"sameGroup":1,"isOneTimeOnly":true,
        "passportReward":[{"id":"r1","itemType":4,"itemMasterId":"im_1","addCount":50}]}
        """;

    // A friend's photo with the largest count of likes; its date stays the text that came.
    private const string Photo = """
        {"id":"p1","slot":3,"filename":"a.jpg","reported":true,"evaluationNum":2147483647,"evaluationIcon":"ic1",
        "userId":"u1","userName":"n","createdAt":"2024-01-31T23:59:59+09:00"}
        """;

    // The server's own spellings and widths, which a tidy-minded rename or a narrower type would break. Enumerations travel as
    // their numbers.
    [Theory]
    [InlineData(typeof(CoordinateSlotPaymentDataModel), """{"paytentType":3}""", """{"paytentType":3}""")]
    [InlineData(typeof(CoordinateSlotPaymentDataModel), """{"paymentType":3}""", """{"paytentType":0}""")]
    [InlineData(typeof(ShopItemMasterDataModel), """{"sales_description":"x"}""", """{"sales_description":"x"}""")]
    [InlineData(typeof(RewardDataModel), """{"itemMasterid":"x"}""", """{"itemMasterid":"x"}""")]
    [InlineData(typeof(SongMasterDataModel), """{"artisto":"x"}""", """{"artisto":"x"}""")]
    [InlineData(typeof(CoordinateItemsExchangeDataModel), """{"coodinateItemId":"x"}""", """{"coodinateItemId":"x"}""")]
    [InlineData(typeof(GetVersionDataModel), """{"ostype":"1"}""", """{"OsType":""}""")]
    [InlineData(typeof(TermsAgreeResponseDataModel), """{"totalGold":5000000000}""", """{"totalGold":5000000000}""")]
    [InlineData(typeof(IdolRankMasterDataModel), """{"evaluationRequirement":3000000000}""", """{"evaluationRequirement":3000000000}""")]
    [InlineData(typeof(NewBalloonNumDataModel), """{"numUnread":"3"}""", """{"numUnread":"3"}""")]
    [InlineData(typeof(PassportDataModel), Passport, Passport)]
    [InlineData(typeof(PurchaseData), """{"productId":101}""", """{"productId":101}""")]
    [InlineData(typeof(PurchaseDataModel), """{"productId":"gold100"}""", """{"productId":"gold100"}""")]
    [InlineData(typeof(FriendRequestDataModel), """{"friendStatus":3}""", """{"friendStatus":3}""")]
    [InlineData(typeof(ProfileDataModel), """{"catchphrase":"go","statusForProfileView":2}""", """{"catchphrase":"go","statusForProfileView":2}""")]
    [InlineData(typeof(OtherUserPhotoDataModel), Photo, Photo)]
    public void RepliesAreReadUnderTheServersOwnNamesAndWidths(Type record, string reply, string read)
    {
        // Reads the reply into the record and writes it again, so a member that the record does
        // not know, or knows under another name, is lost on the way. A wrong name then shows as
        // the initial value: "paymentType" leaves paytentType at 0.
        var written = JsonHandler.ToJson(System.Text.Json.JsonSerializer.Deserialize(reply, record, JsonHandler.Options));
        using var expected = System.Text.Json.JsonDocument.Parse(read);
        using var actual = System.Text.Json.JsonDocument.Parse(written);
        // Looks just at the members named in the expected text, so a record may write more. Raw
        // text tells 3 from "3" and would show an escaped plus sign in the photo's time. The
        // values 3000000000 and 5000000000 do not fit in an int, whose largest value is
        // 2147483647.
        foreach (var member in expected.RootElement.EnumerateObject())
            Assert.Equal(member.Value.GetRawText(), actual.RootElement.GetProperty(member.Name).GetRawText());
    }

    // The code that needs a date parses the text itself; no record reads one.
    [Fact]
    public void AMemberDeclaredAsADateKeepsItsInitialValue()
    {
        // A space between day and time is a form that the JSON library's own DateTime reader
        // rejects. The record must be read all the same, with the movie's id filled in.
        var watched = JsonHandler.FromJson<TheaterMovieWatchedDataModel>("""{"theaterMovieId":"m1","watchedAt":"2027-01-01 10:00:00"}""")!;
        Assert.Equal(("m1", default(DateTime)), (watched.theaterMovieId, watched.watchedAt));
    }

    /// <summary>
    /// A null list becomes an empty one and a null text an empty one, so code can use them without
    /// a check. "Id" does not match id because the case differs, so that member keeps its empty
    /// text.
    /// </summary>
    [Fact]
    public void ANullInAReplyLeavesARequiredFieldUsable()
    {
        var promise = JsonHandler.FromJson<PromiseDataModel>("""{"participants":null,"promise":{"title":null,"Id":"x"}}""")!;
        Assert.Equal((0, "", ""), (promise.participants.Count, promise.promise.title, promise.promise.id));
    }

    // A recommended user may come without a rank or an icon; a null must not spoil the whole list, nor read as rank 0.
    [Fact]
    public void ARecommendedUserMayLackARankAndAnIcon()
    {
        // The first user has explicit nulls and the second leaves the icon out; both must read as
        // null.
        var users = JsonHandler.FromJsonArray<FriendsRecommendDataModel>("""
            [{"userId":"u3","idolRank":null,"thumbnailImage":null,"statusForProfileView":4},{"userId":"u4","idolRank":12}]
            """)!;
        Assert.Equal([(null, null), (12, null)], users.Select(user => (user.idolRank, user.thumbnailImage)));
        // The number 4 in the reply stands for REQUEST_RECEIVING.
        Assert.Equal(StatusForProfileView.REQUEST_RECEIVING, (StatusForProfileView)users[0].statusForProfileView);
    }

    // The rows that a promise finds in the master data are the client's own: a reply cannot fill them, nor are they sent back.
    [Fact]
    public void APromisesResolvedRowsNeitherArriveNorLeave()
    {
        var promise = JsonHandler.FromJson<PromiseDataModel>("""
            {"shootingSituationIds":["s1"],"shootingSituations":[{"id":"forged"}],
             "promise":{"songId":"so1","song":{"id":"forged"},"shootingPlace":{"id":"forged"}},
             "participants":[{"officialCharacterId":"oc1","officialCharaData":{"id":"forged"}}]}
            """)!;
        // songId may arrive, but the song beside it must stay null, as must the place, the
        // situations and the participant's character.
        Assert.Equal((null, null, null, null), (promise.shootingSituations, promise.promise.song, promise.promise.shootingPlace, promise.participants[0].officialCharaData));

        (promise.shootingSituations, promise.promise.song) = ([new() { id = "row" }], new() { id = "row" });
        (promise.promise.shootingPlace, promise.promise.dressCodeCoordinateItem) = (new() { id = "row" }, new() { id = "row" });
        // Each resolved row now carries the id "row", so one search of the written text finds a
        // leak from whichever of them.
        promise.participants[0].officialCharaData = new() { id = "row" };
        Assert.DoesNotContain("row", JsonHandler.ToJson(promise));
    }

    // A purchase reply names its pieces tops, shoes, bottoms, hair accessory; the gold left is the paid and the free together.
    [Fact]
    public void APurchaseReplyGivesItsPiecesAndTheWholeGoldLeft()
    {
        // The piece names left out of the reply must read as null and not as empty pieces.
        var reply = JsonHandler.FromJson<ShopCoordinateItemDataModel>("""
            {"coordinateItems":[{"tops":{"coordinateItemId":"t1"},"shoes":{"coordinateItemId":"s1"}}],"paymentType":2,
             "paymentResult":{"payResult":1,"balanceResult":70,"freeBalanceResult":30}}
            """)!;
        var pieces = reply.coordinateItems!.Single();
        Assert.Equal(("t1", "s1", null, null), (pieces.tops?.coordinateItemId, pieces.shoes?.coordinateItemId, pieces.bottoms, pieces.hairAccessory));
        // Payment type 2 is GOLD_DOLLAR, and the balance is 70 + 30 = 100.
        Assert.Equal((PaymentType.GOLD_DOLLAR, 100), (reply.paymentType, reply.paymentResult.GetBalanceResult));
        // With no paid gold the free part still counts: 0 + 40 = 40.
        Assert.Equal(40, new PaymentResult { balanceResult = 0, freeBalanceResult = 40 }.GetBalanceResult);

        pieces.bottoms = pieces.hairAccessory = new() { coordinateItemId = "x" };
        using var written = System.Text.Json.JsonDocument.Parse(JsonHandler.ToJson(pieces));
        // Compares the whole sequence, so both the order and the absence of further members are
        // checked.
        Assert.Equal(["tops", "shoes", "bottoms", "hairAccessory"], written.RootElement.EnumerateObject().Select(member => member.Name));
    }

    /// <summary>
    /// Reads a model from loose form entries. Entries are picked by exact key and keep their order,
    /// so a repeated key gives a field several texts and an absent key gives none. The second
    /// reader answers null to whatever it is asked.
    /// </summary>
    private static T Read<T>(FormEntry[] form)
        where T : IRequestModel, new() =>
        RequestCodec.Read<T>(field => [.. form.Where(entry => entry.Key == field.Key).Select(entry => entry.Text)], _ => null);

    // A saved table is written again from its rows, so what the client attached to an item must not reach it, nor a copy.
    [Fact]
    public void ACoordinateItemIsWrittenAndCopiedWithoutWhatTheClientAttached()
    {
        // The members stand in the order in which they must be written, because the result is
        // compared as a whole text.
        const string Item = """
            {"filename":"f1","itemPurposeNo":2,"color":3,"brandId":"b7","itemGenre":6,"name":"N","coordinateType":2,"season":4,"dataName":"d","id":"ci1","rarity":4}
            """;
        // The text has a single closing brace, so the replacement adds the brand just before the
        // end. Reading must ignore it.
        var item = JsonHandler.FromJson<CoordinateItemMasterDataModel>(Item.Replace("}", ",\"brandData\":{\"id\":\"x\"}}"))!;
        Assert.Null(item.brandData);
        (item.brandData, item.exchangeData, item.hashTagDatas) = (new() { id = "x" }, new(), []);

        // Copied while all three attachments are set. The list of tags is empty but not null, so a
        // null in the copy shows that it was not carried over.
        var copy = new CoordinateItemMasterDataModel(item);
        Assert.Equal(Item, JsonHandler.ToJson(item));
        Assert.Equal(Item, JsonHandler.ToJson(copy));
        Assert.True(copy is { brandData: null, exchangeData: null, hashTagDatas: null });
    }
}
