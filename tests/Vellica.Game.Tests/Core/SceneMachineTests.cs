/*
 * Runs the scene machine frame by frame and checks how scenes load, move, hand over and fall onto
 * the error route, along with the frame rate and the wait timer that go with it. A scene test asks
 * for a jump with ReqJump, runs enough frames for it to take hold, then reads the machine's
 * Current scene and often the step of SysErrorCtrl. The small scenes nested below act out one
 * behaviour apiece and keep counts or lists that the tests read back. The machine, the error
 * router, Steps and Keepsake are reached statically, so a test sets or clears what it relies on
 * before it measures.
 */
using R3;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Core;

public sealed class SceneMachineTests : BackendTest
{
    /// <summary>
    /// Static because the machine builds the scene from its name, which leaves the test no instance
    /// to hand a list to. SceneLoadingInSteps and the listeners of its test write here in turn, so
    /// the list gives one order across all of them.
    /// </summary>
    private static readonly List<string> Steps = [];
    [Fact]
    public void TheSaveDataServiceWarnsThatItStartsEvenInAQuietLog()
    {
        Assert.False(Log.Verbose);
        Assert.Contains("[SaveData] Initialize", Warnings);
    }

    // A forced rate runs the loop at that rate and draws one frame in so many; a movie needs at least 30.
    [Theory]
    [InlineData(30, false, 60, 60, 2)]
    [InlineData(20, false, 60, 60, 3)]
    [InlineData(60, false, 60, 60, 1)]
    [InlineData(20, true, 0, 30, 1)]
    [InlineData(20, true, 60, 60, 2)]
    [InlineData(30, false, 0, 30, 1)]
    public void TheFrameRateFollowsTheOptionsUnderAForcedRate(int option, bool isMovie, int forced, int rate, int interval)
    {
        // The loop's rate, its interval and the option are shared settings, so they are read
        // before the change and put back in the finally block even when the assertion fails.
        var (rateBefore, intervalBefore) = (GameLoop.TargetFrameRate, GameLoop.RenderInterval);
        var options = Sys.DataStore.UserData.Option;
        var typeBefore = options.FrameRateType;
        // The option is stored as a type and not as a rate: 60 is type 1, 30 is type 2 and 20 is
        // type 3.
        options.FrameRateType = option switch { 60 => 1, 20 => 3, _ => 2 };
        try
        {
            // With option 20 and a forced 60, a plain scene draws one frame in 60 / 20 = 3. A
            // movie lifts the 20 to 30 first, so it draws one in 60 / 30 = 2. A forced rate of 0
            // forces nothing: the loop runs at the wanted rate itself and draws every frame.
            SysQyxScene.SetFrameRate(isMovie, forced);
            Assert.Equal((rate, interval), (GameLoop.TargetFrameRate, GameLoop.RenderInterval));
        }
        finally
        {
            (GameLoop.TargetFrameRate, GameLoop.RenderInterval, options.FrameRateType) = (rateBefore, intervalBefore, typeBefore);
        }
    }

    // Loading is called again each frame until the scene says it has loaded; only then are the bundles let go and the
    // scene's name told, once, and from the next frame on the scene moves.
    [Fact]
    public void ASceneLoadsInStepsAndIsNamedOnceItHasLoaded()
    {
        Sys.QyxScene.ReqJump(nameof(SceneLoadingInSteps));
        Frames(4);
        // Drops what was noted before the measured frames. The expected list starts with Init, so
        // the four frames above must end before the new scene is initialised; a longer run there
        // would lose its first steps.
        Steps.Clear();
        void OnLine(LogLevel level, string line)
        {
            // The release of the bundles is seen only through its log line, so a change to the
            // start of that text makes the "bundles" step go missing here.
            if (line.StartsWith("UnloadloadedAsset()", StringComparison.Ordinal))
                Steps.Add("bundles");
        }

        // The scene's name comes in through this subscription and lands in the same list as the
        // steps, which is what proves that it is told after the bundles are let go and before the
        // first Move.
        using (Sys.QyxScene.OnSceneChangedObservable().Subscribe(static name => Steps.Add(name)))
        {
            Log.Written += OnLine;
            Frames(6);
            Log.Written -= OnLine;
        }

        var scene = Assert.IsType<SceneLoadingInSteps>(Sys.QyxScene.Current);
        Assert.Equal(["Init", "Load", "Load", "Load", "bundles", nameof(SceneLoadingInSteps), "Move", "Move"], Steps);
        Assert.False(scene.IsInited);
    }

