using Vellica.Game.Scenes.Home;
using Vellica.Game.Scenes.Shop.Currency;
using Vellica.Server.Accounts;

namespace Vellica.Game.Tests.Home;

/// <summary>The hub's short flows, each entered from the main step as its button enters it.</summary>
public sealed class HomeSceneStepTests() : HomeSceneTest(new AccountSeed { Friends = 2 })
{
    // The inventory shows the items as held: nothing is asked again, and closing it goes back to the plaza.
    [Fact]
    public void TheInventoryAsksNothingAndClosesBackToThePlaza()
    {
        var home = AtMain();
        Step = RnoStatus.ItemList_Start;
        Until(() => Step == RnoStatus.ItemList_End);
        Frames(10);
        Assert.Equal(RnoStatus.ItemList_End, Step);
        home.HomeUI.IsDialogClose = true;
        Until(() => Step == RnoStatus.MainInputWait);
        Assert.False(home.HomeUI.IsDialogClose);
        Assert.Equal([], Sent());
    }

    // The notices are read when they open, and nothing more is sent until they are closed.
    [Fact]
    public void TheNoticesAreReadOnOpeningAndCloseBackToThePlaza()
    {
        var home = AtMain();
        Step = RnoStatus.Info_StartReqData;
        Until(() => Step == RnoStatus.Info_WaitInput);
        Frames(10);
        Assert.Equal(RnoStatus.Info_WaitInput, Step);
        Assert.Equal([Routes.GetInformationsToMe.Path], Sent());
        home.HomeUI.IsDialogClose = true;
        Until(() => Step == RnoStatus.MainInputWait);
        Assert.False(home.HomeUI.IsDialogClose);
    }

    // The friend list reloads in place, and closed without a talk goes back through the arrival's checks.
    [Fact]
    public void TheFriendListClosedGoesBackThroughTheArrivalChecks()
    {
        var home = AtMain();
        Step = RnoStatus.FriendList_StartReq;
        Until(() => Step == RnoStatus.FriendList_Move);
        Assert.Equal([Routes.GetMyFriends.Path, Routes.GetBalloonTalksStatus.Path], Sent());

        // Asked to reload, it reads the friends again and stays open.
        ForgetSent();
        home.UIFriendList.CurrentReqState = UIFriendListController.RequestState.Reload;
        Until(() => Sent().Contains(Routes.GetBalloonTalksStatus.Path) && Step == RnoStatus.FriendList_Move);
        Frames(10);
        Assert.Equal((RnoStatus.FriendList_Move, UIFriendListController.RequestState.None), (Step, home.UIFriendList.CurrentReqState));
        Assert.Equal([Routes.GetMyFriends.Path, Routes.GetBalloonTalksStatus.Path], Sent().Where(path => !path.Contains("/cdn/")));
        Assert.False(home.UIFriendList.IsEnd);

        var steps = new List<RnoStatus>();
        home.UIFriendList.CloseFriendList();
        Until(() =>
        {
            steps.Add(Step);
            return Step == RnoStatus.MainInputWait;
        });
        Assert.Contains(RnoStatus.Activity_CheckStart, steps);
    }

    // The chosen promise is the one joined from the moment the list closes, though the server refuse to begin it.
    [Fact]
    public void APromiseThatCannotBeBegunIsStillTheOneJoined()
    {
        var home = AtMain();
        Sys.DataStore.JoinPromiseId = "";
        var list = home.HomeUI.PromiseResList;
        var chosen = new UnFinishedPromiseDataModel { promise = { promise = { id = "44" } }, status = PromiseStatus.UNSTARTED };
        typeof(PromiseReserveList).GetField("isClose", Hidden)!.SetValue(list, true);
        typeof(PromiseReserveList).GetField("m_PlayPromiseDataModel", Hidden)!.SetValue(list, chosen);
        Step = RnoStatus.PromiseReserve;
        Until(() => Step != RnoStatus.PromiseReserve);
        Assert.Equal((RnoStatus.PromiseReserveErrorDialog, "44"), (Step, Sys.DataStore.JoinPromiseId));
        Assert.Equal([Routes.BeginPromise.Path], Sent());
        Errors.Clear();
    }

    // A talk opened from the plaza reads the friends again only when it went straight to the talk; one opened from the
    // friend list goes back to the list, which reads them as it opens.
    [Theory]
    [InlineData(RnoStatus.MainInputWait, false, RnoStatus.Activity_CheckStart, 0)]
    [InlineData(RnoStatus.MainInputWait, true, RnoStatus.Activity_CheckStart, 2)]
    [InlineData(RnoStatus.FriendList_Move, false, RnoStatus.FriendList_StartReq, 2)]
    internal void AClosedTalkGoesBackWhereItCameFrom(RnoStatus from, bool isDirectTalk, RnoStatus next, int reads)
    {
        var home = AtMain();
        typeof(SceneHome).GetField("m_PrevRno", Hidden)!.SetValue(home, from);
        home.BalloonTalkUI.IsDirectTalk = isDirectTalk;
        Step = RnoStatus.BalloonTalk_End;
        Until(() => Step != RnoStatus.BalloonTalk_End);
        Assert.Equal(next, Step);
        Frames(60);
        Assert.Equal(reads, Sent().Count(path => path == Routes.GetMyFriends.Path || path == Routes.GetBalloonTalksStatus.Path));
    }

    // The gauge asks for its balances once, and goes on with the flag lowered rather than asking again; likewise the age.
    [Fact]
    public void TheGaugeReadsTheBalancesOnceWhenAsked()
    {
        var home = AtMain();
        var gauge = home.HomeUI.IdolGaugeCtrl;
        Step = RnoStatus.IdolCharge_Open;
        Until(() => Step == RnoStatus.IdolCharge_Move);
        gauge.IsReqIdolVal = true;
        Until(() => Sent().Count > 0 && Step == RnoStatus.IdolCharge_Move);
        Frames(30);
        Assert.False(gauge.IsReqIdolVal);
        Assert.Equal([Routes.GetMyStatus.Path], Sent());

        // A declared age is saved and read back before the gauge goes on.
        ForgetSent();
        typeof(IdolGaugeController).GetField("m_SelectAge", Hidden)!.SetValue(gauge, AgeClass.Teen);
        gauge.IsSelectAgeEnd = true;
        Until(() => Sent().Count == 2 && Step == RnoStatus.IdolCharge_Move);
        Frames(30);
        Assert.False(gauge.IsSelectAgeEnd);
        Assert.Equal(RnoStatus.IdolCharge_Move, Step);
        Assert.Equal([Routes.UpdateMyAgeInfo.Path, Routes.ShowMyAgeInfo.Path], Sent());
    }

    // A like that the server refuses is told, and its dialog closed goes back to the plaza.
    [Fact]
    public void ARefusedLikeGoesBackToThePlaza()
    {
        var home = AtMain();
        typeof(SceneHome).GetField("m_SelectUserID", Hidden)!.SetValue(home, "nobody");
        Step = RnoStatus.Evaluation_SendRequest;
        Until(() => Texts().Contains("とじる"));
        Assert.Equal(RnoStatus.Evaluation_Send, Step);
        Press("とじる");
        Until(() => Step == RnoStatus.MainInputWait);
        Assert.Equal([Routes.SendPlazaEvaluation.Path], Sent());
        Errors.Clear();
    }

    private const System.Reflection.BindingFlags Hidden = System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance;
}
