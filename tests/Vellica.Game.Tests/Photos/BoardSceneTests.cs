using Vellica.Game.Scenes.Photos.Board;
using Vellica.Game.Tests.Backend;
using Vellica.Protocol.Routing;

namespace Vellica.Game.Tests.Photos;

public sealed class BoardSceneTests : ScriptedServerTest
{
    public override void Dispose()
    {
        // Without the content no sound and no picture comes; the sheets are let fail before the next test.
        for (var frame = 0; frame < 600 && Sys.Atom.IsLoadingACB(); frame++)
            Frames();
        Errors.RemoveAll(error => error.StartsWith("The picture ", StringComparison.Ordinal)
            || error.StartsWith("[SysAtom]", StringComparison.Ordinal) || error.StartsWith("[SysAudioFile]", StringComparison.Ordinal));
        base.Dispose();
    }

    // The board lights its scene as the others do, clears the wait that the last scene left, and covers nothing in white.
    [Fact]
    public void TheBoardStartsInTheUsualLightWithNothingCovered()
    {
        var board = Templates.Instantiate("scene/SceneFriendBoard", new SceneObject("Scene")).Require<SceneFriendBoard>();
        Light.AmbientColor = Color.Red;
        Sys.QyxScene.ScenesTime.Init(3);

        board.Init();

        Assert.Equal((Color.Gray, false, false),
            (Light.AmbientColor, Sys.QyxScene.ScenesTime.IsStandbyFlg, Sys.CmnUI.CmnFade.IsCovering));
    }

    // The update button fetches the board at once, even while its first-visit tutorial is still open; the refresh then
    // leaves the tutorial's end unreported, so that the board shows it again next time.
    [Fact]
    public void AnUpdateUnderTheTutorialFetchesTheBoardAtOnce()
    {
        Server.AnswerEveryRoute();
        Server.Answer(Routes.GetMyHelpDialogScene, """{"isDone":false}""");
        Sys.QyxScene.ReqJump("SceneFriendBoard");
        for (var frame = 0; frame < 600 && Sys.QyxScene.Current is not SceneFriendBoard { IsLoaded: true }; frame++)
        {
            Frames();
            Thread.Sleep(1);
        }

        var ui = ((SceneFriendBoard)Sys.QyxScene.Current!).FriendBoardUI;
        Frames(3);
        Assert.True(ui.IsPlayTutorial);

        ui.onUpdateButton!();
        for (var frame = 0; frame < 300 && Fetches() < 2; frame++)
        {
            Frames();
            Thread.Sleep(1);
        }

        Frames(3);
        Assert.Equal((2, true), (Fetches(), ui.IsPlayTutorial));
        Assert.DoesNotContain(Server.Requests, request => Asks(request, Routes.UpdateMyHelpDialog));

        int Fetches() => Server.Requests.Count(request => Asks(request, Routes.GetMyFriendPhotos));
        static bool Asks(ScriptedServer.Seen request, Route route) => request.Line.Split('?')[0] == $"{route.Method} /{route.Path}";
    }
}