    // The cancellation that a routed error issues puts the scene on the error route; one that no error issued only ends the step.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACancelledStepTakesTheErrorRouteOnlyForAnIssuedCancellation(bool isIssued)
    {
        var machine = Sys.QyxScene;
        machine.ReqJump(nameof(SceneCancelled));
        Frames(8);
        var scene = Assert.IsType<SceneCancelled>(machine.Current);
        // Kept to compare by identity afterwards: an issued cancellation leaves the machine
        // without a token source, while one that no error issued leaves this same source in place.
        var source = machine.tokenSourceGet();
        SysErrorCtrl.Instance.SetPartErrorCode(NETWORK_ERROR_CODE.REQUEST_ERR_DATA);
        machine.RecordNetworkError((int)NETWORK_ERROR_CODE.REQUEST_ERR_DATA);
        // This flag is the only difference between the two cases. The error code is recorded in
        // both, so the code alone must not send the scene to the error route.
        machine.CancelMonitoringSet(isIssued);

        Assert.Equal(["The operation was canceled."], Logged("OperationCanceledException ", () =>
        {
            // Armed inside the callback, so that the cancelled step and its log line both fall in
            // the one frame that is listened to.
            scene.IsCancelled = true;
            Frames(1);
        }));
        Assert.Equal(isIssued ? CORE_STATE.ON_NETERROR : CORE_STATE.ON_MOVE, scene.CoreState);
        Assert.Equal(isIssued ? null : source, machine.tokenSourceGet());
        // The flag is used up in either case, so a later cancellation cannot be taken for an
        // issued one.
        Assert.False(machine.CancelMonitoringGet());
        // The scene's state changes in the frame of the cancellation, but the router is checked
        // one frame later, when it has reached the open dialog.
        Frames(1);
        Assert.Equal(isIssued ? ERROR_ROUTE.DIALOGOPEN : ERROR_ROUTE.INIT, SysErrorCtrl.Instance.ErrorRouteStep);
    }

    // A wait ends in the frame whose time reaches it, not one later.
    [Fact]
    public void TheWaitTimerEndsWhenItsTimeIsReached()
    {
        var timer = Sys.QyxScene.ScenesTime;
        // 0.5 less 0.25 twice is exactly zero in binary floating point, so no rounding decides
        // whether the second step ends the wait.
        timer.Standby(0.5f);
        timer.StopTimeManagement(0.25f);
        Assert.True(timer.IsStandbyFlg);
        timer.StopTimeManagement(0.25f);
        Assert.False(timer.IsStandbyFlg);
    }

    /// <summary>
    /// An exception out of Move is logged once and must not leave the tick suspended. Ten frames
    /// pass, yet Moves stays at 1, because a scene on the error route is not moved again.
    /// </summary>
    [Fact]
    public void ASceneThatThrowsEndsOnTheErrorRouteAndTheMachineGoesOn()
    {
        Sys.QyxScene.ReqJump(nameof(SceneThrowing));
        Frames(10);

        Assert.Single(Errors, error => error.Contains("The step fails"));
        Errors.Clear();
        var scene = Assert.IsType<SceneThrowing>(Sys.QyxScene.Current);
        Assert.False(scene.IsSuspendingTick);
        Assert.Equal(CORE_STATE.ON_NETERROR, scene.CoreState);
        Assert.Equal(ERROR_ROUTE.DIALOGOPEN, SysErrorCtrl.Instance.ErrorRouteStep);
        Assert.Equal(1, scene.Moves);
    }

