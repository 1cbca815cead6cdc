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

    // While an error dialog is up, a request to send again is not granted and uses none of the request's tries.
    [Fact]
    public void AResendAskedForWhileTheDialogIsUpTakesNoTry()
    {
        var router = SysErrorCtrl.Instance;
        router.RetryInit("k");
        bool Checked()
        {
            Server.ReplyWithCodeText("12");
            var request = new WebRequest("GET", Server.Url + "x");
            request.SendBlocking();
            return Complete(() => router.ErrorCodeControl(request, false, "x", "k", false));
        }

        Sys.QyxScene.NetworkErrorDialogReset(true);
        Assert.Equal([false, false, false], Enumerable.Range(0, 3).Select(_ => Checked()));
        Assert.Equal((12, 0), (SysErrorCtrl.ErrorCode, Sys.QyxScene.GetNetworkErrorCode()));

        Sys.QyxScene.NetworkErrorDialogReset(false);
        Assert.Equal([true, true, true, true, false], Enumerable.Range(0, 5).Select(_ => Checked()));
        Assert.Equal(99, SysErrorCtrl.ErrorCode);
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

    // The number appended is the one whose texts are shown, whatever reply came after it: a lost connection shows none,
    // even when a later reply brought a code of its own.
    [Theory]
    [InlineData(9999, 5, NoConnection)]
    [InlineData(5, 9999, "データの取得に失敗しました、タイトルへ戻ります。\n\n繰り返し表示される場合は、アプリTOPのメニューから「お問い合わせ」にてご連絡ください。<BR>ERROR CODE: 5")]
    public void TheNumberAppendedIsThatOfTheCodeShown(int pending, int last, string message)
    {
        var router = SysErrorCtrl.Instance;
        Sys.QyxScene.RecordNetworkError(pending);
        router.SetPartErrorCode((NETWORK_ERROR_CODE)last);
        router.SetErrorDialogOriginStep();
        Frames(3);
        Assert.Equal(message, ShownDialog().GetMessage()?.Text);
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
        var table = SysErrorCtrl.Instance.GetErrorMessageTbl();
        var (title, message) = (table[2 * row], table[2 * row + 1]);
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

    // A reply that does not say how it went is an unexpected error, and its header's text is written to the log.
    [Theory]
    [InlineData(null, "")]
    [InlineData("abc", "abc")]
    public void AReplyWithoutAReadableCodeIsAnUnexpectedError(string? header, string logged)
    {
        Server.ReplyWithCodeText(header);

        Assert.Equal([logged], Logged("Response Error_Code Not Found.....", () =>
        {
            Complete(() => Repository.GetMyDollarsDataModel(onError: SysErrorCtrl.Instance.SetNetErrorDialog));
            Frames(3);
        }));
        Assert.Equal(Unexpected + "<BR>ERROR CODE: 99", ShownDialog().GetMessage()?.Text);
    }

    // A scene goes on after a call whose code its caller handles, unless a routed error is still waiting for its
    // cancellation; a feature's maintenance lets it go on too, since the route takes it home.
    [Theory]
    [InlineData(16, false, true)]
    [InlineData(16, true, false)]
    [InlineData(31, true, true)]
    [InlineData(5, false, false)]
    public void ASceneGoesOnAfterACallOnlyWhenNothingStopsIt(int code, bool isPending, bool goesOn)
    {
        SysErrorCtrl.Instance.SetPartErrorCode((NETWORK_ERROR_CODE)code);
        Sys.QyxScene.ErrorCodeMonitoringSet(isPending);
        Assert.Equal((goesOn, goesOn), (SysErrorCtrl.Instance.GetNetworkComplete(), SysErrorCtrl.Instance.GetNetworkErrorCheck()));
        Sys.QyxScene.ErrorCodeMonitoringSet(false);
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

    // Each way out sweeps the common UI's screens, leaves what lies outside it, and asks for its scene once.
    [Theory]
    [InlineData(ERROR_ROUTE.GOTOTITLE, "SceneTitle")]
    [InlineData(ERROR_ROUTE.GOTOSTORE, "SceneTitle")]
    [InlineData(ERROR_ROUTE.HOME, "SceneHome")]
    public void TheWayOutLeavesOnceAndSweepsOnlyTheCommonScreens(ERROR_ROUTE step, string scene)
    {
        var router = SysErrorCtrl.Instance;
        Sys.QyxScene.RecordNetworkError(step == ERROR_ROUTE.HOME ? 31 : step == ERROR_ROUTE.GOTOSTORE ? 4 : 5);
        router.SetErrorDialogOriginStep();
        Frames(3);
        var inside = new SceneObject("Screen", Sys.CmnUI.GeneralUI);
        var outside = new SceneObject("Elsewhere");

        ShownDialog().Btn1st!.Clicked.Invoke();
        Assert.Equal(step, router.ErrorRouteStep);
        Frames(1);

        Assert.Equal(scene, Sys.QyxScene._NextSceneName);
        Assert.Equal(CORE_STATE.ON_UNLOAD, Sys.QyxScene.Current!.CoreState);
        Assert.True(inside.IsDestroyed);
        Assert.False(outside.IsDestroyed);
        Assert.Empty(Sys.CmnUI.GeneralUI.GetAllInChildren<CommonMaskController>());
        // The store has no address here, so nothing is opened.
        Assert.DoesNotContain(Warnings, line => line.StartsWith("[Browser]", StringComparison.Ordinal));
    }

    // An account moved to another device takes its icon and album; its signature and other files stay.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMovedAccountTakesItsIconAndAlbumAndLeavesTheRest(bool hasAlbum)
    {
        File.WriteAllText(DataFolder.Root + "/CharaIcon.png", "icon");
        File.WriteAllText(DataFolder.Root + "/keep.txt", "kept");
        File.WriteAllText(DataFolder.Root + "/signature.png", "signed");
        if (hasAlbum)
        {
            Directory.CreateDirectory(AlbumStore.ALBUM_DATA_PATH + "/2026");
            File.WriteAllText(AlbumStore.ALBUM_DATA_PATH + "/2026/photo.png", "photo");
        }

        var router = SysErrorCtrl.Instance;
        router.SetPartErrorCode(NETWORK_ERROR_CODE.MIGRATED);
        Sys.QyxScene.RecordNetworkError((int)NETWORK_ERROR_CODE.MIGRATED);
        router.SetErrorDialogOriginStep();
        Frames(3);
        ShownDialog().Btn1st!.Clicked.Invoke();

        Assert.Equal(ERROR_ROUTE.GOTOTITLE, router.ErrorRouteStep);
        Assert.False(File.Exists(DataFolder.Root + "/CharaIcon.png"));
        Assert.False(Directory.Exists(AlbumStore.ALBUM_DATA_PATH));
        Assert.True(File.Exists(DataFolder.Root + "/keep.txt"));
        Assert.True(File.Exists(DataFolder.Root + "/signature.png"));
    }

    // The table is one list of texts, a pair's title and then its message; 98, 99 and 9999 and the codes without texts of
    // their own read the pairs after the enumeration's last.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(33, 33)]
    [InlineData(36, 36)]
    [InlineData(37, 37)]
    [InlineData(98, 37)]
    [InlineData(99, 35)]
    [InlineData(9999, 36)]
    [InlineData(-1, 35)]
    [InlineData(94, 35)]
    [InlineData(10000, 35)]
    public void EachCodeReadsItsPairOfTheTable(int code, int pair)
    {
        var router = SysErrorCtrl.Instance;
        var table = router.GetErrorMessageTbl();
        Assert.Equal(76, table.Count);
        Assert.Equal((table[2 * pair], table[2 * pair + 1]),
            (router.GetErrorTiltleString((NETWORK_ERROR_CODE)code), router.GetErrorMessageString((NETWORK_ERROR_CODE)code)));
        Assert.Equal(("購入エラー", " 対象パスポートは1回限り。\n　過去同パスポートが購入されており、再度購入しようとした。"), (table[66], table[67]));
        Assert.Equal(("", "", "入場制限中"), (table[0], table[3], table[74]));
    }

    [Fact]
    public void TheRoutesStepsAndIndexesKeepTheirNumbers()
    {
        var router = SysErrorCtrl.Instance;
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7], Enum.GetValues<ERROR_ROUTE>().Select(step => (int)step));
        Assert.Equal(["INIT", "DIALOGOPEN", "GOTOTITLE", "GOTOSTORE", "STAY", "OTHER", "DUPLICATION", "HOME"], Enum.GetNames<ERROR_ROUTE>());
        Assert.Equal(["NONE", "DONTMOVE", "GOTOTITLE", "GOTOTITLE_VERUP", "GOTOSTORE"], Enum.GetNames<NETWORK_ERROR_NEXT>());
        Assert.Equal((35, 36, 37, 5), (router.GetUnExpectedError(), router.GetConnectError(), router.GetAdmissionError(), SYSERR_DEF.DefineRetryCount));
        Assert.Equal(-1, SysErrorCtrl.ErrorToAPICode);
    }
}
