using System.Reflection;
using Vellica.Game.Scenes.Promises.Lobby;
using Vellica.Game.Scenes.Shop.Currency;
using Vellica.Game.Tests.Backend;
using Vellica.Protocol.Routing;

namespace Vellica.Game.Tests.Promises;

/// <summary>The lobby scene's own steps: its loading, its leaving, and the currency gauge that it leads.</summary>
public sealed class LobbySceneTests : ScriptedServerTest
{
    private const BindingFlags Hidden = BindingFlags.NonPublic | BindingFlags.Instance;

    private readonly ScenePromiseShopJoin _scene;

    public LobbySceneTests()
    {
        GameLoop.Attach();
        Server.AnswerEveryRoute();
        Server.Answer(Routes.GetPromiseUserCharacters, """[{"userId":"u1","name":"Ann"}]""");
        _scene = Templates.Instantiate("scene/" + ScenePromiseShopJoin.SceneName, new SceneObject("Scene"))
            .Require<ScenePromiseShopJoin>();
    }

    public override void Dispose()
    {
        for (var frame = 0; frame < 600 && Sys.Atom.IsLoadingACB(); frame++)
            Frames();
        Errors.RemoveAll(error => error.StartsWith("[SysAtom]", StringComparison.Ordinal)
            || error.StartsWith("[SysAudioFile]", StringComparison.Ordinal)
            || error.StartsWith("The picture ", StringComparison.Ordinal));
        base.Dispose();
    }

    // The screen's timers run on the game's loop, not on the test runner's, which would wait for them for ever.
    private static PromiseShopJoinUIController OpenScreen()
    {
        GameLoop.Attach();
        return Sys.CmnUI.Open<PromiseShopJoinUIController>(PromiseShopJoinUIController.Template);
    }

    private static bool IsOverlayShown
    {
        get
        {
            var overlay = Sys.CmnUI.CmnLoadingDialog;
            var dialog = (SceneObject)typeof(CmnLoadingDialogController).GetField("readingDialog", Hidden)!.GetValue(overlay)!;
            return dialog.ActiveSelf && !(bool)typeof(CmnLoadingDialogController).GetField("_isReadingOut", Hidden)!.GetValue(overlay)!;
        }
    }

    private int Step
    {
        get => Convert.ToInt32(typeof(ScenePromiseShopJoin).GetField("_Rno", Hidden)!.GetValue(_scene), null);
        set
        {
            var step = typeof(ScenePromiseShopJoin).GetField("_Rno", Hidden)!;
            step.SetValue(_scene, Enum.ToObject(step.FieldType, value));
        }
    }

    // The loading runs once however often it is stepped, after a wait left by the scene before has been ended; the overlay
    // stays over the fade-in and goes only in the step after, with the lobby already taking taps.
    [Fact]
    public void TheLobbyLoadsOnceAndItsOverlayGoesInTheStepAfter()
    {
        GameLoop.Attach();
        MyHelpDialogInfo.instance.Set(HelpDialogScene.HELP_1, true);
        Sys.QyxScene.ScenesTime.Standby(3);
        _scene.Init();
        Assert.False(Sys.QyxScene.ScenesTime.IsStandbyFlg);

        var loading = _scene.Load();
        Assert.True(_scene.Load().IsCompleted);
        for (var frame = 0; frame < 600 && !loading.IsCompleted; frame++)
            Frames();

        Assert.True(loading.IsCompleted);
        Assert.Single(World.Roots.SelectMany(root => root.GetAllInChildren<PromiseShopJoinUIController>()));
        Assert.Equal(1000, _scene.RnoLoad);
        Assert.True(_scene.PromiseJoinUI.CanPush);
        Assert.False(Sys.CmnUI.CmnFade.IsFade());
        Assert.True(IsOverlayShown);
        Assert.False(_scene.IsLoaded);

        Complete(_scene.Load);
        Assert.True(_scene.IsLoaded);
        Assert.False(IsOverlayShown);
    }

