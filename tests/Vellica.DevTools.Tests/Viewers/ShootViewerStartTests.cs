using Vellica.DevTools.LiveViewers;
using Vellica.DevTools.LiveViewers.Panels;
using Vellica.DevTools.Viewers.Shoot;
using Vellica.Game.Tests.Director;
using Vellica.Game.Tests.Backend;
using Vellica.Protocol.Routing;

namespace Vellica.DevTools.Tests.Viewers;

public sealed class ShootViewerStartTests : ScriptedServerTest
{
    // The viewer reads the version into the game's data first, then signs in with the device's account and its push token,
    // keeps the token in memory alone and never logs it, and loads its six tables, one after another, in this order, asking
    // for nothing else in between: no environment list, nothing of the player's.
    [Fact]
    public void TheViewerSignsInWithTheDevicesAccountAndLoadsItsSixTables()
    {
        ScriptTheCdn();
        Server.AnswerEveryRoute();
        Server.Answer(Routes.GetVersion, """{"AppVer":"2.3.0","DataVer":"41","masterData":[],"AppUrl":"https://s.example/app"}""");
        Server.Answer(Routes.Login, """{"token":"t0ken-secret"}""");
        (LocalStorage.Username, LocalStorage.Password, LocalStorage.TerminalCode, LocalStorage.FirebaseToken) =
            ("user1", "pass1", "term1", "push1");
        var lines = new List<string>();
        Log.Written += Hear;

        try
        {
            Assert.Throws<StartupException>(() => Complete(() => new SnaproundViewerTool().Open()));
        }
        finally
        {
            Log.Written -= Hear;
        }

        Assert.Equal(("2.3.0", "41", "https://s.example/app"), (GameData.ServerAppVersion, GameData.DataVersion, SysErrorCtrl.ErrorToWebUrl));
        var login = Server.Requests.Single(request => request.Line.Contains(Routes.Login.Path, StringComparison.Ordinal)).Form;
        Assert.Contains("deviceToken=push1", login);
        Assert.Contains("username=user1", login);
        Assert.Equal("t0ken-secret", LocalStorage.Token);
        Assert.DoesNotContain(lines, line => line.Contains("t0ken-secret", StringComparison.Ordinal));
        string[] tables =
        [
            Routes.GetCoordinateItemsMaster.Path, Routes.GetCoordinateItemSetsMaster.Path, Routes.GetCoordinateItemHashTagsMaster.Path,
            Routes.GetOfficialData.Path, Routes.GetShootingPlacesMaster.Path, Routes.GetShootingSituationsMaster.Path,
        ];
        // Between the version and the first table the viewer asks for nothing but the sign-in.
        var version = Server.Requests.FindIndex(request => request.Line.Contains(Routes.GetVersion.Path, StringComparison.Ordinal));
        var firstTable = Server.Requests.FindIndex(request => request.Line.Contains(tables[0], StringComparison.Ordinal));
        Assert.Collection(Server.Requests[version..firstTable],
            request => Assert.Contains(Routes.GetVersion.Path, request.Line, StringComparison.Ordinal),
            request => Assert.Contains(Routes.Login.Path, request.Line, StringComparison.Ordinal));
        var after = Server.Requests.FindIndex(request => request.Line.Contains(Routes.Login.Path, StringComparison.Ordinal));
        Assert.Equal(tables, Server.Requests.Skip(after + 1).Select(request => Array.Find(tables, request.Line.Contains)).OfType<string>());

        void Hear(LogLevel level, string line) => lines.Add(line);
    }

    // Once signed in, the viewer takes the camera and hides the common UI before it builds its set; each frame steps its
    // idols, and Tab hides the lists and shows them again, once a press however long it is held.
    [Fact]
    public void TheViewerHidesTheCommonUiAndTabTogglesItsLists()
    {
        ScriptTheCdn();
        Server.AnswerEveryRoute();
        Server.Answer(Routes.Login, """{"token":"t0ken"}""");
        Server.Answer(Routes.GetShootingPlacesMaster, """[{"id":"p1","name":"こうえん","modelFilename":"none"}]""");
        Server.Answer(Routes.GetShootingSituationsMaster, """[{"id":"s1","name":"ふたり","playerMaxNum":0}]""");
        var masters = MasterDataManager.Instance;
        Complete(() => TavoroViewer.GetMasterData(masters.LoadShootingPlaceMaster, masters.LoadShootingSituationMaster));
        BareIdol.Cast(SnaproundViewer3DController.m_CharaMax);

        Templates.Register(typeof(SnaproundViewer).Assembly);
        Templates.Instantiate(SnaproundViewer.Template);
        Frames(3);
        var lists = World.Find("OnOffPanel")!;
        Assert.Equal((false, null, true), (Sys.CmnUI.UIRoot.ActiveSelf, Sys.CmnUI.Camera3D.Owner.Parent, lists.ActiveSelf));

        List<bool> shown = [];
        foreach (var press in (InputEvent?[])[InputEvent.KeyDown(Vellica.Engine.Input.Key.Tab), null, null, InputEvent.KeyUp(Vellica.Engine.Input.Key.Tab), InputEvent.KeyDown(Vellica.Engine.Input.Key.Tab)])
        {
            if (press is { } key)
                InputQueue.Post(key);
            Frames();
            shown.Add(lists.ActiveSelf);
        }

        Assert.Equal([false, false, false, false, true], shown);
    }

