using Vellica.Game.Scenes.Photos.Board;
using Vellica.Game.Tests.Backend;
using Vellica.Game.UI.Photos;
using Vellica.Repository.DataModel;
using PhotoInfo = Vellica.Game.Scenes.Photos.Board.PhotoInfo;

namespace Vellica.Game.Tests.Photos;

/// <summary>The poster's button on a board photo, against a server that fails to send her records.</summary>
public sealed class BoardPosterTests : ScriptedServerTest
{
    // A refusal that the board may go on after still gives the button, with the blank icon and the first rank.
    [Fact]
    public void APosterWhoseRecordsDoNotComeStillHasHerButton()
    {
        var board = Sys.CmnUI.Open<FriendBoardUIController>("ui/FriendBoardUIController");
        board.Init();
        board.SetBoardItems([new PhotoInfo(new OtherUserPhotoDataModel
            { id = "p1", userId = "u1", userName = "ミオ", reported = true, createdAt = "2026-05-01 10:00:00" })]);
        Frames(2);

        Server.Reply(code: NETWORK_ERROR_CODE.NGWORD, times: 2);
        board.Owner.FindDeep("Grid")!.Children[0].Require<Button>().Clicked.Invoke();
        Frames(30);

        var poster = board.Owner.FindDeep("UserInfo")!;
        Assert.Equal(2, Server.Requests.Count);
        Assert.True(poster.ActiveSelf);
        Assert.Contains("ミオ", poster.GetAllInChildren<Label>().Select(label => label.PlainText));
        Errors.RemoveAll(error => error.StartsWith("The picture ", StringComparison.Ordinal)
            || error.StartsWith("[SysAudioFile]", StringComparison.Ordinal) || error.StartsWith("[SysAtom]", StringComparison.Ordinal));
    }
}
