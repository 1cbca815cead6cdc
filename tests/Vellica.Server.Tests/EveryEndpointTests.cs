/*
 * Sweeps the route table instead of naming calls one by one, so a route added to Routes.All is
 * tested without a change here. One test sends the calls without fields and wants success; the
 * other spoils the fields of each request in turn, adds requests for another player's things, and
 * wants a refusal. Fields builds the spoilt requests, Trespasses the ones with the victim's ids,
 * and Everything takes a snapshot of the database and the picture files before and after to show
 * that nothing changed.
 */
namespace Vellica.Server.Tests;

public sealed class EveryEndpointTests : ServerTest
{
    // What these name may be any text, or a list that may be empty, and they only read.
    private static readonly Route[] Lenient =
        [Routes.IndividualMaintenance, Routes.GetBalloonTalksStatus, Routes.GetPromiseUserCharacters];

    [Fact]
    public async Task EveryCallWithNoFieldsAnswers()
    {
        Client her = Seed(new AccountSeed { Friends = 2, LoginBonusDue = true });
        IEnumerable<Route> routes = Routes.All.Where(route => route.RequestType == typeof(EmptyRequest));
        // False sorts before true, so the deletion of the account comes last; any call after it
        // would be made by a player who is gone.
        foreach (Route route in routes.OrderBy(route => route == Routes.AccountDeletion))
        {
            // The route stands on both sides of the comparison so that a failure names it.
            Assert.Equal((route, SUCCESS), (route, (await her.Send(route, new EmptyRequest())).Code));
        }
    }

    [Fact]
    public async Task BadCallsGetAnErrorCodeAndChangeNothing()
    {
        // Outside development mode the developer routes answer REQUEST_ERR_DATA, which Expect
        // counts as wrong. The restart comes before the seeding because clients hold the
        // connection of the server they were made with.
        Restart(Settings(development: true));
        (Client her, Client victim) = (Seed(), Seed(new AccountSeed { Friends = 3 }));
        List<(Route Route, IRequestModel Request)> trespasses = await Trespasses(victim);
        // Taken after Trespasses, which itself uploads a photo and creates a promise for the
        // victim.
        List<string> before = Everything();
        // Faults are gathered rather than asserted at once, so one run lists every route that
        // answers wrongly.
        List<string> wrong = [];

        foreach (Route route in Routes.All)
        {
            if (route.Kind != RouteKind.Anonymous)
            {
                // No field is spoilt here, since none equals null, so the missing token is the
                // only thing wrong.
                await Expect(Nobody, route, "no token", Fields(route, null, "1"), ACCESS_TOKEN);
            }

            foreach (RequestField field in RequestField.Of(route.RequestType))
            {
                await Expect(her, route, $"huge {field.Key}", Fields(route, field, new string('9', 5000)));
                // A path field cannot be left out of an address, and a request without an optional
                // field or a list is still a good one.
                if (!field.IsInPath && !field.IsOptional && !field.IsList)
                {
                    await Expect(her, route, $"missing {field.Key}", Fields(route, field, null));
                }

                // A string in the form may hold any text, so malformed text is a fault only for
                // other types, or for a string in the path of a route that is not lenient.
                if (field.ValueType != typeof(string) || field.IsInPath && !Lenient.Contains(route))
                {
                    await Expect(her, route, $"malformed {field.Key}", Fields(route, field, "'--{x"));
                    await Expect(her, route, $"negative {field.Key}", Fields(route, field, "-2147483648"));
                }
            }
        }

        foreach ((Route route, IRequestModel request) in trespasses)
        {
            string path = RequestCodec.ReplaceVariableWithRequestParam(route.Path, request);
            await Expect(her, route, "another's id", (path, [.. request.GetFormBody()]));
        }

        Assert.True(wrong.Count == 0, string.Join('\n', wrong));
        Assert.Equal(before, Everything());

        async Task Expect(
            Client client, Route route, string fault, (string Path, List<FormEntry> Form) sent,
            NETWORK_ERROR_CODE? expected = null)
        {
            NETWORK_ERROR_CODE code = (await client.Send(route, sent.Path, sent.Form)).Code;
            // With no expected code the last comparison is always false, and any error but the two
            // named here will do. With one, the code must be exactly that.
            if (code is SUCCESS or UNEXPECTED_ERR or REQUEST_ERR_DATA || code != (expected ?? code))
            {
                wrong.Add($"{route} with {fault}: {code}");
            }
        }
    }

