using R3;

namespace Vellica.DevTools.LiveViewers.Controls;

/// <summary>The behaviour of one of the live viewer's debug buttons.</summary>
public abstract class ViewerButton : Component
{
    protected static TavoroViewer Viewer => MainCtrl.Require<TavoroViewer>();

    protected Button Button => Require<Button>();

    protected static void Flip(ReactiveProperty<bool> state) => state.Value = !state.Value;

    /// <summary>Hands a state to one of the viewer's subscriptions, and flips it at each click. It is pink while changed.</summary>
    protected void ActAsToggle(ReactiveProperty<bool> state, Action<Observable<bool>> subscribe)
    {
        subscribe(state);
        var (initial, tone) = (state.Value, Theme.Secondary);
        state.Subscribe(value => Button.Toned(value == initial ? tone : Theme.Primary)).TieTo(this);
        Button.Clicked.AddListener(() => Flip(state));
    }
}