    /// <summary>
    /// SceneFailingLoad raises its error and then still reports that it has loaded. The normal end
    /// of a load leads to ON_MOVE, so the state must stay ON_NETERROR and Move must not run even
    /// once.
    /// </summary>
    [Fact]
    public void AnErrorRaisedWhileLoadingIsNotOverwrittenByTheLoadsEnd()
    {
        Sys.QyxScene.ReqJump(nameof(SceneFailingLoad));
        Frames(10);

        var scene = Assert.IsType<SceneFailingLoad>(Sys.QyxScene.Current);
        Assert.Equal(CORE_STATE.ON_NETERROR, scene.CoreState);
        Assert.Equal(0, scene.Moves);
    }

    [Fact]
    public void AJumpToASceneThatDoesNotExistBringsBackTheSceneThatAskedForIt()
    {
        Sys.QyxScene.ReqJump(nameof(SceneCounting));
        Frames(5);
        var before = Assert.IsType<SceneCounting>(Sys.QyxScene.Current);
        // Read before the bad jump, because the recovery has to leave both scene names as they
        // were, as if the jump had not been asked for.
        var previous = Sys.QyxScene._PrevSceneName;

        Sys.QyxScene.ReqJump("SceneNowhere");
        Frames(10);

        // RemoveAll counts the expected error and takes it out of the list in one go; the count of
        // 1 shows that the failed jump is not tried again on later frames.
        Assert.Equal(1, Errors.RemoveAll(error => error.Contains("'SceneNowhere'")));
        var after = Assert.IsType<SceneCounting>(Sys.QyxScene.Current);
        // The scene that comes back is a new instance of the same type, so whatever the old one
        // held in its fields is gone.
        Assert.NotSame(before, after);
        Assert.Equal(CORE_STATE.ON_MOVE, after.CoreState);
        Assert.True(after.Moves > 0);
        Assert.Equal((previous, nameof(SceneCounting)), (Sys.QyxScene._PrevSceneName, Sys.QyxScene._CurrentSceneName));
    }

    /// <summary>
    /// The machine asks the old scene's Unload again each time until it answers true. Ten frames
    /// after the request the fade still runs and the old scene is current; forty more are enough
    /// for it to finish and for the next scene to take over.
    /// </summary>
    [Fact]
    public void ACountedFadeOutHoldsTheNextSceneBackUntilTheSceneIsWhite()
    {
        Sys.QyxScene.ReqJump(nameof(SceneFadingOut));
        Frames(5);
        var fading = Assert.IsType<SceneFadingOut>(Sys.QyxScene.Current);

        Sys.QyxScene.ReqJump(nameof(SceneCounting));
        Frames(10);
        Assert.Same(fading, Sys.QyxScene.Current);
        Assert.True(Sys.CmnUI.CmnFade.IsFade());

        Frames(40);
        Assert.IsType<SceneCounting>(Sys.QyxScene.Current);
        Assert.Equal(1, fading.Answers.Count(done => done));
        // Distinct keeps the order of first appearance, so this shows that a false answer came
        // before the single true one.
        Assert.Equal([false, true], fading.Answers.Distinct());
    }

    // Once the tree of the scene that was left has gone at the end of the frame that left it, nothing holds that scene: the
    // machine's own collection, in the background, takes it, and a loaded machine is given a full collection to be sure.
    [Fact]
    public void NothingHoldsTheSceneLeftOnceItsTreeHasGone()
    {
        Sys.QyxScene.ReqJump(nameof(SceneCounting));
        Frames(5);
        var left = WeaklyHeld(Sys.QyxScene.Current);

        // The next scene is of the same type as the one left, so its type cannot show that the
        // change took place; only the dead weak reference tells the two apart.
        Sys.QyxScene.ReqJump(nameof(SceneCounting));
        for (var frame = 0; frame < 300 && (left.IsAlive || Sys.QyxScene.Current is not SceneCounting); frame++)
        {
            Frames(1);
            // Frames run faster than real time here, so the pause gives the background collection
            // time to work: 300 rounds allow it at least 1.5 seconds.
            Thread.Sleep(5);
        }
        if (left.IsAlive)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            // The second collection takes what was only reachable through objects whose finalizers
            // ran in between.
            GC.Collect();
        }

