using Vellica.Game.Tests.Backend;
using Vellica.Protocol.Routing;

namespace Vellica.DevTools.Tests.Hosting;

public sealed class TestLoginTests : ScriptedServerTest
{
    // The test account signs in with no device token and without asking for the version or the environment list; its session
    // lives in memory alone, and no line of the log holds the session or any of the account's three settings.
    [Fact]
    public void TheTestAccountSignsInWithNoDeviceTokenAndLeavesNoSecretInTheLogOrTheSaveFile()
    {
        var settings = GameManager.Settings;
        settings.key0 = [Server.Url, "p0", "s0", "k0"];
        settings.cfs = ["/url.txt", "X-One", "1", "X-Two", "2", "Cookie", "{0},{1},{2}"];
        Server.Reply($$"""{"abpath":"ab/","apiurl1":"{{Server.Url}}first/","apiurl2":"{{Server.Url}}"}""");
        Server.AnswerEveryRoute();
        Server.Answer(Routes.Login, """{"token":"t0ken-secret"}""");
        (LocalStorage.Username, LocalStorage.Password, LocalStorage.TerminalCode, LocalStorage.FirebaseToken) =
            ("123456789", "pass-word-12", "abcdefghij", "push1");

        var lines = new List<string>();
        void Hear(LogLevel level, string line) => lines.Add(line);
        Log.Verbose = true;
        Log.Written += Hear;
        try
        {
            Complete(() => TestLogin.LogIn());
        }
        finally
        {
            Log.Written -= Hear;
        }

        var login = Server.Requests.Single(request => request.Line.Contains(Routes.Login.Path, StringComparison.Ordinal)).Form;
        Assert.Contains("deviceToken=&", login + "&");
        Assert.DoesNotContain(Server.Requests, request => request.Line.Contains(Routes.GetVersion.Path, StringComparison.Ordinal)
            || request.Line.Contains(Routes.GetEnvironment.Path, StringComparison.Ordinal));
        Assert.Equal("t0ken-secret", LocalStorage.Token);
        Assert.False(LocalStorage.HasLocalDataFromStorage());
        Assert.Single(lines, line => line.StartsWith("[Dummy Scene]", StringComparison.Ordinal));
        foreach (var secret in new[] { "t0ken-secret", "123456789", "pass-word-12", "abcdefghij" })
            Assert.DoesNotContain(lines, line => line.Contains(secret, StringComparison.Ordinal));
    }
}