    /// <summary>A request whose every field is well-formed, but for one that has the given text or is left out.</summary>
    private static (string, List<FormEntry>) Fields(Route route, RequestField? spoilt, string? text)
    {
        string path = route.Path;
        List<FormEntry> form = [];
        foreach (RequestField field in RequestField.Of(route.RequestType))
        {
            // The spoilt field takes the text even when it is optional. Otherwise a bool is true,
            // lists and optional fields are left out, and the rest are 1.
            string? value = field == spoilt
                ? text
                : field.ValueType == typeof(bool) ? "true" : field.IsList || field.IsOptional ? null : "1";
            if (field.IsInPath)
            {
                // Escaping keeps the value within its path segment: the brace in '--{x becomes %7B
                // and cannot be taken for a placeholder.
                path = path.Replace($"{{{field.Key}}}", Uri.EscapeDataString(value!));
            }
            else if (value is not null)
            {
                byte[]? file = !field.IsFile ? null : field == spoilt ? System.Text.Encoding.UTF8.GetBytes(value) : Png();
                form.Add(new FormEntry(field.Key, value, file));
            }
        }

        return (path, form);
    }

    /// <summary>
    /// Gives the victim a photo and a promise, then returns requests that carry her ids for another
    /// player to send. The promise is limited to two named friends, and the plan is also sent again
    /// as it stands by a player who has no friends.
    /// </summary>
    private static async Task<List<(Route, IRequestModel)>> Trespasses(Client victim)
    {
        await victim.Call(Routes.UploadMyPhoto, new() { slot = 1, image = Png() });
        string photo = (await victim.Call(Routes.GetMyPhotos))[0].id;
        string gift = (await victim.Call(Routes.GetMyGifts))[0].id;
        CreatePromiseRequest plan = PromiseTests.Live(JoinLimitation.FRIEND, PromiseRank.PREMIUM);
        plan.limitedFriendUserIds = ["resident-1", "resident-2"];
        var promise = new PromiseRequest { promiseId = (await victim.Call(Routes.CreatePromise, plan)).promiseId };
        Route[] onPromise =
            [Routes.GetPromise, Routes.JoinPromise, Routes.LeavePromise, Routes.BeginPromise, Routes.EndPromiseShop];
        Route[] onPlayer =
        [
            Routes.ApproveFriendRequest, Routes.DenyFriendRequest, Routes.ReceiveFriendRequest, Routes.ConfirmFriendRequest,
            Routes.CancelFriendRequest, Routes.ReleaseFriend, Routes.SendActivityEvaluation,
        ];
        return
        [
            .. onPromise.Select(route => (route, (IRequestModel)promise)),
            .. onPlayer.Select(route => (route, (IRequestModel)User(victim.Id))),
            (Routes.ResultPromise, new ResultPromiseRequest { promiseId = promise.promiseId }),
            (Routes.EndPromise, new EndPromiseRequest { promiseId = promise.promiseId }),
            (Routes.CreatePromise, plan),
            (Routes.DeleteMyPhoto, new PhotoRequest { photoId = photo }),
            (Routes.ReceiveMyGift, new GiftsRequest { ids = [gift] }),
            (Routes.SendMyBalloonTalk, new SendBalloonRequest { userId = victim.Id, balloonId = "stamp_01_01" }),
            (Routes.SendPromiseEvaluation, new PromiseEvaluationRequest { userId = victim.Id, evaluation = 1 }),
            (Routes.TermsAgree, new TermsAgreeRequest { userId = victim.Id, username = "guess", isAgree = true }),
        ];
    }

    /// <summary>
    /// Builds the query from the table's own columns, so a new column is compared without a change
    /// here. For columns Id and Name it selects quote(Id),quote(Name), and quote keeps NULL, an
    /// empty text and a blob apart.
    /// </summary>
    private List<string> RowsOf(string table)
    {
        List<string> columns = Sql($"SELECT 'quote(' || name || ')' FROM pragma_table_info('{table}')");
        return Sql($"SELECT {string.Join(',', columns)} FROM {table}");
    }

    /// <summary>
    /// Pictures are compared by path, not by content, and the listing throws if the pictures folder
    /// does not exist.
    /// </summary>
    private List<string> Everything() =>
    [
        .. Sql("SELECT name FROM sqlite_master WHERE type = 'table'").SelectMany(RowsOf),
        .. Directory.GetFiles(Path.Combine(DataFolder, "pictures"), "*", SearchOption.AllDirectories),
    ];
}
