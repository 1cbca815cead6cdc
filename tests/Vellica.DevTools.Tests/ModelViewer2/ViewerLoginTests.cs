/*
 * Takes the viewer through its whole sign-in against a scripted server and checks what it sends,
 * in which order, what it keeps and what it logs. The constructor points the game's settings at
 * the server and fills the device's storage before each test. A test then scripts the answers it
 * cares about and calls SignIn, which must come last because the requests go out during that call.
 */
using System.Reflection;
using Vellica.DevTools.ModelViewer2;
using Vellica.Game.Tests.Backend;
using Vellica.Protocol.Routing;

namespace Vellica.DevTools.Tests.ModelViewer2;

public sealed class ViewerLoginTests : ScriptedServerTest
{
    public ViewerLoginTests()
    {
        var settings = GameManager.Settings;
        settings.key0 = [Server.Url, "p0", "s0", "k0"];
        settings.cfs = ["/url.txt", "X-One", "1", "X-Two", "2", "Cookie", "{0},{1},{2}"];
        // This reply serves the first request, which fetches the API addresses. The two addresses
        // differ by "first/", so the bare route paths expected further down also show that the
        // calls go to the second one.
        Server.Reply($$"""{"abpath":"ab/","apiurl1":"{{Server.Url}}first/","apiurl2":"{{Server.Url}}"}""");
        Server.AnswerEveryRoute();
        (LocalStorage.Username, LocalStorage.Password, LocalStorage.TerminalCode, LocalStorage.FirebaseToken) =
            ("123456789", "pass-word-12", "abcdefghij", "push1");
    }

    // The viewer signs in with the device's account and its push token, reads only the tables that dressing needs, with the
    // parts she owns among them, and orders her hair colours by their file numbers; two of one number keep the server's order.
    [Fact]
    public void TheViewerSignsInWithTheDeviceAccountAndReadsOnlyTheTablesItDressesFrom()
    {
        Server.Answer(Routes.Login, """{"token":"t0ken-secret"}""");
        // Part type 3 is a hair colour, 1 a face.
        Server.Answer(Routes.GetCharacterPartsMaster, """
            [{"id":"a","filename":"10","partType":3},{"id":"b","filename":"1","partType":1},
             {"id":"c","filename":"9","partType":3},{"id":"d","filename":"010","partType":3}]
            """);
        Server.Answer(Routes.GetCharacterParts, """[{"characterPartId":"a"},{"characterPartId":"b"},{"characterPartId":"c"},{"characterPartId":"d"}]""");

        var lines = new List<string>();
        void Hear(LogLevel level, string line) => lines.Add(line);
        // Verbose lines are wanted too, since the check at the end is that no line at any level
        // carries a secret.
        Log.Verbose = true;
        Log.Written += Hear;
        ModelViewer2Controller viewer;
        try
        {
            viewer = SignIn();
        }
        finally
        {
            Log.Written -= Hear;
        }

        Assert.Equal(["c", "a", "d"], viewer.CharacterPartsDataModel_HairColor!.Select(static part => part.characterPartId));
        // Single also fails if the sign-in was sent more than once.
        Assert.Contains("deviceToken=push1", Server.Requests.Single(request => request.Line.Contains(Routes.Login.Path, StringComparison.Ordinal)).Form);
        Assert.Equal("t0ken-secret", LocalStorage.Token);
        Assert.False(LocalStorage.HasLocalDataFromStorage());
        Route[] asked = [Routes.GetVersion, Routes.Login, Routes.GetCoordinateItemsMaster, Routes.GetCharacterPartsMaster, Routes.GetCharacterParts,
            Routes.GetCoordinateItemSetsMaster, Routes.GetCoordinateItemHashTagsMaster, Routes.GetBrandsMaster];
        // Skips the request for the addresses, then cuts each request line down to its path,
        // without the leading slash and the query. The order is compared as well, so reading one
        // more table, or the same ones in another order, means changing the list above.
        Assert.Equal(asked.Select(route => route.Path), Server.Requests.Skip(1).Select(request => request.Line.Split(' ')[1].TrimStart('/').Split('?')[0]));
        foreach (var secret in new[] { "t0ken-secret", "123456789", "pass-word-12", "abcdefghij", "push1" })
            Assert.DoesNotContain(lines, line => line.Contains(secret, StringComparison.Ordinal));
    }

    // An account that has not played brings no token: the viewer says so and reads no table.
    [Fact]
    public void AnAccountWithoutATokenStopsTheViewerBeforeAnyTable()
    {
        Server.Answer(Routes.Login, """{"token":""}""");
        // Assert.Throws accepts only this exact type, so the exception has to come through the
        // task and Complete without being wrapped.
        Assert.Equal("ゲームを通常プレイしアカウント作成してください。", Assert.Throws<StartupException>(() => SignIn()).Message);
        Assert.DoesNotContain(Server.Requests, request => request.Line.Contains("master/", StringComparison.Ordinal));
    }

    /// <summary>
    /// Returns a viewer that has finished its sign-in, or throws what the sign-in threw. The holder
    /// is made inactive before the viewer is added, so that the engine does not start the viewer
    /// itself and the private method runs only through the call below.
    /// </summary>
    private ModelViewer2Controller SignIn()
    {
        var holder = new SceneObject("Viewer");
        holder.SetActive(false);
        var viewer = holder.Add<ModelViewer2Controller>();
        typeof(ModelViewer2Controller).GetField("isConnectedToDatabase", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(viewer, true);
        Complete(() => (Task)typeof(ModelViewer2Controller).GetMethod("LoginAndFetchMasterData", BindingFlags.NonPublic | BindingFlags.Instance)!.Invoke(viewer, [])!);
        return viewer;
    }
}
