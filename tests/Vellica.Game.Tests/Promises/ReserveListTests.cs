using Vellica.Game.Scenes.Promises.Reserve;
using Vellica.Game.Tests.Backend;
using Vellica.Protocol.Routing;

namespace Vellica.Game.Tests.Promises;

public sealed class ReserveListTests : ScriptedServerTest
{
    private const string Waiting =
        """[{"status":1,"promise":{"maxEntry":3,"participants":[{"userId":"u1"}],"promise":{"id":"p1","ownerUserId":"u1","title":"T","expiresAt":"2099-01-01 10:00:00"}}}]""";

    private const string Full =
        """[{"status":STATUS,"promise":{"maxEntry":2,"participants":[{"userId":"u1"},{"userId":"u2"}],"promise":{"id":"p1","ownerUserId":"u1","expiresAt":"2000-01-01 10:00:00"}}}]""";

    public ReserveListTests() =>
        Server.Answer(Routes.GetPromiseUserCharacters, """[{"userId":"u1","name":"Ann"},{"userId":"u2","name":"Bea"}]""");

    // The server refuses a leave of a promise that was called off, filled or is busy, and the list shows it as it now is; one
    // that expired meanwhile stays as it stands until the list is opened again.
    [Theory]
    [InlineData(NETWORK_ERROR_CODE.PROMISE_CANCELED, 4)]
    [InlineData(NETWORK_ERROR_CODE.PROMISE_IS_SOLDOUT, 4)]
    [InlineData(NETWORK_ERROR_CODE.PROMISE_EXPIRES, 2)]
    public void ARefusedLeaveReloadsTheListOnlyForAPromiseThatChanged(NETWORK_ERROR_CODE code, int fetchesOfTheList)
    {
        Sys.Repository.ShowErrorDialog = static (_, _, closed) => closed?.Invoke();
        var list = PromiseReserveList.Layout().In(Sys.CmnUI.GeneralUI);
        Server.Reply("[]");
        Server.Reply(Waiting);
        list.Open(null);
        Frames(60);

        Server.Reply(code: code);
        Server.Reply("[]");
        Server.Reply(Waiting);
        Press(list.Owner, "Cancel");
        Press(Sys.CmnUI.GeneralUI, "はい");
        Frames(60);

        Assert.Equal(fetchesOfTheList, Server.Requests.Count(request => request.Line.StartsWith("GET ", StringComparison.Ordinal)
            && !request.Line.Contains("/Promises/Characters", StringComparison.Ordinal)));
        Assert.Single(list.Owner.GetAllInChildren<PromiseReserveItem>(), row => row.Owner.ActiveInHierarchy);
    }

    // Each called-off promise has a notice of its own, on one line, its title as typed; passing one on is noted in the log.
    [Fact]
    public void EachCalledOffPromiseIsToldInTurn()
    {
        var list = PromiseReserveList.Layout().In(Sys.CmnUI.GeneralUI);
        Server.Reply("""[{"promiseGenre":1,"title":"A"},{"promiseGenre":2,"title":"<b>B</b>"}]""");
        Server.Reply("[]");
        list.Open(null);
        Frames(60);

        Assert.Contains("ライブプロミス \"A\" は主催者によりキャンセルされました。", Shown());
        var logged = Logged("", () => Press(Sys.CmnUI.GeneralUI, "つぎへ"))
            .FindAll(line => line.StartsWith("確認ダイアログ", StringComparison.Ordinal) || line.StartsWith("PlaySE=", StringComparison.Ordinal));

        // The button does its work, and sounds after it.
        Assert.Equal(["確認ダイアログ：つぎへ", "PlaySE=Menu:SE_FE_BACK"], logged);
        Assert.Contains("スナップラウンドプロミス \"<b>B</b>\" は主催者によりキャンセルされました。", Shown());
        Press(Sys.CmnUI.GeneralUI, "とじる");
    }

    // A leave refused for a promise that changed takes taps again once the list is reloaded, even with a notice up.
    [Fact]
    public void ARefusedLeaveTakesTapsOnceTheListIsReloaded()
    {
        Sys.Repository.ShowErrorDialog = static (_, _, closed) => closed?.Invoke();
        var list = PromiseReserveList.Layout().In(Sys.CmnUI.GeneralUI);
        Server.Reply("[]");
        Server.Reply(Waiting);
        list.Open(null);
        Frames(60);

        Server.Reply(code: NETWORK_ERROR_CODE.PROMISE_SIMULTANEOUS_PROCESSING);
        Server.Reply("""[{"promiseGenre":1,"title":"A"}]""");
        Server.Reply(Waiting);
        Press(list.Owner, "Cancel");
        Press(Sys.CmnUI.GeneralUI, "はい");
        Frames(60);
        Press(list.Owner, "Close");

        Assert.True(list.IsClose);
        Press(Sys.CmnUI.GeneralUI, "とじる");
    }

    // A full promise asks before it runs, in words that say where a broken-off run starts again; only a yes picks it.
    [Theory]
    [InlineData(PromiseStatus.FINISHED_RESULT, "途中で終了したため、ショップから実行します。\nよろしいですか？")]
    [InlineData(PromiseStatus.UNFINISHED_INGAME, "途中で終了したため、最初から実行します。\nよろしいですか？")]
    [InlineData((PromiseStatus)1, "このプロミスを実行します。\nよろしいですか？")]
    [InlineData((PromiseStatus)4, "このプロミスを実行します。\nよろしいですか？")]
    public void AFullPromiseRunsOnlyOnceSheSaysYes(PromiseStatus status, string question)
    {
        var list = PromiseReserveList.Layout().In(Sys.CmnUI.GeneralUI);
        Server.Reply("[]");
        Server.Reply(Full.Replace("STATUS", $"{(int)status}", StringComparison.Ordinal));
        list.Open(null);
        Frames(60);

        Press(list.Owner, "Play");
        Assert.Contains(question, Shown());
        Press(Sys.CmnUI.GeneralUI, "いいえ");
        Assert.Equal((false, null), (list.IsClose, list.PlayPromiseDataModel));

        Press(list.Owner, "Play");
        Press(Sys.CmnUI.GeneralUI, "はい");
        Assert.Equal((true, "p1"), (list.IsClose, list.PlayPromiseDataModel?.promise.promise.id));
        Assert.DoesNotContain(list.Owner.GetAllInChildren<PromiseReserveItem>(), row => row.Owner.ActiveInHierarchy);
    }

    private static IEnumerable<string> Shown() => Sys.CmnUI.GeneralUI.GetAllInChildren<Label>()
        .Where(label => label.Owner.ActiveInHierarchy).Select(label => label.PlainText);

    public override void Dispose()
    {
        Errors.RemoveAll(error => error.StartsWith("[SysAtom]", StringComparison.Ordinal)
            || error.StartsWith("The picture ", StringComparison.Ordinal));
        base.Dispose();
    }

    private static void Press(SceneObject within, string nameOrText)
    {
        within.GetAllInChildren<Button>()
            .First(button => button.Owner.ActiveInHierarchy
                && (button.Owner.Name == nameOrText || button.Owner.GetInChildren<Label>()?.PlainText == nameOrText))
            .Clicked.Invoke();
        Frames(30);
    }
}
