/*
 * Checks the state machines by comparing an ordered log of calls with the expected one. Logged
 * builds a state whose enter, exit, push and pop listeners append to a list, and the two private
 * machines append a "previous -> next" line to that same list from OnStateChanged, so one list
 * shows how both kinds of call interleave. Tests step a machine by hand with UpdateCurrentState
 * where exact times matter, and run Frames or GameLoop.Tick where the machine must update itself.
 * A logging machine needs its log and names set before its first state change, because
 * OnStateChanged looks states up there.
 */
using Sorrelin.FSM;
using Vellica.Engine.Scene;
using Vellica.Engine.Timing;

namespace Sorrelin.Tests;

public sealed class StateMachineTests : EngineTest
{
    [Fact]
    public void PoppingExitsOnlyTheTopAndEntersOnlyTheNewTop()
    {
        var log = new List<string>();
        var machine = new SceneObject("machine").Add<LoggingStackMachine>();
        var (a, b, c) = (Logged("A", log), Logged("B", log), Logged("C", log));
        (machine.log, machine.names) = (log, new() { [a] = "A", [b] = "B", [c] = "C" });
        machine.PushState(a);
        machine.PushState(b);
        machine.PushState(c);
        // Gives C half a second on the clock, so that the zero read after the pops shows a restart
        // and not a clock that never ran.
        machine.UpdateCurrentState(0.5f);
        log.Clear();

        // B was already exited when C was pushed over it, so it gets a pop and no second exit. A
        // is entered once, after both pops, and the two pops count as one change, from C to A.
        machine.PopStates(2);
        Assert.Equal(["C exit", "C pop", "B pop", "A enter", "C -> A"], log);
        Assert.Equal((1, 0f), (machine.stateCount, machine.currentStateTime));
        Assert.Same(a, machine.currentState);

        log.Clear();
        // Only A is left, so a count of 10 pops that one. The PopState after it meets an empty
        // stack and adds nothing to the log.
        machine.PopStates(10);
        machine.PopState();
        Assert.Equal(["A exit", "A pop", "A -> none"], log);
        Assert.Null(machine.currentState);
    }

    [Fact]
    public void AMachineInsideAnotherWaitsForItsParent()
    {
        var inner = new SceneObject("inner").Add<StateMachine>();
        var outer = new SceneObject("outer").Add<StateMachine>();
        var ticks = 0;
        inner.onUpdate.AddListener(_ => ticks++);
        Frames();
        Assert.Equal(1, ticks);

        // From here inner must tick through outer alone. Had it also kept its own registration,
        // this frame would bring the count to 3 and not 2.
        outer.currentState = inner;
        Frames();
        Assert.Equal(2, ticks);

        // Moving it to another phase and back must not register it twice.
        outer.updateMode = UpdateMode.LateUpdate;
        outer.updateMode = UpdateMode.Update;
        outer.RegisterUpdateSafely();
        Frames();
        Assert.Equal(3, ticks);
    }

    [Fact]
    public void ANullStateTakesItsPlaceOnTheStackAndTheClockRestartsWithEachNewTop()
    {
        var log = new List<string>();
        var machine = new SceneObject("machine").Add<LoggingStackMachine>();
        var (a, b) = (Logged("A", log), Logged("B", log));
        (machine.log, machine.names) = (log, new() { [a] = "A", [b] = "B" });
        machine.PushState(a);
        machine.UpdateCurrentState(0.4f);
        machine.PushState(b);
        machine.UpdateCurrentState(0.3f);
        // A had run for 0.4 s before it was covered. The clock reads 0 when A is back on top, so
        // time is not kept for each state.
        machine.PopState();
        Assert.Equal(0f, machine.currentStateTime);
        log.Clear();

        // The null raises stateCount to 2 and has its own running clock, though it has no
        // listeners to call. Popping it enters A again, just as popping a real state would.
        machine.PushState(null);
        machine.UpdateCurrentState(0.5f);
        Assert.Equal((2, 0.5f), (machine.stateCount, machine.currentStateTime));
        machine.PopState();
        Assert.Equal(["A exit", "A -> none", "A enter", "none -> A"], log);
        Assert.Equal((1, 0f), (machine.stateCount, machine.currentStateTime));
    }

    [Theory]
    [InlineData(TimeMode.Normal, 0.01f)]
    [InlineData(TimeMode.Unscaled, 0.02f)]
    public void AMachineRunsOnTheClockOfItsTimeMode(TimeMode mode, float expected)
    {
        var machine = new SceneObject("machine").Add<StateMachine>();
        machine.timeMode = mode;
        Frames();
        // Taken after one frame, so that whatever that frame added is subtracted. The next tick of
        // 0.02 s at scale 0.5 then adds 0.01 s on the normal clock and 0.02 s on the unscaled one.
        var before = machine.currentStateTime;
        Time.Scale = 0.5f;
        GameLoop.Tick(0.02, draw: false);
        Assert.Equal(expected, machine.currentStateTime - before, 6);
    }

