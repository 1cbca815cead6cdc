using Vellica.DevTools.Viewers.Shoot;
using Vellica.Game.Tests.Backend;
using Vellica.Protocol.Routing;

namespace Vellica.DevTools.Tests.Viewers;

public sealed class ShootViewerSignInTests : ScriptedServerTest
{
    // Taken before the game starts, which turns verbose logging off; the tools' other tests read information lines.
    private readonly bool _verbose = Log.Verbose;

    public override void Dispose()
    {
        base.Dispose();
        Log.Verbose = _verbose;
    }

    // A sign-in that brings no record, or one without a token, ends the opening with the viewer's message, before the viewer
    // takes the camera, hides the common UI or builds anything.
    [Theory]
    [InlineData("")]
    [InlineData("{\"token\":\"\"}")]
    public void ASignInWithoutATokenOpensNothing(string login)
    {
        var settings = GameManager.Settings;
        settings.key0 = [Server.Url, "p0", "s0", "k0"];
        settings.cfs = ["/url.txt", "X-One", "1", "X-Two", "2", "Cookie", "{0},{1},{2}"];
        Server.Reply($$"""{"abpath":"ab/","apiurl1":"{{Server.Url}}first/","apiurl2":"{{Server.Url}}"}""");
        Server.AnswerEveryRoute();
        Server.Answer(Routes.Login, login);
        var camera = Sys.CmnUI.Camera3D.Owner.Parent;

        var failure = Assert.Throws<StartupException>(() => Complete(() => new SnaproundViewerTool().Open()));

        Assert.EndsWith("ゲームを通常プレイしアカウント作成してください。", failure.Message);
        Assert.Equal((true, camera), (Sys.CmnUI.UIRoot.ActiveSelf, Sys.CmnUI.Camera3D.Owner.Parent));
        Assert.Null(World.Find<SnaproundViewer>());
    }
}
