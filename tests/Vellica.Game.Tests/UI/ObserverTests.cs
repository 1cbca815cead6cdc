using Vellica.SSObserverPattern;

namespace Vellica.Game.Tests.UI;

/// <summary>The subject's walk over its observers.</summary>
public sealed class ObserverTests
{
    // Each registration hears once, in the order registered; a failure ends the walk and reaches the caller as it was
    // raised, and so does an observer that changes the list while it is walked.
    [Fact]
    public void ANotificationWalksTheRegistrationsInOrderAndStopsAtAFailure()
    {
        List<string> heard = [];
        var subject = new Subject<string>();
        var first = new Recording("A", heard);
        subject.AddObserver(first);
        subject.AddObserver(new Recording("B", heard));
        subject.AddObserver(first);

        subject.Notify(int.MaxValue, "x");
        Assert.Equal(["A 2147483647 x", "B 2147483647 x", "A 2147483647 x"], heard);

        heard.Clear();
        var failure = new InvalidOperationException("B");
        subject.AddObserver(new Recording("C", heard, () => throw failure));
        subject.AddObserver(new Recording("D", heard));
        Assert.Same(failure, Assert.Throws<InvalidOperationException>(() => subject.Notify(1, "v")));
        Assert.Equal(["A 1 v", "B 1 v", "A 1 v", "C 1 v"], heard);

        heard.Clear();
        var growing = new Subject<string>();
        growing.AddObserver(new Recording("A", heard, () => growing.AddObserver(new Recording("E", heard))));
        growing.AddObserver(new Recording("B", heard));
        Assert.ThrowsAny<InvalidOperationException>(() => growing.Notify(2, "w"));
        Assert.Equal(["A 2 w"], heard);
    }

    private sealed class Recording(string name, List<string> heard, Action? then = null) : Observer<string>
    {
        public override void OnNotify(int id, string t)
        {
            heard.Add($"{name} {id} {t}");
            then?.Invoke();
        }
    }
}