    [Fact]
    public void WritingTheStateExitsAndEntersEvenWhenItIsTheSameOne()
    {
        var log = new List<string>();
        var machine = new SceneObject("machine").Add<LoggingMachine>();
        var (a, b) = (Logged("A", log), Logged("B", log));
        (machine.log, machine.names) = (log, new() { [a] = "A", [b] = "B" });
        machine.currentState = a;
        machine.UpdateCurrentState(0.5f);
        // Writing the state already held is a full change: A is exited, entered and reported as "A
        // -> A", and the 0.5 s on the clock is dropped.
        machine.currentState = a;
        Assert.Equal(0f, machine.currentStateTime);
        machine.currentState = b;
        machine.currentState = null;

        Assert.Equal(["A enter", "none -> A", "A exit", "A enter", "A -> A", "A exit", "B enter", "A -> B", "B exit", "B -> none"], log);
    }

    [Fact]
    public void APushedStateIsPushedBeforeItIsEnteredAndTheOneBeneathIsOnlyExited()
    {
        var log = new List<string>();
        var machine = new SceneObject("machine").Add<LoggingStackMachine>();
        var (a, b) = (Logged("A", log), Logged("B", log));
        (machine.log, machine.names) = (log, new() { [a] = "A", [b] = "B" });
        machine.PushState(a);
        machine.PushState(b);

        Assert.Equal(["A push", "A enter", "none -> A", "A exit", "B push", "B enter", "A -> B"], log);
        Assert.Equal(2, machine.stateCount);
    }

    // A stack machine counts as a sub-machine from its push to its pop, not from its entry: covered, nothing updates it.
    [Fact]
    public void AStackMachineOnAnotherStackUpdatesOnlyThroughItWhileOnTop()
    {
        var outer = new SceneObject("outer").Add<StackStateMachine>();
        var inner = new SceneObject("inner").Add<StackStateMachine>();
        var ticks = 0;
        inner.onUpdate.AddListener(_ => ticks++);
        // An enter without a push does not make inner a sub-machine, so it goes on updating
        // itself.
        inner.OnEnter();
        Frames();
        Assert.Equal(1, ticks);

        outer.PushState(inner);
        Frames();
        Assert.Equal(2, ticks);
        outer.PushState(new SerializableStackState());
        Frames();
        Assert.Equal(2, ticks);

        // Popping both layers, the covered inner included, hands inner its own updating back,
        // which gives the third tick.
        outer.PopStates(2);
        Frames();
        Assert.Equal(3, ticks);
    }

    [Fact]
    public void EachMachineTakesItsStartStateOnItsFirstFrame()
    {
        var log = new List<string>();
        var start = new SceneObject("start").Add<StackState>();
        start.onPush.AddListener(() => log.Add("push"));
        start.onEnter.AddListener(() => log.Add("enter"));
        var stack = new SceneObject("stack").Add<StackStateMachine>();
        stack.startState = start;
        var plain = new SceneObject("plain").Add<StateMachine>();
        plain.startState = new SceneObject("gone").Add<State>();
        // The start state is destroyed before the first frame could take it, so the machine must
        // end with no state and not with a dead one.
        plain.startState.Owner.DestroyImmediate();
        Assert.Empty(log);

        Frames();
        Assert.Equal(["push", "enter"], log);
        Assert.Equal(1, stack.stateCount);
        Assert.Null(plain.currentState);
    }

    private static SerializableStackState Logged(string name, List<string> log)
    {
        var state = new SerializableStackState();
        state.onEnter.AddListener(() => log.Add($"{name} enter"));
        state.onExit.AddListener(() => log.Add($"{name} exit"));
        state.onPush.AddListener(() => log.Add($"{name} push"));
        state.onPop.AddListener(() => log.Add($"{name} pop"));
        return state;
    }

    private sealed class LoggingMachine : BaseStateMachine
    {
        public List<string> log = [];
        public Dictionary<IState, string> names = [];

        /// <summary>
        /// Called after the exit and enter listeners, as the expected logs show. A state missing
        /// from names makes the lookup throw, so an unexpected state fails the test.
        /// </summary>
        protected override void OnStateChanged(IState? previous, IState? current) => log.Add($"{NameOf(previous)} -> {NameOf(current)}");

        private string NameOf(IState? state) => state is null ? "none" : names[state];
    }

    private sealed class LoggingStackMachine : BaseStackStateMachine
    {
        public List<string> log = [];
        public Dictionary<IStackState, string> names = [];

        protected override void OnStateChanged(IStackState? previous, IStackState? current) =>
            log.Add($"{NameOf(previous)} -> {NameOf(current)}");

        private string NameOf(IStackState? state) => state is null ? "none" : names[state];
    }
}
