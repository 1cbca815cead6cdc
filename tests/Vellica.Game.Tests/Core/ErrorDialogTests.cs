using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Core;

/// <summary>What the error route's dialog says for each code.</summary>
public sealed class ErrorDialogTests : ScriptedServerTest
{
    private const string Unexpected = "予期せぬエラーが発生しました。\n時間をおいてアプリを再起動してください。";
    private const string NoConnection = "サーバーに接続できません。\nご利用端末の接続状態をご確認ください。";

    private static CmnModalDialogController ShownDialog() =>
        Sys.CmnUI.GeneralUI.GetAllInChildren<CmnModalDialogController>().Single();

    [Fact]
    public void OnlyTheCodesThatCallersHandleStayWithThem()
    {
        int[] handled = [0, 15, 16, 17, 18, 19, 20, 21, 22, 23, 24, 25, 27, 28, 29, 30, 34, 95, 96, 97];
        var codes = Enumerable.Range(-1, 102).Append(9999);
        Assert.Equal(handled, codes.Where(SysErrorCtrl.Instance.CheckErrorCodePass));
    }

    // One request has five tries in all, shared by failed transfers and the server's requests to send again.
    [Fact]
    public void ARequestHasFourResendsAndThenNone()
    {
        var router = SysErrorCtrl.Instance;
        router.RetryInit("k");
        Assert.Equal([true, true, true, true, false, false], Enumerable.Range(0, 6).Select(_ => router.RetryCheck("k")));
        Assert.False(router.RetryCheck("unknown"));
    }

    // A code without texts of its own borrows those of the unexpected error; the number is appended unless the server
    // could not be reached at all, or the feature is only resting.
    [Theory]
    [InlineData(50, "サーバ通信エラー", Unexpected + "<BR>ERROR CODE: 50")]
    [InlineData(99, "サーバ通信エラー", Unexpected + "<BR>ERROR CODE: 99")]
    [InlineData(9999, "サーバ通信エラー", NoConnection)]
    [InlineData(36, "サーバ通信エラー", NoConnection + "<BR>ERROR CODE: 36")]
    [InlineData(31, "メンテナンス", " この機能はただ今メンテナンス中となっております。\nプラザに戻ります。")]
    public void TheDialogShowsTheTextsOfTheCode(int code, string title, string message)
    {
        var router = SysErrorCtrl.Instance;
        router.SetPartErrorCode((NETWORK_ERROR_CODE)code);
        Sys.QyxScene.RecordNetworkError(code);
        router.SetErrorDialogOriginStep();
        Frames(3);

        var dialog = ShownDialog();
        Assert.Equal(title, dialog.Owner.GetAllInChildren<Window>().Single().Title.Text);
        Assert.Equal(message, dialog.GetMessage()?.Text);

        // The way home does not pass the title, which is where the flag would be cleared.
        Assert.Equal(code != 31, Sys.QyxScene.IsNetworkErrorDialog());
    }

    // The dialog over the screen appends the last code that the router saw, not the one that it was given; only a
    // feature's maintenance leaves for the home hub, without telling the caller.
    [Theory]
    [InlineData(16, 9999, false, "16", "")]
    [InlineData(9999, 16, true, "9999", "")]
    [InlineData(31, 31, true, "", "SceneHome")]
    public void TheDialogOverTheScreenNamesTheStoredCodeAndClosesWithASound(
        int code, int stored, bool hasCodeLine, string heard, string next)
    {
        var row = code == 9999 ? 36 : code;
        var (title, message) = SysErrorCtrl.Instance.GetErrorMessageTbl()[row];
        var closed = "";
        SysErrorCtrl.Instance.SetPartErrorCode((NETWORK_ERROR_CODE)stored);

        Repository.OpenServerErrorDialogAndDontMove((NETWORK_ERROR_CODE)code, shown => closed = $"{(int)shown}");
        Frames(3);
        var dialog = ShownDialog();
        Assert.Equal(title, dialog.Owner.GetAllInChildren<Window>().Single().Title.Text);
        Assert.Equal(message + (hasCodeLine ? $"<BR>ERROR CODE: {stored}" : ""), dialog.GetMessage()?.Text);

        var button = dialog.Owner.GetAllInChildren<Button>().Single(each => each.Label.PlainText == "とじる");
        Assert.Equal(["Menu:SE_FE_BACK"], Logged("PlaySE=", () =>
        {
            button.Clicked.Invoke();
            Frames(3);
        }));
        Assert.Equal((heard, next), (closed, next == "" ? "" : Sys.QyxScene._NextSceneName));
    }

    [Theory]
    [InlineData("[{\"errorMessage\":\"ただいまメンテナンス中です\",\"startDate\":\"s\",\"endDate\":\"e\"}]", "ただいまメンテナンス中です")]
    [InlineData("{\"errorMessage\":\"ただいまメンテナンス中です\",\"startDate\":\"s\",\"endDate\":\"e\"}", "ただいまメンテナンス中です")]
    [InlineData("", "メンテナンス中となっております。")]
    public void MaintenanceShowsTheServersMessageOrTheUsualOne(string body, string shown)
    {
        Server.Reply(body, NETWORK_ERROR_CODE.MAINTENANCE);

        Complete(() => Repository.GetMyDollarsDataModel(onError: SysErrorCtrl.Instance.SetNetErrorDialog));
        Frames(3);

        Assert.Equal(shown, ShownDialog().GetMessage()?.Text);
        Assert.Equal(body == "" ? ("", "") : ("s", "e"), (SysErrorCtrl.ErrorToMaintenanceStart, SysErrorCtrl.ErrorToMaintenanceEnd));
    }
}
