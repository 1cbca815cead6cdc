namespace Vellica.Game.Scenes.Profile.Lists;

/// <summary>A page that covers the profile or the feed. One of its ways out can be taken, a moment after it has filled.</summary>
public abstract class ListPage : BaseBehaviour
{
    private bool _canLeave;

    protected Previous _previous;

    protected async Task AddEvent()
    {
        await Wait.Seconds(0.3, Sys.QyxScene.Token);
        _canLeave = true;
    }

    protected CmnButton Exit(Button button, Action leave, SE sound = SE.OK) => button.Cmn(sound).Set(made => made.Setup(() =>
    {
        if (!_canLeave)
            return;

        // The buttons stay alive if the tap is dropped.
        Debounce(() =>
        {
            _canLeave = false;
            leave();
        });
    }));
}