        Assert.IsType<SceneCounting>(Sys.QyxScene.Current);
        Assert.False(left.IsAlive, "Something still holds the scene that was left.");
    }

    // What the next scene's load lets go of, as the studio does with what the plaza left it, was still held when the collection
    // after the change marked: the machine collects again once that load is over, so it does not wait for the heap to grow.
    [Fact]
    public void WhatTheNextScenesLoadLetsGoOfIsCollectedOnceItHasLoaded()
    {
        Sys.QyxScene.ReqJump(nameof(SceneKeeping));
        Frames(5);
        var kept = WeaklyHeldKeepsake();

        Sys.QyxScene.ReqJump(nameof(SceneLettingGo));
        // Waits for both the collection and the ON_MOVE state, for at most 1000 rounds of 5
        // milliseconds or more. No collection is forced afterwards, since the one that the machine
        // starts itself is what is being tested.
        for (var frame = 0; frame < 1000 && (kept.IsAlive || Sys.QyxScene.Current is not { CoreState: CORE_STATE.ON_MOVE }); frame++)
        {
            Frames(1);
            Thread.Sleep(5);
        }

        Assert.IsType<SceneLettingGo>(Sys.QyxScene.Current);
        Assert.False(kept.IsAlive, "What the load let go of waits for a later full collection.");
    }

    /// <summary>
    /// The code shown when the dialog opened picks the route on closing. SUCCESS is set in between,
    /// so a router that read the latest code at the click would fail every row.
    /// </summary>
    [Theory]
    [InlineData(NETWORK_ERROR_CODE.INDIVIDUAL_MAINTENANCE, ERROR_ROUTE.HOME)]
    [InlineData(NETWORK_ERROR_CODE.VERSION_ERR_APP, ERROR_ROUTE.GOTOSTORE)]
    [InlineData(NETWORK_ERROR_CODE.CONNECT_ERROR, ERROR_ROUTE.GOTOTITLE)]
    public void TheRouteFollowsTheCodeThatTheDialogShowed(NETWORK_ERROR_CODE shown, ERROR_ROUTE route)
    {
        var router = SysErrorCtrl.Instance;
        router.SetPartErrorCode(shown);
        Sys.QyxScene.RecordNetworkError((int)shown);
        router.SetErrorDialogOriginStep();
        Frames(3);
        Assert.Equal(ERROR_ROUTE.DIALOGOPEN, router.ErrorRouteStep);

        // A reply that arrives while the dialog is open brings a code of its own.
        router.SetPartErrorCode(NETWORK_ERROR_CODE.SUCCESS);
        router.DialogCloseOnButton();
        Assert.Equal(route, router.ErrorRouteStep);
    }

    // Apart, so that no local of the test holds the scene.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference WeaklyHeld(SceneBase? scene) => new(Assert.IsType<SceneCounting>(scene));

    /// <summary>
    /// Keeps the strong reference to the array inside this call's own frame. The throw stops the
    /// test early if SceneKeeping has not yet run Init, where a weak reference to null would look
    /// like a collected one.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference WeaklyHeldKeepsake() => new(SceneKeeping.Keepsake ?? throw new InvalidOperationException());

    // Leaves something behind it that outlives the scene, large enough to lie with what only a full collection takes.
    private sealed class SceneKeeping : SceneBase
    {
        /// <summary>
        /// Static, so the array stays reachable after its scene is gone, until SceneLettingGo
        /// clears it.
        /// </summary>
        public static byte[]? Keepsake { get; set; }

        public override void Init()
        {
            // 1 << 20 is 1,048,576 bytes, well over the 85,000 at which the runtime puts an array
            // on the large object heap.
            Keepsake = new byte[1 << 20];
            IsLoaded = true;
        }

        /// <summary>
        /// The path ends in the name that the tests pass to ReqJump. A rename carries nameof along
        /// but not this text, so change both together.
        /// </summary>
        [Template("scene/SceneKeeping")]
        private static SceneObject Layout() => SceneTemplate<SceneKeeping>(needMask: false);
    }

    private sealed class SceneLettingGo : SceneBase
    {
        public override async Task Load()
        {
            // Letting a frame go by first keeps the array alive past the start of the load, so a
            // collection made at the scene change cannot already take it.
            await Wait.NextFrame();
            SceneKeeping.Keepsake = null;
            IsLoaded = true;
        }

        [Template("scene/SceneLettingGo")]
        private static SceneObject Layout() => SceneTemplate<SceneLettingGo>(needMask: false);
    }

    private sealed class SceneLoadingInSteps : SceneBase
    {
        private int _loads;

        public override void Init() => Steps.Add("Init");

        public override Task Load()
        {
            Steps.Add("Load");
            // True on the third call only, which gives the three Load entries that the test
            // expects.
            IsLoaded = ++_loads == 3;
            return Task.CompletedTask;
        }

        public override Task Move()
        {
            Steps.Add("Move");
            return Task.CompletedTask;
        }

        [Template("scene/SceneLoadingInSteps")]
        private static SceneObject Layout() => SceneTemplate<SceneLoadingInSteps>(needMask: false);
    }

    private sealed class SceneCancelled : SceneBase
    {
        public bool IsCancelled { get; set; }

        public override void Init() => IsLoaded = true;

        public override Task Move()
        {
            if (!IsCancelled)
                return Task.CompletedTask;
            // Cleared before the throw, so exactly one step is cancelled and the next Move runs
            // normally.
            IsCancelled = false;
            throw new OperationCanceledException();
        }

        [Template("scene/SceneCancelled")]
        private static SceneObject Layout() => SceneTemplate<SceneCancelled>(needMask: false);
    }

    private sealed class SceneThrowing : SceneBase
    {
        public int Moves { get; private set; }

        public override void Init() => IsLoaded = true;

        public override Task Move()
        {
            // Counted before the throw, so that a step that fails still shows up in the count.
            Moves++;
            throw new InvalidOperationException("The step fails");
        }

        [Template("scene/SceneThrowing")]
        private static SceneObject Layout() => SceneTemplate<SceneThrowing>(needMask: false);
    }

    private sealed class SceneCounting : SceneBase
    {
        public int Moves { get; private set; }

        public override void Init() => IsLoaded = true;

        public override Task Move()
        {
            Moves++;
            return Task.CompletedTask;
        }

        [Template("scene/SceneCounting")]
        private static SceneObject Layout() => SceneTemplate<SceneCounting>(needMask: false);
    }

    private sealed class SceneFadingOut : SceneBase
    {
        /// <summary>
        /// Passed by reference to FadeOutSteps, which keeps its progress here from one Unload call
        /// to the next.
        /// </summary>
        private UnloadStep _step;

        public List<bool> Answers { get; } = [];

        public override void Init() => IsLoaded = true;

        public override bool Unload()
        {
            Answers.Add(FadeOutSteps(ref _step));
            return Answers[^1];
        }

        [Template("scene/SceneFadingOut")]
        private static SceneObject Layout() => SceneTemplate<SceneFadingOut>(needMask: false);
    }

    private sealed class SceneFailingLoad : SceneBase
    {
        public int Moves { get; private set; }

        public override async Task Load()
        {
            await Wait.NextFrame();
            SysErrorCtrl.Instance.SetPartErrorCode(NETWORK_ERROR_CODE.REQUEST_ERR_DATA);
            Sys.QyxScene.RecordNetworkError((int)NETWORK_ERROR_CODE.REQUEST_ERR_DATA);
            // The error is routed before IsLoaded is set; that order makes the end of the load
            // arrive on top of an error already raised.
            SysErrorCtrl.Instance.ToTitleFromNetworkError();
            IsLoaded = true;
        }

        public override Task Move()
        {
            Moves++;
            return Task.CompletedTask;
        }

        [Template("scene/SceneFailingLoad")]
        private static SceneObject Layout() => SceneTemplate<SceneFailingLoad>(needMask: false);
    }
}
