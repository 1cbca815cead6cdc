namespace Vellica.Game.Scenes.Profile.Lists;

/// <summary>A page that covers the profile or the feed. One of its ways out can be taken, a moment after it has filled.</summary>
public abstract class ListPage : BaseBehaviour
{
    protected Previous _previous;

    /// <summary>The page's ways out: each button with what it does.</summary>
    protected abstract IEnumerable<(CmnButton Button, Action Leave)> Exits { get; }

    /// <summary>Attaches the ways out, after a moment in which a stray tap cannot leave.</summary>
    protected async Task AddEvent()
    {
        await Wait.Seconds(0.3, Sys.QyxScene.Token);
        foreach (var (button, leave) in Exits)
        {
            // Detached only when the tap is taken, so that the page can still be left if the debounce drops it.
            button.Setup(() => Debounce(() =>
            {
                RemoveEvent();
                leave();
            }));
        }
    }

    /// <summary>Detaches every way out, so that only one is taken.</summary>
    protected void RemoveEvent()
    {
        foreach (var (button, _) in Exits)
            button.Setup(null);
    }
}
