using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Core;

public sealed class InputServiceTests : BackendTest
{
    // A second tap within 0.3 s is dropped; an action that an action runs still runs, and one that fails closes nothing.
    [Fact]
    public void ActionsWithinAThirdOfASecondOfAnotherAreDropped()
    {
        var pool = ExecutorPool.Instance;
        List<string> ran = [];
        Assert.Throws<InvalidOperationException>(() => pool.Execute(() => throw new InvalidOperationException()));
        pool.Execute(() =>
        {
            ran.Add("outer");
            pool.Execute(() => ran.Add("inner"));
        });
        pool.Execute(() => ran.Add("dropped"));
        Frames(17);
        pool.Execute(() => ran.Add("dropped too"));
        Frames(2);
        pool.Execute(() => ran.Add("later"));

        Assert.Equal(["outer", "inner", "later"], ran);
    }
}
