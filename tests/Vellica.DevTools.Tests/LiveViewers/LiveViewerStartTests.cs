using Vellica.DevTools.LiveViewers;
using Vellica.DevTools.LiveViewers.Panels;
using Vellica.Game.Tests.Backend;
using Vellica.Protocol.Routing;

namespace Vellica.DevTools.Tests.LiveViewers;

public sealed class LiveViewerStartTests : ScriptedServerTest
{
    // The viewer turns the sound down as it is made, before it asks the server anything; a device account that brings no
    // token ends its start-up with the viewer's own words, and it builds no panel and leaves the idols' director alone.
    [Theory]
    [InlineData("")]
    [InlineData("{\"token\":\"\"}")]
    public void TheViewerTurnsTheSoundDownFirstAndASignInWithoutATokenStartsNothing(string login)
    {
        var settings = GameManager.Settings;
        settings.key0 = [Server.Url, "p0", "s0", "k0"];
        settings.cfs = ["/url.txt", "X-One", "1", "X-Two", "2", "Cookie", "{0},{1},{2}"];
        Server.Reply($$"""{"abpath":"ab/","apiurl1":"{{Server.Url}}first/","apiurl2":"{{Server.Url}}"}""");
        Server.AnswerEveryRoute();
        Server.Answer(Routes.Login, login);
        TavoroChara3DManager.Instance.NowSceneID = 7;
        Templates.Register(typeof(TavoroViewer).Assembly);

        var viewer = Templates.Instantiate("dev/LiveViewer", Sys.CmnUI.GeneralUI).Require<TavoroViewer>();
        Assert.Equal((0.05f, 0.05f, 0.05f, 0), (Sys.Atom.BgmVolume, Sys.Atom.SeVolume, Sys.Atom.VoiceVolume, Server.Requests.Count));

        var failure = Assert.Throws<StartupException>(() => Complete(() => viewer.StartedUp));
        Assert.Equal("ゲームを通常プレイしアカウント作成してください。", failure.Message);
        Assert.Single(Server.Requests, request => request.Line.Contains(Routes.Login.Path, StringComparison.Ordinal));
        Assert.Equal(7, TavoroChara3DManager.Instance.NowSceneID);
        Assert.DoesNotContain(viewer.Owner.Walk(), node => node.Get<StageViewerButton>() is not null);
    }
}