    // Closing the idol panel re-dresses the slots and hides the panel; the situation on show plays on with the same idols,
    // and is not ended and built again.
    [Fact]
    public void ClosingTheIdolPanelLeavesTheSituationPlaying()
    {
        ScriptTheCdn();
        Server.AnswerEveryRoute();
        Server.Answer(Routes.Login, """{"token":"t0ken"}""");
        Server.Answer(Routes.GetShootingPlacesMaster, """[{"id":"p1","name":"こうえん","modelFilename":"none"}]""");
        Server.Answer(Routes.GetShootingSituationsMaster,
            """[{"id":"s1","name":"ふたり","playerMaxNum":2,"characterMotion1Filename":"a","characterMotion2Filename":"b"}]""");
        var masters = MasterDataManager.Instance;
        Complete(() => TavoroViewer.GetMasterData(masters.LoadShootingPlaceMaster, masters.LoadShootingSituationMaster));
        BareIdol.Cast(SnaproundViewer3DController.m_CharaMax);
        Templates.Register(typeof(SnaproundViewer).Assembly);
        var viewer = Templates.Instantiate(SnaproundViewer.Template);
        Frames(3);
        var view = World.Find<SnaproundViewer3DController>()!;
        var entries = (System.Collections.IList)typeof(SnaproundViewer3DController)
            .GetField("m_ModelInfoList", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.GetValue(view)!;
        var before = entries.Cast<object>().ToArray();
        var panel = viewer.FindDeep("CharaPanel")!;
        for (var slot = 0; slot < SnaproundViewer3DController.m_CharaMax; slot++)
            panel.FindDeep("Slot" + slot)!.Require<TavoroViewerSelectCharaButton>().SetData(new() { id = "o" + slot, characterId = slot + 1 });
        panel.SetActive(true);

        panel.FindDeep("Yes")!.Require<Button>().Clicked.Invoke();
        Assert.Equal(before, entries.Cast<object>());
        Frames(2);

        Assert.Equal(before, entries.Cast<object>());
        Assert.All(TavoroChara3DManager.Instance.Charas.Take(2), idol => Assert.True(idol.Owner.ActiveSelf));
        Assert.False(panel.ActiveSelf);
    }

    // A sign-in that brings no record, or one without a token, ends the opening with the viewer's message, before the viewer
    // takes the camera, hides the common UI or builds anything.
    [Theory]
    [InlineData("")]
    [InlineData("{\"token\":\"\"}")]
    public void ASignInWithoutATokenOpensNothing(string login)
    {
        ScriptTheCdn();
        Server.AnswerEveryRoute();
        Server.Answer(Routes.Login, login);
        var camera = Sys.CmnUI.Camera3D.Owner.Parent;

        var failure = Assert.Throws<StartupException>(() => Complete(() => new SnaproundViewerTool().Open()));

        Assert.Equal("ゲームを通常プレイしアカウント作成してください。", failure.Message);
        Assert.Equal((true, camera), (Sys.CmnUI.UIRoot.ActiveSelf, Sys.CmnUI.Camera3D.Owner.Parent));
        Assert.Null(World.Find<SnaproundViewer>());
    }

    // The scripted server is the CDN too, and its address information points the client back at it.
    private void ScriptTheCdn()
    {
        var settings = GameManager.Settings;
        settings.key0 = [Server.Url, "p0", "s0", "k0"];
        settings.cfs = ["/url.txt", "X-One", "1", "X-Two", "2", "Cookie", "{0},{1},{2}"];
        Server.Reply($$"""{"abpath":"ab/","apiurl1":"{{Server.Url}}first/","apiurl2":"{{Server.Url}}"}""");
    }
}
