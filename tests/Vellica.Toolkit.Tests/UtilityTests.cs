using Sorrelin.Tween;
using Vellica.Engine.Maths;
using Vellica.Engine.Scene;
using Vellica.Engine.UI;

namespace Sorrelin.Tests;

public sealed class UtilityTests : EngineTest
{
    [Fact]
    public void TheSeededGeneratorFollowsItsRule()
    {
        var random = new Random(0);
        Assert.Equal(48270 / 2147483646.0, random.Range01());
        for (var draw = 2; draw <= 10000; draw++)
            random.Range01();

        // The ten-thousandth value of this generator is a well-known check.
        Assert.Equal(399268537u, random.seed + 1);
    }

    [Theory]
    [InlineData(WrapMode.Loop, 2.5f, 0.5f, 2, true)]
    [InlineData(WrapMode.PingPong, 1.25f, 0.75f, 1, false)]
    [InlineData(WrapMode.Clamp, 7, 1, 1, true)]
    public void OneLongStepCrossesEveryEnd(WrapMode wrap, float seconds, float time, int endings, bool isForward)
    {
        var tweener = new SceneObject("box").Add(new Tweener { wrapMode = wrap, playMode = PlayMode.PlayForever });
        var heard = 0;
        tweener.onForwardToEnding.AddListener(() => heard++);
        tweener.UpdateCall(seconds);
        Assert.Equal((time, endings, isForward), (tweener.normalizedTime, heard, tweener.isForward));
    }

    [Fact]
    public void AHubComponentTicksOnceAFrameWhileEnabledAndItsCloneJoinsOnItsOwn()
    {
        var ticker = new SceneObject("ticker").Add<Ticker>();
        ticker.updateMode = UpdateMode.LateUpdate;
        ticker.RegisterUpdateSafely();
        var twin = ticker.Owner.Clone().Require<Ticker>();
        Frames();
        Assert.Equal((1, 1, UpdateMode.LateUpdate), (ticker.ticks, twin.ticks, twin.updateMode));

        // A change of mode while disabled is only stored, and taken up on enabling.
        ticker.Enabled = false;
        ticker.updateMode = UpdateMode.Update;
        Frames();
        ticker.Enabled = true;
        Frames();
        Assert.Equal((2, 3), (ticker.ticks, twin.ticks));
    }

    [Fact]
    public void ATreeKeepsItsOrderThroughEdits()
    {
        TreeNode<string> root = new("root"), a = new("a"), b = new("b"), c = new("c");
        b.AttachAsLast(root);
        a.AttachBefore(root, b);
        c.AttachAfter(root, b);
        new TreeNode<string>("a1").AttachAsFirst(a);
        b.DetachParent();

        var seen = new List<string>();
        foreach (var value in root.children)
            seen.Add(value);
        Assert.Equal(["root", "a", "a1", "c"], seen);
        Assert.Throws<InvalidOperationException>(() => root.AttachAsLast(a));
    }

    [Fact]
    public void TreeWalksStayWithinTheirNodes()
    {
        TreeNode<string> root = new("root"), a = new("a"), b = new("b"), a1 = new("a1"), a1x = new("a1x");
        a.AttachAsLast(root);
        b.AttachAsLast(root);
        a1.AttachAsLast(a);
        a1x.AttachAsLast(a1);

        Assert.Equal(["a", "a1", "a1x"], Values(a.children));
        Assert.Equal(["a1x"], Values(a1x.children));
        Assert.Equal(["a1x", "a1", "a", "root"], Values(a1x.parents));
        Assert.Equal(["root"], Values(root.parents));
        Assert.Equal(["a", "b"], Values(root.directChildren));
        Assert.Empty(Values(b.directChildren));
        Assert.Same(a1x, root.FindChild(value => value.EndsWith('x')));
        Assert.Null(b.FindDirectChildren(_ => throw new InvalidOperationException("a leaf has no children to match")));

        var walk = root.children.GetEnumerator();
        while (walk.MoveNext())
            continue;
        walk.Reset();
        Assert.True(walk.MoveNext() && walk.Current == "root");
    }

    private static List<string> Values(TreeNode<string>.ChildrenEnumerable walk)
    {
        var seen = new List<string>();
        foreach (var value in walk)
            seen.Add(value);
        return seen;
    }

    private static List<string> Values(TreeNode<string>.ParentsEnumerable walk)
    {
        var seen = new List<string>();
        foreach (var value in walk)
            seen.Add(value);
        return seen;
    }

    private static List<string> Values(TreeNode<string>.DirectChildrenEnumerable walk)
    {
        var seen = new List<string>();
        foreach (var value in walk)
            seen.Add(value);
        return seen;
    }

    [Fact]
    public void SmallHelpersGiveTheirWorkedResults()
    {
        Assert.Equal("{\n\t{ 0, 3 },\n\t{ 2, 1 }\n}", Math.CreateOrderedDitheringMatrix(2).ToProgrammingString());
        Assert.Equal((2, 1L << 33, false), (Math.SetBit1(0, 33), Math.SetBit1(0L, 33), Math.GetBit((byte)255, 8)));
        Assert.Equal(0.287f, Color.Red.AdjustGrayscaleLDR(0.5f).G, 0.001f);
        Assert.Equal(Axis.NegativeX, Utilities.FromVector(new Vector3(-2, 1, 1)));

        // -1/3 wraps to a little below 2/3, so the wheel's red is not quite free of blue.
        Assert.Equal((1, 0, 2.3841858e-7f), (Utilities.ColorWheel(0).R, Utilities.ColorWheel(0).G, Utilities.ColorWheel(0).B));
        Assert.Equal(Utilities.GreenColorWheel(0.75f), Utilities.GreenColorWheel(-0.25f));

        var (buffer, written, read) = (new byte[24], 0, 0);
        var box = new Bounds(new Vector3(1, 2, 3), new Vector3(4, 5, 6));
        IO.Write(buffer, ref written, box);
        Assert.Equal((box, 24), (IO.ReadBounds(buffer, ref read), written));
    }

    [Fact]
    public void APoolThatHasNotWokenMakesItsCopiesBeforeGivingThemBack()
    {
        var keeper = new SceneObject("keeper");
        keeper.SetActive(false);
        var pool = keeper.Add(new SceneObjectPool { _originalObject = new SceneObject("spark"), _startQuantity = 2 });
        pool.RecycleAll();
        Assert.Equal(2, keeper.Children.Count);
        Assert.Same(keeper.Children[1], pool.TakeOut());
    }

    [Fact]
    public void TakingAwayADragListenerThatWasNeverAddedLeavesTheObjectAsItWas()
    {
        var button = new SceneObject("button").Add<PressEvents>();
        Action<PointerEvent> heard = _ => { };
        button.RemoveListener(PointerEventType.Drag, heard);
        Assert.Null(button.Get<DragEvents>());

        button.AddListener(PointerEventType.EndDrag, heard);
        button.RemoveListener(PointerEventType.EndDrag, heard);
        Assert.NotNull(button.Get<DragEvents>());
    }

    private sealed class Ticker : ScriptableComponentWithUpdateMode
    {
        public int ticks;

        public override void UpdateCall(float deltaTime) => ticks++;
    }
}