    // Back from the outfit selection the lobby shows the list, the selection and the filter that it had, without asking the
    // server for promises; it keeps nothing for a next visit, and the filter that it shows is not the one kept for that.
    [Fact]
    public void BackFromTheOutfitsTheLobbyShowsWhatItHad()
    {
        GameLoop.Attach();
        MyHelpDialogInfo.instance.Set(HelpDialogScene.HELP_1, true);
        var filter = new PromiseListManager.Filter { genre = PromiseListManager.Filter.Genre.Snapround };
        (ScenePromiseShopJoin.s_IsReturn, ScenePromiseShopJoin.s_SelNumBuf, ScenePromiseShopJoin.s_Filter) = (true, 2, filter);
        ScenePromiseShopJoin.promiseDataBuf = [.. "abcde".Select(id => Promise($"{id}"))];
        ScenePromiseShopJoin.unFinishedPromiseDataBuf = [new() { promise = Promise("x") }];
        try
        {
            _scene.Init();
            var loading = _scene.Load();
            for (var frame = 0; frame < 600 && !loading.IsCompleted; frame++)
                Frames();

            // The names of the members may be asked for; the lists are not.
            Assert.DoesNotContain(Server.Requests, request => request.Line.Contains("/Promises", StringComparison.Ordinal)
                && !request.Line.Contains("/Promises/Characters", StringComparison.Ordinal));
            Assert.Equal(["a", "b", "c", "d", "e"], PromiseListManager.Instance.DisplaySimpleListPromises.Select(data => data.promise.id));
            var detail = _scene.PromiseJoinUI.Owner.GetInChildren<PromiseDetail>()!;
            Assert.Equal("c", typeof(PromiseDetail).GetField("m_CurrentOpenPromiseId", Hidden)!.GetValue(detail));
            Assert.Same(filter, PromiseListManager.Instance.CurrentFilter);
            Assert.Equal((false, null, -1), (ScenePromiseShopJoin.s_IsReturn, ScenePromiseShopJoin.promiseDataBuf, ScenePromiseShopJoin.s_SelNumBuf));
            Assert.NotSame(filter, ScenePromiseShopJoin.s_Filter);
            Assert.Equal(new PromiseListManager.Filter(), ScenePromiseShopJoin.s_Filter);
        }
        finally
        {
            (ScenePromiseShopJoin.s_IsReturn, ScenePromiseShopJoin.s_SelNumBuf, ScenePromiseShopJoin.s_Filter) = (false, -1, new());
            (ScenePromiseShopJoin.promiseDataBuf, ScenePromiseShopJoin.unFinishedPromiseDataBuf) = (null, null);
        }
    }

    private static PromiseDataModel Promise(string id) => new()
    {
        maxEntry = 3,
        participants = [new() { userId = "u1" }],
        promise = new() { id = id, ownerUserId = "u1", promiseGenre = PromiseGenre.SNAPROUND, joinLimitation = JoinLimitation.ALL, expiresAt = "2099-01-01 00:00:00" },
    };

    // Leaving fades to white from the white that the lobby came in behind, and says so only once the fade has ended.
    [Fact]
    public void LeavingAnswersOnlyOnceItsFadeHasEnded()
    {
        _scene.Init();
        Assert.False(_scene.Unload());
        Assert.True(Sys.CmnUI.CmnFade.IsFade());
        Frames(5);
        Assert.False(_scene.Unload());

        for (var frame = 0; frame < 120 && Sys.CmnUI.CmnFade.IsFade(); frame++)
            Frames();
        Assert.True(_scene.Unload());
    }

    // A lobby that never made its screen ends without one; one that did lets it go.
    [Fact]
    public void TheEndLetsTheScreenGoIfThereIsOne()
    {
        _scene.Final();
        Assert.Null(_scene.PromiseJoinUI);

        var scene = Templates.Instantiate("scene/" + ScenePromiseShopJoin.SceneName, new SceneObject("Scene"))
            .Require<ScenePromiseShopJoin>();
        var screen = scene.PromiseJoinUI = OpenScreen();
        scene.Final();
        Frames();
        Assert.Null(scene.PromiseJoinUI);
        Assert.True(screen == null);
    }

    // The age chosen in the gauge is sent in a step of its own, then read back fresh, before the gauge opens its list again;
    // a closed gauge sends the lobby back to idle with its status as held.
    [Fact]
    public void TheGaugesAgeIsSentInAStepOfItsOwn()
    {
        var screen = _scene.PromiseJoinUI = OpenScreen();
        var gauge = screen.IdolGaugeCtrl;
        typeof(IdolGaugeController).GetField("m_IsInit", Hidden)!.SetValue(gauge, true);
        Frames(2);

        Step = 900;
        Complete(_scene.Move);
        Assert.Equal((901, true), (Step, gauge.m_IsOpen));

        Complete(_scene.Move);
        Assert.Equal(901, Step);

        gauge.IsSelectAgeEnd = true;
        Server.Requests.Clear();
        Complete(_scene.Move);
        Assert.Equal((920, false), (Step, gauge.IsSelectAgeEnd));
        Assert.Empty(Server.Requests);

        Complete(_scene.Move);
        Assert.Equal(901, Step);
        Assert.Equal([$"{Routes.UpdateMyAgeInfo.Method} /{Routes.UpdateMyAgeInfo.Path}", $"{Routes.ShowMyAgeInfo.Method} /{Routes.ShowMyAgeInfo.Path}"],
            Server.Requests.Select(request => request.Line.Split('?')[0]));
    }
}
